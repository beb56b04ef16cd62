/*
 * Converts between the cache file's bytes and a tree of nodes that CacheUtils looks up and edits.
 * Read walks the bytes with one position passed by reference through ReadNode and its helpers,
 * each of which leaves it just past what it took. Bad data raises FormatException at any level,
 * and Read turns that into null. Write mirrors the same layout, so a change to a tag or a length
 * must be made on both sides.
 */
using System.Globalization;
using System.Text;

namespace Vorlan.Game.Online;

/// <summary>
/// The answer cache's file: a tree of tagged nodes, numbers little-endian. Tags: 1 array (int count, nodes),
/// 2 object (int count, key text and node pairs), 3 text, 4 int, 5 double, 6 bool, 7 float. A text is a
/// 7-bit-group length (low group first) and UTF-8 bytes. Every leaf is held as its text; a leaf is written
/// with the first of tags 4, 7, 5, 6 whose printed value gives back that text, else as a text.
/// </summary>
public static class CacheTree
{
    public abstract record Node;

    /// <summary>
    /// Numbers and booleans are held as text too, so callers parse them; the tag used in the file
    /// is chosen only on writing.
    /// </summary>
    public sealed record Leaf(string Text) : Node;

    public sealed record Array(List<Node> Items) : Node;

    public sealed record Object(List<KeyValuePair<string, Node>> Members) : Node
    {
        /// <summary>
        /// A missing key gives null, because the default pair has a null Value. If a file repeats a
        /// key, the first one counts.
        /// </summary>
        public Node? this[string key] => Members.FirstOrDefault(m => m.Key == key).Value;

        public void Set(string key, Node value)
        {
            // An existing member is replaced where it stands, which keeps the order of the
            // members; a new one goes to the end.
            var index = Members.FindIndex(m => m.Key == key);
            if (index < 0)
                Members.Add(new(key, value));
            else
                Members[index] = new(key, value);
        }
    }

    /// <summary>The root object, or null when the bytes are not a tree with an object root.</summary>
    public static Object? Read(byte[] bytes)
    {
        var position = 0;
        try
        {
            // A well-formed tree whose root is an array or a leaf also ends as null, through the
            // cast.
            return ReadNode(bytes, ref position, depth: 0) as Object;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static byte[] Write(Object root)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
            WriteNode(writer, root);
        return stream.ToArray();
    }

    private static Node ReadNode(byte[] bytes, ref int p, int depth)
    {
        // The root is depth 0, so 64 levels below it are accepted. The limit turns deep nesting
        // into a FormatException, which Read can catch, where a stack overflow would end the
        // process.
        if (depth > 64)
            throw new FormatException("too deep");
        var tag = Take(bytes, ref p, 1)[0];
        switch (tag)
        {
            case 1:
            {
                var count = Count(bytes, ref p);
                var items = new List<Node>();
                for (var i = 0; i < count; i++)
                    items.Add(ReadNode(bytes, ref p, depth + 1));
                return new Array(items);
            }
            case 2:
            {
                var count = Count(bytes, ref p);
                var members = new List<KeyValuePair<string, Node>>();
                for (var i = 0; i < count; i++)
                {
                    // A key is a bare text without a tag; only the value after it starts with one.
                    var key = ReadText(bytes, ref p);
                    members.Add(new(key, ReadNode(bytes, ref p, depth + 1)));
                }
                return new Object(members);
            }
            case 3:
                return new Leaf(ReadText(bytes, ref p));
            case 4:
                return new Leaf(BitConverter.ToInt32(Take(bytes, ref p, 4)).ToString(CultureInfo.InvariantCulture));
            case 5:
                return new Leaf(BitConverter.ToDouble(Take(bytes, ref p, 8)).ToString(CultureInfo.InvariantCulture));
            case 6:
                return new Leaf(Take(bytes, ref p, 1)[0] != 0 ? "true" : "false");
            case 7:
                return new Leaf(BitConverter.ToSingle(Take(bytes, ref p, 4)).ToString(CultureInfo.InvariantCulture));
            default:
                throw new FormatException($"unknown tag {tag}");
        }
    }

    private static int Count(byte[] bytes, ref int p)
    {
        // The position is already past the four count bytes here, so the check below compares with
        // what is left. It also stops a huge count before the loop starts.
        var count = BitConverter.ToInt32(Take(bytes, ref p, 4));
        // Each node takes at least one byte, so a larger count cannot be honest.
        if (count < 0 || count > bytes.Length - p)
            throw new FormatException("bad count");
        return count;
    }

    private static string ReadText(byte[] bytes, ref int p)
    {
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            if (shift > 28)
                throw new FormatException("bad length");
            var b = Take(bytes, ref p, 1)[0];
            // Each byte adds seven bits, lowest first, and a set high bit means more follow: 0xAC
            // 0x02 gives 44 + (2 << 7) = 300.
            length |= (b & 0x7F) << shift;
            if ((b & 0x80) == 0)
                break;
        }
        // A fifth byte is shifted by 28 and can set the sign bit. Take relies on a count that is
        // not negative, so such a length is refused here.
        if (length < 0)
            throw new FormatException("bad length");
        return Encoding.UTF8.GetString(Take(bytes, ref p, length));
    }

