using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI.Hud;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

// The lines of gems, books, pets and arrows.
public sealed partial class ItemText
{
    // Gems whose whole text is one translated block with escaped line breaks.
    private static readonly Dictionary<int, string> GemBlocks = new()
    {
        [10] =
            "This is one of the resource to create wing, upgrade item level up to 20.\\nTap on Craft button in inventory to open craft machine.\\n",
        [11] = "This is the main resource to create wing.\\nTap on Craft button in inventory to open craft machine.\\n",
        [13] = "This is the main resource to create wing.\\nTap on Craft button in inventory to open craft machine.\\n",
        [12] =
            "Use this star as the resource to crafting the item.\\nYour main item will not be lost but other resources are still lost.\\n",
        [14] = "This is the main resource to enhance weapon.\\nSword, Staff, Bow can be enhanced.\\n",
        [15] =
            "Meet Mona at Land of Grim to create God items.\\nNo one know to create God item.\\nYou can create by using this rare resource.",
        [16] =
            "Meet Mona at Land of Grim to create God items.\\nNo one know to create God item.\\nYou can create by using this rare resource.",
        [17] =
            "Meet Mona at Land of Grim to enter Seven Towers.\\nThis ticket is needed to create portal.\\nEnter Seven Towers event to find Spirit of the God.",
        [18] =
            "You can create God Item by using this rare resource.\\nSuccess rate: 5%\\nYou can enhance this item to increase success rate.",
        [19] =
            "You can create God Item by using this rare resource.\\nSuccess rate: 10%\\nYou can enhance this item to increase success rate.",
        [20] = "You can create God Item by using this rare resource.\\nSuccess rate: 30%\\n",
        [21] = "When create wing 2, use this recipe along with wing 2 recipes to have 15% Cape of Warlord rate\\n",
        [22] =
            "This is one of the resource to resurrect Dark Raven.\\nTap on Craft button in inventory to open craft machine.\\n",
        [23] =
            "This is one of the resource to resurrect Dark Horse.\\nTap on Craft button in inventory to open craft machine.\\n",
        [24] = "This is one of the resource to create Horn of Fenrir.\\nRescue and meet Selena to craft.\\n",
        [25] = "This is one of the resource to create socket slot.\\nMeet Necro at Deep Dungeon 2 to craft.\\n",
        [33] = "This is one of the resource to remove gem of Socket Item.\\nMeet Necro at Deep Dungeon 2 to craft.\\n",
        [34] = "This is the main resource to create ancient wing.\\nRescue and meet Selena to craft.\\n",
        [35] = "When create wing 2, use this recipe along with wing 2 recipes to have 15% Cape of Fighter rate\\n",
        [36] = "When create God items, this recipe is represented by one class item. It only represents one class.\\n",
        [41] = "When create wing 2, use this recipe along with wing 2 recipes to have 15% Cape of Lancer rate\\n",
    };

