/*
 * Picks a random monster in reach at launch and runs in a straight line towards where it stood,
 * without homing. OnLaunch fixes the reach and heading, and Tick pierces, moves and counts the
 * three seconds of life. The caller must set position and SkillModel before Launch, as
 * Fist.LaunchProc does, since both shape the search and the aim.
 */
namespace Vorlan.Game.Skills.Fighter;

/// <summary>A phantom fighter that runs at a random monster near the strike, hitting each it passes once.</summary>
public class IllusionFighter : PiercingMover
{
    private const float Life = 3;
    private const float StepDivisor = 5;

    private float _range;

    protected override Vector2 Probe => new(1.3f, 1);

    protected override float Reach => _range;

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (!ShapedByHero(caster, out var skiller))
            return;
        _hitList.Clear();
        _range = Fist.SpiritReach();
        var monsters = GameController.instance?.QuerySummonerHitMonsters(GameObject, _range, 4) ?? [];
        // With nobody in reach the phantom goes back to the pool without being shown.
        if (monsters.Count == 0)
        {
            ReturnToPool();
            return;
        }
        _originX = skiller.Transform.Position.X;
        var target =
            monsters[Dice.Range(0, monsters.Count)].Transform.Position + new Vector2(0, SkillModel.DeltaPosition.Y);
        var to = target - Transform.Position;
        // A target on the phantom's own spot gives no direction, so it runs the way the hero
        // faces.
        _direct = to.Length() > 0.00001f ? Vector2.Normalize(to) : new Vector2(skiller.FacesLeft ? -1 : 1, 0);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        Pierce();
        Transform.Yaw = _direct.X > 0 ? 0 : 180;
        // A fifth of a unit each frame, not scaled by DeltaTime: 12 units a second at 60 frames.
        Transform.Position += _direct / StepDivisor;
        _time += Time.DeltaTime;
        if (_time >= Life)
            ReturnToPool();
    }
}
