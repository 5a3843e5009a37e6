/*
 * Lays tyre marks and emits smoke from the wheel data of the car's VehicleController. Each frame
 * passes every wheel, with a TireFxData of its own, first to the marks and then to the smoke.
 * These records carry the last mark, the timers and the slip time from frame to frame, and they
 * pair with the wheels by index. The ground material under a wheel supplies the marks renderer and
 * the particle emitter.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Lays marks and raises smoke at a car's tyres, in the kinds that the ground under each calls for.</summary>
public sealed class VehicleTireEffects : Component
{
    public float tireWidth = 0.2f;
    public float minSlip = 1;
    public float maxSlip = 5;
    public float intensity = 1;
    public float updateInterval = 0.02f;

    /// <summary>Smoke builds up as a tyre gets hot: between these seconds of slipping it goes from none to full.</summary>
    public float minIntensityTime = 0.5f;
    public float maxIntensityTime = 6;
    public float limitIntensityTime = 10;
    public Color m_ColorParticle = Color.White;

    private VehicleController m_vehicle = null!;
    private TireFxData[] m_fxData = [];

    public void SetColorParticles(Color color) => m_ColorParticle = color;

    protected override void WhenEnabled()
    {
        m_vehicle = Require<VehicleController>();
        m_vehicle.computeExtendedTireData = true;
    }

    protected override void EachFrame()
    {
        // Returning here while paused also freezes the timers, so hot tyres do not cool in a
        // pause.
        if (m_vehicle.paused)
            return;
        if (m_fxData.Length != m_vehicle.wheelData.Length)
            m_fxData = Array.ConvertAll(m_vehicle.wheelData, static _ => new TireFxData());

        for (var i = 0; i < m_fxData.Length; i++)
        {
            UpdateTireMarks(m_vehicle.wheelData[i], m_fxData[i]);
            UpdateTireParticles(m_vehicle.wheelData[i], m_fxData[i]);
        }
    }

    /// <summary>
    /// With the limits at 1 and 5, a slip of 3 gives 0.5.
    /// </summary>
    private float Skid(WheelData wd) => Scalar.InverseLerp(minSlip, maxSlip, wd.combinedTireSlip);

    private void UpdateTireMarks(WheelData wd, TireFxData fx)
    {
        // An unbroken strip waits for the interval, while a new strip or a wheel off the ground
        // goes straight on. At 0.02 with frames of 0.016 s, the delta grows to 0.016 and 0.032,
        // and the third frame lays the mark.
        if (fx.lastMarksIndex != -1 && wd.visualGrounded && fx.marksDelta < updateInterval)
        {
            fx.marksDelta += GameTime.Delta;
            return;
        }

        var lead = fx.marksDelta == 0 ? GameTime.Delta : fx.marksDelta;
        fx.marksDelta = 0;
        // A hit on a collider with a Body gets no renderer, which ends the strip.
        var renderer = wd is { visualGrounded: true, visualHitCollider.Body: null } ? wd.groundMaterial?.marksRenderer : null;
        // A mark index belongs to the renderer that returned it, so a change of renderer must
        // start a new strip.
        if (renderer != fx.lastRenderer)
            (fx.lastRenderer, fx.lastMarksIndex) = (renderer, -1);
        if (renderer is null)
            return;

        var position = wd.visualHit.Point - wd.transform.Right * wd.collider.Center.X + wd.velocity * lead;
        var pressure = Scalar.Clamp01(wd.downforceRatio * intensity / 2);
        fx.lastMarksIndex = renderer.AddMark(position, wd.visualHit.Normal, pressure, Skid(wd), tireWidth, fx.lastMarksIndex);
    }

    private void UpdateTireParticles(WheelData wd, TireFxData fx)
    {
        var emitter = wd.visualGrounded ? wd.groundMaterial?.particleEmitter : null;
        if (emitter != fx.lastEmitter)
            (fx.lastEmitter, fx.lastParticleTime) = (emitter, -1);

        var (pressure, skid) = (Scalar.Clamp01(wd.downforceRatio), Skid(wd));
        // Slipping on an emitter of this mode heats the tyre by skid times pressure, and anything
        // else cools it by one second per second. From the cap of 10, it takes 4 seconds of
        // cooling before smoke starts to thin at 6.
        var heating = skid > 0 && emitter?.mode == TireParticleEmitter.Mode.PressureAndSkid ? skid * pressure : -1;
        fx.slipTime = Scalar.Clamp(fx.slipTime + heating * GameTime.Delta, 0, limitIntensityTime);
        // The check comes after the slip time is updated, so a tyre also cools in the air or on
        // ground without an emitter.
        if (emitter is null)
            return;

        var source = wd.visualHit.Point + (wd.transform.Up / 2 + Rng.InsideSphere) * tireWidth;
        var heat = Scalar.InverseLerp(minIntensityTime, maxIntensityTime, fx.slipTime);
        fx.lastParticleTime = emitter.EmitParticle(
            source, wd.velocity, wd.transform.Forward * wd.tireSlip.Y, pressure, skid * heat, fx.lastParticleTime, m_ColorParticle);
    }

    private sealed class TireFxData
    {
        public TireMarksRenderer? lastRenderer;
        public int lastMarksIndex = -1;
        public float marksDelta;
        public TireParticleEmitter? lastEmitter;
        public float lastParticleTime = -1;
        public float slipTime;
    }
}
