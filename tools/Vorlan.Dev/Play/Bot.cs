using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Hero;
using Vorlan.Game.UI;

namespace Vorlan.Dev.Play;

/// <summary>One line of the bot's account: where the character stands after so much game time.</summary>
internal sealed record Sample(double Minutes, int Level, int Resets, int World, int Deaths, long Coins, long Kills);

/// <summary>
/// Plays one character as a sensible player would: hunts on auto, spends its points, learns skills and puts
/// them on the hot-bar, wears better drops, keeps potions, takes quests, moves on when the level allows and
/// resets when it can. It decides once a game second and lets the real loop run in between.
/// </summary>
internal sealed class Bot
{
    /// <summary>Without experience for this long the character counts as stuck.</summary>
    public const double StuckMinutes = 10;

    /// <summary>Without experience for this long the character leaves the world for a lower one.</summary>
    public const double ShunMinutes = 3;

    private readonly Session _session;
    private readonly Hands _hands;
    private readonly Route _route;
    private double _seconds;
    private double _lastGain;
    private double _shunnedAt;
    private double _idleSince;
    private Vector2 _idleAt;
    private (int, int, int) _lastProgress = (-1, -1, -1);
    private int _lastLevel;
    private int _lastResets;
    private int _startDeaths;
    private int _lastKills;
    private int _lastDied;
    private int _lastWorld;

    public Bot(Session session)
    {
        _session = session;
        _hands = new Hands();
        _route = new Route(Session.Controller);
        _startDeaths = Player.DiedCount;
        _lastLevel = Player.Level;
        _lastResets = Player.ResetCount;
        _lastKills = Player.MonsterKilled;
        _lastDied = Player.DiedCount;
        _lastWorld = Player.WorldId;
        // Options a player turns on early: jewels are picked up by themselves.
        Session.Ui.OptionDialog.OnAutoPickupJewel(true);
    }

    public double Minutes => _seconds / 60;

    public int Deaths => Player.DiedCount - _startDeaths;

    /// <summary>Game minutes of the first death, when there was one.</summary>
    public double? FirstDeath { get; private set; }

    /// <summary>Game minutes at which a level (or a reset, keyed 1000 + count) was first reached.</summary>
    public Dictionary<int, double> Reached { get; } = new();

    public bool Stuck { get; private set; }

    /// <summary>For each world hunted in: game minutes spent there, kills made and levels first reached there.</summary>
    public SortedDictionary<int, (double Minutes, int Kills, int FromLevel, int ToLevel)> Stays { get; } = new();

    private static CharacterData Player => Players.MainPlayer;

    public Sample Now() =>
        new(Minutes, Player.Level, Player.ResetCount, Player.WorldId, Deaths, Player.Coin, Player.MonsterKilled);

    /// <summary>Plays on for this many game seconds, deciding once a second.</summary>
    public void Play(double seconds)
    {
        var end = _seconds + seconds;
        while (_seconds < end)
        {
            Decide();
            _session.Driver.Ticks(Engine.Scenes.Time.TicksPerSecond);
            _seconds += 1;
            Observe();
        }
    }

    private void Decide()
    {
        var ui = Session.Ui;
        if (Session.Controller.MainPlayer is not { } hero || hero.IsDied)
            return;
        _hands.CloseStrayDialogs(ui);
        if (Every(5))
        {
            _hands.SpendPoints(ui);
            _hands.LearnSkills(ui);
            _hands.FillHotBar(ui);
            _hands.KeepPotions(ui);
        }
        if (Every(20))
        {
            _hands.WearBetter(ui);
            _hands.SellSurplus();
        }
        _hands.DrinkWhenLow(ui, hero);
        if (Every(2))
            _hands.PickUp(hero);
        if (Every(30))
        {
            if (_hands.TryReset(ui))
                _route.Restart();
            else if (_seconds - Math.Max(_lastGain, _shunnedAt) > ShunMinutes * 60 && _route.NextWorld(Player) is null)
            {
                _route.Shun(Player, Player.WorldId);
                _shunnedAt = _seconds;
            }
            if (_route.NextWorld(Player) is { } world)
                _hands.Travel(ui, world);
            _hands.BuyGear(ui);
            _hands.TakeQuests(ui);
        }
        if (!ui.AutoHuntButton.IsOn)
        {
            ui.AutoHuntButton.IsOn = true;
            ui.OnAutoHuntingButton();
        }
        LeaveTheSafeStreet(hero);
    }

