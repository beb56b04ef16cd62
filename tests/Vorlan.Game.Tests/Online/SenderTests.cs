using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class SenderTests : OnlineTest
{
    /// <summary>
    /// A row holds a label used as the failure text, the send to run and the expected payload in
    /// hex. The two 4/29 rows cover two overloads that share one key and differ in the byte after
    /// it: 0 for the area form, 1 for the player form. The 5/32 row takes Time.DeltaTime when the
    /// row is built, so it matches only while that value is the same at the time of sending.
    /// </summary>
    public static TheoryData<string, Action, string> Fixed =>
        new()
        {
            {
                "4/21",
                () => GameSenders.SendAttack(600, 1, 1.5f, 1),
                Hex(new WireWriter(4, 21).Short(600).Byte(1).Float(1.5f).Byte(1))
            },
            { "4/26", () => GameSenders.SendAttributeChange(23, 900), Hex(new WireWriter(4, 26).Short(23).Int(900)) },
            {
                "4/29 area",
                () => GameSenders.SendMakeHit(5, 1f, 2f, 3f, 4f),
                Hex(new WireWriter(4, 29).Byte(0).Short(5).Float(1).Float(2).Float(3).Float(4))
            },
            {
                "4/29 player",
                () => GameSenders.SendMakeHit(7, 100, 10, 20),
                Hex(new WireWriter(4, 29).Byte(1).Int(7).Int(100).Int(10).Int(20))
            },
            {
                "5/32",
                () => MsgSenders.SendUserEvent(5),
                Hex(new WireWriter(5, 32).Byte(5).Long(0).Float(Time.DeltaTime))
            },
            { "5/36", () => MsgSenders.SendGlobalBossHit(0.25f), Hex(new WireWriter(5, 36).Float(0.25f)) },
            { "5/56", MsgSenders.SendNarkanBossHit, Hex(new WireWriter(5, 56)) },
            { "6/1", () => GameSenders.SendOpenGodBox(12, 345), Hex(new WireWriter(6, 1).Int(12).Int(345)) },
            {
                "6/2",
                () => GameSenders.SendKilledMonster(28, 3, 5000),
                Hex(new WireWriter(6, 2).Int(28).Int(3).Int(5000))
            },
            {
                "6/18",
                () => GameSenders.SendObjectMove(1.25f, -2f, 1.4f),
                Hex(new WireWriter(6, 18).Float(1.25f).Float(-2f).Float(1.4f))
            },
            { "6/19", GameSenders.SendLeaveVizedevu, Hex(new WireWriter(6, 19)) },
            {
                "6/20",
                () => GameSenders.SendCharacterChangeClothes(7, -5, 1L << 40),
                Hex(new WireWriter(6, 20).Short(7).Long(-5).Long(1L << 40))
            },
            { "6/22", () => GameSenders.SendSkillChange(603, 12), Hex(new WireWriter(6, 22).Short(603).Short(12)) },
            {
                "6/24",
                () => GameSenders.SendForcePosition(1, 9, 3f, 4f),
                Hex(new WireWriter(6, 24).Byte(1).Int(9).Float(3).Float(4))
            },
            { "6/30", () => GameSenders.SendStealMana(4), Hex(new WireWriter(6, 30).Int(4)) },
            { "6/31", () => GameSenders.SendSetInvisible(2.5f), Hex(new WireWriter(6, 31).Byte(1).Float(2.5f)) },
            { "6/32", CommonSenders.SendRequestLeaderboard, Hex(new WireWriter(6, 32).Byte(0)) },
            { "6/34", () => GameSenders.SendRavenHit(3, 2), Hex(new WireWriter(6, 34).Int(3).Byte(2)) },
            { "6/35", () => GameSenders.SendMakeSleep(4f), Hex(new WireWriter(6, 35).Float(4)) },
            { "6/36", () => GameSenders.SendDamReflex(8, 16, 77), Hex(new WireWriter(6, 36).Int(8).Byte(16).Int(77)) },
            { "6/37", () => GameSenders.SendNotifyDecay(6, 3), Hex(new WireWriter(6, 37).Int(6).Byte(3)) },
            { "6/38", () => GameSenders.SendFenrirAttack(2), Hex(new WireWriter(6, 38).Byte(2)) },
            {
                "6/39",
                () => GameSenders.SendFenrirHit(10, 20, 30, 1f, 2f),
                Hex(new WireWriter(6, 39).Int(10).Int(20).Int(30).Float(1).Float(2))
            },
            { "6/40", () => GameSenders.SendActiveMagicReact(30f), Hex(new WireWriter(6, 40).Float(30)) },
            {
                "6/42",
                () => GameSenders.SendAttributeFloatChange(2, 3.5f),
                Hex(new WireWriter(6, 42).Short(2).Float(3.5f))
            },
        };

    /// <summary>
    /// Number of messages the world held once sign-in was over, and so the index of the first one a
    /// test sends itself.
    /// </summary>
    private int _baseline;

    [Theory]
    [MemberData(nameof(Fixed))]
    public async Task Each_message_carries_its_fields_in_order(string key, Action send, string expected)
    {
        // The connection must be settled before the send, because the payload is picked by
        // position: a late sign-in message would land at the baseline index and be compared
        // instead.
        await ConnectAfterSignIn();
        send();
        Assert.True(await StandInWorld.Eventually(() => Server.World.Received.Count > _baseline), key);
        Assert.Equal(expected, Convert.ToHexString(Server.World.Received[_baseline].Payload));
    }

    [Fact]
    public async Task An_archer_enters_with_every_field_and_its_two_floats()
    {
        var archer = Character(32, heroStatus: 2, skills: 11);
        await ConnectAfterSignIn();
        GameSenders.SendEnterVizEdevu(archer);
        var r = await Single(6, 16);
        // Adds up as 206 fixed bytes, key included, 11 skills of 4 bytes and two floats: 206 + 44
        // + 8 = 258.
        Assert.Equal(258, r.Payload.Length);
        ReadEnterBlock(r, archer, archerFloats: true);
    }

    [Fact]
    public async Task A_wizard_enters_without_floats_between_rates_and_earrings()
    {
        var wizard = Character(16, heroStatus: 0, skills: 3);
        await ConnectAfterSignIn();
        GameSenders.SendEnterVizEdevu(wizard);
        var r = await Single(6, 16);
        // The same 206 fixed bytes plus 3 skills of 4 bytes; the 8 bytes of floats are absent for
        // this class type.
        Assert.Equal(206 + 12, r.Payload.Length);
        ReadEnterBlock(r, wizard, archerFloats: false);
    }

    [Fact]
    public async Task Sign_in_carries_account_name_info_block_and_device()
    {
        GameConfig.Account = "knight_01";
        var ch = Character(0, 0, 0);
        await ConnectAfterSignIn();
        MsgSenders.SendJoinGame(ch);
        MsgSenders.SendUpdateCharInfo(ch);

        // The session has already sent a 5/16 of its own; Single looks only past the baseline, so
        // this is the one sent above.
        var join = await Single(5, 16);
        Assert.Equal("knight_01", join.Text());
        Assert.Equal(ch.Name, join.Text());
        ReadInfoBlock(join, ch);
        Assert.Equal(Host.Device.Id, join.Text());
        Assert.Equal(0, join.Left);

        var update = await Single(5, 19);
        // The two key bytes and the info block are the whole message: unlike 5/16, it has no texts
        // around the block.
        Assert.Equal(2 + CharacterInfo.Size, update.Payload.Length);
        ReadInfoBlock(update, ch);
    }

    [Fact]
    public async Task Without_an_account_the_sign_in_names_the_device()
    {
        await ConnectAfterSignIn();
        MsgSenders.SendJoinGame(Character(0, 0, 0));
        Assert.Equal(Host.Device.Id, (await Single(5, 16)).Text());
    }

    [Fact]
    public async Task A_long_chat_line_is_sent_whole()
    {
        // Each euro sign takes three bytes in UTF-8, so the text is 768 * 3 = 2304 bytes long and
        // tests a count in bytes rather than characters.
        var line = new string('€', 768);
        await ConnectAfterSignIn();
        MsgSenders.SendChat(line);
        var r = await Single(5, 1);
        Assert.Equal(line, r.Text());
        Assert.Equal(Time.DeltaTime, r.Float());
    }

    [Fact]
    public async Task The_hero_values_go_as_25_pairs_in_order()
    {
        var ch = Character(0, 0, 0);
        await ConnectAfterSignIn();
        GameSenders.SendAttributesChange(ch, ch.CurrentCharacter!);
        var r = await Single(6, 41);
        // The pair count goes ahead of the pairs; each pair is a short code and an int value.
        Assert.Equal(25, r.Short());
        var codes = new List<short>();
        for (var i = 0; i < 25; i++)
        {
            codes.Add(r.Short());
            // The value is read only to step over its four bytes to the next code; this test
            // checks the codes and their order.
            r.Int();
        }
        // The codes run from 16 to 42 without 23 and 24, which makes 7 + 18 = 25.
        Assert.Equal(
            [16, 17, 18, 19, 20, 21, 22, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42],
            codes.Select(c => (int)c)
        );
    }

    /// <summary>Connects and lets the session's own sign-in (5/16, 5/32) arrive first.</summary>
    private async Task ConnectAfterSignIn()
    {
        await Connect();
        Assert.True(await StandInWorld.Eventually(() => Server.World.Received.Count >= 2));
        // Taken from the list rather than fixed at 2, so that further messages already in by now
        // are skipped as well.
        _baseline = Server.World.Received.Count;
    }

    /// <summary>
    /// Waits for a message of the given kind past the baseline and returns a reader on the first
    /// one. The two key bytes are consumed here, so callers start at the first field; other kinds
    /// that arrive in between are passed over.
    /// </summary>
    private async Task<WireReader> Single(byte category, byte flag)
    {
        bool Match((int, byte[] Payload) m) => m.Payload[0] == category && m.Payload[1] == flag;
        Assert.True(await StandInWorld.Eventually(() => Server.World.Received.Skip(_baseline).Any(Match)));
        var r = new WireReader(Server.World.Received.Skip(_baseline).First(Match).Payload);
        Assert.Equal(category, r.Byte());
        Assert.Equal(flag, r.Byte());
        return r;
    }

    /// <summary>
    /// Builds a hero whose values mostly differ from one another, so that two swapped fields show
    /// up in the block readers. Those readers repeat many of these numbers as literals, so a change
    /// here has to be made there too.
    /// </summary>
    private static CharacterData Character(int classType, byte heroStatus, int skills)
    {
        var hero = new BaseCharacter
        {
            TotalMinDamage = 101,
            TotalMaxDamage = 202,
            TotalAttackRate = 303,
            TotalAttackRatePvP = 404,
            TotalAttackSpeed = 55,
            TotalDefense = 606,
            TotalDefenseRate = 707,
            TotalDefenseRatePvP = 808,
            HealthPointBuff = 12.9f,
            ExcellentDamageRate = 10,
            CriticalDamageRate = 260,
            HolyDamageRate = 3,
            SuperPowerDamageRate = 4,
            RapidArrow = 1.5f,
            HeavenFallRangeX = 2.5f,
        };
        var ch = new CharacterData
        {
            Name = "Ava",
            ClassType = classType,
            HeroStatus = heroStatus,
            Level = 150,
            ResetCount = 5,
            Health = 1000,
            CurrentHealth = 900,
            CurrentMana = 80,
            CurrentSD = 70,
            CurrentCharacter = hero,
            ExpMul = 5,
            UpgradeLuck = 25,
            HasSeenTutorial = true,
        };
        ch.Coin = 123456;
        // The low 32 bits hold the item and the high 32 bits a key, 77, under which the extra
        // value 0x5555 is stored below. The enter block carries both, item first; the earring does
        // the same with 78 and 0x6666.
        ch.ArmorItem = 1 | (77L << 32);
        ch.LeftEarring = 24 | (78L << 32);
        GameConfig.UpdateExtInfo(77, 0x5555);
        GameConfig.UpdateExtInfo(78, 0x6666);
        // Shifting binds tighter than the bitwise or: the low 16 bits hold 600 + i and the bits
        // above them i + 1, so the first entry is 65536 + 600 = 66136.
        for (var i = 0; i < skills; i++)
            ch.SkillLearned.Add((600 + i) | (i + 1) << 16);
        return ch;
    }

    /// <summary>
    /// Reads a 6/16 message from just after its key to its last byte. The reads are the field order
    /// itself, so none can be moved or dropped without shifting those behind it.
    /// </summary>
    private static void ReadEnterBlock(WireReader r, CharacterData ch, bool archerFloats)
    {
        // Class type and hero status share one short: the archer's 32 and 2 arrive as 34.
        Assert.Equal(ch.ClassType + ch.HeroStatus, r.Short());
        Assert.Equal(ch.ArmorItem, r.Long());
        Assert.Equal(0x5555, r.Long());
        // Character sets no item between the armour and the skills, so these 112 bytes are zero.
        for (var i = 0; i < 14; i++)
            Assert.Equal(0, r.Long());
        Assert.Equal(ch.SkillLearned.Count, r.Short());
        foreach (var entry in ch.SkillLearned)
            Assert.Equal(entry, r.Int());
        // This block carries the PvP rates, 404 and 808, where the info block carries the plain
        // ones, 303 and 707.
        Assert.Equal([101, 202, 404, 606, 808], Enumerable.Range(0, 5).Select(_ => r.Int()));
        Assert.Equal(ch.GetSDPoint(), r.Int());
        Assert.Equal(70, r.Int());
        // Health of 1000 plus the buff of 12.9, with the fraction dropped.
        Assert.Equal(1012, r.Int());
        Assert.Equal(900, r.Int());
        // The rates go as single bytes, so the critical rate of 260 arrives as 260 - 256 = 4.
        Assert.Equal([10, 4, 3, 4], Enumerable.Range(0, 4).Select(_ => (int)r.Byte()));
        if (archerFloats)
            Assert.Equal((1.5f, 2.5f), (r.Float(), r.Float()));
        Assert.Equal(ch.LeftEarring, r.Long());
        Assert.Equal(0x6666, r.Long());
        Assert.Equal((0, 0), (r.Long(), r.Long()));
        Assert.Equal(0, r.Left);
    }

    /// <summary>
    /// Reads the info block from wherever the reader stands, since 5/16 puts two texts before it
    /// and 5/19 none. The size is therefore measured from the start position and not from the start
    /// of the payload.
    /// </summary>
    private static void ReadInfoBlock(WireReader r, CharacterData ch)
    {
        var start = r.Position;
        Assert.Equal(123456, r.Int());
        Assert.Equal(GameConfig.Diamond, r.Int());
        Assert.Equal(0, r.Byte());
        Assert.Equal(Time.DeltaTime, r.Float());
        Assert.Equal(APIManager.UniVersion, r.Int());
        Assert.Equal((5, 150), (r.Short(), r.Short()));
        Assert.Equal(ch.GetNextLevelExp(), r.Int());
        Assert.Equal([101, 202, 303, 55, 606, 707, 900, 80], Enumerable.Range(0, 8).Select(_ => r.Int()));
        Assert.Equal((1, 5, 25), (r.Byte(), r.Byte(), r.Byte()));
        // The stamp is taken from the clock at sending, so it can only be checked against a range:
        // no later than now and at most a minute old.
        var ticks = r.Long();
        Assert.InRange(ticks, Host.Now.AddMinutes(-1).Ticks, Host.Now.Ticks);
        Assert.Equal(GameConfig.LastPlayTime, r.Long());
        Assert.Equal(CharacterInfo.Size, r.Position - start);
    }

    private static string Hex(WireWriter w) => Convert.ToHexString(w.Payload);
}
