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
            var copies = Enumerable.Range(0, whole.Length + 1).Select(length => whole[..length])
                .Concat(Enumerable.Range(0, whole.Length).SelectMany(at => new byte[] { 0x00, 0x05, 0x0A, 0x7F, 0x80, 0xFF }.Select(changed =>
                {
                    var copy = (byte[])whole.Clone();
                    copy[at] ^= changed;
                    return copy;
                })))
                .Append([.. whole, 0]);
            foreach (var asked in copies)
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
}
