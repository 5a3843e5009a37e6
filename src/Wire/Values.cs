using System.Buffers.Binary;
using System.Text;

namespace Countersteer.Wire;

/// <summary>Values as bytes, each behind a tag so that it keeps its type. Lists and tables hold further values.</summary>
internal static class Values
{
    private const int Deepest = 6;

    private enum Tag : byte { Null, False, True, Byte, Int, Long, Float, Text, Vector, Rotation, List, Table }

    public static byte[] Encode(object?[] values)
    {
        using var bytes = new MemoryStream(128);
        Write(new BinaryWriter(bytes), values);
        return bytes.ToArray();
    }

    /// <summary>None for bytes that are not exactly one list.</summary>
    public static object?[]? Decode(ReadOnlySpan<byte> bytes)
    {
        var at = 0;
        return Read(bytes, ref at, 0, out var value) && value is object?[] values && at == bytes.Length ? values : null;
    }

    /// <summary>
    /// Whether a whole value that <see cref="Decode"/> would read starts at <paramref name="at"/>, which then moves past it:
    /// the same check without making the value.
    /// </summary>
    /// <param name="plainTexts">Only texts that need no cleaning (<see cref="PlainText.Clean"/>), in this value and in its lists.</param>
    public static bool Skip(ReadOnlySpan<byte> bytes, ref int at, int depth, bool plainTexts = false)
    {
        if (at >= bytes.Length)
            return false;
        switch ((Tag)bytes[at++])
        {
            case Tag.Null or Tag.False or Tag.True:
                return true;
            case Tag.Byte:
                return Take(bytes, ref at, 1);
            case Tag.Int:
                return Read7BitInt(bytes, ref at, out _);
            case Tag.Long:
                return Take(bytes, ref at, sizeof(long));
            case Tag.Float:
                return Take(bytes, ref at, sizeof(float));
            case Tag.Text when ReadCount(bytes, ref at, out var length):
                at += length;
                return !plainTexts || IsPlain(bytes.Slice(at - length, length));
            case Tag.Vector:
                return Take(bytes, ref at, 3 * sizeof(float));
            case Tag.Rotation:
                return Take(bytes, ref at, 4 * sizeof(float));
            case Tag.List when depth < Deepest && ReadCount(bytes, ref at, out var count):
                for (; count > 0; count--)
                {
                    if (!Skip(bytes, ref at, depth + 1, plainTexts))
                        return false;
                }

                return true;
            case Tag.Table when depth < Deepest && ReadCount(bytes, ref at, out var count):
                for (; count > 0; count--)
                {
                    if (!SkipTextAfterTag(bytes, ref at) || !Skip(bytes, ref at, Deepest))
                        return false;
                }

                return true;
            default:
                return false;
        }
    }

    public static bool SkipList(ReadOnlySpan<byte> bytes, ref int at, int depth, bool plainTexts = false) =>
        at < bytes.Length && bytes[at] == (byte)Tag.List && Skip(bytes, ref at, depth, plainTexts);

    /// <summary>A text behind its tag, as <see cref="Decode"/> reads one.</summary>
    public static bool SkipText(ReadOnlySpan<byte> bytes, ref int at) => at < bytes.Length && bytes[at++] == (byte)Tag.Text && SkipTextAfterTag(bytes, ref at);

    /// <summary>A whole number with its tag, written as the codec writes it.</summary>
    public static void WriteInt(Span<byte> bytes, ref int at, int number)
    {
        bytes[at++] = (byte)Tag.Int;
        var value = (uint)number;
        for (; value >= 0x80; value >>= 7)
            bytes[at++] = (byte)(value | 0x80);
        bytes[at++] = (byte)value;
    }

    // Printable ASCII alone, which is what cleaning leaves as it is: every other character is two bytes or more in UTF-8, and
    // so are the broken sequences, which read as the replacement character.
    private static bool IsPlain(ReadOnlySpan<byte> text)
    {
        foreach (var part in text)
        {
            if (part is < (byte)' ' or > (byte)'~')
                return false;
        }

        return true;
    }

    /// <summary>A whole number behind its tag, as <see cref="Decode"/> reads it.</summary>
    public static bool ReadInt(ReadOnlySpan<byte> bytes, ref int at, out int number)
    {
        number = 0;
        return at < bytes.Length && bytes[at++] == (byte)Tag.Int && Read7BitInt(bytes, ref at, out number);
    }

    private static bool Take(ReadOnlySpan<byte> bytes, ref int at, int count)
    {
        if (count > bytes.Length - at)
            return false;
        at += count;
        return true;
    }

    private static bool SkipTextAfterTag(ReadOnlySpan<byte> bytes, ref int at) => ReadCount(bytes, ref at, out var length) && Take(bytes, ref at, length);

    private static bool ReadCount(ReadOnlySpan<byte> bytes, ref int at, out int count) =>
        Read7BitInt(bytes, ref at, out count) && count >= 0 && count <= bytes.Length - at;

