using Vorlan.Engine.UI;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Online;
using Vorlan.Game.Quests;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.UI.Hud;

namespace Vorlan.Game.UI;

// Redraws of the display from the character record, and the experience step.
public sealed partial class UIManager
{
    /// <summary>Share of a kill's experience that each of the Dark Raven and the Dark Horse takes, percent.</summary>
    public const int PetExpShare = 3;

    /// <summary>Highest level a Dark Raven or Dark Horse reaches.</summary>
    public const int MaxPetLevel = 200;

    public const int SkillIdTeleport = 260;
    public const int SkillIdTeleportToEnemy = Teleport.BlinkPassive;

    /// <summary>God attribute "Reduce Cooldown {0}", a percentage.</summary>
    public const int ReduceCooldownAttr = 259;

    // Buff icons: the hero's condition, the skill whose icon is shown, and whether it takes the second icon.
    private static readonly (Func<Hero.BaseCharacter, bool> On, int SkillId, bool Second)[] BuffRows =
    [
        (h => h.ManaShieldCount > 0, 259, false),
        (h => h.HealthPointBuffCount > 0, 773, false),
        (h => h.WLIncreasingDamage > 0, 1286, false),
        (h => h.ReflexSkill.Count > 0, 1027, false),
        (h => h.IncreaseSpeedSkill.Count > 0, 1030, true),
        (h => h.FIncreaseDefenseRate > 0, 1543, false),
        (h => h.FIgnoreDefenseRate > 0, 1544, true),
        (h => h.LWrathRate > 0, 1796, true),
    ];

    /// <summary>Seconds left of the buff in the first icon, written by the buff skills when cast.</summary>
    public int BuffSkillTimeValue { get; set; }

    public int BuffSkillTimeValue2 { get; set; }

    /// <summary>The skill shown in the first buff icon, looked up once.</summary>
    public SkillModel? BuffSkillModel { get; private set; }

    /// <summary>The main redraw: bars, badges, hot-bar slots and their usability, potions.</summary>
    public void UpdatePlayerStat()
    {
        var p = Player;
        var healing = p.GetHealingPotionAmount();
        var mana = p.GetManaPotionAmount();
        SkillBadge.Visible = p.SkillPoint > 0;
        Level.Text = LanguageText("Level {0}|" + p.Level);
        PlayerName.Text = p.Name;
        var maxHealth = p.Health + (int)(MainCharacter?.HealthPointBuff ?? 0);
        if (p.CurrentHealth > maxHealth)
            p.CurrentHealth = maxHealth;
        HealthRect.Caption.Text = $"{p.CurrentHealth}/{maxHealth}";
        ManaRect.Caption.Text = $"{p.CurrentMana}/{p.Mana}";
        HealthRect.Value = maxHealth > 0 ? p.CurrentHealth / (float)maxHealth : 0;
        ManaRect.Value = p.Mana > 0 ? p.CurrentMana / (float)p.Mana : 0;
        PlusStat.Visible = p.Point > 0;
        if (InOnlineWorld)
            UpdateSDStat();
        if (SideSkillButton.Visible)
        {
            SideCooldown.CooldownTime = 0;
            SideSkillButton.Interactable = p.Mana >= 100 && !SideCooldown.Visible;
        }
        var slots = p.GetSkillSlotList();
        for (var i = 0; i < 5; i++)
            SkillSlot[i].Interactable = RedrawSlot(i, slots[i], mana);
        if (healing == 0)
            HealingButton.Interactable = false;
        if (mana == 0)
            ManaButton.Interactable = false;
        HealingText.Text = healing.ToString();
        ManaText.Text = mana.ToString();
        CheckQuestBadge();
        if (InOnlineWorld)
        {
            var sd = p.GetSDPotionAmount();
            SDText.Text = sd.ToString();
            SDButton.Interactable = sd > 0;
        }
        ExpProcess.Value = ExpShare(p);
    }

