/*
 * Pins down the byte layout and bounds rules of RawBytes. Write tests fill a fresh buffer through
 * the Put methods and compare bytes and cursor. Read tests lay a fixed payload under the cursor
 * with Reader and check value and cursor together, since a refused read must not move it.
 */
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class RawBytesTests
{
    [Fact]
    public void Values_are_written_little_endian_in_order()
    {
        var m = RawBytes.Create(32);
        m.PutByte(0xAB);
        m.PutShort(0x1234);
        m.PutInt(-2);
        m.PutLong(0x0102030405060708);
        m.PutFloat(1.5f);
        m.PutString("é");

        Assert.Equal(
            Convert.FromHexString("AB" + "3412" + "FEFFFFFF" + "0807060504030201" + "0000C03F" + "0200C3A9"),
            m.GetByteArray()
        );
    }

    [Fact]
    public void A_value_that_does_not_fit_is_skipped_whole_and_a_smaller_one_still_goes_in()
    {
        // With the cursor at 30 of 32, the four-byte int is refused, while the two-byte short
        // still ends exactly at 32.
        var m = RawBytes.Create(32);
        m.mCursor = 30;
        m.PutInt(7);
        Assert.Equal(30, m.mCursor);
        m.PutShort(0x0102);
        Assert.Equal(32, m.mCursor);
        Assert.Equal(new byte[] { 2, 1 }, m.mData[30..]);
    }

    [Fact]
    public void A_text_that_does_not_fit_spoils_the_message()
    {
        // "seven!!" takes 2 count bytes plus 7 text bytes, 9 in all, one more than the buffer
        // holds.
        var m = RawBytes.Create(8);
        Assert.False(m.PutString("seven!!"));
        Assert.True(m.IsSpoiled);
        Assert.Equal(0, m.mCursor);
    }

    [Fact]
    public void Reads_past_the_end_give_zero_and_keep_the_cursor()
    {
        var m = Reader(1, 2, 3);
        Assert.Equal(0, m.GetInt());
        Assert.Equal(0, m.mCursor);
        Assert.Equal(0x0201, m.GetShort());
        Assert.Equal(0, m.GetShort());
        Assert.Equal(3, m.GetByte());
        Assert.Equal(0, m.GetByte());
        Assert.Equal(0, m.GetLong());
        Assert.Equal(0f, m.GetFloat());
    }

    /// <summary>
    /// The count is a signed short of UTF-8 bytes, not characters: "0300E282AC" reads 3, then one
    /// euro sign, and ends at 2 + 3 = 5.
    /// </summary>
    [Theory]
    [InlineData("FFFF41", "", 2)] // count -1
    [InlineData("0000", "", 2)]
    [InlineData("050041", "", 2)] // count past the end
    [InlineData("01", "", 0)] // no room for the count
    [InlineData("020041E2", "A\uFFFD", 4)]
    [InlineData("0300E282AC", "€", 5)]
    public void Texts_read_their_count_then_their_bytes(string hex, string text, int cursor)
    {
        var m = Reader(Convert.FromHexString(hex));
        Assert.Equal(text, m.GetString());
        Assert.Equal(cursor, m.mCursor);
    }

    private static RawBytes Reader(params byte[] payload)
    {
        var m = RawBytes.Create(0);
        m.mData = payload;
        return m;
    }
}
