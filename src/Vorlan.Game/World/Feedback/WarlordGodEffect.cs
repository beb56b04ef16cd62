namespace Vorlan.Game.World.Feedback;

/// <summary>The Warlord's god-set glow: a fixed level 10.</summary>
public class WarlordGodEffect : Component
{
    public SpriteRenderer? SpriteRenderer;

    protected override void OnStarted() => SpriteRenderer?.SetFloat("_Level", 10);
}
