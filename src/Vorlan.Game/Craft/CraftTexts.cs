/*
 * Supplies the wording of the machine's messages, each constant serving as both English text and
 * lookup key, as where CraftRun passes Crafting to L, so rewording one also changes its key.
 */
namespace Vorlan.Game.Craft;

/// <summary>The machine's fixed messages; each is its own translation key.</summary>
public static class CraftTexts
{
    public const string StarUnused =
        "You have Anti Lost Star in inventory but you have not used it yet, you will lost all resources if failed!\\nDo you want to continue?";

    public const string Confirm = "Are you sure that you want to combine these items?";
    public const string AdvancedOnly = "In order to craft, you have to play as Advanced Experience!";
    /// <summary>
    /// CraftRun shows this after an empty upload answer, once the inputs and coins are back.
    /// </summary>
    public const string NoInternet = "Could you please enable your internet connection!";
    public const string Crafting = "Crafting...";
    public const string MaxSocket = "Your item has been reached maximum socket slot!";
    public const string MaxGemLevel = "Your gem has been reached maximum level!";
    /// <summary>
    /// The closing | is part of the key.
    /// </summary>
    public const string SuccessRate = "Success rate: {0}%|";
    public const string AncientJewels = "{0} Ancient Jewel|";
    public const string Unknown = "Unknown";
    public const string MaxSocketSlot = "Max socket slot: {0}|";
}
