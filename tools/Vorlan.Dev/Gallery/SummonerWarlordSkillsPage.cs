/*
 * Sets up Summoner and Warlord casts in the town with figures put together in code, where
 * SkillsPage instantiates templates. Build makes the character record, the controller with its
 * world and the pool, then a hero and three monsters whose looks come from Figure, one picture
 * each. After a single tick it starts the skill, either through the effect named in the skill's
 * definition or, for two Warlord skills, through a horse made on the spot. The chosen entry's time
 * is kept in _seconds, which Seconds returns.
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

/// <summary>Every Summoner and Warlord skill in mid-cast in the town's fighting ground, facing right and left.</summary>
public sealed class SummonerWarlordSkillsPage : GalleryPage
{
    /// <summary>
    /// The class type also decides the shot's prefix: 80 gives "summoner", any other value
    /// "warlord". A third class would need a change in Shots and in the choice of hero component.
    /// </summary>
    private static readonly (int ClassType, int SkillId, string Name, double Seconds)[] Casts =
    [
        (80, 1024, "poison", 0.25),
        (80, 1025, "sleep", 0.2),
        (80, 1026, "spirit-bomb", 0.1),
        (80, 1027, "reflex", 0.3),
        (80, 1028, "poison-raid", 0.35),
        (80, 1029, "skull-piece", 1.2),
        (80, 1030, "haste", 0.3),
        (80, 1031, "poison-explosion", 0.3),
        (80, 1032, "summon-soul", 0.8),
        (80, 1033, "life-leak", 0.6),
        (64, 1280, "force-wave", 0.15),
        (64, 1281, "fire-burst", 0.25),
        (64, 1282, "fire-scream", 0.25),
        (64, 1283, "fire-strike", 0.12),
        (64, 1284, "chain-trap", 0.3),
        (64, 1285, "earth-shake", 0.2),
        (64, 1286, "battle-cry", 0.3),
        (64, 1287, "chaotic", 0.3),
        (64, 1288, "furious", 0.75),
        (64, 1289, "mana-stealing", 0.5),
    ];

    /// <summary>
    /// Zero until Build has run, then the time of the entry chosen last.
    /// </summary>
    private double _seconds;

    public override string Folder => "skills";

    public override double Seconds => _seconds;

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Casts.SelectMany(c =>
            new[]
            {
                $"{(c.ClassType == 80 ? "summoner" : "warlord")}-{c.Name}-right",
                $"{(c.ClassType == 80 ? "summoner" : "warlord")}-{c.Name}-left",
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
        Players.MainPlayer = record;
        // Tops the skill up to one point: from 0 it adds one, and a skill that already has a point
        // is left alone.
        for (var i = record.GetSkillPoint(cast.SkillId); i < 1; i++)
            record.AddSkillPoint(cast.SkillId);
        // Set after the skill point is added, so that step cannot leave a lower value behind.
        record.CurrentMana = record.Mana = 100_000;

        var controller = GameObject.Instantiate(Templates.Get("Loader")).GetComponent<GameController>()!;
        controller.BuildTables();
        // Needs the tables built just above, as the world is looked up through the same
        // controller.
        GameController.CurrentWorld = controller.GetWorldInfo(Worlds.Town);
        if (GameController.CurrentWorld.World is { } world)
            GameObject.Instantiate(world, Vector2.Zero).SetActive(true);
        var pool = new GameObject("Pool");
        pool.AddComponent<PoolManager>();
        Stage.Add(pool);

        const float x = -20;
        const float y = -3;
        var heroObject = new GameObject("Hero");
        // A Summoner needs her own component; the Warlord casts with the base character. The class
        // type is then set by hand, since no template supplies it.
        BaseCharacter hero =
            cast.ClassType == 80 ? heroObject.AddComponent<Summoner>() : heroObject.AddComponent<BaseCharacter>();
        hero.ClassType = cast.ClassType;
        // The picture is attached before the object joins the stage, so the hero is never there
        // without a look.
        Figure(heroObject, "people/hero-master");
        Stage.Add(heroObject);
        // The controller takes its hero from the class template; here the stand-in figure is handed to it.
        typeof(GameController).GetProperty(nameof(GameController.MainPlayer))!.SetValue(controller, hero);
        hero.SetPlayerPosition(new Vector2(x, y));
        hero.Transform.Yaw = left ? 180 : 0;
        // Turns the layout round with the hero: the nearest monster stands at x -16 when facing
        // right and -24 when facing left.
        var s = left ? -1 : 1;
        foreach (var dx in new[] { 4f, 5.2f, 6.4f })
        {
            var o = new GameObject("Monster");
            o.Transform.Position = new Vector2(x + s * dx, y);
            o.Transform.Yaw = left ? 0 : 180;
            var monster = o.AddComponent<BaseMonster>();
            monster.Health = monster.CurrentHealth = 1_000_000;
            Figure(o, "monsters/bramble-boar");
            // These monsters are made in code, so they are registered with the controller here,
            // one by one, before they join the stage.
            controller.AddMonster(monster);
            Stage.Add(o);
        }
        Stage.Camera.Position = new Vector2(x + s * 2.5f, 0);
        // One tick passes between placing the figures and casting, so the stage has run once with
        // all of them on it.
        Stage.RunTick();
        if (cast.SkillId is 1285 or 1288)
        {
            // The horse skills start from the Dark Horse the Warlord rides.
            var horseObject = new GameObject("DarkHorse");
            horseObject.Transform.Position = hero.Transform.Position;
            var horse = horseObject.AddComponent<Vorlan.Game.Hero.Pets.DarkHorse>();
            // The rider is set before the horse joins the stage, and the link back from the hero
            // before the attack.
            horse.MasterCh = hero;
            Stage.Add(horseObject);
            hero.DarkHorse = horse;
            // Must come before Attack and StartAttack, which take no skill name of their own.
            horse.CurrentSkillName = cast.SkillId == 1285 ? "EarthShake" : "Furious";
            horse.Attack();
            horse.StartAttack();
        }
        else if (GameData.GetSkillById(cast.SkillId) is { } model && model.SkillEffectName is { } effect)
            hero.StartSkill(effect, true);
    }

    /// <summary>A whole figure drawn from one picture, feet on the object's point.</summary>
    private static void Figure(GameObject o, string sprite)
    {
        // The picture is a child of the object, so it follows when the hero or monster is moved or
        // turned.
        var picture = new GameObject("Picture", o);
        // Lowered by a quarter unit in the object's own space, so the offset stays the same
        // wherever the object stands.
        picture.Transform.LocalPosition = new Vector2(0, -0.25f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = new Vector2(3, 3);
        // Hero and monsters share this order, so it does not put one in front of the other.
        renderer.SortingOrder = 400;
    }
}
