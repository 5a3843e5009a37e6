/*
 * Turns the configured wheels into the frame, centre of mass and per-wheel data that the tyre and
 * steering code reads. SetUpWheels runs in a fixed order: the frame comes first, because the
 * parametric centre of mass and each wheel's front or rear side are worked out from it, and the
 * centre of mass precedes the wheels, because their force distances are measured from it.
 * AdjustWheelColliders and FromTransformToParametricCoM stand apart: they rewrite colliders and
 * settings from transforms in the scene, for a later set-up to use.
 */
namespace Countersteer.Game.Vehicle.Torvik;

// Measuring the car and fitting its wheels.
public sealed partial class VehicleController
{
    /// <summary>Moves each wheel collider to its visible wheel and takes its radius from that wheel's meshes.</summary>
    public void AdjustWheelColliders()
    {
        foreach (var wheel in wheels)
        {
            if (wheel.wheelCollider is not { } collider)
                continue;
            if (wheel.wheelTransform is { } visible)
                FitCollider(collider, visible);
            else
                Log.Error($"{collider.Name}: A Wheel transform is required");
        }
    }

    /// <summary>Expresses the place of the centre-of-mass marker as a position between the axles and a height.</summary>
    public void FromTransformToParametricCoM()
    {
        // Without a marker nothing changes, the mode included. With axles at z -1.2 and 1.4, a
        // marker at z 0.1 becomes position 0.5, which Along turns back into 0.1.
        if (centerOfMassTransform is null)
            return;

        var frame = ComputeVehicleFrame();
        var marker = Transform.PointToLocal(centerOfMassTransform.Position);
        centerOfMassPosition = Scalar.InverseLerp(frame.rearPosition, frame.frontPosition, marker.Z);
        centerOfMassHeightOffset = marker.Y - frame.baseHeight;
        centerOfMassMode = CenterOfMassMode.Parametric;
    }

    private static void FitCollider(WheelCollider collider, Transform visible)
    {
        // The collider sits half its travel above the visible hub, so at half compression
        // FindVisualDrop puts the wheel back where it was modelled, but for the bulge.
        collider.Transform.Pose = visible.Pose with { Position = visible.Position + visible.Up * collider.Travel / 2 };
        // Only scale is applied to the mesh bounds, so a wheel's rotation does not change the
        // radius measured.
        var bounds = visible.SceneObject.GetAllInChildren<MeshRenderer>().Aggregate(
            Bounds.Empty, static (all, part) => all.Including(part.Mesh.Bounds.Transformed(Matrix4x4.CreateScale(part.Transform.Scale))));
        if (bounds.IsEmpty)
        {
            Log.Warning($"{collider.Name}: Couldn't calculate radius. There are no meshes in the Wheel transform or its children");
            return;
        }

        collider.Radius = bounds.HalfSize.Y;
        if (MathF.Abs(bounds.HalfSize.Y - bounds.HalfSize.Z) > 0.01f)
        {
            Log.Warning($"{collider.Name}: The Wheel mesh might not be a correct wheel. "
                + "The calculated radius is different along forward and vertical axis.");
        }
    }

    private bool SetUpWheels()
    {
        if (wheels.Length == 0)
        {
            Log.Warning("The wheels property is empty. You must configure wheels and WheelColliders first. Component is disabled.");
            return false;
        }

        // SetUpWheel relies on this check when it takes the collider as present. A false return
        // leaves the frame, centre of mass and wheel data as they were.
        if (wheels.Any(static wheel => wheel.wheelCollider is null))
        {
            Log.Error($"A WheelCollider is missing in the list of wheels for this vehicle: {Name}");
            return false;
        }

        m_vehicleFrame = ComputeVehicleFrame();
        ConfigureCenterOfMass();
        m_usesHandbrake = wheels.Any(static wheel => wheel.handbrake);
        m_wheelData = Array.ConvertAll(wheels, SetUpWheel);
        return true;
    }

    private WheelData SetUpWheel(Wheel wheel)
    {
        var (collider, rim, caliper) = (wheel.wheelCollider!, wheel.wheelTransform?.SceneObject, wheel.caliperTransform?.SceneObject);
        // UpdateTransform spins the rim, and a caliper beneath it would be carried round too. This
        // only warns; set-up goes on.
        if (rim is not null && caliper is not null && caliper.IsUnder(rim))
        {
            Log.Warning($"{this}: caliper ({caliper.Name}) should not be child of wheel ({rim.Name}).\n"
                + "Visual issues will surely appear. Either make wheel child of caliper, or put both at the same level (siblings).");
        }

        // The collider's own grip is off because ApplyTireForces adds the tyre forces to the body
        // itself.
        collider.Grip = 0;
        collider.MotorTorque = AwakeTorque;
        // Must come before GetWheelForceDistance, which reads the rest compression set here.
        UpdateWheelCollider(collider);
        return new WheelData(wheel, collider)
        {
            isWheelChildOfCaliper = rim is not null && caliper is not null && rim.IsUnder(caliper),
            forceDistance = GetWheelForceDistance(collider),
            positionRatio = Transform.PointToLocal(collider.Origin).Z >= m_vehicleFrame.middlePoint ? 1 : 0,
        };
    }

    private void ConfigureCenterOfMass()
    {
        // In Transform mode without a marker, the body keeps the centre of mass it has.
        var center = centerOfMassMode == CenterOfMassMode.Parametric
            ? new Vector3(0, m_vehicleFrame.baseHeight + centerOfMassHeightOffset, m_vehicleFrame.Along(centerOfMassPosition))
            : centerOfMassTransform is { } marker ? Transform.PointToLocal(marker.Position) : m_rigidbody.CenterOfMass;
        // Differences under 0.01 mm are skipped, so a repeated call with unchanged settings does
        // not write to the body.
        if (Vector3.DistanceSquared(center, m_rigidbody.CenterOfMass) >= 1e-10f)
            m_rigidbody.CenterOfMass = center;
    }

    private VehicleFrame ComputeVehicleFrame()
    {
        var all = wheels.Select(static wheel => wheel.wheelCollider).OfType<WheelCollider>()
            .Select(collider => Transform.PointToLocal(collider.Origin)).ToList();
        if (all.Count == 0)
            return default;

        // The mean of all wheels, not halfway between the axles: pairs at z 1.5, -1 and -2 give
        // -0.5, with the front at 1.5 and the rear at -1.5.
        var middle = all.Average(static at => at.Z);
        var front = all.FindAll(at => at.Z >= middle);
        // When no wheel lies behind the mean, as with a single axle, the front wheels stand in for
        // the rear, since averaging an empty list would throw.
        var rear = front.Count == all.Count ? front : all.FindAll(at => at.Z < middle);
        return new VehicleFrame(
            front.Average(static at => at.Z), rear.Average(static at => at.Z), all.Average(static at => at.Y),
            front.Average(static at => MathF.Abs(at.X)), rear.Average(static at => MathF.Abs(at.X)), middle);
    }

    /// <summary>Where the axles are, in the car's own space.</summary>
    public readonly record struct VehicleFrame(
        float frontPosition, float rearPosition, float baseHeight, float frontWidth, float rearWidth, float middlePoint)
    {
        /// <summary>The z of a point between the rear axle, at 0, and the front one, at 1.</summary>
        public float Along(float ratio) => Scalar.Lerp(rearPosition, frontPosition, ratio);
    }
}
