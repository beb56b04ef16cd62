using Vorlan.Engine.Drawing;
using Vorlan.Engine.Input;
using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;

namespace Vorlan.Testing.Soak;

/// <summary>
/// Random clicks, drags, wheel turns, keys and text over whatever is on screen, from a seed, with travel, the
/// hero's death and a change of window size now and then. Every so often it checks that no item is held twice
/// and that every dialog on show can be left; a fault inside the game throws, since hooks rethrow.
/// </summary>
public sealed class Monkey(PlayedGame game, ulong seed)
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly int[] Worlds = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 17];

    private readonly Random _random = new((int)(seed ^ (seed >> 32)));

    /// <summary>Told the count every thousand events.</summary>
    public Action<long>? Progress { get; init; }

    /// <summary>Events played so far.</summary>
    public long Events { get; private set; }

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
                if (Events % 25 == 0)
                    CheckItems();
                if (Events % 100 == 0)
                    CheckDialogs();
                if (Events % 1000 == 0)
                    Progress?.Invoke(Events);
            }
            catch (Exception e) when (e is not MonkeyFault)
            {
                throw new MonkeyFault($"seed {seed}, event {Events}: {e.GetType().Name}: {e.Message}", e);
            }
        }
    }

    private Vector2 AnyPoint() =>
        new((float)_random.NextDouble() * Screen.CanvasSize.X, (float)_random.NextDouble() * Screen.CanvasSize.Y);

    private void Step()
    {
        var roll = _random.Next(1000);
        var point = AnyPoint();
        switch (roll)
        {
            case < 550:
                Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
                Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
                game.Driver.Ticks(_random.Next(1, 4));
                Stage.PushInput(new InputEvent(InputKind.PointerUp, point));
                game.Driver.Ticks(2);
                break;
            case < 700:
                var end = AnyPoint();
                Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
                Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
                game.Driver.Ticks();
                for (var s = 1; s <= 4; s++)
                {
                    Stage.PushInput(new InputEvent(InputKind.PointerMove, Vector2.Lerp(point, end, s / 4f)));
                    game.Driver.Ticks();
                }
                Stage.PushInput(new InputEvent(InputKind.PointerUp, end));
                game.Driver.Ticks(2);
                break;
            case < 820:
                var key = Keys[_random.Next(Keys.Length)];
                var modifiers = (KeyModifiers)_random.Next(8);
                Stage.PushInput(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: modifiers));
                Stage.PushInput(new InputEvent(InputKind.KeyUp, Key: key, Modifiers: modifiers));
                game.Driver.Ticks();
                break;
            case < 870:
                Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
                Stage.PushInput(new InputEvent(InputKind.Wheel, point, Wheel: (float)(_random.NextDouble() * 6 - 3)));
                game.Driver.Ticks();
                break;
            case < 920:
                game.Driver.Type(
                    _random.Next(3) switch
                    {
                        0 => "9",
                        1 => "Ωé名",
                        _ => new string('x', _random.Next(1, 40)),
                    }
                );
                break;
            case < 960:
                game.Driver.Advance(_random.NextDouble() * 3);
                break;
            case < 975:
                if (
                    GameController.instance?.MainPlayer is { IsDied: false } hero
                    && Stage.SceneName == VorlanLoader.World1
                )
                {
                    Players.MainPlayer.Coin = Math.Max(Players.MainPlayer.Coin, 1_000_000);
                    GameController.instance.WrapZone(Worlds[_random.Next(Worlds.Length)], 0, false, true);
                }
                break;
            case < 985:
                if (GameController.instance?.MainPlayer is { IsDied: false } dying)
                {
                    Players.MainPlayer.CurrentHealth = 0;
                    dying.Die(true);
                }
                break;
            case < 995:
                var (width, height) = Sizes[_random.Next(Sizes.Length)];
                Screen.PixelSize = new Vector2(width, height);
                game.Driver.Ticks();
                break;
            case < 997:
                // A player on the selection screen picks a hero and plays, or makes one.
                if (Stage.SceneName == VorlanLoader.SelectCharacter)
                {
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
                if (Stage.SceneName == VorlanLoader.World1 && VorlanLoader.instance is { } loader)
                {
                    loader.LoadScene(VorlanLoader.SelectCharacter);
                    game.Driver.Advance(2);
                }
                break;
        }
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
        var hero = Players.MainPlayer;
        foreach (var property in typeof(CharacterData).GetProperties())
            if (property.PropertyType == typeof(long) && property.Name is var name && IsWorn(name))
                Add((long)property.GetValue(hero)!, name);
        AddBucket(hero.InventoryItems, "bag");
        AddBucket(hero.CraftItems, "craft");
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
