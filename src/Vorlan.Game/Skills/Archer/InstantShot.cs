/*
 * Strikes without any flight: OnLaunch only places and shows the object, while OnStartHit does the
 * damage for a local hero. The child arrows are decoration, restarted at each activation.
 */
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.Archer;

/// <summary>A flash of arrows that strikes everything ahead three times at once.</summary>
public class InstantShot : BaseSkill
{
    public const int Strikes = 3;

    /// <summary>The decorative arrows, children of the template.</summary>
    public InstantArrow[] _instantArrows = [];

    protected override void OnActivated()
    {
        base.OnActivated();
        // Looked up once and kept, since the object is reused.
        if (_instantArrows.Length == 0)
        {
            var found = new List<InstantArrow>();
            GameObject.GetComponentsInChildren(found);
            _instantArrows = found.ToArray();
        }
        foreach (var a in _instantArrows)
        {
            // Switching off and on again makes an arrow run its own activation, which resets its
            // clock, tint and position.
            a.GameObject.SetActive(false);
            a.GameObject.SetActive(true);
        }
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        Place(SkillPlacement.Mirrored);
        Lift(caster);
        GameObject.SetActive(true);
    }

    private void Lift(ISkillCaster caster)
    {
        if (SpellMath.RidesWolf(caster))
            Transform.Position += new Vector2(0, Hero.Archer.ArcherRidePetDeltaY);
    }

    public override void OnStartHit()
    {
        if (!IsLocal || Character is not { } hero || GameController.instance is not { } game)
            return;
        var ahead = game.QueryHitMonstersAhead(hero.GameObject, hero.InstantShotRange, 2);
        hero.OnMonsterHit(ahead.Count);
        // Each monster is handed over three times but counts once for OnMonsterHit and releases
        // follow-up arrows once.
        foreach (var m in ahead)
        {
            for (var i = 0; i < Strikes; i++)
                HandOver(m);
            var p = m.Transform.Position;
            EndingShot.CreateEndingShot(hero, p + new Vector2(0, Hero.Archer.ArcherRidePetDeltaY), m.GameObject);
        }
    }
}
