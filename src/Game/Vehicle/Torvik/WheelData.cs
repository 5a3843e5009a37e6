namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>The tyre model's state for one wheel. In its 2-vectors x is sideways and y is forward.</summary>
public sealed class WheelData(Wheel wheel, WheelCollider collider)
{
    public readonly Wheel wheel = wheel;
    public readonly WheelCollider collider = collider;
    public readonly Transform transform = collider.Transform;
    public Vector3 origin;

    /// <summary>From the contact up to the height of the centre of mass.</summary>
    public float forceDistance;

    public float steerAngle;
    public bool grounded;
    public WheelHit hit;
    public GroundMaterial? groundMaterial;
    public float suspensionCompression;
    public float downforce;
    public Vector3 velocity;
    public Vector2 localVelocity;

    /// <summary>The force that would hold the contact still.</summary>
    public Vector2 localRigForce;

    public bool isBraking;
    public float finalInput;
    public Vector2 tireSlip;
    public Vector2 tireForce;
    public Vector2 dragForce;

    /// <summary>The friction available in each direction.</summary>
    public Vector2 rawTireForce;

    public float angularVelocity;
    public float angularPosition;

    /// <summary>1 on the front axle, 0 on the rear.</summary>
    public float positionRatio;

    public bool isWheelChildOfCaliper;

    /// <summary>Starts as one that no collider has, so that the first contact is looked up.</summary>
    public PhysicMaterial? lastPhysicMaterial = new("None yet");

    public bool visualGrounded;
    public CastHit visualHit;

    public float combinedTireSlip;

    /// <summary>The load as a multiple of an even share of the car's weight.</summary>
    public float downforceRatio;

    public Collider? visualHitCollider => visualHit.Collider;

    internal void ShowPhysicsContact() => (visualGrounded, visualHit) = (grounded, new CastHit(hit.Collider!, hit.Point, hit.Normal, 0));
}
