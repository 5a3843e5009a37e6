using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Drift;

namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Makes a car of a body on wheel colliders. The colliders only carry it; every tyre force is worked out here.</summary>
public sealed partial class VehicleController : Component
{
    public const float RpmToW = MathF.Tau / 60;
    public const float WToRpm = 60 / MathF.Tau;
    public const float MsToKmh = 3.6f;

    /// <summary>While false, the player's input feeds the car nothing.</summary>
    public bool canControll = true;

    public float steerInput;
    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;

    /// <summary>Shown at the foot of the telemetry.</summary>
    public string debugText = "";

    private WheelData[] m_wheelData = [];
    private Collider[] m_colliders = [];
    private VehicleFrame m_vehicleFrame;
    private Transform m_transform = null!;
    private Body m_rigidbody = null!;
    private VehicleViewConfig? m_VehicleViewConfig;
    private GroundMaterialManager? m_groundMaterialManager;
    private Body? m_referenceBody;
    private Body? m_referenceCandidate;
    private int m_referenceCandidateCount;
    private float m_speed;
    private float m_speedAngle;
    private float m_steerAngle;
    private bool m_usesHandbrake;
    private bool m_singleFixedStep;
    private bool m_singleUpdateStep;

    /// <summary>Forward speed in m/s over whatever the car stands on, negative in reverse.</summary>
    public float speed => m_speed;
    public float AbsSpeed { get; set; }
    public float SpeedInKm => m_speed * MsToKmh;
    public float MaxSpeedForwardInKm => maxSpeedForward * MsToKmh;
    public float MaxSpeedReverseInKm => maxSpeedReverse * MsToKmh;

    /// <summary>Degrees from the nose to the direction of travel, positive to the right.</summary>
    public float speedAngle => m_speedAngle;
    public float steerAngle => m_steerAngle;
    public bool isGrounded { get; set; }
    public bool invertVisualWheelSpinDirection { get; set; }

    public WheelData[] wheelData => m_wheelData;
    public Transform cachedTransform => m_transform;
    public Body cachedRigidbody => m_rigidbody;
    public DriftCounter? cachedDriftCounter { get; private set; }
    public VehicleViewConfig? cachedVehicleViewConfig => m_VehicleViewConfig;

    /// <summary>The car's solid colliders.</summary>
    public Collider[] CollidersCar => m_colliders;

    public Vector3 frontAxlePosition => m_transform.PointToWorld(new Vector3(0, m_vehicleFrame.baseHeight, m_vehicleFrame.frontPosition));
    public Vector3 rearAxlePosition => m_transform.PointToWorld(new Vector3(0, m_vehicleFrame.baseHeight, m_vehicleFrame.rearPosition));

    public bool paused
    {
        get;
        set
        {
            if (field != value)
                (field, m_singleFixedStep, m_singleUpdateStep) = (value, false, false);
        }
    }

    private bool PlacesWheelsInStep => wheelUpdateRate == UpdateRate.OnFixedUpdate && wheelPositionMode == PositionMode.Fast;

    /// <summary>Lets a paused car run for one physics step and one frame.</summary>
    public void SingleStep()
    {
        if (paused && !m_singleFixedStep && !m_singleUpdateStep)
            m_singleFixedStep = m_singleUpdateStep = true;
    }

    // The car's own solid colliders, inactive ones too, which its own casts pass through.
    private void FindColliders() =>
        m_colliders = [.. SceneObject.GetAllInChildren<Collider>(includeInactive: true).Where(static collider => !collider.IsTrigger)];

    protected override void WhenEnabled()
    {
        m_transform = Transform;
        m_rigidbody = Require<Body>();
        (m_rigidbody.MaxAngularVelocity, m_rigidbody.MaxDepenetrationVelocity) = (14, 8);
        m_VehicleViewConfig = Get<VehicleViewConfig>();
        cachedDriftCounter = Get<DriftCounter>();
        m_groundMaterialManager = GroundMaterialManager.Instance;
        FindColliders();
        if (!SetUpWheels())
        {
            Enabled = false;
            return;
        }

        m_lastImpactedMaterial = new PhysicMaterial("None yet");
        if (!Session.Instance.IsInGarage)
            VehicleDistanceTracker.Registry(this);
    }

    protected override void WhenDisabled() => VehicleDistanceTracker.Unregistry(this);

