/*
 * Shows one skill's texts and learned points, and spends points on it. SetSkill loads the skill
 * and fills the labels, handing a passive on to SetPassiveSkill; the plus button enters at
 * AddSkillPointButton, which branches to AddPassive or AddActive. Both read _skill, check the
 * spending rules again instead of relying on the button's state, and after adding points call
 * SetSkill once more to redraw. They then refresh the owning SkillDialog, save the character and
 * finish in SendOnline.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI.Hud;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

/// <summary>A skill's detail inside the skill screen, and its plus button that spends skill or soul points.</summary>
public sealed partial class SkillDetailDialog : Panel
{
    /// <summary>Gem id of the scroll that stands in for a skill's quest.</summary>
    public const int MasterScrollId = 59;

    /// <summary>From this many soul points the number pad asks how many levels to add.</summary>
    public const int PadSoulPoints = 30;

    // Passives whose maximum grows by 100 for each re-life; the button and the spending count the same ones.
    [Ids(IdKind.Skill)]
    private static readonly int[] RelifePassives =
    [
        34,
        300,
        301,
        302,
        602,
        802,
        1100,
        1101,
        1102,
        1112,
        1113,
        1568,
        1569,
        1824,
        1825,
    ];

    /// <summary>
    /// Null until SetSkill finds a skill, and again after an id that GameData does not know. The
    /// methods that use it return early on null.
    /// </summary>
    private SkillModel? _skill;

    public SkillDetailDialog(SkillDialog owner)
        : base("SkillDetailDialog", Theme.InsetBox)
    {
        SkillDialog = owner;
        Visible = false;
        Build();
    }

    public SkillDialog SkillDialog { get; }

    public SkillModel? Skill => _skill;

    private static CharacterData Player => Players.MainPlayer;

    private static NumPadExDialog? Pad => UIManager.instance?.NumPadExDialog;

    protected override void OnHidden() => Pad?.Hide();

    /// <summary>
    /// Runs when a row is clicked and again after points are spent, so the texts and the button
    /// follow the new count. An unknown id returns before any label changes, leaving the former
    /// texts and visibility.
    /// </summary>
    public void SetSkill(int id)
    {
        // The pad's callback holds the skill it was opened for, so the pad must close before
        // another skill is shown.
        Pad?.Hide();
        _skill = GameData.GetSkillById(id);
        if (_skill is not { } skill)
            return;
        var p = Player.GetSkillPoint(id);
        Icon.Sprite = SkillIcons.Of(skill);
        NameText.Text = L(skill.Name) + " (" + p + ")";
        Description.Text = L(skill.Description);
        if (skill.IsPassive)
        {
            SetPassiveSkill(p);
            return;
        }
        Detail.Text = new SkillText(skill, p).Active().TrimEnd('\n');
        Point.Text = p.ToString();
        PlusButton.Interactable = CanRaiseActive(skill, p);
        Visible = true;
    }

    /// <summary>The passive part of <see cref="SetSkill"/>: its lines, and the plus button that spends soul points.</summary>
    public void SetPassiveSkill(int point)
    {
        if (_skill is not { } skill)
            return;
        var text = new SkillText(skill, point);
        Detail.Text = text.Passive().TrimEnd('\n');
        Point.Text = point.ToString();
        PlusButton.Interactable =
            Player.Level >= 2 && Player.GetSoulPoint() >= 1 && text.PassiveMax(forButton: true) > point;
        Visible = true;
    }

    private static bool CanRaiseActive(SkillModel skill, int p)
    {
        var c = Player;
        var cap = c.Level > 199 ? GameController.MaxSkillPointOver200 : GameController.MaxSkillPoint;
        // The needed level grows by one with each learned point. With MinLevel 10 at level 12, the
        // button works at 0, 1 and 2 points, and at 3 the sum 13 exceeds 12 and refuses.
        if (c.SkillPoint <= 0 || p >= cap || c.Level < skill.MinLevel || skill.MinLevel + p > c.Level)
            return false;
        if (skill.PrerequisiteSkillId != 0 && c.GetSkillPoint(skill.PrerequisiteSkillId) <= 0)
            return false;
        // A quest state of -1 lets the skill through; any other state needs a master scroll in the
        // bag. AddActive relies on the same test when it uses up the scroll.
        return skill.PrerequisiteQuestId == 0
            || c.QueryQuest(skill.PrerequisiteQuestId) == -1
            || c.GetItemCount((int)ItemCategory.Gem, MasterScrollId) > 0;
    }

    public void AddSkillPointButton()
    {
        if (_skill is not { } skill)
            return;
        if (skill.IsPassive)
            AddPassive(skill);
        else
            AddActive(skill);
    }

    private void AddPassive(SkillModel skill)
    {
        var c = Player;
        var p = c.GetSkillPoint(skill.Id);
        var max = new SkillText(skill, p).PassiveMax(forButton: false);
        var soul = c.GetSoulPoint();
        if (soul <= 0 || c.Level < skill.MinLevel || max <= p)
            return;
        // With fewer soul points, or with no pad to show, a click adds a single level below.
        // Otherwise nothing is spent until the pad calls back.
        if (soul >= PadSoulPoints && Pad is { } pad)
        {
            pad.AttrName.Text = L(skill.Name);
            pad.InputNumber.Text = "0";
            pad.Show(n =>
            {
                pad.Hide();
                var count = (int)Math.Min(n, int.MaxValue);
                // Learned and soul points are read again here, because the values taken when the
                // pad opened may be out of date by the time a number is entered.
                var now = Player.GetSkillPoint(skill.Id);
                if (now + count >= max)
                    count = (int)max - now;
                // Soul points bound the loop: entering 50 while holding 35 adds at most 35 levels.
                count = Math.Min(count, Player.GetSoulPoint());
                for (var i = 0; i < count; i++)
                    Player.AddSkillPoint(skill.Id);
                AfterPassive(skill, savePosition: false);
            });
            return;
        }
        c.AddSkillPoint(skill.Id);
        AfterPassive(skill, savePosition: true);
    }

    /// <summary>
    /// The order matters at the end: SendOnline reads values from the main character, so the
    /// attributes are recalculated first. The pad path passes false, which also skips saving
    /// GameConfig.
    /// </summary>
    private void AfterPassive(SkillModel skill, bool savePosition)
    {
        SetSkill(skill.Id);
        SkillDialog.UpdateSkillPoint();
        UIManager.instance?.MainCharacter?.CalculateAttributes();
        UIManager.instance?.UpdatePlayerStat();
        Player.Save(savePosition);
        if (savePosition)
            GameConfig.Save();
        SendOnline(skill.Id);
    }

    private void AddActive(SkillModel skill)
    {
        var c = Player;
        if (c.SkillPoint <= 0)
            return;
        if (
            skill.PrerequisiteSkillId != 0
            && c.GetSkillPoint(skill.PrerequisiteSkillId) <= 0
            && c.Level < skill.MinLevel
        )
            return;
        if (!CanRaiseActive(skill, c.GetSkillPoint(skill.Id)))
            return;
        // Only the first point of a quest-bound skill settles the quest. If it is not at -1, one
        // scroll is consumed and the quest is marked received and then completed; if it is,
        // nothing is used up.
        if (c.GetSkillPoint(skill.Id) == 0 && skill.PrerequisiteQuestId != 0)
        {
            if (c.Level < skill.MinLevel)
                return;
            if (c.QueryQuest(skill.PrerequisiteQuestId) != -1)
            {
                if (c.GetItemCount((int)ItemCategory.Gem, MasterScrollId) <= 0)
                    return;
                c.ConsumeItem((byte)ItemCategory.Gem, MasterScrollId, 1);
                c.SetQuestReceived(skill.PrerequisiteQuestId);
                c.SetQuestCompleted(skill.PrerequisiteQuestId);
                AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
            }
        }
        c.AddSkillPoint(skill.Id);
        c.SkillPoint--;
        SetSkill(skill.Id);
        SkillDialog.UpdateSkillPoint();
        UIManager.instance?.UpdatePlayerStat();
        c.Save(true);
        GameConfig.Save();
        SendOnline(skill.Id);
    }

    /// <summary>
    /// Reports the new point total rather than the change, so it must run after the points are
    /// added. Worlds up to and including Worlds.Online send nothing. The casts to short hold for
    /// the skill ids named in this class, the largest being 1825.
    /// </summary>
    private static void SendOnline(int skillId)
    {
        var c = Player;
        if (c.WorldId <= Worlds.Online)
            return;
        GameSenders.SendSkillChange((short)skillId, (short)c.GetSkillPoint(skillId));
        var hero = UIManager.instance?.MainCharacter;
        // Skills 604 and 603 also change a hero attribute, sent under index 1 and 2. Without a
        // main character only the skill message goes out.
        if (skillId == 604 && hero is not null)
            GameSenders.SendAttributeFloatChange(1, hero.RapidArrow);
        if (skillId == 603 && hero is not null)
            GameSenders.SendAttributeFloatChange(2, hero.HeavenFallRangeX);
    }

    /// <summary>Passives whose spending counts the re-life extension of the maximum.</summary>
    public static bool TakesRelifeExtension(int id) => RelifePassives.Contains(id);
}
