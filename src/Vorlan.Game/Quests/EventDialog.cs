using System.Text;
using Vorlan.Engine.UI;
using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>
/// The clock-driven events: the two ten-minute arenas and Line Up, free in their windows and otherwise paid in
/// diamonds, the Hell Gate and boss hours, and the February exchange of event items for diamonds.
/// </summary>
public sealed partial class EventDialog : GameDialog
{
    public const int HellForcesFee = 19;
    public const int TheJailFee = 23;
    public const int LineUpFee = 25;
    public const int ArenaSeconds = 600;

    /// <summary>The Event items the February exchange takes.</summary>
    private const int ExchangeFirst = 1;
    private const int ExchangeSecond = 2;

    /// <summary>Minutes between two free entries of one event.</summary>
    private const double FreeGapMinutes = 10;

    /// <summary>The event server's address: an application setting, empty without a server.</summary>
    public string EventServer { get; set; } = Host.AppSetting(OnlineSettings.EventExchangeApi);

    private double _time;
    private bool _hellForcesFree;
    private bool _theJailFree;
    private bool _lineUpFree;

    protected override void OnActivated()
    {
        _time = 0;
        var goblin =
            JoinGameHandler.GoblinHour < 25 && !(JoinGameHandler.GoblinHour == 0 && JoinGameHandler.GoblinMinute == 0)
                ? L(
                    "<color=red>Goblin Legion</color> will attack at {0} UTC+7|"
                        + JoinGameHandler.GoblinHour
                        + ":"
                        + JoinGameHandler.GoblinMinute
                )
                : L("<color=red>Goblin Legion</color> is sleeping");
        GoblinTreasureText.Text = L("<color=red>Narkan Lord</color> will attack at {0} UTC+7|21:15") + "\n" + goblin;
        UpdateHellForcesTime();
        SevenTowersButton.Interactable = QuestUi.Player.WorldId == Worlds.LandOfGrim;
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (_time < 1)
            return;
        _time = 0;
        UpdateHellForcesTime();
    }

    private static bool FreeAgain(long lastFree) => (Host.Now - new DateTime(lastFree)).TotalMinutes >= FreeGapMinutes;

    public void UpdateHellForcesTime()
    {
        var now = Host.Now;
        var m = 59 - now.Minute;
        var s = 59 - now.Second;
        HellForceTimeText.Text = QuestUi.Clock(":", m, s);
        _hellForcesFree = m <= 4 && FreeAgain(GameConfig.LastEnterHellForcesFree);
        HellForcesText.Visible = _hellForcesFree;
        HellForcesDiamond.Visible = !_hellForcesFree;

        var j = (m + 30) % 60;
        TheJailTimeText.Text = QuestUi.Clock(":", j, s);
        _theJailFree = j <= 4 && FreeAgain(GameConfig.LastEnterTheJailFree);
        TheJailText.Visible = _theJailFree;
        TheJailDiamond.Visible = !_theJailFree;

        LineUpTimeText.Text = QuestUi.Clock(":", j, s);
        _lineUpFree = j <= 4 && FreeAgain(GameConfig.LastPlayLineUpFree);
        LineUpText.Visible = _lineUpFree;
        LineUpDiamond.Visible = !_lineUpFree;

        var h = 1 - now.Hour % 2;
        HellGateTimeText.Text = h == 0 && m <= 4 ? L("Hell Gate is opening...") : QuestUi.Clock(":", h, m, s);
    }

    private void OnSevenTowersButton()
    {
        Hide();
        QuestUi.Ui?.SevenTowersEntryDialog?.Open();
    }

    public void OnHellForcesButton() =>
        Enter(
            _hellForcesFree,
            v => GameConfig.LastEnterHellForcesFree = v,
            HellForcesFee,
            "Use {0} diamonds to enter Hell Forces right now?|",
            EnterHellForces
        );

    public void OnTheJailButton() =>
        Enter(
            _theJailFree,
            v => GameConfig.LastEnterTheJailFree = v,
            TheJailFee,
            "Use {0} diamonds to enter The Jail right now?|",
            EnterTheJail
        );

    public void OnLineUpButton() =>
        Enter(
            _lineUpFree,
            v => GameConfig.LastPlayLineUpFree = v,
            LineUpFee,
            "Use {0} diamonds to play Line Up game right now?|",
            () => LineUpDialog.Show(true)
        );

    /// <summary>A free entry records its time; a paid one asks first and takes the fee after the answer.</summary>
    private static void Enter(bool free, Action<long> recordFree, int fee, string question, Action enter)
    {
        if (free)
        {
            recordFree(Host.Now.Ticks);
            GameConfig.Save();
            enter();
            return;
        }
        if (GameConfig.Diamond < fee)
        {
            MsgBox.Show(L("You don't have enough {0} diamonds!|" + fee));
            return;
        }
        MsgBox.Show(
            L(question + fee),
            yes =>
            {
                if (!yes || GameConfig.Diamond < fee)
                    return;
                QuestUi.PayDiamonds(fee);
                GameConfig.Save();
                enter();
            }
        );
    }

