/*
 * Turns what the hero wears, rides and has learned into the totals that combat reads, in one pass
 * driven by CalculateAttributes. The pass clears the last result, lets the god sets fill GodAttrs,
 * assigns the base totals, and then has the legend, weapon, rune, health, passive and socket steps
 * add to them or raise them by a percentage. The steps hand results on mainly through the
 * character's fields and the record, so their order decides which amounts a percentage covers.
 * Maximum health and mana are written to the record, and the current values are capped against
 * them near the end.
 */
using Vorlan.Game.Data.Gods;
using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Hero;

// Rebuilds every derived combat value from the record, the worn items with their extension words and
// sockets, the pet or mount, the learned passives and a running MagicReact.
public partial class BaseCharacter
{
    /// <summary>To raise x by p %: the product in integers, the division in float.</summary>
    protected static int Raise(int x, int p) => x + (int)(x * p / 100f);

    /// <summary>
    /// Chosen when the percentage is a float, as for the health passive, so a fractional percentage
    /// counts. The rise is cut toward zero: 1001 raised by 2.5 gains 25.025 and becomes 1026.
    /// </summary>
    protected static int Raise(int x, float p) => x + (int)(x * p / 100);

    /// <summary>Recomputes every combat value; callers refresh the display themselves.</summary>
    public void CalculateAttributes()
    {
        var record = Record;
        ClearValues(record);
        // Has to run before FighterWeaponFlags, which checks whether the sets already granted chip
        // values, and before Weapons, which reads GodAttrs.
        var godAdded = AddGodSets(record);
        if (godAdded)
            GodItems.UpdateCharacterGodAttrs(this);
        FighterWeaponFlags(record);
        // An assignment that replaces whatever the rate held before. Weapons later adds the share
        // of a right-hand sword, so this line must stay ahead of it.
        ExcellentDamageRate = (byte)(4 * ItemUtils.GetInfinityLevel(record.LeftHandItem));
        BaseTotals(record);
        OptionPercentages(record);
        // The wing's damage and speed are only read here. Weapons adds them to the totals, and
        // only when the left hand holds an item. A wing without a definition has speed 0.
        var wd = record.GetWingDamagePlus(record.Wing);
        var ws = GameData.GetItemModel(record.Wing)?.Speed ?? 0;
        Legend(record);
        Weapons(record, wd, ws);
        Runes(record);
        HealthAndMana(record);
        // Only a wing with an id of 32 or more gives this bonus, five per point of its unique
        // option and at most 35: a value of 6 gives 30, a value of 8 would give 40 and is cut to
        // 35.
        var b =
            record.Wing != 0 && ItemUtils.GetId(record.Wing) >= 32
                ? Math.Min(5 * ItemUtils.GetUniqueOptionValue(record.Wing, 0), 35)
                : 0;
        ClassPassives(record, b);
        Sockets(record);
        if (godAdded)
            GodItems.UpdateCharacterGodAttrsAfter(this);
        // Capped only now, after the god attributes have raised the maxima: an earlier cap would cut a full
        // hero down on every rebuild.
        if (record.CurrentHealth > record.Health + (int)HealthPointBuff)
            record.CurrentHealth = record.Health + (int)HealthPointBuff;
        // Unlike health, mana has no buff share on top of its maximum.
        if (record.CurrentMana > record.Mana)
            record.CurrentMana = record.Mana;
        if (record.LeftEarring != 0)
            EarringStruct.CalculateEarring(this, record.LeftEarring);
        if (record.RightEarring != 0)
            EarringStruct.CalculateEarring(this, record.RightEarring);
        // Sent last, so that the message is built from the finished values, and only from worlds
        // numbered above Worlds.Online.
        if (record.WorldId > Worlds.Online)
            GameSenders.SendAttributesChange(record, this);
    }

