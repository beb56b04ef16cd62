/*
 * Carries out the drop of a jewel on an item or pet and answers with a JewelResult code. Each
 * public method first has TryJewel check the jewel and turn its page cell into an inventory index;
 * those that take a view index then get the item from Target. Changes to the item word go through
 * Apply, which clears the jewel cell and writes the new word back. Sockets, hidden contents and
 * pet state are kept outside the word, in GameConfig and the pet classes, so methods that change
 * only those clear the jewel cell themselves.
 */
using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Characters.JewelResult;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data.Characters;

// Jewels dropped on items. The jewel lies in a cell of the current page; the target is given by view index.
// Nothing is saved here: the inventory screen saves both files after every drop.
public partial class CharacterData
{
    /// <summary>
    /// Upgrading stops at this level, while GenPrimitiveItem uses it as the lowest level of the
    /// item it makes.
    /// </summary>
    public const int MaxJewelLevel = 15;
    private const int RavenEnhanceLevel = 200;
    private const int LegendOptions = 5;

    public int UpgradeItemLevel(int cellIndex, int gemCellIndex, int page)
    {
        if (!TryJewel(gemCellIndex, page, out var gemIndex, id => id == Gems.AncientJewel))
            return WrongJewel;
        if (Target(cellIndex, page, gemIndex) is not { } item)
            return NoSuitableItem;
        var level = ItemUtils.GetLevel(item);
        if (level >= MaxJewelLevel)
            return AtMaximum;

        // The level is below 15 here, so it indexes the rate table with 0 to 14. Luck is added
        // before the wing and hero-level reductions and is therefore reduced with the rest.
        var rate = ItemUtils.AncientJewelRate[level] + UpgradeLuck;
        rate = ScaledRate(item, rate, wingFactor: 0.85f, perHeroLevel: 0.2f);
        if (Dice.Roll() < rate)
            return Apply(cellIndex, page, gemIndex, ItemUtils.SetLevel(item, level + 1), Done);
        if (level == 0)
            return HeavyLoss;
        // A second, separate roll picks the size of the loss. From level 9 the item drops to 0, 4
        // or 8; from level 1 all three arms give 0 and only the result code differs.
        var r = Dice.Roll();
        return r switch
        {
            <= 32 => Apply(cellIndex, page, gemIndex, ItemUtils.SetLevel(item, 0), HeavyLoss),
            <= 65 => Apply(cellIndex, page, gemIndex, ItemUtils.SetLevel(item, level / 2), MiddleLoss),
            _ => Apply(cellIndex, page, gemIndex, ItemUtils.SetLevel(item, level - 1), LightLoss),
        };
    }

    public int UpgradeItemOption(int itemIndex, int runeIndex, int page)
    {
        if (!TryJewel(runeIndex, page, out var gemIndex, id => id is >= Gems.FirstRune and <= Gems.LastRune))
            return WrongJewel;
        // The rune's id gives the option number, so the first rune sets option 0. It has to be
        // read before Apply empties the cell.
        var option = ItemUtils.GetId(InventoryItems![gemIndex]) - Gems.FirstRune;
        if (Target(itemIndex, page, gemIndex) is not { } item)
            return NoSuitableItem;
        var count = ItemUtils.GetOptionCount(item);
        if (count >= 8)
            return AtMaximum;

        var rate = ScaledRate(item, ItemUtils.RuneRate[count] + UpgradeLuck, wingFactor: 0.65f, perHeroLevel: 0.25f);
        if (Dice.Roll() < rate)
            return Apply(itemIndex, page, gemIndex, ItemUtils.SetOption(item, option), Done);
        var r = Dice.Roll();
        // A middle loss writes the item back unchanged, so only the rune is lost.
        return r switch
        {
            <= 32 => Apply(itemIndex, page, gemIndex, ItemUtils.ClearOption(item), HeavyLoss),
            <= 65 => Apply(itemIndex, page, gemIndex, item, MiddleLoss),
            _ => Apply(itemIndex, page, gemIndex, ItemUtils.Clear1RandomOption(item), LightLoss),
        };
    }

