/*
 * Puts a hero in front of three boars in the town and starts one skill, so that the shot catches
 * it in mid-cast. Build finds the Cast entry for the shot name, keeps its time in _seconds and has
 * Fighting set up the scene, with a callback that gives the new record its weapon and skill. It
 * then starts the skill's effect on the hero, or goes through RideAndLaunch for the two skills
 * that begin from the horse. Fighting is internal and static, so other code in the assembly can
 * use the same scene.
 */
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Hero;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.World.Monsters;
using Vorlan.Game.World.Pool;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// Every skill of the classes but the Knight (the heroes page has his) in mid-cast in the town's fighting ground,
/// facing right and left, each cast by its class's own figure with the weapon the skill asks for.
/// </summary>
public sealed class SkillsPage : GalleryPage
{
    /// <summary>
    /// Class is both the key into Classes and the first part of the shot name; Seconds is what the
    /// page reports once this cast has been built.
    /// </summary>
    private sealed record Cast(string Class, int SkillId, string Name, double Seconds);

    /// <summary>
    /// Class and name together must be unique, because Build takes the first entry that matches a
    /// shot.
    /// </summary>
    private static readonly Cast[] Casts =
    [
        new("wizard", 256, "fire-ball", 0.25),
        new("wizard", 257, "ice-shard", 0.25),
        new("wizard", 258, "lightning", 0.1),
        new("wizard", 259, "mana-shield", 0.4),
        new("wizard", 260, "teleport", 0.15),
        new("wizard", 261, "evil-spirit", 0.2),
        new("wizard", 262, "meteor", 0.3),
        new("wizard", 263, "nova", 0.2),
        new("wizard", 264, "hell-fire", 0.4),
        new("wizard", 265, "ice-storm", 1.1),
        new("wizard", 266, "thunder", 0.1),
        new("wizard", 267, "laser", 0.15),
        new("wizard", 268, "chain-lightning", 0.1),
        new("wizard", 269, "meteor-storm", 0.35),
        new("archer", 512, "shot", 0.12),
        new("archer", 513, "fire-shot", 0.12),
        new("archer", 515, "triple-shot", 0.08),
        new("archer", 516, "exploding-shot", 0.3),
        new("archer", 517, "penetration", 0.15),
        new("archer", 518, "freezing-shot", 0.3),
        new("archer", 519, "immolation", 0.6),
        new("archer", 520, "multishot", 0.45),
        new("archer", 521, "power-arrow", 0.5),
        new("archer", 523, "heaven-shot", 0.5),
        new("mk", 770, "energy-slash", 0.12),
        new("mk", 774, "spiral-slash", 0.3),
        new("mk", 775, "spread-slash", 0.45),
        new("mk", 779, "crescent-moon", 0.15),
        new("summoner", 1024, "poison", 0.7),
        new("summoner", 1025, "sleep", 0.2),
        new("summoner", 1026, "spirit-bomb", 0.1),
        new("summoner", 1027, "reflex", 0.3),
        new("summoner", 1028, "poison-raid", 0.35),
        new("summoner", 1029, "skull-piece", 0.7),
        new("summoner", 1030, "haste", 0.3),
        new("summoner", 1031, "poison-explosion", 0.3),
        new("summoner", 1032, "summon-soul", 0.8),
        new("summoner", 1033, "life-leak", 0.6),
        new("warlord", 1280, "force-wave", 0.15),
        new("warlord", 1281, "fire-burst", 0.25),
        new("warlord", 1282, "fire-scream", 0.25),
        new("warlord", 1283, "fire-strike", 0.12),
        new("warlord", 1284, "chain-trap", 0.3),
        new("warlord", 1285, "earth-shake", 0.2),
        new("warlord", 1286, "battle-cry", 0.3),
        new("warlord", 1287, "chaotic", 0.3),
        new("warlord", 1288, "furious", 0.75),
        new("warlord", 1289, "mana-stealing", 0.5),
        new("fighter", 1536, "fist", 0.05),
        new("fighter", 1537, "tiger-fist", 0.1),
        new("fighter", 1538, "twin-dragons", 0.1),
        new("fighter", 1539, "dragon-kick", 0.25),
        new("fighter", 1540, "axe-slash", 0.08),
        new("fighter", 1541, "axe-fall", 0.1),
        new("fighter", 1542, "axe-throw", 0.15),
        new("fighter", 1543, "iron-guard", 0.4),
        new("fighter", 1544, "piercing-focus", 0.4),
        new("fighter", 1545, "dragon-roar", 0.25),
        new("fighter", 1546, "dark-side", 0.15),
        new("fighter", 1547, "frozen-kick", 0.1),
        new("fighter", 1548, "void-wave", 0.3),
        new("lancer", 1792, "stab", 0.1),
        new("lancer", 1793, "destruction-spin", 0.5),
        new("lancer", 1794, "javelin-throw", 0.15),
        new("lancer", 1795, "shining-peak", 0.3),
        new("lancer", 1796, "wrath", 0.4),
        new("lancer", 1799, "lightning-strike", 0.2),
        new("lancer", 1804, "lance-blow", 0.12),
    ];

