using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Online.Duels.OnlineController;

namespace Countersteer.Game.Online.Duels;

/// <summary>Turns a freshly spawned car into a ghost that replays a record, one sample for each physics step.</summary>
public sealed class ReplayBot : Component
{
    private Body? getRigidbody;
    private Transform? getTransform;
    private CarModernise? m_CarModernise;
    private Transform? wheelFl, wheelFr, wheelRl, wheelRr;

    // Counted once: checking the lists again in every step would walk them all.
    private int samples;

    /// <summary>What drives, scores or sounds: a ghost has none of it. Set where the car is built.</summary>
    public IReadOnlyList<Component> m_ComponentsRemove { get; init; } = [];

    public IReadOnlyList<SceneObject> m_ObjectsRemove { get; init; } = [];

    public RecordsSaveData RecordsSaveData { get; private set; } = new();

    /// <summary>The sample on show.</summary>
    public int timeBack { get; private set; }

    /// <summary>The samples left.</summary>
    public int timer { get; private set; }

    public bool IsPlaying { get; set; }

    /// <summary>Set once the car has been made a ghost.</summary>
    public bool IsGhost { get; private set; }

    /// <summary>With the recorded total of each sample as it is replayed.</summary>
    public event Action<int>? OnUpdateTotalScoreBot;

    public void InitBot()
    {
        (m_CarModernise, getRigidbody, getTransform, IsGhost) = (Get<CarModernise>(), Require<Body>(), Transform, true);

        // The saved look is the local player's; this car waits for the record's.
        m_CarModernise?.IsRemote = true;
        var wheels = SceneObject.Find("Wheels");
        (wheelFl, wheelFr, wheelRl, wheelRr) = (Wheel("FL"), Wheel("FR"), Wheel("RL"), Wheel("RR"));
        OnlineController.instance?.OnStateShange += CheckonlineControllerstage;

        // Kept kinematic throughout, so that it glides from sample to sample instead of riding on its own springs.
        (getRigidbody.Interpolates, getRigidbody.IsKinematic, getRigidbody.UsesGravity) = (true, true, false);
        foreach (var component in m_ComponentsRemove)
            component.Destroy();
        foreach (var child in m_ObjectsRemove)
            child.Destroy();

        Transform? Wheel(string corner) => wheels?.Find($"Whl HD {corner}")?.Transform;
    }

    /// <summary>Puts on the record's look, in the order that leaves no saved setting of ours behind, and stands on its first sample.</summary>
    public void SetData(RecordsSaveData record)
    {
        RecordsSaveData = record;
        if (m_CarModernise is { } car)
            StoredLook.Apply(car, record.InfoCarModernise);
        timer = samples = record.Length;
        if (timer > 0)
            Show(timeBack);
    }

    public void CheckonlineControllerstage(onlineStage stage)
    {
        if (stage == onlineStage.GAMEPLAY)
        {
            IsPlaying = true;
        }
        else if (stage == onlineStage.FINISH)
        {
            IsPlaying = false;
            OnlineController.instance?.OnStateShange -= CheckonlineControllerstage;
        }
    }

    public void Play()
    {
        if (timer < 2)
        {
            IsPlaying = false;
            return;
        }

        timeBack = (timeBack + 1) % samples;
        timer--;
        Show(timeBack);
        OnUpdateTotalScoreBot?.Invoke(RecordsSaveData.recordInfo.driftScore[timeBack]);
    }

    public void SetQuaternionWheels(Vector3 Vector3Fl, Vector3 Vector3Fr, Vector3 Vector3R)
    {
        wheelFl?.LocalEulerAngles = Vector3Fl;
        wheelFr?.LocalEulerAngles = Vector3Fr;
        wheelRl?.LocalEulerAngles = new Vector3(Vector3R.X, -Vector3R.Y, -Vector3R.Z);
        wheelRr?.LocalEulerAngles = Vector3R;
    }

    protected override void PhysicsStep()
    {
        if (IsPlaying)
            Play();
    }

    protected override void WhenDestroyed() => OnlineController.instance?.OnStateShange -= CheckonlineControllerstage;

    private void Show(int sample)
    {
        var samples = RecordsSaveData.recordInfo;
        getRigidbody?.MoveTo(samples.posCar[sample], samples.rotCar[sample]);
        SetQuaternionWheels(samples.rotCarWheelFl[sample], samples.rotCarWheelFr[sample], samples.rotCarWheelR[sample]);
    }
}
