using Vorlan.Engine.UI;
using Vorlan.Game.Quests;
using Vorlan.Game.UI;
using Vorlan.Game.World.Drops;

namespace Vorlan.Game.Tests.Quests;

/// <summary>A Knight in town on a fresh game, and the clicks a player makes on the quest and helper dialogs.</summary>
internal sealed class QuestPlay
{
    private QuestPlay(WorldPlay play) => Play = play;

    public WorldPlay Play { get; }

    public static UIManager Ui => UIManager.instance ?? throw new InvalidOperationException("no display");

    public static CharacterData Player => Players.MainPlayer;

    /// <summary>A new Knight in town; the clock can be moved on first (minutes after the driver's 09:00).</summary>
    public static QuestPlay InTown(double minutes = 0)
    {
        var play = WorldPlay.NewHero(
            0,
            first: p =>
            {
                if (minutes != 0)
                    Engine.Platform.Host.Clock = new ShiftedClock(p.Driver.Clock, TimeSpan.FromMinutes(minutes));
            }
        );
        var q = new QuestPlay(play);
        q.CloseDialogs();
        return q;
    }

    /// <summary>Closes what opened by itself on arrival, by the dialogs' close buttons.</summary>
    public void CloseDialogs()
    {
        foreach (
            var dialog in Ui.Dialogs.Children.OfType<Vorlan.Game.UI.Kit.GameDialog>().Where(d => d.Visible).ToList()
        )
            if (dialog.CloseButton is { } close)
                Click(close);
            else
                dialog.OnCloseButton();
        Ticks();
    }

    public void Click(Control control) => Play.Driver.Click(control.Path);

    public void Click(Control dialog, string path) => Play.Driver.Click(dialog.Path + "/" + path);

    public void Ticks(int n = 1) => Play.Driver.Ticks(n);

    public void Advance(double seconds) => Play.Driver.Advance(seconds);

    /// <summary>Travels by the map's warp row, scrolling the list to it, as a player does.</summary>
    public void Warp(int world)
    {
        Player.Coin = Math.Max(Player.Coin, 1_000_000);
        Click(Ui.MapButton);
        var map = Ui.MapDialog;
        ClickInList(map.Row.First(r => r.Data!.WarpId == world).Button, map.Path + "/Body/List");
        Ticks(10);
        Assert.Equal(world, Player.WorldId);
    }

    /// <summary>Clicks a control of a scrolled list, turning the wheel down, then up, until it is in view.</summary>
    public void ClickInList(Control control, string list)
    {
        for (var i = 0; ; i++)
        {
            try
            {
                Click(control);
                return;
            }
            catch (Vorlan.Testing.Driver.DriverException) when (i < 120)
            {
                Play.Driver.Scroll(list, i < 60 ? -1 : 1);
            }
        }
    }

    /// <summary>Opens the quest board and picks a quest from its list.</summary>
    public void PickQuest(int questId)
    {
        if (!(Ui.QuestDialog?.IsActive ?? false))
            Click(Ui.QuestButton);
        var board = Ui.QuestDialog!;
        ClickInList(board.Rows.First(r => r.QuestInfo.Id == questId), board.Path + "/Body/Left/QuestList");
    }

    public void Yes() => Click(Ui.MsgBox.Yes);

    public void OK() => Click(Ui.MsgBox.OK);

    public static string? Message => MsgBox.instance?.Message;

    /// <summary>Items lying on the ground of the world, shown.</summary>
    public static List<long> Ground() => WorldPlay.Ground();

    public static int Put(ItemCategory category, int id, int cell = -1)
    {
        var bag = Player.InventoryItems!;
        if (cell < 0)
            for (cell = 0; bag[cell] != 0; cell++) { }
        bag[cell] = ItemUtils.CreateItem(category, id);
        return cell;
    }

    public static void KillCountedFor(int monsterId, int times)
    {
        for (var i = 0; i < times; i++)
            QuestController.instance!.OnMonsterKilled(monsterId);
    }
}
