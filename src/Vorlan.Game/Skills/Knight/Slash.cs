using Vorlan.Game.Skills.Fighter;

namespace Vorlan.Game.Skills.Knight;

/// <summary>A cut in front of the hero; it also serves the Fighter's axe, whose procs it starts.</summary>
public class Slash : BaseSkill
{
    /// <summary>The Fighter's axe slash that may call an axe raid.</summary>
    public const int FighterAxeSlash = 1540;

    public override void OnStartHit()
    {
        base.OnStartHit();
        Fist.StartFighterProcs(this, FighterAxeSlash);
    }
}
