/*
 * Gives the outcomes of jewel operations distinct integer codes, 0 for done and 1 to 3 for losses
 * from heavy to light.
 */
namespace Vorlan.Game.Data.Characters;

/// <summary>The answers of the jewel operations.</summary>
public static class JewelResult
{
    public const int Done = 0;
    public const int HeavyLoss = 1;
    public const int MiddleLoss = 2;
    public const int LightLoss = 3;
    public const int AtMaximum = 4;
    public const int PetNotEligible = 5;
    public const int NoSuitableItem = 6;
    public const int WrongJewel = 7;
}
