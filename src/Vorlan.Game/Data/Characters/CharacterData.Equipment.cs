/*
 * Decides whether an item may be worn in a given slot and moves item words between the inventory
 * page and the worn slots. MoveItem drives a drag: it checks the destination and the rules, lets
 * TakeFromSource clear the source, writes the word to its new place and reports a changed worn
 * slot through SendWorn. CheckItemSetLogic holds the wearing rules, with Fits matching item
 * category to slot. GetSlot and SetSlot map a slot kind to its property, while SetItem and
 * GetItemByViewIndex reach the same storage by view index. A word of 0 means an empty slot or cell
 * throughout.
 */
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data.Characters;

// What may be worn where, and moves between the inventory page and the worn slots.
public partial class CharacterData
{
    /// <summary>
    /// An item id has meaning only together with its category: 16 and 17 count as raven and horse
    /// only where the category is Pet, so test both, as IsPetOf does.
    /// </summary>
    public const int DarkRavenId = 16;
    public const int DarkHorseId = 17;
    /// <summary>
    /// The lowest sword id a Fighter may hold in the right hand; 96 itself is allowed.
    /// </summary>
    public const int FighterRightHandSwordId = 96;

    // Worlds where the hero must fly or ride.
    private static readonly int[] WingWorlds = [12, 31];

    /// <summary>The worn slot of an equipment kind; 0 for any other kind.</summary>
    public long GetSlot(DraggingItemType kind) =>
        kind switch
        {
            DraggingItemType.Pendant => Pendant,
            DraggingItemType.Armor => ArmorItem,
            DraggingItemType.LeftHandWeapon => LeftHandItem,
            DraggingItemType.RightHandWeapon => RightHandItem,
            DraggingItemType.Ring1 => LeftRing,
            DraggingItemType.Ring2 => RightRing,
            DraggingItemType.Wing => Wing,
            DraggingItemType.Pet => Pet,
            DraggingItemType.Earring1 => LeftEarring,
            DraggingItemType.Earring2 => RightEarring,
            _ => 0,
        };

    /// <summary>
    /// Overwrites whatever the slot holds, checks no rule and sends no message, so the caller must
    /// first make sure that the slot is free. A kind without a slot is ignored.
    /// </summary>
    private void SetSlot(DraggingItemType kind, long item)
    {
        switch (kind)
        {
            case DraggingItemType.Pendant:
                Pendant = item;
                break;
            case DraggingItemType.Armor:
                ArmorItem = item;
                break;
            case DraggingItemType.LeftHandWeapon:
                LeftHandItem = item;
                break;
            case DraggingItemType.RightHandWeapon:
                RightHandItem = item;
                break;
            case DraggingItemType.Ring1:
                LeftRing = item;
                break;
            case DraggingItemType.Ring2:
                RightRing = item;
                break;
            case DraggingItemType.Wing:
                Wing = item;
                break;
            case DraggingItemType.Pet:
                Pet = item;
                break;
            case DraggingItemType.Earring1:
                LeftEarring = item;
                break;
            case DraggingItemType.Earring2:
                RightEarring = item;
                break;
        }
    }

    /// <summary>
    /// Works by exclusion: a kind added to the enum counts as equipment until it is listed here,
    /// and then needs its own case in GetSlot, SetSlot and SlotCode.
    /// </summary>
    public static bool IsEquipmentKind(DraggingItemType kind) =>
        kind is not (DraggingItemType.Inventory or DraggingItemType.Warehouse or DraggingItemType.CraftMachine);

    /// <summary>The slot code of the change-clothes message.</summary>
    public static short SlotCode(DraggingItemType kind) =>
        kind switch
        {
            DraggingItemType.Armor => 1,
            DraggingItemType.LeftHandWeapon => 2,
            DraggingItemType.RightHandWeapon => 3,
            DraggingItemType.Ring1 => 4,
            DraggingItemType.Ring2 => 5,
            DraggingItemType.Pendant => 6,
            DraggingItemType.Wing => 7,
            DraggingItemType.Pet => 8,
            DraggingItemType.Earring1 => 9,
            DraggingItemType.Earring2 => 10,
            _ => 0,
        };

    /// <summary>
    /// An empty word has no serial to look up, so a cleared slot is reported with item 0 and extra
    /// info 0.
    /// </summary>
    private static void SendWorn(DraggingItemType kind, long item) =>
        GameSenders.SendCharacterChangeClothes(
            SlotCode(kind),
            item,
            item == 0 ? 0 : GameConfig.GetExtInfo(ItemUtils.GetSerial(item))
        );

    public bool CheckItemSetLogic(DraggingItem item, DraggingItemType to) => CheckItemSetLogic(item.ItemValue, to);

