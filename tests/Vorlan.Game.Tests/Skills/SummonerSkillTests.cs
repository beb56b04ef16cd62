/*
 * Tests the Summoner's spells on two kinds of session: WizardArcherPlay, which casts a skill
 * directly and inspects a pack of monsters, and HeroPlay, which presses slots for the poison
 * tests. Spells pick targets from the controller's monster registry, so the helpers first silence
 * the town and keep that registry to the monsters under test. Spells are then checked for their
 * effect, their price, the return of their objects to the pool and, for a remote caster, for
 * changing nothing. Formulas for targets and tiers are called directly.
 */
using Vorlan.Engine.Drawing;
using Vorlan.Game.Skills;
using Vorlan.Game.Skills.Summoner;

namespace Vorlan.Game.Tests.Skills;

public class SummonerSkillTests
{
    /// <summary>What a Summoner's cast must have done to the pack or the hero.</summary>
    public enum Effect
    {
        Damage,
        Sleep,
        Reflex,
        Speed,
    }

    /// <summary>
    /// Skill, template name, kind of effect, and the seconds to wait after a cast before no copy
    /// may be active. Reflex and Speed get a further wait in the test, because their buffs outlast
    /// the 0.5 given here.
    /// </summary>
    public static TheoryData<int, string, Effect, double> Castable() =>
        new()
        {
            { 1024, "Pollution", Effect.Damage, 2.5 },
            { 1025, "SleepSkill", Effect.Sleep, 1.5 },
            { 1026, "SpiritBomb", Effect.Damage, 2 },
            { 1027, "Reflex", Effect.Reflex, 0.5 },
            { 1028, "PoisonRaid", Effect.Damage, 5.5 },
            { 1029, "SkullPiece", Effect.Damage, 6 },
            { 1030, "IncreaseSpeed", Effect.Speed, 0.5 },
            { 1031, "PoisonExplosion", Effect.Damage, 2.5 },
            { 1032, "SummonSoul", Effect.Damage, 6.5 },
            { 1033, "LifeLeak", Effect.Damage, 5.5 },
        };

    [Fact]
    public void A_skull_is_drawn_with_the_fifteenth_level_glow()
    {
        var play = Summoner();
        WizardArcherPlay.Learn(1029);
        var skull = play.Cast(1029);
        play.Ticks();
        var list = new DrawList();
        Stage.Draw(list);
        // Picks the skull's own draws out of the whole stage by comparing images.
        var drawn = list.Items.ToArray().Where(i => i.Image == skull.SpriteRenderer!.Image).ToArray();
        // Needed because a check over all items passes on an empty array.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, i => Assert.Equal(15, i.Glow.Level));
    }

    /// <summary>
    /// The angles are radians. The sine is negative at 5 and 4, the lower half, and positive at 2
    /// and 1; the sign of the cosine tells climbing from sinking. Together the rows show that
    /// height decides the order and direction does not.
    /// </summary>
    [Theory]
    [InlineData(5.0f, SkullPiece.Front)] // low on the orbit and climbing
    [InlineData(4.0f, SkullPiece.Front)] // low and sinking
    [InlineData(2.0f, SkullPiece.Back)] // high and sinking
    [InlineData(1.0f, SkullPiece.Back)] // high and climbing
    public void A_skull_stands_before_its_owner_on_the_lower_half_of_its_orbit_whichever_way_it_goes(
        float angle,
        int order
    )
    {
        var play = Summoner();
        WizardArcherPlay.Learn(1029);
        var skull = Assert.IsType<SkullPiece>(play.Cast(1029));
        play.Ticks();
        // Sets the orbit angle directly, then lets two ticks work out the sorting order from it.
        skull._t = angle;
        play.Ticks(2);
        Assert.Equal(order, skull.SpriteRenderer!.SortingOrder);
    }

