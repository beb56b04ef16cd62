/*
 * Builds the client's outgoing fight and world messages, one public method for each kind. Action
 * or Game picks the category, Start writes the two header bytes, the method appends its fields,
 * and Send hands the buffer to the current Endpoint. The fields carry no names or tags, so the
 * order and width of the Put calls are the wire format. Change them only together with the reader
 * at the other end. No method waits for an answer; replies and other players' actions come in
 * through the handler classes.
 */
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Online.Net;

/// <summary>Categories 4 and 6: fights and the shared world. Dropped while not connected.</summary>
public static class GameSenders
{
    /// <summary>
    /// First payload byte of a make-hit message. Both SendMakeHit overloads share one flag, so this
    /// byte alone tells which field layout follows: skill, position and range here, target id and
    /// damage figures for HitPlayer.
    /// </summary>
    public const byte HitArea = 0;
    public const byte HitPlayer = 1;

    /// <param name="side">1 when the hero faces left.</param>
    public static void SendAttack(short skillId, byte launchDualSkill, float speed, byte side)
    {
        // CharAttackHandler reads these fields in the same order after a global id. It takes only
        // launchDualSkill 1 as a dual launch and drops the message if speed is not finite.
        var message = Action(64, C.FlagGameObjAttack);
        message.PutShort(skillId);
        message.PutByte(launchDualSkill);
        message.PutFloat(speed);
        message.PutByte(side);
        Send(message);
    }

    /// <param name="attr">1-5 strength to command (new base value), 23 current health, 24 current SD.</param>
    public static void SendAttributeChange(short attr, int value)
    {
        // The value goes out as an int whatever the attribute, so the short in front is the only
        // clue to its meaning.
        var message = Action(32, C.FlagGameObjAttrChange);
        message.PutShort(attr);
        message.PutInt(value);
        Send(message);
    }

    /// <summary>A skill's hit step: its id, the hit position and, for some skills, a range (else 0).</summary>
    public static void SendMakeHit(short skillId, float x, float y, float rangeX, float rangeY)
    {
        var message = Action(64, C.FlagGameObjMakeHit);
        message.PutByte(HitArea);
        message.PutShort(skillId);
        message.PutFloat(x);
        message.PutFloat(y);
        message.PutFloat(rangeX);
        message.PutFloat(rangeY);
        Send(message);
    }

    /// <summary>The Dark Raven's hit on a remote player.</summary>
    public static void SendMakeHit(int targetId, int attackRate, int minDamage, int maxDamage)
    {
        var message = Action(64, C.FlagGameObjMakeHit);
        message.PutByte(HitPlayer);
        message.PutInt(targetId);
        message.PutInt(attackRate);
        message.PutInt(minDamage);
        message.PutInt(maxDamage);
        Send(message);
    }

    public static void SendOpenGodBox(int cellIndex, int serial)
    {
        var message = Game(32, C.FlagGameOpenGodBox);
        message.PutInt(cellIndex);
        message.PutInt(serial);
        Send(message);
    }

    public static void SendKilledMonster(int monsterId, int worldId, int experience)
    {
        // Returns before a buffer is built when there is no endpoint or it is not connected; the
        // other senders build theirs first and leave the rest to Send.
        if (Endpoint.instance is not { IsConnected: true })
            return;
        var message = Game(32, C.FlagGameKilledMonster);
        message.PutInt(monsterId);
        message.PutInt(worldId);
        message.PutInt(experience);
        Send(message);
    }

    public static void SendEnterVizEdevu(CharacterData character)
    {
        // The buffer is sized from the character, because the block written by EnterBlock has no
        // fixed length here; SizeOf and Write must therefore agree.
        var message = Game(EnterBlock.SizeOf(character), C.FlagGameEnterVizEdevu);
        EnterBlock.Write(message, character);
        // Must come before Send: EnterVizEdevuHandler ignores the server's answer unless the
        // client is already listening.
        GGame.OnEnterRequested();
        Send(message);
    }

    public static void SendObjectMove(float x, float y, float speedFactor)
    {
        var message = Game(32, C.FlagGameObjMove);
        message.PutFloat(x);
        message.PutFloat(y);
        message.PutFloat(speedFactor);
        Send(message);
    }

    /// <summary>
    /// Header only, with no payload. It changes nothing locally; emptying the avatar table and
    /// ending the listening is the job of GGame.CleanUp.
    /// </summary>
    public static void SendLeaveVizedevu() => Send(Game(32, C.FlagGameObjOut));

    /// <param name="slot">1 armor, 2 left hand, 3 right hand, 4 left ring, 5 right ring, 6 pendant, 7 wing,
    /// 8 pet, 9 left earring, 10 right earring.</param>
    public static void SendCharacterChangeClothes(short slot, long item, long extInfo)
    {
        // Both longs are sent for every slot, so the layout never varies;
        // CharacterChangeClothesHandler reads slot, item and extInfo in this order after a global
        // id.
        var message = Game(64, C.FlagGameObjChange);
        message.PutShort(slot);
        message.PutLong(item);
        message.PutLong(extInfo);
        Send(message);
    }

