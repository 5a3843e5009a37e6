namespace Countersteer.Game.Vehicle.Torvik;

// The tunables, in metres, seconds, newtons and degrees. A balance of 0.5 is neutral, and more favours the front axle.
public sealed partial class VehicleController
{
    public Wheel[] wheels = [];

    public CenterOfMassMode centerOfMassMode = CenterOfMassMode.Parametric;
    public Transform? centerOfMassTransform;

    /// <summary>0 on the rear axle, 1 on the front.</summary>
    public float centerOfMassPosition = 0.5f;
    public float centerOfMassHeightOffset;

    public float maxSpeedForward = 27.78f;
    public float maxSpeedReverse = 12;
    public float tireFriction = 1;
    public float rollingResistance = 0.05f;

    /// <summary>0 applies sideways forces at the ground, for full body roll; 1 at the height of the centre of mass, for none.</summary>
    public float antiRoll = 0.2f;
    public float maxSteerAngle = 35;
    public float aeroDrag;
    public float aeroDownforce = 1;

    public float driveBalance = 0.5f;
    public float brakeBalance = 0.5f;
    public float tireFrictionBalance = 0.5f;
    public float aeroBalance = 0.5f;
    public float handlingBias = 0.5f;

    public float maxDriveForce = 2000;

    /// <summary>At 0.5 the drive force falls evenly towards top speed; more holds it up for longer.</summary>
    public float forceCurveShape = 0.5f;
    public float maxDriveSlip = 4;
    public float driveForceToMaxSlip = 1000;

    public float maxBrakeForce = 3000;
    public float brakeForceToMaxSlip = 1000;
    public BrakeMode brakeMode;
    public float maxBrakeSlip = 2;
    public float maxBrakeRatio = 0.5f;
    public BrakeMode handbrakeMode;
    public float maxHandbrakeSlip = 10;
    public float maxHandbrakeRatio = 1;

    public bool tractionControl;
    public float tractionControlRatio = 1;
    public bool brakeAssist;
    public float brakeAssistRatio = 1;
    public bool steeringLimit;
    public float steeringLimitRatio = 0.5f;
    public bool steeringAssist = true;
    public float steeringAssistRatio = 0.5f;

    public float sleepVelocity = 0.2f;
    public float defaultGroundGrip = 1;
    public float defaultGroundDrag;

    public UpdateRate wheelUpdateRate;
    public PositionMode wheelPositionMode;

    /// <summary>Works out the centre of mass, the springs and the force distances once, instead of in every step.</summary>
    public bool disallowRuntimeChanges;
    public bool disableSteerAngleCorrection;
    public bool showCollisionGizmos;
    public bool computeExtendedTireData;

    public bool processContacts;

    /// <summary>The speed of approach that tells an impact from a scrape.</summary>
    public float impactThreeshold = 0.6f;
    public float impactInterval = 0.2f;
    public float impactIntervalRandom = 0.4f;
    public float impactMinSpeed = 2;

    public enum CenterOfMassMode
    {
        Transform,
        Parametric,
    }

    /// <summary>When the wheels are steered and the visible ones placed.</summary>
    public enum UpdateRate
    {
        OnUpdate,
        OnFixedUpdate,
        Disabled,
    }

    public enum PositionMode
    {
        /// <summary>Each visible wheel finds the ground with a ray of its own.</summary>
        Accurate,

        /// <summary>The visible wheels follow the suspension of the last step.</summary>
        Fast,
    }

    public enum BrakeMode
    {
        /// <summary>The wheel slips by at most a fixed speed.</summary>
        Slip,

        /// <summary>The wheel slips by a share of its ground speed.</summary>
        Ratio,
    }
}