    /// <summary>
    /// Fields such as MovementSpeedRune, EliteIgnoreDefense and ChipCrawAttr are built up with +=
    /// in later steps, so without this reset each rebuild would stack on the previous one. The
    /// totals are missing here because BaseTotals assigns them, and the legend and socket values
    /// because their own steps zero them. A new accumulating field needs a reset in one of these
    /// places.
    /// </summary>
    private void ClearValues(CharacterData record)
    {
        MovementSpeedRune = 0;
        ExcellentDamageRate = 0;
        ResonaneDamageRate = 0;
        ResonaneDamageMul = 0;
        RapidArrow = 0;
        HeavenFall = false;
        HeavenFallRangeX = 0;
        FPassiveAddIgnoreDefense = 0;
        FightingSpiritAddDamage = 0;
        FightingSpiritDRAddFireCount = 0;
        FightingSpiritDSAddRange = 0;
        WhirlingRate = 0;
        WhirlingERate = 0;
        WhirlingERange = 0;
        LWrathRateMaster = 0;
        FrenzyRate = 0;
        FrenzyRange = 0;
        ChaosDanceRate = 0;
        ChaosDanceCount = 0;
        ChaosDanceRange = 0;
        EnableChipAttr = false;
        ChipCrawAttr = 0;
        ChipAxAttr = 0;
        IncreaseFireMagicPercent = 0;
        IncreaseIceMagicPercent = 0;
        IncreaseLightningMagicPercent = 0;
        DestructionLaserTime = 0;
        DestructionLaserSpeed = 0;
        DoubleSkillRate = 0;
        InstantShotRate = 0;
        InstantShotRange = 0;
        CriticalDamageRate = 0;
        IncreaseSummonMaigcPercent = 0;
        IncreasePoisonMaigcPercent = 0;
        PetMasteryPercent = 0;
        HolyDamageRate = 0;
        HolyDamagePetRate = 0;
        FistMasteryPercent = 0;
        AxMasteryPercent = 0;
        FPassiveIncreaseDefenseRate = 0;
        LanceMasteryPercent = 0;
        JavelinMasteryPercent = 0;
        EliteIgnoreDefense = 0;
        EliteAbsorbDamage = 0;
        EarringDmg = EarringPetDmg = EarringSocketDmg = EarringExcellentDmg = EarringCriticalDmg = 0;
        EarringHolyDmg = EarringElementDmg = EarringResonanceDmg = EarringSuperPowerDmg = 0;
        Array.Clear(GodAttrs);
        // These are stored on the record, so clearing the character's own fields would leave them
        // standing.
        record.StrengthGod = record.AgilityGod = record.VitalityGod = record.EnergyGod = record.CommandGod = 0;
    }

    /// <summary>The first class of a definition; none for a missing definition or an empty class list.</summary>
    private static int? FirstClass(long item) =>
        item != 0 && GameData.GetItemModel(item) is { ForClass.Count: > 0 } model ? (int)model.ForClass[0] : null;

    /// <summary>
    /// Only the first class in the definition's list counts, so an item that names the class second
    /// fails. An empty slot gives null, which equals no class type, and the result is false.
    /// </summary>
    private static bool IsHeroClassItem(long item, int classType) =>
        FirstClass(item) == classType && GameData.GetItemModel(item) is { HeroLevelRequired: >= 2 };

    /// <returns>Whether any god attribute was added.</returns>
    private bool AddGodSets(CharacterData record)
    {
        var added = false;
        // ToArray takes a snapshot, so the loop does not depend on the source staying unchanged
        // while the bonuses are added.
        foreach (var type in GodItems.GetGodCountSet().ToArray())
        {
            var c = record.GetGodSetCount(type);
            if (c >= 1)
                GodChipChecks(record);
            GodEffectWind?.GameObject.Parent?.SetActive(c >= 6);
            // The |= operator does not short-circuit, so AddSetBonuses still runs for the
            // remaining types once one has added something. Rewriting it with || would skip their
            // bonuses.
            added |= GodItems.AddSetBonuses(this, ClassType, type, c);
        }
        return added;
    }

    /// <summary>
    /// Hero-level class weapons come alive inside a god set. An empty slot, a missing definition or an empty
    /// class list simply fails the check (an Archer may take off the bow while wearing the set).
    /// </summary>
    private void GodChipChecks(CharacterData record)
    {
        switch (ClassType)
        {
            case CharacterData.Archer or CharacterData.MagicKnight:
                if (IsHeroClassItem(record.LeftHandItem, ClassType))
                    EnableChipAttr = true;
                break;
            case CharacterData.Fighter:
                if (IsHeroClassItem(record.Pendant, CharacterData.Fighter))
                    EnableChipAttr = true;
                // Both hands must pass, which also guarantees that each has a definition when the
                // loop reads its Id. Each hand then adds 30 by its own id: two items from 104 up
                // give ChipCrawAttr 60, one on each side of the limit gives 30 to both values.
                if (
                    IsHeroClassItem(record.LeftHandItem, CharacterData.Fighter)
                    && IsHeroClassItem(record.RightHandItem, CharacterData.Fighter)
                )
                    foreach (var hand in new[] { record.LeftHandItem, record.RightHandItem })
                        if (GameData.GetItemModel(hand)!.Id >= 104)
                            ChipCrawAttr += 30;
                        else
                            ChipAxAttr += 30;
                break;
        }
    }

