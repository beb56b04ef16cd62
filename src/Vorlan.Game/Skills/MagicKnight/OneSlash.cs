using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A slash drawn over its first target (a remote player in the online world, else a monster); its damage is the
/// contract's area hit round the hero, wherever it is drawn.
/// </summary>
public class OneSlash : BaseSkill
{
    /// <summary>Height of the picture over its target.</summary>
    private const float Lift = 1.25f;

    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        if (caster.IsRemote || SpellMath.InOnlineWorld)
            DrawOver(GGame.QueryHitCharacter(caster.Object, this, !caster.IsRemote).Select(t => t.Position));
        else if (GameController.instance is { } game)
            DrawOver(game.QueryHitMonsters(caster.Object, this).Select(m => m.Transform.Position));
    }

    private void DrawOver(IEnumerable<Vector2> targets)
    {
        foreach (var target in targets)
        {
            Transform.Position = target + new Vector2(0, Lift);
            return;
        }
    }
}
