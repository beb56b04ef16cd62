using Vorlan.Engine.UI;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Quests;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Avatars;

/// <summary>
/// The online world's ranking of player kills. The rows come from the server once (asked for when the dialog
/// first opens without them) and are kept current by its changes until the online world is left.
/// </summary>
public sealed class VizedevuLeaderboardDialog : GameDialog
{
    private readonly List<VizedevuLeaderboardRow> _rows = new();
    private readonly Column _list;

    public VizedevuLeaderboardDialog()
        : base("VizedevuLeaderboardDialog", "PK Ranking")
    {
        var body = QuestUi.Body(this, 1100);
        Loading = body.Add(
            new Label(L("Loading..."), Theme.BodyMuted with { Align = Engine.Drawing.TextAlignment.Centre }, "Loading")
            {
                Visible = false,
            }
        );
        _list = new Column("Rows") { Align = Align.Stretch, Spacing = 8 };
        body.Add(new ScrollView("List", _list) { Size = new Vector2(0, 560), Stretch = Stretch.Horizontal });
        Model = _list.Add(new VizedevuLeaderboardRow("Row0") { Visible = false });
        _rows.Add(Model);
    }

    /// <summary>Shown while the ranking is awaited.</summary>
    public Label Loading { get; }

    /// <summary>The row template, which is also the first row.</summary>
    public VizedevuLeaderboardRow Model { get; }

    public IReadOnlyList<VizedevuLeaderboardRow> Rows => _rows;

    /// <summary>A request for the ranking is out.</summary>
    public bool Requested { get; set; }

    protected override void OnActivated()
    {
        if (GGame.PkLeaderboard.Count > 0)
        {
            FillData();
            return;
        }
        Loading.Visible = true;
        foreach (var row in _rows.Skip(1))
            row.RemoveFromParent();
        _rows.Clear();
        _rows.Add(Model);
        Model.Visible = false;
        if (Requested)
            return;
        CommonSenders.SendRequestLeaderboard();
        Requested = true;
    }

    /// <summary>Redraws the rows when the dialog is open.</summary>
    public void RefreshIfOpen()
    {
        if (IsActive)
            FillData();
    }

    /// <summary>Most kills first, then fewest deaths, then most resets; rows not needed are hidden.</summary>
    public void FillData()
    {
        var board = GGame.PkLeaderboard;
        board.Sort(
            (a, b) =>
                a.PkCount != b.PkCount ? b.PkCount.CompareTo(a.PkCount)
                : a.DiedCount != b.DiedCount ? a.DiedCount.CompareTo(b.DiedCount)
                : b.ResetCount.CompareTo(a.ResetCount)
        );
        Loading.Visible = false;
        for (var i = 0; i < board.Count; i++)
        {
            if (i >= _rows.Count)
                _rows.Add(_list.Add(new VizedevuLeaderboardRow("Row" + i)));
            _rows[i].Render(i + 1, board[i]);
            _rows[i].Visible = true;
        }
        for (var i = board.Count; i < _rows.Count; i++)
            _rows[i].Visible = false;
    }
}
