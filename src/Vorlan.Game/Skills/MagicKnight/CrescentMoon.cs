using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A flying crescent that strikes each monster it passes once. With points in the moon passive it aims at the
/// nearest monster; by chance it releases extra moons from the hero in random directions.
/// </summary>
public class CrescentMoon : PiercingMover
{
    public const int MoonPassive = 804;

    /// <summary>A moon's step each sixtieth of a second (15 units a second).</summary>
    private const float Step = 0.25f;

    private const float AimLift = 0.8f;

    private int _newMoonCount;

    protected override Vector2 Probe => new(1, 0.5f);

    public bool IsMain { get; set; }

    /// <summary>Extra moons of a cast: one, and one more for every 25 points.</summary>
    public static int NewMoonAmount(int points) => points / 25 + 1;

    /// <summary>The chance in percent that a cast releases extra moons.</summary>
    public static int NewMoonRate(int points) => (int)(points * 0.71f) + 10;

    protected override void OnLaunch(ISkillCaster caster)
    {
        IsMain = true;
        _newMoonCount = 0;
        PlaceAt(caster);
        if (caster is BaseCharacter skiller)
            Aim(skiller);
        GameObject.SetActive(true);
    }

    /// <summary>The hero's moon: its sound, the passive's turn to the nearest raven target and its new moons.</summary>
    private void Aim(BaseCharacter skiller)
    {
        AudioManager.instance?.Play(AudioListing.Moon);
        var p = Players.MainPlayer.GetSkillPoint(MoonPassive);
        if (p > 0 && GameController.instance?.QueryRavenHit(skiller.GameObject, SkillModel.Range, false) is { } target)
        {
            var to = target.Transform.Position + new Vector2(0, AimLift) - Transform.Position;
            var dir = to.Length() > 0.00001f ? Vector2.Normalize(to) : Vector2.Zero;
            _direct = dir * Step;
            Transform.Yaw = 0;
            Transform.LocalRotation = Angle(_direct);
            var yaw = skiller.Transform.Yaw;
            if ((_direct.X > 0 && yaw > 0) || (_direct.X < 0 && yaw < 180))
                skiller.Transform.Yaw = 180 - yaw;
        }
        if (Dice.Range(0, 100) < NewMoonRate(p))
            _newMoonCount = NewMoonAmount(p);
    }

    private void PlaceAt(ISkillCaster caster)
    {
        var c = caster.Object.Transform;
        var d = SkillModel.DeltaPosition;
        var sign = caster.FacesLeft ? -1 : 1;
        Transform.Position = c.Position + new Vector2(sign * d.X, d.Y);
        Transform.Yaw = c.Yaw;
        Transform.LocalRotation = 0;
        _direct = new Vector2(Step * sign, 0);
    }

    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X) * 180 / MathF.PI;

    protected override void OnActivated()
    {
        base.OnActivated();
        _hitList.Clear();
        _monsterHit = 0;
    }

    protected override void Tick()
    {
        if (IsLocal && IsMain && _newMoonCount > 0)
        {
            Release();
            _newMoonCount--;
        }
        Transform.Position += _direct * 60 * Time.DeltaTime;
        if (IsLocal && GameController.instance is not null)
        {
            Pierce();
            if (
                SpellMath.InOnlineWorld
                && GGame.QueryArcherHitMonster(GameObject, this) is { } player
                && !_hitList.Contains(player.GameObject)
            )
            {
                ReportHit(Transform.Position, 0, 0);
                _hitList.Add(player.GameObject);
            }
        }
        _timeExist += Time.DeltaTime;
        if (_timeExist < SkillModel.ExistSecond)
            return;
        EndCast(_monsterHit);
    }

    /// <summary>An extra moon from the hero in a random direction, free of mana; it releases none of its own.</summary>
    private void Release()
    {
        var name = SkillModel.SkillEffectName ?? "CrescentMoon";
        if (Character is not { } hero || World.Pool.PoolManager.instance?.Spawn(name, false) is not { } o)
            return;
        if (o.GetComponent<CrescentMoon>() is not { } moon)
            return;
        moon.SkillModel = SkillModel;
        moon.IsMain = false;
        moon._newMoonCount = 0;
        moon._launchByGChar = false;
        moon.Character = hero;
        moon.GCharacter = null;
        moon.WillConsumeMana = false;
        moon._direct = VectorUtils.Rotate(_direct, Dice.Range(0, 360));
        o.Transform.Position = hero.Transform.Position;
        o.Transform.Yaw = 0;
        o.Transform.LocalRotation = Angle(moon._direct);
        o.SetActive(true);
    }
}
