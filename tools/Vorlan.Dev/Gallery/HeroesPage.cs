using System.Globalization;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Hero;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// The eight heroes: each class bare and in its four armour tiers (with a weapon and shield of the same band and a
/// wing, glowing by upgrade level), and each class in every pose, caught at the moment that tells it.
/// </summary>
public sealed class HeroesPage : GalleryPage
{
    private static readonly (string Name, int Class)[] Classes =
    [
        ("Knight", 0),
        ("Wizard", 16),
        ("Archer", 32),
        ("MagicKnight", 48),
        ("Warlord", 64),
        ("Summoner", 80),
        ("Fighter", 96),
        ("Lancer", 112),
    ];

    /// <summary>Armour ids of each class's four tiers, by class value / 16.</summary>
    private static readonly int[][] Tiers =
    [
        [1, 5, 10, 20],
        [2, 6, 11, 21],
        [7, 8, 12, 22],
        [1, 48, 49, 50],
        [64, 66, 67, 68],
        [80, 82, 83, 84],
        [96, 98, 99, 100],
        [112, 114, 115, 116],
    ];

    /// <summary>Left-hand weapon and right-hand item (category, one id a tier) of each class.</summary>
    private static readonly ((ItemCategory, int[]) Left, (ItemCategory, int[])? Right)[] Gear =
    [
        ((ItemCategory.Sword, [1, 5, 12, 24]), (ItemCategory.Shield, [1, 9, 5, 13])),
        ((ItemCategory.Staff, [1, 4, 7, 8]), (ItemCategory.Book, [1, 4, 5, 7])),
        ((ItemCategory.Bow, [1, 4, 7, 8]), null),
        ((ItemCategory.Sword, [3, 9, 14, 27]), null),
        ((ItemCategory.Scepter, [1, 4, 7, 8]), (ItemCategory.Shield, [2, 3, 6, 14])),
        ((ItemCategory.Staff, [50, 52, 55, 56]), (ItemCategory.Book, [16, 19, 21, 22])),
        ((ItemCategory.Sword, [104, 106, 108, 109]), (ItemCategory.Sword, [105, 107, 108, 109])),
        ((ItemCategory.Sword, [112, 114, 116, 117]), null),
    ];

    /// <summary>Poses, a picture to a row, and the clip time (seconds) at which each is caught; "Attack" is the class's.</summary>
    private static readonly (string State, float At)[][] Poses =
    [
        [("Idle", 0.4f), ("Walk", 0.17f), ("Walk", 0.52f), ("Attack", 0.12f), ("Attack", 0.26f), ("Hurt", 0.08f)],
        [
            ("Die", 1.1f),
            ("IdleAir", 0.3f),
            ("WalkAir", 0.2f),
            ("IdleHorse", 0.3f),
            ("HurtHorse", 0.08f),
            ("FenrirAttack", 0.2f),
        ],
    ];

    public override string Folder => "heroes";

    public override double Seconds => 0;

    public override IEnumerable<string> Shots(GalleryContext context)
    {
        yield return "heroes-lineup";
        foreach (var (name, _) in Classes)
        {
            yield return $"heroes-{name.ToLowerInvariant()}-tiers";
            for (var row = 0; row < Poses.Length; row++)
                yield return $"heroes-{name.ToLowerInvariant()}-poses-{row + 1}";
        }
        yield return "heroes-knight-skills";
    }

    public override void Build(string shot, GalleryContext context)
    {
        GameFixture.Start();
        VorlanGame.Register();
        Backdrop();
        if (shot == "heroes-lineup")
        {
            for (var i = 0; i < Classes.Length; i++)
                Hero(Classes[i].Class, -7.7f + i * 2.2f, -2.6f, tier: 1 + i % 4, "Idle", 0.4f);
            return;
        }
        if (shot == "heroes-knight-skills")
        {
            KnightSkills();
            return;
        }
        var index = Array.FindIndex(Classes, c => shot.StartsWith($"heroes-{c.Name.ToLowerInvariant()}-"));
        var classType = Classes[index].Class;
        if (shot.EndsWith("-tiers"))
            for (var t = 0; t <= 4; t++)
                Hero(classType, -7.6f + t * 3.8f, -2.6f, t, "Idle", 0.4f);
        else
            PosesOf(classType, int.Parse(shot[(shot.LastIndexOf('-') + 1)..], CultureInfo.InvariantCulture) - 1);
    }

    /// <summary>One row of poses at once, winged so that the flying ones show: each state is entered so that all
    /// reach their moment on the same frame.</summary>
    private static void PosesOf(int classType, int row)
    {
        var heroes = new List<(BaseCharacter Hero, string State, float At)>();
        for (var p = 0; p < Poses[row].Length; p++)
        {
            var (state, at) = Poses[row][p];
            var hero = Hero(classType, -5.5f + p * 2.8f, -2.6f, 2, "Idle", 0)!;
            heroes.Add((hero, state == "Attack" ? AttackState(classType) : state, at));
        }
        var total = (int)(heroes.Max(h => h.At) / Time.DeltaTime) + 1;
        for (var tick = 0; tick <= total; tick++)
        {
            foreach (var (hero, state, at) in heroes)
                if (tick == total - (int)(at / Time.DeltaTime))
                    hero.Animator?.Play(state);
            Stage.RunTick();
        }
    }

