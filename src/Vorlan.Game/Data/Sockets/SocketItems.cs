/*
 * Turns the gems set in worn items into numbers on the hero and into translated option lines. Both
 * paths first sort the host item by category as defensive or offensive, and an item that is
 * neither yields nothing. They then use the gem's offset from the first socket gem as its element,
 * 0 to 6, which indexes the text tables here and selects the sum to raise. CalculateSocket only
 * adds to the sums on the character, and BonusDmgFromDarkBear tests those sums, so it has to run
 * after the worn items have been counted.
 */
using Vorlan.Game.Hero.Pets;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data.Sockets;

/// <summary>
/// Socket gems (Gem 26-32, one per element): in a defensive item a gem adds level + 1 to a resistance, in an
/// offensive item (level + 1) × 100 to a socket damage.
/// </summary>
public static class SocketItems
{
    /// <summary>
    /// Indexed by gem id minus Gems.FirstSocketGem, so the order must match the cases of
    /// AddResistance: entry 3 is fire in both. The {0} is where the value goes.
    /// </summary>
    private static readonly string[] DefenseTexts =
    [
        "Physical resistant {0}",
        "Poison resistant {0}",
        "Ice resistant {0}",
        "Fire resistant {0}",
        "Lightning resistant {0}",
        "Summon resistant {0}",
        "Curse resistant {0}",
    ];

    /// <summary>
    /// Same order as AddDamage. The last entry differs from the defensive table: element 6 is curse
    /// resistance there and pet damage here.
    /// </summary>
    private static readonly string[] AttackTexts =
    [
        "{0} Physical Damage",
        "{0} Poison Damage",
        "{0} Ice Damage",
        "{0} Fire Damage",
        "{0} Lightning Damage",
        "{0} Summon Damage",
        "{0} Pet Damage",
    ];

    /// <summary>
    /// Shares no category with IsOffensive. Keep it so, because callers test this one first and a
    /// category in both would count as defensive.
    /// </summary>
    public static bool IsDefensive(int category) =>
        (ItemCategory)category
            is ItemCategory.Armor
                or ItemCategory.Shield
                or ItemCategory.Ring
                or ItemCategory.Book
                or ItemCategory.Arrow;

    public static bool IsOffensive(int category) =>
        (ItemCategory)category
            is ItemCategory.Sword
                or ItemCategory.Staff
                or ItemCategory.Bow
                or ItemCategory.Pendant
                or ItemCategory.Scepter;

    /// <summary>
    /// The id check keeps the index within the seven texts. Any other gem id, or a type other than
    /// 0, gives an empty text; gemLevel plays no part in the choice.
    /// </summary>
    public static string GetDefenseOpt(int gemId, int gemLevel, int type) =>
        type == 0 && IsSocketGem(gemId) ? DefenseTexts[gemId - Gems.FirstSocketGem] : "";

    public static int GetDefenseOptValue(int gemId, int gemLevel, int type) => type == 0 ? gemLevel + 1 : 0;

    public static string GetAttackOpt(int gemId, int gemLevel, int type) =>
        type == 0 && IsSocketGem(gemId) ? AttackTexts[gemId - Gems.FirstSocketGem] : "";

    /// <summary>
    /// Level 0 gives 100 and level 3 gives 3 * 100 + 100 = 400, the same amount CalculateSocket
    /// adds. Change both together, or the shown text and the real bonus drift apart.
    /// </summary>
    public static int GetAttackOptValue(int gemId, int gemLevel, int type) => type == 0 ? gemLevel * 100 + 100 : 0;

    /// <summary>The translated option line of a gem in an item: "Fire resistant 4%" or "+400 Fire Damage".</summary>
    public static string GetSocketOptIn(long mainItem, long gem)
    {
        var category = ItemUtils.GetCategory(mainItem);
        int id = ItemUtils.GetId(gem),
            level = ItemUtils.GetLevel(gem),
            type = ItemUtils.GetGemType(gem);
        if (IsDefensive(category))
            return L(GetDefenseOpt(id, level, type) + "|" + GetDefenseOptValue(id, level, type) + "%");
        if (IsOffensive(category))
            return L(GetAttackOpt(id, level, type) + "|+" + GetAttackOptValue(id, level, type));
        return "";
    }

