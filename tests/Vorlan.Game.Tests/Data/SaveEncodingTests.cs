/*
 * Fixes the byte format of save files and the behaviour of the buckets that hold items and data. A
 * ByteBuffer is filled with Put, written through the file store with its bytes scrambled, and
 * reopened with From or Load for reading in the same order. Failures are reported through return
 * values and defaults rather than exceptions, and tests provoke them by making a chosen file
 * operation fail.
 */
namespace Vorlan.Game.Tests.Data;

public class SaveEncodingTests : GameTest
{
    [Fact]
    public void EveryKindReadsBackAsPutThroughAFile()
    {
        var writer = ByteBuffer.Create(4);
        writer.Put((byte)200);
        writer.Put(true);
        writer.Put((short)-2);
        writer.Put(int.MinValue);
        writer.Put(long.MaxValue);
        writer.Put(1.5f);
        writer.Put("Ánh Dương 名前");
        // A null text is stored as an empty one, so the difference is lost on reading. Reads after
        // it find no data and return 0 and an empty text.
        writer.Put((string?)null);
        Assert.True(writer.WriteToFile("a.vkc"));

        var reader = ByteBuffer.From("a.vkc")!;
        Assert.Equal(200, reader.ReadByte());
        Assert.True(reader.ReadBool());
        Assert.Equal(-2, reader.ReadInt16());
        Assert.Equal(int.MinValue, reader.ReadInt());
        Assert.Equal(long.MaxValue, reader.ReadLong());
        Assert.Equal(1.5f, reader.ReadFloat());
        Assert.Equal("Ánh Dương 名前", reader.ReadString());
        Assert.Equal("", reader.ReadString());
        Assert.Equal(0, reader.ReadInt());
        Assert.Equal("", reader.ReadString());
    }

    [Fact]
    public void FilesAreScrambledWithTheKeyAndHoldExactlyThePutBytes()
    {
        var writer = ByteBuffer.Create(16384);
        writer.Put(0x01020304);
        writer.Put("");
        writer.WriteToFile("b.vkc");
        var raw = GameFixture.Files.Files["b.vkc"];
        // The integer is little-endian, and the empty text is a length of 1 that counts its
        // closing zero. Only these 6 bytes reach the file, not the 16384 of capacity.
        byte[] plain = [4, 3, 2, 1, 1, 0];
        Assert.Equal(plain.Select(b => (byte)(b ^ ByteBuffer.KEY)), raw);
    }

    [Fact]
    public void TheWriterGrowsPastItsFirstCapacityWithoutDroppingAField()
    {
        var writer = ByteBuffer.Create(16);
        for (var i = 0; i < 5000; i++)
            writer.Put((long)i);
        writer.Put("end");
        writer.WriteToFile("c.vkc");
        var reader = ByteBuffer.From("c.vkc")!;
        // 5000 longs take 40,000 bytes, and "end" adds a length byte, three letters and a closing
        // zero.
        Assert.Equal(40005, reader.Length);
        for (var i = 0; i < 5000; i++)
            Assert.Equal(i, reader.ReadLong());
        Assert.Equal("end", reader.ReadString());
    }

    [Fact]
    public void TextLengthsAreOneByteAndLongTextsAreCutWholeCharacters()
    {
        var writer = ByteBuffer.Create(0);
        // The longest text has 254 bytes: with the closing zero the length is 255, the most a byte
        // can hold, and the length byte itself makes 256.
        writer.Put(new string('a', 254));
        Assert.Equal(256, writer.cursor);
        Assert.Equal(255, writer.bytes[0]);

        var cut = ByteBuffer.Create(0);
        // This character takes three bytes in UTF-8, so 84 of them use 252 of the 254 and an 85th
        // would be split. The 7 that follows proves that the length matches the shortened text.
        cut.Put(new string('名', 90));
        cut.Put(7);
        var reader = ByteBuffer.From(cut.ToArray());
        var text = reader.ReadString();
        Assert.Equal(new string('名', 84), text);
        Assert.Equal(7, reader.ReadInt());
    }