    public int SetSocketGem(int itemIndex, int gemIndex, int page)
    {
        if (!TryJewel(gemIndex, page, out var cell, id => id is >= Gems.FirstSocketGem and <= Gems.LastSocketGem))
            return WrongJewel;
        if (Target(itemIndex, page, cell) is not { } item)
            return NoSuitableItem;
        if (ItemUtils.GetItemSocketAvailableSlot(item) <= 0)
        {
            CoolMessage.instance?.AddError(L("There is no socket slot on your item!"));
            return NoSuitableItem;
        }
        // The gem is stored through the item word, which itself stays the same, so nothing is
        // written back. The gem must be read before its cell is cleared.
        ItemUtils.SetSocketGem(item, InventoryItems![cell]);
        InventoryItems[cell] = 0;
        return Done;
    }

    /// <summary>Reveals an Unidentified item; one with nothing stored inside is left alone (answer 6).</summary>
    public int IdentifyItem(int itemIndex, int gemIndex, int page)
    {
        if (!TryJewel(gemIndex, page, out var cell, id => id is Gems.ScrollOfIdentify or Gems.JewelOfInfinity))
            return WrongJewel;
        if (
            Target(itemIndex, page, cell) is not { } item
            || ItemUtils.GetCategory(item) != (int)ItemCategory.Unidentified
        )
            return NoSuitableItem;
        var serial = ItemUtils.GetSerial(item);
        // The stored value holds the item word in its low 32 bits, the socket count in bits 32 and
        // 33 and five legend flags from bit 34 up. An upper half of binary 1010 means 2 sockets
        // and legend option 1.
        var hidden = GameConfig.GetExtInfo(serial);
        if (hidden == 0)
            return NoSuitableItem;

        GameConfig.RemoveExtInfo(serial);
        GameConfig.Serial = unchecked(GameConfig.Serial + 1);
        // The revealed item gets a fresh serial before sockets and legend options are added,
        // because those calls are given the finished word.
        var revealed = ItemUtils.SetSerial(hidden & 0xFFFFFFFFL, GameConfig.Serial);
        var sockets = (int)((hidden >> 32) & 0x3);
        for (var i = 0; i < sockets; i++)
            GameConfig.AddSocketSlot(revealed);
        for (var k = 0; k < LegendOptions; k++)
        {
            if (((hidden >> (34 + k)) & 1) != 0)
                ItemUtils.SetLegendOption(revealed, k);
        }
        return Apply(itemIndex, page, cell, revealed, Done);
    }