    /// <summary>
    /// Auto-hunt looks for no monster from the town's safe street, and a hero that stands still for three
    /// seconds has nothing to hunt where it is: it walks toward the world's middle, dragging as a player does.
    /// </summary>
    private void LeaveTheSafeStreet(BaseCharacter hero)
    {
        var at = hero.Transform.Position;
        if (Vector2.Distance(at, _idleAt) > 0.05f || hero.CharacterState == CharacterState.Attack)
        {
            _idleSince = _seconds;
            _idleAt = at;
            return;
        }
        if (_seconds - _idleSince < 3)
            return;
        const double walk = 3;
        _session.Walk(-hero.Transform.Position.X, walk);
        _seconds += walk;
        _idleSince = _seconds;
        _idleAt = hero.Transform.Position;
    }

    /// <summary>The hero as a line, for a report of a stuck character.</summary>
    public string Describe()
    {
        var p = Player;
        if (Session.Controller.MainPlayer is not { } h)
            return "no hero";
        return $"at {h.Transform.Position} in world {p.WorldId}, {h.CharacterState}, target {h.NearestTarget?.Position.ToString() ?? "none"}, "
            + $"health {p.CurrentHealth}/{p.Health}, mana {p.CurrentMana}/{p.Mana}, potions {p.GetHealingPotionAmount()}/{p.GetManaPotionAmount()}, "
            + $"hot-bar {string.Join(',', p.GetSkillSlotList())} (points {p.GetSkillPoint(p.GetSkillSlotList()[0])}, "
            + $"usable {Session.Ui.SkillSlot[0].IsInteractable}, cooling {Session.Ui.Cooldowns[0].Visible}), auto {Session.Ui.AutoHuntButton.IsOn}, moving {h.IsAutoMoving}, "
            + $"living monsters {Session.Controller.Monsters.Count(m => !m.IsDied)}, target gone {h.NearestTarget?.GameObject.IsDestroyed}, active {h.NearestTarget?.GameObject.ActiveInHierarchy}, weapon {p.LeftHandItem}";
    }

    private bool Every(int seconds) => (int)_seconds % seconds == 0;

    private void Observe()
    {
        var p = Player;
        var stay = Stays.TryGetValue(p.WorldId, out var was) ? was : (0, 0, p.Level, p.Level);
        Stays[p.WorldId] = (
            stay.Minutes + 1 / 60.0,
            stay.Kills + p.MonsterKilled - _lastKills,
            Math.Min(stay.FromLevel, p.Level),
            Math.Max(stay.ToLevel, p.Level)
        );
        _lastKills = p.MonsterKilled;
        if (p.DiedCount != _lastDied)
        {
            _route.OnDeath(p, _lastWorld);
            _lastDied = p.DiedCount;
        }
        _lastWorld = p.WorldId;
        if (Deaths > 0 && FirstDeath is null)
            FirstDeath = Minutes;
        if (p.Level != _lastLevel || p.ResetCount != _lastResets)
        {
            Reached.TryAdd(p.Level, Minutes);
            if (p.ResetCount != _lastResets)
                Reached.TryAdd(1000 + p.ResetCount, Minutes);
            _lastLevel = p.Level;
            _lastResets = p.ResetCount;
        }
        var progress = (p.ResetCount, p.Level, p.Experience);
        if (progress != _lastProgress)
        {
            _lastProgress = progress;
            _lastGain = _seconds;
        }
        else if (p.Level < Game.Data.Config.GameConfig.MaxLevel && _seconds - _lastGain > StuckMinutes * 60)
            Stuck = true;
    }
}

/// <summary>Keeps the errors of a long run and drops the rest, so that hours of play hold no log in memory.</summary>
internal sealed class BotLog : ILog
{
    public int Errors { get; private set; }

    public string? FirstError { get; private set; }

    public void Info(string message) { }

    public void Warn(string message) { }

    public void Error(string message)
    {
        Errors++;
        FirstError ??= message;
    }
}
