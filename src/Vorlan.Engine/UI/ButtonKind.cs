namespace Vorlan.Engine.UI;

public enum ButtonKind : byte
{
    /// <summary>An ordinary action.</summary>
    Plain,

    /// <summary>Confirms or goes ahead (OK, Play, Claim).</summary>
    Go,

    /// <summary>Destroys or spends (Sell, Delete).</summary>
    Danger,

    /// <summary>The selected tab.</summary>
    Tab,

    /// <summary>A tab that is not selected.</summary>
    TabIdle,
}
