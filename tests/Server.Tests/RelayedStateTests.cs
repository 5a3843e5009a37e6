using System.Numerics;
using Countersteer.Wire;

namespace Countersteer.Server.Tests;

/// <summary>The relay passes a state on in the bytes it came in: what the players read must be what the codec writes.</summary>
public sealed class RelayedStateTests
{
    public static TheoryData<object?[]> States => new()
    {
        new object?[] { 1f, 0f, Vector3.One, Quaternion.Identity, 123_456 },
        new object?[] { null, true, false, (byte)7, -1, long.MinValue, float.NaN },
        new object?[] { "Ünïcode drift ✓", new object?[] { 1, new object?[] { "deep" } }, new Dictionary<string, object?> { ["b"] = 2, ["a"] = null } },
        new object?[] { },
    };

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

    [Fact]
    public void AStateWhoseCodeWasWrittenLongerIsWrittenAgain()
    {
        // The code 11 in two bytes of seven bits, which decodes the same but would be wrong to patch in place.
        var canonical = Codec.Encode(new Request.State(1001, 1, [1f]));
        byte[] asked = [.. canonical[..3], 0x8B, 0x00, .. canonical[4..]];
        var state = Assert.IsType<Request.State>(Codec.DecodeRequest(asked));

        Assert.Equal(Codec.Encode(new Notice.State(1001, 1, [1f])), Codec.Relayed(state, asked));
    }
}
