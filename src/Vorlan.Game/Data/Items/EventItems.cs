namespace Vorlan.Game.Data.Items;

/// <summary>The ids of the Event kinds (category 20) that rules name.</summary>
public static class EventItems
{
    public const int AmuletOfTheGuardian = 96;
    public const int SplinterOfArmor = 97;
    public const int ClawOfTheHellhound = 98;
    public const int AncientCoin = 99;
    public const int NorthernMapPiece = 100;
    public const int EasternMapPiece = 101;
    public const int WesternMapPiece = 102;
}
