/*
 * Picks where a WorldText line starts: 0, -width / 2 or -width from its origin.
 */
namespace Vorlan.Engine.Drawing;

public enum TextAlignment : byte
{
    Left,
    Centre,
    Right,
}