    // Seven bits a byte, lowest first, in at most five bytes of which the last holds the top four bits: the runtime's own
    // reader refuses the rest, and so does this.
    private static bool Read7BitInt(ReadOnlySpan<byte> bytes, ref int at, out int number)
    {
        var value = 0u;
        for (var shift = 0; shift < 35; shift += 7)
        {
            if (at >= bytes.Length)
                break;
            var part = bytes[at++];
            if (shift == 28 && part > 0b1111)
                break;
            value |= (uint)(part & 0x7F) << shift;
            if (part < 0x80)
            {
                number = (int)value;
                return true;
            }
        }

        number = 0;
        return false;
    }

    private static void Write(BinaryWriter to, object? value)
    {
        switch (value)
        {
            case null: Begin(Tag.Null); break;
            case bool flag: Begin(flag ? Tag.True : Tag.False); break;
            case byte number: Begin(Tag.Byte).Write(number); break;
            case int number: Begin(Tag.Int).Write7BitEncodedInt(number); break;
            case long number: Begin(Tag.Long).Write(number); break;
            case float number: Begin(Tag.Float).Write(number); break;
            case string text: Begin(Tag.Text).Write(text); break;
            case Vector3 v: Floats(Tag.Vector, v.X, v.Y, v.Z); break;
            case Quaternion q: Floats(Tag.Rotation, q.X, q.Y, q.Z, q.W); break;
            case object?[] list:
                Begin(Tag.List).Write7BitEncodedInt(list.Length);
                foreach (var item in list)
                    Write(to, item);
                break;
            case IReadOnlyDictionary<string, object?> table:
                Begin(Tag.Table).Write7BitEncodedInt(table.Count);
                foreach (var (key, item) in table)
                {
                    to.Write(key);
                    Write(to, item);
                }

                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be sent.");
        }

        BinaryWriter Begin(Tag tag)
        {
            to.Write((byte)tag);
            return to;
        }

        void Floats(Tag tag, params ReadOnlySpan<float> numbers)
        {
            Begin(tag);
            foreach (var number in numbers)
                to.Write(number);
        }
    }

    // Read from the bytes where they lie: every state a game hears, and every line of chat the relay passes on, comes here.
    private static bool Read(ReadOnlySpan<byte> bytes, ref int at, int depth, out object? value)
    {
        value = null;
        if (at >= bytes.Length)
            return false;
        switch ((Tag)bytes[at++])
        {
            case Tag.Null:
                return true;
            case Tag.False or Tag.True:
                value = bytes[at - 1] == (byte)Tag.True;
                return true;
            case Tag.Byte when Take(bytes, ref at, 1):
                value = bytes[at - 1];
                return true;
            case Tag.Int when Read7BitInt(bytes, ref at, out var number):
                value = number;
                return true;
            case Tag.Long when Take(bytes, ref at, sizeof(long)):
                value = BinaryPrimitives.ReadInt64LittleEndian(bytes[(at - sizeof(long))..]);
                return true;
            case Tag.Float when Take(bytes, ref at, sizeof(float)):
                value = Float(bytes, at - sizeof(float));
                return true;
            case Tag.Text when ReadText(bytes, ref at, out var text):
                value = text;
                return true;
            case Tag.Vector when Take(bytes, ref at, 3 * sizeof(float)):
                var v = at - (3 * sizeof(float));
                value = new Vector3(Float(bytes, v), Float(bytes, v + 4), Float(bytes, v + 8));
                return true;
            case Tag.Rotation when Take(bytes, ref at, 4 * sizeof(float)):
                var q = at - (4 * sizeof(float));
                value = new Quaternion(Float(bytes, q), Float(bytes, q + 4), Float(bytes, q + 8), Float(bytes, q + 12));
                return true;
            case Tag.List when depth < Deepest && ReadCount(bytes, ref at, out var count):
                var list = new object?[count];
                for (var i = 0; i < list.Length; i++)
                {
                    if (!Read(bytes, ref at, depth + 1, out list[i]))
                        return false;
                }

                value = list;
                return true;
            case Tag.Table when depth < Deepest && ReadCount(bytes, ref at, out var count):
                // Property values are plain, so a table that was taken in can always be sent on inside a deeper message.
                var table = new Dictionary<string, object?>();
                for (; count > 0; count--)
                {
                    if (!ReadText(bytes, ref at, out var key) || !Read(bytes, ref at, Deepest, out var item))
                        return false;
                    table[key] = item;
                }

                value = table;
                return true;
            default:
                return false;
        }
    }

    private static float Float(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadSingleLittleEndian(bytes[at..]);

    // Checked against what is left, or five bytes could ask for gigabytes.
    private static bool ReadText(ReadOnlySpan<byte> bytes, ref int at, out string text)
    {
        text = "";
        if (!ReadCount(bytes, ref at, out var length))
            return false;
        text = Encoding.UTF8.GetString(bytes.Slice(at, length));
        at += length;
        return true;
    }
}