    public int GenPrimitiveItem(int itemIndex, int gemCellIndex, int page)
    {
        if (!TryJewel(gemCellIndex, page, out var cell, id => id == Gems.PrimevalCrystal))
            return WrongJewel;
        // View indexes below 10 are not inventory cells, so the item has to lie in the inventory.
        if (itemIndex < 10)
            return WrongJewel;
        if (Target(itemIndex, page, cell) is not { } item || !ItemUtils.IsPrimitive(item, 0))
            return NoSuitableItem;
        var category = (ItemCategory)ItemUtils.GetCategory(item);
        if (!ItemUtils.IsPrimitiveCategory((int)category))
            return WrongJewel;

        var defence = SocketItems.IsDefensive((int)category);
        var male = ItemUtils.PrimitiveGender(item, 0) == 1;
        // The list is changed in place: it is refilled only when empty, and one entry is taken
        // from its front for each item made.
        var list = PrimList(male, defence);
        if (list.Count == 0)
            list.AddRange(GameConfig.CreatePrimData(male, defence));
        if (list.Count == 0)
            return NoSuitableItem;
        var entry = list[0];
        // Category is in bits 0 to 4, grade in bits 5 to 7 and id in bits 8 to 15. For example
        // 0x0A45 gives category 5, grade 2 and id 10.
        int newCategory = entry & 0x1F,
            grade = (entry >> 5) & 0x7,
            newId = (entry >> 8) & 0xFF;
        if (GameData.GetItem(newCategory, newId) == null)
            return NoSuitableItem;

        // No refusal follows this point, so the list entry and the old item's stored info may now
        // be used up. The info is read before it is removed, because it moves to the new item's
        // serial.
        list.RemoveAt(0);
        var oldSerial = ItemUtils.GetSerial(item);
        var oldExt = GameConfig.GetExtInfo(oldSerial);
        GameConfig.RemoveExtInfo(oldSerial);
        var made = ItemUtils.CreateItem(
            newCategory,
            newId,
            Math.Max(ItemUtils.GetLevel(item), MaxJewelLevel),
            1,
            1,
            1,
            1,
            1,
            1,
            1,
            1
        );
        // Only attack pieces carry over the infinity level. This call and SetHarmony return a new
        // word, so the result must be kept for the calls that follow.
        if (!defence)
            made = ItemUtils.SetInfinityLevel(made, ItemUtils.GetInfinityLevel(item));
        made = ItemUtils.SetHarmony(made);
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(made), oldExt);
        if (grade > 0)
            ItemUtils.SetGodType(made, grade);
        for (var k = 0; k < LegendOptions; k++)
            ItemUtils.SetLegendOption(made, k);
        if (GameConfig.GetSocketInfo(item) is { } oldSockets)
        {
            // All slots are added before any gem is set, so that there is room for each old entry,
            // in the old order.
            foreach (var _ in oldSockets)
                GameConfig.AddSocketSlot(made);
            foreach (var gem in oldSockets)
                ItemUtils.SetSocketGem(made, gem);
        }
        return Apply(itemIndex, page, cell, made, Done);
    }

    public int EnhanceDarkRaven(int cellIndex, int gemCellIndex, int page)
    {
        if (
            !TryJewel(
                gemCellIndex,
                page,
                out var cell,
                id => id is Gems.AncientJewel or Gems.GoldenTopaz or Gems.SpiritOfTheGod or Gems.RavensCrest
            )
        )
            return WrongJewel;
        // The && binds first: view index 3 and inventory cells pass, other indexes below 10 are
        // refused, and then the target must exist.
        if (cellIndex != 3 && cellIndex < 10 || Target(cellIndex, page, cell) is not { } raven)
            return NoSuitableItem;
        if (!IsPetOf(raven, DarkRavenId))
            return WrongJewel;
        var serial = ItemUtils.GetSerial(raven);
        // The order packs the wanted jewels two bits each, the next one lowest, and 0 means none
        // are left. Order 13 (binary 1101) asks for value 1, an AncientJewel, then value 3, a
        // RavensCrest.
        var order = DarkRaven.GetJewelOrder(serial, 0);
        if (
            DarkRaven.GetLevel(serial, 0) < RavenEnhanceLevel
            || DarkRaven.GetDarRavenType(serial, 0) != 0
            || order == 0
        )
            return PetNotEligible;

        var value = ItemUtils.GetId(InventoryItems![cell]) switch
        {
            Gems.GoldenTopaz => 0,
            Gems.AncientJewel => 1,
            Gems.SpiritOfTheGod => 2,
            _ => 3,
        };
        // A jewel out of turn leaves the order as it was, yet it is still used up and the answer
        // is still Done.
        if ((order & 0x3) == value)
        {
            order >>= 2;
            DarkRaven.SetJewelOrder(raven, order);
            if (order == 0)
            {
                DarkRaven.SetDarkRavenType(raven, 1);
                AudioManager.instance?.Play(AudioListing.QuestCompleted);
            }
        }
        InventoryItems[cell] = 0;
        return Done;
    }

    public int HealingPet(long pet, int jewelIndex, int page)
    {
        if (!TryJewel(jewelIndex, page, out var cell, id => id == Gems.JewelOfEnhancement))
            return WrongJewel;
        // Health is raised by one per jewel and only while it is at most 254, so it ends at 255.
        if (pet == 0 || DarkRaven.GetHP(ItemUtils.GetSerial(pet), 0) > 254)
            return NoSuitableItem;
        InventoryItems![cell] = 0;
        DarkRaven.SetHP(pet, DarkRaven.GetHP(ItemUtils.GetSerial(pet), 0) + 1);
        return Done;
    }

    public int EnhancePet(long pet, int jewelIndex, int page)
    {
        if (!TryJewel(jewelIndex, page, out var cell, id => id == Gems.FiveElementsGem))
            return WrongJewel;
        var jewel = InventoryItems![cell];
        // This gem carries its data in ordinary item fields: the amount is the wolf type and the
        // level is the bear element, both 1 to 5. The word is copied before the cell is cleared.
        int type = ItemUtils.GetAmount(jewel),
            element = ItemUtils.GetLevel(jewel);
        if (type is < 1 or > 5 || element is < 1 or > 5)
            return WrongJewel;
        if (pet == 0)
            return NoSuitableItem;
        InventoryItems[cell] = 0;
        var serial = ItemUtils.GetSerial(pet);
        DarkWolf.SetDarkWolfType(pet, type);
        DarkBear.SetDarkBearElementType(serial, element);
        DarkBear.SetRandomBonusPower(serial);
        return Done;
    }

    private List<ushort> PrimList(bool male, bool defence) =>
        (male, defence) switch
        {
            (true, true) => GameConfig.PrimMaleDefenseData,
            (true, false) => GameConfig.PrimMaleAttackData,
            (false, true) => GameConfig.PrimFemaleDefenseData,
            _ => GameConfig.PrimFemaleAttackData,
        };

    // The jewel's inventory cell when it holds a Gem that the test accepts.
    private bool TryJewel(int jewelCell, int page, out int index, Func<int, bool> accepts)
    {
        // Pages count from 1. The index is set even when the answer is false, so callers may use
        // it only after true.
        index = (page - 1) * InventoryPageCells + jewelCell;
        // The cell test keeps the index from running into a neighbouring page. A missing inventory
        // reads as 0 and is refused, which is why callers can write InventoryItems! after a true
        // answer.
        var jewel = jewelCell is >= 0 and < InventoryPageCells ? InventoryItems?[index] ?? 0 : 0;
        return jewel != 0 && ItemUtils.GetCategory(jewel) == (int)ItemCategory.Gem && accepts(ItemUtils.GetId(jewel));
    }

    // The target item by view index; none when empty or when it is the jewel itself.
    private long? Target(int viewIndex, int page, int jewelIndex)
    {
        // View index 10 is the first cell of the page, so on page 1 view index 17 is cell 7.
        // Without this test Apply would write the changed item into the cell it had just cleared.
        if (viewIndex >= 10 && (page - 1) * InventoryPageCells + viewIndex - 10 == jewelIndex)
            return null;
        var item = GetItemByViewIndex(viewIndex, page);
        return item == 0 ? null : item;
    }

    // Uses the jewel and writes the changed item back to its place.
    private int Apply(int viewIndex, int page, int jewelIndex, long changed, int result)
    {
        InventoryItems![jewelIndex] = 0;
        SetItem(viewIndex, changed, page);
        return result;
    }

    // Success rate of a jewel: lower on wings and on higher-tier items; below 2 it counts as 1.
    private static int ScaledRate(long item, int rate, float wingFactor, float perHeroLevel)
    {
        // Both reductions can apply, each rounded down: a rate of 60 on a hero-level-1 wing, with
        // factors 0.85 and 0.2, becomes 51 and then 40.
        if (ItemUtils.GetCategory(item) == (int)ItemCategory.Wing)
            rate = (int)(rate * wingFactor);
        if (GameData.GetItemModel(item) is { HeroLevelRequired: > 0 and var h })
            rate = (int)((1 - perHeroLevel * h) * rate);
        // High hero levels can bring the rate to zero or below; this floor keeps it at 1.
        return rate < 2 ? 1 : rate;
    }
}