    private void GemLines()
    {
        switch (Id)
        {
            case 1:
                W(T("Drag this item to armor/shield/weapon/ring/pendant to upgrade level."), "\n");
                W(T("if failed, your item level will return 0, 1/2 level or -1."), "\n");
                break;
            case >= 2 and <= 9:
                W(T("Drag this item to armor/shield/weapon/ring/pendant to add more options."), "\n");
                W(T("if failed, you lose all options."), "\n");
                break;
            case >= 26 and <= 32:
                SocketGemLines();
                break;
            case 37 or 38:
                W(T("Drag this item to Unidentified item to identify."), "\n", T("100% success."), "\n");
                break;
            case 39 or 40:
                W(
                    T(
                        "In order to decompress, open your inventory, press Craft button and find Decompress Gem section."
                    ),
                    "\n"
                );
                break;
            case 50:
                W(T("Meet Mona at Land of Grim to enter new world."), "\n");
                break;
            case >= 51 and <= 53:
                W(T("Meet Cathy at Cana, she will help you to resurrect the Ghost Fenrir."), "\n\n");
                break;
            case 54:
                W(T("Put this charm in your inventory, you will have the chance to find Call of Ghost"), "\n\n");
                break;
            case 55:
                W(T("Put this Flag in your inventory, you can earn fame exp by hunting elite monsters."), "\n\n");
                break;
            case 56:
                W(T("Drag this gem to Orb of Dark Bear to enhance element power."), "\n");
                W(F("x{0} element damage.", ElementMultiplier[Level is >= 1 and <= 5 ? Level - 1 : 0]), "\n");
                break;
            case 57:
                W(
                    LB(
                        "This is one of the resource to create earring.\\nYou have to complete Hero Challenge quest first, after that, meet Cathy.\\n"
                    ),
                    "\n\n"
                );
                break;
            case 58:
                W(LB("Drag this crystal to primitive item to change the attributes.\\n"), "\n");
                break;
            case 59:
                W(LB("Put this scroll in your inventory, you can add point to your Master Skill.\\n"), "\n");
                break;
            case 60:
                W(LB("Dark Raven level 200 required.\\n"), "\n");
                break;
            case 61:
                W(LB("Put this object in your inventory, you can activate Relic Skill.\\n"), "\n");
                W("<b>", LB("Relic skill: {0}|[" + ItemUtils.GetAmount(item) + "]"), "</b>\n");
                break;
            default:
                if (GemBlocks.TryGetValue(Id, out var block))
                    W(LB(block));
                break;
        }
        W("\n");
    }

    private void SocketGemLines()
    {
        var type = ItemUtils.GetGemType(item);
        W(T("Drag this gem to Socket item to set socket option."), "\n", T("100% success."), "\n");
        if (Super)
            W("\n", "<color=#007BCC>", T("Change color of Socket Item"), "</color>");
        W("<color=#007BCC>", "\n", T1("Defense Item:"));
        W(F(SocketItems.GetDefenseOpt(Id, Level, type), SocketItems.GetDefenseOptValue(Id, Level, type) + "%"), "\n");
        W(
            T1("Weapon Item:"),
            "+",
            F(SocketItems.GetAttackOpt(Id, Level, type), SocketItems.GetAttackOptValue(Id, Level, type)),
            "\n",
            "</color>"
        );
    }

    private float QualityFactor() =>
        Super ? 1.5f
        : Legend ? 1.6f
        : 1f;

    /// <summary>The book's magic bonus, trunc(m x (k x level + 3)).</summary>
    public static int BookBonus(long book)
    {
        var id = ItemUtils.GetId(book);
        var k = id is 4 or 5 or 6 or 19 or 20 or 21 ? 3 : 1;
        var m =
            ItemUtils.IsSuper(book) ? 1.5f
            : ItemUtils.IsLegendItem(book, 0) ? 1.6f
            : 1f;
        return (int)(m * (k * ItemUtils.GetLevel(book) + 3));
    }

    private void BookLines()
    {
        var m = QualityFactor();
        var k = Id is 4 or 5 or 6 or 19 or 20 or 21 ? 3 : 1;
        var b = (int)(m * (k * Level + 3));
        switch (Id)
        {
            case 1 or 4:
                W(T("Enhance your Fire Magic"), ": +", b, "\n");
                break;
            case 2 or 5:
                W(T("Enhance your Ice Magic"), ": +", b, "\n");
                break;
            case 3 or 6:
                W(T("Enhance your Lightning Magic"), ": +", b, "\n");
                break;
            case 16 or 19:
                W(T("Poison element damage"), ": +", b / 2 * 10, "%\n");
                break;
            case 17 or 20:
                var level = Level + (Id == 20 ? 14 : 0);
                var c = (int)((int)(m * level) / 30f * 100);
                W(T1("Reduce Cooldown:"), c == 0 ? 1 : c, "%\n");
                break;
            case 18 or 21:
                var s = ((Id == 21 ? 6 : 1) + 0.3f * Level) * m;
                W(T("Curse time"), " +", Numbers.Hash2(s), " ", T("second(s)"), "\n");
                break;
        }
    }

