/*
 * Shows the outcome of a duel and pays for it. OnlineController opens it with both final totals
 * and the league's reward; it pauses the game, then hands over to Win or Fail, which update the
 * profile, fill in both cards and report the result. The reward is also kept for the advertisement
 * button, which can pay it a second time. Both exit buttons load the garage.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Online.Duels;

/// <summary>
/// Settles the bet: a win (a tie counts as one) pays twice the bet, which was taken in the garage, and a loss pays nothing.
/// Offers to pay the winnings once more for a rewarded advertisement.
/// </summary>
public sealed class OnlineResults_panel : Panel
{
    private readonly AdRequest ad = new();

    public required SceneObject imagePlayerCut { get; init; }
    public required Label textPlayerName { get; init; }
    public required Label textPlayerTotalScore { get; init; }
    public required Label textPlayerReward { get; init; }
    public required SceneObject imageOpponentCut { get; init; }
    public required Label textOpponentName { get; init; }
    public required Label textOpponentTotalScore { get; init; }
    public required Label textOpponentReward { get; init; }
    public required Label textNameLague { get; init; }
    public required Gradient gradientWinner { get; init; }
    public required SceneObject panelWin { get; init; }
    public required Label textAllCash { get; init; }
    public required SceneObject panelFail { get; init; }
    public required Label textAllCashFail { get; init; }
    public required Button btnX2Money { get; init; }
    public required Button btnExitWin { get; init; }
    public required Button btnExitFails { get; init; }

    /// <summary>Moved up clear of the banner where it shows during races.</summary>
    public UiScaler[] m_UiScalers { get; init; } = [];

    /// <summary>
    /// Kept from Open because the advertisement's callback comes later, when the argument is gone.
    /// </summary>
    public int rewardMoney { get; private set; }

    public void Open(string nameLague, Online_league_Type leagueType, int scorePlayer, int scoreOpponent, int reward)
    {
        Open();
        rewardMoney = reward;
        TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
        // Decided once, on opening: an advertisement that finishes loading later does not bring
        // the button up.
        btnX2Money.SceneObject.SetActive(AplovinRewarded.instance.CurentState == AplovinRewarded.stateAds.Loaded);
        // Win and Fail only switch on their own parts, so the parts of both outcomes are hidden
        // first.
        foreach (var hidden in new[] { imagePlayerCut, imageOpponentCut, panelWin, panelFail })
            hidden.SetActive(false);
        textNameLague.Text = $"{nameLague} - {Localizer.Translate("Competition")}";
        if (scorePlayer >= scoreOpponent)
            Win(scorePlayer, scoreOpponent, reward, leagueType);
        else
            Fail(scorePlayer, scoreOpponent, reward, leagueType);
        UiScaler.InitAndScaleForRaces(m_UiScalers);
    }

    public void Win(int scorePlayer, int scoreOpponent, int reward, Online_league_Type leagueType)
    {
        // The whole payout, stake included: with a bet of 500 and a reward of 1000, the player
        // ends 500 ahead of where they stood before the countdown.
        PlayerProfile.AddMoney(reward);
        PlayerProfile.Add_WinsInOnlineLeague(leagueType);
        imagePlayerCut.SetActive(true);
        panelWin.SetActive(true);
        textAllCash.Text = Won(reward);
        textPlayerTotalScore.Text = $"{scorePlayer}";
        textPlayerReward.Text = Won(reward);
        Crown(textPlayerTotalScore, textPlayerReward, textPlayerName);
        textOpponentTotalScore.Text = $"{scoreOpponent}";
        // Half the reward stands for the stake, which holds only while the reward is twice the
        // bet: 1000 shows as -$500. The division drops any odd remainder.
        textOpponentReward.Text = Lost(reward / 2);
        Metrica.instance?.Report_OnlineEnd(true, leagueType, scorePlayer);
    }

    public void Fail(int scorePlayer, int scoreOpponent, int reward, Online_league_Type leagueType)
    {
        // Takes no money, since OnlineCountdown_panel already took the bet; the loss below is only
        // text.
        PlayerProfile.Add_FailsInOnlineLeague(leagueType);
        imageOpponentCut.SetActive(true);
        panelFail.SetActive(true);
        textOpponentTotalScore.Text = $"{scoreOpponent}";
        textOpponentReward.Text = Won(reward);
        Crown(textOpponentTotalScore, textOpponentReward, textOpponentName);
        textPlayerTotalScore.Text = $"{scorePlayer}";
        textPlayerReward.Text = textAllCashFail.Text = Lost(reward / 2);
        Metrica.instance?.Report_OnlineEnd(false, leagueType, scorePlayer);
    }

    public void ShowRewardedAds()
    {
        // Asked again at the click, because the advertisement's state may have changed since Open
        // showed the button.
        if (AplovinRewarded.instance.CurentState != AplovinRewarded.stateAds.Loaded)
            return;

        // Hidden before the request, so that a second click cannot pay the reward again. It stays
        // hidden even when the advertisement ends without being earned.
        btnX2Money.SceneObject.SetActive(false);
        ad.ShowRewarded(earned: () =>
        {
            // Report and payment wait for the earned callback, so an advertisement that is merely
            // opened pays nothing.
            Metrica.instance?.Report_ShowAds(Metrica.AdsType.REWARD, "multi_online");
            PlayerProfile.AddMoney(rewardMoney);
        });
    }

    public void ClickX2Money() => ShowRewardedAds();

    public void ClickExit() => Loader.instance.LoadGarage(false);

    protected override void WhenCreated()
    {
        btnX2Money.Clicked += ClickX2Money;
        btnExitWin.Clicked += ClickExit;
        btnExitFails.Clicked += ClickExit;
    }

    protected override void WhenDestroyed() => ad.Cancel();

    private static string Won(int amount) => $"${amount}";

    private static string Lost(int amount) => $"-${amount}";

    /// <summary>
    /// Marks the winner's score, reward and name; the loser's labels are left as they are.
    /// </summary>
    private void Crown(params Label[] texts)
    {
        foreach (var text in texts)
            text.Gradient = gradientWinner;
    }
}
