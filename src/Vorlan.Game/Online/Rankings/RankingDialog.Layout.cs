/*
 * Builds the ranking window's controls once, from the constructor, and keeps the ones that change
 * later in properties. Build stacks the tab row, the framed list and the rank line, and a click on
 * a tab calls Show with its index. After that, Load, Answered and _Render switch visibility and
 * fill in text and rows on these same controls. The notices are children of the frame, not of the
 * list, so the maintenance notice can be seen while the list is hidden.
 */
using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Rankings;

// The four tabs across the top with the month on the right, the scrolling list of rows, and the player's
// own rank under it. Notices for loading, no heroes and no server stand over the list.
public sealed partial class RankingDialog
{
    private const float Width = 1240;
    /// <summary>
    /// Comes to 4 * 135 + 20 = 560, so about four rows are in view and the rest are reached by
    /// scrolling.
    /// </summary>
    private const float ListHeight = 4 * RowHeight + 20;

    private static readonly TextStyle TabLabel = Theme.ButtonLabel with { Size = Theme.BodySize };

    /// <summary>
    /// The index is the tab number that Show and RequestOf take, so the order here, in TabIcons and
    /// in RequestOf must stay in step.
    /// </summary>
    private static readonly string[] TabLabels = ["All time", "Richest", "This month", "Heroes of the month"];

    private static readonly string[] TabIcons =
    [
        "icons/medal-gold",
        "icons/coin-pile",
        "icons/menu-ranking",
        "icons/fame",
    ];

    public Button[] Tabs { get; private set; } = [];

    public ScrollView List { get; private set; } = null!;

    public Control Content { get; private set; } = null!;

    public RankingRow RowModel { get; private set; } = null!;

    public Label LoadingText { get; private set; } = null!;

    public Label NoHero { get; private set; } = null!;

    public Label MaintantObj { get; private set; } = null!;

    public Label YourRank { get; private set; } = null!;

    public Label CurrentMonthText { get; private set; } = null!;

    private void Build()
    {
        var page = DialogFrame.Body(this, Width, "Page", Theme.CellGap * 2);
        var top = page.Add(new Row("Top") { Spacing = Theme.CellGap, Align = Align.Centre });
        Tabs = new Button[TabLabels.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            // A copy for the click handler: a lambda that captured i itself would see its final
            // value, 4, whichever tab was clicked.
            var tab = i;
            Tabs[i] = top.Add(
                FixedText.Translate(
                    new Button(L(TabLabels[i]), ButtonKind.TabIdle, TabIcons[i], $"Tab{i}"),
                    TabLabels[i]
                )
            );
            Tabs[i].Icon.Size = new Vector2(32, 32);
            // Four tabs and the longest month's name share the width: set a size smaller than other buttons, all
            // four fit at one size; a translation that still runs long is set smaller.
            Tabs[i].Label.Style = TabLabel;
            Tabs[i].Label.FitWidth = 260;
            Tabs[i].Clicked += () => Show(tab);
        }
        top.Add(new Control("Gap") { Grow = 1 });
        CurrentMonthText = top.Add(
            new Label("", Theme.ValueText with { Align = TextAlignment.Right }, "CurrentMonthText")
            {
                Wrap = false,
                FitWidth = 110,
            }
        );

        var frame = page.Add(new Panel("ListFrame", Theme.InsetBox) { Size = new Vector2(0, ListHeight) });
        List = frame.Add(new ScrollView("List") { Stretch = Stretch.Both });
        Content = List.Content;
        // Row 0 outlives every closing of the dialog: OnActivated puts it first in _rows,
        // OnDeactivated removes only the rows after it, and _Render creates further ones from
        // index 1.
        Content.Add(RowModel = RankingRow.Create(this, 0));
        LoadingText = Notice(frame, "LoadingText", "Loading...");
        NoHero = Notice(frame, "NoHero", "No hero has been ranked yet.");
        MaintantObj = Notice(frame, "MaintantObj", "The ranking is under maintenance, please come back later!");

        YourRank = page.Add(
            new Label("", Theme.Name with { Colour = Theme.Gold, Align = TextAlignment.Centre }, "YourRank")
            {
                Wrap = false,
            }
        );
    }

    /// <summary>
    /// Starts hidden, because Load and Answered decide which notice is seen.
    /// </summary>
    private static Label Notice(Control frame, string name, string key) =>
        frame.Add(
            FixedText.Translate(
                new Label(L(key), Theme.Name with { Align = TextAlignment.Centre, Colour = Theme.Muted }, name)
                {
                    Anchor = Anchors.Centre,
                    Pivot = Anchors.Centre,
                    Visible = false,
                    Wrap = false,
                },
                key
            )
        );
}
