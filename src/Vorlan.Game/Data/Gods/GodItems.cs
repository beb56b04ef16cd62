using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data.Gods;

/// <summary>
/// God sets: seven per class, each with six bonuses that come into force as more pieces are worn. A god
/// attribute word packs the attribute id (bits 0-15), its value (16-31) and value type (32-39, 0 = percent).
/// </summary>
public static class GodItems
{
    public const int MaxGodIndex = 410;

    private static readonly List<int> _godSetList = new();

    public static long A(int attrId, int value, int type) =>
        (long)(uint)attrId | ((long)(uint)value << 16) | ((long)(uint)type << 32);

    public static int GetGodAttr(long attrSet) => (int)(attrSet & 0xFFFF);

    public static int GetGodAttrValue(long attrSet) => (int)((attrSet >> 16) & 0xFFFF);

    public static int GetGodAttrValueType(long attrSet) => (int)((attrSet >> 32) & 0xFF);

    public static string GetGodName(int classType, int setId) =>
        Sets(classType) is { } sets && setId is >= 1 and <= 7 ? sets[setId - 1].Name : "";

    public static string GetGodAttrName(int attrId) => GodSetTable.AttrNames.GetValueOrDefault(attrId) ?? "";

    /// <summary>The translated bonus line, for example "Ice resistant 30%"; none for an attribute without text.</summary>
    public static string? GetGodAttrFormattedName(long attrSet)
    {
        var name = GetGodAttrName(GetGodAttr(attrSet));
        if (name.Length == 0)
            return null;
        return L(name + "|" + GetGodAttrValue(attrSet) + (GetGodAttrValueType(attrSet) == 0 ? "%" : ""));
    }

    /// <summary>
    /// The six bonus words of a set in force order; empty for an unknown class, none for a set id outside 1-7.
    /// </summary>
    public static List<long>? GetGodSet(int classType, int setId)
    {
        if (Sets(classType) is not { } sets)
            return new List<long>();
        if (setId is < 1 or > 7)
            return null;
        return sets[setId - 1].Bonuses.Select(b => A(b.Attr, b.Value, 0)).ToList();
    }

    /// <summary>
    /// The god types (1-1023) of the top-tier items worn in the six set slots, each once, in the order met.
    /// The list is shared and refilled by the next call.
    /// </summary>
    public static IReadOnlyList<int> GetGodCountSet()
    {
        _godSetList.Clear();
        var ch = Players.MainPlayer;
        foreach (
            var item in new[] { ch.ArmorItem, ch.LeftRing, ch.RightRing, ch.LeftHandItem, ch.RightHandItem, ch.Pendant }
        )
        {
            if (item == 0 || GameData.GetItemModel(item) is not { HeroLevelRequired: > 1 })
                continue;
            var godType = ItemUtils.GetGodType(item);
            if (godType is >= 1 and <= 1023 && !_godSetList.Contains(godType))
                _godSetList.Add(godType);
        }
        return _godSetList;
    }

    /// <summary>Adds the first <paramref name="inForce"/> bonuses of a set to the hero; answers whether any was added.</summary>
    public static bool AddSetBonuses(BaseCharacter ch, int classType, int setId, int inForce)
    {
        var list = GetGodSet(classType, setId);
        if (list == null || inForce <= 0)
            return false;
        var added = false;
        foreach (var word in list.Take(inForce))
        {
            if (GetGodAttrValueType(word) != 0)
                continue;
            ch.GodAttrs[GetGodAttr(word)] += GetGodAttrValue(word);
            added = true;
        }
        return added;
    }

    /// <summary>Turns the stat attributes into bonus points of the record in play.</summary>
    public static void UpdateCharacterGodAttrs(BaseCharacter ch)
    {
        var record = Players.MainPlayer;
        var attrs = ch.GodAttrs;
        if (attrs[1] > 0)
            record.StrengthGod = record.Strength * attrs[1] / 100;
        if (attrs[2] > 0)
            record.AgilityGod = record.Agility * attrs[2] / 100;
        if (attrs[3] > 0)
            record.VitalityGod = record.Vitality * attrs[3] / 100;
        if (attrs[4] > 0)
            record.EnergyGod = record.Energy * attrs[4] / 100;
        if (attrs[283] > 0)
            record.CommandGod = record.Command * attrs[283] / 100;
    }