    internal static WizardArcherPlay Summoner()
    {
        var play = WizardArcherPlay.Start<Vorlan.Game.Hero.Summoner>(4, null);
        // The town's own monsters would fight the hero and stand first in the registry, where the spells that
        // pick the first few would take them: the pack fights alone.
        SummonerSkillTests.Quiet();
        return play;
    }

    /// <summary>
    /// Six local casts for each spell, three to each side, followed by a remote cast each way on
    /// the same session. Reusing the session lets a later cast meet whatever an earlier one left in
    /// the pool, on the hero or in the registry.
    /// </summary>
    [Theory]
    [MemberData(nameof(Castable))]
    public void Each_spell_cast_three_times_each_way_works_pays_once_and_ends_and_a_remote_cast_only_draws(
        int skillId,
        string template,
        Effect effect,
        double life
    )
    {
        var play = Summoner();
        WizardArcherPlay.Learn(skillId);
        var cost = (int)WizardArcherPlay.Record.GetTotalManaCost(skillId);
        Assert.True(cost > 0);
        foreach (var left in new[] { false, true })
        {
            var pack = SureHits(WizardArcherPlay.Pack(left));
            play.Face(left);
            for (var cast = 0; cast < 3; cast++)
            {
                // Repeated before each cast, because monsters may have joined the registry while
                // the last one ran.
                SummonerSkillTests.Only(pack);
                // Taken anew for each cast, so every cast has to do damage of its own.
                var health = pack.Sum(m => m.CurrentHealth);
                var mana = WizardArcherPlay.Record.CurrentMana;
                play.Cast(skillId);
                // Read before any tick has run, so regained mana cannot blur the exact price.
                Assert.Equal(mana - cost, WizardArcherPlay.Record.CurrentMana);
                play.Ticks(3);
                var what = $"{template} cast {cast} facing {(left ? "left" : "right")}";
                // Damage has no case here, since its blows may land later; it is judged after the
                // spell's life has passed. The other effects must show within three ticks.
                switch (effect)
                {
                    case Effect.Sleep:
                        Assert.True(pack[0].SleepTime > 0, $"{what} left the first monster awake");
                        break;
                    case Effect.Reflex:
                        Assert.NotEmpty(play.Hero.ReflexSkill);
                        break;
                    case Effect.Speed:
                        Assert.True(play.Hero.IncreaseMovementSpeedBuff > 0, $"{what} gave no speed");
                        break;
                }
                play.Seconds(life);
                if (effect == Effect.Damage)
                    Assert.True(pack.Sum(m => m.CurrentHealth) < health, $"{what} struck nothing");
                // Waits out the buff at one learned point plus half a second. The Reflex time is
                // used for Speed as well.
                if (effect is Effect.Reflex or Effect.Speed)
                    play.Seconds(Reflex.SkillPointToExistTime(1) + 0.5);
                // A copy still active here would mean the spell had not ended before the next
                // cast.
                Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
            }
            // The next side gets a fresh pack, so the old one must leave the registry or it could
            // be picked as a target.
            foreach (var m in pack)
                GameController.instance!.RemoveMonster(m);
        }
        // After six casts the buff lists must be empty and the speed exactly zero, so a buff added
        // twice but removed once is caught.
        Assert.Empty(play.Hero.ReflexSkill);
        Assert.Empty(play.Hero.IncreaseSpeedSkill);
        Assert.Equal(0, play.Hero.IncreaseMovementSpeedBuff);
        RemoteCastsOnlyDraw(play, skillId, template, life + 9);
    }

    internal static void Quiet()
    {
        var game = GameController.instance!;
        // The world manager is switched off before its monsters are removed, so that it does not
        // fill the registry again meanwhile.
        game.WorldManager?.GameObject.SetActive(false);
        // Loops over a copy, since destroying a monster may change the list being walked.
        foreach (var m in game.Monsters.ToList())
            GameObject.Destroy(m.GameObject);
        game.CleanMonster();
    }

