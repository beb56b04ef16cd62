/*
 * Pulls monsters towards the hero by fixing a destination for each at launch and stepping them
 * there frame by frame. OnLaunch fills the monster list and a destination array that share
 * indexes, and Tick walks both together, so neither may be reordered alone. An avatar's cast gets
 * only the inherited placement and activation, then spins until its life ends.
 */
using Vorlan.Game.Skills.Lancer;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// A spinning axe that drags the monsters round the strike two units towards the hero, greyed while they are
/// pulled. It deals no damage; it ends when the first monster arrives, after a second, or on travel.
/// </summary>
public class AxRaid : BaseSkill
{
    /// <summary>
    /// World units each monster is moved. At PullSpeed 3 that takes about 0.67 s, inside the
    /// one-second Life.
    /// </summary>
    private const float Pull = 2;

    /// <summary>World units a second the monsters are dragged.</summary>
    private const float PullSpeed = 3;

    /// <summary>
    /// Added to the rotation once a tick, not scaled by time.
    /// </summary>
    private const float Spin = -100;
    private const float Life = 1;

    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f, 1);

    private float _range;
    private readonly List<BaseMonster> _list = new();
    private Vector2[] _newPos = [];
    private int _lastWorld;

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (!ShapedByHero(caster, out var skiller))
            return;
        _list.Clear();
        var record = Players.MainPlayer;
        if (SpriteRenderer is not null)
        {
            if (skiller.LeftHand is { } hand)
                SpriteRenderer.SortingOrder = hand.SortingOrder + 100;
            // A left-hand weapon with an id under 104 gives the picture first, then the shield's
            // sprite. If neither applies, the sprite keeps the picture it has.
            if (record.LeftHandItem != 0 && Vorlan.Game.Data.Items.ItemUtils.GetId(record.LeftHandItem) < 104)
                LancerSkills.Paint(SpriteRenderer, LancerSkills.TakeWeapon(skiller));
            else if (
                record.RightHandItem != 0
                && Vorlan.Game.Data.Items.ItemUtils.GetId(record.RightHandItem) <= 103
                && skiller.Shield is { } shield
                && shield.Sprite.Length > 0
            )
                LancerSkills.Paint(SpriteRenderer, new WeaponImage(shield.Sprite, shield.Recolour));
        }
        _range = Fist.SpiritReach();
        if (GameController.instance is { } game)
            _list.AddRange(game.QuerySummonerHitMonsters(GameObject, _range, 4));
        var hero = skiller.Transform.Position;
        // Destinations use the hero's position at launch and do not follow him: hero at (5, 0),
        // monster at (1, 0), destination (3, 0). A monster on the hero's spot keeps its own
        // position, as normalising a zero vector gives NaN.
        _newPos = _list
            .Select(m =>
            {
                var to = hero - m.Transform.Position;
                return to.Length() > 0.00001f
                    ? m.Transform.Position + Vector2.Normalize(to) * Pull
                    : m.Transform.Position;
            })
            .ToArray();
        _lastWorld = record.WorldId;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        Transform.LocalRotation += Spin;
        // A change of world stops the dragging, while the axe lives on until its time is up. An
        // avatar's cast never reads the list, which may hold monsters from an earlier use.
        if (IsLocal && Players.MainPlayer.WorldId == _lastWorld)
        {
            var step = PullSpeed * Time.DeltaTime;
            for (var i = 0; i < _list.Count; i++)
            {
                var m = _list[i];
                // A monster gone from the world is left out.
                if (GameObject.IsGone(m.GameObject))
                    continue;
                var p = m.Transform.Position;
                var d = _newPos[i] - p;
                var len = d.Length();
                // Lands exactly on the destination when the rest is no longer than a step, which
                // prevents overshoot and division by zero.
                m.SetPositionImmediately(len <= step || len <= 0 ? _newPos[i] : p + d / len * step);
                m.SetColor(Grey);
                if (Vector2.Distance(m.Transform.Position, _newPos[i]) <= 0.01f)
                {
                    ReturnToPool();
                    return;
                }
            }
        }
        _time += Time.DeltaTime;
        if (_time >= Life)
            ReturnToPool();
    }
}
