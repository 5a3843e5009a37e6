using Countersteer.Wire;

namespace Countersteer.Server.Tests;

/// <summary>The relay passes a line of chat on in the bytes it came in, when it has nothing to clean.</summary>
public sealed class RelayedCallTests
{
    private const int Sender = 300;

    // Whether each is passed on in its own bytes: texts in the arguments' lists must be plain, while a table's are passed on
    // as they are either way.
    private static readonly (object?[] Arguments, bool IsPlain)[] Calls =
    [
        (["Player", "Nice drift!", 1_234_567], true),
        ([], true),
        ([new object?[] { "deep", new object?[] { 1f, null } }, new Dictionary<string, object?> { ["k"] = "\u202Eturned" }], true),
        (["Ünïcode"], false),
        (["ok", new object?[] { "tab\there" }], false),
    ];

    /// <summary>
    /// Every call above, cut short at every length, with each byte changed and with a byte more: the quick reading takes
    /// only what the full decoding reads as a call, and its notice reads as the one the relay would write from that call.
    /// </summary>
    [Fact]
    public void TheQuickReadingOfACallAgreesWithTheFullOneOnEveryBrokenCopy()
    {
        foreach (var (arguments, isPlain) in Calls)
        {
            var whole = Codec.Encode(new Request.Call(42_001, "ReceiveMessageFromChat", arguments));
            Assert.Equal(isPlain, Codec.TryReadPlainCall(whole, out _));
            foreach (var asked in RelayedStateTests.BrokenCopies(whole))
            {
                if (!Codec.TryReadPlainCall(asked, out var id))
                    continue;
                var call = Assert.IsType<Request.Call>(Codec.DecodeRequest(asked));
                var told = new byte[asked.Length + Codec.CallToldGrowth];
                var notice = Codec.DecodeNotice(told.AsSpan(0, Codec.RelayPlainCall(asked, Sender, told)));
                Assert.Equal(call.Id, id);
                Assert.Equal(Codec.Encode(new Notice.Called(call.Id, Sender, call.Method, call.Arguments)), Codec.Encode(Assert.IsType<Notice.Called>(notice)));
            }
        }
    }
}