    private bool RedrawSlot(int i, int skillId, int manaPotions)
    {
        var slot = SkillSlot[i];
        var model = skillId > 0 ? GameData.GetSkillById(skillId) : null;
        if (model is null)
        {
            slot.IconSprite = EmptySkillSlot;
            slot.Art = Theme.SlotArt;
            return false;
        }
        slot.Art = i == 0 ? "ui/slot-active" : Theme.SlotFilledArt;
        slot.IconSprite = SkillIcons.Of(model);
        Cooldowns[i].CooldownTime = SlotCooldown(model);
        var p = Player;
        var cost = (int)p.GetTotalManaCost(skillId);
        var usable = cost <= p.Mana && !Cooldowns[i].Visible && (cost <= p.CurrentMana || manaPotions > 0);
        if (p.LeftHandItem == 0 && p.ClassType != CharacterData.Fighter)
            usable = false;
        return usable;
    }

    /// <summary>The cooldown of a slot's skill, shortened by a summoning book or the Summoner's god set.</summary>
    public float SlotCooldown(SkillModel model)
    {
        var p = Player;
        var cooldown = model.CoolDown;
        var book = p.RightHandItem;
        if (
            CharacterData.SummonMagicList.Contains(model.Id)
            && ItemUtils.GetCategory(book) == (int)ItemCategory.Book
            && ItemUtils.GetId(book) is 17 or 20
        )
        {
            var level = ItemUtils.GetLevel(book) + (ItemUtils.GetId(book) == 20 ? 14 : 0);
            var factor =
                ItemUtils.IsSuper(book) ? 1.5f
                : ItemUtils.IsLegendItem(book, 0) ? 1.6f
                : 1f;
            var reduction = (int)(level * factor) / 30f * 100;
            if ((int)reduction == 0)
                reduction = 1;
            cooldown = Math.Max(0, model.CoolDown - reduction * model.CoolDown / 100);
        }
        if (
            p.ClassType == CharacterData.Summoner
            && MainCharacter is { } hero
            && hero.GodAttrs[ReduceCooldownAttr] >= 1
        )
            cooldown = Math.Max(0, model.CoolDown - model.CoolDown * hero.GodAttrs[ReduceCooldownAttr] / 100f);
        return cooldown;
    }

    public void UpdateSDStat()
    {
        var p = Player;
        var max = p.GetSDPoint();
        SDRect.Caption.Text = $"{p.CurrentSD}/{max}";
        SDRect.Value = max > 0 ? p.CurrentSD / (float)max : 0;
    }

    public void UpdatePotion()
    {
        var p = Player;
        var healing = p.GetHealingPotionAmount();
        var mana = p.GetManaPotionAmount();
        HealingText.Text = healing.ToString();
        ManaText.Text = mana.ToString();
        HealingButton.Interactable = healing > 0;
        ManaButton.Interactable = mana > 0;
        if (!InOnlineWorld)
            return;
        var sd = p.GetSDPotionAmount();
        SDText.Text = sd.ToString();
        SDButton.Interactable = sd > 0;
    }

    /// <summary>Shows the quest badge when a quest can be taken or handed in.</summary>
    public void CheckQuestBadge()
    {
        QuestBadge.Visible = false;
        if (QuestController.instance?.QuestInfo is not { } quests)
            return;
        var p = Player;
        foreach (var quest in quests)
        {
            if (quest.MinLevel > p.Level)
                continue;
            var state = p.QueryQuest(quest.Id);
            if (state == -2 || state >= quest.Amount)
            {
                QuestBadge.Visible = true;
                return;
            }
        }
    }

    /// <summary>Once a second: the buff icons with their timers, and the two cards.</summary>
    public void UpdateBuffInfo()
    {
        BuffSkill.Visible = BuffSkill2.Visible = ExpCardImage.Visible = LuckCardImage.Visible = false;
        if (!GameConfig.ShowBuffInfo)
            return;
        if (MainCharacter is { } hero)
            foreach (var (on, skillId, second) in BuffRows)
            {
                if (!on(hero))
                    continue;
                if (second)
                {
                    BuffSkill2.Visible = true;
                    BuffSkill2.Icon.Sprite = SkillIcons.Of(GameData.GetSkillById(skillId));
                    BuffSkillTimer2.Text = MinutesSeconds(BuffSkillTimeValue2, ":");
                    BuffSkillTimeValue2--;
                }
                else
                {
                    BuffSkill.Visible = true;
                    BuffSkillModel ??= GameData.GetSkillById(skillId);
                    BuffSkill.Icon.Sprite = SkillIcons.Of(BuffSkillModel);
                    BuffSkillTimer.Text = MinutesSeconds(BuffSkillTimeValue, ":");
                    BuffSkillTimeValue--;
                }
            }
        var p = Player;
        if (p.ExpMulLife > 0)
        {
            ExpCardImage.Visible = true;
            if (p.ExpMulLife < 1860)
                ExpCardTimer.Text = MinutesSeconds(p.ExpMulLife, ":");
        }
        if (p.UpgradeLuckLife > 0)
        {
            LuckCardImage.Visible = true;
            if (p.UpgradeLuckLife < 1860)
                LuckCardTimer.Text = MinutesSeconds(p.UpgradeLuckLife, ":");
        }
    }

