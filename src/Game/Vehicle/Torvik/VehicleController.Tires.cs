namespace Countersteer.Game.Vehicle.Torvik;

// The tyre model. A wheel that slides sideways under power or braking is made to slip lengthwise too, and its friction
// is shared between the two directions in proportion to the slips: that is what holds a drift.
public sealed partial class VehicleController
{
    // Any torque at all tells the wheel collider not to hold the car still.
    private const float AwakeTorque = 0.00001f;

    private const float SettlingSeconds = 0.2f;

    private readonly CommonTools.BiasLerpContext m_forceBiasCtx = new();

    private static float Gravity => -PhysicsWorld.Gravity.Y;

    /// <summary>An axle's share, where what one axle gains the other loses.</summary>
    public static float GetBalancedValue(float value, float bias, float positionRatio) =>
        2 * value * (positionRatio * bias + (1 - positionRatio) * (1 - bias));

    /// <summary>An axle's share, where the favoured axle keeps the full value and only the other loses.</summary>
    public static float GetRampBalancedValue(float value, float bias, float positionRatio) =>
        value * (positionRatio * Scalar.Clamp01(2 * bias) + (1 - positionRatio) * Scalar.Clamp01(2 * (1 - bias)));

    /// <summary>How fast the tyre rubs over the ground, counting less of the sideways slip the straighter it runs.</summary>
    public static float ComputeCombinedSlip(Vector2 localVelocity, Vector2 tireSlip) =>
        (localVelocity.Length() is var pace and > 0.01f ? tireSlip with { X = localVelocity.X * tireSlip.X / pace } : tireSlip).Length();

    /// <summary>In radians.</summary>
    public static float ComputeSlipAngle(Vector2 localVelocity) =>
        localVelocity.Length() > 0.01f ? MathF.Atan2(localVelocity.X, MathF.Abs(localVelocity.Y)) : 0;

    public Vector3 GetSidewaysForceAppPoint(WheelData wd, Vector3 contactPoint)
    {
        var point = contactPoint + wd.transform.Up * antiRoll * wd.forceDistance;
        if (wd.wheel.steer && wd.steerAngle != 0 && Scalar.Sign(wd.steerAngle) != Scalar.Sign(wd.tireSlip.X))
            point += wd.transform.Forward * (m_vehicleFrame.frontPosition - m_vehicleFrame.rearPosition) * (handlingBias - 0.5f);
        return point;
    }

    public float ComputeDriveForce(float demandedForce, float maxForce)
    {
        var headroom = 1 - MathF.Abs(m_speed) / (m_speed < 0 ? maxSpeedReverse : maxSpeedForward);
        var opposesMotion = demandedForce * m_speed < 0;
        if (headroom > 0)
        {
            var available = opposesMotion ? maxForce : maxForce * CommonTools.BiasedLerp(headroom, forceCurveShape, m_forceBiasCtx);
            return Scalar.Clamp(demandedForce, -available, available);
        }

        var limiter = (headroom > -1 ? headroom : -1) * maxForce * Scalar.Sign(m_speed);
        return opposesMotion ? Scalar.Clamp(limiter + demandedForce, -maxForce, maxForce) : limiter;
    }

    private static void UpdateWheelCollider(WheelCollider collider)
    {
        if (!collider.Enabled)
            return;

        var weight = collider.SprungMass * Gravity;
        collider.RestCompression = Scalar.Clamp01(weight / collider.Spring / collider.Travel);
        collider.Spring = MathF.Max(collider.Spring, weight / collider.Travel);
    }

    private static (float Slip, float Ratio) ComputeBrakeValues(WheelData wd, BrakeMode mode, float maxSlip, float maxRatio) =>
        mode == BrakeMode.Slip ? (maxSlip, 1) : (MathF.Abs(wd.localVelocity.Y), maxRatio);

    private static Vector2 InContactFrame(in WheelHit hit, Vector3 v) => new(Vector3.Dot(hit.SidewaysDirection, v), Vector3.Dot(hit.ForwardDirection, v));

    private float GetWheelForceDistance(WheelCollider collider) =>
        collider.Radius + m_rigidbody.CenterOfMass.Y - m_transform.PointToLocal(collider.Transform.Position).Y
        + collider.Travel * (1 - collider.RestCompression);

    private void UpdateSuspension(WheelData wd)
    {
        wd.grounded = wd.collider.IsGrounded;
        wd.hit = wd.collider.Hit;
        wd.origin = wd.collider.Origin;
        // The hit was taken before the body last moved.
        wd.hit.Point += m_rigidbody.Velocity * GameTime.Step;
        wd.suspensionCompression = wd.grounded ? 1 - (-wd.transform.PointToLocal(wd.hit.Point).Y - wd.collider.Radius) / wd.collider.Travel : 0;
        wd.downforce = wd.grounded ? wd.hit.Force : 0;
    }

