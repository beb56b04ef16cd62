namespace Vorlan.Game.Skills.Lancer;

/// <summary>A lightning javelin of a lightning strike; its volley drives it.</summary>
public class LightningStrikeStrike : Component, IVolleyStrike
{
    public Vector2 Target { get; set; }

    public bool IsHit { get; set; }

    protected override void OnActivated() => IsHit = false;
}