    public void EnterHellForces() => EnterArena(Worlds.HellForces);

    public void EnterTheJail() => EnterArena(Worlds.TheJail);

    private void EnterArena(int world)
    {
        GameController.instance?.WrapZone(world, 0, true, true);
        QuestUi.Ui?.StartCountdownEventTime(ArenaSeconds);
        Hide();
    }

    public void OnExchangeButton()
    {
        var now = Host.Now;
        if (now.Month != 2)
            return;
        if ((now - new DateTime(GameConfig.LastReceiveEventGift)).TotalDays < 1.0)
        {
            MsgBox.Show(L("Can not receive gift at this time!, please try again later."));
            return;
        }
        if (EventPoints() == 0)
        {
            MsgBox.Show(L("Put all event items into warehouse please!"));
            return;
        }
        QuestUi.Ui?.ProcessingDialog.Show(L("Receiving gift..."));
        if (APIManager.instance is not { } api)
        {
            QuestUi.Ui?.ProcessingDialog.Hide();
            return;
        }
        api.SaveToCloud(
            answer =>
            {
                if (string.IsNullOrEmpty(answer) || answer == "0000000000000000")
                {
                    QuestUi.Ui?.ProcessingDialog.Hide();
                    return;
                }
                CheckChungCake();
            },
            false
        );
    }

    /// <summary>The event items' worth: 10 for each Event 1 and 5 for each Event 2 of the first warehouse page.</summary>
    private static int EventPoints()
    {
        var sum = 0;
        var page = GameConfig.Warehouse;
        for (var i = 0; i < page.Length; i++)
        {
            var item = page[i];
            if (item == 0 || ItemUtils.GetCategory(item) != (int)ItemCategory.Event)
                continue;
            sum += ItemUtils.GetId(item) switch
            {
                ExchangeFirst => 10 * ItemUtils.GetAmount(item),
                ExchangeSecond => 5 * ItemUtils.GetAmount(item),
                _ => 0,
            };
        }
        return sum;
    }

    /// <summary>Asks the event server what the uploaded items are worth and pays it out.</summary>
    public void CheckChungCake()
    {
        if (APIManager.instance is not { } api || EventServer.Length == 0)
        {
            Fail();
            return;
        }
        // The values are escaped one by one, so no device id can add a parameter of its own.
        var url =
            EventServer
            + "?deviceId="
            + Uri.EscapeDataString(Host.Device.Id)
            + "&originalDiamonds="
            + GameConfig.Diamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
        api.Web.Get(url, OnEventAnswer);
    }

    internal void OnEventAnswer(WebAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Fail();
            return;
        }
        var text = Encoding.UTF8.GetString(answer.Body).Trim();
        if (text.Length == 0)
        {
            QuestUi.Ui?.ProcessingDialog.Hide();
            return;
        }
        if (!int.TryParse(text, out var a))
        {
            Fail();
            return;
        }
        switch (a)
        {
            case 0:
                RemoveExchangedItems();
                MsgBox.Show(L("You don't have event items"));
                break;
            case < 0:
                MsgBox.Show(L("Can not receive gift at this time!, please try again later."));
                break;
            default:
                RemoveExchangedItems();
                GameConfig.Diamond += a;
                MsgBox.Show(L("Congratulation! Received {0} diamonds!|" + a));
                QuestUi.RedrawInventory();
                QuestUi.RedrawWarehouse();
                QuestUi.Play(AudioListing.QuestCompleted);
                break;
        }
        GameConfig.LastReceiveEventGift = Host.Now.Ticks;
        GameConfig.Save();
        QuestUi.Ui?.ProcessingDialog.Hide();
    }

    private static void Fail()
    {
        MsgBox.Show(L("Can not receive gift at this time!, please try again later."));
        QuestUi.Ui?.ProcessingDialog.Hide();
    }

    /// <summary>
    /// Only the two exchangeable items go, and not when the server refused: coins, map pieces and craft inputs
    /// of the same page stay.
    /// </summary>
    private static void RemoveExchangedItems()
    {
        var page = GameConfig.Warehouse;
        for (var i = 0; i < page.Length; i++)
        {
            var item = page[i];
            if (
                item != 0
                && ItemUtils.GetCategory(item) == (int)ItemCategory.Event
                && ItemUtils.GetId(item) is ExchangeFirst or ExchangeSecond
            )
                page[i] = 0;
        }
    }
}