    /// <summary>Applies the attributes that change the hero's derived values, each seeing the ones before.</summary>
    public static void UpdateCharacterGodAttrsAfter(BaseCharacter ch)
    {
        var record = Players.MainPlayer;
        var p = ch.GodAttrs;
        if (p[5] > 0)
            ch.TotalDefense = Raise(ch.TotalDefense, p[5]);
        if (p[6] > 0)
            ch.TotalDefenseRate = Raise(ch.TotalDefenseRate, p[6]);
        if (p[7] > 0)
            record.Health = Raise(record.Health, p[7]);
        if (p[8] > 0)
            record.Mana = Raise(record.Mana, p[8]);
        if (p[9] > 0 && ch.IncreaseFireMagicPercent > 0)
            ch.IncreaseFireMagicPercent += (byte)p[9];
        if (p[10] > 0 && ch.IncreaseIceMagicPercent > 0)
            ch.IncreaseIceMagicPercent += (byte)p[10];
        if (p[11] > 0 && ch.IncreaseLightningMagicPercent > 0)
            ch.IncreaseLightningMagicPercent += (byte)p[11];
        if (p[12] > 0)
            RaiseDamage(ch, p[12]);
        if (p[13] > 0)
            ch.TotalMinDamage = Raise(ch.TotalMinDamage, p[13]);
        if (p[14] > 0)
            ch.TotalMaxDamage = Raise(ch.TotalMaxDamage, p[14]);
        if (p[15] > 0)
            ch.ResIce += p[15];
        if (p[16] > 0)
            ch.ResFire += p[16];
        if (p[17] > 0)
            ch.ResLightning += p[17];
        if (p[18] > 0)
            ch.ResPoison += p[18];
        if (p[19] > 0)
            ch.ResCurse += p[19];
        if (p[20] > 0)
            ch.ResSummon += p[20];
        if (p[27] > 0)
            RaiseDamage(ch, p[27]);
        if (p[28] > 0)
            ch.TotalAttackRate = Raise(ch.TotalAttackRate, p[28]);
        if (p[67] > 0)
            ch.ReflectRune += p[67];
        if (p[68] > 0)
            ch.TotalAttackSpeed = Raise(ch.TotalAttackSpeed, p[68]);
        if (p[69] > 0)
            ch.MovementSpeedRune += p[69];
        if (p[256] > 0 && ch.IncreasePoisonMaigcPercent > 0)
            ch.IncreasePoisonMaigcPercent += (byte)p[256];
        if (p[257] > 0 && ch.IncreaseSummonMaigcPercent > 0)
            ch.IncreaseSummonMaigcPercent += (byte)p[257];
        RaiseForWeapon(ch, record, p[302], 104, 109);
        RaiseForWeapon(ch, record, p[303], 96, 100);
        RaiseForWeapon(ch, record, p[400], 112, 127);
        RaiseForWeapon(ch, record, p[401], 128, 143);
        if (p[402] > 0)
        {
            ch.WhirlingRate = Math.Min((byte)(ch.WhirlingRate + p[402]), (byte)90);
            ch.WhirlingERate = Math.Min((byte)(ch.WhirlingERate + p[402]), (byte)90);
        }
    }

    /// <summary>x raised by p percent: the product in 32 bits, the division in single precision, truncated.</summary>
    public static int Raise(int x, int p) => x + (int)(unchecked(x * p) / 100f);

    private static void RaiseDamage(BaseCharacter ch, int p)
    {
        ch.TotalMinDamage = Raise(ch.TotalMinDamage, p);
        ch.TotalMaxDamage = Raise(ch.TotalMaxDamage, p);
    }

    // Fist, axe, lance and spear bonuses count while a weapon of that id band is in either hand.
    private static void RaiseForWeapon(BaseCharacter ch, CharacterData record, int p, int firstId, int lastId)
    {
        if (p <= 0)
            return;
        if (Holds(record.LeftHandItem) || Holds(record.RightHandItem))
            RaiseDamage(ch, p);

        bool Holds(long item) => item != 0 && ItemUtils.GetId(item) >= firstId && ItemUtils.GetId(item) <= lastId;
    }

    private static GodSetTable.GodSet[]? Sets(int classType) =>
        GodSetTable.Sets.GetValueOrDefault((ClassType)classType) is { } sets && Enum.IsDefined((ClassType)classType)
            ? sets
            : null;
}
