/*
 * Checks what reaches the analytics services when the game reports something. Metrica's report
 * methods and the revenue handler are called directly, and the lines recorded for each service are
 * then compared: the first gets names with parameters, the second bare names, and revenue also
 * goes to attribution. The journal files on disk are checked for size.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Tests.Core;
using Countersteer.Platform.Ads;
using Countersteer.Platform.Analytics;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheFirstServiceGetsExactRecordsAndTheSecondOnlyNames()
    {
        using var game = Games.Bare();
        // Starting the game reports events too, so the counts are taken first and skipped later.
        var (first, second, analytics) = (game.Events.Count(), game.Reports("second").Count(), Metrica.instance);
        analytics.Report_AwardRecieved(3);
        analytics.Report_FeedbackRequest("yes");
        // Scores are cut towards zero to a multiple of 50: -149 becomes -100, and the 175 of the
        // career below becomes 150.
        analytics.Report_OnlineEnd(false, Online_league_Type.STREET, -149);
        analytics.Report_CareerEnd(1, 4, MissionConfig.Type.DriftsTotalScore, true, true, false, false, 175);
        analytics.Report_LootboxOpen(LootBox_Type.GOLDENBOX, "MENU");
        // An event without a placement leaves no line with either service, while a null entry
        // among the parameters, as in the next call, is left out and the rest is sent.
        analytics.ReportCustomEvent("dropped", null);
        analytics.ReportCustomEvent("network_error", "Lobby", [null, new("Code", 7)]);

        Assert.Equal(
            """
            AWARD_RECIEVED {"Day":"3"}
            AWARD_RECIEVED_3
            CLOSE_STAR_DIALOG_1 {"star":"yes"}
            SHOW_STAR_DIALOG_1
            ONLINE_END {"win":"False","league ":"STREET","score ":"-100"}
            CAREER_END {"Win":"True","level":{"1_4":{"type":"Classic","mission1":"True","mission2":"False","mission3":"False","mission0":{"Win":"True","result":"150"}}}}
            LOOTBOX_OPEN {"GOLDEN":"Placement: MENU"}
            network_error {"Lobby":{"Code":7}}
            """.Split('\n'),
            game.Events.Skip(first));
        Assert.Equal(
            ["AWARD_RECIEVED", "SHOW_STAR_DIALOG_1", "ONLINE_END", "CAREER_END", "LOOTBOX_OPEN", "network_error"],
            game.Reports("second").Skip(second));
    }

    [Fact]
    public void OnlyRevenueAboveZeroIsPassedOn()
    {
        using var game = Games.Bare();
        // Had the zero been passed on, each name below would appear twice.
        foreach (var revenue in new[] { 0, 0.02 })
            game.Find<AplovinAdRevenuePaid>().OnAdRevenuePaidEvent("unit", new AdInfo("unit", "INTER", "net", revenue));

        Assert.Equal(
            ["ad_impression", "uac_revenue", "uac_revenue_2", "uac_revenue_inter"],
            game.Reports("second").Where(static line => line.Contains("USD")).Select(static line => line.Split(' ')[0]));
        Assert.Contains("Interstitial", Assert.Single(game.Reports("first", "revenue")));
        Assert.Single(game.Reports("attribution", "revenue"));
    }

    [Fact]
    public void TheJournalIsCapped()
    {
        using var game = Games.Bare();
        // Thirty clicks offer three million characters. The lower bound of 1 keeps an emptied file
        // from passing as a capped one.
        for (var i = 0; i < 30; i++)
            Metrica.instance.Report_Click("LONG", new string('x', 100_000));
        Assert.All(
            Directory.GetFiles(game.DataPath, "*.jsonl"),
            static path => Assert.InRange(new FileInfo(path).Length, 1, AnalyticsJournal.SizeLimit));
    }
}
