/*
 * Plays one skill per shot against three boars and leaves the picture to be taken at that skill's
 * own moment. Build finds the row of Casts from the shot name, makes a hero record of the right
 * class, weapon and skill, then sets up the world, pool, hero and monsters by hand instead of
 * loading the scene. The stage ticks forty times before the cast starts, so Seconds counts from
 * the cast and not from the set-up. The facing in the shot name mirrors the whole arrangement.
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

/// <summary>Every Lancer and Fighter skill and the MagicKnight's spikes in mid-cast in the town's fighting ground, facing right and left.</summary>
public sealed class LancerFighterSkillsPage : GalleryPage
{
    /// <summary>
    /// Besides the cast itself, SkillId decides the weapon in Build, where the arms are tested from
    /// the top. So 1799 gets sword 128 before the &gt;= 1792 arm could give it 112, 1541 gets sword
    /// 96, 1538 gets 0 and 770 gets sword 1.
    /// </summary>
    private static readonly (int ClassType, int SkillId, string Name, double Seconds)[] Casts =
    [
        (112, 1792, "lancer-stab", 0.1),
        (112, 1793, "lancer-destruction-spin", 0.5),
        (112, 1794, "lancer-javelin-throw", 0.15),
        (112, 1795, "lancer-shining-peak", 0.3),
        (112, 1796, "lancer-wrath", 0.4),
        (112, 1799, "lancer-lightning-strike", 0.2),
        (112, 1804, "lancer-lance-blow", 0.12),
        (96, 1536, "fighter-fist", 0.05),
        (96, 1537, "fighter-tiger-fist", 0.1),
        (96, 1538, "fighter-twin-dragons", 0.1),
        (96, 1539, "fighter-dragon-kick", 0.25),
        (96, 1540, "fighter-axe-slash", 0.08),
        (96, 1541, "fighter-axe-fall", 0.1),
        (96, 1542, "fighter-axe-throw", 0.15),
        (96, 1543, "fighter-iron-guard", 0.4),
        (96, 1544, "fighter-piercing-focus", 0.4),
        (96, 1545, "fighter-dragon-roar", 0.25),
        (96, 1546, "fighter-dark-side", 0.15),
        (96, 1547, "fighter-frozen-kick", 0.1),
        (96, 1548, "fighter-void-wave", 0.3),
        (48, 770, "mk-energy-slash", 0.12),
        (48, 774, "mk-spiral-slash", 0.3),
        (48, 775, "mk-spread-slash", 0.45),
        (48, 779, "mk-crescent-moon", 0.15),
    ];

    /// <summary>
    /// Written by Build and read through Seconds, so Seconds is right for a shot only after Build
    /// has run for it; before that it is 0.
    /// </summary>
    private double _seconds;

    public override string Folder => "skills";

    public override double Seconds => _seconds;

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Casts.SelectMany(c => new[] { $"{c.Name}-right", $"{c.Name}-left" });

    public override void Build(string shot, GalleryContext context)
    {
        var left = shot.EndsWith("-left", StringComparison.Ordinal);
        // The dash after the name makes the whole name match, not just the start of a longer one:
        // lancer-stab-left finds lancer-stab.
        var cast = Casts.First(c => shot.StartsWith($"{c.Name}-", StringComparison.Ordinal));
        _seconds = cast.Seconds;
        Vorlan.Testing.GameFixture.Start();
        VorlanGame.Register();
        var record = new CharacterData();
        record.CreateCharacter("Merrin", cast.ClassType, false);
        record.WorldId = Worlds.Town;
        // A lance, a spear for the javelin skills, an axe for the axe skills, a sword for the MagicKnight.
        record.LeftHandItem = cast.SkillId switch
        {
            1794 or 1799 => ItemUtils.CreateItem(ItemCategory.Sword, 128),
            >= 1792 => ItemUtils.CreateItem(ItemCategory.Sword, 112),
            >= 1540 and <= 1542 => ItemUtils.CreateItem(ItemCategory.Sword, 96),
            >= 1536 => 0,
            _ => ItemUtils.CreateItem(ItemCategory.Sword, 1),
        };
        Players.MainPlayer = record;
        // Tops the skill up to one point: the loop runs once from 0 and not at all if the class
        // already starts with it.
        for (var i = record.GetSkillPoint(cast.SkillId); i < 1; i++)
            record.AddSkillPoint(cast.SkillId);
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
        // The last arm takes whatever is not Lancer or Fighter, so a further class in Casts needs
        // its own arm or it appears as a MagicKnight.
        var heroTemplate = cast.ClassType switch
        {
            CharacterData.Lancer => "LancerChar",
            CharacterData.Fighter => "FighterChar",
            _ => "MagicKnightChar",
        };
        var heroObject = GameObject.Instantiate(Templates.Get(heroTemplate));
        var hero = heroObject.GetComponent<BaseCharacter>()!;
        heroObject.SetActive(true);
        if (heroObject.Parent is null && !heroObject.InStage)
            Stage.Add(heroObject);
        // The controller takes its hero when the world loads; the gallery hands it over itself.
        typeof(GameController).GetProperty(nameof(GameController.MainPlayer))!.SetValue(controller, hero);
        hero.SetPlayerPosition(new Vector2(x, y));
        hero.Transform.Yaw = left ? 180 : 0;
        var s = left ? -1 : 1;
        // The sign s puts the boars on the side the hero faces: at x = -16, -14.8 and -13.6 for a
        // right shot, and at -24, -25.2 and -26.4 for a left one. The camera follows to -17.5 or
        // -22.5.
        foreach (var dx in new[] { 4f, 5.2f, 6.4f })
        {
            var o = GameObject.Instantiate(Templates.Get("BrambleBoar"));
            o.Transform.Position = new Vector2(x + s * dx, y);
            o.SetActive(true);
            if (!o.InStage)
                Stage.Add(o);
            var monster = o.GetComponent<BaseMonster>()!;
            monster.Health = monster.CurrentHealth = 1_000_000;
            monster.Transform.Yaw = left ? 0 : 180;
        }
        Stage.Camera.Position = new Vector2(x + s * 2.5f, 0);
        // The monsters fade in as they arrive; cast once they are seen.
        for (var i = 0; i < 40; i++)
            Stage.RunTick();
        // The hero takes part in the forty ticks too, so he is put back on his mark before the
        // cast.
        hero.SetPlayerPosition(new Vector2(x, y));
        // A skill without a model or an effect name starts nothing, and the shot then shows the
        // hero standing.
        if (GameData.GetSkillById(cast.SkillId) is { } model && model.SkillEffectName is { } effect)
            hero.StartSkill(effect, true);
    }
}