    private void FighterWeaponFlags(CharacterData record)
    {
        if (record.ClassType != CharacterData.Fighter)
            return;
        long[] hands = [record.LeftHandItem, record.RightHandItem];
        // Looks at the chip attribute on the items themselves only if the god sets left this value
        // at zero, so the two sources do not stack. The ids split at 103 and 104, so one hand
        // never feeds both values.
        if (ChipCrawAttr == 0)
            foreach (var hand in hands)
                if (ItemUtils.HasChipAttribute(hand) && ItemUtils.GetId(hand) >= 104)
                    ChipCrawAttr += 30;
        if (ChipAxAttr == 0)
            foreach (var hand in hands)
                if (ItemUtils.HasChipAttribute(hand) && ItemUtils.GetId(hand) <= 103)
                    ChipAxAttr += 30;
    }

    /// <summary>
    /// Decides which side a right-hand item is on: for options, runes and health a sword counts as
    /// a weapon and anything else as armour. An empty slot is not a sword.
    /// </summary>
    private static bool IsSword(long item) => item != 0 && ItemUtils.GetCategory(item) == (int)ItemCategory.Sword;

    private void BaseTotals(CharacterData record)
    {
        TotalMinDamage = record.GetMinDamage();
        TotalMaxDamage = record.GetMaxDamage();
        TotalAttackSpeed = record.GetAttackSpeed();
        // The wing's percentage raises only the second helping of the base rate, not the extra
        // from the items. With a base of 200, an extra of 30 and w at 10, the rate is 200 + 30 +
        // 110 * 200 / 100 = 450.
        var w = record.GetSpecialAttributeValue(record.Wing, 1);
        var extra =
            record.GetAdditionalAttackRate(record.LeftHandItem) + record.GetAdditionalAttackRate(record.Pendant);
        // The base rate enters twice: once plain, once raised by the wing.
        TotalAttackRate = record.GetAttackRate() + extra + (100 + w) * record.GetAttackRate() / 100;
        TotalAttackRatePvP = record.GetAttackRatePvP() + extra + (100 + w) * record.GetAttackRatePvP() / 100;
        // The right hand is counted here whether or not it holds a sword, unlike in the option and
        // rune steps.
        long[] defence = [record.ArmorItem, record.RightHandItem, record.LeftRing, record.RightRing, record.Wing];
        TotalDefense = record.GetDefense() + defence.Sum(record.GetItemDefense);
        long[] rates = [record.ArmorItem, record.RightHandItem, record.RightRing, record.LeftRing, record.Wing];
        var rate = rates.Sum(record.GetAdditionalDefenseRate);
        TotalDefenseRate = record.GetDefenseRate() + rate;
        TotalDefenseRatePvP = record.GetDefenseRatePvP() + rate;
    }

    private void OptionPercentages(CharacterData record)
    {
        var right = record.RightHandItem;
        var rightSword = IsSword(right);
        // The right-hand item goes into either this list or the weapon list below. The list it
        // does not belong to gets 0, which the counts skip.
        long[] armour = [record.ArmorItem, rightSword ? 0 : right, record.LeftRing, record.RightRing];
        DamageDecreasePercent = 4 * armour.Count(i => i != 0 && ItemUtils.GetOption(i, 6));
        long[] weapons = [record.LeftHandItem, record.Pendant, rightSword ? right : 0];
        // The same option number means less damage taken on armour and healing on weapons. A wing
        // is asked through its special options instead. A left-hand item and a wing that both
        // carry it give 20.
        HealingAfterKillingMonsterPercent =
            10 * weapons.Count(i => i != 0 && ItemUtils.GetOption(i, 6))
            + (record.Wing != 0 && ItemUtils.GetSpecialOption(record.Wing, 0, 6) ? 10 : 0);
        RestoreManaAfterKillingMonsterPercent =
            10 * weapons.Count(i => i != 0 && ItemUtils.GetOption(i, 7))
            + (record.Wing != 0 && ItemUtils.GetSpecialOption(record.Wing, 0, 7) ? 10 : 0);
    }

