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
        using var reader = new BinaryReader(new MemoryStream(bytes.ToArray()));
        try
        {
            return Read(reader, 0) is object?[] values && reader.BaseStream.Position == bytes.Length ? values : null;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a whole value that <see cref="Decode"/> would read starts at <paramref name="at"/>, which then moves past it:
    /// the same check without making the value.
    /// </summary>
    public static bool Skip(ReadOnlySpan<byte> bytes, ref int at, int depth)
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
            case Tag.Text:
                return SkipText(bytes, ref at);
            case Tag.Vector:
                return Take(bytes, ref at, 3 * sizeof(float));
            case Tag.Rotation:
                return Take(bytes, ref at, 4 * sizeof(float));
            case Tag.List when depth < Deepest && ReadCount(bytes, ref at, out var count):
                for (; count > 0; count--)
                {
                    if (!Skip(bytes, ref at, depth + 1))
                        return false;
                }

                return true;
            case Tag.Table when depth < Deepest && ReadCount(bytes, ref at, out var count):
                for (; count > 0; count--)
                {
                    if (!SkipText(bytes, ref at) || !Skip(bytes, ref at, Deepest))
                        return false;
                }

                return true;
            default:
                return false;
        }
    }

    public static bool SkipList(ReadOnlySpan<byte> bytes, ref int at, int depth) => at < bytes.Length && bytes[at] == (byte)Tag.List && Skip(bytes, ref at, depth);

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

    private static bool SkipText(ReadOnlySpan<byte> bytes, ref int at) => ReadCount(bytes, ref at, out var length) && Take(bytes, ref at, length);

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

    private static object? Read(BinaryReader from, int depth)
    {
        switch ((Tag)from.ReadByte())
        {
            case Tag.Null: return null;
            case Tag.False: return false;
            case Tag.True: return true;
            case Tag.Byte: return from.ReadByte();
            case Tag.Int: return from.Read7BitEncodedInt();
            case Tag.Long: return from.ReadInt64();
            case Tag.Float: return from.ReadSingle();
            case Tag.Text: return ReadText(from);
            case Tag.Vector: return new Vector3(from.ReadSingle(), from.ReadSingle(), from.ReadSingle());
            case Tag.Rotation: return new Quaternion(from.ReadSingle(), from.ReadSingle(), from.ReadSingle(), from.ReadSingle());
            case Tag.List when depth < Deepest:
                var list = new object?[ReadCount(from)];
                for (var i = 0; i < list.Length; i++)
                    list[i] = Read(from, depth + 1);
                return list;
            case Tag.Table when depth < Deepest:
                // Property values are plain, so a table that was taken in can always be sent on inside a deeper message.
                var table = new Dictionary<string, object?>();
                for (var left = ReadCount(from); left > 0; left--)
                    table[ReadText(from)] = Read(from, Deepest);
                return table;
            default:
                throw new FormatException();
        }
    }

    private static string ReadText(BinaryReader from) => Encoding.UTF8.GetString(from.ReadBytes(ReadCount(from)));

    // Checked against what is left, or five bytes could ask for gigabytes.
    private static int ReadCount(BinaryReader from) =>
        from.Read7BitEncodedInt() is >= 0 and var count && count <= from.BaseStream.Length - from.BaseStream.Position ? count : throw new FormatException();
}