    protected override void PhysicsStep()
    {
        if (paused && !m_singleFixedStep)
            return;

        m_singleFixedStep = false;
        if (!disallowRuntimeChanges)
            ConfigureCenterOfMass();
        throttleInput = Scalar.Clamp(throttleInput, -1, 1);
        brakeInput = Scalar.Clamp01(brakeInput);
        handbrakeInput = Scalar.Clamp01(handbrakeInput);
        MeasureSpeed();
        TakeContacts();
        if (PlacesWheelsInStep)
            ComputeSteerAngle();

        // What each wheel would carry with the car standing level, against which its load is told.
        var referenceDownforce = computeExtendedTireData ? m_rigidbody.Mass * Gravity / m_wheelData.Length : 1;
        isGrounded = false;
        foreach (var wd in m_wheelData)
        {
            StepWheel(wd);
            if (computeExtendedTireData)
                ComputeExtendedTireData(wd, referenceDownforce);
            isGrounded |= wd.grounded;
        }

        SlideNoseAlongWall();
        ApplyAerodynamics();
        HelpBackOntoTheWheels();
        if (processContacts)
            HandleImpacts();
    }

    protected override void EachFrame()
    {
        if (paused && (m_singleFixedStep || !m_singleUpdateStep))
            return;

        m_singleUpdateStep = false;
        if (!PlacesWheelsInStep)
        {
            ComputeSteerAngle();
            foreach (var wd in m_wheelData)
            {
                UpdateSteering(wd);
                if (wheelUpdateRate != UpdateRate.Disabled)
                    UpdateTransform(wd, paused ? GameTime.Step : GameTime.Delta);
            }
        }

        if (processContacts)
            UpdateDragState(Vector3.Zero, Vector3.Zero, m_localDragHardness);
    }

    private void MeasureSpeed()
    {
        // Most of the wheels must agree before the car counts as standing on something else.
        if (m_referenceCandidateCount > m_wheelData.Length / 2)
            m_referenceBody = m_referenceCandidate;
        m_referenceCandidateCount = 0;

        var velocity = m_rigidbody.Velocity - (m_referenceBody?.Velocity ?? Vector3.Zero);
        m_speed = Vector3.Dot(velocity, m_transform.Forward);
        AbsSpeed = MathF.Abs(m_speed);
        m_speedAngle = Vectors.Angle(velocity, m_transform.Forward) * Scalar.Sign(Vector3.Dot(velocity, m_transform.Right));
    }

    private void StepWheel(WheelData wd)
    {
        if (!disallowRuntimeChanges)
            UpdateWheelCollider(wd.collider);
        if (PlacesWheelsInStep)
            UpdateSteering(wd);
        UpdateSuspension(wd);
        UpdateLocalFrame(wd);
        if (wd.grounded)
            UpdateGroundMaterial(wd.hit.Collider!, ref wd.lastPhysicMaterial, ref wd.groundMaterial);
        ComputeTireForces(wd);
        ApplyTireForces(wd);
        UpdateWheelSleep(wd);
        if (PlacesWheelsInStep)
            UpdateTransform(wd, GameTime.Step);
    }

    // For the sounds, the tyre marks and smoke and the telemetry: how far the tyre slides, and its load against its share.
    private static void ComputeExtendedTireData(WheelData wd, float referenceDownforce)
    {
        wd.combinedTireSlip = ComputeCombinedSlip(wd.localVelocity, wd.tireSlip);
        wd.downforceRatio = wd.downforce / referenceDownforce;
    }

    // Steered into a wall, the tyres press the car against it below the point where the wall pushes back, and that pair of
    // forces lifts the wheels on the wall's side and lays the car on its other side. A car still on some of its wheels and
    // rolled this far is turned back towards them; a drift leans far less, and a car in the air is the player's to turn.
    private void HelpBackOntoTheWheels()
    {
        var roll = MathF.Asin(Scalar.Clamp(Vector3.Dot(Vector3.Cross(m_transform.Up, Vector3.UnitY), m_transform.Forward), -1, 1)) * Scalar.ToDegrees;
        if (isGrounded && MathF.Abs(roll) > RollHelpFrom)
            m_rigidbody.AddTorque(m_transform.Forward * (roll - RollHelpFrom * Scalar.Sign(roll)) * RollHelpPerDegree, ForceKind.Acceleration);
    }

    private void ApplyAerodynamics()
    {
        var squaredSpeed = m_rigidbody.Velocity.LengthSquared();
        var direction = m_rigidbody.Velocity.Unit();
        var force = -aeroDrag * squaredSpeed * direction;
        if (isGrounded)
            force -= m_transform.Up * aeroDownforce * squaredSpeed * Vector3.Dot(direction, m_transform.Forward);
        m_rigidbody.AddForceAt(force, m_transform.PointToWorld(new Vector3(0, m_rigidbody.CenterOfMass.Y, m_vehicleFrame.Along(aeroBalance))));
    }
}
