/*
 * Plays a particle burst, with a one-shot sound where there is a source, on an object borrowed
 * from a pool. PlayParticle hangs the object on a pipe and starts the burst; DeactivateEffect
 * switches it off and returns it to the parent it had when created. A timer makes that return for
 * a burst with an end, while the caller must make it for one started without a timer.
 */
namespace Countersteer.Game.Vehicle.Exhaust;

/// <summary>A pooled flame or plume, with its sound, that sits on an exhaust pipe while it plays.</summary>
public sealed class ExhaustEffect : Component
{
    public float m_MultiplierSize = 1;
    public float m_MultiplierLife = 1;

    private readonly Wait m_WaitForEndOfFrame = Wait.EndOfFrame;
    private SceneObject? m_DefaultParent;

    public required ParticleEmitter m_ParticleSystem { private get; init; }
    public ParticleEmitter ParticleSystem => m_ParticleSystem;
    public SoundSource? m_AudioSource { get; init; }

    /// <summary>A negative size, life or speed keeps the template's.</summary>
    public void PlayParticle(float size, float life, float speed, Transform? parent, bool diactiveAfterEndLife)
    {
        AttachTo(parent);
        if (size >= 0)
            ParticleSystem.StartSize = size * m_MultiplierSize;
        if (life >= 0)
            ParticleSystem.StartLifetime = life * m_MultiplierLife;
        if (speed >= 0)
            ParticleSystem.StartSpeed = speed;
        ParticleSystem.Play();
        // Without this timer the effect plays on until its holder calls DeactivateEffect.
        if (diactiveAfterEndLife)
            StartRoutine(DeactivateAfter(life));
    }

    public void PlayAudio(Clip audioClip, float pinch, float volume, bool diactiveAfterEndClip)
    {
        // An effect without a sound source stays silent, yet the timer below still runs for the
        // clip's length.
        if (m_AudioSource is { } source)
        {
            (source.Pitch, source.Volume) = (pinch, volume);
            source.PlayOnce(audioClip);
        }

        if (diactiveAfterEndClip)
            StartRoutine(DeactivateAfter(audioClip.Seconds));
    }

    /// <summary>Goes back to the pool when the clip or the life is over, whichever is first.</summary>
    public void PlayEffect(Clip audioClip, float pinch, float volume, float size, float life, Transform? parent = null)
    {
        PlayParticle(size, life, -1, parent, true);
        PlayAudio(audioClip, pinch, volume, true);
    }

    public void DeactivateEffect()
    {
        SceneObject.SetActive(false);
        if (m_DefaultParent.OrNull() is { } holder)
            SceneObject.SetParent(holder);
    }

    protected override void WhenCreated() => m_DefaultParent = SceneObject.Parent;

    private void AttachTo(Transform? parent)
    {
        // With no parent given, the object stays under the one it has.
        if (parent is not null)
            parent.SceneObject.AddChild(SceneObject.At(Vector3.Zero));
    }

    private IEnumerator<Wait> DeactivateAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Waiting on to the end of the frame keeps the effect whole for the frame in which its
        // time runs out.
        yield return m_WaitForEndOfFrame;
        DeactivateEffect();
    }
}
