using Vorlan.Engine;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Lancer;
using Vorlan.Game.World;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// The axe in hand thrown spinning through the monsters ahead: each is struck once, only within reach of the
/// throwing point, and each strike may call an axe raid and a frenzy.
/// </summary>
public class ThrowSkill : BaseSkill
{
    private const float ProbeX = 1.3f;
    private const float ProbeY = 0.8f;

    /// <summary>A fifth of the direction each frame (12 units a second).</summary>
    private const float StepDivisor = 5;

    /// <summary>Degrees the axe turns each frame.</summary>
    private const float Spin = -25;

    private Vector2 _direct;
    private readonly List<GameObject> _hitList = new();
    private int _monsterHit;
    private float _originX;

    public override void Launch(BaseCharacter skiller)
    {
        Character = skiller;
        GCharacter = null;
        _launchByGChar = false;
        _hitList.Clear();
        _monsterHit = 0;
        var from = skiller.Transform.Position;
        _originX = from.X;
        var model = SkillModel;
        var target = GameController.instance?.GetMonsterInRange(skiller.GameObject, model.Range, model.RangeY, false);
        _direct =
            target is not null && (target.Position - from).Length() > 0.00001f
                ? Vector2.Normalize(target.Position - from)
                : new Vector2(skiller.Transform.LocalYaw > 0 ? -1 : 1, 0);
        var at = from + new Vector2((skiller.FacesLeft ? -1 : 1) * model.DeltaPosition.X, model.DeltaPosition.Y);
        if (skiller.DarkWolf is not null)
            at.Y += Vorlan.Game.Hero.Archer.ArcherRidePetDeltaY;
        Transform.Position = at;
        Transform.Yaw = skiller.Transform.Yaw;
        Transform.LocalRotation = Dice.Range(0, 360);
        if (SpriteRenderer is not null)
        {
            if (skiller.LeftHand is { } hand)
                SpriteRenderer.SortingOrder = hand.SortingOrder + 1;
            LancerSkills.Paint(SpriteRenderer, LancerSkills.TakeWeapon(skiller));
        }
        GameObject.SetActive(true);
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        _hitList.Clear();
        _monsterHit = 0;
        _originX = skiller.Transform.Position.X;
        // The peer sends no aim: the axe flies the way the avatar faces.
        _direct = new Vector2(skiller.FacesLeft ? -1 : 1, 0);
        base.LaunchByGCharacter(skiller);
    }

    protected override void Tick()
    {
        if (IsLocal && GameController.instance is { } game)
        {
            var m = game.QueryArcherHitMonster(GameObject, this, ProbeX, ProbeY);
            if (
                m is not null
                && MathF.Abs(m.Transform.Position.X - _originX) <= SkillModel.Range
                && !_hitList.Contains(m.GameObject)
            )
            {
                _monsterHit++;
                HandOver(m);
                _hitList.Add(m.GameObject);
                Fist.CreateAxRaid(this);
                Fist.CreateFrenzy(this);
            }
        }
        Transform.LocalRotation += Spin;
        Transform.Position += _direct / StepDivisor;
        _timeExist += Time.DeltaTime;
        if (_timeExist < SkillModel.ExistSecond)
            return;
        if (IsLocal)
            Character?.OnMonsterHit(_monsterHit);
        ReturnToPool();
    }
}
