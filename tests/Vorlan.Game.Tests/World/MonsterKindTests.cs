/*
 * Checks single monster classes: one that stays put, one that keeps its tint after death and one
 * that throws a ball. Spawned assembles a monster of the wanted class in code, hangs it under the
 * current world's object and hands the live component to the test. The monster is placed relative
 * to the hero, so MonsterPlay.Knight has to run first.
 */
using Vorlan.Engine.Audio;
using Vorlan.Engine.Drawing;

namespace Vorlan.Game.Tests.World;

public class MonsterKindTests
{
    /// <summary>
    /// The object stays inactive while its parts are put on, so that the fields and whatever build
    /// adds are in place before activation. The gap is measured along X from where the hero stands
    /// at the call, so a test that moves the hero does so beforehand.
    /// </summary>
    private static T Spawned<T>(MonsterPlay play, Action<T, GameObject>? build = null, float gap = 1.2f)
        where T : BaseMonster, new()
    {
        var o = new GameObject(typeof(T).Name);
        o.SetActive(false);
        var body = new GameObject("Body", o).AddComponent<SpriteRenderer>();
        var m = o.AddComponent<T>();
        m.SpriteRenderer = body;
        m.MonsterId = 1;
        build?.Invoke(m, o);
        o.SetParent(MonsterPlay.World.GameObject);
        o.Transform.Position = MonsterPlay.Hero.Transform.Position + new Vector2(gap, 0);
        o.SetActive(true);
        play.Ticks();
        return m;
    }

    [Fact]
    public void The_rift_never_moves_or_strikes_but_can_be_killed()
    {
        var play = MonsterPlay.Knight();
        // With the field's own monsters gone, a loss of health could only come from the rift.
        MonsterPlay.World.RemoveAllMonsters();
        MonsterPlay.Hero.SetPlayerPosition(new Vector2(-10, -3));
        var rift = Spawned<RiftMonster>(play);
        var at = rift.Transform.Position;
        var health = Vorlan.Game.Data.Characters.Players.MainPlayer.CurrentHealth;
        play.Seconds(3);
        Assert.Equal(at, rift.Transform.Position);
        Assert.Equal(health, Vorlan.Game.Data.Characters.Players.MainPlayer.CurrentHealth);
        rift.Hit(null, 20, 20, true, false, false, false);
        Assert.True(rift.IsDied);
    }

    [Fact]
    public void A_tower_knight_never_fades()
    {
        var play = MonsterPlay.Knight();
        var knight = Spawned<TowerKnight>(play);
        Assert.Equal(1, knight.SpriteRenderer!.Tint.A);
        knight.Hit(null, 20, 20, true, false, false, false);
        // Four seconds leave time for a fade to show, so an alpha still at 1 afterwards means
        // there was none.
        play.Seconds(4);
        Assert.True(knight.IsDied);
        Assert.Equal(1, knight.SpriteRenderer.Tint.A);
    }

    [Fact]
    public void A_thrown_ball_flies_to_the_hero_and_returns_to_the_hand()
    {
        var play = MonsterPlay.Knight();
        MonsterPlay.Hero.SetPlayerPosition(new Vector2(-10, -3));
        var ghost = Spawned<Ghost1>(
            play,
            (g, o) =>
            {
                g.RedBall = new GameObject("Ball", o).AddComponent<SpriteRenderer>();
                g._fireAudio = g.RedBall.GameObject.AddComponent<AudioClient>();
                g._fireAudio.audio.Sound = "Immolation";
                g.FireDelay = 0.2f;
            },
            gap: 6
        );
        var hand = ghost.RedBall!.Transform.LocalPosition;
        ghost.Attack();
        Assert.True(ghost.isFire);
        // FireDelay is 0.2, so a quarter of a second is just past the release. The further second
        // covers the flight and the return.
        play.Seconds(0.25);
        Assert.NotEqual(hand, ghost.RedBall.Transform.LocalPosition);
        play.Seconds(1);
        Assert.False(ghost.isFire);
        Assert.Equal(hand, ghost.RedBall.Transform.LocalPosition);
        // The throw is heard once, as the ball leaves the hand.
        Assert.Single(((SilentAudio)Host.Audio).Played, s => s == "Immolation");
    }
}
