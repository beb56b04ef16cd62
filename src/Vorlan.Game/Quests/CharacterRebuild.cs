using Vorlan.Game.Data.Save;
using Vorlan.Game.Online;

namespace Vorlan.Game.Quests;

/// <summary>What a reset and a re-life share: the character starts again at level 1 in town with a pool of points.</summary>
internal static class CharacterRebuild
{
    public static void Rebuild(CharacterData p, int attributePoints)
    {
        p.Level = 1;
        p.Experience = 0;
        p.Point = attributePoints;
        p.SkillPoint = 1;
        p.LeftRing = p.RightRing = p.LeftHandItem = p.RightHandItem = p.Pendant = 0;
        p.ArmorItem = p.Wing = p.Pet = p.LeftEarring = p.RightEarring = 0;

        var starter = CharacterData.GetStarterInfo(p.ClassType);
        (p.Strength, p.Agility, p.Vitality, p.Energy) = (starter[0], starter[1], starter[2], starter[3]);
        if (p.ClassType == CharacterData.Warlord)
            p.Command = CharacterData.WarlordStartCommand;
        p.Health = p.CurrentHealth = starter[4];
        p.Mana = p.CurrentMana = starter[5];

        p.MainSkillSlot = p.SkillSlot1 = p.SkillSlot2 = p.SkillSlot3 = p.SkillSlot4 = 0;
        p.SkillLearned.Clear();
        p.QuestData.Clear();
        p.HasKillFinalBoss = 0;
        p.ResurrectData = new ItemBucket(new byte[CharacterData.ResurrectCells * 8]);
        p.SetStarterItem();

        GameController.instance?.WrapZone(Worlds.Town, 0, false, false);
        p.Save(true);
        GameConfig.Save();
        GameController.instance?.MainPlayer?.CalculateAttributes();
        CloseScreens();
        GameController.instance?.MainPlayer?.FillData();
    }

    /// <summary>Tells the ranking and starts a backup; their answers do not matter here.</summary>
    public static void Announce(CharacterData p)
    {
        QuestUi.Play(AudioListing.LevelUp);
        APIManager.instance?.SubmitCharacter(p);
        APIManager.instance?.SaveToCloud(_ => { }, false);
    }

    private static void CloseScreens()
    {
        if (QuestUi.Ui is not { } ui)
            return;
        ui.CharacterAttributeDialog.Hide();
        ui.InventoryDialog.Hide();
        ui.QuestDialog?.Hide();
        ui.HeroQuestDialog?.Hide();
        ui.SkillDialog.Hide();
        if (ui.ShopDialog is { } shop)
            shop.IsActive = false;
        ui.WarehouseDialog.Hide();
        ui.MapDialog.Hide();
        ui.SellItemDialog.Hide();
    }
}