    /// <summary>
    /// Each class named in Casts needs an entry here, or the lookup in Build throws.
    /// </summary>
    private static readonly Dictionary<string, (int ClassType, string Template)> Classes = new()
    {
        ["wizard"] = (CharacterData.Wizard, "WizardChar"),
        ["archer"] = (CharacterData.Archer, "ArcherChar"),
        ["mk"] = (CharacterData.MagicKnight, "MagicKnightChar"),
        ["summoner"] = (CharacterData.Summoner, "SummonerChar"),
        ["warlord"] = (CharacterData.Warlord, "WarlordChar"),
        ["fighter"] = (CharacterData.Fighter, "FighterChar"),
        ["lancer"] = (CharacterData.Lancer, "LancerChar"),
    };

    /// <summary>
    /// Written by Build, so Seconds holds the time of the shot built last and is 0 before the
    /// first.
    /// </summary>
    private double _seconds;

    public override string Folder => "skills";

    public override double Seconds => _seconds;

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Casts.SelectMany(c => new[] { $"{c.Class}-{c.Name}-right", $"{c.Class}-{c.Name}-left" });

    public override void Build(string shot, GalleryContext context)
    {
        var left = shot.EndsWith("-left", StringComparison.Ordinal);
        // Whole names are compared because some begin with or contain others, such as "poison" and
        // "poison-raid". An unknown shot makes First throw.
        var cast = Casts.First(c => shot == $"{c.Class}-{c.Name}-right" || shot == $"{c.Class}-{c.Name}-left");
        var (classType, template) = Classes[cast.Class];
        _seconds = cast.Seconds;
        // The callback is run inside Fighting, on the new record and before the hero is
        // instantiated.
        var hero = Fighting(
            classType,
            template,
            left,
            record =>
            {
                // Weapon tries its cases from the top, so narrow ones must stay above wide ones:
                // 1794 gets sword item 128 before the general lancer case gives 112, and 1541 gets
                // 96 before the other fighter skills give an empty hand. Ids without a case keep
                // the current item.
                record.LeftHandItem = Weapon(cast.SkillId, record.LeftHandItem);
                record.Learn(cast.SkillId);
            }
        );
        // These two are started by the horse and not by the hero. For the others, a skill with no
        // definition or no effect name starts nothing, and the hero just stands there.
        if (cast.SkillId is 1285 or 1288)
            RideAndLaunch(hero, cast.SkillId == 1285 ? "EarthShake" : "Furious");
        else if (GameData.GetSkillById(cast.SkillId) is { } model && model.SkillEffectName is { } effect)
            hero.StartSkill(effect, true);
    }

