using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.UI;

/// <summary>A framed box of the theme: its nine-slice art, the room inside the frame and the text that sits on it.</summary>
public sealed record BoxStyle(string Art, Thickness Padding, TextStyle Text);
