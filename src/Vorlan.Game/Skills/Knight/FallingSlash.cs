using Vorlan.Game.Skills.Fighter;

namespace Vorlan.Game.Skills.Knight;

/// <summary>A power slash from above; for the Fighter's axe it starts the same procs as the slash.</summary>
public class FallingSlash : PowerSlash
{
    public const int FighterAxeFall = 1541;

    public override void OnStartHit()
    {
        base.OnStartHit();
        Fist.StartFighterProcs(this, FighterAxeFall);
    }
}
