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
