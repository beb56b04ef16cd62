using Vorlan.Game.Hero;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// The class mechanics a hero earns rather than casts, each pressed from the hot-bar as a player would: the
/// MagicKnight's Magic React over a tripled slash, the Summoner's poison ticking on the boars after the cloud has
/// gone, and the Fighter's two-axe dual blow.
/// </summary>
public sealed class MechanicsPage : GalleryPage
{
    private sealed record Shot(string Name, double Seconds);

    private static readonly Shot[] All =
    [
        new("mk-magic-react", 0.8),
        new("summoner-poison", 2.75),
        new("fighter-dual-axe", 0.62),
    ];

    private double _seconds;

    public override string Folder => "skills";

    public override double Seconds => _seconds;

    public override IEnumerable<string> Shots(GalleryContext context) => All.Select(s => s.Name);

    public override void Build(string shot, GalleryContext context)
    {
        _seconds = All.First(s => s.Name == shot).Seconds;
        switch (shot)
        {
            case "mk-magic-react":
                MagicReact();
                break;
            case "summoner-poison":
                Press(CharacterData.Summoner, "SummonerChar", PoisonCloud, r => r.Energy = 3000);
                break;
            default:
                Press(
                    CharacterData.Fighter,
                    "FighterChar",
                    AxeSlash,
                    r =>
                    {
                        r.LeftHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 96);
                        r.RightHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 97);
                    }
                );
                break;
        }
    }

    private const int OneSlash = 768;
    private const int MagicReactPassive = 803;
    private const int PoisonCloud = 1024;
    private const int AxeSlash = 1540;

    /// <summary>A chipped blade and a full passive: the react starts from the hero's own rule, then he slashes.</summary>
    private static void MagicReact()
    {
        var hero = Press(
            CharacterData.MagicKnight,
            "MagicKnightChar",
            OneSlash,
            r =>
            {
                r.LeftHandItem = ItemUtils.SetChipAttribute(ItemUtils.CreateItem(ItemCategory.Sword, 14));
                while (r.GetSkillPoint(MagicReactPassive) < 100)
                    r.AddSkillPoint(MagicReactPassive);
            },
            press: false
        );
        for (var i = 0; i < 100 && !hero.IsUsingMagicReact; i++)
            hero.CheckActiveMagicReact();
        hero.Attack(0, true);
    }

    /// <summary>The hero of a class with one skill learned on the main slot, and the slot pressed.</summary>
    private static BaseCharacter Press(
        int classType,
        string template,
        int skillId,
        Action<CharacterData> dress,
        bool press = true
    )
    {
        var hero = SkillsPage.Fighting(
            classType,
            template,
            left: false,
            r =>
            {
                // The hero strikes where he stands, and every number shows.
                GameConfig.AutoFindTarget = false;
                GameConfig.ShowDamage = true;
                r.Level = 250;
                dress(r);
                r.LearnOnSlot(skillId, 0, 40);
            }
        );
        // Three of the field's monsters stand still ahead and last, so the picture shows what the blow left on
        // them; the rest wait off the picture.
        var k = 0;
        foreach (var monster in GameController.instance!.Monsters.ToList())
        {
            monster.delayAction = float.MaxValue;
            monster.Health = monster.CurrentHealth = 50_000_000;
            var x = k < 3 ? 1.6f + 1.1f * k : 40;
            monster.SetPositionImmediately(hero.Transform.Position + new Vector2(x, 0.2f * (k % 2)));
            monster.Transform.Yaw = 180;
            k++;
        }
        hero.CalculateAttributes();
        Players.MainPlayer.CurrentMana = Players.MainPlayer.Mana = 100_000;
        if (press)
            hero.Attack(0, true);
        return hero;
    }
}
