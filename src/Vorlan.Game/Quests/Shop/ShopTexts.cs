/*
 * Builds the multi-line detail text of a shop entry. Describe returns the plain shop description
 * for services and ordinary items; for gear it writes the classes, an empty line, the effect and
 * then the requirements into one StringBuilder. The helpers share that builder and append whole
 * lines through Line, so the order of the calls is the order on screen.
 */
using System.Text;
using Vorlan.Game.Data;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests.Shop;

/// <summary>The detail text of a shop entry: who can use the item, what it does and what it requires.</summary>
public static class ShopTexts
{
    public static string Describe(ShopModel entry)
    {
        var description = string.IsNullOrEmpty(entry.ShopDescription) ? "" : LB(entry.ShopDescription);
        // Gear leaves this description unused: AddEffect reads ShopDescription again for books,
        // arrows and pets, and the other gear shows figures only.
        if (entry.ItemModel is not { } model || !IsGear(model.Category))
            return description;

        var text = new StringBuilder();
        // One line for each class. The inner L translates the class name first, and the result
        // follows the bar as the value for {0}.
        foreach (var classType in model.ForClass)
            Line(text, L("{0} can use|" + L(classType.ToString())));
        Line(text, "");
        AddEffect(text, entry, model);
        AddRequirements(text, model);
        return text.ToString();
    }

    /// <summary>
    /// Keep this list in step with the switch in AddEffect: a category added only here would show
    /// classes and requirements but no effect.
    /// </summary>
    private static bool IsGear(ItemCategory category) =>
        category
            is ItemCategory.Armor
                or ItemCategory.Shield
                or ItemCategory.Sword
                or ItemCategory.Staff
                or ItemCategory.Bow
                or ItemCategory.Ring
                or ItemCategory.Pendant
                or ItemCategory.Book
                or ItemCategory.Pet
                or ItemCategory.Arrow
                or ItemCategory.Scepter;

    private static void AddEffect(StringBuilder text, ShopModel entry, ItemModel model)
    {
        switch (model.Category)
        {
            case ItemCategory.Armor or ItemCategory.Shield or ItemCategory.Ring:
                Line(text, L("Defense: {0}|" + model.Defense));
                break;
            case ItemCategory.Sword or ItemCategory.Bow or ItemCategory.Scepter:
                // Each value follows its own bar, in the order of the placeholders: damage 10 to
                // 15 gives the key "Damage: {0}~{1}|10|15".
                Line(text, L("Damage: {0}~{1}|" + model.MinDamage + "|" + model.MaxDamage));
                Line(text, L("Speed: {0}|" + model.Speed));
                // For a scepter IncreaseWizardPercent is shown as the pet damage bonus, not as
                // wizardry as on a staff.
                if (model.Category == ItemCategory.Scepter)
                    Line(
                        text,
                        "<b><color=#007BCC>"
                            + L("Increase Pet damage +")
                            + model.IncreaseWizardPercent
                            + "%</color></b>"
                    );
                break;
            case ItemCategory.Staff:
                // The percent sign is added after translation here, while the pendant's key
                // contains it, so the two are different keys.
                Line(text, L("Increase wizardry: {0}|" + model.IncreaseWizardPercent) + "%");
                break;
            case ItemCategory.Pendant:
                // The first class listed decides the wording: a pendant whose list starts with
                // Wizard shows wizardry, any other shows MinDamage as bonus damage.
                Line(
                    text,
                    model.ForClass.FirstOrDefault() == ClassType.Wizard
                        ? L("Increase wizardry: {0}%|" + model.IncreaseWizardPercent)
                        : L("Damage +{0}|" + model.MinDamage)
                );
                break;
            case ItemCategory.Book or ItemCategory.Arrow:
                Line(text, L(entry.ShopDescription ?? ""));
                break;
            case ItemCategory.Pet:
                Line(text, L("Used time:") + " " + TimeUtils.GetNiceTimeString(entry.PeriodSeconds));
                Line(text, LB(entry.ShopDescription ?? ""));
                break;
        }
    }

    private static void AddRequirements(StringBuilder text, ItemModel model)
    {
        Requirement(text, "Require Hero Level: {0}|", model.HeroLevelRequired);
        Requirement(text, "Require Level: {0}|", model.LevelRequired);
        Requirement(text, "Require strength: {0}|", model.StrengthRequired);
        Requirement(text, "Require agility: {0}|", model.AgileRequire);
        Requirement(text, "Require vitality: {0}|", model.VitalityRequired);
        Requirement(text, "Require energy: {0}|", model.EnergyRequired);
    }

    private static void Requirement(StringBuilder text, string key, int value)
    {
        // A requirement of zero or less gets no line. A value of 120 for level turns the key into
        // "Require Level: {0}|120".
        if (value > 0)
            Line(text, L(key + value));
    }

    /// <summary>
    /// The line break follows every line, so the finished text also ends with one.
    /// </summary>
    private static void Line(StringBuilder text, string line) => text.Append(line).Append('\n');
}