    /// <summary>May the item be worn in the slot of kind <paramref name="to"/>.</summary>
    public bool CheckItemSetLogic(long item, DraggingItemType to)
    {
        // The category test comes first, so an item without a model or for another slot is refused
        // before any requirement is read.
        if (GameData.GetItemModel(item) is not { } m || !Fits(m, to))
            return false;

        var serial = ItemUtils.GetSerial(item);
        // Stays 0 for everything but the two command pets, so the command test further down asks
        // nothing extra of other items.
        var commandNeeded = 0;
        if (m.Category == ItemCategory.Pet && m.Id is DarkRavenId or DarkHorseId)
        {
            // HP and command cost belong to the single pet and are looked up by its serial, not in
            // the item model. A pet whose HP reads 0 cannot be put on.
            if (DarkRaven.GetHP(serial, 0) == 0)
                return false;
            commandNeeded = DarkRaven.GetCommandRequired(serial, 0);
        }
        if (m.ForClass.Count > 0 && !m.ForClass.Contains((ClassType)ClassType))
            return false;
        if (HeroStatus < m.HeroLevelRequired || Level < m.LevelRequired)
            return false;
        if (Strength < m.StrengthRequired || Agility < m.AgileRequire)
            return false;
        if (Vitality < m.VitalityRequired || Energy < m.EnergyRequired)
            return false;
        // Only a Warlord's command is compared, and both parts add up: with 150 Command and 50
        // CommandGod, a pet needing 200 is accepted and one needing 201 is refused.
        if (ClassType == Warlord && Command + CommandGod < commandNeeded)
            return false;
        // Only the low 16 bits count: a value of 0x10000 gives 0 here and the earring is refused,
        // as it is when there is no fame block.
        if (m.Category == ItemCategory.Earring && (FameData == null || (FameData[1] & 0xFFFF) == 0))
            return false;
        return true;
    }

    /// <summary>
    /// The raven's arm must stand before the general Pet arm, which would otherwise claim it for
    /// the pet slot. Misc items fit every equipment slot, so only the later requirements limit
    /// them.
    /// </summary>
    private bool Fits(ItemModel m, DraggingItemType to) =>
        m.Category switch
        {
            ItemCategory.Armor => to == DraggingItemType.Armor,
            ItemCategory.Shield or ItemCategory.Book or ItemCategory.Arrow => to == DraggingItemType.RightHandWeapon,
            ItemCategory.Staff or ItemCategory.Bow or ItemCategory.Scepter => to == DraggingItemType.LeftHandWeapon,
            ItemCategory.Sword => to == DraggingItemType.LeftHandWeapon
                || (to == DraggingItemType.RightHandWeapon && MayHoldRightHandSword(m)),
            ItemCategory.Ring => to is DraggingItemType.Ring1 or DraggingItemType.Ring2,
            ItemCategory.Pendant => to == DraggingItemType.Pendant,
            ItemCategory.Wing => to == DraggingItemType.Wing,
            ItemCategory.Earring => to is DraggingItemType.Earring1 or DraggingItemType.Earring2,
            ItemCategory.Pet when m.Id == DarkRavenId => to == DraggingItemType.RightHandWeapon,
            ItemCategory.Pet => to == DraggingItemType.Pet,
            ItemCategory.Misc => IsEquipmentKind(to),
            _ => false,
        };

    /// <summary>
    /// The two classes qualify differently: a Fighter by the sword's id, so 95 is refused and 96
    /// allowed, a Knight by having at least one point in the two-swords skill, whatever the id.
    /// </summary>
    private bool MayHoldRightHandSword(ItemModel m) =>
        (ClassType == Fighter && m.Id >= FighterRightHandSwordId)
        || (ClassType == Knight && GetSkillPoint(SkillIds.KnightTwoSwords) > 0);

    /// <summary>The word equals a worn wing, pendant, armour, hand item or ring.</summary>
    public bool IsWearing(long itemData) =>
        itemData == Wing
        || itemData == Pendant
        || itemData == ArmorItem
        || itemData == LeftHandItem
        || itemData == RightHandItem
        || itemData == LeftRing
        || itemData == RightRing;

    /// <summary>Writes by inventory view index: 0-6 the slots, any other index a cell of the page.</summary>
    public void SetItem(int cellIndex, long item, int page)
    {
        // Pages count from 1 and page cells start at view index 10, so index 12 on page 2 is cell
        // InventoryPageCells + 2. The write replaces the old word without any wearing check or
        // message.
        if (ViewSlot(cellIndex) is { } kind)
            SetSlot(kind, item);
        else
            InventoryItems?[(page - 1) * InventoryPageCells + cellIndex - 10] = item;
    }

    /// <summary>Reads by inventory view index: 0-6 the slots, 10-39 the cells of the page; 0 otherwise.</summary>
    public long GetItemByViewIndex(int cellIndex, int page)
    {
        if (ViewSlot(cellIndex) is { } kind)
            return GetSlot(kind);
        return cellIndex is >= 10 and < 40 ? InventoryItems?[(page - 1) * InventoryPageCells + cellIndex - 10] ?? 0 : 0;
    }

