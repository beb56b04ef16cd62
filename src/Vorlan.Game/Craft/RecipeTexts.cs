/*
 * Holds the wording of the machine's tabs in three parallel arrays of 22 entries, the number in
 * RecipeBook.Tabs. The entry for tab n is at index n - 1 in each array, so Earring, tab 22, is at
 * index 21. Nothing here takes part in a craft: the recipes' Test methods and CraftRun apply the
 * rules, and a price or count changed there needs the same change here by hand. An entry added to
 * or removed from one array alone would pair the later tabs with another tab's texts.
 */
namespace Vorlan.Game.Craft;

/// <summary>
/// What each tab says: its label, its description (what it gives and what a failure takes) and its four
/// requirement rows. Every text is its own translation key; "\n" breaks a line.
/// </summary>
public static class RecipeTexts
{
    /// <summary>
    /// The order follows Recipe.Mode. MachineTabs.ModesOf returns tab numbers, so its Sockets group
    /// of 13, 14 and 15 stands at indexes 12, 13 and 14: Socket, Extract Gem and Gem Fusion. Help
    /// at index 8 belongs to tab 9, for which RecipeBook.Get returns null. It must keep its place:
    /// without it tab 10 would read Fenrir instead of Broken Horn. For the same reason an index
    /// here does not fit RecipeBook.All, which has no entry for tab 9: its index 8 is
    /// CreateBrokenHorn.
    /// </summary>
    public static readonly string[] TabLabels =
    [
        "+16 to +20",
        "Wing",
        "Wing II",
        "Infinity",
        "God Item",
        "Axe Gem",
        "Dark Raven",
        "Dark Horse",
        "Help",
        "Broken Horn",
        "Fenrir",
        "Evolution",
        "Socket",
        "Extract Gem",
        "Gem Fusion",
        "Ancient Wing",
        "Bundle",
        "Unbundle",
        "Ghost Flute",
        "Ghost Fenrir",
        "Five Elements",
        "Earring",
    ];

    /// <summary>
    /// The doubled backslash puts a backslash and the letter n into the string, not a newline
    /// character, and both are part of the key. The losses described follow from CraftRun: Pay
    /// empties the filled cells not listed in Plan.Kept before the roll, and a failure returns only
    /// what the recipe's Fail puts back. The roll is tested against Plan.Applied, held apart from
    /// Plan.Rate, so a text can name a chance below the rate shown. For a wing shown at 60%, 85% of
    /// that is 51, so rolls 0 to 50 succeed.
    /// </summary>
    public static readonly string[] DescriptionString =
    [
        "Raises an item of +15 to +19 by one level, for 2 Ancient Jewels and 1,000,000 coins at +15 and one more jewel and one million more coins for each level above.\\nFailure: everything is lost. With an Anti Lost Star in the machine the item comes back at a much lower level.\\nWings succeed at 85% of the rate shown.",
        "Makes a random wing of the first tier.\\nFailure: everything is lost. With an Anti Lost Star in the machine the item comes back, losing at most one option.",
        "Turns a first-tier wing into a random wing of the second tier. A Sign of Kingdom, of Guard or of Platinum may call a rarer one.\\nFailure: everything is lost. With an Anti Lost Star the wing comes back, losing at most one option.",
        "Raises the infinity level of a weapon by one, up to 7.\\nFailure: everything is lost. With an Anti Lost Star the weapon comes back, losing at most one option.\\nWeapons of hero level 2 and above succeed less often than the rate shown.",
        "Makes a hero item of the highest tier. All eight items super, or one or two Signs of Class for missing super items, or an Axe Gem make it part of a god set.\\nFailure: everything is lost. With an Anti Lost Star (and no Axe Gem) the eight items come back at a low level, each losing at most one option.",
        "Three Lesser Axe Gems make an Axe Gem; three Axe Gems make a Greater Axe Gem.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Brings back a Dark Raven at level 1.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Brings back a Dark Horse at level 1.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Drag items from your inventory into the twelve cells, choose a recipe and press Combine.\\nRows turn green when they are met. Everything in the machine is used up, whatever the outcome, so bring only what the recipe asks for.\\nAn Anti Lost Star in the machine saves the main item of some recipes from a failure.",
        "Makes a Broken Horn. This recipe never fails.",
        "Makes a Dark Wolf (Horn of Fenrir) at level 1.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Makes a new Dark Wolf at level 1: a wolf of destruction from a weapon, of protection from an armour or shield. The old wolf and the item are used up.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Adds one empty socket to an item.\\nFailure: everything is lost. With an Anti Lost Star the item comes back, losing at most one option.",
        "Breaks one socketed gem out of an item; the gem is destroyed and the socket stays.\\nFailure: the item comes back. Without an Anti Lost Star it also loses one socket.",
        "Fuses three equal socket gems into one of the next level, up to 5. A super gem among them makes the result super.\\nFailure: the gems are lost. With an Anti Lost Star one gem comes back.",
        "Makes an ancient wing with special options. A Sign of Kingdom or of Guard may call a rarer one.\\nFailure: everything is lost. With an Anti Lost Star the wing comes back, losing at most one option.",
        "Ten jewels of one kind become one bundle. Always succeeds; everything else in the machine is used up too.",
        "A bundle becomes its ten jewels again, in cells 1 to 10. Always succeeds; everything else in the machine is used up too.",
        "Makes a Ghost Flute with a number from 0 to 99: the lower, the better its chance in the Ghost Fenrir.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Turns a Golden Dark Wolf into a Ghost wolf when the flute's number is below the rate. The wolf stays in its cell.\\nFailure: the other items are lost and the wolf loses a third of its health.",
        "Makes a Five Elements Gem of the level of the five gems.\\nFailure: everything is lost, an Anti Lost Star too.",
        "Makes an earring with random options. Only in online play; every craft is reported to the server.\\nFailure: everything is lost, an Anti Lost Star too.",
    ];

