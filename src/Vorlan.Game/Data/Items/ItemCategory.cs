/*
 * Numbers the item kinds as stored in the low five bits of an item word, so values must stay
 * within 0-31 and renumbering changes what existing words mean.
 */
namespace Vorlan.Game.Data.Items;

/// <summary>The category of an item: bits 0-4 of the item word.</summary>
public enum ItemCategory
{
    None = 0,
    Armor = 1,
    Shield = 2,
    Sword = 3,
    Staff = 4,
    Bow = 5,
    Gem = 6,
    Misc = 7,
    Consumable = 8,
    Charm = 9,
    Box = 10,
    Ring = 11,
    Pendant = 12,
    Quest = 13,
    Wing = 14,
    Book = 15,
    Pet = 16,
    Arrow = 17,
    Recipe = 18,
    Formula = 19,
    Event = 20,
    Scepter = 21,
    EventNotCombine = 22,
    Unidentified = 23,
    Earring = 24,
    Mystery = 25,
}