    /// <summary>
    /// View indexes are not the codes of SlotCode: the pendant is 0 here and 6 there. Pet and
    /// earrings have no view index, so they cannot be reached this way.
    /// </summary>
    private static DraggingItemType? ViewSlot(int viewIndex) =>
        viewIndex switch
        {
            0 => DraggingItemType.Pendant,
            1 => DraggingItemType.Armor,
            2 => DraggingItemType.LeftHandWeapon,
            3 => DraggingItemType.RightHandWeapon,
            4 => DraggingItemType.Ring1,
            5 => DraggingItemType.Ring2,
            6 => DraggingItemType.Wing,
            _ => null,
        };

    /// <summary>Moves the dragged item between the inventory page and the worn slots.</summary>
    public bool MoveItem(DraggingItem item, DraggingItemType to, int cell, int page)
    {
        var offset = (page - 1) * InventoryPageCells;
        if (InventoryItems == null)
            return false;
        // All tests that can refuse the move run before TakeFromSource, because that call clears
        // the source and a later refusal would lose the item. Dropping an item on its own cell
        // fails too, since that cell is still occupied.
        if (to == DraggingItemType.Inventory)
        {
            if (cell < 0 || cell >= InventoryPageCells || InventoryItems[offset + cell] != 0)
                return false;
            if (!MayTakeOff(item.ItemType))
            {
                CoolMessage.instance?.AddError(L("You must wear the wing to enter this land!"));
                return false;
            }
            if (TakeFromSource(item, offset) is not { } word)
                return false;
            // A move from cell to cell changes nothing worn, so only an item that left a worn slot
            // is reported.
            if (IsEquipmentKind(item.ItemType))
                SendWorn(item.ItemType, 0);
            InventoryItems[offset + cell] = word;
            return true;
        }

        if (!IsEquipmentKind(to))
            return false;
        // The pet's word is read afresh because the one stored in the drag may be out of date; the
        // checks then judge the word that will really be moved.
        var word0 = item.ItemType == DraggingItemType.Pet ? Pet : item.ItemValue;
        var target = to;
        if (to == DraggingItemType.Pet && IsPetOf(word0, DarkRavenId))
            target = DraggingItemType.RightHandWeapon;
        if (GetSlot(target) != 0 || !CheckItemSetLogic(word0, to))
            return false;
        // The last step that can fail. Up to here nothing has changed, so a drag whose source no
        // longer matches leaves both places as they were.
        if (TakeFromSource(item, offset) is not { } moved)
            return false;
        SetSlot(target, moved);
        SendWorn(target, moved);
        return true;
    }

    /// <summary>
    /// In the wing worlds the hero must keep one means of travel: the wing may come off only while
    /// a dark horse is there, and a horse or wolf only while a wing is worn. Without a hero object
    /// the wing stays on and the pet may go.
    /// </summary>
    private bool MayTakeOff(DraggingItemType from)
    {
        if (!WingWorlds.Contains(WorldId))
            return true;
        var hero = CurrentCharacter;
        return from switch
        {
            DraggingItemType.Wing => hero?.DarkHorse != null,
            DraggingItemType.Pet => !((hero?.DarkHorse != null || hero?.DarkWolf != null) && Wing == 0),
            _ => true,
        };
    }

    // Clears the drag's source when it still holds the word and answers the word. The pet slot gives its
    // current word, since an angel pet's word changes every second; an empty slot gives nothing.
    private long? TakeFromSource(DraggingItem item, int offset)
    {
        if (item.ItemType == DraggingItemType.Pet)
        {
            var pet = Pet;
            if (pet == 0)
                return null;
            Pet = 0;
            return pet;
        }
        if (item.ItemType == DraggingItemType.Inventory)
        {
            // The drag's cell is relative to the page given to MoveItem. Comparing the stored word
            // with the dragged one stops a stale drag from clearing a different item.
            var index = offset + item.Cell;
            if (
                item.Cell < 0
                || item.Cell >= InventoryPageCells
                || InventoryItems![index] != item.ItemValue
                || item.ItemValue == 0
            )
                return null;
            InventoryItems[index] = 0;
            return item.ItemValue;
        }
        // Warehouse and craft machine drags end here with null, so MoveItem refuses them.
        if (!IsEquipmentKind(item.ItemType) || item.ItemValue == 0 || GetSlot(item.ItemType) != item.ItemValue)
            return null;
        SetSlot(item.ItemType, 0);
        return item.ItemValue;
    }

    private static bool IsPetOf(long item, int id) =>
        ItemUtils.GetCategory(item) == (int)ItemCategory.Pet && ItemUtils.GetId(item) == id;
}
