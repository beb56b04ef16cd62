/*
 * Runs the skill screen: it fills the tree pages, switches tabs, opens a skill's detail and puts
 * dragged skills on the hot-bar. The tree is built on the first activation, and OnTabClick then
 * goes through UpdateSkillPoint, which shows the current page again so that its rows redraw and
 * register in the UI's MySkills list. The help button picks its row from that list. A drag passes
 * through OnBeginDrag, OnDrag and OnEndDrag, tied together by _draggingSkillId, where 0 means that
 * no skill is being carried.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

/// <summary>
/// The skill screen: the class's tree in three pages (the third passive), the points, and dragging a learned
/// skill onto a slot of the hot-bar. A tap opens the skill's detail with its plus button.
/// </summary>
public sealed partial class SkillDialog : GameDialog
{
    private bool _treeBuilt;
    private int _draggingSkillId;
    private int _currentTab;
    private SkillRow? _lastSkillRow;

    public SkillDialog()
        : base("SkillDialog", "Skills")
    {
        Build();
    }

    public int CurrentTab => _currentTab;

    private static CharacterData Player => Players.MainPlayer;

    private static UIManager? Ui => UIManager.instance;

    /// <summary>
    /// The tree waits for activation because it depends on the player's class, and it is built
    /// once, so a later change of class does not alter the rows. The last tab is kept between
    /// openings, while the detail starts closed.
    /// </summary>
    protected override void OnActivated()
    {
        if (!_treeBuilt)
            BuildTree();
        OnTabClick(_currentTab);
        DetailDialog.Visible = false;
        SkillHelpEffect.Visible = false;
        HelpButton.Visible = Player.Level > 1;
        // The hot-bar stands above the dimmed world while skills are dragged onto it.
        Ui?.RaiseHotBar(true);
    }

    /// <summary>
    /// Undoes the raise made in OnActivated; without it the hot-bar would stay above the world
    /// after the dialog closes.
    /// </summary>
    protected override void OnDeactivated() => Ui?.RaiseHotBar(false);

    protected override void Tick() => _noDetail.Visible = !DetailDialog.Visible;

    /// <summary>The rows of the class's tree: actives by level over two pages, passives on the third.</summary>
    private void BuildTree()
    {
        _treeBuilt = true;
        // Integer division rounds the class down to a multiple of 16, so a ClassType of 35 is
        // looked up as 32 and variants within one block of 16 share a tree.
        var cls = Player.ClassType / 16 * 16;
        var skills = GameData
            .SkillModels.Where(s => s.ForClass.Any(c => (int)c == cls))
            .OrderBy(s => s.MinLevel)
            .ThenBy(s => s.Id)
            .ToList();
        var actives = skills.Where(s => !s.IsPassive).ToList();
        // The first page takes the odd one: 9 actives split into 5 and 4. Up to 6 actives stay
        // together on the first page and leave the second empty.
        var half = (actives.Count + 1) / 2;
        for (var i = 0; i < actives.Count; i++)
            AddRow(Pages[i < half || actives.Count <= 6 ? 0 : 1], actives[i]);
        foreach (var s in skills.Where(s => s.IsPassive))
            AddRow(Pages[2], s);
    }

    private void AddRow(Column page, SkillModel skill)
    {
        var row = page.Add(new SkillRow(skill));
        row.Clicked += () => OnSkillClick(row);
        // Passives get no drag handlers, which matches SkillRow making them not draggable, so they
        // cannot reach a hot-bar slot this way.
        if (skill.IsPassive)
            return;
        row.DragStarted += d => OnBeginDrag(row, d);
        row.Dragged += OnDrag;
        row.DragEnded += OnEndDrag;
    }

    public void OnTabClick(int index)
    {
        _currentTab = Math.Clamp(index, 0, 2);
        PassiveSkillCondition.Visible = false;
        for (var i = 0; i < 3; i++)
            Tabs[i].Kind = i == _currentTab ? ButtonKind.Tab : ButtonKind.TabIdle;
        UpdateSkillPoint();
        // This has to follow UpdateSkillPoint, which makes the page view and the passive page
        // visible. While HeroStatus is below 2 both are hidden again and the condition panel
        // shows, with its quest button active from level 10.
        if (_currentTab == 2 && Player.HeroStatus < 2)
        {
            foreach (var page in Pages)
                page.Visible = false;
            PageView.Visible = false;
            PassiveSkillCondition.Visible = true;
            ViewPassiveQuest.Interactable = Player.Level > 9;
        }
    }

    /// <summary>
    /// Also called by the detail dialog after points are spent, to redraw the rows as well as the
    /// points line. The scroll position returns to the start each time.
    /// </summary>
    public void UpdateSkillPoint()
    {
        SkillPoint.Text =
            _currentTab == 2
                ? L("Soul Point: {0}|" + Player.GetSoulPoint())
                : L("Skill Point: {0}|" + Player.SkillPoint);
        PageView.Visible = true;
        // Hiding the pages before showing one makes its rows run OnShown again. MySkills is
        // cleared in between because those rows add themselves to it; clearing later would empty
        // the new list, and not clearing would leave duplicates.
        foreach (var page in Pages)
            page.Visible = false;
        Ui?.MySkills.Clear();
        Pages[_currentTab].Visible = true;
        PageView.ScrollToStart();
    }

    public void OnSkillClick(SkillRow row)
    {
        _lastSkillRow = row;
        DetailDialog.SetSkill(row.Skill.Id);
        AudioManager.instance?.Play(AudioListing.Click);
    }

    public void OnBeginDrag(SkillRow row, DragInfo drag)
    {
        // Reset first, so a refused drag leaves 0 and the later drag events do nothing with a
        // skill from an earlier one.
        _draggingSkillId = 0;
        var p = Player;
        if (p.GetSkillPoint(row.Skill.Id) <= 0 || p.Level < row.Skill.MinLevel)
            return;
        DragIcon.Begin(row.Icon.Sprite, drag.Position, default, new Vector2(80, 80));
        _draggingSkillId = row.Skill.Id;
    }

    public void OnDrag(DragInfo drag)
    {
        if (_draggingSkillId != 0)
            DragIcon.Follow(drag.Position);
    }

    /// <summary>Drops the dragged skill on the slot under the pointer; a refused drag changes nothing.</summary>
    public void OnEndDrag(DragInfo drag)
    {
        DragIcon.End();
        if (_draggingSkillId == 0 || Ui is not { } ui)
            return;
        var skillId = _draggingSkillId;
        _draggingSkillId = 0;
        var p = Player;
        // Taken before SetSlot changes anything, so the loop below can still find where the skill
        // stood.
        var before = p.GetSkillSlotList();
        for (var k = 0; k < 5; k++)
        {
            if (!ui.SkillSlot[k].IsShown || !ui.SkillSlot[k].Bounds.Contains(drag.Position))
                continue;
            // A cooling slot refuses the drop before anything is written, so its running cooldown
            // stays with its present skill.
            if (ui.Cooldowns[k].Visible)
            {
                CoolMessage.instance?.AddError(L("Can not assign skill when cooling down!"));
                return;
            }
            SetSlot(p, k, skillId);
            p.Save(false);
            // If the skill was already in a slot that is cooling down, the new slot takes over
            // that time and progress. Otherwise moving a skill to a free slot would make it ready
            // at once.
            for (var j = 0; j < 5; j++)
                if (before[j] == skillId && ui.Cooldowns[j].Visible)
                {
                    ui.Cooldowns[k].CooldownTime = ui.Cooldowns[j].CooldownTime;
                    ui.Cooldowns[k].TimePlus = ui.Cooldowns[j].Progress;
                    ui.Cooldowns[k].Visible = true;
                    break;
                }
            ui.UpdatePlayerStat();
            return;
        }
    }

    /// <summary>
    /// Writes the slot only; the caller saves and refreshes the display. Slot 0 is the main one,
    /// and a number outside 0 to 4 is ignored.
    /// </summary>
    public static void SetSlot(CharacterData p, int slot, int skillId)
    {
        switch (slot)
        {
            case 0:
                p.MainSkillSlot = skillId;
                break;
            case 1:
                p.SkillSlot1 = skillId;
                break;
            case 2:
                p.SkillSlot2 = skillId;
                break;
            case 3:
                p.SkillSlot3 = skillId;
                break;
            case 4:
                p.SkillSlot4 = skillId;
                break;
        }
    }

    public void OnHelpButton()
    {
        // Switching to the first tab refills MySkills with that page's learned rows, so the list
        // must be read after this call.
        OnTabClick(0);
        var mine = Ui?.MySkills;
        if (mine is not { Count: > 0 })
            return;
        var row =
            _lastSkillRow is { } last && last.Skill.PrerequisiteQuestId == 0 && last.Point.Text != "0"
                ? last
                : mine[Dice.Range(0, mine.Count)];
        SkillHelpEffect.Show(row);
    }

    /// <summary>A level-1 character leaves with a skill in its main slot.</summary>
    public override void OnCloseButton()
    {
        var p = Player;
        if (p.Level == 1 && p.GetSkillSlotList().All(s => s == 0))
        {
            if (p.SkillPoint > 0)
                p.SetStarterSkill();
            else if (p.GetLearnedSkillList() is { Count: > 0 } learned)
                p.MainSkillSlot = learned[0];
            Ui?.UpdatePlayerStat();
        }
        Hide();
    }
}