    private void ArrowLines()
    {
        if (Id is < 1 or > 6)
            return;
        var label = Id switch
        {
            1 or 4 => "Enhance your Fire Shot",
            2 or 5 => "Enhance your Ice Shot",
            _ => "Enhance your Physical Shot",
        };
        var a = (Id >= 4 ? 6.6f : 2.5f) * Level + 3;
        if (Id is 1 or 4)
            a *= 2.1f;
        if (Legend || Super)
            a *= 1.9f;
        W(T(label), ": ", (int)a, "%\n");
    }

    private void PetLines()
    {
        switch (Id)
        {
            case >= 1 and <= 15:
                W(T1("Used time:"), Data.TimeUtils.GetNiceTimeString(ItemUtils.GetPeriodInSecond(item)), "\n");
                if (model.Defense > 0)
                    W(T1("Absorb Damage:"), model.Defense, "%\n");
                if (model.MinDamage > 0)
                    W(T("Health +"), model.MinDamage, "\n");
                if (model.MaxDamage > 0)
                    W(T("Damage +"), model.MaxDamage, "%\n");
                if (model.IncreaseWizardPercent >= 1)
                    W(F("Reduce {0}% mana used", model.IncreaseWizardPercent), "\n");
                break;
            case CharacterData.DarkRavenId:
                RavenLines();
                break;
            case CharacterData.DarkHorseId:
                HorseLines();
                break;
            case 32:
                WolfLines();
                break;
            case 33:
                BearLines();
                break;
        }
    }

    private int PetLevel => DarkRaven.GetLevel(Serial, extInfo);

    private int Command => _p.Command + _p.CommandGod;

    private int PetMin => PetLevel * 150 + (DarkRaven.GetDarRavenType(Serial, extInfo) == 1 ? 9000 : 180) + Command / 8;

    private int PetMax => PetLevel * 150 + (DarkRaven.GetDarRavenType(Serial, extInfo) == 1 ? 9000 : 180) + Command / 4;

    private void CommandLine()
    {
        var r = DarkRaven.GetCommandRequired(Serial, extInfo);
        if (Command < r)
            W("<color=red>", T1("Require command:"), r, " (", T("lack"), " ", r - Command, ")</color>\n");
        else
            W(T1("Require command:"), r, "\n");
    }

    private void PetState()
    {
        W(T1("HP:"), DarkRaven.GetHP(Serial, extInfo), "\n");
        W(T1("Level:"), PetLevel, "\n");
        W(T1("Exp:"), (int)(Word() >> 32), "/", PetExperience.NextLevelExp(Serial));
    }

    private long Word() => extInfo != 0 ? extInfo : Data.Config.GameConfig.GetExtInfo(Serial);

    private void RavenLines()
    {
        W(T("Follow and protect its own master."), "\n\n");
        CommandLine();
        var (min, max) = (PetMin, PetMax);
        if (isMine && _p.LeftHandItem != 0)
        {
            var left = GameData.GetItemModel(_p.LeftHandItem);
            var p = left?.Category == ItemCategory.Scepter ? PetPercent(_p.LeftHandItem, left) : 0;
            if (_p.CurrentCharacter is { PetMasteryPercent: > 0 } hero)
                p += hero.PetMasteryPercent;
            if (p > 0)
            {
                min += (int)(p * (float)min / 100);
                max += (int)(p * (float)max / 100);
            }
        }
        W(T1("Damage:"), min, "~", max, "\n");
        W(T1("Attack speed:"), PetLevel * 4 / 5 + Command / 50 + 20, "\n");
        PetState();
        W("\n\n", "<color=purple>", T("Healing by Jewel of Infinity"), "</color>\n");
    }

    private void HorseLines()
    {
        W(T("Can use Earth Shake skill."), "\n");
        CommandLine();
        W(T1("Physical Damage:"), PetMin, "~", PetMax, "\n");
        PetState();
        W("\n\n");
        W("<color=#007BCC>", T("Increase defense"), " +", _p.Agility / 20 + PetLevel * 2 + 5, "</color>\n");
        W("<color=#007BCC>", T1("Absorb damage:"), (PetLevel + 30) / 4, "%</color>\n");
        W("<color=#007BCC>", T1("Skill range"), "+2</color>\n");
        W(
            "<color=#007BCC>",
            T1("Movement speed"),
            "+",
            (PetLevel >= 100 ? (PetLevel - 100) / 4 : 0) + 65,
            "%</color>\n"
        );
        W("\n", "<color=purple>", T("Healing by Jewel of Infinity"), "</color>\n");
    }

