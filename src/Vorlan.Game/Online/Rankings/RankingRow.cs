/*
 * Draws one entry of the ranking and passes a tap on it back to the dialog. Create builds the
 * whole control tree once, with both the level columns and the coin display in place, and Render
 * then fills it from a JSON entry and shows the half that suits the ranking type. The dialog
 * renders the same row again when the tab changes, so Render must set whatever depends on the
 * entry or the type. The entry is kept in Data, which the dialog reads on a tap to open the
 * equipment window.
 */
using System.Text.Json.Nodes;
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Rankings;

/// <summary>One ranked character: place, class portrait, name, and level, resets and re-lives or coins.</summary>
public sealed class RankingRow : Control
{
    /// <summary>
    /// Private because the label and image properties stay null until Create has filled them.
    /// </summary>
    private RankingRow(string name)
        : base(name) { }

    /// <summary>
    /// The entry last rendered, and null before the first Render, in which case OnRowClick ignores
    /// the tap.
    /// </summary>
    public JsonNode? Data { get; private set; }

    public Label Rank { get; private set; } = null!;
    public Image ClassType { get; private set; } = null!;
    public Label CharName { get; private set; } = null!;
    public Control CharStat { get; private set; } = null!;
    public Grid RowLayout { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Label ResetCount { get; private set; } = null!;
    public Label RelifeCount { get; private set; } = null!;
    public Control Gold { get; private set; } = null!;
    public Label GoldValue { get; private set; } = null!;

    public static RankingRow Create(RankingDialog dialog, int index)
    {
        var row = new RankingRow($"Row{index}")
        {
            Size = new Vector2(0, RankingDialog.RowHeight),
            Padding = new Thickness(10, 6),
        };
        row.Add(new Image(Theme.SlotArt, "Frame") { Mode = ImageMode.Sliced, FillParent = true });
        var line = row.Add(
            new Row("Line")
            {
                Stretch = Stretch.Both,
                Spacing = Theme.CardGap,
                Align = Align.Centre,
                Padding = new Thickness(16, 0),
            }
        );
        row.Rank = line.Add(
            new Label("", Theme.Title with { Colour = Theme.Gold }, "Rank") { Size = new Vector2(110, 0), Wrap = false }
        );
        var holder = line.Add(new Image("ui/medallion", "Portrait") { Size = new Vector2(120, 120) });
        row.ClassType = holder.Add(
            new Image("", "ClassType")
            {
                Anchor = Anchors.Centre,
                Pivot = Anchors.Centre,
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        // The name takes the width left between the portrait and the stats. It comes from the
        // ranking answer, so Rich is off and it is shown as plain text.
        row.CharName = line.Add(
            new Label("", Theme.Name, "CharName")
            {
                Grow = 1,
                Rich = false,
                Wrap = false,
            }
        );

        row.CharStat = line.Add(new Control("CharStat") { Size = new Vector2(620, 0) });
        row.RowLayout = row.CharStat.Add(
            new Grid("RowLayout")
            {
                Columns = 3,
                CellSize = new Vector2(205, 48),
                Anchor = Anchors.Right,
                Pivot = Anchors.Right,
            }
        );
        row.Level = row.RowLayout.Add(new Label("", Theme.ValueText, "Level") { Wrap = false });
        row.ResetCount = row.RowLayout.Add(new Label("", Theme.Body, "ResetCount") { Wrap = false });
        row.RelifeCount = row.RowLayout.Add(new Label("", Theme.Body, "RelifeCount") { Wrap = false });

        row.Gold = line.Add(new Row("Gold") { Spacing = Theme.CellGap, Align = Align.Centre });
        row.Gold.Add(new Image("icons/coin", "Coin") { Size = new Vector2(40, 40), PreserveAspect = true });
        row.GoldValue = row.Gold.Add(new Label("", Theme.ValueText, "GoldValue") { Wrap = false });
        row.Clicked += () => dialog.OnRowClick(row);
        return row;
    }

    public void Render(int index, JsonNode entry, int type)
    {
        Data = entry;
        // The class number has two parts: the bits above the low four name the class family, and
        // the low four pick the picture within it. For example, 114 splits into family 112 and
        // picture 2. A missing or unreadable value reads as 0.
        var c = RankingEntry.Int(entry, "classType");
        PlaceIcon(c);
        // The low part must be below 4 before it is used as an index into the family's sprites.
        if (UIManager.ClassSprites(c & ~0xF) is { } sprites && (c & 0xF) < 4)
            ClassType.Sprite = sprites[c & 0xF];
        Rank.Text = index.ToString();
        CharName.Text = RankingEntry.Text(entry, "charName");
        // Types 0 and 3 show levels and type 1 shows coins, matching the types that RequestOf
        // gives for the four tabs.
        var levels = type is 0 or 3;
        CharStat.Visible = levels;
        Gold.Visible = type == 1;
        if (!levels)
        {
            // Read as a long, so amounts beyond the int range still come through; a missing value
            // shows as zero.
            GoldValue.Text = StringUtils.ToNumberString(RankingEntry.Long(entry, "coin"));
            return;
        }
        var relife = RankingEntry.Int(entry, "relifeCount");
        // Without re-lives two labels remain, and at 300 each they take 600 of the 620 that
        // CharStat is wide. With the third shown, three at 205 take 615. The width is set on each
        // render because the row may have held another character before.
        RowLayout.CellSize = RowLayout.CellSize with { X = relife <= 0 ? 300 : 205 };
        RelifeCount.Visible = relife > 0;
        RelifeCount.Text = L("Relife:", true) + relife;
        ResetCount.Text = L("Reset:", true) + RankingEntry.Text(entry, "resetCount");
        Level.Text = L("Level:", true) + RankingEntry.Text(entry, "level");
    }

    /// <summary>Each class's portrait sits a little differently in the round frame.</summary>
    private void PlaceIcon(int c)
    {
        // Position and size are chosen by family, except that family 112 is split again by the
        // full number: 112 and 113 share one placement, 114 and 115 another. Anything unlisted
        // gets the last one.
        var (position, size) = (c & ~0xF) switch
        {
            80 => (new Vector2(-2.5f, 0), new Vector2(100, 100)),
            64 or 96 => (new Vector2(-2.75f, -2.2f), new Vector2(110, 110)),
            32 => (new Vector2(-15.6f, -0.5f), new Vector2(125, 125)),
            112 when c is 112 or 113 => (new Vector2(-8.33f, 6.15f), new Vector2(110, 110)),
            112 when c is 114 or 115 => (new Vector2(-13.41f, 4.83f), new Vector2(110, 110)),
            _ => (new Vector2(4.5f, 0), new Vector2(110, 110)),
        };
        ClassType.Position = position;
        ClassType.Size = size;
    }
}