    private void Legend(CharacterData record)
    {
        LegendManaLost = LegendIgnoreDefense = LegendEnhancedDamage = LegendEnhancedDefense = 0;
        LegendPreventEnemiesDamage = LegendIgnoreDefenseRate = LegendDmgWhenRideFenrir = 0;
        LegendDefenseRateWhenRideFenrir = 0;
        long[] items =
        [
            record.ArmorItem,
            record.LeftRing,
            record.RightRing,
            record.Pendant,
            record.Wing,
            record.LeftHandItem,
            record.RightHandItem,
        ];
        foreach (var item in items)
        {
            if (item == 0)
                continue;
            var category = ItemUtils.GetCategory(item);
            // A wing is both defensive and offensive, so a single legend option on it feeds both
            // values of the pair. Option 0 on the armour and on the wing gives LegendManaLost 14
            // but LegendIgnoreDefense 7.
            var wing = category == (int)ItemCategory.Wing;
            var defence = wing || SocketItems.IsDefensive(category);
            var attack = wing || SocketItems.IsOffensive(category);
            if (ItemUtils.HasLegendOpt(item, 0, 0))
            {
                LegendManaLost += defence ? 7 : 0;
                LegendIgnoreDefense += attack ? 7 : 0;
            }
            if (ItemUtils.HasLegendOpt(item, 0, 1))
            {
                LegendEnhancedDefense += defence ? 8 : 0;
                LegendEnhancedDamage += attack ? 8 : 0;
            }
            if (ItemUtils.HasLegendOpt(item, 0, 2))
            {
                LegendPreventEnemiesDamage += defence ? 7 : 0;
                LegendIgnoreDefenseRate += attack ? 7 : 0;
            }
            if (ItemUtils.HasLegendOpt(item, 0, 3))
            {
                LegendDefenseRateWhenRideFenrir += defence ? 25 : 0;
                LegendDmgWhenRideFenrir += attack ? 25 : 0;
            }
        }
        // Covers only the base damage, because Weapons adds weapon, pendant and wing damage later.
        // Defence already includes the items' defence from BaseTotals, so that is raised as a
        // whole.
        TotalMinDamage = Raise(TotalMinDamage, LegendEnhancedDamage);
        TotalMaxDamage = Raise(TotalMaxDamage, LegendEnhancedDamage);
        TotalDefense = Raise(TotalDefense, LegendEnhancedDefense);
        // Without the wolf the riding percentages stay recorded but do not touch the defence
        // rates. A wolf type outside 1 to 4 gets the raised rates and no further bonus.
        if (DarkWolf is null)
            return;
        TotalDefenseRate = Raise(TotalDefenseRate, LegendDefenseRateWhenRideFenrir);
        TotalDefenseRatePvP = Raise(TotalDefenseRatePvP, LegendDefenseRateWhenRideFenrir);
        switch (DarkWolfType())
        {
            case 1:
                LegendIgnoreDefense += 3;
                break;
            case 2:
                LegendManaLost += 7;
                break;
            case 3:
                LegendIgnoreDefense += 3;
                LegendManaLost += 7;
                break;
            case 4:
                LegendIgnoreDefense += 3;
                LegendManaLost += 7;
                EliteIgnoreDefense += 10;
                EliteAbsorbDamage += 10;
                break;
        }
    }

