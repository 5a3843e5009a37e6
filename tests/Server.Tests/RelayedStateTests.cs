using System.Numerics;
using Countersteer.Wire;

namespace Countersteer.Server.Tests;

/// <summary>The relay passes a state on in the bytes it came in: what the players read must be what the codec writes.</summary>
public sealed class RelayedStateTests
{
    private static readonly object?[][] Values =
    [
        [1f, 0f, Vector3.One, Quaternion.Identity, 123_456],
        [null, true, false, (byte)7, -1, long.MinValue, float.NaN],
        ["Ünïcode drift ✓", new object?[] { 1, new object?[] { "deep" } }, new Dictionary<string, object?> { ["b"] = 2, ["a"] = null }],
        [],
    ];

    public static TheoryData<object?[]> States => [.. Values];

    [Theory]
    [MemberData(nameof(States))]
    public void AStatePassedOnIsTheNoticeTheCodecWrites(object?[] values)
    {
        var asked = Codec.Encode(new Request.State(42_001, 300, values));
        var state = Assert.IsType<Request.State>(Codec.DecodeRequest(asked));

        var told = Codec.Relayed(state, asked);

        Assert.Equal(Codec.Encode(new Notice.State(state.Id, state.Sequence, state.Values)), told);
        var notice = Assert.IsType<Notice.State>(Codec.DecodeNotice(told));
        Assert.Equal((42_001, 300, values.Length), (notice.Id, notice.Sequence, notice.Values.Length));
    }

    /// <summary>
    /// The relay's quick reading of a state takes exactly what the full decoding reads as one, and passes on the same bytes:
    /// every state above, cut short at every length, with each byte changed and with a byte more.
    /// </summary>
    [Fact]
    public void TheQuickReadingOfAStateAgreesWithTheFullOneOnEveryBrokenCopy()
    {
        var checkedCopies = 0;
        // Two that the codec writes and will not read: a list inside a table, and lists too deep.
        object?[][] refused = [[new Dictionary<string, object?> { ["x"] = new object?[] { 1 } }], [new object?[] { new object?[] { new object?[] { new object?[] { new object?[] { 1 } } } } }]];
        foreach (var values in Values.Concat(refused))
        {
            var whole = Codec.Encode(new Request.State(42_001, 300, values));
            foreach (var asked in BrokenCopies(whole))
            {
                var told = new byte[asked.Length];
                var isQuick = Codec.TryRelayState(asked, told, out var id);
                var isState = Codec.DecodeRequest(asked) is Request.State && asked.AsSpan().StartsWith(whole.AsSpan(0, 4));
                Assert.True(isQuick == isState, $"{Convert.ToHexString(asked)}: quick {isQuick}, full {isState}");
                if (Codec.DecodeRequest(asked) is Request.State read && isQuick)
                {
                    Assert.Equal(read.Id, id);
                    Assert.Equal(Codec.Relayed(read, asked), told);
                }

                checkedCopies++;
            }
        }

        Assert.True(checkedCopies > 1000);
    }

    /// <summary>
    /// The codec reads values from the bytes where they lie; it must read every state above, and every broken copy of it, as
    /// the runtime's own reader of such bytes does, or refuse it where that reader fails.
    /// </summary>
    [Fact]
    public void TheCodecReadsEveryBrokenCopyAsTheRuntimesReaderDoes()
    {
        foreach (var values in Values)
        {
            foreach (var asked in BrokenCopies(Codec.Encode(new Request.State(42_001, 300, values))))
            {
                var expected = ReadAsTheRuntimeDoes(asked) is [11, int id, int sequence, object?[] read] ? new Request.State(id, sequence, read) : null;
                var actual = Codec.DecodeRequest(asked) as Request.State;
                Assert.True(
                    (expected, actual) is (null, null) || (expected is not null && actual is not null && (expected.Id, expected.Sequence) == (actual.Id, actual.Sequence)
                        && Codec.Encode(expected).AsSpan().SequenceEqual(Codec.Encode(actual))),
                    $"{Convert.ToHexString(asked)}: the runtime's reader {expected?.ToString() ?? "refuses"}, the codec {actual?.ToString() ?? "refuses"}");
            }
        }
    }

    [Fact]
    public void AStateWhoseCodeWasWrittenLongerIsWrittenAgain()
    {
        // The code 11 in two bytes of seven bits, which decodes the same but would be wrong to patch in place.
        var canonical = Codec.Encode(new Request.State(1001, 1, [1f]));
        byte[] asked = [.. canonical[..3], 0x8B, 0x00, .. canonical[4..]];
        var state = Assert.IsType<Request.State>(Codec.DecodeRequest(asked));

        Assert.Equal(Codec.Encode(new Notice.State(1001, 1, [1f])), Codec.Relayed(state, asked));
        Assert.False(Codec.TryRelayState(asked, new byte[asked.Length], out _));
    }

    /// <summary>The message cut short at every length, with each byte changed in a few ways (or left) and with a byte more.</summary>
    internal static IEnumerable<byte[]> BrokenCopies(byte[] whole) =>
        Enumerable.Range(0, whole.Length + 1).Select(length => whole[..length])
            .Concat(Enumerable.Range(0, whole.Length).SelectMany(at => new byte[] { 0x00, 0x01, 0x05, 0x0A, 0x7F, 0x80, 0xFF }.Select(changed =>
            {
                var copy = (byte[])whole.Clone();
                copy[at] ^= changed;
                return copy;
            })))
            .Append([.. whole, 0]);

    // The tags as the codec writes them, read with the runtime's reader: what the bytes say, or none where it fails.
    private static object?[]? ReadAsTheRuntimeDoes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            return Read(reader, 0) is object?[] list && reader.BaseStream.Position == bytes.Length ? list : null;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            return null;
        }

        static object? Read(BinaryReader from, int depth) => from.ReadByte() switch
        {
            0 => null,
            1 => false,
            2 => true,
            3 => from.ReadByte(),
            4 => from.Read7BitEncodedInt(),
            5 => from.ReadInt64(),
            6 => from.ReadSingle(),
            7 => Text(from),
            8 => new Vector3(from.ReadSingle(), from.ReadSingle(), from.ReadSingle()),
            9 => new Quaternion(from.ReadSingle(), from.ReadSingle(), from.ReadSingle(), from.ReadSingle()),
            10 when depth < 6 => Enumerable.Range(0, Count(from)).Select(_ => Read(from, depth + 1)).ToArray(),
            11 when depth < 6 => Enumerable.Range(0, Count(from)).Select(_ => (Key: Text(from), Value: Read(from, 6)))
                .Aggregate(new Dictionary<string, object?>(), static (table, pair) => { table[pair.Key] = pair.Value; return table; }),
            _ => throw new FormatException(),
        };

        static string Text(BinaryReader from) => System.Text.Encoding.UTF8.GetString(from.ReadBytes(Count(from)));

        static int Count(BinaryReader from) =>
            from.Read7BitEncodedInt() is >= 0 and var count && count <= from.BaseStream.Length - from.BaseStream.Position ? count : throw new FormatException();
    }
}
