using System.Globalization;
using System.Text;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Gods;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI.Hud;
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

    private void Options()
    {
        if (ItemUtils.GetOptionCount(item) == 0 || ItemUtils.GetItemOptionText(item, 0) is null)
            return;
        W("\n<color=#007BCC>");
        for (var op = 0; op < 8; op++)
            if (ItemUtils.GetOption(item, op) && ItemUtils.GetItemOptionText(item, op) is { } text)
                W(T(text), "\n");
        W("</color>");
    }

    private void ChipNotes()
    {
        var hero = _p.CurrentCharacter;
        var chip =
            ItemUtils.HasChipAttribute(item)
            || isMine && hero is { EnableChipAttr: true } && (item == _p.LeftHandItem || item == _p.Pendant);
        if (!chip)
            return;
        var only = model.ForClass.Count == 1 ? (int)model.ForClass[0] : -1;
        if (only == CharacterData.Archer && model.Category == ItemCategory.Bow)
        {
            W("\n<color=#005685><b>", T("Chance to launch Ending Arrow skill."), "</b>\n");
            W(
                T("Require <b>Double Skill</b> for rate."),
                "\n",
                T("+1 arrow for every 100 Soul Points used."),
                "</color>\n"
            );
        }
        else if (only == CharacterData.MagicKnight && model.Category == ItemCategory.Sword)
            W("\n<color=#005685><b>", T("Chance to active Magic Potential."), "</b></color>\n");
        else if (_p.ClassType == CharacterData.Fighter && model.Category == ItemCategory.Pendant)
            W("\n<color=#005685><b>", T("Can use Kick skills when riding a pet."), "</b></color>\n");
        else if (_p.ClassType == CharacterData.Lancer && model.Category == ItemCategory.Wing)
            W("\n<color=#005685><b>", T("Can activate Shadow passive skill."), "</b></color>\n");
    }

    private void FighterNote()
    {
        if (_p.ClassType != CharacterData.Fighter || model.Category != ItemCategory.Sword || Id < 96)
            return;
        var hero = _p.CurrentCharacter;
        var godLeft = ItemUtils.GetGodType(_p.LeftHandItem);
        var paired =
            isMine
            && hero is not null
            && (hero.ChipAxAttr != 0 || hero.ChipCrawAttr != 0)
            && godLeft is not 0 and not 1024
            && godLeft == ItemUtils.GetGodType(_p.RightHandItem);
        if (!ItemUtils.HasChipAttribute(item) && !paired)
            return;
        W("\n<color=#005685><b>");
        if (Id >= 104)
            W(T("Illusion Fighter skill"), "\n", F("+{0}% chance when using Fist skills.", 30), "\n");
        else
            W(T("Ax Lover skill"), "\n", F("+{0}% chance when using Ax skills.", 30), "\n");
        W(T("Increase range by Fighting Spirit."), "</b></color>\n");
    }

    private void WolfStorm()
    {
        if (model.Category != ItemCategory.Pet || Id != 32)
            return;
        var t = DarkWolf.GetDarkWolfType(Serial, extInfo);
        if (t is not (1 or 3 or 4))
            return;
        var thunders = Math.Min(30, _p.ResetCount / 50 + _p.Level / 50 + 3);
        W("<color=#007BCC><b>", T("Broken Heaven Storm skill"), "</b></color>\n");
        W("<color=#007BCC>", F("Call {0} thunders", thunders), "</color>\n");
        W("<color=#007BCC>", T1("Mana:"), 100, "</color>\n");
        W("<color=#007BCC>", T("Absolutely accurate when wearing Book of Lightning"), ".</color>\n");
        W("<color=#007BCC>", T("Number of thunder depend on your character level and reset count"), ".</color>\n");
        if (t == 4)
        {
            W("\n", "<color=#e900de>", F("Ignore {0}% elite defense", 10), "</color>\n");
            W("<color=#e900de>", F("Absorb {0}% elite damage", 10), "</color>\n");
        }
    }

    private void LegendOptions(bool harmonyWritten)
    {
        if (!ItemUtils.IsLegendItem(item, extInfo))
            return;
        var first = true;
        for (var op = 0; op < 5; op++)
        {
            if (!ItemUtils.HasLegendOpt(item, extInfo, op))
                continue;
            if (first && !harmonyWritten)
                W("\n");
            first = false;
            W(ItemUtils.GetLegendText(Category, op));
        }
    }

    private void Infinity()
    {
        var n = ItemUtils.GetInfinityLevel(item);
        if (
            n <= 0
            || model.Category
                is not (ItemCategory.Sword or ItemCategory.Staff or ItemCategory.Bow or ItemCategory.Scepter)
        )
            return;
        W("\n", "<color=green>", T("Infinity"), " +", n, "</color>\n");
        W("<color=green>", T1("Excellent damage:"), "+", 4 * n, "%</color>\n");
    }

    private void Sockets()
    {
        var list = isMine ? GameConfig.GetSocketInfo(item) : socketInfo;
        if (list is not { Count: > 0 })
            return;
        W("\n");
        for (var i = 0; i < list.Count; i++)
        {
            var gem = list[i];
            if (gem == 0)
            {
                W("<color=#ABABAB>", F("Socket {0}: No item application", i + 1), "\n", "</color>");
                continue;
            }
            if (GameData.GetItemModel(gem) is not { } gemModel)
                continue;
            var level = ItemUtils.GetLevel(gem);
            W("<color=#008EAB>", L("Socket {0}: {1}|" + (i + 1) + "|" + T(gemModel.Name ?? "")));
            if (level >= 1)
                W("+", level);
            W(":\n", "</color>", "<color=#006e84>", SocketItems.GetSocketOptIn(item, gem), "\n", "</color>");
        }
    }

    private void GodSet()
    {
        int classType,
            set,
            count;
        if (isMine)
        {
            set = ItemUtils.GetGodType(item);
            if (model.Category == ItemCategory.Unidentified || set is < 1 or > 1023)
                return;
            classType = model.ForClass.Count > 0 ? (int)model.ForClass[0] : 0;
            count = _p.IsWearing(item) ? _p.GetGodSetCount(set) : presetGodCount;
        }
        else
        {
            (classType, set, count) = (presetClassType, presetGodType, presetGodCount);
        }
        if (GodItems.GetGodSet(classType, set) is not { Count: > 0 } bonuses || model.Category == ItemCategory.Pet)
            return;
        W("\n", "<color=#9D1000>", F("{0}'s set info", GodItems.GetGodName(classType, set)), "</color>\n");
        var k = 0;
        foreach (var bonus in bonuses)
        {
            if (GodItems.GetGodAttrFormattedName(bonus) is not { Length: > 0 } text)
                continue;
            W("<color=", k < count ? "#009182" : "#ABABAB", ">", text, "</color>\n");
            k++;
        }
        GodSetShown = true;
    }
}
