/*
 * Builds an item from the category and id sent, adjusts two event categories, and drops it through
 * WorldMessages.
 */
namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>An item the server adds to a reported kill; it falls at the hero's feet.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameKilledMonster)]
public sealed class KilledMonsterRewardHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var category = data.GetByte();
        var id = data.GetByte();
        // An id missing from the item data is ignored before anything is created.
        if (WorldMessages.Hero is null || GameData.GetItem(category, id) is null)
            return;
        var item = ItemUtils.CreateItem(category, id);
        // Both helpers hand back the item word to drop, so their result must be assigned.
        if (category == (int)ItemCategory.EventNotCombine)
            item = ItemUtils.SetLevel(item, Dice.Range(0, 16));
        else if (category == (int)ItemCategory.Event)
            item = ItemUtils.IncreaseConsumeItem(item);
        AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
        WorldMessages.DropAtHero(item);
    }
}
