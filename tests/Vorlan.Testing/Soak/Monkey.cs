using System.Reflection;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Input;
using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Data.Save;
using Vorlan.Game.Quests;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Interactables;

namespace Vorlan.Testing.Soak;

/// <summary>
/// Random clicks, drags, wheel turns, keys and text over whatever is on screen, from a seed, with travel, the
/// hero's death and a change of window size now and then. Part of the clicks and drags go anywhere, part to
/// what a player sees: the centre of a control on screen, an item cell, a person or gate in the world. Every
/// few events it checks that no item is held twice; now and then the player leaves every open dialog, which
/// must always be possible. A fault inside the game throws, since hooks rethrow.
/// </summary>
public sealed class Monkey(PlayedGame game, ulong seed)
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Lazy<List<WarpData>> Warps = new(WarpDialog.LoadWarps);

    private static readonly PropertyInfo[] WornSlots = typeof(CharacterData)
        .GetProperties()
        .Where(p => p.PropertyType == typeof(long) && IsWorn(p.Name))
        .ToArray();

    private readonly Random _random = new((int)(seed ^ (seed >> 32)));
    private readonly HashSet<GameDialog> _open = [];
    private readonly List<TapArea> _areas = [];
    private readonly Queue<string> _trail = new();
    private string _scene = "";
    private int _world;

    /// <summary>Told the count every thousand events.</summary>
    public Action<long>? Progress { get; init; }

    /// <summary>Events played so far.</summary>
    public long Events { get; private set; }

    /// <summary>The last steps, told with a fault.</summary>
    public string Trail => string.Join(Environment.NewLine, _trail);

    private void Note(string step)
    {
        if (_trail.Count == 40)
            _trail.Dequeue();
        _trail.Enqueue($"{Events}: {step}");
    }

    private static string HitAt(Vector2 point) =>
        Stage.Layers.OfType<Canvas>().Reverse().Select(c => c.HitTest(point)).FirstOrDefault(h => h is not null)?.Path
        ?? "the world";

    /// <summary>The dialogs, scenes and worlds the run reached.</summary>
    public Reach Reach { get; } = new();

    /// <summary>Plays this many events; throws with the seed and the event's number at the first fault.</summary>
    public void Run(long count)
    {
        Stage.RethrowHookErrors = true;
        for (long i = 0; i < count; i++)
        {
            try
            {
                Step();
                Events++;
                Look();
                if (Events % 5 == 0)
                    CheckItems();
                if (Events % 100 == 0)
                    CheckDialogs();
                if (Events % 1000 == 0)
                    Progress?.Invoke(Events);
            }
            catch (Exception e) when (e is not MonkeyFault)
            {
                throw new MonkeyFault($"seed {seed}, event {Events}: {e.GetType().Name}: {e.Message}\n{Trail}", e);
            }
            catch (MonkeyFault e) when (!e.Message.StartsWith("seed ", StringComparison.Ordinal))
            {
                throw new MonkeyFault($"seed {seed}, event {Events}: {e.Message}\n{Trail}", e);
            }
        }
    }

    private Vector2 AnyPoint() =>
        new((float)_random.NextDouble() * Screen.CanvasSize.X, (float)_random.NextDouble() * Screen.CanvasSize.Y);

    private static CharacterData Player => Players.MainPlayer;

    private static bool InWorld => Stage.SceneName == VorlanLoader.World1 && GameController.instance is not null;

    private void Step()
    {
        // A player on the selection screen soon picks a hero and plays.
        var roll = Stage.SceneName == VorlanLoader.SelectCharacter && _random.Next(16) == 0 ? 990 : _random.Next(1000);
        switch (roll)
        {
            case < 380:
                Click(AnyPoint());
                break;
            case < 560:
                if (AnyControl() is { } target)
                    Click(target.Bounds.Centre);
                break;
            case < 620:
                Drag(AnyPoint(), AnyPoint());
                break;
            case < 700:
                // An item picked up from its cell and let go over another cell, a button or anywhere.
                if (AnyControl(c => c.Draggable) is { } from)
                    Drag(
                        from.Bounds.Centre,
                        _random.Next(3) == 0 ? AnyPoint() : AnyControl()?.Bounds.Centre ?? AnyPoint()
                    );
                break;
            case < 800:
                var key = Keys[_random.Next(Keys.Length)];
                var modifiers = (KeyModifiers)_random.Next(8);
                Note($"key {modifiers} {key}");
                Stage.PushInput(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: modifiers));
                Stage.PushInput(new InputEvent(InputKind.KeyUp, Key: key, Modifiers: modifiers));
                game.Driver.Ticks();
                break;
            case < 830:
                var point = AnyControl()?.Bounds.Centre ?? AnyPoint();
                Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
                Stage.PushInput(new InputEvent(InputKind.Wheel, point, Wheel: (float)(_random.NextDouble() * 6 - 3)));
                game.Driver.Ticks();
                break;
            case < 870:
                Note("type");
                game.Driver.Type(
                    _random.Next(4) switch
                    {
                        0 => "9",
                        1 => _random.Next(1_000_000_000).ToString(),
                        2 => "Ωé名",
                        _ => new string('x', _random.Next(1, 40)),
                    }
                );
                break;
            case < 895:
                // In an arena or a tower the player waits for the run to end.
                game.Driver.Advance(
                    _random.NextDouble() * (InWorld && Player.WorldId is 10 or 16 or > 18 and < 30 ? 60 : 3)
                );
                break;
            case < 930:
                TapInWorld();
                break;
            case < 960:
                Travel();
                break;
            case < 965:
                if (InWorld && GameController.instance!.MainPlayer is { IsDied: false } dying)
                {
                    Note("die");
                    Player.CurrentHealth = 0;
                    dying.Die(true);
                }
                break;
            case < 975:
                var (width, height) = Sizes[_random.Next(Sizes.Length)];
                Note($"resize {width}x{height}");
                Screen.PixelSize = new Vector2(width, height);
                game.Driver.Ticks();
                break;
            case < 985:
                LeaveDialogs();
                break;
            case < 997:
                // A player on the selection screen picks a hero and plays, or makes one.
                if (Stage.SceneName == VorlanLoader.SelectCharacter)
                {
                    Note("play or make a hero");
                    try
                    {
                        if (game.Driver.IsVisible("SelectionScreen/Buttons/Play"))
                            game.Driver.Click("SelectionScreen/Buttons/Play");
                        else if (game.Driver.IsVisible("SelectionScreen/Cards/Slot0/NewHero/NewHeroButton"))
                            game.Create(_random.Next(8), "Monkey" + _random.Next(100));
                    }
                    // Something the random clicks opened lies over the buttons: the player clicks on.
                    catch (Vorlan.Testing.Driver.DriverException) { }
                    game.Driver.Advance(2);
                }
                break;
            default:
                // Back to the selection screen, and from there into the game again, as a player picking another hero.
                if (InWorld && VorlanLoader.instance is { } loader)
                {
                    Note("back to the selection");
                    loader.LoadScene(VorlanLoader.SelectCharacter);
                    game.Driver.Advance(2);
                }
                break;
        }
    }

    private void Click(Vector2 point)
    {
        Note($"click {HitAt(point)}");
        Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
        game.Driver.Ticks(_random.Next(1, 4));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, point));
        game.Driver.Ticks(2);
    }

    private void Drag(Vector2 start, Vector2 end)
    {
        Note($"drag {HitAt(start)} to {HitAt(end)}");
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, start));
        game.Driver.Ticks();
        for (var s = 1; s <= 4; s++)
        {
            Stage.PushInput(new InputEvent(InputKind.PointerMove, Vector2.Lerp(start, end, s / 4f)));
            game.Driver.Ticks();
        }
        Stage.PushInput(new InputEvent(InputKind.PointerUp, end));
        game.Driver.Ticks(2);
    }

    /// <summary>A control on screen, of the top-most layer that shows any, picked at random.</summary>
    private Control? AnyControl(Func<Control, bool>? which = null)
    {
        var screen = Screen.CanvasSize;
        foreach (var canvas in Stage.Layers.OfType<Canvas>().Reverse())
        {
            if (!canvas.Root.IsShown)
                continue;
            canvas.Layout();
            var shown = new List<Control>();
            Collect(canvas.Root, shown, which);
            shown.RemoveAll(c =>
                c.Bounds.IsEmpty
                || c.Bounds.Centre.X < 0
                || c.Bounds.Centre.Y < 0
                || c.Bounds.Centre.X >= screen.X
                || c.Bounds.Centre.Y >= screen.Y
            );
            if (shown.Count > 0)
                return shown[_random.Next(shown.Count)];
        }
        return null;
    }

    private static void Collect(Control c, List<Control> into, Func<Control, bool>? which)
    {
        if (!c.IsShown || c.Alpha <= 0)
            return;
        if (c.Parent is not null && (which?.Invoke(c) ?? true))
            into.Add(c);
        foreach (var child in c.Children)
            Collect(child, into, which);
    }

    /// <summary>Walks up to a person, a gate or a chest of the world and taps it.</summary>
    private void TapInWorld()
    {
        if (!InWorld || GameController.instance!.MainPlayer is not { IsDied: false } hero)
            return;
        _areas.Clear();
        foreach (var root in Stage.RootObjects)
            if (root.ActiveInHierarchy)
                root.GetComponentsInChildren(_areas);
        _areas.RemoveAll(a => !a.IsActive || a.GameObject == hero.GameObject);
        if (_areas.Count == 0)
            return;
        // Mostly a person or a thing: a gate leads away, and there are gates in every world.
        var people = _areas.Where(a => a.GameObject.GetComponent<CrossZone>() is null).ToList();
        var area = people.Count > 0 && _random.Next(4) > 0 ? RandomOf(people)! : _areas[_random.Next(_areas.Count)];
        Note($"walk to {area.GameObject.Name}");
        Reach.Count(Reach.Taps, $"{Player.WorldId}:{area.GameObject.Name}");
        var spot = area.Transform.TransformPoint(area.Offset);
        hero.SetPlayerPosition(new Vector2(spot.X + (float)(_random.NextDouble() * 4 - 2), hero.Transform.Position.Y));
        game.Driver.Ticks(30);
        if (area.IsActive)
            Click(Stage.Camera.WorldToCanvas(area.Transform.TransformPoint(area.Offset)));
    }

    /// <summary>Travels as the map's warp list does, to any world on it.</summary>
    private void Travel()
    {
        if (!InWorld || GameController.instance!.MainPlayer is not { IsDied: false })
            return;
        var warp = Warps.Value[_random.Next(Warps.Value.Count)];
        if (Player.HeroStatus < warp.HeroStatus)
            return;
        Player.Coin = Math.Max(Player.Coin, warp.Cost);
        Note($"travel to {warp.WarpId}");
        GameController.instance.WrapZone(warp.WarpId, 0, false, true);
        game.Driver.Ticks(3);
    }

    /// <summary>Notes the dialogs that opened since the last event, and the scene and world.</summary>
    private void Look()
    {
        if (Stage.SceneName != _scene)
        {
            _scene = Stage.SceneName;
            Reach.Count(Reach.Scenes, _scene);
            _open.Clear();
        }
        Reach.Count(Reach.EventsIn, InWorld ? $"world {Player.WorldId}" : Stage.SceneName);
        if (InWorld && Player.WorldId != _world)
        {
            _world = Player.WorldId;
            Reach.Count(Reach.Worlds, _world);
        }
        foreach (var dialog in Dialogs())
        {
            if (dialog.IsShown)
            {
                if (_open.Add(dialog))
                    Reach.Count(Reach.Dialogs, dialog.GetType().Name);
            }
            else
                _open.Remove(dialog);
        }
    }

    private static IEnumerable<GameDialog> Dialogs() =>
        Stage
            .Layers.OfType<Canvas>()
            .SelectMany(c => c.Root.Descendants().OfType<GameDialog>())
            .Where(d => d.Canvas is not null);

    /// <summary>
    /// The player leaves every open dialog and panel, top-most first, by its close control or, for one without,
    /// by its own buttons. One still open after that is one a player cannot leave.
    /// </summary>
    public void LeaveDialogs()
    {
        Note("leave the dialogs");
        for (var round = 0; round < 40; round++)
        {
            if (OpenDialogs().LastOrDefault() is not { } top)
                return;
            // A wait ends by itself: the work under way, or the curtain over a scene that loads.
            if (top is Vorlan.Game.UI.ProcessingDialog || top == VorlanLoader.instance?.Canvas?.Curtain)
            {
                game.Driver.Advance(1);
                continue;
            }
            var buttons = top.Descendants().OfType<Button>().Where(b => b.IsShown && b.IsInteractable).ToList();
            var way = (top as GameDialog)?.CloseButton is { IsShown: true } close
                ? close
                : buttons.FirstOrDefault(b => b.Name == "Close") ?? RandomOf(buttons);
            if (way is null)
                throw new MonkeyFault($"{top.Path} is open and has no control to leave it by");
            var point = way.Bounds.Centre;
            Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
            Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
            Stage.PushInput(new InputEvent(InputKind.PointerUp, point));
            game.Driver.Ticks(3);
            Look();
        }
        throw new MonkeyFault($"these cannot be left: {string.Join(", ", OpenDialogs().Select(Describe))}");
    }

    /// <summary>The dialogs and modal panels on screen, in drawing order: the last lies on top.</summary>
    private static List<Control> OpenDialogs() =>
        Stage
            .Layers.OfType<Canvas>()
            .SelectMany(c => c.Root.Descendants())
            .Where(c => c is GameDialog or Panel { Modal: true } && c is not DialogLayer && c.IsShown && OnScreen(c))
            .ToList();

    // Where the close control lies and what a press there meets.
    private static string Describe(Control c) =>
        c.Descendants().OfType<Button>().FirstOrDefault(b => b.Name == "Close") is { } close
            ? $"{c.Path} (close at {close.Bounds.Centre} shown {close.IsShown} meets {HitAt(close.Bounds.Centre)})"
            : c.Path;

    private T? RandomOf<T>(List<T> items)
        where T : class => items.Count == 0 ? null : items[_random.Next(items.Count)];

    private static bool OnScreen(Control c)
    {
        c.Canvas?.Layout();
        var centre = c.Bounds.Centre;
        var screen = Screen.CanvasSize;
        return !c.Bounds.IsEmpty && centre.X >= 0 && centre.Y >= 0 && centre.X < screen.X && centre.Y < screen.Y;
    }

    /// <summary>Every item the account holds, by serial: none may be held in two places.</summary>
    public static void CheckItems()
    {
        var seen = new Dictionary<long, string>();
        void Add(long item, string where)
        {
            if (item == 0 || ItemUtils.GetSerial(item) is var serial && serial == 0)
                return;
            if (!seen.TryAdd(serial, where))
                throw new MonkeyFault($"item serial {serial} is held twice: {seen[serial]} and {where}");
        }
        void AddBucket(ItemBucket? bucket, string where)
        {
            if (bucket is null)
                return;
            for (var i = 0; i < bucket.Length; i++)
                Add(bucket[i], $"{where}[{i}]");
        }
        // Once its hero is deleted, or the device's data handed to a backup, the record left in memory is no
        // longer the account's.
        var hero = Players.MainPlayer;
        if (GameConfig.CharacterNameList.Contains(hero.Name))
        {
            foreach (var slot in WornSlots)
                Add((long)slot.GetValue(hero)!, slot.Name);
            AddBucket(hero.InventoryItems, "bag");
            AddBucket(hero.CraftItems, "craft");
        }
        AddBucket(GameConfig.Warehouse, "warehouse");
        AddBucket(GameConfig.ExtWarehouse, "more warehouse");
    }

    private static bool IsWorn(string name) =>
        name.EndsWith("Item", StringComparison.Ordinal)
        || name.EndsWith("Ring", StringComparison.Ordinal)
        || name.EndsWith("Earring", StringComparison.Ordinal)
        || name is "Pendant" or "Wing" or "Pet";

    /// <summary>Each dialog on show, not hidden behind another, offers its close control.</summary>
    public void CheckDialogs()
    {
        foreach (var canvas in Stage.Layers.OfType<Canvas>())
        {
            canvas.Layout();
            foreach (var dialog in canvas.Root.Descendants().OfType<GameDialog>())
                if (
                    game.Driver.IsVisible(dialog.Path)
                    && dialog.CloseButton is { } close
                    && !game.Driver.IsVisible(close.Path)
                )
                    throw new MonkeyFault($"{dialog.Path} is open and its close control cannot be seen");
        }
    }
}

public sealed class MonkeyFault(string message, Exception? inner = null) : Exception(message, inner);