    [Fact]
    public void ShortReadsGiveZeroAndKeepTheCursor()
    {
        // The bool consumes the 2 and yields false. Seven bytes are too few for a long, so it
        // gives 0 without moving and the next byte read is still 1.
        var reader = ByteBuffer.From(new byte[] { 2, 1, 2, 3, 4, 5, 6, 7 });
        Assert.False(reader.ReadBool());
        Assert.Equal(0, reader.ReadLong());
        Assert.Equal(1, reader.ReadByte());

        var zeroLength = ByteBuffer.From(new byte[] { 0, 9 });
        Assert.Equal("", zeroLength.ReadString());
        Assert.Equal(1, zeroLength.cursor);

        // A length of 9 exceeds the two bytes left. The length byte is consumed but the text is
        // not, so the cursor stops at 1.
        var overlong = ByteBuffer.From(new byte[] { 9, 65, 0 });
        Assert.Equal("", overlong.ReadString());
        Assert.Equal(1, overlong.cursor);

        // Zero bytes inside the stated length are dropped, which turns 65, 0, 66, 0 into "AB".
        Assert.Equal("AB", ByteBuffer.From(new byte[] { 4, 65, 0, 66, 0 }).ReadString());
    }

    [Fact]
    public void LoadTellsMissingEmptyAndUnreadableApart()
    {
        Assert.Equal(SaveFileState.Missing, ByteBuffer.Load("none.vkc", out _));
        Host.Files.Write("empty.vkc", []);
        Assert.Equal(SaveFileState.Empty, ByteBuffer.Load("empty.vkc", out _));
        Assert.Null(ByteBuffer.From("empty.vkc"));
        Host.Files.Write("x.vkc", [1]);
        // Makes the very next file operation fail. The state must differ from Missing, so a caller
        // can avoid treating an existing save as a new one.
        GameFixture.Files.FailAt = GameFixture.Files.Operations + 1;
        Assert.Equal(SaveFileState.Unreadable, ByteBuffer.Load("x.vkc", out var buffer));
        Assert.Null(buffer);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndSaysSo()
    {
        var first = ByteBuffer.Create(4);
        first.Put(1);
        first.WriteToFile("d.vkc");
        var second = ByteBuffer.Create(4);
        second.Put(2);
        // Set after the first save, so only the second write is hit; the old value 1 must survive
        // and the log must name the file.
        GameFixture.Files.FailAt = GameFixture.Files.Operations + 1;
        Assert.False(second.WriteToFile("d.vkc"));
        Assert.Equal(1, ByteBuffer.From("d.vkc")!.ReadInt());
        Assert.Contains(GameFixture.Log.Lines, l => l.StartsWith("error") && l.Contains("d.vkc"));
    }

    [Fact]
    public void ABufferOverExistingBytesWritesTheWholeArray()
    {
        var buffer = ByteBuffer.From(new byte[] { 5, 6, 7 });
        // The cursor of a buffer made from bytes starts at 0, yet the whole array is written and
        // the cursor ends at 3.
        buffer.WriteToFile("e.vkc");
        Assert.Equal(3, buffer.cursor);
        Assert.Equal(new byte[] { 5, 6, 7 }, ByteBuffer.From("e.vkc")!.bytes);
    }

    [Fact]
    public void ItemBucketsIgnoreCellsOutsideTheGrid()
    {
        // 54 cells of 8 bytes. The bucket writes straight into this array, so cell 53 begins at
        // byte 424, where the low byte of -2 is 0xFE.
        var bytes = new byte[432];
        var bucket = new ItemBucket(bytes);
        Assert.Equal(54, bucket.Length);
        bucket.Item[54] = 9;
        bucket.Item[-1] = 9;
        bucket.Item[53] = -2;
        Assert.Equal(0, bucket.Item[54]);
        Assert.Equal(-2, bucket.GetItems()[53]);
        Assert.Equal(0xFE, bytes[424]);
    }

    [Fact]
    public void DataBucketsGrowByDoublingAndReadZeroOutside()
    {
        var bucket = new DataBucket();
        Assert.Equal(0, bucket.GetValue(1024));
        // A long at 1020 would need bytes up to 1027, past the end, so it reads as 0 instead of a
        // partial value.
        Assert.Equal(0, bucket.GetLong(1020));
        bucket.PutLong(1020, -5);
        Assert.Equal(2048, bucket.Length);
        Assert.Equal(-5, bucket.GetLong(1020));
        // Doubling repeats until the index fits: 2048 becomes 4096, still short of 5000, then
        // 8192.
        bucket.PutValue(5000, 3);
        Assert.Equal(8192, bucket.Length);
        Assert.Equal(3, bucket.GetValue(5000));
    }
}
