using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>What completing a quest pays: coins up to the ceiling, experience, points, and items on the ground.</summary>
public static class QuestRewards
{
    /// <summary>Reward numbers from this one up give (number - 15) Lucky Boxes.</summary>
    public const int FirstBoxReward = 16;

    public static void Pay(QuestInfo info)
    {
        var p = Players.MainPlayer;
        if (info.RewardedCoin > 0)
        {
            if ((long)p.Coin + info.RewardedCoin > Players.MaxCoins)
                CoolMessage.instance?.AddWarning(L("You have reached maximum coin!"));
            else
                p.Coin += info.RewardedCoin;
        }
        if (info.RewardedExp > 0)
            UIManager.instance?.UpdateExp(info.RewardedExp);
        if (info.RewardedAttributePoint > 0)
            p.Point += info.RewardedAttributePoint;
        if (info.RewardedSkillPoint > 0)
            p.SkillPoint += info.RewardedSkillPoint;
        foreach (var item in Items(info.RewardedItem))
            QuestUi.DropAtHero(item);
    }

    /// <summary>The items a reward number makes; an item without a definition is left out.</summary>
    public static List<long> Items(int reward)
    {
        var items = new List<long>();
        var (count, make) = reward switch
        {
            2 => (5, (Func<long>)(() => ItemUtils.CreateItemByQuestId(2))),
            3 => (2, () => ItemUtils.CreateItemByQuestId(3)),
            >= 1 and < FirstBoxReward => (1, () => ItemUtils.CreateItemByQuestId(reward)),
            >= FirstBoxReward => (reward - 15, () => ItemUtils.CreateItem(ItemCategory.Box, Dice.Range(1, 4))),
            _ => (0, () => 0L),
        };
        for (var i = 0; i < count; i++)
            if (make() is var item and not 0)
                items.Add(item);
        return items;
    }
}
