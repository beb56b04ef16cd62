/*
 * Holds a sprite's glow values as plain fields that can also be reached by parameter name.
 * SpriteRenderer passes SetFloat and GetFloat through to Set and Get, then copies the whole struct
 * into its DrawItem each time it draws.
 */
namespace Vorlan.Engine.Drawing;

/// <summary>
/// The item-glow parameters of a sprite's material: "_Level", "_Super", "_Legend", "_God", "_GemIndex" and
/// "_Type". All zero draws the plain sprite.
/// </summary>
public struct Glow
{
    public float Level;
    public float Super;
    public float Legend;
    public float God;
    public float GemIndex;
    public float Type;

    /// <summary>
    /// Changes the struct in place, so call it on a field or a ref; on a copy the value is lost.
    /// Names must match exactly, underscore and case included, or it throws.
    /// </summary>
    public void Set(string name, float value)
    {
        switch (name)
        {
            case "_Level":
                Level = value;
                break;
            case "_Super":
                Super = value;
                break;
            case "_Legend":
                Legend = value;
                break;
            case "_God":
                God = value;
                break;
            case "_GemIndex":
                GemIndex = value;
                break;
            case "_Type":
                Type = value;
                break;
            default:
                throw new ArgumentException($"No glow parameter {name}", nameof(name));
        }
    }

    /// <summary>
    /// Keep these names in step with Set, so that whatever can be written can be read back.
    /// </summary>
    public readonly float Get(string name) =>
        name switch
        {
            "_Level" => Level,
            "_Super" => Super,
            "_Legend" => Legend,
            "_God" => God,
            "_GemIndex" => GemIndex,
            "_Type" => Type,
            _ => throw new ArgumentException($"No glow parameter {name}", nameof(name)),
        };
}
