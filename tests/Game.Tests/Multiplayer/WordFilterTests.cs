/*
 * Runs the bad-word filter first on the word lists the game ships and then on small lists supplied
 * by the test. Both tests start a headless game before touching the filter. The second then
 * replaces the filter's static lookup and pattern list.
 */
using Countersteer.Game.Online.Multiplayer.WordGuard;

namespace Countersteer.Game.Tests.Multiplayer;

public sealed class WordFilterTests
{
    [Theory]
    [InlineData("nice drift", false, "nice drift")]
    [InlineData("what the FUCK", true, "what the ****")]
    [InlineData("ты сука", true, "ты ****")]
    [InlineData("пошёл на хуй", true, "пошёл на ***")]
    [InlineData("Scunthorpe classic", false, "Scunthorpe classic")]
    public void TheShippedListsMaskWhatTheyMeanAndLeaveTheRest(string text, bool isBad, string masked)
    {
        using var game = HeadlessGame.Start();
        game.WaitForScene(1);
        Assert.Equal((isBad, masked), (WordGuardFilter.IsContainsBadWord(text), WordGuardFilter.FilterBadWords(text, '*')));
    }

    [Fact]
    public void BlankLinesMatchNothingAndBadPatternsAreSkipped()
    {
        using var game = HeadlessGame.Start();
        WordGuardFilter.FindList = static name => name == "filter_russian" ? "  \r\n(unclosed\r\nbad\r\n\r\n" : "bad\n\t\n";
        // Emptied so that the patterns come from the FindList set above.
        WordGuardFilter.BadWordPatterns = [];
        // "bad" stands in both lists but comes back once, and blank lines are gone. "(unclosed"
        // stays in the list, so the matching below has to step over it.
        Assert.Equal(["bad", "(unclosed"], WordGuardFilter.GetBadWordPatterns());
        Assert.False(WordGuardFilter.IsContainsBadWord("good"));
        Assert.Equal("not *** at all", WordGuardFilter.FilterBadWords("not bad at all", '*'));
        Assert.Equal(("filter_russian", "filter_english"), (WordGuardFilter.GetNameFileFilterByLanguage("RUSSIA"), WordGuardFilter.GetNameFileFilterByLanguage("Russian")));
    }
}