    private static ReadOnlySpan<byte> Take(byte[] bytes, ref int p, int count)
    {
        // Compared by subtraction because p + count could overflow for a large length. The
        // position moves only after the check has passed.
        if (count > bytes.Length - p)
            throw new FormatException("cut");
        var span = bytes.AsSpan(p, count);
        p += count;
        return span;
    }

    private static void WriteNode(BinaryWriter w, Node node)
    {
        switch (node)
        {
            case Array a:
                // The cast to byte matters: a plain 1 would pick the int overload and write four
                // bytes, while ReadNode takes one for the tag.
                w.Write((byte)1);
                w.Write(a.Items.Count);
                foreach (var item in a.Items)
                    WriteNode(w, item);
                break;
            case Object o:
                w.Write((byte)2);
                w.Write(o.Members.Count);
                foreach (var (key, value) in o.Members)
                {
                    WriteText(w, key);
                    WriteNode(w, value);
                }
                break;
            case Leaf leaf:
                WriteLeaf(w, leaf.Text);
                break;
        }
    }

    private static void WriteLeaf(BinaryWriter w, string text)
    {
        var inv = CultureInfo.InvariantCulture;
        // Parsing alone is not enough, since the text must survive the round trip: "42" becomes an
        // int, but "007" would print as "7" and so stays a text.
        if (int.TryParse(text, NumberStyles.Integer, inv, out var i) && i.ToString(inv) == text)
        {
            w.Write((byte)4);
            w.Write(i);
        }
        else if (float.TryParse(text, NumberStyles.Float, inv, out var f) && f.ToString(inv) == text)
        {
            // Float is tried before double because it takes four bytes instead of eight. "0.5"
            // fits here, while "3.14159265358979" loses digits as a float and goes on to double.
            w.Write((byte)7);
            w.Write(f);
        }
        else if (double.TryParse(text, NumberStyles.Float, inv, out var d) && d.ToString(inv) == text)
        {
            w.Write((byte)5);
            w.Write(d);
        }
        else if (text is "true" or "false")
        {
            w.Write((byte)6);
            w.Write((byte)(text == "true" ? 1 : 0));
        }
        else
        {
            w.Write((byte)3);
            WriteText(w, text);
        }
    }

    private static void WriteText(BinaryWriter w, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // The length counts UTF-8 bytes, not characters, and has the 7-bit form ReadText expects.
        // Writing the byte array adds no length of its own.
        w.Write7BitEncodedInt(bytes.Length);
        w.Write(bytes);
    }
}
