using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A ball thrown at the nearest monster ahead; it bursts on the monsters round the point it reaches.</summary>
public class FireBall : BaseSkill
{
    /// <summary>World units a second.</summary>
    public const float Speed = 10;

    /// <summary>Seconds the ball stays hidden after its burst, so its trail fades.</summary>
    public const float AfterHit = 0.17f;

    protected Vector2 pos;
    protected float _despawnTime;
    protected int _monsterHit;
    protected BaseMonster? _tartgetMonster;
    protected GameObject? _tartgetCharacter;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _monsterHit = 0;
        if (caster.IsRemote)
        {
            _tartgetMonster = null;
            _tartgetCharacter = GGame.GetNearestCharacterV2(caster.Object, this, false);
            AttackTarget = GGame.GetNearestCharacterPosition(caster.Object, _tartgetCharacter);
        }
        else
        {
            _tartgetMonster = GameController.instance?.GetNearestMonsterV2(caster.Object, this);
            _tartgetCharacter = SpellMath.Aim(this, caster.Object, _tartgetMonster);
        }
        Throw(caster);
    }

    /// <summary>Placement, the level flight of a missing aim, the turn and the depth order.</summary>
    protected void Throw(ISkillCaster caster)
    {
        Transform.Position = SpellMath.OffsetPoint(caster, SkillModel.DeltaPosition, true);
        SpellMath.TurnToAim(this, caster);
        var y = Transform.Position.Y;
        SpellMath.SortParticles(GameObject, SpellMath.Depth(y, 130));
        if (SpriteRenderer is not null)
        {
            SpriteRenderer.SortingOrder = SpellMath.Depth(y, 131);
            SpriteRenderer.Visible = true;
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var flew = !_callOnHit;
        if (
            flew && Fly(MathF.Abs(Transform.Position.X - AttackTarget.X) <= 0.01f, Speed * Time.DeltaTime, out var from)
        )
            pos = from;
        if (MissileDone(flew, ref _despawnTime))
            EndCast(_monsterHit);
    }

    public override void OnStartHit()
    {
        if (!IsLocal || GameController.instance is not { } game)
            return;
        _monsterHit += StrikeLanding(game, _tartgetMonster);
        _despawnTime = AfterHit;
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = false;
        _callOnHit = true;
        ReportHit(Transform.Position, 0, 0);
    }
}
