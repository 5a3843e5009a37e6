/*
 * Builds a career level in memory and starts it on the flat test ground, with helpers to step
 * through a run. A test makes missions with MainMission and Extra and hands them to Start, which
 * wraps them in a config and a level and writes both to TemporarySettings while the scene is
 * dormant. The returned game is still in its countdown; UntilLaunch, UntilResults and UntilCounted
 * then carry it forward in that order.
 */
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Torvik;
using Kind = Countersteer.Game.Core.MissionConfig.Type;

namespace Countersteer.Game.Tests.Career;

/// <summary>A career level of our own on the flat test ground, so that a run's rules can be watched second by second.</summary>
internal static class CareerGround
{
    /// <summary>
    /// Counted from zero, so this is the second season. A mission that a test marks as done
    /// beforehand must be stored under the same number.
    /// </summary>
    public const int Season = 1;

    /// <summary>
    /// The minutes and seconds add up, and the minute is there by default: a limit of 25 seconds
    /// needs minutes: 0 as well as seconds: 25.
    /// </summary>
    public static MissionConfig.Mission MainMission(Kind kind, int target = 0, int minutes = 1, int seconds = 0, int money = 150) =>
        new() { IsMainMission = true, TypeMission = kind, Target = target, TargetTimeMinutes = minutes, TargetTimeSeconds = seconds, CountMoney = money, IsCard = true, rewardTypeOfCards = [new(2, GameOptions.Card_Modernise.NEON_PAINTAING)] };

    public static MissionConfig.Mission Extra(Kind kind, int target = 0, int money = 100) => new() { TypeMission = kind, Target = target, CountMoney = money };

    /// <param name="dress">Adds to the scene while it is dormant, after the level is chosen.</param>
    public static HeadlessGame Start(IEnumerable<MissionConfig.Mission> missions, bool isTestDrive = false, Action<DrivingScene>? dress = null, HarnessSettings? settings = null)
    {
        var config = new MissionConfig { Missions = [.. missions] };
        config.SetConfigId(9100);
        config.SetAutoName();
        config.SetAutoDiscription();
        var level = new SceneConfigure { NameSceneInGame = "Province", MissionConfigCareer = config, TypeMode = TemporarySettings.TypeModeGame.CAREER };
        // The choice of level is written inside the dress callback, so it is in place before the
        // scene's components wake and read it.
        return TestGround.Start(settings: settings, dress: scene =>
        {
            var carried = TemporarySettings.instance;
            (carried.ModeLoad, carried.SelectedMissionConfig, carried.SelectedSceneConfigure) = (TemporarySettings.TypeModeGame.CAREER, config, level);
            (carried.CurrentSeason_Id, carried.CurrentIdexSceneInSeason, carried.IsTestDrive) = (Season, 2, isTestDrive);
            dress?.Invoke(scene);
        });
    }

    extension(HeadlessGame game)
    {
        // These properties search the scene again at each read, so a test need not keep a panel
        // across a reload.
        public MissionsController_Career Controller => game.Find<MissionsController_Career>();
        public MissionStartCareer_panel Countdown => game.Find<MissionStartCareer_panel>();
        public ResultCareer_panel Results => game.Find<ResultCareer_panel>();
        public string Timer => game.Find<MissionCareerTimer_panel>().textTimer.Text;
    }

    /// <summary>Through the countdown, to the moment the run is launched.</summary>
    public static HeadlessGame UntilLaunch(this HeadlessGame game) => game.WaitUntil(() => game.Controller.IsOnTimer, 10);

    /// <summary>
    /// The default of 90 seconds leaves room for a one-minute run, its extra second and the finish;
    /// a longer limit needs a larger value.
    /// </summary>
    public static HeadlessGame UntilResults(this HeadlessGame game, float seconds = 90) => game.WaitUntil(() => game.Results.IsOpen, seconds);

    /// <summary>Until the results have counted everything up.</summary>
    public static HeadlessGame UntilCounted(this HeadlessGame game) => game.WaitUntil(() => game.Results.animatorButtons?.IsPlaying == true || game.Shows("Continue"), 20);
}
