/*
 * Writes one car's state into a text box each frame and, on request, draws its tyre forces into
 * the scene. The target comes from Serve or, if none is set on enabling, from the same object.
 * EachFrame rebuilds the text only while the box is shown, so TelemetryText keeps its last content
 * once the box is hidden. The pieces go into one shared StringBuilder, which the car's Describe
 * clears before it and the wheels' Describe append to it.
 */
using System.Globalization;
using System.Text;

namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A developer's read-out of what each tyre is doing, with the forces drawn into the scene on request.</summary>
public sealed class VehicleTelemetry : Component, IVehicleCompanion
{
    private static readonly Color Orange = new(1, 0.5f, 0);

    public VehicleController? target;
    public DataMode dataMode;

    /// <summary>Shows and hides the read-out; with Shift, switches its data.</summary>
    public Key toggleKey = Key.Y;
    public bool show = true;
    public bool gizmos;
    public bool gizmosAtPhysicsPos;

    private readonly StringBuilder text = new();
    private readonly OverlayStyle m_style = new() { FontSize = 10, IsMonospaced = true };
    private string m_telemetryText = "";

    public enum DataMode
    {
        TireSlipAndForce,
        GroundMaterial,
    }

    public string TelemetryText => m_telemetryText;

    /// <summary>
    /// A null vehicle stops the text, the gizmos and the toggle key alike, because EachFrame
    /// returns at once without a target.
    /// </summary>
    void IVehicleCompanion.Serve(VehicleController? vehicle) => target = vehicle;

    protected override void WhenEnabled() => target ??= Get<VehicleController>();

    protected override void EachFrame()
    {
        if (target is null)
            return;
        if (show)
        {
            m_telemetryText = Describe(target);
            Overlay.Box(new Rect(8, 8, 545, 180), "Telemetry");
            Overlay.Label(new Rect(16, 28, 530, 270), m_telemetryText, m_style);
        }

        // The gizmos do not depend on show, so the forces can be drawn while the box is hidden.
        if (gizmos)
            DrawGizmos(target);
        if (!Keyboard.WasPressed(toggleKey))
            return;
        if (Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift))
            dataMode = dataMode == DataMode.GroundMaterial ? DataMode.TireSlipAndForce : DataMode.GroundMaterial;
        else
            show = !show;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever language the system runs in.
    /// </summary>
    private void Write(string format, params ReadOnlySpan<object?> values) => text.AppendFormat(CultureInfo.InvariantCulture, format, values);

    private string Describe(VehicleController car)
    {
        text.Clear();
        // The factor 2.237 turns metres per second into miles per hour: 10 m/s reads as 22.4 mph.
        Write("Speed: {0,5:0.0} m/s  {1,5:0.0} km/h {2,5:0.0} mph  {3,5:0.0}º\n\n", car.speed, car.SpeedInKm, car.speed * 2.237f, car.speedAngle);
        // Overload resolution picks the WheelData version of Describe here, which appends one line
        // for each wheel.
        Array.ForEach(car.wheelData, Describe);

        var load = car.wheelData.Sum(static wd => wd.downforce);
        // The perceived mass is the mass that the summed load would hold up: with gravity at
        // -9.81, a load of 11,772 gives 1200. It differs from the rigidbody's mass while the car
        // bounces or is partly airborne.
        Write(
            "\n     ΣF:{0,6:0.}  Perceived mass:{1,7:0.0}\n                Rigidbody mass:{2,7:0.0}\n",
            load, -load / PhysicsWorld.Gravity.Y, car.cachedRigidbody.Mass);
        if (car.Get<VehicleAudio>() is { } audio)
            Write("\nAudio gear/rpm:{0,2:0.} {1,5:0.}", audio.simulatedGear, audio.simulatedEngineRpm);
        if (car.Get<VehicleDamage>() is { } damage)
        {
            Write(
                "\nDamage mesh/collider/node:{0,5:0.00} {1,4:0.00} {2,4:0.00}  {3}",
                damage.meshDamage, damage.colliderDamage, damage.nodeDamage, damage.isRepairing ? "REPAIRING" : "");
        }

        if (car.debugText.Length > 0)
            text.Append("\n\n").Append(car.debugText);
        return text.ToString();
    }

    private void Describe(WheelData wd)
    {
        // The cross marks a wheel whose motor torque is zero or negative.
        Write("{0,-10}{1}{2,5:0.} rpm ", wd.collider.Name, wd.collider.MotorTorque <= 0 ? "×" : ":", wd.angularVelocity * VehicleController.WToRpm);
        Write("I:{0,4:0.0} {1}", wd.finalInput, wd.isBraking ? "Br  " : "    ");
        // The airborne text has no placeholder, so the value is ignored; both forms are nine
        // characters wide, which keeps the columns aligned.
        Write(wd.grounded ? "C:{0,5:0.00}  " : "C: 0.--  ", wd.suspensionCompression);
        if (wd.grounded && dataMode == DataMode.TireSlipAndForce)
        {
            Write("F:{0,5:0.}  Sx:{1,6:0.00} Sy:{2,6:0.00} ", wd.downforce, wd.tireSlip.X, wd.tireSlip.Y);
            Write("Fx:{0,5:0.} Fy:{1,5:0.}  ", wd.tireForce.X, wd.tireForce.Y);
        }
        else if (wd.grounded)
        {
            Write("F:{0,4:0.0} %  Slip:{1,4:0.0}  ", wd.downforceRatio, wd.combinedTireSlip);
            if (wd.groundMaterial is { } ground)
                Write("Grip:{0,4:0.0} Drag:{1,4:0.0}  [{2}]  ", ground.grip, ground.drag, ground.physicMaterial?.Name ?? "no mat");
        }

        text.Append('\n');
    }

    private void DrawGizmos(VehicleController car)
    {
        CommonTools.DrawCrossMark(car.Transform.PointToWorld(car.cachedRigidbody.CenterOfMass), car.Transform, 0.1f, Color.White);
        // Drawing at the visual contact needs both kinds of grounding, since the forces come from
        // the physics hit and the point from the visual one.
        foreach (var wd in car.wheelData.Where(wd => wd.grounded && (gizmosAtPhysicsPos || wd.visualGrounded)))
        {
            var contact = gizmosAtPhysicsPos ? wd.hit.Point : wd.visualHit.Point;
            // A load of 10,000 draws a line one unit long, so 5,000 gives half a unit. Magenta
            // marks a suspension compressed beyond 0.99.
            DebugLines.Draw(contact, contact + wd.transform.Up * wd.downforce / 10_000, wd.suspensionCompression > 0.99f ? CommonTools.Magenta : Color.White);
            CommonTools.DrawCrossMark(wd.transform.Position, wd.transform, 0.1f, CommonTools.Green);
            CommonTools.DrawCrossMark(car.GetSidewaysForceAppPoint(wd, contact), wd.transform, 0.1f, Orange);
            // In tireForce, Y is the forward part and X the sideways part, so each must be paired
            // with the matching direction of the hit.
            DebugLines.Draw(contact, contact + CommonTools.Lin2Log(wd.hit.ForwardDirection * wd.tireForce.Y) / 10, CommonTools.Green);
            DebugLines.Draw(contact, contact + CommonTools.Lin2Log(wd.hit.SidewaysDirection * wd.tireForce.X) / 10, CommonTools.Red);
        }
    }
}
