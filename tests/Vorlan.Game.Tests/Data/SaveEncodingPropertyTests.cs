/*
 * Uses random input to check ByteBuffer from two sides: values come back as they were put, and
 * arbitrary bytes can be read without an exception. The format carries no type marks, so Put and
 * Read choose the overload from the runtime type of the generated value, and reading must follow
 * the writing order.
 */
using CsCheck;

namespace Vorlan.Game.Tests.Data;

public class SaveEncodingPropertyTests : GameTest
{
    [Fact]
    public void AnySequenceOfValuesReadsBackAsPut()
    {
        // Texts stop at 80 ASCII characters, well inside the one-byte length, so none is cut and a
        // plain comparison holds.
        var value = Gen.OneOf<object>(
            Gen.Byte.Select(b => (object)b),
            Gen.Bool.Select(b => (object)b),
            Gen.Short.Select(v => (object)v),
            Gen.Int.Select(v => (object)v),
            Gen.Long.Select(v => (object)v),
            Gen.Float.Where(float.IsFinite).Select(v => (object)v),
            Gen.String[Gen.Char.AlphaNumeric, 0, 80].Select(v => (object)v)
        );
        value
            .List[1, 40]
            .Sample(values =>
            {
                // A capacity of 8 makes most lists outgrow the buffer, so growth is tested as
                // well. Buffers are created inside the lambda because CsCheck may run samples on
                // several threads.
                var writer = ByteBuffer.Create(8);
                foreach (var v in values)
                    Put(writer, v);
                var reader = ByteBuffer.From(writer.ToArray());
                foreach (var v in values)
                    Assert.Equal(v, Read(reader, v));
                // Nothing may be left over, which would mean that some value wrote more bytes than
                // its reader takes.
                Assert.Equal(0, reader.Remaining);
            });
    }

    [Fact]
    public void ReadingAnyBytesNeverFailsAndAlwaysEnds()
    {
        Gen.Byte.Array[0, 300]
            .Sample(bytes =>
            {
                var reader = ByteBuffer.From(bytes);
                // A full round of the five reads asks for at least 18 bytes, so 80 rounds run far
                // past the longest input of 300 and many reads meet the end of the data.
                for (var i = 0; i < 400; i++)
                {
                    _ = (i % 5) switch
                    {
                        0 => (object)reader.ReadString(),
                        1 => reader.ReadInt(),
                        2 => reader.ReadLong(),
                        3 => reader.ReadFloat(),
                        _ => reader.ReadBool(),
                    };
                }
                Assert.InRange(reader.cursor, 0, bytes.Length);
            });
    }

    private static void Put(ByteBuffer b, object v)
    {
        switch (v)
        {
            case byte x:
                b.Put(x);
                break;
            case bool x:
                b.Put(x);
                break;
            case short x:
                b.Put(x);
                break;
            case int x:
                b.Put(x);
                break;
            case long x:
                b.Put(x);
                break;
            case float x:
                b.Put(x);
                break;
            case string x:
                b.Put(x);
                break;
        }
    }

    /// <summary>
    /// Only the type of like matters, not its value. The arms are boxed separately as object, so a
    /// short comes back as a short and equality also checks the type.
    /// </summary>
    private static object Read(ByteBuffer b, object like) =>
        like switch
        {
            byte => b.ReadByte(),
            bool => b.ReadBool(),
            short => b.ReadInt16(),
            int => b.ReadInt(),
            long => b.ReadLong(),
            float => b.ReadFloat(),
            _ => b.ReadString(),
        };
}
