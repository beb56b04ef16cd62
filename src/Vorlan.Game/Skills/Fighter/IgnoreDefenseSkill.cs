using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// The Fighter's piercing focus: a chance to ignore a monster's defence while it lasts, with the counter rule
/// of the other buffs.
/// </summary>
public class IgnoreDefenseSkill : BaseSkill
{
    public const int SkillIdFocus = 1544;

    /// <summary>Height over a caster riding the wolf.</summary>
    private const float RideLift = 1.2f;

    public SpriteRenderer? Renderer;

    private float _life;
    private Vector3 _pos;

    /// <summary>Half a percent a point plus one, and the passive's bonus.</summary>
    public static byte Rate(int points, float passive) => (byte)((int)(0.5f * Math.Max(points, 0) + 1) + (int)passive);

    public override void Launch(BaseCharacter skiller)
    {
        Character = skiller;
        GCharacter = null;
        _launchByGChar = false;
        var id = SkillModel.Id;
        skiller.FIgnoreDefenseRate = Rate(Players.MainPlayer.GetSkillPoint(id), skiller.FPassiveAddIgnoreDefense);
        skiller.FIgnoreDefenseRateCount++;
        _life = Players.MainPlayer.GetExistTime(id);
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue2 = (int)_life;
        Transform.Position = skiller.Transform.Position + SkillModel.DeltaPosition;
        GameObject.SetActive(true);
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        GCharacter = skiller;
        Character = null;
        _launchByGChar = true;
        _life = skiller.GetExistTime(SkillModel.Id);
        Transform.Position = skiller.Transform.Position + SkillModel.DeltaPosition;
        skiller.FollowingSkill.Add(this);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        if (Caster is not { } caster || GameObject.IsGone(caster.Object) || caster.IsDied)
        {
            if (IsLocal && Character is { } dead)
            {
                dead.FIgnoreDefenseRate = 0;
                dead.FIgnoreDefenseRateCount = 0;
            }
            GCharacter?.FollowingSkill.Remove(this);
            ReturnToPool();
            return;
        }
        var at = caster.Object.Transform.Position;
        if (caster.IsRiding)
            at.Y += RideLift;
        _pos = new Vector3(at, 0);
        Transform.Position = at;
        if (Renderer is not null && Character?.RightHand is { } hand)
            Renderer.SortingOrder = hand.SortingOrder - 2;
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return;
        if (IsLocal && Character is { } hero)
        {
            var last = hero.FIgnoreDefenseRateCount == 1;
            hero.FIgnoreDefenseRateCount--;
            if (hero.FIgnoreDefenseRateCount < 0 || last)
            {
                hero.FIgnoreDefenseRateCount = Math.Max(0, hero.FIgnoreDefenseRateCount);
                hero.FIgnoreDefenseRate = 0;
            }
        }
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }
}
