using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.World;

namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// The hero's weapon thrown as a piercing javelin at the nearest target ahead: it strikes each monster once, at
/// most one new one a frame, and only those standing within reach of the point it was thrown from.
/// </summary>
public class JavelinThrow : BaseSkill
{
    /// <summary>Half-widths of the javelin's touch, in world units.</summary>
    private const float ProbeX = 1.3f;
    private const float ProbeY = 0.8f;

    /// <summary>The flight is a third of the direction each frame (about 20 units a second).</summary>
    private const float StepDivisor = 3;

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
        if (target is null)
            _direct = new Vector2(skiller.FacesLeft ? -1 : 1, 0);
        else
        {
            var to = target.Position - from;
            _direct = to.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(to);
        }
        var sign = skiller.FacesLeft ? -1 : 1;
        var at = from + new Vector2(sign * model.DeltaPosition.X, model.DeltaPosition.Y);
        if (skiller.DarkWolf is not null)
            at.Y += Vorlan.Game.Hero.Archer.ArcherRidePetDeltaY;
        Transform.Position = at;
        Transform.Yaw = 0;
        Transform.LocalRotation = MathF.Atan2(_direct.Y, _direct.X) * 180 / MathF.PI;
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
        // The peer sends no aim: the javelin flies the way the avatar faces.
        _direct = new Vector2(skiller.FacesLeft ? -1 : 1, 0);
        base.LaunchByGCharacter(skiller);
        Transform.Yaw = 0;
        Transform.LocalRotation = skiller.FacesLeft ? 180 : 0;
    }

    protected override void Tick()
    {
        if (IsLocal && GameController.instance is { } game)
        {
            var monster = game.QueryArcherHitMonster(GameObject, this, ProbeX, ProbeY);
            if (
                monster is not null
                && MathF.Abs(monster.Transform.Position.X - _originX) <= SkillModel.Range
                && !_hitList.Contains(monster.GameObject)
            )
            {
                _monsterHit++;
                HandOver(monster);
                _hitList.Add(monster.GameObject);
            }
        }
        Transform.Position += _direct / StepDivisor;
        _timeExist += Time.DeltaTime;
        if (_timeExist < SkillModel.ExistSecond)
            return;
        if (IsLocal)
            Character?.OnMonsterHit(_monsterHit);
        _hitList.Clear();
        ReturnToPool();
    }
}