    /// <summary>
    /// The arguments follow the row numbers of the assessment, with coins last because CoinRow
    /// marks row 3. In the first entry a +17 item needs 2 + 2 = 4 jewels and 3,000,000 coins, and a
    /// +19 item 6 jewels and 5,000,000. Tab 9 has no requirements and uses its four rows for the
    /// steps of a craft. The Fenrir entry names two sums because the row test and Plan.Cost, which
    /// Pay subtracts, are separate values: a player with 150,000,000 coins fails the row although
    /// only 20,000,000 would be taken.
    /// </summary>
    public static readonly CraftNeeded[] UpgradeNeeded =
    [
        new(
            "An item of +15 to +19 (no pet)",
            "Ancient Jewels: 2 for +15, one more per level",
            "1 Golden Topaz",
            "Coins: 1,000,000 for +15, one million more per level"
        ),
        new("An item of +10 or more with 6 or more options", "1 Sign of Dove", "1 Golden Topaz", "Coins: 5,000,000"),
        new(
            "A first-tier wing of +10 or more with 6 or more options",
            "1 Feather of Icarus",
            "1 Golden Topaz",
            "Coins: 10,000,000"
        ),
        new(
            "A weapon of +15 or more with all 8 options",
            "1 Jewel of Enhancement",
            "8 Golden Topaz",
            "Coins: 1,000,000,000"
        ),
        new(
            "A hero item (+15, all 8 options) of each of the 8 classes, or 7 and a Sign of Class, or 6 and two, or an Axe Gem",
            "1 Spirit of the God",
            "1 Essence of the God",
            "Coins: 2,000,000,000"
        ),
        new("3 Lesser Axe Gems, or 3 Axe Gems", "5 Jewels of Enhancement", "2 Golden Topaz", "Coins: 1,100,000,000"),
        new("1 Soul of Dark Raven", "5 Ancient Jewels", "1 Golden Topaz", "Coins: 5,000,000"),
        new("1 Horn of Dark Horse", "10 Ancient Jewels", "1 Golden Topaz", "Coins: 10,000,000"),
        new(
            "1. Put the items into the cells",
            "2. Choose the recipe's tab",
            "3. Check that every row is green",
            "4. Press Combine and confirm"
        ),
        new(
            "4 stacks of 5 or more Splinters of Armor",
            "4 stacks of 5 or more Amulets of the Guardian",
            "1 Golden Topaz",
            "Coins: 100,000,000"
        ),
        new(
            "6 Broken Horns",
            "4 stacks of 5 or more Claws of the Hellhound",
            "1 Golden Topaz",
            "Coins: 200,000,000 needed, 20,000,000 taken"
        ),
        new(
            "A Dark Wolf at full health (the first one counts)",
            "A weapon +15 of infinity 4 or more, or a super hero armour or shield +15 with all 8 options",
            "8 Golden Topaz",
            "Coins: 350,000,000"
        ),
        new(
            "An item of +15 or more with 6 or more options (no wing)",
            "1 Dark Sphere",
            "6 Golden Topaz and 3 Jewels of Enhancement",
            "Coins: 500,000,000"
        ),
        new("An item with a gem in a socket", "1 Extractor Stone", "6 Golden Topaz", "Coins: 100,000,000"),
        new(
            "3 socket gems of one kind, level and type",
            "A super one among them makes the result super",
            "1 Golden Topaz",
            "Coins: 10,000,000"
        ),
        new(
            "A second-tier wing of +15 or more with all 8 options",
            "1 Essence of the God",
            "1 Golden Topaz and 1 Ancient Feather",
            "Coins: 120,000,000"
        ),
        new(
            "10 Ancient Jewels, 10 Golden Topaz or 10 Jewels of Enhancement",
            "Gives a bundle of them (Jewels of Enhancement: a Scroll of Identify)",
            "The first jewel in the machine chooses the kind",
            "Coins: 1,000,000"
        ),
        new(
            "1 Scroll of Identify, Bundle of Ancient Jewels or Bundle of Golden Topaz",
            "Gives 10 Jewels of Enhancement, Ancient Jewels or Golden Topaz",
            "Needs ten free cells",
            "Coins: 5,000,000"
        ),
        new("1 Call of Ghost", "1 Ghost Fang", "1 Golden Topaz", "Coins: 100,000,000"),
        new(
            "A Golden Dark Wolf with 2 or more health (the first one counts)",
            "1 Ghost Flute",
            "8 Golden Topaz",
            "Coins: 550,000,000"
        ),
        new(
            "Gems of Stone, Venom, Frost, Flame and Storms, all of one level above 0",
            "1 Dark Sphere",
            "1 Extractor Stone",
            "Coins: 150,000,000"
        ),
        new(
            "One each of the Unidentified Armor, Weapon, Ring, Pendant and Guard",
            "1 Orb of Universal",
            "1 Bundle of Golden Topaz",
            "Coins: 200,000,000"
        ),
    ];
}