    private void UpdateLocalFrame(WheelData wd)
    {
        if (!wd.grounded)
        {
            var up = wd.transform.Up;
            wd.hit = wd.hit with { Point = wd.origin - up * (wd.collider.Travel + wd.collider.Radius), Normal = up, Collider = null };
        }

        if (wd.hit.Collider is { } ground && ground.Body != m_referenceBody)
        {
            m_referenceCandidate = ground.Body;
            m_referenceCandidateCount++;
        }

        wd.velocity = VelocityOver(wd.hit.Collider, wd.hit.Point).OnPlane(wd.hit.Normal);
        wd.localVelocity = InContactFrame(wd.hit, wd.velocity);
        if (!wd.grounded)
        {
            wd.localRigForce = Vector2.Zero;
            return;
        }

        var uphill = wd.hit.Normal.Y > 0.000001f
            ? (Vector3.UnitY * wd.hit.Force / wd.hit.Normal.Y).OnPlane(wd.hit.Normal)
            : Vector3.UnitY * 100_000;
        var slope = InContactFrame(wd.hit, uphill) * Scalar.Clamp01((1 - wd.velocity.LengthSquared()) / 0.75f);
        var heldMass = 0.5f * MathF.Min(wd.hit.Force / Gravity, wd.collider.SprungMass);
        wd.localRigForce = slope - wd.localVelocity * heldMass / GameTime.Step;
    }

    private Vector3 VelocityOver(Collider? other, Vector3 point) =>
        m_rigidbody.VelocityAt(point) - (other?.Body?.VelocityAt(point) ?? Vector3.Zero);

    private void UpdateGroundMaterial(Collider touched, ref PhysicMaterial? cachedFor, ref GroundMaterial? cached)
    {
        if (m_groundMaterialManager is not null && touched.Material != cachedFor)
            (cachedFor, cached) = (touched.Material, m_groundMaterialManager.GetGroundMaterial(touched.Material));
    }

    private (float Input, float Slip, float Ratio) BrakeDemand(WheelData wd)
    {
        var byHand = wd.wheel.handbrake && (!wd.wheel.brake || handbrakeInput >= brakeInput);
        if (!byHand && !wd.wheel.brake)
            return default;

        var (slip, ratio) = byHand
            ? ComputeBrakeValues(wd, handbrakeMode, maxHandbrakeSlip, maxHandbrakeRatio)
            : ComputeBrakeValues(wd, brakeMode, maxBrakeSlip, maxBrakeRatio);
        return (byHand ? handbrakeInput : brakeInput, slip, ratio);
    }

    private void ComputeTireForces(WheelData wd)
    {
        var groundSpeed = wd.localVelocity.Y;
        var drive = wd.wheel.drive ? throttleInput : 0;
        var driveSlip = Scalar.Sign(drive) == Scalar.Sign(groundSpeed) ? maxDriveSlip : maxDriveSlip + MathF.Abs(groundSpeed);
        var (brake, brakeSlip, brakeRatio) = BrakeDemand(wd);

        var demand = MathF.Abs(drive) * (1 + rollingResistance) - rollingResistance - brake * (1 - rollingResistance);
        wd.isBraking = demand < 0;
        wd.finalInput = wd.isBraking ? -demand : Scalar.Sign(drive) * demand;
        var axleDrive = GetRampBalancedValue(maxDriveForce, driveBalance, wd.positionRatio);
        var force = wd.isBraking
            ? GetRampBalancedValue(maxBrakeForce, brakeBalance, wd.positionRatio) * wd.finalInput
            : ComputeDriveForce(axleDrive * wd.finalInput, axleDrive);

        if (wd.grounded)
        {
            if (tractionControl)
                driveSlip = Scalar.Lerp(driveSlip, 0.1f, tractionControlRatio);
            if (brakeAssist && brakeInput > handbrakeInput)
                (brakeSlip, brakeRatio) = (Scalar.Lerp(brakeSlip, 0.1f, brakeAssistRatio), Scalar.Lerp(brakeRatio, 0.1f * brakeRatio, brakeAssistRatio));
            ShareFriction(wd, force, wd.isBraking ? MathF.Max(MathF.Abs(brakeRatio * groundSpeed), brakeSlip) : driveSlip);
        }
        else
        {
            wd.tireSlip = wd.tireForce = wd.dragForce = Vector2.Zero;
        }

        // The spin is not integrated: it shows directly how much of the force the tyre could not pass on.
        var excess = Scalar.Clamp01((MathF.Abs(force) - MathF.Abs(wd.tireForce.Y)) / (wd.isBraking ? brakeForceToMaxSlip : driveForceToMaxSlip));
        var slip = wd.isBraking ? Scalar.Clamp(-brakeRatio * groundSpeed * excess, -brakeSlip, brakeSlip) : Scalar.Sign(force) * driveSlip * excess;
        wd.angularVelocity = (slip + groundSpeed) / wd.collider.Radius;
    }

