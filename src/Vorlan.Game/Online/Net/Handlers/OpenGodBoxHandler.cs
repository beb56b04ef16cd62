using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// The god item an opened god box turned into: +15 with every option and harmony. It goes to the cell the box
/// left when that is still empty, else to the first empty cell, else to the ground; both files are saved,
/// since the god type and the serial counter live in the account's.
/// </summary>
[HeaderAttr(C.CategoryGame, C.FlagGameOpenGodBox)]
public sealed class OpenGodBoxHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var slotIndex = data.GetInt();
        var category = data.GetByte();
        var id = data.GetByte();
        var godType = data.GetByte();
        if (!WorldMessages.InWorldScene || GameData.GetItem(category, id) is not { } model)
            return;
        var record = Players.MainPlayer;
        var item = ItemUtils.SetHarmony(ItemUtils.CreateItem(category, id, 15, 1, 1, 1, 1, 1, 1, 1, 1));
        ItemUtils.SetGodType(item, godType);
        if (model.ForClass is { Count: > 0 } classes && IsChipItem(model.Category, (int)classes[0]))
            item = ItemUtils.SetChipAttribute(item);

        if (FreeCell(record, slotIndex) is { } cell)
            record.InventoryItems![cell] = item;
        else
            WorldMessages.DropAtHero(item);
        record.Save(false);
        GameConfig.Save();
        if (UIManager.instance?.InventoryDialog is { IsActive: true } inventory)
        {
            inventory.FillData();
            AudioManager.instance?.Play(AudioListing.Lucky);
        }
    }

    private static bool IsChipItem(ItemCategory category, int firstClass) =>
        category switch
        {
            ItemCategory.Pendant => firstClass == CharacterData.Fighter,
            ItemCategory.Bow => firstClass == CharacterData.Archer,
            ItemCategory.Sword => firstClass is CharacterData.MagicKnight or CharacterData.Fighter,
            _ => false,
        };

    /// <summary>The named cell when it exists and is empty, else the first empty one; none when the bag is full.</summary>
    private static int? FreeCell(CharacterData record, int slotIndex)
    {
        if (record.InventoryItems is not { } bag)
            return null;
        if (slotIndex >= 0 && slotIndex < bag.Length && bag[slotIndex] == 0)
            return slotIndex;
        for (var i = 0; i < bag.Length; i++)
            if (bag[i] == 0)
                return i;
        return null;
    }
}
