using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>At the start of a career level, a notice for each mission slides in at the right edge, the main one first.</summary>
public sealed class MissionNotifyCareer_Manager : Component
{
    public required Func<MissionNotifyCareer_panel> MakeNotice { get; init; }
    public List<MissionNotifyCareer_panel> Notifypanels { get; } = [];

    public static MissionConfig? mConfig => TemporarySettings.instance.SelectedMissionConfig;
    public static SceneConfigure? sConfigure => TemporarySettings.instance.SelectedSceneConfigure;
    public static int idSeason => TemporarySettings.instance.CurrentSeason_Id;

    protected override void FirstFrame()
    {
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.CAREER || mConfig is not { } config || sConfigure is not { } scene)
            return;

        var main = config.Missions.FindIndex(static mission => mission.IsMainMission);
        IEnumerable<int> order = main < 0 ? Enumerable.Range(0, config.Missions.Count) : [main, .. Enumerable.Range(0, config.Missions.Count).Where(i => i != main)];
        foreach (var index in order)
        {
            var notice = MakeNotice();
            SceneObject.AddChild(notice.SceneObject);
            notice.init(config.Missions[index].MissionID, index == main, scene, index, idSeason);
            Notifypanels.Add(notice);
        }

        StartRoutine(Show());
    }

    // Real seconds, so that they come in also over a paused game.
    private IEnumerator<Wait> Show()
    {
        foreach (var (i, notice) in Notifypanels.Index())
        {
            if (i > 0)
                yield return Wait.RealSeconds(1);
            notice.Open();
        }
    }
}
