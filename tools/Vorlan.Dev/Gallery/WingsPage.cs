/*
 * Draws the wing items in two kinds of picture: one sheet of icons, and heroes wearing the wings.
 * Shots writes tier, part and moment into the name, and Build splits the name on its dashes to
 * choose the wings and the animation, so the order of those fields must stay the same in both.
 * Both kinds read the same list, sorted by id and grouped by Tier.
 */
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// Every wing and cape: its icon at cell size, and worn by a hero of its first class, in the air and in the
/// class's attack, facing right on top and left below, a tier to a picture.
/// </summary>
public sealed class WingsPage : GalleryPage
{
    private static readonly string[] Moments = ["air", "attack", "walk"];

    /// <summary>
    /// With two parts to a tier in Shots, this gives room for eight wings of a tier; a ninth would
    /// get an icon but no hero.
    /// </summary>
    private const int PerShot = 4;

    public override string Folder => "heroes";

    public override double Seconds => 0;

    private static List<ItemModel> Wings =>
        GameData.AllItems.Where(m => m.Category == ItemCategory.Wing).OrderBy(m => m.Id).ToList();

    /// <summary>
    /// The tier comes from the id alone: 15 is tier 1, 16 is tier 2, and 32 and above are tier 3.
    /// </summary>
    private static int Tier(ItemModel model) =>
        model.Id switch
        {
            < 16 => 1,
            < 32 => 2,
            _ => 3,
        };

    public override IEnumerable<string> Shots(GalleryContext context)
    {
        yield return "wings-icons";
        for (var tier = 1; tier <= 3; tier++)
        for (var part = 1; part <= 2; part++)
            foreach (var moment in Moments)
                yield return $"wings-tier-{tier}-{part}-{moment}";
    }

    public override void Build(string shot, GalleryContext context)
    {
        GameFixture.Start();
        VorlanGame.Register();
        HeroesPage.Backdrop();
        if (shot == "wings-icons")
        {
            Icons();
            return;
        }
        // "wings-tier-2-1-attack" splits into wings, tier, 2, 1, attack, so the values sit at
        // indexes 2, 3 and 4.
        var parts = shot.Split('-');
        var tier = int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture);
        var part = int.Parse(parts[3], System.Globalization.CultureInfo.InvariantCulture);
        var moment = parts[4];
        // Part 1 takes the first four wings of the tier and part 2 skips those four; a part with
        // no wings left gives a picture without heroes.
        var wings = Wings.Where(m => Tier(m) == tier).Skip((part - 1) * PerShot).Take(PerShot).ToList();
        var heroes = new List<(Vorlan.Game.Hero.BaseCharacter Hero, string State)>();
        for (var i = 0; i < wings.Count; i++)
            foreach (var left in new[] { false, true })
            {
                // A wing must name at least one class, or this index throws.
                var classType = (int)wings[i].ForClass[0];
                var wing = ItemUtils.CreateItem(ItemCategory.Wing, wings[i].Id, 9);
                var x = -6.6f + i * 4.4f;
                var hero = HeroesPage.Hero(classType, x, left ? -4.3f : -0.9f, 1, "Idle", 0, wing)!;
                hero.Transform.Yaw = left ? 180 : 0;
                var state = moment switch
                {
                    "attack" => HeroesPage.AttackState(classType),
                    "walk" => "WalkAir",
                    _ => "IdleAir",
                };
                heroes.Add((hero, state));
            }
        foreach (var (hero, state) in heroes)
            hero.Animator?.Play(state);
        // Seconds is 0 on this page, so Build itself runs the ticks that bring the animation to
        // the wanted pose.
        var ticks = moment == "attack" ? 14 : 24;
        for (var i = 0; i < ticks; i++)
            Stage.RunTick();
    }

    /// <summary>The icons in filled slots of the inventory's cell size (96 px at 1080), a tier to a row.</summary>
    private static void Icons()
    {
        const float cell = 0.96f;
        var wings = Wings;
        for (var tier = 1; tier <= 3; tier++)
        {
            var row = wings.Where(m => Tier(m) == tier).ToList();
            for (var i = 0; i < row.Count; i++)
            {
                // Tiers 1, 2 and 3 lie at y = 2.2, 0 and -2.2; the small copy of each icon goes
                // 1.1 lower, halfway to the next row.
                var at = new Vector2(-4.5f + i * 1.3f, 2.2f - (tier - 1) * 2.2f);
                Add("ui/slot-filled", at, cell, 0);
                Add(row[i].Image ?? "", at, cell * 0.8f, 1);
                Add(row[i].Image ?? "", at + new Vector2(0, -1.1f), cell * 0.4f, 1);
            }
        }
    }

    private static void Add(string sprite, Vector2 at, float size, int order)
    {
        var o = new GameObject(sprite);
        o.Transform.Position = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = new Vector2(size, size);
        // The slot is added with order 0 and the icon with 1, which keeps the icon in front.
        r.SortingOrder = 3000 + order;
        Stage.Add(o);
    }
}
