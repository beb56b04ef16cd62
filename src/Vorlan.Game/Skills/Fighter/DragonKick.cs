namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// A flying kick: the hero leaps to the nearest monster on either side (an arc to one at its height, a glide to
/// one higher or lower) and strikes round where it lands. Without a target it does not start and costs nothing.
/// </summary>
public class DragonKick : BaseSkill
{
    public const string StrikeTemplate = "DragonKickStrike";

    /// <summary>Seconds in which the leap closes the distance (as a share a frame).</summary>
    private const float Closing = 0.3f;

    private Vector2 _targetPos;
    public Vector2 pos;
    public float y;
    public bool shouldJump;

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (caster is not BaseCharacter skiller)
        {
            // An avatar's kick stays where it was put: no leap.
            base.OnLaunch(caster);
            pos = Transform.Position;
            _targetPos = pos;
            y = pos.Y;
            shouldJump = false;
            return;
        }
        if (FighterSkills.TargetAround(skiller, this) is not { } target)
        {
            skiller.ResetNearMonster();
            ReturnToPool();
            return;
        }
        _targetPos = target.Position;
        var from = skiller.Transform.Position;
        y = from.Y;
        pos = from;
        shouldJump = MathF.Abs(_targetPos.Y - from.Y) < 1;
        skiller.Transform.Yaw = _targetPos.X < from.X ? 180 : 0;
        Transform.Position = _targetPos;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        // The world left under the leap: the hero stays where travel put it, the kick ends unstruck.
        if (IsLocal && (Character is not { } h || GameObject.IsGone(h.GameObject) || Travelled()))
        {
            if (Character is { } left)
                left.TempDisableZOrder = false;
            ReturnToPool();
            return;
        }
        if (IsLocal && Character is { } hero)
        {
            hero.TempDisableZOrder = true;
            pos = hero.Transform.Position;
        }
        var k = Math.Clamp(Time.DeltaTime / Closing, 0, 1);
        pos.X += (_targetPos.X - pos.X) * k;
        pos.Y = shouldJump ? y + MathF.Sin(2 * MathF.PI * _timeExist) : pos.Y + (_targetPos.Y - pos.Y) * k;
        if (IsLocal)
            Character?.SetPlayerPosition(pos);
        if (_timeExist < SkillModel.ExistSecond)
            return;
        if (IsLocal && Character is { } landed)
            landed.TempDisableZOrder = false;
        OnStartHit();
        ReturnToPool();
    }

    private int _world = -1;

    protected override void OnActivated()
    {
        base.OnActivated();
        _world = Vorlan.Game.Data.Characters.Players.MainPlayer.WorldId;
    }

    private bool Travelled() => Vorlan.Game.Data.Characters.Players.MainPlayer.WorldId != _world;

    public override void OnStartHit()
    {
        if (HitRound(GameObject, 2, 1.5f))
            Character.ResetNearMonster();
        ShowEffect(StrikeTemplate, Transform.Position, 0, 2);
        Fist.CreateFrenzy(this);
    }
}
