/*
 * Runs warlord skills against monsters in a live game world and checks the mana paid, the damage
 * done and that their objects go away afterwards. A test normally calls Warlord for a quiet field,
 * learns a skill, starts it through Cast or the horse, then moves time on with Ticks or Seconds
 * before it asserts. The player record, the stage and the monster registry are static, so Warlord
 * has to come first: Learn and the mana reads act on the record of the hero it starts. The last
 * two tests only check point formulas and need no world.
 */
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Skills.Warlord;

namespace Vorlan.Game.Tests.Skills;

public class WarlordSkillTests
{
    /// <summary>
    /// The last value is the number of seconds played after a cast, by which time no copy of the
    /// template may be active. It has to outlast the skill: 5.5 for ManaStealing, 62 for
    /// IncreaseDamage.
    /// </summary>
    public static TheoryData<int, string, double> Castable() =>
        new()
        {
            { 1280, "ForceWave", 1 },
            { 1281, "FireBurst", 3 },
            { 1282, "FireScream", 3 },
            { 1283, "FireStrike", 1 },
            { 1284, "ChainTrap", 2 },
            { 1285, "EarthShake", 3 },
            { 1286, "IncreaseDamage", 62 },
            { 1287, "Chaotic", 3 },
            { 1288, "Furious", 2 },
            { 1289, "ManaStealing", 5.5 },
        };

    internal static WizardArcherPlay Warlord()
    {
        // Start clears the field's monsters and fills the mana to 100,000, so the repeated casts
        // below do not run out.
        var play = WizardArcherPlay.Start<Vorlan.Game.Hero.BaseCharacter>(5, null);
        // The town's own monsters would fight the hero and stand first in the registry, where the spells that
        // pick the first few would take them: the pack fights alone.
        SummonerSkillTests.Quiet();
        return play;
    }

    /// <summary>Puts the hero on a Dark Horse that starts the horse skills as its attack does.</summary>
    internal static DarkHorse Ride(WizardArcherPlay play)
    {
        var o = new GameObject("DarkHorse");
        var horse = o.AddComponent<DarkHorse>();
        horse.MasterCh = play.Hero;
        // Start has moved the hero to its fighting place, so the horse must be set there too and
        // not left where a new object begins.
        o.Transform.Position = play.Hero.Transform.Position;
        Stage.Add(o);
        // Cast looks here first, so later casts reuse this horse instead of putting another on the
        // stage.
        play.Hero.DarkHorse = horse;
        return horse;
    }