    private void Weapons(CharacterData record, int wd, int ws)
    {
        var left = record.LeftHandItem;
        var right = record.RightHandItem;
        var leftSpeed = GameData.GetItemModel(left)?.Speed ?? 0;
        // The pendant's minimum damage is added to both ends of the range, so it shifts the range
        // without widening it.
        var pm = record.GetWeaponMinDamage(record.Pendant, false);
        // Integer division puts sixteen neighbouring class values in one family: 0 to 15 give 0,
        // 80 to 95 give 5, 96 to 111 give 6.
        var family = ClassType / 16;
        if (left != 0)
            switch (family)
            {
                case 0:
                    var min = record.GetWeaponMinDamage(left, false);
                    var max = record.GetWeaponMaxDamage(left, false);
                    // The god bonus raises the left weapon's own damage alone; the pendant's and
                    // the wing's shares are added unraised.
                    if (GodAttrs[GodAttr.KnightWeaponDamage] >= 1)
                    {
                        min = Raise(min, GodAttrs[GodAttr.KnightWeaponDamage]);
                        max = Raise(max, GodAttrs[GodAttr.KnightWeaponDamage]);
                    }
                    TotalMinDamage += min + pm + wd;
                    TotalMaxDamage += max + pm + wd;
                    TotalAttackSpeed += ws + leftSpeed;
                    break;
                case 1 or 5:
                    // These families gain a percentage of the record's base damage rather than the
                    // weapon's damage. The total already holds that base once: with a base minimum
                    // of 200, p at 60 and wing damage 30, the minimum grows by 120 + 30 = 150.
                    var p =
                        record.GetAdditionalWizardlyDamage(left, false)
                        + record.GetAdditionalWizardlyDamage(record.Pendant, false);
                    TotalMinDamage += wd + record.GetMinDamage() * p / 100;
                    TotalMaxDamage += wd + record.GetMaxDamage() * p / 100;
                    TotalAttackSpeed += ws + leftSpeed;
                    break;
                default:
                    TotalMinDamage += pm + wd + record.GetWeaponMinDamage(left, false);
                    TotalMaxDamage += pm + wd + record.GetWeaponMaxDamage(left, false);
                    TotalAttackSpeed += ws + leftSpeed;
                    break;
            }
        if (IsSword(right))
        {
            var speed = GameData.GetItemModel(right)?.Speed ?? 0;
            if (family == 0)
            {
                // The second sword counts for 40 % of its damage and speed, plus the god attribute
                // in percentage points. An attribute of 10 makes f 0.5, so a sword damage of 101
                // adds 50 after the cut.
                var f =
                    GodAttrs[GodAttr.KnightSecondSword] >= 1 ? 0.4f + GodAttrs[GodAttr.KnightSecondSword] / 100f : 0.4f;
                TotalMinDamage += (int)(f * record.GetWeaponMinDamage(right, false));
                TotalMaxDamage += (int)(f * record.GetWeaponMaxDamage(right, false));
                TotalAttackSpeed += (int)(f * speed);
                _dualRate = (int)PassiveValue(HeroIds.KnightDualRate, record.GetSkillPoint(HeroIds.KnightDualRate));
                ExcellentDamageRate += (byte)(2 * ItemUtils.GetInfinityLevel(right));
            }
            else if (family == 6)
            {
                TotalMinDamage += (int)(0.8f * record.GetWeaponMinDamage(right, false));
                TotalMaxDamage += (int)(0.8f * record.GetWeaponMaxDamage(right, false));
                TotalAttackSpeed += (int)(0.8f * speed);
                // Comes on top of the left hand's share, with the fraction dropped: level 3 in
                // both hands gives 12 + 9 = 21.
                ExcellentDamageRate += (byte)(int)(0.8f * 4 * ItemUtils.GetInfinityLevel(right));
            }
        }
        if (family == 6)
            MovementSpeedRune += 30;
    }

    private void Runes(CharacterData record)
    {
        var right = record.RightHandItem;
        var rightSword = IsSword(right);
        // Sums one option over the weapon side, with a separate amount for each slot so that a
        // wing can count for less, as it does for ReflectRune. The right hand takes part only when
        // it is a sword; otherwise Armour counts it.
        int Weapon(int option, int left, int wing, int pendant, int sword) =>
            (ItemUtils.GetOption(record.LeftHandItem, option) ? left : 0)
            + (record.Wing != 0 && ItemUtils.GetSpecialOption(record.Wing, 0, option) ? wing : 0)
            + (ItemUtils.GetOption(record.Pendant, option) ? pendant : 0)
            + (rightSword && ItemUtils.GetOption(right, option) ? sword : 0);
        int Armour(int option, int each)
        {
            long[] items = [record.ArmorItem, record.LeftRing, record.RightRing, record.Wing, rightSword ? 0 : right];
            return each * items.Count(i => i != 0 && ItemUtils.GetOption(i, option));
        }

        MaxDamageRune = Weapon(2, 10, 10, 10, 10);
        ReplenishLifeRune = Armour(2, 5);
        // Only the upper end of the damage range rises; the minimum is untouched.
        TotalMaxDamage += MaxDamageRune;
        ElementDamageRune = Weapon(3, 2, 2, 2, 2);
        DefenseRune = Armour(3, 10);
        // Compounds with the legend raise: a defence of 1000 with 8 % legend becomes 1080, and a
        // 10 % rune then makes it 1188. Defence from the horse and from harmony is added later and
        // is not raised.
        TotalDefense = Raise(TotalDefense, DefenseRune);
        AttackSpeedRune = 0;
        if (WingAnimator is not null)
            MovementSpeedRune += record.GetWingMovementPlus(record.Wing);
        AttackSpeedRune = Weapon(4, 4, 4, 4, 4);
        // Must add, because the family bonus from Weapons and the wing's movement are already in
        // the value.
        MovementSpeedRune += Armour(4, 10);
        TotalAttackSpeed += AttackSpeedRune;
        ReflectRune = Weapon(5, 10, 4, 10, 10);
        IncreaseGoldRune = Armour(5, 10);
    }

