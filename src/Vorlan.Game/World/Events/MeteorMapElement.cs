/*
 * Runs a repeating meteor volley around the hero for as long as the component is active. Tick
 * counts up to VolleySeconds, lets Volley fill the slots, then moves each waiting meteor through
 * Fall; on arrival Strike spawns the blast and, if the hero is close enough, Hurt takes health.
 * Met, AttackTarget and _callOnHit are parallel arrays, so one index describes one meteor. Meteors
 * are borrowed from the pool and go back through Strike or Return.
 */
using Vorlan.Engine.Particles;
using Vorlan.Game.UI;
using Vorlan.Game.World.Feedback;

namespace Vorlan.Game.World.Events;

/// <summary>A meteor shower over the hero: every five seconds seven meteors fall round the hero and burn where they strike.</summary>
public sealed class MeteorMapElement : Component
{
    public const int Slots = 7;
    public const float VolleySeconds = 5;

    /// <summary>Fall speed, units a second; a meteor starts 8 above its point.</summary>
    public const float FallSpeed = 16;
    public const float StrikeRange = 1.5f;

    /// <summary>
    /// Null marks a slot with no meteor to move: not yet filled, failed to spawn, already struck or
    /// returned.
    /// </summary>
    public GameObject?[] Met { get; } = new GameObject?[Slots];
    public Vector2[] AttackTarget { get; } = new Vector2[Slots];

    private readonly bool[] _callOnHit = new bool[Slots];
    private float _time;

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (_time >= VolleySeconds)
        {
            // The timer restarts even if Volley finds no hero or pool, so the next attempt comes a
            // full five seconds later.
            Volley();
            _time = 0;
        }
        for (var i = 0; i < Slots; i++)
            if (Met[i] is { } meteor && !_callOnHit[i])
                Fall(i, meteor);
    }

    /// <summary>
    /// Fills all seven slots. A meteor still in a slot (one that struck a dead hero) goes back to the pool first,
    /// or it would be left on screen for good.
    /// </summary>
    private void Volley()
    {
        if (GameController.instance?.MainPlayer is not { } hero || PoolManager.instance is not { } pool)
            return;
        var at = hero.Transform.Position;
        var order = (int)(Math.Abs(Transform.Position.Y) * 100);
        for (var i = 0; i < Slots; i++)
        {
            Return(i);
            _callOnHit[i] = false;
            // The height is capped at 0: with the hero at y = -1 the roll spans -2.5 to 0.5, and
            // anything above 0 lands at 0.
            var target = new Vector2(Dice.Range(at.X - 5, at.X + 5), Math.Min(0, Dice.Range(at.Y - 1.5f, at.Y + 1.5f)));
            if (pool.Spawn("MeteorStormDeepDungeon2", target + new Vector2(0, 8), false) is not { } meteor)
                continue;
            if (meteor.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.SortingOrder = order + 132;
            // Its trail of fire burns just behind it.
            if (meteor.GetComponentInChildren<ParticleSystem>() is { } trail)
                trail.SortingOrder = order + 131;
            AttackTarget[i] = target;
            // Activated only once its drawing order and target are set. The fall of 8 units at 16
            // a second takes about half a second, well inside the volley interval.
            meteor.SetActive(true);
            Met[i] = meteor;
        }
    }

    private void Fall(int i, GameObject meteor)
    {
        var pos = meteor.Transform.Position;
        var to = AttackTarget[i] - pos;
        var step = FallSpeed * Time.DeltaTime;
        // Snapping to the target when the rest is within one step prevents overshoot, and keeps
        // Normalize from being given a zero vector.
        meteor.Transform.Position = to.Length() <= step ? AttackTarget[i] : pos + Vector2.Normalize(to) * step;
        if (Vector2.Distance(meteor.Transform.Position, AttackTarget[i]) > 0.01f)
            return;
        var hero = GameController.instance?.MainPlayer;
        // With no living hero the meteor stays at its target and is checked again each frame,
        // until a hero is alive or the next volley returns it.
        if (hero is null || hero.IsDied)
            return;
        Strike(i, meteor, hero);
    }

    private void Strike(int i, GameObject meteor, Hero.BaseCharacter hero)
    {
        if (PoolManager.instance is { } pool && pool.Spawn("Explode", meteor.Transform.Position, false) is { } blast)
        {
            // One volley, one bang: only the first slot's blast is heard.
            if (blast.GetComponent<Skills.Wizard.SkillSound>() is { } sound)
                sound.Muted = i != 0;
            blast.Transform.LocalScale = new Vector2(2.5f, 2.5f);
            blast.SetActive(true);
            pool.Despawn(blast, 2);
        }
        if (Vector2.Distance(hero.Transform.Position, meteor.Transform.Position) <= StrikeRange)
            Hurt(hero);
        // The pool gets the meteor back after a delay, so it is hidden here at once. Clearing the
        // slot keeps Return from despawning it a second time.
        PoolManager.instance?.Despawn(meteor, 0.55f);
        meteor.SetActive(false);
        _callOnHit[i] = true;
        Met[i] = null;
    }

    /// <summary>
    /// Fire resistance works as a percentage: a roll of 120 at 25 loses 30 and deals 90. Above 100
    /// the result would be negative, so it is raised to 0, which DamageText shows as "Miss".
    /// </summary>
    private static void Hurt(Hero.BaseCharacter hero)
    {
        var record = Players.MainPlayer;
        var d = Dice.Range(50, 150);
        if (hero.ResFire > 0)
            d -= d * hero.ResFire / 100;
        d = Math.Max(0, d);
        record.CurrentHealth -= d;
        if (record.CurrentHealth <= 0)
        {
            record.CurrentHealth = 0;
            hero.Die(true);
        }
        else
        {
            hero.Hurt();
            // Health is already reduced here, so the healing threshold, half of the buffed
            // maximum, is tested against what the blow left.
            if (GameConfig.AutoHealing && record.CurrentHealth <= (record.Health + hero.HealthPointBuff) / 2)
                UIManager.instance?.OnHealingButton();
        }
        if (PoolManager.instance?.Spawn("PlayerDamageText", true)?.GetComponent<DamageText>() is { } text)
            text.Show(hero.Transform.Position + new Vector2(0, 3), d);
        UIManager.instance?.UpdatePlayerStat();
    }

    private void Return(int i)
    {
        if (Met[i] is { } meteor)
            PoolManager.instance?.Despawn(meteor);
        Met[i] = null;
    }

    protected override void OnDeactivated()
    {
        for (var i = 0; i < Slots; i++)
            Return(i);
    }
}
