using Countersteer.Game.Vehicle.Handling;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Cars.Driving;

/// <summary>
/// How a car drives, worked out from its character. Forces scale with its mass, so every car stays within the narrow band in
/// which a held key gives a held drift; the handling tests say when a change has left that band.
/// </summary>
internal sealed class Handling(CarCharacter character)
{
    private readonly Feel feel = character.Temperament switch
    {
        Temperament.Forgiving => new(Power: 0.96f, Lock: 0, Turn: -1, Catch: 1),
        Temperament.Nimble => new(Power: 1, Lock: 0, Turn: 1, Catch: 0),
        Temperament.Heavy => new(Power: 1, Lock: 0, Turn: -1, Catch: -0.5f),
        Temperament.Wild => new(Power: 1, Lock: 0, Turn: 0.5f, Catch: -1),
        _ => new(Power: 1, Lock: 0, Turn: 0, Catch: 0),
    };

    // These four take how far the upgrade has come, from 0 to 1.
    public float Mass(float upgraded) => character.Mass * Scalar.Lerp(1, 0.86f, upgraded);

    public float TopSpeed(float upgraded) => Scalar.Lerp(46, 68, character.Tier) * Scalar.Lerp(1, 1.22f, upgraded);

    public float ForceCurve(float upgraded) => Scalar.Lerp(0.68f, 0.88f, upgraded);

    public float Friction(float upgraded) => (1.035f + 0.12f * character.Tier) * Scalar.Lerp(1, 1.12f, upgraded);

    public Body Body() => new() { Mass = Mass(0), AngularDrag = 2.467f, IsFast = true };

    public VehicleController Controller() => new()
    {
        maxSpeedForward = TopSpeed(0),
        forceCurveShape = ForceCurve(0),
        tireFriction = Friction(0),
        // A dearer car gets off the line quicker, so among the cars for sale pull follows the tier and a temperament shows in the
        // slide. Only the starters are forgiving, and their softer pull is what keeps them on their wheels against a wall.
        maxDriveForce = character.Mass * feel.Power * (2.584f + 0.35f * character.Tier),
        driveForceToMaxSlip = character.Mass * 0.315f,
        maxDriveSlip = 14.756f,
        driveBalance = 0.153f,
        maxBrakeForce = character.Mass * 3.2f,
        brakeForceToMaxSlip = character.Mass * 0.83f,
        brakeBalance = 0.652f,
        brakeAssist = true,
        brakeAssistRatio = 0.468f,
        maxHandbrakeSlip = 10,
        tireFrictionBalance = 0.512f,
        maxSteerAngle = 38.108f + feel.Lock,
        steeringLimit = true,
        steeringLimitRatio = 0.135f,
        steeringAssistRatio = 1.2f + 0.03f * feel.Catch,
        handlingBias = 0.982f + 0.02f * feel.Turn,
        centerOfMassPosition = 0.419f,
        centerOfMassHeightOffset = -0.174f,
        antiRoll = 0.5f,
        aeroDownforce = character.Mass * 0.0008f,
        aeroBalance = 0,
        rollingResistance = 0.046f,
    };

    public VehacleNewPhysic.PhysicPreset Drifting(VehacleNewPhysic.PhysicPreset own) => own with
    {
        Mass = Mass(0.5f),
        TireFriction = Friction(0.578f),
        MaxDriveSlip = own.MaxDriveSlip,
        ForceCurveShape = 0.816f,
        DriveBalance = own.DriveBalance - 0.15f,
        HandingBias = own.HandingBias + 0.142f,
        TireFrictionBalance = own.TireFrictionBalance + 0.003f,
        SteeringAssist = own.SteeringAssist - 0.022f,
        SteeringLimit = 0.195f,
    };

    private readonly record struct Feel(float Power, float Lock, float Turn, float Catch);
}
