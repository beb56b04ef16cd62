/*
 * Writes a fixed layout with no field names or lengths, so the order and width of the Put calls
 * are the format, and a change to them must be matched by the reader and by Size.
 */
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Online.Net;

/// <summary>The 76-byte character info block of the sign-in and of every level-up.</summary>
public static class CharacterInfo
{
    /// <summary>
    /// Twelve ints and a float take 52 bytes, two shorts 4, four single bytes 4 and two longs 16:
    /// 76 in all.
    /// </summary>
    public const int Size = 76;

    public static void Write(RawBytes message, CharacterData character)
    {
        // May be null; the six totals are then written as 0, which keeps the later fields at their
        // offsets.
        var hero = character.CurrentCharacter;
        message.PutInt(character.Coin);
        message.PutInt(GameConfig.Diamond);
        message.PutByte(0);
        message.PutFloat(Time.DeltaTime);
        message.PutInt(APIManager.UniVersion);
        message.PutShort((short)character.ResetCount);
        message.PutShort((short)character.Level);
        message.PutInt(character.GetNextLevelExp());
        message.PutInt(hero?.TotalMinDamage ?? 0);
        message.PutInt(hero?.TotalMaxDamage ?? 0);
        message.PutInt(hero?.TotalAttackRate ?? 0);
        message.PutInt(hero?.TotalAttackSpeed ?? 0);
        message.PutInt(hero?.TotalDefense ?? 0);
        message.PutInt(hero?.TotalDefenseRate ?? 0);
        message.PutInt(character.CurrentHealth);
        message.PutInt(character.CurrentMana);
        message.PutByte(character.HasSeenTutorial ? (byte)1 : (byte)0);
        message.PutByte(character.ExpMul);
        message.PutByte(character.UpgradeLuck);
        message.PutLong(Host.Now.Ticks);
        message.PutLong(GameConfig.LastPlayTime);
    }
}
