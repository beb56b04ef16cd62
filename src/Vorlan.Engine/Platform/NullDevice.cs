/*
 * Implements the device with plain in-memory properties and records accepted links in a list
 * instead of opening a browser.
 */
namespace Vorlan.Engine.Platform;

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
        // A refused address returns false and is not recorded.
        if (!Links.IsWebAddress(url))
            return false;
        OpenedLinks.Add(url);
        return true;
    }

    public void Vibrate() { }
}
