/*
 * Builds the career's layer and overlay under the scene's root, then the gates and flags, and ties
 * them together in the controller it returns. The screens come first because the controller takes
 * them when it is created.
 */
using Countersteer.Content.Screens.Career;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Content.Scenes;

/// <summary>The career in a driving scene. Every scene has it; outside the career it switches itself off.</summary>
public static class CareerRace
{
    public static MissionsController_Career AddTo(DrivingScene scene)
    {
        var root = scene.Root;
        var (layer, timer) = RaceScreens.Layer(out _, out var totals);
        var (overlay, countdown, finish) = RaceScreens.Overlay();
        root.AddChild(layer.SceneObject);
        root.AddChild(overlay.SceneObject);
        scene.Screens.canvasCareer = layer.SceneObject;

        var screens = overlay.SceneObject.Add(new MissionControllerUi_Career
        {
            panelTimer = timer,
            panelTotalDriftScore = totals.Drift,
            panelEdgeDriftScore = totals.Edge,
            panelMissionStart = countdown,
            panelFinish = finish,
        });

        // Without a map there is no lap to follow, so no gates are added and the controller gets
        // an empty flag list, not null.
        var map = scene.Map;
        if (map is not null)
            CareerCourse.AddGates(root, map);
        return root.AddChild("Career").Add(new MissionsController_Career
        {
            Screens = screens,
            missionFlags = map is null ? [] : CareerCourse.AddFlags(root, map),
        });
    }
}
