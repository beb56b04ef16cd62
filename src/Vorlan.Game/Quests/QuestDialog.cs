/*
 * Runs the quest board from the player's stored quest state. The first activation builds a row per
 * table entry; a click on a row reaches OnSelectQuest, which paints the details and decides the
 * button's state. The button calls OnProceedQuest, which receives the quest or lets TryComplete
 * check and pay it. QueryQuest's answer steers these steps: -2 can be received, -1 is completed, 0
 * or more is progress. After a quest changes state, OnSelectQuest runs again to repaint it from
 * the new answer.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>
/// The quest board: every quest of the table in a list, the chosen one's target, progress and rewards, and
/// one button that receives the quest, or completes it and pays out.
/// </summary>
public sealed partial class QuestDialog : GameDialog
{
    /// <summary>Height of one list row, canvas units.</summary>
    public const float RowHeight = 130;

    private readonly List<QuestRow> _rows = new();
    /// <summary>
    /// A struct, so it starts with Id 0, which stands for no choice; QuestTable refuses Ids below
    /// 1, so no loaded quest can be mistaken for it.
    /// </summary>
    private QuestInfo _currentSelected;
    /// <summary>
    /// Set by BuildList so that later activations keep the rows and only refresh them.
    /// </summary>
    private bool _built;

    public QuestDialog()
        : base("QuestDialog", "Quests")
    {
        Build();
    }

    public IReadOnlyList<QuestRow> Rows => _rows;

    /// <summary>The quest on show; Id 0 while nothing is chosen.</summary>
    public QuestInfo Selected => _currentSelected;

    private static CharacterData Player => Players.MainPlayer;

    /// <summary>
    /// Looks the controller up at each use; without a controller or a table the board is simply
    /// empty.
    /// </summary>
    private static QuestInfo[] Table => QuestController.instance?.QuestInfo ?? [];

    protected override void OnActivated()
    {
        if (!_built)
            BuildList();
        // Progress, level and item counts may have changed while the dialog was closed, so the
        // chosen quest is painted again from current values.
        if (_currentSelected.Id != 0)
            OnSelectQuest(_currentSelected);
        SetQuestRowCompletedTick();
    }

    private void BuildList()
    {
        _built = true;
        Empty.Visible = true;
        QuestDetail.Visible = false;
        var table = Table;
        for (var i = 0; i < table.Length; i++)
        {
            // The layout already holds Row1, so only the second and later quests need a new row:
            // index 1 becomes "Row2".
            var row = i == 0 ? Row : QuestListContent.Add(new QuestRow(this, "Row" + (i + 1)));
            _rows.Add(row);
            SetData(row, i + 1, table[i]);
        }
        Row.Visible = table.Length > 0;
        SetQuestRowCompletedTick();
        // Leaves room for one row more than the table has: 10 quests give 130 * 11 = 1430 units.
        // The width is carried over unchanged.
        QuestListContent.MinSize = new Vector2(QuestListContent.MinSize.X, RowHeight * (table.Length + 1));
    }

    public void SetData(QuestRow row, int order, QuestInfo info) => row.SetData(order, info);

    public void SetQuestRowCompletedTick()
    {
        foreach (var row in _rows)
        {
            if (Player.QueryQuest(row.QuestInfo.Id) == -1)
                row.SetCompleted();
            else
                row.SetUncompleted();
        }
    }

    /// <summary>
    /// Paints in layers, so the order matters: common values first, then the Hunting overrides,
    /// then the button by state, and last the level and missing-item checks, which may disable what
    /// the earlier steps enabled.
    /// </summary>
    public void OnSelectQuest(QuestInfo info)
    {
        _currentSelected = info;
        var state = Player.QueryQuest(info.Id);
        var progress = state;
        foreach (var row in _rows)
        {
            if (row.QuestInfo.Id == info.Id)
                row.SetSelected();
            else
                row.SetUnselected();
        }

        MonsterImage.Sprite = info.MonsterImg ?? "";
        MonsterImage.Size = new Vector2(400, info.ImgHeight > 0 ? info.ImgHeight : 300);
        // Only a received quest shows its count, such as " (3/10)"; the negative states add
        // nothing. A Hunting quest replaces this text below.
        MonsterName.Text = L(info.MonsterName ?? "") + (state >= 0 ? " (" + state + "/" + info.Amount + ")" : "");
        Description.Text = LB(info.QuestDescription ?? "");
        ShowRewards(info);
        QuestDetail.Visible = true;
        Empty.Visible = false;
        MonsterImage.Visible = true;
        SkillBox.Visible = true;

        var proceedable = true;
        if (info.QuestType == QuestType.Hunting)
        {
            RewardedArena.Visible = false;
            RewardedSkillImg.Visible = true;
            // Picks the entry of the per-class lists; index 0 is used when there is no controller.
            var k = QuestController.instance?.GetFindingItemQuestIndex() ?? 0;
            MonsterName.Text = L(info.QuestName ?? "");
            Description.Text = LB(At(info.FindingDescription, k) ?? "");
            // Without an item for this class the quest can't be fulfilled, so picture and skill
            // are hidden and the button is blocked at the end.
            if (At(info.FindingItem, k) is not { } finding)
            {
                MonsterImage.Visible = false;
                RewardedSkillImg.Visible = false;
                SkillBox.Visible = false;
                proceedable = false;
            }
            else
            {
                MonsterImage.Sprite = finding.Image ?? "";
                var skill = At(info.FindingRewardSkill, k);
                RewardedSkillImg.Sprite = skill?.Icon ?? "";
                RewardedSkillName.Text = skill is null ? "" : L(skill.Name);
                // A hunt is measured by the items in the player's possession, not by the stored
                // state.
                progress = Player.GetItemCount(finding.Category, finding.Id);
            }
        }
        else
        {
            RewardedArena.Visible = true;
            RewardedSkillImg.Visible = false;
            SkillBox.Visible = false;
        }

        // The states are tested before the count because -1 and -2 are also below Amount. With
        // Amount 10, a progress of 7 gives a disabled "7/10", and 10 enables "Proceed".
        if (state == -1)
            SetButton(false, L("Completed"));
        else if (state == -2)
            SetButton(true, L("Receive"));
        else if (progress < info.Amount)
            SetButton(false, progress + "/" + info.Amount);
        else
            SetButton(true, L("Proceed"));
        // Overrides the button set above and blackens the picture; the other branch must restore
        // white, as the same image serves each quest.
        if (Player.Level < info.MinLevel)
        {
            SetButton(false, L("Min Level", true) + info.MinLevel);
            MonsterImage.Tint = new Colour(0, 0, 0, 1);
        }
        else
            MonsterImage.Tint = Colour.White;
        // Comes last because SetButton above may have enabled the button; the caption stays as it
        // was.
        if (!proceedable)
            ProceedButton.Interactable = false;

        ShowLeaf(info.Id);
    }

    /// <summary>
    /// Treats a missing list, an index outside it and an empty entry alike: all give null.
    /// </summary>
    private static T? At<T>(T?[]? list, int k)
        where T : class => list is not null && k >= 0 && k < list.Length ? list[k] : null;

    private void SetButton(bool enabled, string text)
    {
        ProceedButton.Interactable = enabled;
        ProceedButtonText.Text = text;
    }

    private void ShowRewards(QuestInfo info)
    {
        Line(RewardedCoin, info.RewardedCoin, L("Coin:", true) + StringUtils.ToNumberString(info.RewardedCoin));
        Line(RewardedExp, info.RewardedExp, L("Exp:", true) + StringUtils.ToNumberString(info.RewardedExp));
        Line(RewardedAttrPoint, info.RewardedAttributePoint, L("Attribute Point:", true) + info.RewardedAttributePoint);
        Line(RewardedSkillPoint, info.RewardedSkillPoint, L("Skill Point:", true) + info.RewardedSkillPoint);
        RewardedLuckyItem.Visible = info.RewardedItem > 0;
        RewardedLuckyItem.Text = RewardLine(info.RewardedItem);
    }

    /// <summary>
    /// A reward of 0 hides its line; the text is set regardless, so no amount from the previous
    /// quest remains.
    /// </summary>
    private static void Line(Label label, int value, string text)
    {
        label.Visible = value > 0;
        label.Text = text;
    }

    /// <summary>The reward line of a reward number; numbers 6 to 15 give nothing and show nothing.</summary>
    public static string RewardLine(int reward)
    {
        switch (reward)
        {
            case 1:
                return "1 " + L("lucky item");
            case 2:
                // The 5 here and the 2 of the next case match the item counts in
                // QuestRewards.Items; change them together.
                return L("{0} Golden Topaz|5");
            case 3:
                return L("{0} Sign of Dove|2");
            case 4:
                return L("Random item +15 with 6 options");
            case 5:
                return L("Random item +20 with 8 options");
            case >= 16:
                // Same subtraction as in QuestRewards.Items: 16 gives 1 box, 18 gives 3, shown in
                // English as "3 lucky boxes". The ending is added for English only, and a missing
                // language setting counts as English.
                var boxes = reward - 15;
                var plural =
                    boxes >= 2 && (Host.Settings.GetString(LanguageManager.LanguageSetting) ?? "en") == "en"
                        ? "es"
                        : "";
                return boxes + " " + L("lucky box") + plural;
            default:
                return "";
        }
    }

    private void ShowLeaf(int questId)
    {
        if (QuestUi.FindFirst(ItemCategory.Mystery, MysteryDialog.LeafId) < 0)
        {
            LeafRow.Visible = false;
            return;
        }
        LeafRow.Visible = true;
        if (QuestController.instance?.GetMysteryData() is { } table && table.TryGetValue(questId, out var points))
            MysteryPoint.Text = points.ToString();
        LeafRow.Alpha = GrantedToday(questId) ? 0.2f : 1f;
    }

    /// <summary>
    /// Compares calendar dates, not elapsed time: a grant at 23:59 no longer counts one minute
    /// later.
    /// </summary>
    private static bool GrantedToday(int questId) =>
        GameConfig.MysteryDat.TryGetValue((ushort)questId, out var ticks) && new DateTime(ticks).Date == Host.Now.Date;

    /// <summary>
    /// Checks level and state afresh instead of relying on the button as last painted. A completed
    /// quest (-1) matches neither branch, so nothing is paid twice.
    /// </summary>
    public void OnProceedQuest()
    {
        var info = _currentSelected;
        if (Player.Level < info.MinLevel)
            return;
        var state = Player.QueryQuest(info.Id);
        if (state == -2)
        {
            // Recorded before the repaint and the saves, so that they see the quest as received.
            Player.SetQuestReceived(info.Id);
            GameController.instance?.WorldManager?.CheckAndCreateBoss();
            OnSelectQuest(info);
            Player.Save(true);
            GameConfig.Save();
        }
        else if (state >= 0)
            TryComplete(info, state);
        QuestUi.Ui?.CheckQuestBadge();
    }

    private void TryComplete(QuestInfo info, int progress)
    {
        var k = QuestController.instance?.GetFindingItemQuestIndex() ?? 0;
        var finding = info.QuestType == QuestType.Hunting ? At(info.FindingItem, k) : null;
        var count =
            info.QuestType == QuestType.Hunting
                ? finding is null
                    ? 0
                    : Player.GetItemCount(finding.Category, finding.Id)
                : progress;
        // A hunt without an item for the class counts 0 and stops here, since loaded quests ask
        // for at least 1.
        if (count < info.Amount)
            return;

        // Marked completed before anything is paid, so the repaint and ticks below read -1. The
        // saves come last, after the payment and the leaf points.
        Player.SetQuestCompleted(info.Id);
        if (finding is not null)
        {
            Player.ConsumeQuestItem(finding.Id);
            QuestUi.RedrawInventory();
            if (At(info.FindingRewardSkill, k) is { } skill)
                QuestUi.Ui?.NewSkillUnlocked.Show(skill);
        }
        QuestUi.Play(AudioListing.QuestCompleted);
        OnSelectQuest(info);
        SetQuestRowCompletedTick();
        QuestRewards.Pay(info);
        GrantLeafPoints(info.Id);
        Player.Save(true);
        GameConfig.Save();
    }

    /// <summary>The first Mystery Leaf grows by the quest's points, once a calendar day for each quest.</summary>
    private void GrantLeafPoints(int questId)
    {
        var cell = QuestUi.FindFirst(ItemCategory.Mystery, MysteryDialog.LeafId);
        if (cell < 0 || Player.InventoryItems is not { } bag || GrantedToday(questId))
            return;
        if (QuestController.instance?.GetMysteryData() is not { } table || !table.TryGetValue(questId, out var bonus))
            return;
        // A bonus of 10 or more adds nothing, yet the day is still recorded below.
        if (bonus >= 10)
            bonus = 0;
        // Capped so that the cast can't wrap: 65530 + 9 stays at 65535 instead of becoming 3.
        var points = Math.Min(ItemUtils.GetMysteryPoint(bag[cell]) + bonus, ushort.MaxValue);
        bag[cell] = ItemUtils.SetMysteryPoint(bag[cell], (ushort)points);
        GameConfig.MysteryDat[(ushort)questId] = Host.Now.Ticks;
        QuestUi.RedrawInventory();
        // Repaints so that the leaf row dims and shows today's grant as used.
        OnSelectQuest(_currentSelected);
    }
}
