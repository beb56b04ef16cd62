namespace Vorlan.Game.UI.Kit;

/// <summary>Opens an outside page; an empty link (the shipped default) opens nothing.</summary>
public static class Links
{
    public static bool Open(string? url) => !string.IsNullOrWhiteSpace(url) && Host.Device.OpenLink(url);
}
