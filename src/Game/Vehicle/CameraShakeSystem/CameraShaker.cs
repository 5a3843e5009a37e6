namespace Countersteer.Game.Vehicle.CameraShakeSystem;

/// <summary>Holds the driving camera's two shakes.</summary>
public sealed class CameraShaker : Component
{
    public static CameraShaker? Instance { get; private set; }

    public required SpeedShake SpeedShake { get; init; }
    public required ImpactShaker CrashShake { get; init; }

    protected override void WhenCreated()
    {
        if (Instance.OrNull() is null)
            Instance = this;
        else
            SceneObject.Destroy();
        SpeedShake.Init();
        CrashShake.Init();
    }

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void EachFrame() => CrashShake.Frame();
}