    public static void SendSkillChange(short skillId, short skillPoints)
    {
        var message = Game(32, C.FlagGameObjSkillChange);
        message.PutShort(skillId);
        message.PutShort(skillPoints);
        Send(message);
    }

    /// <param name="objectType">0 the hero itself (id 0) after a teleport, 1 a remote player pulled by a skill.</param>
    public static void SendForcePosition(byte objectType, int globalId, float x, float y)
    {
        // The id is written even for object type 0, where it means nothing, to keep the position
        // at the same offset. ForcePositionHandler reads this same layout.
        var message = Game(32, C.FlagGameObjForcePosition);
        message.PutByte(objectType);
        message.PutInt(globalId);
        message.PutFloat(x);
        message.PutFloat(y);
        Send(message);
    }

    public static void SendStealMana(int targetId)
    {
        var message = Game(32, C.FlagGameObjStealMana);
        message.PutInt(targetId);
        Send(message);
    }

    public static void SendSetInvisible(float time)
    {
        var message = Game(32, C.FlagGameWizardInvisible);
        message.PutByte(1);
        message.PutFloat(time);
        Send(message);
    }

    /// <param name="ravenSkill">1 first attack, 2 second attack.</param>
    public static void SendRavenHit(int targetId, byte ravenSkill)
    {
        var message = Game(32, C.FlagGameRavenHit);
        message.PutInt(targetId);
        message.PutByte(ravenSkill);
        Send(message);
    }

    public static void SendMakeSleep(float sleepTime)
    {
        var message = Game(32, C.FlagGameMakeSleep);
        message.PutFloat(sleepTime);
        Send(message);
    }

    public static void SendDamReflex(int attackerId, byte damageType, int reflectedDamage)
    {
        var message = Game(32, C.FlagGameReflex);
        message.PutInt(attackerId);
        message.PutByte(damageType);
        message.PutInt(reflectedDamage);
        Send(message);
    }

    public static void SendNotifyDecay(int targetId, byte amount)
    {
        var message = Game(32, C.FlagGameNotifyDecay);
        message.PutInt(targetId);
        message.PutByte(amount);
        Send(message);
    }

    public static void SendFenrirAttack(byte attackCode)
    {
        var message = Game(32, C.FlagGameFenrirAttack);
        message.PutByte(attackCode);
        Send(message);
    }

    public static void SendFenrirHit(int attackRate, int minDamage, int maxDamage, float x, float y)
    {
        var message = Game(32, C.FlagGameFenrirHit);
        message.PutInt(attackRate);
        message.PutInt(minDamage);
        message.PutInt(maxDamage);
        message.PutFloat(x);
        message.PutFloat(y);
        Send(message);
    }

    public static void SendActiveMagicReact(float time)
    {
        var message = Game(32, C.FlagGameMagicReact);
        message.PutFloat(time);
        Send(message);
    }

    /// <summary>Every recalculated combat value of the hero, as (code, value) pairs.</summary>
    public static void SendAttributesChange(CharacterData character, BaseCharacter hero)
    {
        // Codes and values come ready paired from AttributeCodes, so a new combat value is added
        // there and not here.
        var pairs = AttributeCodes.Of(character, hero);
        // Header and count take 4 bytes and each pair 6, a short and an int, so 10 pairs need 64
        // bytes and 42 pairs fill all 256.
        var message = Game(256, C.FlagGameObjAttrsChange);
        // The count goes first because the pairs have no end mark; the reader needs it to know
        // where to stop.
        message.PutShort((short)pairs.Length);
        foreach (var (code, value) in pairs)
        {
            message.PutShort(code);
            message.PutInt(value);
        }
        Send(message);
    }

    /// <param name="code">1 the new rapid-arrow value (skill 604), 2 the new heaven-fall range (skill 603).</param>
    public static void SendAttributeFloatChange(short code, float value)
    {
        // AttributeFloatChangeHandler reads code and value after a global id, stores code 1 in
        // RapidArrow and code 2 in HeavenFallRangeX, and ignores other codes and values that are
        // not finite.
        var message = Game(64, C.FlagGameObjAttrFloatChange);
        message.PutShort(code);
        message.PutFloat(value);
        Send(message);
    }

    /// <summary>
    /// Action and Game differ only in the category byte. A flag has meaning only within its
    /// category, so a sender using the wrong helper would address another message.
    /// </summary>
    private static RawBytes Action(int capacity, byte flag) => Start(capacity, C.CategoryGameAction, flag);

    private static RawBytes Game(int capacity, byte flag) => Start(capacity, C.CategoryGame, flag);

    /// <summary>
    /// Category comes first, then flag, ahead of any payload; the same pair in a HeaderAttr selects
    /// the handler of an incoming message.
    /// </summary>
    private static RawBytes Start(int capacity, byte category, byte flag)
    {
        var message = RawBytes.Create(capacity);
        message.PutByte(category);
        message.PutByte(flag);
        return message;
    }

    /// <summary>
    /// With no endpoint the message is silently discarded, so callers need no null check but also
    /// never learn that nothing went out.
    /// </summary>
    private static void Send(RawBytes message) => Endpoint.instance?.Send(message);
}
