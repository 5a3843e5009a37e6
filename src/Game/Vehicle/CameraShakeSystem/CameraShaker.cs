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

    protected override void EachFrame() => CrashShake.Frame();
}
