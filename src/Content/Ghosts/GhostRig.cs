using Countersteer.Game.Online.Duels;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Ghosts;

/// <summary>Gives a car template its recorder, and the replay car that it becomes as a ghost.</summary>
internal static class GhostRig
{
    /// <summary>Call when everything else is on the car. A ghost keeps its body, its look and its lamps, and nothing that drives, scores or sounds.</summary>
    public static void Fit(SceneObject car)
    {
        var recorder = new Recorder();
        Component[] driving =
        [
            .. car.Subtree().SelectMany(static part => part.Components).Where(static part => part is Game.Vehicle.Torvik.VehicleController or Collider
                || part.GetType().Namespace?.StartsWith("Countersteer.Game", StringComparison.Ordinal) == true && part is not (CarModernise or Neon or HeadLightsAnimator or Disk)),
            recorder,
        ];
        car.With(recorder, new ReplayBot { m_ComponentsRemove = driving });
    }
}
