/*
 * Rebuilds a hero's combat totals and compares them with the record's own formulas or with numbers
 * worked by hand. A test calls Make to create the character in the main player's record and tie a
 * bare BaseCharacter to it, then alters equipment, skill points or a buff. CalculateAttributes has
 * to run after such a change and before the totals are read.
 */
using static Vorlan.Game.Data.Items.ItemUtils;

namespace Vorlan.Game.Tests.Hero;

public class CombatValueTests : GameTest
{
    private readonly BaseCharacter _hero = new();

    private static CharacterData Me => Players.MainPlayer;

    /// <summary>
    /// The class goes to both the record and the hero, and the record is pointed at this hero, so
    /// that the two sides of a rebuild describe the same character.
    /// </summary>
    private void Make(int classType)
    {
        Me.CreateCharacter("Values", classType, false);
        _hero.ClassType = classType;
        Me.CurrentCharacter = _hero;
    }

    private static long God(ItemCategory category, int id, int godType)
    {
        var item = CreateItem(category, id);
        SetGodType(item, godType);
        return item;
    }

    [Fact]
    public void A_bare_knight_has_the_record_formulas_and_no_runes()
    {
        Make(CharacterData.Knight);
        Me.LeftHandItem = Me.RightHandItem = 0;

        _hero.CalculateAttributes();

        Assert.Equal(Me.GetMinDamage(), _hero.TotalMinDamage);
        Assert.Equal(Me.GetMaxDamage(), _hero.TotalMaxDamage);
        Assert.Equal(2 * Me.GetAttackRate(), _hero.TotalAttackRate);
        Assert.Equal(Me.GetDefense(), _hero.TotalDefense);
        Assert.Equal(Me.GetHealthPoint(), Me.Health);
        Assert.Equal(0, _hero.MaxDamageRune + _hero.ReflectRune + _hero.MovementSpeedRune);
    }

    [Fact]
    public void Taking_off_the_weapon_drops_its_damage_and_the_wings_damage_and_speed_too()
    {
        Make(CharacterData.Knight);
        Me.Wing = CreateItem(ItemCategory.Wing, 1, 5);
        _hero.CalculateAttributes();
        var armed = (_hero.TotalMinDamage, _hero.TotalAttackSpeed);

        Me.LeftHandItem = 0;
        _hero.CalculateAttributes();

        // The wing is still worn, yet the total equals the record's bare formula: with the left
        // hand empty, the wing adds neither damage nor attack speed.
        Assert.Equal(Me.GetMinDamage(), _hero.TotalMinDamage);
        Assert.Equal(Me.GetAttackSpeed(), _hero.TotalAttackSpeed);
        Assert.True(armed.TotalMinDamage > _hero.TotalMinDamage && armed.TotalAttackSpeed >= _hero.TotalAttackSpeed);
    }

    [Fact]
    public void A_full_hero_stays_full_through_every_rebuild_when_a_god_set_raises_his_health()
    {
        Make(CharacterData.Knight);
        // Three Karuta pieces: strength and health +10 %.
        Me.ArmorItem = God(ItemCategory.Armor, 20, 4);
        Me.LeftRing = God(ItemCategory.Ring, 9, 4);
        Me.RightRing = God(ItemCategory.Ring, 9, 4);
        _hero.CalculateAttributes();
        Assert.True(Me.Health > Me.GetHealthPoint());
        Me.CurrentHealth = Me.Health;
        Me.CurrentMana = Me.Mana;

        // A rebuild that cut current health to the maximum before adding the set's bonus would
        // lose the bonus part here. The second pass shows that the result is stable.
        _hero.CalculateAttributes();
        _hero.CalculateAttributes();

        Assert.Equal(Me.Health, Me.CurrentHealth);
        Assert.Equal(Me.Mana, Me.CurrentMana);
    }

    [Fact]
    public void Health_above_a_lowered_maximum_is_cut_to_it_and_the_prayer_buff_counts()
    {
        Make(CharacterData.Knight);
        Me.CurrentHealth = 100_000;
        _hero.HealthPointBuff = 40.7f;

        _hero.CalculateAttributes();

        // The 100,000 is cut to the maximum plus the whole points of the buff, so 40.7 counts as
        // 40. The buff stays outside Me.Health itself.
        Assert.Equal(Me.Health + 40, Me.CurrentHealth);
    }

