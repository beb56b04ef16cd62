namespace Vorlan.Engine.UI;

/// <summary>Which axes of its parent's content a control fills (less its margin) instead of sitting at its anchor.</summary>
[Flags]
public enum Stretch : byte
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
