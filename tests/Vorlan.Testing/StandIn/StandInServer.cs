using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vorlan.Testing.StandIn;

/// <summary>
/// A stand-in for the game's servers, on loopback only and in memory: the web API on one HTTP port and the
/// shared world on one TCP port. Not part of the game.
/// </summary>
public sealed class StandInServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private StandInServer(WebApplication app, string webBase, int worldPort)
    {
        _app = app;
        WebBase = webBase;
        World = new StandInWorld(worldPort);
    }

    public StandInWeb Web { get; } = new();

    public StandInWorld World { get; }

    /// <summary>"http://127.0.0.1:port", no trailing slash.</summary>
    public string WebBase { get; }

    /// <summary>
    /// Starts on loopback: the web API at <paramref name="webPort"/> and the world at <paramref name="worldPort"/>,
    /// or free ports for 0. Fixed ports let a stopped stand-in come back where running games still look.
    /// </summary>
    public static async Task<StandInServer> StartAsync(int webPort = 0, int worldPort = 0)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(o => o.Listen(IPAddress.Loopback, webPort));
        var app = builder.Build();
        StandInServer? server = null;
        app.Run(context =>
            context.Request.Path.StartsWithSegments("/control/world")
                ? server!.ControlWorld(context)
                : server!.Web.Handle(context)
        );
        await app.StartAsync();
        var address = app
            .Services.GetRequiredService<IServer>()
            .Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        server = new StandInServer(app, address.TrimEnd('/'), worldPort);
        return server;
    }

    public string Url(string path) => WebBase + path;

    /// <summary>Starts a stand-in, prints its settings, and keeps it up until cancelled (for a small Main).</summary>
    public static async Task RunAsync(TextWriter output, CancellationToken stop)
    {
        await using var server = await StartAsync();
        server.PrintSettings(output);
        output.Flush();
        try
        {
            await Task.Delay(Timeout.Infinite, stop);
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>
    /// "/control/world/send?client=1&amp;hex=0500...&amp;chunks=1,3" sends raw bytes to a client in chunks;
    /// "/control/world/close?client=1" closes it; "/control/world/clients" lists the ids.
    /// </summary>
    private async Task ControlWorld(HttpContext context)
    {
        var query = context.Request.Query;
        var client = int.TryParse(query["client"], CultureInfo.InvariantCulture, out var id) ? id : 0;
        string answer;
        try
        {
            switch (context.Request.Path.Value)
            {
                case "/control/world/send":
                    var chunks = (query["chunks"].ToString() ?? "")
                        .Split(',', StringSplitOptions.RemoveEmptyEntries)
                        .Select(c => int.Parse(c, CultureInfo.InvariantCulture))
                        .ToArray();
                    await World.SendRaw(client, Convert.FromHexString(query["hex"].ToString() ?? ""), chunks);
                    answer = "ok";
                    break;
                case { } path when path.StartsWith("/control/world/event/", StringComparison.Ordinal):
                    answer = World.Control(path["/control/world/event/".Length..], query);
                    break;
                case "/control/world/close":
                    World.Close(client);
                    answer = "ok";
                    break;
                default:
                    answer = string.Join(",", World.ClientIds);
                    break;
            }
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            context.Response.StatusCode = 400;
            answer = e.Message;
        }
        await context.Response.WriteAsync(answer);
    }

    /// <summary>The application settings that point a game at this stand-in.</summary>
    public Dictionary<string, string> Settings()
    {
        var settings = StandInWeb.Paths.ToDictionary(p => p.Key, p => Url(p.Value));
        var port = World.Port.ToString(CultureInfo.InvariantCulture);
        settings["Sns.Debug"] = "0";
        settings["Sns.LiveIp"] = "127.0.0.1";
        settings["Sns.LivePort"] = port;
        settings["Sns.DevIp"] = "127.0.0.1";
        settings["Sns.DevPort"] = port;
        return settings;
    }

    /// <summary>Prints the settings one "key=value" a line, for a game started by hand.</summary>
    public void PrintSettings(TextWriter to)
    {
        foreach (var (key, value) in Settings().OrderBy(s => s.Key, StringComparer.Ordinal))
            to.WriteLine($"{key}={value}");
    }

    public async ValueTask DisposeAsync()
    {
        World.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
