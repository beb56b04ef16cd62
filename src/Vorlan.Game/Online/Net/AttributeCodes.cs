/*
 * Gives each hero value the number it travels under. Of pairs codes with current values, taking
 * most from the hero but code 21 and the base of code 22 from the character. MaxHealth accepts a
 * missing hero, whose buff then counts as 0, and its cast drops the fraction: health 100 with a
 * buff of 12.7 gives 112.
 */
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Online.Net;

/// <summary>One numbering for the hero's values in 4/26 (1-5, 23, 24) and 6/41 (16-42).</summary>
public static class AttributeCodes
{
    public const short Strength = 1;
    public const short Agility = 2;
    public const short Vitality = 3;
    public const short Energy = 4;
    public const short Command = 5;
    /// <summary>
    /// 23 and 24 fill the gap Of leaves between 22 and 25. A new code must avoid both sets, or two
    /// values would share one number.
    /// </summary>
    public const short CurrentHealth = 23;
    public const short CurrentSD = 24;

    /// <summary>The 25 pairs of 6/41, in the order sent.</summary>
    public static (short Code, int Value)[] Of(CharacterData character, BaseCharacter hero) =>
        [
            (16, hero.TotalMinDamage),
            (17, hero.TotalMaxDamage),
            (18, hero.TotalAttackRatePvP),
            (19, hero.TotalDefense),
            (20, hero.TotalDefenseRatePvP),
            (21, character.GetSDPoint()),
            (22, MaxHealth(character, hero)),
            (25, hero.ExcellentDamageRate),
            (26, hero.CriticalDamageRate),
            (27, hero.HolyDamageRate),
            (28, hero.SuperPowerDamageRate),
            (29, hero.SocketPhysicalDamage),
            (30, hero.SocketPoisonDamage),
            (31, hero.SocketIceDamage),
            (32, hero.SocketFireDamage),
            (33, hero.SocketLightningDamage),
            (34, hero.SocketSummonDamage),
            (35, hero.SocketPetDamage),
            (36, hero.ResPhysical),
            (37, hero.ResPoison),
            (38, hero.ResIce),
            (39, hero.ResFire),
            (40, hero.ResLightning),
            (41, hero.ResSummon),
            (42, hero.ResCurse),
        ];

    /// <summary>Health plus the whole part of the health buff.</summary>
    public static int MaxHealth(CharacterData character, BaseCharacter? hero) =>
        character.Health + (int)(hero?.HealthPointBuff ?? 0);
}
