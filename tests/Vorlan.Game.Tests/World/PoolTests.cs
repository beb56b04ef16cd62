/*
 * Checks the object pool, the short-lived effects taken from it and the templates that monsters
 * and effects are copied from. Pool puts a manager with the given entries on the stage; Spawn then
 * hands out an object by name, and Despawn returns it to the queue of its name. Effects end by
 * themselves, so their tests run the stage and then look at the active flag or the idle count.
 */
using Vorlan.Engine.Content;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.World;

public class PoolTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the registration runs before every one of them.
    /// </summary>
    public PoolTests() => VorlanGame.Register();

    private static PoolManager Pool(params PoolModel[] entries)
    {
        var o = new GameObject("Pool");
        var pool = o.AddComponent<PoolManager>();
        // The entries are added before the object joins the stage, so they are known by the time
        // copies are made ahead.
        pool.pools.AddRange(entries);
        Stage.Add(o);
        return pool;
    }

    [Fact]
    public void Copies_are_made_ahead_reused_first_in_first_out_and_trimmed_back_to_the_kept_count()
    {
        var template = Templates.Get("DamageText");
        var pool = Pool(
            new PoolModel
            {
                item = template,
                amount = 2,
                maxAmount = 3,
            }
        );
        Assert.Equal(2, pool.IdleCount("DamageText"));

        var a = pool.Spawn("DamageText", false)!;
        var b = pool.Spawn("DamageText", false)!;
        var c = pool.Spawn("DamageText", false)!;
        // Only two copies were waiting, so the third spawn had to make one. Its name must equal
        // the template's, because Despawn is given just the object and finds the queue by name.
        Assert.Equal("DamageText", c.Name);
        Assert.All(new[] { a, b, c }, o => Assert.False(o.ActiveSelf));
        foreach (var o in new[] { c, a, b })
            pool.Despawn(o);
        // c was returned first and so comes out first. Returning it again puts it at the end of
        // the queue, with three idle as before.
        Assert.Same(c, pool.Spawn("DamageText", false));
        pool.Despawn(c);

        // Three more objects of the same name make six, so the maximum of 3 does not limit
        // returns. Only CleanUp trims the queue to it.
        for (var i = 0; i < 3; i++)
            pool.Despawn(new GameObject("DamageText"));
        Assert.Equal(6, pool.IdleCount("DamageText"));
        pool.CleanUp();
        Assert.Equal(3, pool.IdleCount("DamageText"));
    }

    [Fact]
    public void An_unknown_name_gives_none_and_a_name_without_a_queue_gets_one_on_its_return()
    {
        var pool = Pool();
        Assert.Null(pool.Spawn("NoSuchThing", false));
        var stray = new GameObject("Stray");
        Stage.Add(stray);
        // The return opens a queue called Stray, so the next Spawn finds the object although the
        // pool was given no entries.
        pool.Despawn(stray);
        Assert.Same(stray, pool.Spawn("Stray", false));
    }

    [Fact]
    public void Copies_are_made_ahead_only_for_the_classes_flagged()
    {
        var pool = Pool(
            new PoolModel
            {
                item = Templates.Get("Coin"),
                amount = 3,
                ForKnight = false,
            }
        );
        // The amount of 3 is passed over because the flag for the knight is off.
        Assert.Equal(0, pool.IdleCount("Coin"));
    }

    /// <summary>
    /// Damage of zero or less reads as a miss; from 1 upwards the number itself is shown.
    /// </summary>
    [Theory]
    [InlineData(0, "Miss")]
    [InlineData(-5, "Miss")]
    [InlineData(1, "1")]
    [InlineData(2846, "2846")]
    public void A_number_shows_its_damage_or_miss_and_goes_back_after_a_second(int damage, string shown)
    {
        // The pool has no entries, so the text is made on demand from its template and gets a
        // queue when it returns.
        var pool = Pool();
        var text = pool.Spawn<DamageText>("DamageText", false)!;
        text.Show(2, 3, damage);
        Assert.Equal(shown, text.Shown);
        Assert.Equal(new Vector2(2, 3), text.Transform.Position);
        // After half a second the text is still up and has risen more than 0.2 from its start at Y
        // 3. At 1.05 seconds it has gone back without a call to Despawn here.
        StageFixture.RunSeconds(0.5);
        Assert.True(text.IsActive);
        Assert.True(text.Transform.Position.Y > 3.2f);
        StageFixture.RunSeconds(0.55);
        Assert.False(text.IsActive);
        Assert.Equal(1, pool.IdleCount("DamageText"));
    }

    [Fact]
    public void A_level_up_flash_grows_and_fades_within_two_seconds()
    {
        var pool = Pool();
        var flash = pool.Spawn<LevelUpEffect>("LevelUpEffect", false)!;
        flash.GameObject.SetActive(true);
        StageFixture.RunSeconds(0.5);
        Assert.True(flash.Transform.LocalScale.X > 10);
        StageFixture.RunSeconds(1.6);
        Assert.False(flash.IsActive);
    }

    /// <summary>
    /// Nothing is asserted: a template passes when copying it, ticking it for a second and
    /// destroying it throw nothing.
    /// </summary>
    [Theory]
    [InlineData("Sporeling")]
    [InlineData("BrambleBoar")]
    [InlineData("MossGolem")]
    [InlineData("DamageText")]
    [InlineData("CriticalDamageText")]
    [InlineData("SDDamageText")]
    [InlineData("Coin")]
    [InlineData("CoinDropEffect")]
    [InlineData("ItemDropped")]
    [InlineData("LevelUpEffect")]
    [InlineData("HeroUpEffect")]
    [InlineData("ShieldDefenseBreak")]
    [InlineData("SuperManaShield")]
    [InlineData("Explode")]
    [InlineData("MeteorStormDeepDungeon2")]
    public void Each_template_is_made_ticked_and_destroyed_cleanly(string name)
    {
        var copy = GameObject.Instantiate(Templates.Get(name), Vector2.Zero);
        copy.SetActive(true);
        StageFixture.RunSeconds(1);
        GameObject.Destroy(copy);
    }

    [Theory]
    [InlineData("Sporeling", "Walk")]
    [InlineData("BrambleBoar", "Attack1")]
    [InlineData("MossGolem", "Die")]
    public void A_figure_moves_in_its_states(string name, string state)
    {
        var copy = GameObject.Instantiate(Templates.Get(name), Vector2.Zero);
        var monster = copy.GetComponent<Vorlan.Game.World.Monsters.BaseMonster>()!;
        // The largest possible delay keeps the monster from acting and so replacing the state
        // chosen here.
        monster.delayAction = float.MaxValue;
        monster.Animator!.Play(state);
        StageFixture.RunSeconds(0.05);
        // The pose is applied by hand before each reading, so that both samples show the animator
        // at that moment. Position and rotation are compared as a pair, since a state may change
        // only one of them.
        monster.Animator.ApplyPose();
        var rig = copy.Find("Rig")!.Transform;
        var first = (rig.LocalPosition, rig.LocalRotation);
        StageFixture.RunSeconds(0.15);
        monster.Animator.ApplyPose();
        Assert.NotEqual(first, (rig.LocalPosition, rig.LocalRotation));
    }
}
