/*
 * Checks how the game writes message frames and cuts them back out of a byte stream. A frame is a
 * four-byte header, holding the total length and the type, followed by the payload, so tests
 * compare results with `frame[4..]`. Most tests build a stream, choose where its reads break, and
 * pass both to the `Parse` helper, which plays the socket and collects what `Frames.Parse` hands
 * out.
 */
using System.Text;
using CsCheck;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class FrameTests
{
    [Fact]
    public void Frames_are_written_with_their_total_length_and_type()
    {
        // Four header bytes plus the four of "ping" make the leading 08; the 01 marks text.
        Assert.Equal(Convert.FromHexString("0800010070696E67"), Frames.WriteText("ping"));
        var payload = new WireWriter(6, 19).Payload;
        Assert.Equal(WireWriter.FrameOf(0, payload), Frames.Write(Frames.Binary, payload));
    }

    [Fact]
    public void Frames_come_out_whole_however_the_stream_is_cut()
    {
        // Payloads start at one byte because an empty frame is skipped and would never come out.
        // With 300 bytes the length is 304, too big for one byte.
        var frames = Gen.Byte.Array[1, 300].Select(p => (Text: false, Payload: p)).Array[1, 6];
        Gen.Select(frames, Gen.Int[1, 40].Array[0, 30])
            .Sample(
                t =>
                {
                    var (sent, cuts) = t;
                    var stream = sent.SelectMany(f => WireWriter.FrameOf(0, f.Payload)).ToArray();
                    var got = Parse(stream, cuts);
                    Assert.Equal(
                        sent.Select(f => Convert.ToHexString(f.Payload)),
                        got.Select(g => Convert.ToHexString(g))
                    );
                },
                iter: 300
            );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_header_split_after_any_byte_is_read_with_its_length_and_type(int at)
    {
        var a = new WireWriter(5, 1).Text("hi").Frame();
        var b = new WireWriter(6, 19).Frame();
        var stream = a.Concat(b).ToArray();
        var texts = new List<string>();
        // The first read ends `at` bytes into the second header, so the parser must fetch the rest
        // of that header itself.
        var got = Parse(stream, [a.Length + at], texts);
        Assert.Equal(2, got.Count);
        Assert.Equal(b[4..], got[1]);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    public void An_empty_frame_is_skipped_and_a_length_below_four_drops_the_rest_of_its_read_only(int length, bool kept)
    {
        var a = new WireWriter(6, 1).Frame();
        var b = new WireWriter(6, 2).Frame();
        var c = new WireWriter(6, 3).Frame();
        var stream = a.Concat(new byte[] { (byte)length, 0, 0, 0 }).Concat(b).Concat(c).ToArray();
        // The cut puts `a`, the bare header and `b` in one read and `c` in the next. Length 4 is
        // just a header, so parsing goes on; with 3 or 0, `b` is lost with its read but `c`
        // survives.
        var got = Parse(stream, [a.Length + 4 + b.Length]);
        Assert.Equal(kept ? [a[4..], b[4..], c[4..]] : [a[4..], c[4..]], got);
    }

    [Fact]
    public void Text_frames_are_told_apart_and_unknown_types_skipped()
    {
        var odd = WireWriter.FrameOf(2, [6, 9]);
        var text = WireWriter.FrameOf(1, Encoding.UTF8.GetBytes("hello"));
        var binary = new WireWriter(6, 19).Frame();
        var texts = new List<string>();
        var got = Parse(odd.Concat(text).Concat(binary).ToArray(), [], texts);
        Assert.Equal(["hello"], texts);
        Assert.Equal([binary[4..]], got);
    }

    [Fact]
    public void A_stream_that_ends_inside_a_frame_drops_that_frame()
    {
        var a = new WireWriter(6, 1).Int(1).Frame();
        var b = new WireWriter(6, 2).Int(2).Frame();
        // Two header bytes arrive with `a`, then three more bytes, then the end of the stream.
        var got = Parse(a.Concat(b[..5]).ToArray(), [a.Length + 2]);
        Assert.Equal([a[4..]], got);
    }

    /// <summary>Feeds the stream as the socket would: reads of at most the next chunk, then blocking reads for the rest of a frame.</summary>
    private static List<byte[]> Parse(byte[] stream, int[] cuts, List<string>? texts = null)
    {
        var chunks = new Queue<byte[]>();
        var at = 0;
        foreach (var cut in cuts.Append(stream.Length))
        {
            var n = Math.Min(cut, stream.Length - at);
            // An empty chunk would make `Receive` return 0, which means the end of the stream.
            if (n <= 0)
                continue;
            chunks.Enqueue(stream[at..(at + n)]);
            at += n;
        }
        byte[] current = [];
        var p = 0;
        // Hands out bytes from one chunk at a time, so a call may return fewer than `count`; 0
        // means no chunks are left.
        int Receive(byte[] into, int offset, int count)
        {
            if (p == current.Length)
            {
                if (!chunks.TryDequeue(out var next))
                    return 0;
                current = next;
                p = 0;
            }
            var n = Math.Min(count, current.Length - p);
            Array.Copy(current, p, into, offset, n);
            p += n;
            return n;
        }

        var got = new List<byte[]>();
        var buffer = new byte[8192];
        while (Receive(buffer, 0, buffer.Length) is var n and > 0)
            Frames.Parse(buffer, n, Receive, got.Add, t => texts?.Add(t));
        return got;
    }
}