    private void ShareFriction(WheelData wd, float force, float slipLimit)
    {
        wd.tireSlip = new Vector2(wd.localVelocity.X, wd.localVelocity.Y - wd.angularVelocity * wd.collider.Radius);
        var (grip, drag) = wd.groundMaterial is { } ground ? (ground.grip, ground.drag) : (defaultGroundGrip, defaultGroundDrag);
        var friction = grip * GetBalancedValue(tireFriction, tireFrictionBalance, wd.positionRatio) * wd.downforce;

        var leastSlip = MathF.Min(MathF.Abs(force * wd.tireSlip.X) / friction, slipLimit);
        if (!wd.isBraking && force != 0 && leastSlip < 0.1f)
            leastSlip = 0.1f;
        var pressing = wd.isBraking || !wd.wheel.steer ? 0 : IntoWall(wd.hit.ForwardDirection * force) * Scalar.Clamp01(1 - AbsSpeed / PinnedBelow);
        leastSlip = MathF.Max(leastSlip, slipLimit * pressing);
        if (MathF.Abs(wd.tireSlip.Y) < leastSlip)
            wd.tireSlip.Y = leastSlip * Scalar.Sign(wd.tireSlip.Y);

        var available = wd.rawTireForce = Vector2.Abs(wd.tireSlip.Unit()) * friction;
        available.X *= 1 - pressing;
        var lengthwise = wd.isBraking ? MathF.Min(force, available.Y) : available.Y;
        wd.tireForce = new Vector2(
            Scalar.Clamp(wd.localRigForce.X, -available.X, available.X),
            Scalar.Clamp(wd.isBraking ? wd.localRigForce.Y : force, -lengthwise, lengthwise));
        wd.dragForce = wd.localVelocity * (-0.001f * drag * friction * wd.localVelocity.Length());
    }

    /// <summary>
    /// The drive cannot move a car whose nose is pinned against a wall, so what the wheels push into it goes along it instead,
    /// at the front axle and to the side the front wheels point: the nose slides along the face and the car turns away, where
    /// it would otherwise sit square against it at 0 km/h until reversed. It fades out as the car gets going.
    /// </summary>
    private void SlideNoseAlongWall()
    {
        var push = m_pushIntoWall * MathF.Abs(steerInput) * Scalar.Clamp01(1 - AbsSpeed / PinnedBelow);
        m_pushIntoWall = 0;
        if (push <= 0 || m_wallNormal == Vector3.Zero)
            return;

        var pointing = Rotations.Around(m_transform.Up, m_steerAngle).Turn(m_transform.Forward);
        var along = (pointing - m_wallNormal * Vector3.Dot(pointing, m_wallNormal)) with { Y = 0 };
        if (along.LengthSquared() > LeastSquaredSpeed)
            m_rigidbody.AddForceAt(along.Unit() * push, m_transform.PointToWorld(new Vector3(0, m_rigidbody.CenterOfMass.Y, m_vehicleFrame.frontPosition)));
    }

    // A steered wheel that drives the body into a wall cannot roll, so it spins, and a spinning tyre holds little sideways:
    // that lets a car steered away from a wall slide its nose along it, where gripping tyres held it there at 0 km/h.
    private float IntoWall(Vector3 push) => Scalar.Clamp01(-2 * Vector3.Dot(push.Unit(), m_wallNormal));

    private void ApplyTireForces(WheelData wd)
    {
        if (!wd.grounded)
            return;

        if (!disallowRuntimeChanges)
            wd.forceDistance = GetWheelForceDistance(wd.collider);
        var lengthwise = wd.hit.ForwardDirection * (wd.tireForce.Y + wd.dragForce.Y);
        if (wd.wheel.drive && !wd.isBraking)
            m_pushIntoWall += MathF.Max(0, -Vector3.Dot(lengthwise, m_wallNormal));
        var sideways = wd.hit.SidewaysDirection * (wd.tireForce.X + wd.dragForce.X);
        var sidewaysAt = GetSidewaysForceAppPoint(wd, wd.hit.Point);

        m_rigidbody.AddForceAt(lengthwise, wd.hit.Point);
        m_rigidbody.AddForceAt(sideways, sidewaysAt);
        if (wd.hit.Collider?.Body is { IsKinematic: false } ground)
        {
            ground.AddForceAt(-lengthwise, wd.hit.Point);
            ground.AddForceAt(-sideways, sidewaysAt);
        }
    }

    private void UpdateWheelSleep(WheelData wd)
    {
        var isHeld = wd.isBraking && MathF.Abs(wd.localRigForce.Y) <= wd.rawTireForce.Y && MathF.Abs(wd.localRigForce.X) <= wd.rawTireForce.X
            || m_usesHandbrake && handbrakeInput > 0.1f;
        var hasSettled = GameTime.Now - m_lastStrongImpactTime > SettlingSeconds;
        wd.collider.MotorTorque = isHeld && hasSettled && wd.localVelocity.Length() < sleepVelocity ? 0 : AwakeTorque;
    }
}
