namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>The driving camera's rig. One of six modes moves it, late in every frame; it starts as the chase camera.</summary>
public sealed class VehicleCameraController : Component
{
    public readonly CameraAttachTo attachTo = new();
    public readonly CameraSmoothFollow smoothFollow = new();
    public readonly CameraMouseOrbit mouseOrbit = new();
    public readonly CameraLookAt lookAt = new();
    public readonly CameraFree free = new();
    public readonly CameraDynamicFollow dynamicFollow = new();

    public Mode mode = Mode.SmoothFollow;
    public VehicleController? targetVehacle;
    public Transform? target;
    public bool followCenterOfMass = true;

    /// <summary>Keeps the camera moving while the game is paused.</summary>
    public bool useUnscaledTime = true;
    public bool cameraCollisions = true;
    public int collisionMask = Layers.CastMask;
    public Key changeCameraKey = Key.C;

    private Transform m_transform = null!;
    private readonly CameraMode[] m_cameraModes;
    private Mode m_prevMode;
    private Transform? m_prevTarget;
    private Body? m_targetRigidbody;
    private Vector3 m_localTargetOffset;
    private Vector3 m_targetOffset;

    public VehicleCameraController() => m_cameraModes = [attachTo, smoothFollow, mouseOrbit, lookAt, free, dynamicFollow];

    public enum Mode
    {
        AttachTo,
        SmoothFollow,
        MouseOrbit,
        LookAt,
        Free,
        DynamicFollow,
    }

    public static VehicleCameraController? instance { get; private set; }

    public Camera Camera { get; private set; } = null!;
    public Transform CameraTransform => Camera.Transform;

    private CameraMode Current => m_cameraModes[(int)mode];

    /// <returns>The mode before.</returns>
    public Mode SetCameraMode(Mode _mode)
    {
        var previous = mode;
        if (Enabled)
            mode = _mode;
        return previous;
    }

    public void NextCameraMode() => SetCameraMode((Mode)(((int)mode + 1) % m_cameraModes.Length));

    public void SetFieldOfView(float degrees) => Camera.FieldOfView = degrees;

    public float GetFieldOfView() => Camera.FieldOfView;

    public void ResetCamera()
    {
        if (!IsActiveAndEnabled)
            return;
        ComputeTargetOffset();
        Current.Reset(m_transform, target, m_targetOffset);
    }

    public void ResetCameraDelay(float delay) => After(delay, ResetCamera);

    public void SetViewConfig(VehicleViewConfig viewConfig)
    {
        foreach (var each in m_cameraModes)
            each.SetViewConfig(viewConfig);
    }

    /// <summary>How far from a point the camera can go along a direction before its picture would cut into something.</summary>
    internal float Clearance(VehicleController? car, Vector3 from, Vector3 direction, float distance, float margin)
    {
        if (!cameraCollisions || car is null)
            return distance;

        // The sphere stops a near plane short of the camera; only something it meets on the way pulls the camera in. It is as
        // wide as the near plane's corners, which a wide window and a widened view push out further than its top and bottom.
        var corner = Camera.Near * MathF.Tan(Camera.FieldOfView / 2 * Scalar.ToRadians) * MathF.Sqrt(1 + Display.Current.Aspect * Display.Current.Aspect);
        var (radius, reach) = (corner + margin, distance - Camera.Near);
        return reach > 0 && car.SphereRaycastOthers(from, direction, radius, reach, collisionMask) is var hit && hit < reach ? hit : distance;
    }

    protected override void WhenCreated()
    {
        instance = this;
        Camera = SceneObject.GetInChildren<Camera>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no camera below it.");
    }

    protected override void WhenEnabled()
    {
        m_transform = Transform;
        foreach (var each in m_cameraModes)
        {
            each.controller = this;
            each.Initialize(m_transform);
        }

        AdquireTarget();
        mode = Mode.DynamicFollow;
        EnterMode();
    }

    protected override void WhenDisabled() => LeaveMode();

    // Held statically, it would keep its car and the town round it through the garage.
    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void LateFrame()
    {
        if (target != m_prevTarget)
            AdquireTarget();
        ReadKeys();
        if (mode != m_prevMode)
        {
            LeaveMode();
            EnterMode();
        }

        ComputeTargetOffset();
        Current.Update(m_transform, target, m_targetOffset, useUnscaledTime ? GameTime.RealDelta : GameTime.Delta);
        CameraShy.KeepClearOf(CameraTransform.Position);
    }

    private void AdquireTarget()
    {
        if (target?.SceneObject.Get<VehicleViewConfig>() is { } view)
        {
            target = view.lookAtPoint ?? target;
            SetViewConfig(view);
        }

        m_targetRigidbody = followCenterOfMass ? target?.SceneObject.Get<Body>() : null;
        m_localTargetOffset = m_targetRigidbody?.CenterOfMass ?? Vector3.Zero;
        m_prevTarget = target;
        ResetCamera();
    }

    // From the target's origin to its centre of mass, as the target now lies.
    private void ComputeTargetOffset() =>
        m_targetOffset = m_targetRigidbody is not null && target is not null ? target.DirectionToWorld(m_localTargetOffset) : Vector3.Zero;

    private void ReadKeys()
    {
        if (Keyboard.WasPressed(changeCameraKey))
        {
            NextCameraMode();
            return;
        }

        for (var i = 0; i < m_cameraModes.Length; i++)
        {
            if (Keyboard.WasPressed(m_cameraModes[i].hotKey))
                mode = (Mode)i;
        }
    }

    private void EnterMode()
    {
        m_prevMode = mode;
        ComputeTargetOffset();
        Current.OnEnable(m_transform, target, m_targetOffset);
        ResetCamera();
    }

    private void LeaveMode()
    {
        ComputeTargetOffset();
        m_cameraModes[(int)m_prevMode].OnDisable(m_transform, target, m_targetOffset);
    }
}
