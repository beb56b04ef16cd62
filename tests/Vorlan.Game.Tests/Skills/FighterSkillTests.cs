/*
 * Plays the Fighter's skills from the hot bar and checks hits, mana, buffs, leaps and mounted
 * casts. Most tests use Start, which prepares the hero, weapon, mount, skill and mana; those
 * needing other equipment repeat these steps themselves. A press on a slot begins a cast, and
 * stepping the ticks, sixty to a second, lets it run. Monsters record the ids of the skills that
 * hit them, so results are read from those lists and from the hero's state. Equipment changed
 * later in the record needs FillData before the hero shows it.
 */
using Vorlan.Game.Skills.Fighter;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Skills;

public class FighterSkillTests
{
    /// <summary>The panel index of the Fighter.</summary>
    private const int Fighter = 6;

    /// <summary>
    /// The weapon and mount go into the record while the hero is being made; skill, mana and facing
    /// follow once he stands in the world. A mount of zero leaves him on foot.
    /// </summary>
    private static HeroPlay Start(int skillId, bool facingLeft = false, int points = 1, int mount = 0)
    {
        // Axe skills want an axe in hand; the fist skills fight bare-handed.
        var axe = skillId is >= 1540 and <= 1542;
        var play = HeroPlay.OfClass(
            Fighter,
            r =>
            {
                r.LeftHandItem = axe ? ItemUtils.CreateItem(ItemCategory.Sword, 96) : 0;
                if (mount == 0)
                    return;
                r.Pet = ItemUtils.CreateItem(ItemCategory.Pet, mount);
                // The shift binds before the or, so the stored value is 1 + 65,280 = 65,281. It is
                // filed under the pet's serial, so the pet must be created first.
                Vorlan.Game.Data.Config.GameConfig.UpdateExtInfo(ItemUtils.GetSerial(r.Pet), 1 | 255 << 8);
            }
        );
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0, points);
        HeroPlay.PlentyOfMana();
        // Dragon Roar's fireballs burst far off and report no hits; with auto-target on, the hero would walk
        // on and strike again by itself, which is not the cast under test.
        Vorlan.Game.Data.Config.GameConfig.AutoFindTarget = false;
        if (facingLeft)
            play.Drag(new Vector2(-60, 0), 0.05);
        return play;
    }

    [Theory]
    [InlineData(1548, 4)]
    [InlineData(1538, 2)]
    public void A_pulsing_strike_hits_its_count_of_times(int skillId, int hits)
    {
        var play = Start(skillId);
        var hero = HeroPlay.Hero;
        var ahead = HeroPlay.Monster(hero.Transform.Position.X + 1.2f, hero.Transform.Position.Y);
        play.PressSlot(0);
        // Well over three seconds pass, so a pulse beyond the expected count would also be caught.
        play.Ticks(200);
        Assert.Equal(hits, ahead.SkillHits.Count(id => id == skillId));
    }

    [Fact]
    public void A_dragon_kick_with_nothing_in_reach_neither_leaps_nor_takes_mana()
    {
        var play = Start(1539);
        var hero = HeroPlay.Hero;
        var from = hero.Transform.Position;
        play.PressSlot(0);
        // ManaSpentOver itself runs the 120 ticks, so the position and shown skills below are read
        // after the cast had its chance.
        Assert.Equal(0, play.ManaSpentOver(120));
        Assert.Equal(from.X, hero.Transform.Position.X, 0.01f);
        Assert.Empty(HeroPlay.ShownSkills());
    }

    [Fact]
    public void A_dragon_kick_lands_the_hero_on_its_target()
    {
        var play = Start(1539);
        var hero = HeroPlay.Hero;
        var target = HeroPlay.Monster(hero.Transform.Position.X + 4, hero.Transform.Position.Y);
        play.PressSlot(0);
        play.Ticks(120);
        // The leap closes most of the distance in its half second and lands by the target.
        Assert.InRange(hero.Transform.Position.X, target.Transform.Position.X - 1, target.Transform.Position.X + 1);
        Assert.Contains(1539, target.SkillHits);
    }

    [Fact]
    public void A_dragon_kick_cut_short_by_travel_frees_the_hero_and_strikes_nothing()
    {
        var play = Start(1539);
        var hero = HeroPlay.Hero;
        var target = HeroPlay.Monster(hero.Transform.Position.X + 4, hero.Transform.Position.Y);
        play.PressSlot(0);
        // The flag is raised while the leap is under way, so waiting for it finds the right moment
        // without a fixed tick count. The limit of 120 ends the wait if no leap starts, and the
        // assertion after it then fails.
        for (var i = 0; i < 120 && !hero.TempDisableZOrder; i++)
            play.Ticks();
        Assert.True(hero.TempDisableZOrder);
        // Travel changes the world under the leap.
        HeroPlay.Record.WorldId++;
        play.Ticks(60);
        Assert.False(hero.TempDisableZOrder);
        Assert.Empty(target.SkillHits);
        Assert.Empty(HeroPlay.ShownSkills());
    }

    [Theory]
    [InlineData(IncreaseDefenseRateSkill.SkillIdGuard)]
    [InlineData(IgnoreDefenseSkill.SkillIdFocus)]
    public void Two_buffs_hold_their_value_until_the_second_ends(int skillId)
    {
        var play = Start(skillId, points: 10);
        var hero = HeroPlay.Hero;
        var life = HeroPlay.Record.GetExistTime(skillId);
        int Value() =>
            skillId == IncreaseDefenseRateSkill.SkillIdGuard ? hero.FIncreaseDefenseRate : hero.FIgnoreDefenseRate;
        int Count() =>
            skillId == IncreaseDefenseRateSkill.SkillIdGuard
                ? hero.FIncreaseDefenseRateCount
                : hero.FIgnoreDefenseRateCount;

        play.PressSlot(0);
        // With a life of L seconds, L * 30 ticks is half of it. The second cast comes at L/2, the
        // first ends at L and the count is read a second later, when only the second remains. The
        // last wait reaches 1.5L + 3 seconds, past the second's end at 1.5L.
        play.Ticks((int)(life * 30));
        Assert.True(Value() > 0);
        play.PressSlot(0);
        play.Ticks((int)(life * 30) + 60);
        // The value must survive the first buff's end: the count drops to one, and only at zero
        // may the value be cleared.
        Assert.Equal(1, Count());
        Assert.True(Value() > 0);

        play.Ticks((int)(life * 30) + 120);
        Assert.Equal(0, Count());
        Assert.Equal(0, Value());
        Assert.Empty(HeroPlay.ShownSkills());
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(Vorlan.Game.Hero.HeroIds.DarkWolf, 1.2f)]
    [InlineData(Vorlan.Game.Hero.HeroIds.DarkBear, 0f)]
    public void The_focus_picture_rises_over_a_dark_wolf_and_no_other_mount(int mount, float lift)
    {
        var play = Start(IgnoreDefenseSkill.SkillIdFocus, mount: mount);
        var hero = HeroPlay.Hero;
        Assert.Equal(mount != 0, hero.IsRiding);
        play.PressSlot(0);
        play.Ticks(30);
        // Single also proves that one press made just one focus object.
        var focus = Assert.Single(HeroPlay.ShownSkills().OfType<IgnoreDefenseSkill>());
        Assert.Equal(hero.Transform.Position.Y + lift, focus.Transform.Position.Y, 3);
    }

    private const int HandAxe = 96;
    private const int BeardedAxe = 97;
    private const int IronKnuckles = 104;

    [Theory]
    [InlineData(1536, IronKnuckles, "Punch")]
    [InlineData(1537, IronKnuckles, "Punch")]
    [InlineData(1540, HandAxe, "Slash")]
    [InlineData(1541, HandAxe, "FallingSlash")]
    [InlineData(1542, HandAxe, "Throw")]
    public void An_axe_in_the_second_hand_makes_every_punch_and_axe_blow_a_dual_attack_for_one_mana_cost(
        int skillId,
        int leftHand,
        string clip
    )
    {
        var play = HeroPlay.OfClass(Fighter, r => r.LeftHandItem = ItemUtils.CreateItem(ItemCategory.Sword, leftHand));
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0);
        HeroPlay.PlentyOfMana();
        GameConfig.AutoFindTarget = false;
        var hero = HeroPlay.Hero;
        // The large health keeps the target alive through all the blows, so the single and dual
        // casts are compared on the same monster.
        var target = HeroPlay.Monster(hero.Transform.Position.X + 1.2f, hero.Transform.Position.Y, health: 10_000_000);
        (int Hits, int Mana) Strike()
        {
            var before = target.SkillHits.Count;
            play.PressSlot(0);
            // Mana is measured first because this call runs the 150 ticks of the blow; the hits
            // are counted only afterwards. The list is not cleared, so the earlier count is
            // subtracted.
            var mana = play.ManaSpentOver(150);
            return (target.SkillHits.Count - before, mana);
        }

        var single = Strike();
        Assert.False(hero.IsLaunchingDualSkill);
        HeroPlay.Record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Sword, BeardedAxe);
        hero.FillData();
        // This cast is only looked at, two ticks in, for its dual flag and clip. It then gets 150
        // ticks to finish, so its hits do not fall into the measured blow that follows.
        play.PressSlot(0);
        play.Ticks(2);
        Assert.True(hero.IsLaunchingDualSkill);
        Assert.Equal("Dual" + clip, hero.Animator!.StateName);
        play.Ticks(150);
        var dual = Strike();

        Assert.True(single.Hits > 0, "the single blow struck nothing");
        // If the single blow hits twice, the dual one must hit four times, for the same mana.
        Assert.Equal(2 * single.Hits, dual.Hits);
        Assert.Equal(single.Mana, dual.Mana);
    }

    [Fact]
    public void A_fighter_on_a_wolf_is_refused_his_kicks_until_his_pendant_carries_the_chip()
    {
        var play = HeroPlay.OfClass(
            Fighter,
            r =>
            {
                var wolf = ItemUtils.CreateItem(ItemCategory.Pet, HeroIds.DarkWolf);
                GameConfig.UpdateExtInfo(ItemUtils.GetSerial(wolf), 1 | (255 << 8));
                r.Pet = wolf;
                r.Pendant = ItemUtils.CreateItem(ItemCategory.Pendant, 15);
            }
        );
        HeroPlay.Stand(-10);
        // The kick sits in slot 0 and the fist in slot 1, and the presses below choose between
        // them by slot.
        HeroPlay.Learn(FrozenKick, 0);
        HeroPlay.Learn(TigerFist, 1);
        HeroPlay.PlentyOfMana();
        GameConfig.AutoFindTarget = false;
        var hero = HeroPlay.Hero;
        Assert.NotNull(hero.DarkWolf);
        var target = HeroPlay.Monster(hero.Transform.Position.X + 1.2f, hero.Transform.Position.Y, health: 10_000_000);
        var refusal = L("Can not use this skill when riding a pet!");

        play.PressSlot(0);
        Assert.Equal(0, play.ManaSpentOver(90));
        Assert.Contains(refusal, CoolMessage.instance!.Lines.Last());
        Assert.DoesNotContain(FrozenKick, target.SkillHits);

        // The fist still lands from the saddle, so the refusal belongs to the kick and not to
        // riding as such.
        play.PressSlot(1);
        play.Ticks(90);
        Assert.Contains(TigerFist, target.SkillHits);

        // SetChipAttribute returns the changed item value, which has to be written back to the
        // record and then carried to the hero by FillData. The mount stays, so the chip alone
        // explains why the kick now works.
        HeroPlay.Record.Pendant = ItemUtils.SetChipAttribute(HeroPlay.Record.Pendant);
        hero.FillData();
        play.PressSlot(0);
        Assert.True(play.ManaSpentOver(90) > 0);
        Assert.Contains(FrozenKick, target.SkillHits);
    }

    private const int TigerFist = 1537;
    private const int FrozenKick = 1547;
}