    private void WolfLines()
    {
        var t = DarkWolf.GetDarkWolfType(Serial, extInfo);
        var s = DarkWolf.RiderSpeedPercent(_p.ClassType, t);
        W(T("Used to call the Dark Wolf."), "\n\n");
        W("<color=#007BCC>", T1("HP:"), DarkRaven.GetHP(Serial, extInfo), "</color>\n");
        W("<color=#007BCC>", T1("Movement speed"), "+", s, "%</color>\n");
        var v = t is 3 or 4 ? 20 : 10;
        if (t is 1 or 3 or 4)
            W("<color=#A92D27>", T1("Increase final damage:"), v, "%</color>\n");
        if (t is 2 or 3 or 4)
        {
            W("<color=green>", T1("Absorb final damage:"), v, "%</color>\n");
            W("<color=green>", T("Anti suction power"), "</color>\n");
        }
        if (t is 1 or 3 or 4)
            W("<color=Purple>", T("Ignore Defense: 3%"), "</color>\n");
        if (t is 2 or 3 or 4)
            W("<color=Purple>", T("Mana-lost: 7%"), "</color>\n");
        var suffix = t switch
        {
            3 => " - <color=orange>" + T("Golden"),
            2 => " - <color=green>" + T("Protection"),
            1 => " - <color=#A92D27>" + T("Destruction"),
            4 => " - <color=#6CA6FF>" + T("Ghost Wolf"),
            _ => "",
        };
        if (suffix.Length > 0)
            Title += suffix + "</color>";
        W("\n", "<color=purple>", T("Healing by Jewel of Infinity"), "</color>\n\n");
    }

    private static readonly (string Colour, string Name, string Format)[] BearKinds =
    [
        ("<color=#8f8f8f>", "Metal", "Metal Damage +{0}%"),
        ("<color=green>", "Wood", "Wood Damage +{0}%"),
        ("<color=blue>", "Water", "Water Damage +{0}%"),
        ("<color=red>", "Fire", "Fire Damage +{0}%"),
        ("<color=yellow>", "Earth", "Earth Damage +{0}%"),
    ];

    private void BearLines()
    {
        var t = DarkWolf.GetDarkWolfType(Serial, extInfo);
        var e = DarkBear.GetDarkBearElementType(Serial, extInfo);
        var b = DarkBear.GetBonusPower(Serial, extInfo);
        W(T("Used to summon the Dark Bear."), "\n\n");
        W("<color=#007BCC>", T1("HP:"), DarkRaven.GetHP(Serial, extInfo), "</color>\n");
        W("<color=#007BCC>", T1("Movement speed"), "+", 20, "%</color>\n");
        W("<color=#007BCC>", F("Increase health {0}", 10000), "</color>\n");
        if (t is >= 1 and <= 5)
        {
            var (c, n, format) = BearKinds[t - 1];
            Title += " - " + c + T(n) + "</color>";
            W(c, F("{0} damage can pierce the armor of elite monsters", T(n)), "</color>\n");
            W(c, L("Bonus {0} Damage +{1}|" + T(n) + "|" + b * 100), "</color>\n");
            W(c, F(format, e is >= 1 and <= 5 ? ElementMultiplier[e - 1] * 100 : 0), "</color>\n");
        }
        else if (t == 10)
            Title += " - <color=#8f8f8f>" + T("Polar") + "</color>";
        W("\n", "<color=purple>", T("Healing by Jewel of Infinity"), "</color>\n");
        W(
            "<color=purple>",
            T("Can be combined with Five Elements Gem to enhance extremely powerful element damage."),
            "</color>\n\n"
        );
        var life = DarkBear.GetLifeTime(Serial, extInfo);
        if (life > 0)
            W("<color=red>", F("Duration: {0} minutes", life / 60 + 1), "\n\n", "</color>");
    }
}
