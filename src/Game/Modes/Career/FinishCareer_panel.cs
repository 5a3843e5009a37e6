/*
 * Runs the end of a career drive as a chain of timed routines, started when the panel is enabled.
 * Unless it was a test drive, the run is reported first; then a delay leads either straight to
 * OpenResults or through an interstitial, whose close and failure callbacks both come back to it.
 * OpenResults pauses the game and splits the path: a test drive goes back to the garage, a career
 * run gets the results panel.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Modes.Career;

/// <summary>The banner at the end of a career run, then an advertisement when one is due, then the results.</summary>
public sealed class FinishCareer_panel : Panel
{
    /// <summary>
    /// Kept for the panel's lifetime so that WhenDestroyed can cancel it, as its callbacks start
    /// routines on this panel.
    /// </summary>
    private readonly AdRequest ad = new();

    public required SceneObject panelTextFinish { get; init; }
    public float delayShowFinishText { get; init; } = 3;
    public required ResultCareer_panel panelResult { get; init; }

    private static TemporarySettings Carried => TemporarySettings.instance;

    protected override void WhenEnabled()
    {
        panelTextFinish.SetActive(true);
        panelResult.Close();
        if (!Carried.IsTestDrive)
            Report();
        StartRoutine(WaitShowAds());
    }

    protected override void WhenDestroyed() => ad.Cancel();

    private static void Report()
    {
        if (MissionsController_Career.instance is not { } controller || GameManager.Instance is not { } hub)
            return;
        var extra = controller.AdditionalHadlers;
        // Three outcomes are reported however many additional missions exist: with two in the
        // list, Won(2) is false and the list is not read past its end.
        bool Won(int i) => i < extra.Count && extra[i].IsComplitte;
        var result = controller.currentMission == MissionConfig.Type.DriftFlags ? hub.collectedFlags : hub.ShownDriftTotal;
        Metrica.instance?.Report_CareerEnd(
            Carried.CurrentSeason_Id, Carried.CurrentIdexSceneInSeason, controller.currentMission, controller.IsMainMissionComplite,
            Won(0), Won(1), Won(2), result);
    }

    private IEnumerator<Wait> WaitShowAds()
    {
        yield return Wait.RealSeconds(delayShowFinishText);
        if (AplovinInterstitial.instance.IsDueAt("finish"))
            ShowAds();
        else
            OpenResults();
    }

    private void ShowAds() => ad.ShowInterstitial(closed: Instance_OnAdClose, failed: Instance_OnAdFail);

    private void Instance_OnAdClose()
    {
        Metrica.instance?.Report_ShowAds(Metrica.AdsType.INTER, Carried.IsTestDrive ? "TESTDRIVE_INTER" : "game_Career_finish");
        StartRoutine(WaitOpenResults());
    }

    /// <summary>
    /// A failed advertisement has to lead on to the results as a closed one does, or the player
    /// would be left at the banner.
    /// </summary>
    private void Instance_OnAdFail() => StartRoutine(WaitOpenResults());

    private IEnumerator<Wait> WaitOpenResults()
    {
        yield return Wait.RealSeconds(0.1f);
        OpenResults();
    }

    private void OpenResults()
    {
        TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
        if (Carried.IsTestDrive)
        {
            Loader.instance.LoadGarage(false);
            return;
        }

        panelTextFinish.SetActive(false);
        panelResult.Open();
    }
}
