/*
 * Copies the VehicleController's steering and braking onto the car's model each frame, and swaps
 * the brake material only when braking starts or stops.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Turns the car's steering wheel and lights its brake lamps.</summary>
public sealed class VehicleVisualEffects : Component
{
    public Transform? steeringWheel;

    /// <summary>From full left to full right.</summary>
    public float degreesOfRotation = 420;
    public MeshRenderer? brakesRenderer;
    public int brakesMaterialIndex;
    public Material brakesOnMaterial = Material.Plain;
    public Material brakesOffMaterial = Material.Plain;

    private VehicleController m_vehicle = null!;
    private bool m_prevBrakes;

    protected override void WhenEnabled() => m_vehicle = Require<VehicleController>();

    protected override void EachFrame()
    {
        // A car with no steering range counts as steering straight, which avoids a division by
        // zero.
        var steering = m_vehicle.maxSteerAngle > 0 ? m_vehicle.steerAngle / m_vehicle.maxSteerAngle : 0;
        // Half the rotation lies on each side: at 420 degrees, a steering of 1 turns the wheel to
        // -210.
        steeringWheel?.LocalEulerAngles = steeringWheel.LocalEulerAngles with { Z = -0.5f * degreesOfRotation * steering };

        var isBraking = m_vehicle.brakeInput > 0.1f;
        // The cast makes a negative index huge, so one comparison rejects both ends.
        if (isBraking != m_prevBrakes && brakesRenderer is not null && (uint)brakesMaterialIndex < brakesRenderer.Materials.Length)
            brakesRenderer.Materials[brakesMaterialIndex] = isBraking ? brakesOnMaterial : brakesOffMaterial;
        m_prevBrakes = isBraking;
    }
}
