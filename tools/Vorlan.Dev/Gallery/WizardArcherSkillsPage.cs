/*
 * Stages a skill cast in the town, with a fresh character on one side and three monsters on the
 * other. Shots makes a right and a left picture for each row of Casts, and Build takes the class,
 * skill and seconds from the row it finds. Build sets up the character record first, then the
 * world and the pool, then the hero and the monsters, and starts the skill last. Turning left
 * mirrors the whole scene around the hero.
 */
using Vorlan.Engine.Content;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Hero;
using Vorlan.Game.Skills;
using Vorlan.Game.World;
using Vorlan.Game.World.Monsters;
using Vorlan.Game.World.Pool;

namespace Vorlan.Dev.Gallery;

/// <summary>Every Wizard and Archer skill in mid-cast in the town's fighting ground, facing right and left.</summary>
public sealed class WizardArcherSkillsPage : GalleryPage
{
    /// <summary>
    /// Seconds differs by skill and becomes the page's own Seconds once Build has chosen the row.
    /// </summary>
    private static readonly (int ClassType, int SkillId, string Name, double Seconds)[] Casts =
    [
        (16, 256, "fire-ball", 0.25),
        (16, 257, "ice-shard", 0.25),
        (16, 258, "lightning", 0.1),
        (16, 259, "mana-shield", 0.4),
        (16, 260, "teleport", 0.15),
        (16, 261, "evil-spirit", 0.2),
        (16, 262, "meteor", 0.3),
        (16, 263, "nova", 0.2),
        (16, 264, "hell-fire", 0.4),
        (16, 265, "ice-storm", 1.1),
        (16, 266, "thunder", 0.1),
        (16, 267, "laser", 0.15),
        (16, 268, "chain-lightning", 0.1),
        (16, 269, "meteor-storm", 0.35),
        (32, 512, "shot", 0.12),
        (32, 513, "fire-shot", 0.12),
        (32, 515, "triple-shot", 0.08),
        (32, 516, "exploding-shot", 0.3),
        (32, 517, "penetration", 0.15),
        (32, 518, "freezing-shot", 0.3),
        (32, 519, "immolation", 0.6),
        (32, 520, "multishot", 0.45),
        (32, 521, "power-arrow", 0.5),
        (32, 523, "heaven-shot", 0.5),
    ];

    /// <summary>
    /// Build sets this for each shot; until the first Build it is 0, so Seconds must be read after
    /// Build.
    /// </summary>
    private double _seconds;

    public override string Folder => "skills";

    public override double Seconds => _seconds;

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Casts.SelectMany(c =>
            new[]
            {
                $"{(c.ClassType == 16 ? "wizard" : "archer")}-{c.Name}-right",
                $"{(c.ClassType == 16 ? "wizard" : "archer")}-{c.Name}-left",
            }
        );

    public override void Build(string shot, GalleryContext context)
    {
        var left = shot.EndsWith("-left", StringComparison.Ordinal);
        var cast = Casts.First(c => shot.Contains($"-{c.Name}-", StringComparison.Ordinal));
        _seconds = cast.Seconds;
        Vorlan.Testing.GameFixture.Start();
        VorlanGame.Register();
        var record = new CharacterData();
        record.CreateCharacter("Merrin", cast.ClassType, false);
        record.WorldId = Worlds.Town;
        if (cast.ClassType == CharacterData.Archer)
            record.LeftHandItem = ItemUtils.CreateItem(ItemCategory.Bow, 1);
        Players.MainPlayer = record;
        // Adds a point only when the skill has none: the loop starts at the points already held
        // and ends at 1.
        for (var i = record.GetSkillPoint(cast.SkillId); i < 1; i++)
            record.AddSkillPoint(cast.SkillId);
        // The maximum and the current mana are raised together, so that the cost of the skill does
        // not stand in the way of the cast.
        record.CurrentMana = record.Mana = 100_000;

        var controller = GameObject.Instantiate(Templates.Get("Loader")).GetComponent<GameController>()!;
        controller.BuildTables();
        GameController.CurrentWorld = controller.GetWorldInfo(Worlds.Town);
        if (GameController.CurrentWorld.World is { } world)
            GameObject.Instantiate(world, Vector2.Zero).SetActive(true);
        var pool = new GameObject("Pool");
        pool.AddComponent<PoolManager>();
        Stage.Add(pool);

        const float x = -20;
        const float y = -3;
        var heroTemplate = cast.ClassType == CharacterData.Wizard ? "WizardChar" : "ArcherChar";
        var heroObject = GameObject.Instantiate(Templates.Get(heroTemplate));
        var hero = heroObject.GetComponent<BaseCharacter>()!;
        heroObject.SetActive(true);
        // The hero is added only when it has no parent and is not on the stage yet, which keeps it
        // from being added twice.
        if (heroObject.Parent is null && !heroObject.InStage)
            Stage.Add(heroObject);
        // The controller takes its hero when the world loads; the gallery hands it over itself.
        typeof(GameController).GetProperty(nameof(GameController.MainPlayer))!.SetValue(controller, hero);
        hero.SetPlayerPosition(new Vector2(x, y));
        hero.Transform.Yaw = left ? 180 : 0;
        // The sign mirrors the scene. With the hero at x = -20, the monsters stand at -16, -14.8
        // and -13.6 when it faces right, and at -24, -25.2 and -26.4 when it faces left.
        var s = left ? -1 : 1;
        foreach (var dx in new[] { 4f, 5.2f, 6.4f })
        {
            var o = GameObject.Instantiate(Templates.Get("BrambleBoar"));
            o.Transform.Position = new Vector2(x + s * dx, y);
            o.SetActive(true);
            if (!o.InStage)
                Stage.Add(o);
            var monster = o.GetComponent<BaseMonster>()!;
            // So much health keeps the targets standing through the cast.
            monster.Health = monster.CurrentHealth = 1_000_000;
            // The monsters get the opposite yaw to the hero, so that they face it.
            monster.Transform.Yaw = left ? 0 : 180;
        }
        // The camera sits 2.5 units from the hero on the monsters' side, which keeps both in view:
        // x is -17.5 facing right and -22.5 facing left.
        Stage.Camera.Position = new Vector2(x + s * 2.5f, 0);
        // The monsters fade in as they arrive; cast once they are seen.
        for (var i = 0; i < 40; i++)
            Stage.RunTick();
        // The world has run for forty ticks by now, so the hero is put back on its mark in case it
        // moved.
        hero.SetPlayerPosition(new Vector2(x, y));
        // A skill that is not found or has no effect name starts nothing, and the picture shows
        // the scene without a cast.
        if (GameData.GetSkillById(cast.SkillId) is { } model && model.SkillEffectName is { } effect)
            hero.StartSkill(effect, true);
    }
}
