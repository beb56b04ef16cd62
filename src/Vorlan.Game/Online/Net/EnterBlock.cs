/*
 * Turns a character into the fixed-order binary block that describes it to the shared world, and
 * computes that block's size. SizeOf and Write must change together: Write itself puts 204 bytes
 * plus the skills and Archer floats, and the other 2 of the 206 are the category and flag. Fields
 * carry no tags, so their order is the format.
 */
using Vorlan.Game.Data;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Online.Net;

/// <summary>The character as it enters the shared world (6/16).</summary>
public static class EnterBlock
{
    /// <summary>Category and flag included: 206 bytes, 4 per learned skill, 8 more for an Archer.</summary>
    public static int SizeOf(CharacterData character) =>
        206 + 4 * character.SkillLearned.Count + (IsArcher(character.ClassType) ? 8 : 0);

    public static bool IsArcher(int classValue) => Classes.IsArcher(classValue);

    public static void Write(RawBytes message, CharacterData character)
    {
        // Without a current hero its stats go out as zeros, so the layout and size stay the same.
        var hero = character.CurrentCharacter;
        // Class and status share one short, which GCharacter.FillData splits by 16: 32 + 2 gives
        // 34, then status 2 and class 32.
        message.PutShort((short)(character.ClassType + character.HeroStatus));
        foreach (
            var item in new[]
            {
                character.ArmorItem,
                character.LeftHandItem,
                character.RightHandItem,
                character.LeftRing,
                character.RightRing,
                character.Pendant,
                character.Wing,
                character.Pet,
            }
        )
            PutItem(message, item);

        message.PutShort((short)character.SkillLearned.Count);
        foreach (var entry in character.SkillLearned)
            message.PutInt(entry);

        message.PutInt(hero?.TotalMinDamage ?? 0);
        message.PutInt(hero?.TotalMaxDamage ?? 0);
        message.PutInt(hero?.TotalAttackRatePvP ?? 0);
        message.PutInt(hero?.TotalDefense ?? 0);
        message.PutInt(hero?.TotalDefenseRatePvP ?? 0);
        message.PutInt(character.GetSDPoint());
        message.PutInt(character.CurrentSD);
        message.PutInt(AttributeCodes.MaxHealth(character, hero));
        message.PutInt(character.CurrentHealth);
        message.PutByte((byte)(hero?.ExcellentDamageRate ?? 0));
        message.PutByte((byte)(hero?.CriticalDamageRate ?? 0));
        message.PutByte((byte)(hero?.HolyDamageRate ?? 0));
        message.PutByte((byte)(hero?.SuperPowerDamageRate ?? 0));
        // These 8 bytes exist only for an Archer, shifting the earrings behind them; SizeOf uses
        // the same test.
        if (IsArcher(character.ClassType))
        {
            message.PutFloat(hero?.RapidArrow ?? 0);
            message.PutFloat(hero?.HeavenFallRangeX ?? 0);
        }
        PutItem(message, character.LeftEarring);
        PutItem(message, character.RightEarring);
    }

    /// <summary>
    /// Each item takes 16 bytes; an empty slot writes two zero longs without a lookup.
    /// </summary>
    private static void PutItem(RawBytes message, long item)
    {
        message.PutLong(item);
        message.PutLong(item == 0 ? 0 : GameConfig.GetExtInfo(ItemUtils.GetSerial(item)));
    }
}
