/*
 * Turns the announcement of a player in sight into an avatar in GGame.Obj, the table other
 * handlers search by global id. OnMessage reads the leading fields and leaves early if the object
 * is of no use; otherwise Arrival.Read takes the rest of the message in its wire order. The values
 * are checked before the controller makes an avatar, which Arrival.Dress then fills. Placing,
 * FillData and activation follow, and the table entry comes last.
 */
using Vorlan.Game.Data;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// A player comes into sight: its avatar is made from the class template, dressed from the item words that
/// came with it, placed, and entered in the table. A player already known, or anything but a player, is
/// left alone; so is a class value outside the eight classes or a position that is no number.
/// </summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjIn)]
public sealed class GObjectInHandler : BaseHandler
{
    private const byte PlayerObject = 1;

    public override void OnMessage(RawBytes data)
    {
        var objectType = data.GetByte();
        var globalId = data.GetInt();
        var x = data.GetFloat();
        var y = data.GetFloat();
        var facing = data.GetByte();
        // Leaving here leaves the rest of the message unread. A repeated id keeps the avatar that
        // is already in the table.
        if (!WorldMessages.Listening || objectType != PlayerObject || GGame.Obj.ContainsKey(globalId))
            return;
        var name = data.GetString();
        var classValue = data.GetShort();
        var arrival = Arrival.Read(data, classValue);
        // The two archer numbers stay 0 for other classes, so they pass the finite check there.
        if (classValue is < 0 or > 127 || !WorldMessages.Finite(x, y, arrival.RapidArrow, arrival.HeavenFallRangeX))
            return;
        if (GameController.instance?.CreateRawGCharacter(classValue) is not { } avatar)
            return;
        avatar.GlobalId = globalId;
        avatar.CharName = name;
        avatar.ClassType = classValue;
        arrival.Dress(avatar);
        avatar.Transform.Position = new Vector2(x, y);
        // A facing of 0 turns the avatar to yaw 180; any other value gives yaw 0.
        avatar.Transform.Yaw = facing != 0 ? 0 : 180;
        avatar.FillData();
        avatar.GameObject.SetActive(true);
        // Entered last, so a failure in the steps above leaves no half-made avatar in the table.
        GGame.Obj[globalId] = avatar;
    }

    /// <summary>The rest of the description, read whole before anything is made.</summary>
    private sealed class Arrival
    {
        /// <summary>
        /// Ten pairs, a main word and its Ex word: indexes 0 and 1 are the armor, 18 and 19 the
        /// right earring.
        /// </summary>
        private readonly long[] _items = new long[20];

        public byte Role { get; private init; }
        public List<(short Id, short Point)> Skills { get; } = new();
        public short[] EffectId { get; private set; } = [];
        public float[] EffectTime { get; private set; } = [];
        public float RapidArrow { get; private set; }
        public float HeavenFallRangeX { get; private set; }

        public static Arrival Read(RawBytes data, short classValue)
        {
            var a = new Arrival { Role = data.GetByte() };
            for (var i = 0; i < 16; i++)
                a._items[i] = data.GetLong();
            var skills = data.GetShort();
            // A count of zero or below reads no skills.
            for (var i = 0; i < skills; i++)
                a.Skills.Add((data.GetShort(), data.GetShort()));
            var effects = data.GetByte();
            a.EffectId = new short[effects];
            a.EffectTime = new float[effects];
            for (var i = 0; i < effects; i++)
            {
                a.EffectId[i] = data.GetShort();
                a.EffectTime[i] = data.GetFloat();
            }
            // These two floats are on the wire for archers alone; reading them for another class
            // would shift the earring words that follow.
            if (Classes.IsArcher(classValue))
            {
                a.RapidArrow = data.GetFloat();
                a.HeavenFallRangeX = data.GetFloat();
            }
            // The earring words come after the effects and archer numbers, apart from the first
            // sixteen, so this loop cannot be merged with the first.
            for (var i = 16; i < 20; i++)
                a._items[i] = data.GetLong();
            return a;
        }

        public void Dress(GCharacter avatar)
        {
            avatar.Role = Role;
            (avatar.Armor, avatar.ArmorEx) = (_items[0], _items[1]);
            (avatar.LeftWeapon, avatar.LeftWeaponEx) = (_items[2], _items[3]);
            (avatar.RightWeapon, avatar.RightWeaponEx) = (_items[4], _items[5]);
            (avatar.LeftRing, avatar.LeftRingEx) = (_items[6], _items[7]);
            (avatar.RightRing, avatar.RightRingEx) = (_items[8], _items[9]);
            (avatar.Pendant, avatar.PendantEx) = (_items[10], _items[11]);
            (avatar.Wing, avatar.WingEx) = (_items[12], _items[13]);
            (avatar.Pet, avatar.PetEx) = (_items[14], _items[15]);
            (avatar.LeftEarring, avatar.LeftEarringEx) = (_items[16], _items[17]);
            (avatar.RightEarring, avatar.RightEarringEx) = (_items[18], _items[19]);
            // When an id is repeated, the last point read wins.
            foreach (var (id, point) in Skills)
                avatar.SkillList[id] = point;
            avatar.EffectId = EffectId;
            // An effect time that is NaN or infinite becomes 0 instead of rejecting the whole
            // player, as a bad position does.
            avatar.EffectTime = EffectTime.Select(t => float.IsFinite(t) ? t : 0).ToArray();
            avatar.RapidArrow = RapidArrow;
            avatar.HeavenFallRangeX = HeavenFallRangeX;
        }
    }
}