    /// <summary>A cast as the game makes it: the horse skills through the horse, the others from the attack clip.</summary>
    internal static void Cast(WizardArcherPlay play, int skillId)
    {
        switch (skillId)
        {
            // EarthShake needs both calls: Attack begins the horse's attack and StartAttack stands
            // in for the launch stamp of its clip. Furious below starts from Attack alone. In
            // both, the skill name must be set before Attack.
            case 1285:
                var shaker = play.Hero.DarkHorse ?? Ride(play);
                shaker.CurrentSkillName = "EarthShake";
                shaker.Attack();
                shaker.StartAttack();
                break;
            case 1288:
                var horse = play.Hero.DarkHorse ?? Ride(play);
                horse.CurrentSkillName = "Furious";
                horse.Attack();
                break;
            default:
                play.Cast(skillId);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Castable))]
    public void Each_skill_cast_three_times_each_way_works_pays_once_and_ends_and_a_remote_cast_only_draws(
        int skillId,
        string template,
        double life
    )
    {
        var play = Warlord();
        WizardArcherPlay.Learn(skillId);
        var cost = (int)WizardArcherPlay.Record.GetTotalManaCost(skillId);
        // With a cost of zero the payment check below would pass even if nothing were paid.
        Assert.True(cost > 0);
        foreach (var left in new[] { false, true })
        {
            // Each side gets a new pack, placed 2.5 to 3.5 units from the hero in the direction it
            // is about to face.
            var pack = SummonerSkillTests.SureHits(WizardArcherPlay.Pack(left));
            play.Face(left);
            for (var cast = 0; cast < 3; cast++)
            {
                SummonerSkillTests.Only(pack);
                var health = pack.Sum(m => m.CurrentHealth);
                var mana = WizardArcherPlay.Record.CurrentMana;
                Cast(play, skillId);
                // Mana is compared before any tick runs, so regeneration cannot blur the exact
                // cost.
                Assert.Equal(mana - cost, WizardArcherPlay.Record.CurrentMana);
                play.Ticks(3);
                var what = $"{template} cast {cast} facing {(left ? "left" : "right")}";
                // IncreaseDamage is judged by the raise it gives the hero, read three ticks in
                // while it still runs; the other skills are judged by the health the pack has
                // lost.
                if (skillId == 1286)
                    Assert.True(play.Hero.WLIncreasingDamage > 0, $"{what} raised nothing");
                play.Seconds(life);
                if (skillId != 1286)
                    Assert.True(pack.Sum(m => m.CurrentHealth) < health, $"{what} struck nothing");
                // A copy left over here would also spoil the next cast, which counts the same
                // template.
                Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
            }
            // The pack leaves the registry before the hero turns, so skills that pick targets
            // there cannot choose monsters from the other side.
            foreach (var m in pack)
                GameController.instance!.RemoveMonster(m);
        }
        // After six casts, the raises of IncreaseDamage must all have been taken back; for other
        // skills the value simply stays zero.
        Assert.Equal(0, play.Hero.WLIncreasingDamage);
        if (skillId is not (1285 or 1288))
            SummonerSkillTests.RemoteCastsOnlyDraw(play, skillId, template, life + 1);
    }

    [Fact]
    public void A_chain_trap_drags_a_pack_to_one_point_ahead_and_strikes_each_once()
    {
        var play = Warlord();
        WizardArcherPlay.Learn(1284);
        // The two start three units apart, at x -18.5 and -15.5, and must end together between
        // -16.5 and -15.5. One is therefore pulled forward, which a plain pull towards the hero
        // would not do.
        var a = CountingMonster.Add(WizardArcherPlay.HeroX + 1.5f);
        var b = CountingMonster.Add(WizardArcherPlay.HeroX + 4.5f);
        play.Cast(1284);
        play.Seconds(2);
        Assert.Equal(1, a.Hits);
        Assert.Equal(1, b.Hits);
        Assert.True(Vector2.Distance(a.Transform.Position, b.Transform.Position) < 0.01f);
        Assert.InRange(a.Transform.Position.X - WizardArcherPlay.HeroX, 3.5f, 4.5f);
    }

    /// <summary>Skills that keep monsters from their launch: travel destroys those monsters mid-cast.</summary>
    [Theory]
    [InlineData(1284, "ChainTrap")]
    [InlineData(1288, "Furious")]
    [InlineData(1283, "FireStrike")]
    public void A_cast_whose_monsters_went_with_their_world_leaves_them_alone_and_ends(int skillId, string template)
    {
        var play = Warlord();
        WizardArcherPlay.Learn(skillId, 30);
        var pack = new[]
        {
            CountingMonster.Add(WizardArcherPlay.HeroX + 2),
            CountingMonster.Add(WizardArcherPlay.HeroX + 3),
        };
        Cast(play, skillId);
        play.Ticks(2);
        // Blows landed in the first two ticks are allowed, so this count is the baseline, not
        // zero.
        var hits = pack.Sum(m => m.Hits);
        foreach (var m in pack)
        {
            // Leaving the registry stops new targeting, while destroying the object makes the
            // references already held by the cast stale. The test needs both.
            GameController.instance!.RemoveMonster(m);
            GameObject.Destroy(m.GameObject);
        }
        play.Seconds(3);
        Assert.Equal(hits, pack.Sum(m => m.Hits));
        Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
    }

    [Fact]
    public void A_remote_chain_trap_whose_caster_left_ends_with_its_chains()
    {
        var play = Warlord();
        var avatar = WizardArcherPlay.Avatar(WizardArcherPlay.HeroX);
        WizardArcherPlay.CastFor(avatar, 1284);
        play.Ticks(2);
        // The chain trap is two ticks old, so its caster vanishes mid-cast; two more ticks are all
        // it gets to end.
        GameObject.Destroy(avatar.GameObject);
        play.Ticks(2);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("ChainTrap"));
    }

    [Theory]
    [InlineData(1288)]
    [InlineData(1285)]
    public void A_horse_skill_pressed_on_the_hot_bar_is_cast_and_paid_for_once(int skillId)
    {
        var play = Warlord();
        WizardArcherPlay.Learn(skillId);
        // The skill goes into the slot before the press, since PressSlot goes through the
        // display's button and not through Cast.
        WizardArcherPlay.Record.MainSkillSlot = skillId;
        WizardArcherPlay.Record.Command = 1000;
        var lone = CountingMonster.Add(WizardArcherPlay.HeroX + 2);
        var horse = Ride(play);
        var mana = WizardArcherPlay.Record.CurrentMana;
        play.PressSlot(0);
        // The horse's attack clip stamps; the rider's command pose raises no launch of its own.
        if (skillId == 1285)
            horse.StartAttack();
        var cost = (int)WizardArcherPlay.Record.GetTotalManaCost(skillId);
        // Paid once; the press's two ticks may each give a point of mana back.
        Assert.InRange(WizardArcherPlay.Record.CurrentMana, mana - cost, mana - cost + 2);
        // Mana comes back quickly from so large a store: what is left must never fall a second cost behind.
        for (var i = 0; i < 60; i++)
        {
            // Reading mana anew on each tick means a second payment shows as a drop at once,
            // before regeneration could hide it over the 60 ticks.
            var before = WizardArcherPlay.Record.CurrentMana;
            play.Ticks(1);
            Assert.True(WizardArcherPlay.Record.CurrentMana >= before, "the horse skill was paid for again");
        }
        play.Seconds(2);
        Assert.Equal(1, lone.Hits);
    }

    [Fact]
    public void Furious_strikes_once_with_the_horse_damage_read_at_launch_though_the_horse_is_taken_off()
    {
        var play = Warlord();
        WizardArcherPlay.Learn(1288);
        var lone = CountingMonster.Add(WizardArcherPlay.HeroX + 2);
        var horse = Ride(play);
        horse.CurrentSkillName = "Furious";
        horse.Attack();
        play.Ticks(2);
        // The horse is unlinked and destroyed two ticks after the attack, so the blow that follows
        // can no longer read its damage from it.
        play.Hero.DarkHorse = null;
        GameObject.Destroy(horse.GameObject);
        // Health is read after the horse is gone, so the drop checked below must come from a blow
        // landing later.
        var before = lone.CurrentHealth;
        play.Seconds(2);
        Assert.Equal(1, lone.Hits);
        Assert.True(lone.CurrentHealth < before);
    }

    [Fact]
    public void Mana_stealing_cast_again_at_once_makes_one_final_blow_for_each_cast()
    {
        // The helper launches the same pooled object again two ticks into the first cast, with no
        // second payment. A relaunch that overwrote the first cast would give one hit instead of
        // two.
        Assert.Equal(2, Warlord().HitsWhenLaunchedAgainAtOnce(1289));
    }

    [Fact]
    public void A_battle_cry_still_running_when_the_hero_comes_back_into_play_takes_its_raise_off_at_its_end()
    {
        var play = Warlord();
        WizardArcherPlay.Learn(1286);
        Cast(play, 1286);
        play.Ticks(3);
        Assert.True(play.Hero.WLIncreasingDamage > 0);
        // Coming back into play counts the hero's cries afresh while this one still runs.
        play.Hero.GameObject.SetActive(false);
        play.Hero.GameObject.SetActive(true);
        // The count starts again at zero although a cry is still active. When that cry ends, the
        // count must stay at zero and not fall to -1, and its raise must still come off.
        Assert.Equal(0, play.Hero.WLDamageCall);
        play.Seconds(62);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("IncreaseDamage"));
        Assert.Equal(0, play.Hero.WLDamageCall);
        Assert.Equal(0, play.Hero.WLIncreasingDamage);
    }

    /// <summary>
    /// Both rows fit 48 plus 2 per point: 1 gives 50 and 10 gives 68.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(10, 68)]
    public void The_battle_cry_raises_damage_by_its_points(int point, float raise) =>
        Assert.Equal(raise, IncreaseWarlordDamage.SkillPointToDamage(point));

    /// <summary>
    /// The rows fit whole division by six with a floor of one: 5 still gives one target, 11 gives
    /// one and 12 gives two.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(11, 1)]
    [InlineData(12, 2)]
    public void Mana_stealing_drains_a_target_for_every_six_points(int point, int targets) =>
        Assert.Equal(targets, ManaStealing.SkillPointToNumOfTarget(point));
}
