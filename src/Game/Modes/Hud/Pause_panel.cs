/*
 * Each time the menu is enabled it builds its mission rows if it has none, and otherwise only
 * refreshes their stars. Outside a career race Build returns early, so the list stays empty and
 * the next enabling tries again.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Game.Modes.Hud;

/// <summary>The pause menu, with the level's missions in a career race.</summary>
public sealed class Pause_panel : Panel
{
    public Button? goBack { get; init; }
    public Button? goGarage { get; init; }
    public Button? goSetting { get; init; }
    public Button? backSetting { get; init; }
    public Button? ButtonRespawn { get; init; }
    public UiScaler? m_UiScaler { get; init; }
    public required Func<PauseInfoMission_panel> MakeRow { get; init; }
    public Gradient? gradient_MainMission { get; init; }
    public required SceneObject contetn { get; init; }
    public required SceneObject panelMissions { get; init; }
    public Func<Panel?> Settings { get; init; } = static () => null;
    public List<PauseInfoMission_panel> Missions { get; } = [];

    public void PanelMissionsHide() => panelMissions.SetActive(false);

    public void PanelMissionsShow() => panelMissions.SetActive(true);

    protected override void FirstFrame() => m_UiScaler?.Init();

    protected override void WhenEnabled()
    {
        if (Missions.Count == 0)
            Build();
        else
            Missions.ForEach(static row => row.CheckComlite());
        Settings()?.Close();
        ButtonRespawn?.SceneObject.SetActive(TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.MULTIPLAYER);
    }

    private void Build()
    {
        var carried = TemporarySettings.instance;
        if (carried is not { ModeLoad: TemporarySettings.TypeModeGame.CAREER, SelectedMissionConfig: { } config, SelectedSceneConfigure: { } scene })
            return;
        // Done here and not at each enabling, since Build is not run again once rows exist.
        if (AplovinBanner.RunsIn("gameplay"))
            m_UiScaler?.Scale();

        var main = config.Missions.FindIndex(static mission => mission.IsMainMission);
        // The main mission goes first and the rest keep their order: with four missions and the
        // main one at 2, the rows are 2, 0, 1, 3. FindIndex gives -1 when none is main, and the
        // list's own order stands.
        IEnumerable<int> order = main < 0 ? Enumerable.Range(0, config.Missions.Count) : [main, .. Enumerable.Range(0, config.Missions.Count).Where(i => i != main)];
        foreach (var index in order)
        {
            var row = MakeRow();
            contetn.AddChild(row.SceneObject);
            // Passes the position in the config, not the row's place on the menu; with main at -1
            // no row gets the gradient.
            row.Init(index, scene, index == main ? gradient_MainMission : null);
            Missions.Add(row);
        }
    }
}
