using Vorlan.Game.Data.Gods;
using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Hero.Pets;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

// The sections below the requirements: options, the notes of chips and special weapons, legend options, the infinity
// line, sockets and the god set.
public sealed partial class ItemText
{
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