    internal static void Backdrop()
    {
        Stage.Camera.Position = Vector2.Zero;
        var sky = new GameObject("Sky");
        sky.AddComponent<SpriteRenderer>().Sprite = "skies/field";
        sky.GetComponent<SpriteRenderer>()!.Size = new Vector2(19.2f, 10.8f);
        sky.GetComponent<SpriteRenderer>()!.SortingOrder = -2000;
        Stage.Add(sky);
        var ground = new GameObject("Ground");
        ground.Transform.LocalPosition = new Vector2(0, -3.6f);
        var g = ground.AddComponent<SpriteRenderer>();
        g.Sprite = "ground/field";
        g.Size = new Vector2(19.2f, 6.2f);
        g.SortingOrder = -1000;
        Stage.Add(ground);
    }

    /// <summary>A hero of the class dressed to a tier (0 bare), caught in a pose; a given wing replaces the tier's.</summary>
    internal static BaseCharacter? Hero(
        int classType,
        float x,
        float y,
        int tier,
        string pose,
        float at,
        long? wing = null
    )
    {
        var record = new CharacterData();
        record.CreateCharacter("Gallery", classType, false);
        record.HeroStatus = (byte)Math.Min(tier, 3);
        record.LeftHandItem = record.RightHandItem = record.ArmorItem = record.Wing = 0;
        if (tier > 0)
        {
            var family = classType / 16;
            record.ArmorItem = ItemUtils.CreateItem(ItemCategory.Armor, Tiers[family][tier - 1], tier * 4);
            var (left, right) = Gear[family];
            record.LeftHandItem = ItemUtils.CreateItem(left.Item1, left.Item2[tier - 1], tier * 3);
            if (right is { } r)
                record.RightHandItem = ItemUtils.CreateItem(r.Item1, r.Item2[tier - 1], tier * 3);
            if (tier >= 2)
                record.Wing = ItemUtils.CreateItem(ItemCategory.Wing, WingOf(classType, tier), Math.Min(tier * 5, 15));
        }
        if (wing is { } worn)
            record.Wing = worn;
        var hero = Figure(record, x, y);
        var state = pose == "Attack" ? AttackState(classType) : pose;
        hero.Animator?.Play(state);
        Stage.RunTick();
        var animator = hero.Animator!;
        // Ticks of the clip up to the pose's moment; the pose is written when drawn.
        var ticks = (int)(at / Time.DeltaTime);
        for (var i = 0; i < ticks && animator.StateName == state; i++)
            Stage.RunTick();
        return hero;
    }

    /// <summary>
    /// The hero of the record's class from its template, standing at a point as the record dresses it; it takes
    /// no input and does not act, so that it holds the pose it is given.
    /// </summary>
    internal static BaseCharacter Figure(CharacterData record, float x, float y)
    {
        Players.MainPlayer = record;
        var name = Templates.Names.First(n =>
            n.EndsWith("Char") && Templates.Get(n).GetComponent<BaseCharacter>()?.ClassType == record.ClassType
        );
        var copy = GameObject.Instantiate(Templates.Get(name));
        var hero = copy.GetComponent<BaseCharacter>()!;
        copy.Transform.Position = new Vector2(x, y);
        copy.SetActive(true);
        hero.IsDied = true;
        return hero;
    }

    /// <summary>The class's own wing of a tier: the second tier's ids run 16-31, the ancient ones from 32.</summary>
    private static int WingOf(int classType, int tier) =>
        GameData
            .AllItems.Where(m =>
                m.Category == ItemCategory.Wing
                && m.ForClass.Contains((ClassType)classType)
                && (tier == 2 ? m.Id is >= 16 and < 32 : m.Id >= 32)
            )
            .Select(m => (int)m.Id)
            .DefaultIfEmpty(tier == 2 ? 16 : 32)
            .First();

    internal static string AttackState(int classType) =>
        (classType / 16) switch
        {
            0 => "Slash",
            2 => "Shoot",
            3 => "Slash",
            6 => "Punch",
            7 => "Stab",
            _ => "Cast",
        };

    /// <summary>Each Knight skill cast by a Knight at its blow, facing right on top and left below.</summary>
    private static void KnightSkills()
    {
        (string Effect, string Clip, float Blow)[] casts =
        [
            ("Slash", "Slash", 0.24f),
            ("Stab", "Stab", 0.26f),
            ("PowerSlash", "PowerSlash", 0.36f),
            ("FallingSlash", "FallingSlash", 0.45f),
            ("Cyclone", "Cyclone", 0.14f),
            ("IceSlash", "IceSlash", 0.26f),
            ("WindStab", "WindStab", 0.3f),
            ("Quake", "Quake", 0.42f),
            ("CriticalStrike", "CriticalStrike", 0.28f),
            ("Crash", "Crash", 0.5f),
        ];
        var heroes = new List<(BaseCharacter Hero, int Cast)>();
        for (var i = 0; i < casts.Length; i++)
        {
            var left = i % 2 == 1;
            var x = -8 + (i / 2) * 4f;
            var y = left ? -4.2f : -0.6f;
            var hero = Hero(0, x, y, 2, "Idle", 0)!;
            hero.Transform.Yaw = left ? 180 : 0;
            heroes.Add((hero, i));
        }
        // Every clip reaches its blow on the same frame; then each skill is launched from its hero.
        var total = (int)(casts.Max(c => c.Blow) / Time.DeltaTime) + 1;
        for (var tick = 0; tick <= total; tick++)
        {
            foreach (var (hero, i) in heroes)
                if (tick == total - (int)(casts[i].Blow / Time.DeltaTime))
                    hero.Animator?.Play(casts[i].Clip);
            Stage.RunTick();
        }
        foreach (var (hero, i) in heroes)
            if (Templates.Exists(casts[i].Effect))
            {
                var o = GameObject.Instantiate(Templates.Get(casts[i].Effect));
                o.GetComponent<Vorlan.Game.Skills.BaseSkill>()?.Launch(hero);
            }
        for (var i = 0; i < 8; i++)
            Stage.RunTick();
    }
}
