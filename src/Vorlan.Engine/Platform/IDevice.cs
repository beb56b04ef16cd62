namespace Vorlan.Engine.Platform;

/// <summary>What the game asks of the device besides files and settings.</summary>
public interface IDevice
{
    /// <summary>A stable identifier of this installation.</summary>
    string Id { get; }

    /// <summary>Battery level 0-1, or null when unknown (mains power, desktop).</summary>
    float? BatteryLevel { get; }

    bool IsCharging { get; }

    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the system's browser; anything else is refused.</summary>
    bool OpenLink(string url);

    bool KeepAwake { get; set; }

    void Vibrate();
}

public sealed class NullDevice(string id = "test-device") : IDevice
{
    public string Id => id;

    public float? BatteryLevel { get; set; }

    public bool IsCharging { get; set; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = new();

    public bool KeepAwake { get; set; }

    public bool OpenLink(string url)
    {
        if (!Links.IsWebAddress(url))
            return false;
        OpenedLinks.Add(url);
        return true;
    }

    public void Vibrate() { }
}

public static class Links
{
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
