/*
 * Draws a chain of lightning segments from the caster through its targets and, for a local cast
 * outside the online world, strikes those monsters in the same call. OnLaunch gathers the targets,
 * Chain walks them in list order, and CreateLightning takes one pooled sprite for each link and
 * records it in _chains. Tick flips the recorded sprites until Life has passed, then gives them
 * back before the skill itself returns to the pool.
 */
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A chain of bolts from the hero through every monster in reach, all struck at the cast.</summary>
public class ChainLightning : BaseSkill
{
    public const string SegmentTemplate = "ChainLightningEffect";

    /// <summary>Seconds the chain shows.</summary>
    public const float Life = 0.8f;

    /// <summary>
    /// Seconds between vertical flips of the segments. The count restarts from zero at each flip,
    /// so a slow frame gives one flip, not several.
    /// </summary>
    public const float Flicker = 0.06f;

    /// <summary>
    /// Segments are pooled objects of their own, so Tick must despawn them and empty this list
    /// before the skill goes back.
    /// </summary>
    protected readonly List<SpriteRenderer> _chains = new();
    protected float _effectTime;

    protected override void OnActivated()
    {
        base.OnActivated();
        _effectTime = 0;
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        _chains.Clear();
        if (!IsLocal || SpellMath.InOnlineWorld)
            Chain(caster.Object, GGame.QueryHitCharacter(caster.Object, this, IsLocal).ConvertAll(t => t.GameObject));
        else if (GameController.instance is { } game)
        {
            var targets = game.QueryHitMonsters(caster.Object, this);
            Chain(caster.Object, targets.ConvertAll(m => m.GameObject));
            HitAll(targets);
        }
        GameObject.SetActive(true);
    }

    private void Chain(GameObject caster, List<GameObject> targets)
    {
        // An empty list still shows the cast, as a single segment running far ahead.
        if (targets.Count == 0)
        {
            CreateLightning(caster, null);
            return;
        }
        // Each target becomes the start of the next link: targets A and B give caster to A, then A
        // to B.
        var from = caster;
        foreach (var t in targets)
        {
            CreateLightning(from, t);
            from = t;
        }
    }

    /// <summary>One segment from one object towards the next (or far ahead when there is none).</summary>
    public void CreateLightning(GameObject from, GameObject? to)
    {
        var dy = SkillModel.DeltaPosition.Y;
        var f = from.Transform.Position;
        var start = new Vector2(f.X, f.Y + dy);
        // The riding offset belongs to the hero's hand, so a link that starts at a struck target
        // does without it.
        if (Caster is { } caster && from == caster.Object && SpellMath.RidesWolf(caster))
            start.Y += Hero.Archer.ArcherRidePetDeltaY;
        // With no target the end lies 9999 units off, to the left for a positive yaw; the cap of
        // 40 below limits what is drawn.
        var end = to is not null
            ? new Vector2(to.Transform.Position.X, to.Transform.Position.Y + dy)
            : new Vector2(from.Transform.Yaw > 0 ? -9999 : 9999, f.Y + dy);
        if (PoolManager.instance?.Spawn(SegmentTemplate, false) is not { } o)
            return;
        var sprite = o.GetComponent<SpriteRenderer>() ?? o.GetComponentInChildren<SpriteRenderer>();
        if (sprite is null)
        {
            PoolManager.instance.Despawn(o);
            return;
        }
        _chains.Add(sprite);
        var span = end - start;
        o.Transform.Position = start;
        o.Transform.Yaw = 0;
        // The segment's picture runs leftwards from its anchor; turn that direction onto the span.
        var a = SpellMath.Angle(-Vector2.UnitX, span);
        // The sign comes from whether the end lies lower than the start. A span of (-3, -3) is 45
        // degrees from leftwards and ends lower, so the turn is +45; a span of (-3, 3) gets -45.
        o.Transform.LocalRotation = end.Y < start.Y ? a : -a;
        sprite.Size = new Vector2(MathF.Min(span.Length(), 40), sprite.Size.Y);
        sprite.SortingOrder = SpellMath.Depth(f.Y, 131);
        o.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        _effectTime += dt;
        if (_time > Life)
        {
            foreach (var s in _chains)
                PoolManager.instance?.Despawn(s.GameObject);
            _chains.Clear();
            ReturnToPool();
            return;
        }
        if (_effectTime >= Flicker)
        {
            foreach (var s in _chains)
                s.FlipY = !s.FlipY;
            _effectTime = 0;
        }
    }
}
