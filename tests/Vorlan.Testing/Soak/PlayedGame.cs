using Vorlan.Engine.Particles;
using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;
using Vorlan.Game;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Hero;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Monsters;
using Vorlan.Testing;
using Vorlan.Testing.Driver;

namespace Vorlan.Testing.Soak;

/// <summary>
/// The real game, headless on the driver's fake clock: booted, a character made and standing in the town, and
/// the scenes the figures are taken in.
/// </summary>
public sealed class PlayedGame
{
    public const int Wizard = 1;

    /// <summary>A storm of ice falling on an area: the Wizard's widest skill.</summary>
    public const int IceStorm = 265;

    /// <summary>Particles kept alive in the busy scene.</summary>
    public const int Particles = 300;

    private ParticleSystem? _sparks;

    private PlayedGame(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }

    public static UIManager Ui => UIManager.instance ?? throw new InvalidOperationException("not in a world");

    public static GameController Controller =>
        GameController.instance ?? throw new InvalidOperationException("no game controller");

    public static BaseCharacter Hero => Controller.MainPlayer ?? throw new InvalidOperationException("no hero");

    public static CharacterData Player => Players.MainPlayer;

    /// <summary>A fresh game on the selection screen; with a store, the saves go there.</summary>
    public static PlayedGame Boot(
        ulong seed = 1,
        IFileStore? files = null,
        IReadOnlyDictionary<string, string>? settings = null,
        DateTimeOffset? start = null
    ) =>
        new(
            GameSteps.Boot(
                seed,
                1280,
                720,
                start,
                () =>
                {
                    // The servers the game is pointed at, if any.
                    Host.AppSettings = settings ?? new Dictionary<string, string>();
                    Stage.RethrowHookErrors = false;
                    if (files is not null)
                    {
                        Host.Files = files;
                        Host.Settings = new FileSettings(files);
                    }
                }
            )
        );

    /// <summary>A Wizard of a late level with wings, a horse, potions and the ice storm on the main slot, in the town.</summary>
    public static PlayedGame LateWizard(ulong seed = 1, IFileStore? files = null)
    {
        var game = Boot(seed, files);
        game.Create(Wizard, "Merrin");
        var record = Player;
        record.Level = 400;
        record.Energy = 2000;
        record.Vitality = 2000;
        record.Coin = 100_000_000;
        record.LearnOnSlot(IceStorm, 0);
        record.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1);
        var horse = ItemUtils.CreateItem(ItemCategory.Pet, HeroIds.DarkHorse);
        Vorlan.Game.Data.Config.GameConfig.UpdateExtInfo(ItemUtils.GetSerial(horse), 1 | (255 << 8));
        record.Pet = horse;
        record.InventoryItems![4] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 1), 250);
        record.InventoryItems[5] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 2), 250);
        game.EnterGame();
        return game;
    }

    /// <summary>
    /// A character of a class, new or of a prepared stage, in the town; a prepared one has diamonds to spend.
    /// With settings, the game is pointed at those servers; with a start, the clock starts then; the record is
    /// handed to <paramref name="prepare"/> before the hero enters the town.
    /// </summary>
    public static PlayedGame Start(
        int classIndex,
        PreparedStage? stage,
        ulong seed = 1,
        IReadOnlyDictionary<string, string>? settings = null,
        DateTimeOffset? start = null,
        Action<CharacterData>? prepare = null
    )
    {
        var game = Boot(seed, settings: settings, start: start);
        game.Create(classIndex, "Aldric");
        if (stage is not null)
        {
            stage.Apply(Player);
            Vorlan.Game.Data.Config.GameConfig.Diamond = 50_000;
        }
        prepare?.Invoke(Player);
        game.EnterGame();
        return game;
    }

    /// <summary>Makes a character through the create panel, as a player does.</summary>
    public void Create(int classIndex, string name) => Driver.CreateHero(classIndex, name);

    /// <summary>Presses Play and waits in the town with every dialog of the first visit put away.</summary>
    public void EnterGame()
    {
        Driver.EnterGame();
        CloseDialogs();
        Driver.Ticks(2);
    }

    public static void CloseDialogs()
    {
        foreach (var canvas in Stage.Layers.OfType<Vorlan.Engine.UI.Canvas>())
        foreach (var dialog in canvas.Root.Descendants().OfType<GameDialog>().ToList())
            if (dialog.IsShown)
                dialog.OnCloseButton();
    }

    /// <summary>
    /// The fight the frame figures are taken in: the hero on auto-hunt just outside the town with this many
    /// monsters of the field about him, a particle cloud and the inventory open.
    /// </summary>
    public void Fight(int monsters)
    {
        Ui.InventoryDialog.Hide();
        var world = Controller.WorldManager!;
        var infos = world.MonsterInfos.Where(i => i.Monster is not null).ToArray();
        var alive = world.Monsters.Count(m => !m.IsDied);
        for (var i = 0; alive < monsters && infos.Length > 0; i++, alive++)
            world.CreateMonster(infos[i % infos.Length]);
        var hero = Hero;
        hero.SetPlayerPosition(new Vector2(-20, -3));
        var n = 0;
        foreach (var monster in world.Monsters.Where(m => !m.IsDied))
            monster.SetPositionImmediately(new Vector2(-26 + n++ % 24 * 0.5f, -2 - n % 5 * 0.4f));
        if (!Ui.AutoHuntButton.IsOn)
            Driver.Click("Hud/HotBar/AutoHuntButton");
        var cloud = new GameObject("BenchSparks");
        cloud.Transform.Position = hero.Transform.Position;
        _sparks = cloud.AddComponent<ParticleSystem>();
        _sparks.Settings = new ParticleSettings
        {
            Sprite = "effects/sparkle",
            MaxParticles = Particles,
            Lifetime = 2,
            StartSpeed = 2,
            Spread = 180,
        };
        Stage.Add(cloud);
        _sparks.Play();
        Ui.InventoryDialog.Show();
        // The bag shuts the hunt off when it opens; the busy scene keeps both.
        Ui.AutoHuntButton.IsOn = true;
    }

    /// <summary>Monsters that stand and fight; the dead are brought back so the count holds.</summary>
    public void KeepFighting()
    {
        if (_sparks is not null)
        {
            _sparks.Emit(Particles - _sparks.AliveCount);
            Ui.AutoHuntButton.IsOn = true;
        }
        Player.CurrentHealth = Math.Max(Player.CurrentHealth, 1);
        foreach (var monster in Controller.WorldManager!.Monsters)
            if (monster.IsDied && monster is BaseMonster)
                Controller.WorldManager.Reborn(monster, true);
    }
}
