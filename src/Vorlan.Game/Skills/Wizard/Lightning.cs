/*
 * Stretches one sprite from the caster's hand towards an aim point chosen at the launch, then
 * strikes the monster remembered from that moment. OnLaunch picks the aim by whether the caster is
 * remote, and Strike places, turns and sizes the bolt. Tick makes the strike, flips the picture as
 * it ages and leaves the ending to FadeAfter.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A bolt stretched from the hand to the nearest monster, flickering, then fading in half a second.</summary>
public class Lightning : BaseSkill
{
    /// <summary>Seconds between flips of the bolt.</summary>
    public const float Flicker = 0.08f;

    /// <summary>
    /// Kept from the launch to the strike; it stays null for a remote cast, which aims at
    /// characters instead.
    /// </summary>
    protected BaseMonster? _targetMonster;
    protected GameObject? _tartgetCharacter;
    protected float _lightningTime;

    protected override void OnActivated()
    {
        base.OnActivated();
        _lightningTime = 0;
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        _targetMonster = null;
        // A remote cast takes its aim from characters alone. A local one looks for a monster
        // first, and AimAtPlayer runs after that aim is set.
        if (caster.IsRemote)
        {
            _tartgetCharacter = GGame.GetNearestCharacterV2(caster.Object, this, false);
            AttackTarget = _tartgetCharacter is not null
                ? _tartgetCharacter.Transform.Position
                : GGame.GetNearestCharacterPosition(caster.Object, this, false);
        }
        else
        {
            if (GameController.instance is { } game)
            {
                _targetMonster = game.GetNearestMonsterV2(caster.Object, this);
                AttackTarget = _targetMonster is not null
                    ? _targetMonster.Transform.Position
                    : game.GetNearestMonsterPosition(caster.Object, this);
            }
            _tartgetCharacter = SpellMath.AimAtPlayer(this, caster.Object);
        }
        Strike(caster);
    }

    private void Strike(ISkillCaster caster)
    {
        Transform.Position = SpellMath.OffsetPoint(caster, SkillModel.DeltaPosition, true);
        SpellMath.TurnToAim(this, caster);
        if (SpriteRenderer is not null)
        {
            // The bolt's sprite is anchored at its left end and spans the distance to the aim point.
            var width = MathF.Min(MathF.Abs(AttackTarget.X - Transform.Position.X), 40);
            SpriteRenderer.Size = new Vector2(width, SpriteRenderer.Size.Y);
            SpriteRenderer.SortingOrder = SpellMath.Depth(Transform.Position.Y, 131);
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        HitOnce();
        _timeExist += dt;
        // Once FadeAfter reports true the frame ends here, so the bolt no longer flips.
        if (FadeAfter(SkillModel.ExistSecond, SkillFade.Half))
            return;
        _lightningTime += dt;
        // The count restarts at zero, so there is one flip a frame at most.
        if (_lightningTime >= Flicker)
        {
            if (SpriteRenderer is not null)
                SpriteRenderer.FlipY = !SpriteRenderer.FlipY;
            _lightningTime = 0;
        }
    }

    public override void OnStartHit()
    {
        if (!IsLocal)
            return;
        // The monster may have gone since the launch. The strike then hits nothing and the hero is
        // told of 0 hits, but it still counts as made.
        var struck = SpellMath.Present(_targetMonster);
        if (struck)
            HandOver(_targetMonster!);
        Character?.OnMonsterHit(struck ? 1 : 0);
        _callOnHit = true;
        // Reports the aim point, because the bolt's own position remains at the hand.
        ReportHit(AttackTarget, 0, 0);
    }
}