    [Theory]
    [InlineData(CharacterData.Archer)]
    [InlineData(CharacterData.MagicKnight)]
    [InlineData(CharacterData.Fighter)]
    public void Two_god_pieces_with_empty_hands_and_no_pendant_rebuild_without_the_weapon_features(int classType)
    {
        Make(classType);
        // Zero is an empty slot. The two matching god pieces are worn with no weapon or pendant to
        // read features from, and the rebuild has to cope with that.
        Me.LeftHandItem = Me.RightHandItem = Me.Pendant = 0;
        Me.ArmorItem = God(ItemCategory.Armor, 22, 1);
        Me.LeftRing = God(ItemCategory.Ring, 9, 1);

        _hero.CalculateAttributes();

        Assert.False(_hero.EnableChipAttr);
        Assert.Equal(0, _hero.ChipCrawAttr + _hero.ChipAxAttr);
    }

    /// <summary>
    /// The learned rows fit a rate of 5 + 0.25 x points: 10 gives 7.5, 200 gives 55 and 215 gives
    /// 58.75. Without points the rate is 0, not 5. The count is 6 at both 200 and 215, so there the
    /// extra points raise the rate alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 25, 7.5f)]
    [InlineData(200, 6, 55)]
    [InlineData(215, 6, 58.75f)]
    public void The_fury_passive_needs_fewer_attacks_as_it_grows(int points, int count, float rate)
    {
        Make(CharacterData.Knight);
        for (var i = 0; i < points; i++)
            Me.AddSkillPoint(HeroIds.KnightFury);

        _hero.CalculateAttributes();

        Assert.Equal(count, _hero.FuryCount);
        Assert.Equal(rate, _hero.FuryRate, 0.001f);
    }

    [Fact]
    public void The_knights_dash_needs_its_passive_and_its_speed_a_listed_wing()
    {
        Make(CharacterData.Knight);
        _hero.CalculateAttributes();
        Assert.False(_hero.IsCanApproachTarget);

        Me.AddSkillPoint(HeroIds.KnightDash);
        Me.Wing = CreateItem(ItemCategory.Wing, 16);
        _hero.CalculateAttributes();
        Assert.True(_hero.IsCanApproachTarget);
        Assert.Equal(10, _hero.ApproachSpeed);

        Me.Wing = CreateItem(ItemCategory.Wing, 2);
        _hero.CalculateAttributes();
        // The passive is still learned, but wing 2 grants no dash speed, so the rebuild must also
        // clear the 10 left by wing 16.
        Assert.Equal(0, _hero.ApproachSpeed);
    }

    /// <summary>
    /// The last two rows each miss one condition: 39 has no chip, and 38 has one but grants no
    /// speed. The dash itself stays enabled in every row, as it needs just the skill point.
    /// </summary>
    [Theory]
    [InlineData(39, true, 12)]
    [InlineData(23, true, 10)]
    [InlineData(8, true, 6)]
    [InlineData(39, false, 0)]
    [InlineData(38, true, 0)]
    public void The_lancers_dash_speed_comes_from_a_chipped_wing_of_its_own(int wingId, bool chip, float speed)
    {
        Make(CharacterData.Lancer);
        Me.AddSkillPoint(LancerDash);
        var wing = CreateItem(ItemCategory.Wing, wingId);
        Me.Wing = chip ? SetChipAttribute(wing) : wing;

        _hero.CalculateAttributes();

        Assert.True(_hero.IsCanApproachTarget);
        Assert.Equal(speed, _hero.ApproachSpeed);
    }

    private const int LancerDash = 1827;

    /// <summary>
    /// A class, a high wing with its first unique option at 7 (35 points' worth, the cap) and the raises its damage
    /// passives then make in turn, in per cent.
    /// </summary>
    public static TheoryData<int, int, float[]> HighWings =>
        new()
        {
            // Blade Mastery: 2 + 0.5 x 35 = 19.5 %.
            { CharacterData.Knight, 32, [19.5f] },
            // Blade Mastery at 4 a point, 2 + 4 x 35 = 142 %; then Runic Might, 2 + 0.5 x 35 = 19.5 %.
            { CharacterData.MagicKnight, 37, [142f, 19.5f] },
        };

    [Theory]
    [MemberData(nameof(HighWings))]
    public void A_high_wing_lends_its_bonus_as_points_to_the_damage_passives_but_not_the_critical_rate(
        int classType,
        int wingId,
        float[] raises
    )
    {
        Make(classType);
        Me.LeftHandItem = 0;
        // Strong enough that a few points more or less show in whole damage.
        Me.Strength = 1000;
        Me.Wing = CreateItem(ItemCategory.Wing, wingId);
        SetUniqueOptionValue(Me.Wing, 7);

        _hero.CalculateAttributes();

        // Raises compound in order, each cut to whole damage first. From 200, 142 % adds 284 and
        // makes 484, then 19.5 % adds 94 and makes 578; summing the percentages first would give
        // 523.
        var min = raises.Aggregate(Me.GetMinDamage(), (x, p) => x + (int)(x * p / 100));
        Assert.Equal(min, _hero.TotalMinDamage);
        Assert.Equal(0, _hero.CriticalDamageRate);
    }
}