    /// <summary>Adds the gems of one worn item: resistances for a defensive item, damages for an offensive one.</summary>
    public static void CalculateSocket(BaseCharacter ch, long socketItem)
    {
        // An item value of 0 means an empty equipment slot.
        if (socketItem == 0)
            return;
        var category = ItemUtils.GetCategory(socketItem);
        var defensive = IsDefensive(category);
        if (!defensive && !IsOffensive(category))
            return;
        var sockets = GameConfig.GetSocketInfo(socketItem);
        if (sockets == null)
            return;
        // Each gem is added on its own, so two fire gems of level 3 in a shield give 4 + 4 = 8
        // fire resistance. Calling this twice for one item counts its gems twice.
        foreach (var gem in sockets)
        {
            // Skips empty sockets and gems of another type or id. The id test also guarantees that
            // element is 0 to 6 below, which the default branches of the two adders rely on.
            if (gem == 0 || ItemUtils.GetGemType(gem) != 0 || !IsSocketGem(ItemUtils.GetId(gem)))
                continue;
            var element = ItemUtils.GetId(gem) - Gems.FirstSocketGem;
            var level = ItemUtils.GetLevel(gem);
            if (defensive)
                AddResistance(ch, element, level + 1);
            else
                AddDamage(ch, element, (level + 1) * 100);
        }
    }

    /// <summary>The ridden bear's bonus power × 100 raises the socket damage of its kind, when there is one.</summary>
    public static void BonusDmgFromDarkBear(BaseCharacter ch)
    {
        // Without a ridden bear the sums stay as they are. Like the gem sums, the bonus is added
        // anew on each call.
        if (ch.DarkBear == null)
            return;
        var serial = ItemUtils.GetSerial(Players.MainPlayer.Pet);
        var kind = DarkWolf.GetDarkWolfType(serial, 0);
        var bonus = DarkBear.GetBonusPower(serial, 0) * 100;
        // Kinds 1 to 5 are elements 0 to 4 shifted by one. A bonus power of 3 adds 300, but only
        // to a sum already above 0, so a hero without a matching gem gains nothing. Other kinds
        // match no case.
        switch (kind)
        {
            case 1 when ch.SocketPhysicalDamage > 0:
                ch.SocketPhysicalDamage += bonus;
                break;
            case 2 when ch.SocketPoisonDamage > 0:
                ch.SocketPoisonDamage += bonus;
                break;
            case 3 when ch.SocketIceDamage > 0:
                ch.SocketIceDamage += bonus;
                break;
            case 4 when ch.SocketFireDamage > 0:
                ch.SocketFireDamage += bonus;
                break;
            case 5 when ch.SocketLightningDamage > 0:
                ch.SocketLightningDamage += bonus;
                break;
        }
    }

    private static bool IsSocketGem(int gemId) => gemId is >= Gems.FirstSocketGem and <= Gems.LastSocketGem;

    private static void AddResistance(BaseCharacter ch, int element, int value)
    {
        switch (element)
        {
            case 0:
                ch.ResPhysical += value;
                break;
            case 1:
                ch.ResPoison += value;
                break;
            case 2:
                ch.ResIce += value;
                break;
            case 3:
                ch.ResFire += value;
                break;
            case 4:
                ch.ResLightning += value;
                break;
            case 5:
                ch.ResSummon += value;
                break;
            // Reached only by element 6, since CalculateSocket filters the gem ids first.
            default:
                ch.ResCurse += value;
                break;
        }
    }

    private static void AddDamage(BaseCharacter ch, int element, int value)
    {
        switch (element)
        {
            case 0:
                ch.SocketPhysicalDamage += value;
                break;
            case 1:
                ch.SocketPoisonDamage += value;
                break;
            case 2:
                ch.SocketIceDamage += value;
                break;
            case 3:
                ch.SocketFireDamage += value;
                break;
            case 4:
                ch.SocketLightningDamage += value;
                break;
            case 5:
                ch.SocketSummonDamage += value;
                break;
            // Element 6 again, the last of the seven gems.
            default:
                ch.SocketPetDamage += value;
                break;
        }
    }
}
