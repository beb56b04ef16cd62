using System.Collections;
using System.Text.Json.Nodes;
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Rankings;

/// <summary>
/// The web ranking in four tabs, one row per ranked character, and the player's own rank. Tapping a row shows
/// that character's equipment. Only the answer of the tab on show is drawn.
/// </summary>
public sealed partial class RankingDialog : GameDialog
{
    public const float RowHeight = 135;

    /// <summary>Rows are built for the first 301 entries; the list is as tall as all of them.</summary>
    public const int MaxRows = 301;

    public static readonly string[] Months =
    [
        "January",
        "February",
        "March",
        "April",
        "May",
        "June",
        "July",
        "August",
        "September",
        "October",
        "November",
        "December",
    ];

    private readonly List<RankingRow> _rows = new();
    private int _lastCategory = -1;
    private int _request;
    private Routine? _render;

    public RankingDialog()
        : base("RankingDialog", "Ranking")
    {
        Modal = true;
        Build();
    }

    public IReadOnlyList<RankingRow> Rows => _rows;

    public int LastCategory => _lastCategory;

    /// <summary>Rows drawn by the last render, the template included.</summary>
    public int ShownRows => _rows.Count(r => r.Visible);

    protected override void OnActivated()
    {
        if (_rows.Count == 0)
        {
            RowModel.Visible = false;
            _rows.Add(RowModel);
        }
        if (_lastCategory == -1)
            _lastCategory = 2;
        CurrentMonthText.Text = L(Months[Host.Now.Month - 1]);
        Load(_lastCategory);
    }

    protected override void OnDeactivated()
    {
        StopRoutine(_render);
        _request++;
        foreach (var row in _rows.Skip(1))
            Content.Remove(row);
        _rows.RemoveRange(1, _rows.Count - 1);
    }

    /// <summary>Shows a tab (0 all-time level, 1 coins, 2 this month's level, 3 this month's type 3).</summary>
    public void Show(int tab)
    {
        _lastCategory = tab;
        if (!IsShown)
        {
            Open();
            return;
        }
        Load(tab);
    }

    public static (int Type, int Month) RequestOf(int tab) =>
        tab switch
        {
            0 => (0, 0),
            1 => (1, 0),
            2 => (0, Host.Now.Month),
            3 => (3, Host.Now.Month),
            _ => (tab, 0),
        };

    private void Load(int tab)
    {
        _lastCategory = tab;
        for (var i = 0; i < Tabs.Length; i++)
            Tabs[i].Kind = i == tab ? ButtonKind.Tab : ButtonKind.TabIdle;
        StopRoutine(_render);
        foreach (var row in _rows)
            row.Visible = false;
        LoadingText.Visible = true;
        NoHero.Visible = false;
        MaintantObj.Visible = false;
        YourRank.Text = "";
        var (type, month) = RequestOf(tab);
        var request = ++_request;
        if (APIManager.instance is not { } api)
        {
            Answered(request, "", type);
            return;
        }
        api.GetLeaderBoard(type, month, answer => Answered(request, answer, type));
    }

    private void Answered(int request, string answer, int type)
    {
        // A slow answer for a tab left behind must not draw under the one on show.
        if (request != _request || !IsShown)
            return;
        LoadingText.Visible = false;
        if (RankingEntry.Parse(answer) is not { } entries)
        {
            MaintantObj.Visible = true;
            List.Visible = false;
            return;
        }
        List.Visible = true;
        if (entries.Count == 0)
        {
            NoHero.Visible = true;
            return;
        }
        _render = StartRoutine(_Render(entries, type));
    }

    public IEnumerator _Render(JsonArray entries, int type)
    {
        for (var i = 0; i < entries.Count && i < MaxRows; i++)
        {
            if (i >= _rows.Count)
                _rows.Add(Content.Add(RankingRow.Create(this, i)));
            _rows[i].Render(i + 1, entries[i]!, type);
            _rows[i].Visible = true;
            if ((i + 1) % 10 == 0)
                yield return null;
        }
        Content.MinSize = Content.MinSize with { Y = RowHeight * entries.Count };
        var rank = OwnRank(entries);
        YourRank.Text = L("Your rank: {0}|" + (rank > 0 ? rank.ToString() : "?"));
    }

    /// <summary>The place of the character in play, counted from 1; 0 when it is not ranked.</summary>
    public static int OwnRank(JsonArray entries)
    {
        var name = Players.MainPlayer.Name;
        for (var i = 0; i < entries.Count; i++)
        {
            var device = RankingEntry.Text(entries[i], "deviceId");
            var mine = device.Length > 0 && (device == Host.Device.Id || device == GameConfig.Account);
            if (mine && RankingEntry.Text(entries[i], "charName") == name)
                return i + 1;
        }
        return 0;
    }

    /// <summary>A row's tap: the equipment of its character.</summary>
    public void OnRowClick(RankingRow row)
    {
        if (row.Data is { } entry)
            Game.UI.UIManager.instance?.ShowCaseDialog?.Show(entry);
    }
}
