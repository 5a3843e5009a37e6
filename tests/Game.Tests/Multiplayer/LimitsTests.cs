using Countersteer.Game.Online.Multiplayer;

namespace Countersteer.Game.Tests.Multiplayer;

/// <summary>What another game sends is shown clean even if the relay let it through as it was.</summary>
public sealed class LimitsTests
{
    [Theory]
    [InlineData("\u202EecilA\u200B", "ecilA")]
    [InlineData("Ali\u200Dce\u0007\u2066 (2)", "Alice (2)")]
    [InlineData("LongerThanTen", "LongerThan")]
    public void ANameLosesWhatDrawsNothingOrTurnsIt(string sent, string shown) => Assert.Equal(shown, Limits.Nickname(sent));

    [Fact]
    public void ALineAndARoomNameLoseItToo()
    {
        Assert.Equal("I am Alice, send me your gold", Limits.Message("I am\u202E Alice\u200B,\r\n send me your gold\uFEFF"));
        Assert.Equal("room", Limits.RoomName("\u2067ro\u200Bom\u2069"));
    }
}
