using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Lancer;

namespace Vorlan.Game.Skills;

/// <summary>
/// The weapon in hand thrown at the nearest target ahead, its picture copied at the throw: it pierces, strikes
/// each monster once, at most one new one a frame, and only those standing within reach of the point it was
/// thrown from. A remote throw flies the way the avatar faces, since the peer sends no aim.
/// </summary>
public abstract class ThrownWeapon : PiercingMover
{
    protected override Vector2 Probe => new(1.3f, 0.8f);

    protected override float Reach => SkillModel.Range;

    /// <summary>The flight each frame is the direction divided by this.</summary>
    protected abstract float StepDivisor { get; }

    /// <summary>Degrees the weapon turns each frame; 0 flies straight.</summary>
    protected virtual float Spin => 0;

    /// <summary>The direction when the target stands on the throwing point itself.</summary>
    protected abstract Vector2 AimAtOwnPoint(Vector2 facing);

    /// <summary>Turns the weapon at a local throw, once its direction is known.</summary>
    protected abstract void Turn(BaseCharacter skiller);

    /// <summary>Turns the weapon at a remote throw, after the common placement.</summary>
    protected virtual void TurnRemote(GCharacter skiller) { }

    /// <summary>Runs after each monster the weapon strikes.</summary>
    protected virtual void Struck() { }

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (GCharacter is { } avatar)
        {
            // An avatar's weapon flies straight ahead from the contract's point.
            SetOut(avatar.Transform.Position.X);
            _direct = new Vector2(avatar.FacesLeft ? -1 : 1, 0);
            base.OnLaunch(caster);
            TurnRemote(avatar);
            return;
        }
        if (Character is not { } skiller)
            return;
        SetOut(skiller.Transform.Position.X);
        var from = skiller.Transform.Position;
        var model = SkillModel;
        var facing = new Vector2(skiller.FacingSign, 0);
        var target = GameController.instance?.GetMonsterInRange(skiller.GameObject, model.Range, model.RangeY, false);
        _direct =
            target is null ? facing
            : (target.Position - from).Length() <= 0.00001f ? AimAtOwnPoint(facing)
            : Vector2.Normalize(target.Position - from);
        var at = from + new Vector2(skiller.FacingSign * model.DeltaPosition.X, model.DeltaPosition.Y);
        if (skiller.DarkWolf is not null)
            at.Y += Vorlan.Game.Hero.Archer.ArcherRidePetDeltaY;
        Transform.Position = at;
        Turn(skiller);
        if (SpriteRenderer is not null)
        {
            if (skiller.LeftHand is { } hand)
                SpriteRenderer.SortingOrder = hand.SortingOrder + 1;
            LancerSkills.Paint(SpriteRenderer, LancerSkills.TakeWeapon(skiller));
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        if (Pierce() is not null)
            Struck();
        Transform.LocalRotation += Spin;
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
