/*
 * Names the gem ids that the drop, reward and socket rules use together with ItemCategory.Gem. An
 * id is stored in bits 8-15 of the item word, so it has to stay within 0-255. Two runs of ids act
 * as ranges: the generators draw between the first and last constant, so the ids between them need
 * to stay contiguous.
 */
namespace Vorlan.Game.Data.Items;

/// <summary>The ids of the Gem kinds (category 6) that rules name.</summary>
[Ids(IdKind.Item, Category = ItemCategory.Gem)]
public static class Gems
{
    public const int AncientJewel = 1;

    /// <summary>Runes 2-9 add options.</summary>
    public const int FirstRune = 2;

    /// <summary>
    /// Inclusive end of the draw in QuestDrop.
    /// </summary>
    public const int LastRune = 9;
    public const int GoldenTopaz = 10;
    public const int SignOfDove = 11;
    public const int AntiLostStar = 12;
    public const int FeatherOfIcarus = 13;
    public const int JewelOfEnhancement = 14;
    public const int EssenceOfTheGod = 15;
    public const int SpiritOfTheGod = 16;
    public const int TowerSigil = 17;
    public const int LesserAxeGem = 18;
    public const int SoulOfDarkRaven = 22;
    public const int HornOfDarkHorse = 23;
    public const int DarkSphere = 25;

    /// <summary>Socket gems 26-32: physical, poison, ice, fire, lightning, summon, curse.</summary>
    public const int FirstSocketGem = 26;

    /// <summary>
    /// The socket colour is the id minus 25, so 26-32 give colours 1-7.
    /// </summary>
    public const int LastSocketGem = 32;
    public const int ExtractorStone = 33;
    public const int AncientFeather = 34;
    public const int SignOfClass = 36;

    /// <summary>Both identify an Unidentified item.</summary>
    public const int ScrollOfIdentify = 37;

    public const int JewelOfInfinity = 38;
    public const int GreatGeneralFlag = 55;
    public const int FiveElementsGem = 56;
    public const int OrbOfUniversal = 57;
    public const int PrimevalCrystal = 58;
    public const int ScrollOfMastery = 59;
    public const int RavensCrest = 60;
}
