namespace Vorlan.Engine.UI;

/// <summary>Placement along one axis of a row or column: Start is left or top.</summary>
public enum Align : byte
{
    Start,
    Centre,
    End,

    /// <summary>Cross axis only: children take the full breadth.</summary>
    Stretch,
}
