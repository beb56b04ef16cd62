/*
 * Aims and steers the five spikes that SpikeFan launches, moves and removes. At launch Fire gives
 * each spike a random outward step and a fixed aim point; each tick until the spike strikes, Steer
 * bends that step towards the point before the base moves it. The two share _targets and the
 * inherited _direct by spike index, so Fire must run first.
 */
using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// Five spikes flung out at random and curving onto the monsters of the area in turn (or onto points far
/// ahead); the aim points are fixed at the cast.
/// </summary>
public class SpiralSlash : SpikeFan
{
    /// <summary>
    /// The base's tick moves a spike by its step times 60 a second, so it leaves at 6 units a
    /// second and can build up to 12.
    /// </summary>
    private const float StartStep = 0.1f;
    private const float Step = 0.2f;

    /// <summary>How fast a step turns to the wanted one: a fifth a second.</summary>
    private const float TurnRate = 0.2f;

    private Vector2[]? _targets;
    private List<BaseMonster> _monsters = new();

    protected override string SpikeTemplate => "SpiralStrike";

    protected override void Fire(Transform caster, bool facesLeft)
    {
        MakeArrays();
        _targets ??= new Vector2[Count];
        var aims = new List<Vector2>();
        if (IsLocal)
        {
            _monsters =
                Character is { } hero && GameController.instance is { } game
                    ? game.QueryHitMonsters(hero.GameObject, this)
                    : new();
            aims.AddRange(_monsters.Select(m => m.Transform.Position));
        }
        else if (GCharacter is { } avatar)
            aims.AddRange(GGame.QueryHitCharacter(avatar.GameObject, this, false).Select(t => t.Position));
        var sign = facesLeft ? -1 : 1;
        for (var i = 0; i < Count; i++)
        {
            var turned = VectorUtils.Rotate(new Vector2(1, 0), Dice.Range(-90, 90));
            _direct![i] = (facesLeft ? -turned : turned) * StartStep;
            hit![i] = false;
            var spike = CreateSpike(caster);
            _spikes![i] = spike;
            if (spike is not null)
            {
                spike.Transform.Position += new Vector2(0, -0.2f);
                spike.Visible = true;
            }
            // With two aims, spikes 0, 2 and 4 take the first and spikes 1 and 3 the second.
            _targets[i] =
                aims.Count > 0
                    ? aims[i % aims.Count] + new Vector2(0, 1.25f)
                    : new Vector2(caster.Position.X + 10 * sign, Dice.Range(-4f, 1f));
        }
    }

    protected override void Steer(int i, Vector2 at)
    {
        if (_targets is null)
            return;
        var to = _targets[i] - at;
        // On top of the aim point there is no direction to normalise, so the wanted step is zero
        // and the spike brakes.
        var wanted = to.Length() > 0.00001f ? Vector2.Normalize(to) * Step : Vector2.Zero;
        var d = wanted - _direct![i];
        var most = TurnRate * Time.DeltaTime;
        _direct[i] = d.Length() <= most ? wanted : _direct[i] + Vector2.Normalize(d) * most;
    }
}
