/*
 * Names the two bytes that open a message: senders write the category, then the flag, and
 * Endpoint.Dispatch reads them back in that order. Dispatch looks up the handler under category *
 * 256 + flag, so chat, 5/1, has key 1281, and a key without a handler is dropped. A flag therefore
 * means something only beside its category: 16 is FlagMsgJoinGame in category 5 and
 * FlagGameEnterVizEdevu in category 6. Both ends of the connection must agree on these numbers.
 */
namespace Vorlan.Game.Online.Net;

/// <summary>Message categories and flags. A key used in both directions carries a different payload in each.</summary>
public static class C
{
    /// <summary>
    /// Categories and flags are single bytes, so a flag stays below 256 and no two pairs can give
    /// the same key.
    /// </summary>
    public const byte CategorySystem = 0;
    public const byte CategoryAuth = 1;
    public const byte CategoryMenu = 2;
    public const byte CategoryGameCommon = 3;
    public const byte CategoryGameAction = 4;
    public const byte CategoryMsg = 5;
    public const byte CategoryGame = 6;

    // Category 4, fights.
    public const byte FlagGameObjAttack = 21;
    public const byte FlagGameObjSkillLaunchExtInfo = 23;
    public const byte FlagGameObjSkillHit = 25;
    /// <summary>
    /// Its values go by the codes 1-5, 23 and 24 of AttributeCodes; the larger set goes out under
    /// FlagGameObjAttrsChange, 6/41.
    /// </summary>
    public const byte FlagGameObjAttrChange = 26;
    public const byte FlagGameObjDied = 27;
    public const byte FlagGameObjMakeHit = 29;

    // Category 5, messages and server events.
    public const byte FlagMsgChat = 1;
    public const byte FlagMsgUpgradeNeeded = 4;
    public const byte FlagMsgJoinGame = 16;
    public const byte FlagMsgUpdateCharInfo = 19;
    public const byte FlagMsgKickUser = 21;
    public const byte FlagMsgUserEvent = 32;
    public const byte FlagMsgGlobalBossNotify = 33;
    public const byte FlagMsgGlobalBossStart = 34;
    public const byte FlagMsgGlobalBossEnd = 35;
    public const byte FlagMsgGlobalBossHit = 36;
    public const byte FlagMsgGlobalBossRunAway = 37;
    public const byte FlagMsgGlobalBossGiftNotify = 38;
    public const byte FlagMsgGlobalBossGift = 39;
    public const byte FlagMsgGlobalBossNotEnoughPlayers = 40;
    public const byte FlagMsgKillNotify = 41;
    /// <summary>
    /// The first four of this group lie 20 above their global boss counterparts, 33 to 36, but from
    /// 57 on the meanings part, so neither group can be worked out from the other.
    /// </summary>
    public const byte FlagMsgNarkanBossNotify = 53;
    public const byte FlagMsgNarkanBossStart = 54;
    public const byte FlagMsgNarkanBossEnd = 55;
    public const byte FlagMsgNarkanBossHit = 56;
    public const byte FlagMsgNarkanBossAttack = 57;
    public const byte FlagMsgNarkanBossDied = 58;
    public const byte FlagMsgNarkanBossReward = 59;

    // Category 6, the shared world.
    public const byte FlagGameOpenGodBox = 1;
    public const byte FlagGameKilledMonster = 2;
    public const byte FlagGameKilledMonsterExp = 3;
    public const byte FlagGameEnterVizEdevu = 16;
    public const byte FlagGameObjIn = 17;
    public const byte FlagGameObjMove = 18;
    public const byte FlagGameObjOut = 19;
    public const byte FlagGameObjChange = 20;
    public const byte FlagGameObjSkillChange = 22;
    public const byte FlagGameObjForcePosition = 24;
    public const byte FlagGameObjReborn = 28;
    public const byte FlagGameObjStealMana = 30;
    public const byte FlagGameWizardInvisible = 31;
    public const byte FlagGameRequestLeaderboard = 32;
    public const byte FlagGameUpdateLeaderboard = 33;
    public const byte FlagGameRavenHit = 34;
    public const byte FlagGameMakeSleep = 35;
    public const byte FlagGameReflex = 36;
    public const byte FlagGameNotifyDecay = 37;
    public const byte FlagGameFenrirAttack = 38;
    public const byte FlagGameFenrirHit = 39;
    public const byte FlagGameMagicReact = 40;
    public const byte FlagGameObjAttrsChange = 41;
    public const byte FlagGameObjAttrFloatChange = 42;
}
