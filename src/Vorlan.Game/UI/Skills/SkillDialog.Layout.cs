/*
 * Creates the skill screen's controls and connects their clicks to SkillDialog's handlers. Build
 * runs once from the constructor and leaves the pages empty and hidden; BuildTree adds rows on
 * first activation, and UpdateSkillPoint decides which page shows. Tabs and Pages share one index,
 * 0 to 2, which OnTabClick also stores as the current tab.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

// Three tabs, the points line and a scrolling page of rows on the left; the skill's detail on the right.
public sealed partial class SkillDialog
{
    public Button[] Tabs { get; } = new Button[3];
    /// <summary>
    /// The null! properties are filled by Build inside the constructor, so code running after
    /// construction can read them without a null check.
    /// </summary>
    public Label SkillPoint { get; private set; } = null!;
    public ScrollView PageView { get; private set; } = null!;
    public Column[] Pages { get; } = new Column[3];
    public SkillDetailDialog DetailDialog { get; private set; } = null!;
    public Button HelpButton { get; private set; } = null!;
    public SkillHelpEffect SkillHelpEffect { get; private set; } = null!;
    public Panel PassiveSkillCondition { get; private set; } = null!;
    public Button ViewPassiveQuest { get; private set; } = null!;

    private Panel _noDetail = null!;

    /// <summary>
    /// The order must match Pages: index 2 is tested by number elsewhere as the passive tab.
    /// </summary>
    private static readonly string[] TabNames = ["Skills", "Skills II", "Passive"];

    private void Build()
    {
        Anchor = Anchors.Top;
        Pivot = Anchors.Top;
        Position = new Vector2(0, -150);
        var row = Add(new Row("Body") { Spacing = 20, Align = Align.Start });
        var left = row.Add(new Column("Tree") { Spacing = 10, Align = Align.Stretch });
        var tabs = left.Add(new Row("Tabs") { Spacing = 8 });
        for (var i = 0; i < 3; i++)
        {
            // The handler needs its own copy. A for loop has one shared i, which is 3 once the
            // loop ends, so each tab would pass 3 and OnTabClick would clamp it to the passive
            // page.
            var index = i;
            Tabs[i] = tabs.Add(new Button(L(TabNames[i]), ButtonKind.TabIdle, "", $"Tab{i}"));
            Tabs[i].Clicked += () => OnTabClick(index);
        }
        var info = left.Add(new Row("Info") { Spacing = 12 });
        SkillPoint = info.Add(new Label("", Theme.ValueText, "SkillPoint") { Grow = 1, Wrap = false });
        HelpButton = info.Add(
            FixedText.Translate(new Button(L("Help"), ButtonKind.Plain, "icons/help", "HelpButton"), "Help")
        );
        HelpButton.Clicked += OnHelpButton;
        PageView = left.Add(new ScrollView("Page") { Size = new Vector2(380, 420) });
        for (var i = 0; i < 3; i++)
            Pages[i] = PageView.Content.Add(
                new Column($"Page{i}")
                {
                    Spacing = 8,
                    Align = Align.Stretch,
                    Visible = false,
                }
            );
        // Takes the place of PageView, at the same width of 380, when OnTabClick finds the passive
        // tab still locked.
        PassiveSkillCondition = left.Add(
            new Panel("PassiveSkillCondition", Theme.InsetBox) { Visible = false, Size = new Vector2(380, 0) }
        );
        var notice = PassiveSkillCondition.Add(
            new Column("Lines")
            {
                Spacing = 10,
                Align = Align.Stretch,
                Stretch = Stretch.Horizontal,
            }
        );
        notice.Add(
            new Label(
                L("Passive skills open at hero level 2. Finish the hero quests to learn them."),
                Theme.Body,
                "Text"
            )
        );
        ViewPassiveQuest = notice.Add(
            FixedText.Translate(
                new Button(L("Hero quests"), ButtonKind.Go, "icons/menu-quests", "ViewPassiveQuest"),
                "Hero quests"
            )
        );
        // UIManager is looked up at click time, so the dialog can be built before it exists.
        ViewPassiveQuest.Clicked += () => UIManager.instance?.HeroQuestDialog?.Show();
        // Must come before the placeholder, which copies this panel's width. Tick then shows
        // whichever of the two is due.
        DetailDialog = row.Add(new SkillDetailDialog(this));
        // Holds the detail's place until a skill is chosen, so that the dialog keeps its width and its title.
        _noDetail = row.Add(
            new Panel("NoDetail", Theme.InsetBox)
            {
                Size = new Vector2(DetailDialog.Size.X, 0),
                MinSize = new Vector2(0, 200),
                Stretch = Stretch.Vertical,
            }
        );
        // Added to the dialog and not to the row, because the effect sets its own Position while
        // the icon flies.
        SkillHelpEffect = Add(new SkillHelpEffect());
    }
}
