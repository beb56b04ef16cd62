using Vorlan.Game.Quests;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The player's own reward for fighting the Goblin Legion: diamonds, an item by prize, and a word.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossGift)]
public sealed class GlobalBossGiftHandler : BaseHandler
{
    /// <summary>The balance a Legion reward never raises diamonds past.</summary>
    public const int MaxDiamonds = 90_000;

    public override void OnMessage(RawBytes data)
    {
        var hits = data.GetShort();
        var diamonds = data.GetShort();
        var prize = data.GetByte();
        if (!Notices.InWorld)
            return;
        if (diamonds is >= 1 and <= 999)
            GrantDiamonds(diamonds);
        if (PrizeItem(prize) is var item and not 0)
            QuestUi.DropAtHero(item);
        MsgBox.Show(
            Notices.Text(
                "Congratulation! you won the {0} prize with {1} hits",
                GlobalBossGiftNotifyHandler.GetPrizeString(prize),
                hits
            )
        );
        Notices.Badge();
    }

    /// <summary>Diamonds up to the cap, saved at once; past it the player is told so and keeps the balance.</summary>
    private static void GrantDiamonds(int diamonds)
    {
        AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
        if (GameConfig.Diamond + diamonds > MaxDiamonds)
        {
            Notices.Warning(L("Can't receive Diamond because you have reached maximum diamond!"));
            return;
        }
        GameConfig.Diamond += diamonds;
        GameConfig.Save();
        Notices.Warning(Notices.Text("Received {0} diamonds", diamonds));
    }

    private static long PrizeItem(byte prize) =>
        prize switch
        {
            3 => ItemUtils.CreateRandomSuperItem(),
            2 => ItemUtils.CreateItem((int)ItemCategory.Gem, Gems.FeatherOfIcarus),
            1 => ItemUtils.CreateItem(
                (int)ItemCategory.Gem,
                Dice.Roll() < 50 ? Gems.FeatherOfIcarus : Gems.JewelOfEnhancement
            ),
            _ => 0,
        };
}
