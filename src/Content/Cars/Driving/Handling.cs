using Countersteer.Game.Vehicle.Handling;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Cars.Driving;

/// <summary>
/// How a car drives, worked out from its character. Forces scale with its mass, so every car stays within the narrow band in
/// which a held key gives a held drift; the handling tests say when a change has left that band.
/// </summary>
internal sealed class Handling(CarCharacter character)
{
    public static readonly Dictionary<string, float> K = [];
    static float P(string n, float d) => K.GetValueOrDefault(n, d);

    private readonly Feel feel = character.Temperament switch
    {
        Temperament.Forgiving => new(Power: 0.96f, Lock: 0, Turn: -1, Catch: 1),
        Temperament.Nimble => new(Power: 1, Lock: 0, Turn: 1, Catch: 0),
        Temperament.Heavy => new(Power: 0.97f, Lock: 0, Turn: -1, Catch: -0.5f),
        Temperament.Wild => new(Power: 1.05f, Lock: 0, Turn: 0.5f, Catch: -1),
        _ => new(Power: 1, Lock: 0, Turn: 0, Catch: 0),
    };

    // These four take how far the upgrade has come, from 0 to 1.
    public float Mass(float upgraded) => character.Mass * Scalar.Lerp(1, 0.86f, upgraded);

    public float TopSpeed(float upgraded) => Scalar.Lerp(46, 68, character.Tier) * Scalar.Lerp(1, 1.22f, upgraded);

    public float ForceCurve(float upgraded) => Scalar.Lerp(P("curve0", 0.68f), P("curve9", 0.88f), upgraded);

    public float Friction(float upgraded) => (P("fric", 1.035f) + P("fricT", 0.12f) * character.Tier) * Scalar.Lerp(1, 1.12f, upgraded);

    public Body Body() => new() { Mass = Mass(0), AngularDrag = P("ad", 2.467f), IsFast = true };

    public VehicleController Controller() => new()
    {
        maxSpeedForward = TopSpeed(0),
        forceCurveShape = ForceCurve(0),
        tireFriction = Friction(0),
        maxDriveForce = character.Mass * feel.Power * (P("drive", 2.584f) + P("driveT", 0.35f) * character.Tier),
        driveForceToMaxSlip = character.Mass * P("toSlip", 0.315f),
        maxDriveSlip = P("slip", 14.756f),
        driveBalance = P("db", 0.153f),
        maxBrakeForce = character.Mass * P("brake", 3.2f),
        brakeForceToMaxSlip = character.Mass * P("bslip", 0.83f),
        brakeBalance = P("bb", 0.652f),
        brakeAssist = true,
        brakeAssistRatio = P("ba", 0.468f),
        maxHandbrakeSlip = P("hb", 10),
        tireFrictionBalance = P("fb", 0.512f),
        maxSteerAngle = P("lock", 38.108f) + feel.Lock,
        steeringLimit = true,
        steeringLimitRatio = P("lim", 0.135f),
        steeringAssistRatio = P("assist", 1.2f) + P("catch", 0.03f) * feel.Catch,
        handlingBias = P("bias", 0.982f) + P("turn", 0.02f) * feel.Turn,
        centerOfMassPosition = P("com", 0.419f),
        centerOfMassHeightOffset = P("comH", -0.174f),
        antiRoll = P("roll", 0.5f),
        aeroDownforce = character.Mass * P("aero", 0.0008f),
        aeroBalance = P("aeroB", 0f),
        rollingResistance = P("rr", 0.046f),
    };

    public VehacleNewPhysic.PhysicPreset Drifting(VehacleNewPhysic.PhysicPreset own) => own with
    {
        Mass = Mass(0.5f),
        TireFriction = Friction(P("dfric", 0.578f)),
        MaxDriveSlip = own.MaxDriveSlip,
        ForceCurveShape = P("dcurve", 0.816f),
        DriveBalance = own.DriveBalance + P("ddb", -0.15f),
        HandingBias = own.HandingBias + P("dbias", 0.142f),
        TireFrictionBalance = own.TireFrictionBalance + P("dfb", 0.003f),
        SteeringAssist = own.SteeringAssist + P("dassist", -0.022f),
        SteeringLimit = P("dlim", 0.195f),
    };

    private readonly record struct Feel(float Power, float Lock, float Turn, float Catch);
}
