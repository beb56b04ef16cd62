/*
 * Shows the warp destinations read from the YAML content as a scrolling list of rows. The
 * constructor loads the records and makes one hidden row for each; every opening fills the rows
 * again and lets each decide whether it stays visible. WarpDatas and Row run in parallel, so index
 * k means the same destination in both.
 */
using Vorlan.Engine.Content;
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.Quests;

/// <summary>The warp list: the worlds a player may travel to for their cost, from the list of content/warps.</summary>
public class WarpDialog : GameDialog
{
    public WarpDialog(string name = "WarpDialog")
        : base(name, "Map")
    {
        Body = QuestUi.Body(this, 1000);
        var body = Body;
        var content = new Column("Content") { Align = Align.Stretch, Spacing = 8 };
        body.Add(new ScrollView("List", content) { Size = new Vector2(0, 440), Stretch = Stretch.Horizontal });
        WarpDatas = LoadWarps().ToArray();
        Row = new WarpMapRow[WarpDatas.Length];
        for (var k = 0; k < WarpDatas.Length; k++)
        {
            // The row type is fixed here by Special, as only the special row tests the player's
            // fame.
            Row[k] = content.Add(WarpDatas[k].Special ? new WarpMapRowSpecial("Row" + k) : new WarpMapRow("Row" + k));
            Row[k].Warped = OnClose;
            Row[k].Visible = false;
        }
    }

    /// <summary>The dialog's column: the list, and what a subclass puts above it.</summary>
    protected Column Body { get; }

    public WarpData[] WarpDatas { get; }

    public WarpMapRow[] Row { get; }

    protected override void OnActivated()
    {
        for (var k = 0; k < WarpDatas.Length && k < Row.Length; k++)
        {
            Row[k].SetData(WarpDatas[k]);
            // Visible must be set before OnActivated, because a special row may hide itself there;
            // the other way round it would always show.
            Row[k].Visible = true;
            Row[k].OnActivated();
        }
    }

    public void OnClose() => Hide();

    public static List<WarpData> LoadWarps() => Load(ContentFiles.ReadText, ContentFiles.List("warps", "*.yaml"));

    /// <summary>
    /// The reader and the file list are passed in, so records can be loaded from a source other
    /// than the content folder.
    /// </summary>
    public static List<WarpData> Load(Func<string, string?> read, IReadOnlyList<string> files) =>
        RecordSet.Read(files, read).Resolved().Select(r => PropertyBinder.Make<WarpData>(r.Node)).ToList();
}