    /// <summary>
    /// A fresh town with the class's hero at its fighting ground, facing right or left, three boars ahead and
    /// the camera on them. The dressing runs on the new record before the hero is made from it.
    /// </summary>
    internal static BaseCharacter Fighting(int classType, string template, bool left, Action<CharacterData> dress)
    {
        Vorlan.Testing.GameFixture.Start();
        VorlanGame.Register();
        var record = new CharacterData();
        record.CreateCharacter("Merrin", classType, false);
        record.WorldId = Worlds.Town;
        Players.MainPlayer = record;
        // Runs once the record is the main player, but before its mana is set, so a mana value
        // changed by the callback does not last.
        dress(record);
        record.CurrentMana = record.Mana = 100_000;

        var controller = GameObject.Instantiate(Templates.Get("Loader")).GetComponent<GameController>()!;
        // The tables are built before the world is looked up through the same controller.
        controller.BuildTables();
        GameController.CurrentWorld = controller.GetWorldInfo(Worlds.Town);
        if (GameController.CurrentWorld.World is { } world)
            GameObject.Instantiate(world, Vector2.Zero).SetActive(true);
        // The pool joins the stage before the hero and boars, so it is there by the time the cast
        // begins.
        var pool = new GameObject("Pool");
        pool.AddComponent<PoolManager>();
        Stage.Add(pool);

        const float x = -20;
        const float y = -3;
        var heroObject = GameObject.Instantiate(Templates.Get(template));
        var hero = heroObject.GetComponent<BaseCharacter>()!;
        heroObject.SetActive(true);
        // Added only if instantiating or activating has not already put it under a parent or on
        // the stage, so it is not added twice.
        if (heroObject.Parent is null && !heroObject.InStage)
            Stage.Add(heroObject);
        // The controller takes its hero when the world loads; the gallery hands it over itself.
        typeof(GameController).GetProperty(nameof(GameController.MainPlayer))!.SetValue(controller, hero);
        hero.SetPlayerPosition(new Vector2(x, y));
        hero.Transform.Yaw = left ? 180 : 0;
        // Mirrors the scene about the hero: facing right, the boars stand at x -16, -14.8 and
        // -13.6; facing left, at -24, -25.2 and -26.4.
        var s = left ? -1 : 1;
        foreach (var dx in new[] { 4f, 5.2f, 6.4f })
        {
            var o = GameObject.Instantiate(Templates.Get("BrambleBoar"));
            o.Transform.Position = new Vector2(x + s * dx, y);
            o.SetActive(true);
            if (!o.InStage)
                Stage.Add(o);
            var monster = o.GetComponent<BaseMonster>()!;
            // Set after the boar is active and on the stage, so any health given to it up to then
            // is replaced.
            monster.Health = monster.CurrentHealth = 1_000_000;
            monster.Transform.Yaw = left ? 0 : 180;
        }
        // The camera looks 2.5 ahead of the hero, at x -17.5 or -22.5, so that hero and boars
        // share the picture.
        Stage.Camera.Position = new Vector2(x + s * 2.5f, 0);
        // The monsters fade in as they arrive; cast once they are seen.
        for (var i = 0; i < 40; i++)
            Stage.RunTick();
        // Puts the hero back on the mark in case the 40 ticks moved the figure, as the boars and
        // the camera were placed from that point.
        hero.SetPlayerPosition(new Vector2(x, y));
        return hero;
    }

    /// <summary>The weapon a skill is cast with: a bow, a lance or a spear, an axe, bare fists or a sword.</summary>
    private static long Weapon(int skillId, long current) =>
        skillId switch
        {
            >= 512 and < 768 => ItemUtils.CreateItem(ItemCategory.Bow, 1),
            >= 768 and < 1024 => ItemUtils.CreateItem(ItemCategory.Sword, 1),
            1794 or 1799 => ItemUtils.CreateItem(ItemCategory.Sword, 128),
            >= 1792 => ItemUtils.CreateItem(ItemCategory.Sword, 112),
            >= 1540 and <= 1542 => ItemUtils.CreateItem(ItemCategory.Sword, 96),
            >= 1536 and < 1792 => 0,
            _ => current,
        };

    /// <summary>The horse skills start from the Dark Horse the Warlord rides.</summary>
    private static void RideAndLaunch(BaseCharacter hero, string skillName)
    {
        var horseObject = new GameObject("DarkHorse");
        horseObject.Transform.Position = hero.Transform.Position;
        var horse = horseObject.AddComponent<DarkHorse>();
        // The horse is given its rider before it joins the stage, so it does not spend a tick
        // there without one.
        horse.MasterCh = hero;
        Stage.Add(horseObject);
        // Rider and horse refer to each other, and both links are made before the attack starts.
        hero.DarkHorse = horse;
        // The name is set before the two attack calls, so they find this skill as the current one.
        horse.CurrentSkillName = skillName;
        horse.Attack();
        horse.StartAttack();
    }
}
