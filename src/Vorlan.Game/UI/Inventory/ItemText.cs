using System.Globalization;
using System.Text;
using Vorlan.Game.Hero.Pets;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

/// <summary>
/// Writes the title and the rich-text body of an item's description for the character in play, section by
/// section: class lines, the category's values, requirements, options, sockets and the god set.
/// </summary>
public sealed partial class ItemText(
    long item,
    ItemModel model,
    bool isMine,
    long extInfo,
    List<long>? socketInfo,
    int presetGodType,
    int presetGodCount,
    int presetClassType
)
{
    /// <summary>Element multipliers by element or gem level 1-5.</summary>
    public static readonly int[] ElementMultiplier = [2, 5, 20, 50, 100];

    private readonly StringBuilder _b = new();
    private readonly CharacterData _p = Players.MainPlayer;

    public string Title { get; private set; } = "";

    /// <summary>The amount a sale counts: a potion stack's size, else 1.</summary>
    public int Quality { get; private set; } = 1;

    public bool GodSetShown { get; private set; }

    private int Category => (int)model.Category;

    private int Id => model.Id;

    private int Level => ItemUtils.GetLevel(item);

    private int Serial => ItemUtils.GetSerial(item);

    private bool Legend => ItemUtils.IsLegendItem(item, extInfo);

    private bool Super => ItemUtils.IsSuper(item);

    private static string T(string key) => L(key);

    private static string T1(string key) => L(key, true);

    private static string F(string key, object value) =>
        L(key + "|" + Convert.ToString(value, CultureInfo.InvariantCulture));

    private ItemText W(params object[] parts)
    {
        foreach (var part in parts)
            _b.Append(Convert.ToString(part, CultureInfo.InvariantCulture));
        return this;
    }

    public string Build()
    {
        WriteTitle();
        Primitive();
        BronzeRaven();
        ClassLines();
        CategorySection();
        Requirements();
        Earring();
        WingExtras();
        Options();
        ChipNotes();
        FighterNote();
        WolfStorm();
        if (model.Category == ItemCategory.Gem)
            W("<color=#007BCC>", LB(model.Description ?? ""), "</color>");
        var harmony = ItemUtils.HasHarmony(item);
        if (harmony)
            W("\n", ItemUtils.GetHarmonyText(Category), "\n");
        LegendOptions(harmony);
        Infinity();
        Sockets();
        GodSet();
        return _b.ToString();
    }

    private void WriteTitle()
    {
        var title = T(model.Name ?? "");
        if (
            model.Category
                is not (ItemCategory.Quest or ItemCategory.Pet or ItemCategory.EventNotCombine or ItemCategory.Mystery)
            && Level >= 1
        )
            title += "+" + Level;
        if (Super && model.Category != ItemCategory.Gem)
            title = "<color=green>" + title + " - " + T("Super") + "</color>";
        else if (Legend)
            title = "<color=purple>" + title + " - " + T("Legend") + "</color>";
        Title = title;
    }

    private void Primitive()
    {
        if (!ItemUtils.IsPrimitiveCategory(Category) || !ItemUtils.IsPrimitive(item, extInfo))
            return;
        var kind = ItemUtils.PrimitiveGender(item, extInfo) != 0 ? T("For Physical Classes") : T("For Magical Classes");
        W("<color=#D45C00>", T("Primitive Attribute"), "\n", "(", kind, ")", "</color>", "\n", "\n");
    }

    private void BronzeRaven()
    {
        if (
            model.Category == ItemCategory.Pet
            && Id == CharacterData.DarkRavenId
            && DarkRaven.GetDarRavenType(Serial, extInfo) == 1
        )
            W("(<b><color=#4d0b0b>", T("Bronze Level"), "</color></b>)\n\n");
    }

    private void ClassLines()
    {
        foreach (var c in model.ForClass)
            W(
                (int)c == _p.ClassType ? "<color=#181818>" : "<color=red>",
                F("{0} can use", T(ClassName((int)c))),
                "</color>\n"
            );
        if (model.ForClass.Count > 0)
            W("\n");
    }

    public static string ClassName(int classType) =>
        (classType / 16) switch
        {
            0 => "Knight",
            1 => "Wizard",
            2 => "Archer",
            3 => "MagicKnight",
            4 => "Warlord",
            5 => "Summoner",
            6 => "Fighter",
            _ => "Lancer",
        };

    private void CategorySection()
    {
        switch (model.Category)
        {
            case ItemCategory.Armor or ItemCategory.Shield or ItemCategory.Ring:
                W(T1("Defense:"), Defense(), "\n");
                break;
            case ItemCategory.Sword or ItemCategory.Bow or ItemCategory.Scepter:
                W(T1("Damage:"), _p.GetWeaponMinDamage(item, Legend), "~", _p.GetWeaponMaxDamage(item, Legend), "\n");
                W(T1("Speed:"), model.Speed, "\n");
                if (model.Category == ItemCategory.Scepter)
                    W("<b><color=#007BCC>", T("Increase Pet damage +"), PetPercent(item, model), "%</color></b>\n");
                break;
            case ItemCategory.Staff:
                W(T1("Increase wizardry:"), _p.GetAdditionalWizardlyDamage(item, Legend), "%\n");
                W(T1("Speed:"), model.Speed, "\n");
                break;
            case ItemCategory.Gem:
                GemLines();
                break;
            case ItemCategory.Consumable:
                Quality = ItemUtils.GetAmount(item);
                W(T1("Quantity:"), Quality, "\n");
                break;
            case ItemCategory.Box or ItemCategory.Quest:
                W(LB(model.Description ?? ""));
                break;
            case ItemCategory.Pendant:
                if (
                    model.ForClass.Count > 0
                    && (int)model.ForClass[0] is CharacterData.Wizard or CharacterData.Summoner
                )
                    W(T1("Increase wizardry:"), _p.GetAdditionalWizardlyDamage(item, Legend), "%\n");
                else
                    W(F("Damage +{0}", _p.GetWeaponMinDamage(item, Legend)), "\n");
                break;
            case ItemCategory.Wing:
                var legend16 = extInfo != 0 && Legend;
                var d = _p.GetItemDefense(item);
                var g = _p.GetWingDamagePlus(item);
                W(T1("Defense:"), legend16 ? (int)(d * 1.6f) : d, "\n");
                W(T1("Increase damage:"), legend16 ? (int)(g * 1.6f) : g, "\n");
                W(T("Movement speed: +"), _p.GetWingMovementPlus(item), "%\n");
                W(T("Attack speed: +"), model.Speed, "\n");
                break;
            case ItemCategory.Book:
                BookLines();
                break;
            case ItemCategory.Pet:
                PetLines();
                break;
            case ItemCategory.Arrow:
                ArrowLines();
                break;
            case ItemCategory.Event or ItemCategory.EventNotCombine:
                W(LB(model.Description ?? ""), "\n");
                break;
            case ItemCategory.Unidentified:
                W(LB("Unidentified"), "\n\n");
                W("<color=#007BCC>", T("When identify this item, you'll get powerful item."), "</color>\n");
                W("<color=#007BCC>", T("Use Scroll of Identify or Jewel of Infinity+1 to identify."), "</color>\n");
                break;
            case ItemCategory.Mystery:
                W(T("Accumulate points from doing quest to exchange for gifts."), "\n\n", "<color=#005685>");
                W(F("Mystery point: {0}", ItemUtils.GetMysteryPoint(item)), "\n\n", "</color>");
                break;
        }
    }

    private int Defense()
    {
        var d = _p.GetItemDefense(item);
        return extInfo != 0 && Legend ? (int)(d * 1.6f) : d;
    }

    private static int PetPercent(long scepter, ItemModel m) =>
        (int)(m.IncreaseWizardPercent + ItemUtils.GetLevel(scepter) * m.BaseMultiplePetDamage);

    private void Requirements()
    {
        Requirement(model.HeroLevelRequired, _p.HeroStatus, "Require Hero level:");
        Requirement(model.LevelRequired, _p.Level, "Require level:");
        Requirement(model.StrengthRequired, _p.Strength, "Require strength:");
        Requirement(model.AgileRequire, _p.Agility, "Require agility:");
        Requirement(model.VitalityRequired, _p.Vitality, "Require vitality:");
        Requirement(model.EnergyRequired, _p.Energy, "Require energy:");
    }

    private void Requirement(int required, int have, string label)
    {
        if (required <= 0)
            return;
        var line = T1(label) + required;
        if (have < required)
            W("<color=red>", line, " (", T("lack"), " ", required - have, ")</color>\n");
        else
            W(line, "\n");
    }

    private static readonly string[] EarringFormats =
    [
        "Damage +{0}",
        "Pet Damage +{0}",
        "Socket Damage +{0}",
        "Excellent Damage +{0}",
        "Critical Damage +{0}",
        "Holy Damage +{0}",
        "Element Damage +{0}",
        "Resonance Damage +{0}",
        "Super Power Damage +{0}",
    ];

    private void Earring()
    {
        if (model.Category != ItemCategory.Earring)
            return;
        var met = _p.FameData is { } fame && (fame[1] & 0xFFFF) != 0;
        var need = T("Require Hero Challenge quest");
        W(met ? need : "<color=red>" + need + "</color>");
        W("\n\n<color=#005685>");
        var word = extInfo != 0 ? extInfo : GameConfig.GetExtInfo(Serial);
        for (var i = 0; i < EarringFormats.Length; i++)
        {
            var v = (int)((word >> (16 + 4 * i)) & 0xF);
            if (v != 0)
                W(F(EarringFormats[i], 30 * v + "%"), "\n");
        }
        W("</color>");
    }

    private void WingExtras()
    {
        if (model.Category != ItemCategory.Wing)
            return;
        var u = ItemUtils.GetUniqueOptionValue(item, extInfo);
        if (u > 0)
            W("\n<color=#005685><b>", F("Additional mastery point +{0}", 5 * u), "</b></color>");
        if (ItemUtils.GetSpecialOptionCount(item, extInfo) <= 0)
            return;
        W("\n<color=#005685>");
        for (var op = 0; op < 8; op++)
            if (ItemUtils.GetSpecialOption(item, extInfo, op))
                W(T(ItemUtils.WeaponOption[op]), "\n");
        W("</color>");
    }
}
