/*
 * Defines the backfire and idle smoke as static templates, so cars differ only in the engine voice
 * passed to For. Effect wraps a particle emitter, and a sound source if wanted, into a template;
 * Backfire combines flame and sparks, while Idling uses the fumes. A change to any value here
 * therefore shows on every car fitted through For.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Vehicle.Exhaust;

namespace Countersteer.Content.Cars.Driving;

/// <summary>The flames and fumes that all cars share.</summary>
internal static class ExhaustKit
{
    // A flare lasts as long as its bang; the flame itself is only the first instant of that.
    private static readonly Template Flame = Effect("Exhaust flame", life: 0.2f, hasSound: true, static () =>
        new ParticleEmitter(EffectMaterials.Flame, 48)
        {
            Burst = 5,
            Rate = 220,
            Duration = 0.11f,
            StartSpeed = 7,
            Spread = 14,
            Variety = 0.4f,
            CarriesParticles = true,
            SizeOverLife = new Curve((0, 0.45f), (0.45f, 1), (1, 0.6f)),
            AlphaOverLife = new Curve((0, 1), (0.6f, 0.8f), (1, 0)),
            ColorOverLife = [Color.Hex(0x6090FF), Color.Hex(0xFFB040), Color.Hex(0xFF6A14), Color.Hex(0xE02808)],
        });

    /// <summary>
    /// With no duration and no rate, the four sparks leave at once, and StreakSeconds draws them as
    /// lines.
    /// </summary>
    private static readonly Template Sparks = Effect("Exhaust sparks", life: 0.6f, hasSound: false, static () =>
        new ParticleEmitter(EffectMaterials.Spark, 8)
        {
            Burst = 4,
            Duration = 0,
            StartSpeed = 5,
            Spread = 40,
            Variety = 0.6f,
            CarriesParticles = true,
            StartColor = Color.Hex(0xFFB050),
            SizeOverLife = new Curve((0, 0.12f), (1, 0.06f)),
            StreakSeconds = 0.03f,
        });

    /// <summary>
    /// Twelve puffs a second living 0.9 seconds keep about eleven in the air, each growing from
    /// 0.25 to 1.4 as it rises.
    /// </summary>
    private static readonly Template Fumes = Effect("Exhaust fumes", life: 1, hasSound: false, static () =>
        new ParticleEmitter(EffectMaterials.Smoke, 16)
        {
            Rate = 12,
            StartLifetime = 0.9f,
            StartColor = Color.Hex(0xD8DCE4, 0.3f),
            Drag = 1.5f,
            Spin = 60,
            Acceleration = new Vector3(0, 0.5f, 0),
            SizeOverLife = new Curve((0, 0.25f), (1, 1.4f)),
        });

    /// <summary>
    /// The three curves share the keys 0.4 and 0.9, so a stronger bang is louder, larger and longer
    /// together: scale doubles from 0.22 to 0.44. Move the keys of one and the others should
    /// follow. Flame and Sparks are declared above, so they are set whenever this builder runs.
    /// </summary>
    private static readonly Template Backfire = new("Backfire", static () => new SceneObject("Backfire").With(new VehicleExhaustFlame
    {
        m_Effects = [Flame, Sparks],
        m_AudioClips = CarSounds.Backfires,
        m_IntervalShoting = 0.45f,
        masterVolume = 0.55f,
        m_VolumeCurve = new Curve((0.4f, 0.35f), (0.9f, 1)),
        m_EffectScaleCurve = new Curve((0.4f, 0.22f), (0.9f, 0.44f)),
        m_EffectLifeTimeCurve = new Curve((0.4f, 0.4f), (0.9f, 0.55f)),
    }));

    private static readonly Template Idling = new("Idling", static () => new SceneObject("Idling").With(
        new VehicleExhaustSmoke { m_Effect = Fumes, minSize = 0.35f, maxSize = 0.7f, minSpeed = 0.7f, maxSpeed = 2 }));

    public static VehicleExhaustEffects For(EngineSound engine) => new() { m_FlameTemplate = Backfire, m_SmokeTemplate = Idling, m_EngineSound = engine };

    /// <summary>
    /// The emitter comes as a function, called inside the builder, so that each object built gets
    /// its own. The sound source has no clip here, since Backfire holds the clips.
    /// </summary>
    private static Template Effect(string name, float life, bool hasSound, Func<ParticleEmitter> particles) => new(name, () =>
    {
        var effect = new SceneObject(name);
        return effect.With(new ExhaustEffect
        {
            m_ParticleSystem = effect.Add(particles()),
            m_AudioSource = hasSound ? effect.Add(new SoundSource { IsPositioned = true }) : null,
            m_MultiplierLife = life,
        });
    });
}
