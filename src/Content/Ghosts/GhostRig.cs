using Countersteer.Content.Cars;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Ghosts;

/// <summary>Gives a car template its recorder, and the replay car that it becomes as a ghost.</summary>
internal static class GhostRig
{
    /// <summary>Call when everything else is on the car. A ghost keeps its body, its look, its lamps and its voice, and nothing that drives or scores.</summary>
    public static void Fit(CarModel model)
    {
        var car = model.Root;
        var recorder = new Recorder();
        Component[] driving =
        [
            .. car.Subtree().SelectMany(static part => part.Components).Where(static part => part is VehicleController or Collider
                || part.GetType().Namespace?.StartsWith("Countersteer.Game", StringComparison.Ordinal) == true && part is not (CarModernise or Neon or HeadLightsAnimator or Disk)),
            recorder,
        ];
        var bot = new ReplayBot { m_ComponentsRemove = driving };
        car.With(recorder, bot);

        // Its voice stays, fed from the record instead of from physics that a ghost no longer has.
        var audio = car.Require<VehicleAudio>();
        var engine = car.Subtree().SelectMany(static part => part.Components).OfType<EngineSound>().Single();
        car.Add(new GhostVoice { Bot = bot, Engine = engine, Gearbox = audio.engine, Tyres = audio.wheels, WheelRadius = model.WheelRadius });
    }
}
