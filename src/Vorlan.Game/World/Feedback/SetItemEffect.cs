/*
 * Copies the fields to the sprite's named float values once, in OnStarted, so a field changed
 * after that does not reach the sprite.
 */
namespace Vorlan.Game.World.Feedback;

/// <summary>Gives a sprite the item glow of its own fixed values.</summary>
public class SetItemEffect : Component
{
    public int Level;
    public bool IsSupper;
    public bool IsGod;
    public bool IsLegend;
    public int GemIndex;
    public SpriteRenderer? SpriteRenderer;

    protected override void OnStarted()
    {
        if (SpriteRenderer is not { } sprite)
            return;
        sprite.SetFloat("_Level", Level);
        // SetFloat takes numbers, so each flag goes over as 1 or 0.
        sprite.SetFloat("_Super", IsSupper ? 1 : 0);
        sprite.SetFloat("_Legend", IsLegend ? 1 : 0);
        sprite.SetFloat("_God", IsGod ? 1 : 0);
        sprite.SetFloat("_GemIndex", GemIndex);
    }
}
