namespace Vorlan.Engine.UI;

public enum ToggleLook : byte
{
    /// <summary>A sliding switch before the label (options).</summary>
    Switch,

    /// <summary>A button that shows the active-tab face while on (tabs, pages).</summary>
    Tab,
}
