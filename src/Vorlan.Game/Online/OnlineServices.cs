using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Online;

/// <summary>The web client, the endpoint and the session: one object that serves both scenes.</summary>
public static class OnlineServices
{
    public static GameObject Create()
    {
        var services = new GameObject("OnlineServices") { KeepAcrossScenes = true };
        services.AddComponent<Endpoint>();
        services.AddComponent<APIManager>();
        services.AddComponent<SNSManager>();
        return services;
    }
}