    /// <summary>The pack alone in the registry: the town respawns its own monsters, which the first-few spells would take.</summary>
    internal static void Only(BaseMonster[] pack)
    {
        // Emptied and refilled in pack order, so pack[0] is the first entry. The sleep check
        // relies on that when it looks at the first monster.
        GameController.instance!.CleanMonster();
        foreach (var m in pack)
            GameController.instance.AddMonster(m);
    }

    /// <summary>Monsters no blow can miss: a single-target spell must show its strike every cast.</summary>
    internal static BaseMonster[] SureHits(BaseMonster[] pack)
    {
        foreach (var m in pack)
            m.DefenseRate = 0;
        return pack;
    }

    /// <summary>
    /// A remote player's cast, both ways: it draws, takes no mana when it starts, strikes nothing and ends.
    /// </summary>
    internal static void RemoteCastsOnlyDraw(WizardArcherPlay play, int skillId, string template, double wait)
    {
        foreach (var left in new[] { false, true })
        {
            var pack = SureHits(WizardArcherPlay.Pack(left));
            // Placed at the hero's x, so the pack laid out around the hero is within the avatar's
            // reach too. A spell that did strike would find a target.
            var avatar = WizardArcherPlay.Avatar(WizardArcherPlay.HeroX);
            avatar.Transform.Yaw = left ? 180 : 0;
            var health = pack.Sum(m => m.CurrentHealth);
            var mana = WizardArcherPlay.Record.CurrentMana;
            var skill = WizardArcherPlay.CastFor(avatar, skillId);
            Assert.True(skill.GameObject.ActiveSelf, $"{template} drew nothing for a remote player");
            play.Ticks(2);
            Assert.Equal(mana, WizardArcherPlay.Record.CurrentMana);
            play.Seconds(wait);
            // Health must match exactly, as even one point lost would mean the drawn spell had
            // struck.
            Assert.Equal(health, pack.Sum(m => m.CurrentHealth));
            Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
            foreach (var m in pack)
                GameController.instance!.RemoveMonster(m);
        }
    }

    /// <summary>
    /// The spell's own targets stop at five between 50 and 150 points, while the passive goes on
    /// from four to nine.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(5, 2, 1)]
    [InlineData(50, 5, 4)]
    [InlineData(150, 5, 9)]
    public void Life_leak_targets_follow_the_point_tiers(int point, int targets, int passiveTargets)
    {
        Assert.Equal(targets, LifeLeak.SkillPointToNumOfTarget(point));
        Assert.Equal(passiveTargets, LifeLeak.PassiveSkillPointToLifeLeakTarget(point));
    }

    [Theory]
    [InlineData(48, 3)]
    [InlineData(49, 4)]
    [InlineData(80, 5)]
    [InlineData(81, 6)]
    public void The_poison_passive_adds_targets_at_49_and_81_not_48_and_80(int point, int extra) =>
        Assert.Equal(extra, PoisonExplosion.PassiveSkillPointToTarget(point));

    /// <summary>
    /// Two launches of three sparks make six hits. Fewer would mean the recast dropped sparks
    /// already flying, more that a spark struck twice.
    /// </summary>
    [Fact]
    public void A_lone_monster_takes_all_three_raid_sparks_and_a_quick_recast_strikes_three_more_never_again()
    {
        // The same pooled object cast again while the first sparks still fly.
        Assert.Equal(6, Summoner().HitsWhenLaunchedAgainAtOnce(1028));
    }