    private void HealthAndMana(CharacterData record)
    {
        var right = IsSword(record.RightHandItem) ? 0 : record.RightHandItem;
        long[] items = [record.ArmorItem, right, record.LeftRing, record.RightRing, record.Wing];
        record.Health = record.GetHealthPoint() + items.Sum(record.GetAdditionalHealthPoint);
        record.Mana = record.GetManaPoint() + items.Sum(record.GetAdditionalManaPoint);
        // A pet takes precedence: the horse's defence is added only when no pet is out.
        if (PetObj is not null)
            record.Health += PetObj.GetHealthBuff();
        else if (DarkHorse is not null)
            TotalDefense += DarkHorse.GetAdditionalDefense();
        var harmonyDamage =
            ItemUtils.GetHarmonyDamage(record.LeftHandItem) + ItemUtils.GetHarmonyDamage(record.Pendant);
        TotalMinDamage += harmonyDamage;
        TotalMaxDamage += harmonyDamage;
        TotalDefense +=
            ItemUtils.GetHarmonyDefense(record.ArmorItem) + ItemUtils.GetHarmonyDefense(record.RightHandItem);
        record.Health += ItemUtils.GetHarmonyHP(record.LeftRing) + ItemUtils.GetHarmonyHP(record.RightRing);
        record.Mana += ItemUtils.GetHarmonyMP(record.RightHandItem);
        TotalAttackSpeed += ItemUtils.GetHarmonySpeed(record.RightHandItem);
        // The percentage covers base, item, pet and harmony health, but not the bear's flat
        // amount, which is added afterwards. With 5000 health and a passive of 8 the result is
        // 5400, and a bear then makes it 15400.
        if (ClassType == CharacterData.Knight && record.GetSkillPoint(HeroIds.KnightHealth) >= 1)
            record.Health = Raise(
                record.Health,
                PassiveValue(HeroIds.KnightHealth, record.GetSkillPoint(HeroIds.KnightHealth))
            );
        if (DarkBear is not null)
            record.Health += DarkBearHealth;
        long[] harmony =
        [
            record.LeftHandItem,
            record.RightHandItem,
            record.Pendant,
            record.LeftRing,
            record.RightRing,
            record.ArmorItem,
        ];
        // Five percent for each worn item with harmony, so the six slots give at most 30. The wing
        // is not among them.
        SuperPowerDamageRate = (byte)(5 * harmony.Count(i => i != 0 && ItemUtils.HasHarmony(i)));
    }

    /// <summary>Health the Dark Bear gives its rider.</summary>
    public const int DarkBearHealth = 10000;

    private void Sockets(CharacterData record)
    {
        SocketPhysicalDamage = SocketPoisonDamage = SocketIceDamage = SocketFireDamage = 0;
        SocketLightningDamage = SocketSummonDamage = SocketPetDamage = 0;
        SocketItems.CalculateSocket(this, record.LeftHandItem);
        SocketItems.CalculateSocket(this, record.Pendant);
        SocketItems.CalculateSocket(this, record.RightHandItem);
        SocketItems.BonusDmgFromDarkBear(this);
        // Zeroed between the two rounds of socket calls, so the resistances hold only what the
        // calls below contribute.
        ResPhysical = ResPoison = ResIce = ResFire = ResLightning = ResSummon = ResCurse = 0;
        SocketItems.CalculateSocket(this, record.ArmorItem);
        SocketItems.CalculateSocket(this, record.RightRing);
        SocketItems.CalculateSocket(this, record.LeftRing);
        SocketItems.CalculateSocket(this, record.RightHandItem);
    }

    /// <summary>MinDamage + DamageStepBase × points of a passive's definition; 0 without one.</summary>
    protected static float PassiveValue(int skillId, int points) =>
        GameData.GetSkillById(skillId) is { } s ? s.MinDamage + s.DamageStepBase * points : 0;
}
