using System.Runtime.InteropServices;
using Vorlan.Dev.Play;
using Vorlan.Game.World.Selection;
using Vorlan.Testing.StandIn;

namespace Vorlan.Dev;

/// <summary>
/// The stand-in web and world server on loopback, for games started by hand: it prints the environment that
/// points a game at it and runs until interrupted.
/// </summary>
public static class ServerCommand
{
    /// <summary>The prepared stage of a seeded hero: one who goes after the world bosses and lives through them.</summary>
    public const string DefaultStage = "endgame";

    private static readonly string[] SeedNames = ["Ayla", "Brom", "Cora", "Dane"];

    public static int Run(string[] args)
    {
        string? envFile = null;
        var seeds = new List<(string Folder, int Class)>();
        var panel = 0;
        var port = 0;
        var stage = DefaultStage;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--env" && i + 1 < args.Length)
                envFile = args[++i];
            else if (args[i] == "--port" && i + 1 < args.Length)
                port = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
            else if (args[i] == "--stage" && i + 1 < args.Length)
                stage = args[++i];
            else if (args[i] == "--class" && i + 1 < args.Length)
                panel = SeedClass(args[++i]);
            else if (args[i] == "--seed" && i + 1 < args.Length)
                seeds.Add((Path.GetFullPath(args[++i]), panel));
            else
                throw new ArgumentException($"Unknown server argument {args[i]}");
        }
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };
        using var terminate = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            context =>
            {
                context.Cancel = true;
                stop.Cancel();
            }
        );
        Run(envFile, seeds, stage, port, stop.Token).GetAwaiter().GetResult();
        return 0;
    }

    private static async Task Run(
        string? envFile,
        List<(string Folder, int Class)> seeds,
        string stage,
        int port,
        CancellationToken stop
    )
    {
        // The world reads the game's definitions: how long a player's buff runs comes from its skill.
        Vorlan.Testing.GameFixture.Start();
        await using var server = await StandInServer.StartAsync(port, port == 0 ? 0 : port + 1);
        for (var i = 0; i < seeds.Count; i++)
        {
            var name = SeedNames[i % SeedNames.Length];
            var (folder, panelIndex) = seeds[i];
            var hero = Seed(server, folder, panelIndex, name, stage);
            Console.WriteLine(
                $"{folder}: {name}, a {ClassLook.PanelOrder[panelIndex].Name} of {hero.ResetCount} resets at level {hero.Level}, geared, with skills and potions"
            );
        }
        var lines = server
            .Settings()
            .OrderBy(s => s.Key, StringComparer.Ordinal)
            .Select(s => $"VORLAN_{s.Key}={s.Value}")
            .ToList();
        if (envFile is not null)
            await File.WriteAllLinesAsync(envFile, lines, stop);
        Console.WriteLine("Stand-in server on loopback. Start a game pointed at it with:");
        Console.WriteLine(
            $"  env $(cat {envFile ?? "ENVFILE"}) artifacts/bin/Vorlan.Desktop/release/Vorlan --data-dir DIR"
        );
        Console.WriteLine(
            $"World controls: {server.Url("/control/world/clients")}, .../send, .../close, .../event/NAME"
        );
        foreach (var line in lines)
            Console.WriteLine(line);
        Console.Out.Flush();
        try
        {
            await Task.Delay(Timeout.Infinite, stop);
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>
    /// Makes the folder a data folder with a hero in slot 0, as the play bot prepares one for a stage: the
    /// game's own level-ups and resets, the shop's gear for its level worn, its points spent, its skills learned
    /// and on the bar, and potions bought, all through the screens' own handlers on the headless game. The gate
    /// asks for five resets, which every seeded hero has. The stand-in knows the hero as the server knows a
    /// player's after a level-up: submitted from the folder's own device id, so it stands in the rankings.
    /// </summary>
    private static Vorlan.Game.Data.Characters.CharacterData Seed(
        StandInServer server,
        string folder,
        int panelIndex,
        string name,
        string stage
    )
    {
        var session = Session.Boot(1, folder);
        var deviceId = DeviceIdOf(folder);
        Vorlan.Engine.Platform.Host.Device = new Vorlan.Engine.Platform.NullDevice(deviceId);
        if (Vorlan.Game.Data.Config.GameConfig.GetCharacterFileName(0) is null)
            session.Create(panelIndex, name);
        session.EnterGame();
        var ui = Session.Ui;
        var hero = Session.Player;
        Stages.Apply(stage, ui);
        if (hero.ResetCount < StandInProfile.SeedResets)
            hero.ResetCount = StandInProfile.SeedResets;
        var hands = new Hands();
        hands.SpendPoints(ui);
        LearnEachSkill(ui);
        hands.LearnSkills(ui);
        hands.WearBetter(ui);
        hands.FillHotBar(ui);
        BuffsOnTheBar(hero);
        hands.KeepPotions(ui);
        ui.MainCharacter?.CalculateAttributes();
        hero.CurrentHealth = hero.Health;
        hero.CurrentMana = hero.Mana;
        hero.Save(true);
        Vorlan.Game.Data.Config.GameConfig.Save();
        Submit(server, session, hero);
        return hero;
    }

    private static IEnumerable<Vorlan.Game.Data.Definitions.SkillModel> ActiveSkills(
        Vorlan.Game.Data.Characters.CharacterData hero
    ) =>
        Vorlan
            .Game.Data.Definitions.GameData.SkillModels.Where(s =>
                !s.IsPassive && s.ForClass.Any(c => (int)c == hero.ClassType)
            )
            .OrderBy(s => s.MinLevel);

    /// <summary>A point in every active skill of the class first, through the skill screen's plus button.</summary>
    private static void LearnEachSkill(Vorlan.Game.UI.UIManager ui)
    {
        var hero = Session.Player;
        var detail = ui.SkillDialog.DetailDialog;
        foreach (var skill in ActiveSkills(hero))
        {
            if (hero.SkillPoint <= 0)
                break;
            if (hero.GetSkillPoint(skill.Id) > 0)
                continue;
            detail.SetSkill(skill.Id);
            if (detail.PlusButton.Interactable)
                detail.AddSkillPointButton();
        }
        detail.Visible = false;
    }

    /// <summary>The class's buffs take the last slots of the bar, where a player keeps them at hand.</summary>
    private static void BuffsOnTheBar(Vorlan.Game.Data.Characters.CharacterData hero)
    {
        var buffs = ActiveSkills(hero)
            .Where(s => Vorlan.Game.Skills.BaseSkill.IsBuffSkill(s.Id) && hero.GetSkillPoint(s.Id) > 0)
            .Select(s => (int)s.Id)
            .Where(id => !hero.GetSkillSlotList().Contains(id))
            .ToList();
        for (var k = 0; k < buffs.Count && k < 2; k++)
            Vorlan.Game.UI.Skills.SkillDialog.SetSlot(hero, 4 - k, buffs[k]);
    }

    /// <summary>The class of the seeds that follow: any the gate lets in, so not a Lancer.</summary>
    private static int SeedClass(string name)
    {
        var panelIndex = PlayCommand.ParseClasses(name).Single();
        return ClassLook.PanelOrder[panelIndex].ClassType == Vorlan.Game.Data.Characters.CharacterData.Lancer
            ? throw new ArgumentException("The gate lets no Lancer in: seed another class")
            : panelIndex;
    }

    /// <summary>The id the game will use in this folder: the one kept there, or a new one written for it.</summary>
    private static string DeviceIdOf(string folder)
    {
        var path = Path.Combine(folder, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } known)
            return known;
        var id = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        File.WriteAllText(path, id);
        return id;
    }

    /// <summary>Sends the hero as the game's level-up does, and waits for the stand-in to have it.</summary>
    private static void Submit(StandInServer server, Session session, Vorlan.Game.Data.Characters.CharacterData hero)
    {
        if (Vorlan.Game.Online.APIManager.instance is not { } api)
            return;
        var before = server.Web.RequestsTo("/character").Count();
        api.PostCharacterApi = server.Url("/character");
        api.SubmitCharacter(hero);
        for (var i = 0; i < 500 && server.Web.RequestsTo("/character").Count() == before; i++)
        {
            session.Driver.Ticks(1);
            Thread.Sleep(10);
        }
    }
}
