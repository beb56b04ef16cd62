/*
 * Shows the crafting machine in one tab group and mode for each shot. Build saves a rich Knight,
 * loads the world and leaves the rest to a callback run half a second later. There Load copies the
 * item words that Inputs lists for the mode into the hero's craft cells, after which the dialog is
 * opened and switched to that mode.
 */
using Vorlan.Game.Craft;

namespace Vorlan.Dev.Gallery;

/// <summary>The crafting machine on each tab group, loaded with what the group's first recipe asks for.</summary>
public sealed class CraftMachinePage : GalleryPage
{
    /// <summary>
    /// Mode serves both as the tab button to press and as the key into Inputs. The last two entries
    /// share type and mode, so the shot's name alone decides in Build whether the machine stays
    /// empty.
    /// </summary>
    private static readonly (string Shot, int Type, int Mode)[] Groups =
    [
        ("craft-0-inventory", MachineTabs.Inventory, 2),
        ("craft-1-weapons", MachineTabs.Enhancement, 4),
        ("craft-2-fenrir", MachineTabs.Fenrir, 10),
        ("craft-3-sockets", MachineTabs.Sockets, 13),
        ("craft-4-ancient-wing", MachineTabs.AncientWing, 16),
        ("craft-5-ghost", MachineTabs.Ghost, 20),
        ("craft-6-earring", MachineTabs.Earring, 22),
        ("craft-empty", MachineTabs.Inventory, 1),
        ("craft-upgrade", MachineTabs.Inventory, 1),
    ];

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => Groups.Select(g => g.Shot);

    /// <summary>
    /// Has to exceed the half second OpenSoon waits, or the picture would be taken before the
    /// dialog opens; the rest gives the dialog about a second on screen.
    /// </summary>
    public override double Seconds => 1.5;

    public override void Build(string shot, GalleryContext context)
    {
        var (_, type, mode) = Groups.First(g => g.Shot == shot);
        var hero = SavedHero(CharacterData.Knight);
        hero.Level = 87;
        hero.HasSeenTutorial = true;
        hero.Coin = 600_000_000;
        hero.Save(false);
        Stage.LoadSceneNow(VorlanLoader.World1);
        OpenSoon(() =>
        {
            // Entering the world gives the machine's items back, so it is loaded only now.
            if (shot != "craft-empty")
                Load(hero, Inputs(mode));
            CraftDialog.instance?.Open(type);
            CraftDialog.instance?.OnTabButton(mode);
        });
    }

    private static void Load(CharacterData hero, long[] words)
    {
        // Stops at the shorter of the two: words beyond the craft cells are dropped, and cells
        // beyond the words keep what they held.
        for (var i = 0; i < words.Length && i < CharacterData.CraftCells; i++)
            hero.CraftItems![i] = words[i];
    }

    /// <summary>
    /// Sets options 0 up to options - 1, so 8 sets indices 0 to 7; each call returns a new word,
    /// which has to be carried on.
    /// </summary>
    private static long Item(ItemCategory category, int id, int level = 0, int options = 0)
    {
        var word = ItemUtils.CreateItem(category, id, level);
        for (var i = 0; i < options; i++)
            word = ItemUtils.SetOption(word, i);
        return word;
    }

    private static long Gem(int id, int level = 0) => Item(ItemCategory.Gem, id, level);

    private static long[] Many(int count, Func<long> make) => Enumerable.Range(0, count).Select(_ => make()).ToArray();

    private static long Stack(int id) => ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Event, id), 5);

    /// <summary>
    /// One word fills one cell, in the order listed: mode 4 gives a sword, a jewel and eight gems,
    /// ten cells in all. A mode not listed here gives an empty array and so leaves the cells alone.
    /// </summary>
    private static long[] Inputs(int mode) =>
        mode switch
        {
            1 => [Item(ItemCategory.Sword, 1, 15, 8), Gem(Gems.GoldenTopaz)],
            2 => [Item(ItemCategory.Armor, 1, 10, 6), Gem(Gems.SignOfDove), Gem(Gems.GoldenTopaz)],
            4 => [Item(ItemCategory.Sword, 1, 15, 8), Gem(Gems.JewelOfEnhancement), .. Many(8, () => Gem(10))],
            10 =>
            [
                .. Many(4, () => Stack(MachineItems.SplinterOfArmor)),
                .. Many(4, () => Stack(MachineItems.AmuletOfTheGuardian)),
                Gem(10),
            ],
            13 =>
            [
                Item(ItemCategory.Armor, 1, 15, 6),
                Gem(Gems.DarkSphere),
                .. Many(6, () => Gem(10)),
                Gem(14),
                Gem(14),
            ],
            16 => [Item(ItemCategory.Wing, 16, 15, 8), Gem(Gems.EssenceOfTheGod), Gem(10)],
            20 => [Gem(MachineItems.GhostFlute), .. Many(8, () => Gem(10))],
            22 =>
            [
                .. Enumerable.Range(1, 5).Select(id => Item(ItemCategory.Unidentified, id)),
                Gem(Gems.OrbOfUniversal),
                Gem(MachineItems.GoldenTopazBundle),
            ],
            _ => [],
        };
}
