namespace Countersteer.Engine.Tests.Physics;

/// <summary>The bodies the physics tests are made of: flat ground, a crate and a car on four wheels.</summary>
internal static class Bodies
{
    public static SceneObject Ground() =>
        new SceneObject("ground").With(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(500, 1, 500) }).Spawn();

    public static Body Crate(Vector3 at) => new SceneObject("crate").At(at).With(new Body { Mass = 20 }, new BoxCollider()).Spawn().Require<Body>();

    /// <summary>1,200 kg on four wheel colliders, at the origin and facing along +z.</summary>
    public static Body Car()
    {
        var car = new SceneObject("car").With(
            new Body { Mass = 1200, IsFast = true, CenterOfMass = new Vector3(0, 0.4f, -0.15f) },
            new BoxCollider { Center = new Vector3(0, 0.7f, 0), Size = new Vector3(1.8f, 0.9f, 4.2f) });
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            car.AddChild("wheel").At(new Vector3(0.78f * x, 0.42f, 1.3f * z)).Add<WheelCollider>();
        return car.Spawn().Require<Body>();
    }
}
