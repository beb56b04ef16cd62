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
