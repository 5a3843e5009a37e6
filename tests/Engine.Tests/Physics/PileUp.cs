using System.Globalization;

namespace Countersteer.Engine.Tests.Physics;

/// <summary>
/// A car driven by keys into a scattered stack of crates: many bodies in contact at once, which is where the order in which
/// the simulation solves its contacts shows. The same seed and keys must give the same state, here or in another process.
/// </summary>
internal static class PileUp
{
    /// <summary>Every body's pose and velocities after the run, written out to the last bit.</summary>
    public static List<string> Run(int seed, int frames = 400)
    {
        var faults = new List<Exception>();
        using var world = new World(new WorldSettings { Seed = seed });
        world.Faulted += faults.Add;
        Bodies.Ground();
        var crates = Enumerable.Range(0, 30).Select(i => Bodies.Crate(new Vector3(Rng.Range(-2f, 2f), 0.6f + i * 0.4f, Rng.Range(12f, 16f)))).ToList();
        var car = Bodies.Car();
        var wheels = car.SceneObject.GetAllInChildren<WheelCollider>().ToList();
        world.Input.Press(Key.W);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame == 150)
                world.Input.Press(Key.D);
            if (frame == 230)
                world.Input.Release(Key.D);
            foreach (var wheel in wheels)
            {
                wheel.MotorTorque = 900 * Axes.Read("Vertical");
                wheel.SteerAngle = wheel.Transform.LocalPosition.Z > 0 ? 25 * Axes.Read("Horizontal") : 0;
            }

            world.RunFrame(1 / 60f);
        }

        if (faults.Count > 0)
            throw new AggregateException(faults);
        return [.. new[] { car }.Concat(crates).Select(Describe)];
    }

    private static string Describe(Body body) => string.Join(' ', new[] { body.Position, body.Velocity, body.AngularVelocity }
        .SelectMany(static v => new[] { v.X, v.Y, v.Z })
        .Concat([body.Rotation.X, body.Rotation.Y, body.Rotation.Z, body.Rotation.W])
        .Select(static value => value.ToString("R", CultureInfo.InvariantCulture)));
}
