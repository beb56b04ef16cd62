/*
 * Horizontal placements for text; Left is zero, hence the default value.
 */
namespace Vorlan.Engine.UI.Text;

public enum TextAlign : byte
{
    Left,
    Centre,
    Right,
}