    [Fact]
    public void A_raid_spark_whose_monster_went_with_its_world_flies_on_and_strikes_nothing()
    {
        var play = Summoner();
        WizardArcherPlay.Learn(1028);
        var lone = CountingMonster.Add(WizardArcherPlay.HeroX + 4);
        play.Cast(1028);
        // Two ticks let the sparks set out before their monster is taken away.
        play.Ticks(2);
        GameController.instance!.RemoveMonster(lone);
        // Removal from the registry and destruction are separate steps, and both are done. The
        // test still holds the object, so its hit count can be read afterwards.
        GameObject.Destroy(lone.GameObject);
        play.Seconds(5.5);
        Assert.Equal(0, lone.Hits);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("PoisonRaid"));
    }

    [Fact]
    public void A_bone_spirit_whose_target_went_with_its_world_strikes_nothing_and_takes_the_next_monster()
    {
        var play = Summoner();
        var first = CountingMonster.Add(WizardArcherPlay.HeroX + 5);
        var spirit = Vorlan.Game.World.Pool.PoolManager.instance!.Spawn<BoneSpirit>("BoneSpirit", false)!;
        // The spirit is set up before it is switched on, so it has its owner, life and range when
        // its first tick comes. The range of 5.25 just takes in the monster 5 away.
        spirit.FollowType = 0;
        spirit.Character = play.Hero;
        spirit.Transform.Position = play.Hero.Transform.Position;
        spirit.Life = 16;
        spirit.Range = 5.25f;
        spirit.GameObject.SetActive(true);
        // Waits for the spirit to choose, for at most two seconds; the check below fails if it
        // never does.
        for (var i = 0; i < 120 && spirit.AttackTarget is null; i++)
            play.Ticks(1);
        Assert.Same(first, spirit.AttackTarget);
        GameController.instance!.RemoveMonster(first);
        GameObject.Destroy(first.GameObject);
        // Added only once the first monster has gone, so the spirit cannot have chosen it earlier.
        var next = CountingMonster.Add(WizardArcherPlay.HeroX - 3);
        play.Seconds(2.5);
        Assert.Equal(0, first.Hits);
        Assert.Equal(1, next.Hits);
    }

    [Fact]
    public void Sleep_holds_more_monsters_for_longer_with_the_passive_and_monster_28_only_dozes()
    {
        var play = Summoner();
        WizardArcherPlay.Learn(1025, 12);
        WizardArcherPlay.Learn(SummonerRules.SleepPassive, 7);
        var pack = WizardArcherPlay.Pack(false);
        // Changed before the cast, as the spell must see the id when it hands out sleep.
        pack[1].MonsterId = SleepSkill.LightSleeper;
        play.Cast(1025);
        play.Ticks(1);
        // One tick after the cast, so the sleep time may already have run down slightly.
        Assert.InRange(pack[0].SleepTime, 5.8f, 5.95f);
        Assert.InRange(pack[1].SleepTime, 0f, 0.1f);
        // The target count is the sum of the spell's share at 12 points and the passive's share at
        // 7.
        Assert.Equal(5, SleepSkill.SkillPointToNumOfTarget(12) + SleepSkill.PassivePointToNumOfTarget(7));
    }

    [Fact]
    public void A_second_haste_keeps_the_speed_until_it_ends_and_death_clears_it_at_once()
    {
        var play = Summoner();
        WizardArcherPlay.Learn(1030);
        play.Cast(1030);
        play.Seconds(4);
        play.Cast(1030);
        // Nine seconds after the first haste and five after the second, one entry is left and must
        // still hold the speed.
        play.Seconds(5);
        Assert.Single(play.Hero.IncreaseSpeedSkill);
        Assert.True(play.Hero.IncreaseMovementSpeedBuff > 0);
        play.Hero.IsDied = true;
        // The hero dies while the haste is still running, so two ticks are far too short for it to
        // end by itself.
        play.Ticks(2);
        Assert.Equal(0, play.Hero.IncreaseMovementSpeedBuff);
        Assert.Empty(play.Hero.IncreaseSpeedSkill);
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1028)]
    [InlineData(1031)]
    public void A_poison_spell_leaves_its_monster_poisoned_and_the_poison_ticks_after_the_spell_is_gone(int skillId)
    {
        var play = PoisonCaster(skillId);
        var hero = HeroPlay.Hero;
        var monster = PoisonTarget(hero);

        play.PressSlot(0);
        // Longer than the lives these three spells have in the table above, the longest being 5.5
        // seconds, so the spell itself is over.
        play.Seconds(6);
        Assert.Contains(skillId, monster.SkillHits);
        // Health and hits are taken together: if health falls while the hit count stays the same,
        // the loss came from poison and not from a late blow.
        var (health, hits) = (monster.CurrentHealth, monster.SkillHits.Count);
        play.Seconds(2.5);

        Assert.Equal(hits, monster.SkillHits.Count);
        Assert.True(monster.CurrentHealth < health, "no poison tick after the spell");
        Assert.Contains(HeroPlay.Showing(), o => o.Name == DamageTemplates.Poison);
    }

    [Fact]
    public void A_poison_book_in_the_second_hand_strengthens_the_poison_a_spell_leaves()
    {
        var play = PoisonCaster(1024);
        var hero = HeroPlay.Hero;
        int Poison()
        {
            var monster = PoisonTarget(hero);
            // The same seed before both casts gives them the same rolls, so the book is the only
            // difference.
            Vorlan.Engine.Dice.Seed(7);
            play.PressSlot(0);
            play.Seconds(1);
            // The used monster is hidden and the registry emptied, so the second cast meets only
            // its own new target.
            monster.GameObject.SetActive(false);
            GameController.instance!.CleanMonster();
            return monster._poisonDamage;
        }
        var bare = Poison();
        // A +9 Tome of Plague: g = 9 x 3 + 3 = 30, so the poison's base grows by 15 x 10 percent.
        HeroPlay.Record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Book, 19, 9);
        hero.CalculateAttributes();
        var booked = Poison();

        // Guards the next check: with no poison at all, zero would fall inside the allowed range.
        Assert.True(bare > 0, "the spell left no poison");
        // Growth of 150 percent makes 2.5 times the bare poison; the 2 either way leaves room for
        // whole-number rounding.
        Assert.InRange(booked, 2.5 * bare - 2, 2.5 * bare + 2);
    }

    private static HeroPlay PoisonCaster(int skillId)
    {
        var play = HeroPlay.OfClass(4, r => r.Level = 150);
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0, points: 40);
        HeroPlay.PlentyOfMana();
        // Strong enough that a blow leaves seconds of poison (a second for every hundred points).
        HeroPlay.Record.Energy = 5000;
        // The raised Energy counts only after the hero's data is filled again. Current mana is
        // then set to the new maximum, so the order matters.
        HeroPlay.Hero.FillData();
        HeroPlay.Record.CurrentMana = HeroPlay.Record.Mana;
        Vorlan.Game.Data.Config.GameConfig.AutoFindTarget = false;
        return play;
    }

    private static HeroPlay.CountingMonster PoisonTarget(Vorlan.Game.Hero.BaseCharacter hero)
    {
        // Health is set so high that neither the blow nor the poison ticks can use it up during
        // the test.
        var monster = HeroPlay.Monster(hero.Transform.Position.X + 2.5f, hero.Transform.Position.Y, health: 50_000_000);
        monster.Lives = true;
        return monster;
    }
}

/// <summary>A monster of the registry that counts the blows it takes.</summary>
internal sealed class CountingMonster : BaseMonster
{
    public int Hits;

    public override void Hit(
        BaseSkill? skill,
        int finalMinDamage,
        int finalMaxDamage,
        bool isReflect,
        bool isPoisonOnly,
        bool petDam,
        bool isRaven
    )
    {
        // Counted before the base method runs, so a blow that ends up doing no damage still
        // counts.
        Hits++;
        base.Hit(skill, finalMinDamage, finalMaxDamage, isReflect, isPoisonOnly, petDam, isRaven);
    }

    /// <summary>
    /// Places the monster on the ground line with a million health. Its defence rate is cleared in
    /// the before callback, so that chance does not make a blow miss and spoil the count.
    /// </summary>
    public static CountingMonster Add(float x) =>
        HeroSteps.PlaceMonster<CountingMonster>(
            x,
            WizardArcherPlay.GroundY,
            1_000_000,
            onStage: false,
            before: m => m.DefenseRate = 0
        );
}
