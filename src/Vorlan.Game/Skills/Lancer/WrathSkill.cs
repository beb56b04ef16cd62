using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// The Lancer's wrath: lower defence for more damage while it lasts. Each cast overwrites the rate and counts
/// itself; the rate goes when the last running wrath ends or the hero dies.
/// </summary>
public class WrathSkill : BaseSkill
{
    public const int SkillIdWrath = 1796;

    public SpriteRenderer? Renderer;

    private float _life;
    private Vector3 _pos;

    /// <summary>Percent of defence given up and of damage gained: half the points, plus two.</summary>
    public static short Rate(int points) => (short)(Math.Max(points, 0) * 0.5f + 2);

    public override void Launch(BaseCharacter skiller)
    {
        Character = skiller;
        GCharacter = null;
        _launchByGChar = false;
        var id = SkillModel.Id;
        skiller.LWrathRate = Rate(Players.MainPlayer.GetSkillPoint(id));
        skiller.LWrathRateCount++;
        _life = Players.MainPlayer.GetExistTime(id);
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue2 = (int)_life;
        PlaceAt(skiller.Transform.Position);
        GameObject.SetActive(true);
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        GCharacter = skiller;
        Character = null;
        _launchByGChar = true;
        _life = skiller.GetExistTime(SkillModel.Id);
        PlaceAt(skiller.Transform.Position);
        skiller.FollowingSkill.Add(this);
        GameObject.SetActive(true);
    }

    /// <summary>At the caster plus the offset as it stands, whichever way the caster faces.</summary>
    private void PlaceAt(Vector2 caster)
    {
        var at = caster + SkillModel.DeltaPosition;
        _pos = new Vector3(at, 0);
        Transform.Position = at;
    }

    protected override void Tick()
    {
        if (Caster is not { } caster || GameObject.IsGone(caster.Object) || caster.IsDied)
        {
            if (IsLocal && Character is { } dead)
            {
                dead.LWrathRate = 0;
                dead.LWrathRateCount = 0;
            }
            GCharacter?.FollowingSkill.Remove(this);
            ReturnToPool();
            return;
        }
        Transform.Position = caster.Object.Transform.Position;
        if (Renderer is not null && Character?.RightHand is { } hand)
            Renderer.SortingOrder = hand.SortingOrder - 2;
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return;
        if (IsLocal && Character is { } hero)
        {
            hero.LWrathRateCount = Math.Max(0, hero.LWrathRateCount - 1);
            if (hero.LWrathRateCount == 0)
                hero.LWrathRate = 0;
        }
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }
}
