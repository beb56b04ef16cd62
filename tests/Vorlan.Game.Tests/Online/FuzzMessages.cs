namespace Vorlan.Game.Tests.Online;

/// <summary>
/// Hostile server messages: well-formed ones with odd values, the same cut, stretched or with flipped bytes,
/// and noise under real keys. Never the device wipe (5/21), which ends the visit; the version refusal (5/4),
/// which drops the connection, only when asked for.
/// </summary>
internal static class FuzzMessages
{
    private static readonly string[] Names =
    [
        "Tester",
        "<b>|x",
        "</color>",
        "<<//b>i>",
        "",
        "{0}{1}|",
        "a\nb",
        "<sprite=icons/close/>",
    ];

    /// <summary>Every key the game handles, less the device wipe.</summary>
    public static readonly (byte Category, byte Flag)[] Keys =
    [
        (5, 1),
        (5, 4),
        (5, 16),
        (5, 32),
        (5, 33),
        (5, 34),
        (5, 35),
        (5, 37),
        (5, 38),
        (5, 39),
        (5, 40),
        (5, 41),
        (5, 53),
        (5, 54),
        (5, 55),
        (5, 57),
        (5, 58),
        (5, 59),
        (4, 21),
        (4, 23),
        (4, 25),
        (4, 27),
        (6, 1),
        (6, 2),
        (6, 3),
        (6, 16),
        (6, 17),
        (6, 18),
        (6, 19),
        (6, 20),
        (6, 22),
        (6, 24),
        (6, 28),
        (6, 30),
        (6, 31),
        (6, 32),
        (6, 33),
        (6, 34),
        (6, 35),
        (6, 36),
        (6, 37),
        (6, 38),
        (6, 40),
        (6, 41),
        (6, 42),
    ];

    /// <summary>How many messages a fuzz run sends: the short count, or VORLAN_FUZZ_MESSAGES for the long form.</summary>
    public static int Count(int shortCount) =>
        int.TryParse(Environment.GetEnvironmentVariable("VORLAN_FUZZ_MESSAGES"), out var n) && n > 0 ? n : shortCount;

    public static WireWriter Random(Random r, bool refusals = false)
    {
        var (category, flag) = r.Next(10) == 0 ? ((byte)r.Next(0, 8), (byte)r.Next(256)) : Keys[r.Next(Keys.Length)];
        if (category == 5 && (flag == 21 || flag == 4 && !refusals))
            flag = 1;
        return Under(category, flag, r);
    }

    /// <summary>A message under the given key with random fields.</summary>
    public static WireWriter Under(byte category, byte flag, Random r)
    {
        var message = new WireWriter(category, flag);
        var fields = r.Next(0, 7);
        for (var i = 0; i < fields; i++)
            _ = r.Next(7) switch
            {
                0 => message.Text(Names[r.Next(Names.Length)]),
                1 => message.Byte((byte)r.Next(256)),
                2 => message.Short((short)r.Next(short.MinValue, short.MaxValue + 1)),
                3 => message.Int(r.Next(int.MinValue, int.MaxValue)),
                4 => message.Long(r.NextInt64()),
                5 => message.Float(Odd(r)),
                _ => message.Short(-1),
            };
        return message;
    }

    /// <summary>A random message, or a real one damaged: cut short, grown, or with bytes changed.</summary>
    public static byte[] Payload(Random r)
    {
        var payload = Random(r, refusals: r.Next(200) == 0).Payload;
        switch (r.Next(4))
        {
            case 0:
                return payload[..Math.Max(2, r.Next(payload.Length + 1))];
            case 1:
                var grown = new byte[payload.Length + r.Next(1, 40)];
                payload.CopyTo(grown, 0);
                r.NextBytes(grown.AsSpan(payload.Length));
                return grown;
            case 2:
                for (var i = 2; i < payload.Length; i++)
                    if (r.Next(6) == 0)
                        payload[i] = (byte)r.Next(256);
                return payload;
            default:
                return payload;
        }
    }

    private static float Odd(Random r) =>
        r.Next(6) switch
        {
            0 => float.NaN,
            1 => float.PositiveInfinity,
            2 => float.MinValue,
            3 => -0f,
            _ => (float)(r.NextDouble() * 200 - 100),
        };
}
