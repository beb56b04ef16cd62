using Vorlan.Engine.UI;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>What the hero-chain dialogs share: their quest ids, the coin message, and the refresh after a step.</summary>
internal static class HeroSteps
{
    public const int Hero1QuestId = 100;
    public const int Hero2Step1QuestId = 101;
    public const int Hero2Step2QuestId = 102;
    public const int Hero2Step3QuestId = 103;
    public const int Hero3P1Step1QuestId = 301;
    public const int Hero3P1Step2QuestId = 302;
    public const int Hero3P1Step3QuestId = 303;
    public const int Hero3P2Step1QuestId = 321;
    public const int Hero3P2Step2QuestId = 322;
    public const int Hero3P2Step3QuestId = 323;
    public const int Hero3P2Step4QuestId = 324;

    public const int FinalLevel = 300;

    /// <summary>
    /// The seven worlds of the resurrection's shards, in their drawn order: four 16-bit ids in the record's second
    /// word, three in its third.
    /// </summary>
    public static IEnumerable<int> SevenWorlds(ItemBucket data)
    {
        for (var i = 0; i < 7; i++)
            yield return (int)((data[i < 4 ? 1 : 2] >> (16 * (i % 4))) & 0xFFFF);
    }

    public static CharacterData Player => Players.MainPlayer;

    public static void NotEnoughCoins() =>
        MsgBox.Show(L("You don't have enough coins, please train or buy more coins!"));

    /// <summary>The character sheet and inventory when open, and the hero's look.</summary>
    public static void RefreshScreens()
    {
        if (QuestUi.Ui?.CharacterAttributeDialog is { IsActive: true } sheet)
            sheet.FillData();
        QuestUi.RedrawInventory();
        GameController.instance?.MainPlayer?.FillData();
    }

    public static void HeroUp() => GameController.instance?.MainPlayer?.ShowHeroUpEffect();

    public static void Completed() => QuestUi.Play(AudioListing.QuestCompleted);

    public static bool ChallengePassed(CharacterData p) =>
        p.FameData is { Length: > 1 } fame && (fame[1] & 0xFFFF) != 0;

    public static void SaveBoth()
    {
        Player.Save(false);
        GameConfig.Save();
    }

    /// <summary>The action button and its text, set together.</summary>
    public static void Set(Button button, bool enabled, string text)
    {
        button.Interactable = enabled;
        button.Text = text;
    }

    public static Label Step(Control body, string name, string story)
    {
        var label = body.Add(new Label(story, Theme.Body, name) { Visible = false });
        return label;
    }
}