    /// <summary>The class portrait at the character's hero status.</summary>
    public void UpdateStaticInfo() => CharacterClass.Sprite = PortraitOf(Player.ClassType, Player.HeroStatus);

    /// <summary>
    /// Adds experience from a kill or a reward: 3 % each to a Dark Raven and a Dark Horse, the rest to the
    /// character, and one level-up at most. A character at the top level takes none.
    /// </summary>
    public void UpdateExp(int newExp)
    {
        if (newExp <= 0)
            return;
        var p = Player;
        var share = (int)(newExp * PetExpShare / 100f);
        if (share >= 1)
        {
            if (MainCharacter?.DarkRaven is not null)
            {
                GivePetExp(p.RightHandItem, share);
                newExp -= share;
            }
            if (MainCharacter?.DarkHorse is not null)
            {
                GivePetExp(p.Pet, share);
                newExp -= share;
            }
            if (newExp < 1)
                return;
        }
        if (p.Level >= GameConfig.MaxLevel)
            return;
        p.Experience += newExp;
        ExpProcess.Value = ExpShare(p);
        if (p.Experience >= p.GetNextLevelExp())
            LevelUp(p);
        CheckQuestBadge();
    }

    private void LevelUp(CharacterData p)
    {
        p.HandleLevelUp();
        MainCharacter?.CalculateAttributes();
        p.CurrentHealth = p.Health + (int)(MainCharacter?.HealthPointBuff ?? 0);
        p.CurrentMana = p.Mana;
        ExpProcess.Value = 0;
        UpdatePlayerStat();
        ProtectingScreenDialog.ShowLevel(p.Level);
        MainCharacter?.ShowLevelUpEffect();
        if (GameController.instance is { } controller)
            foreach (var skill in controller.GetUnlockedSkillList())
                NewSkillUnlocked.Show(skill);
        NewbieButton.Visible = p.ResetCount == 0 && p.Level < 20;
        if (p.ResetCount > 0 || p.Level >= 50)
            APIManager.instance?.SaveToCloud(_ => { }, false);
    }

    private static void GivePetExp(long item, int share)
    {
        if (item == 0)
            return;
        var serial = ItemUtils.GetSerial(item);
        var next = PetExperience.NextLevelExp(serial);
        var exp = (long)PetExperience.CurrentExp(serial) + share;
        if (exp > int.MaxValue)
            exp = next;
        PetExperience.SetCurrentExp(serial, (int)exp);
        if (exp < next)
            return;
        PetExperience.SetCurrentExp(serial, next);
        var level = DarkRaven.GetLevel(serial, 0);
        if (level >= MaxPetLevel)
            return;
        PetExperience.SetLevel(serial, level + 1);
        AudioManager.instance?.Play(AudioListing.LevelUp);
    }

    private static float ExpShare(CharacterData p)
    {
        var start = p.GetCurrentLevelExp();
        var span = p.GetNextLevelExp() - start;
        return span > 0 ? (p.Experience - start) / (float)span : 0;
    }

    /// <summary>Seconds as two-digit minutes and seconds joined by the separator ("02:41", "09 : 59").</summary>
    public static string MinutesSeconds(int seconds, string separator)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60:00}{separator}{seconds % 60:00}";
    }

    private static string LanguageText(string key) => Data.Localisation.LanguageUtils.L(key);
}
