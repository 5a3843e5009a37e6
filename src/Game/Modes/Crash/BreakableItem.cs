using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

namespace Countersteer.Game.Modes.Crash;

/// <summary>
/// A target of the crash mode. When the player's car drives into it, its whole look gives way to loose pieces that fly apart
/// and are tidied away a little later. Targets wait for one another in a chain, and only the next one due shows its pointer on the
/// screen and its beacon in the yard.
/// </summary>
public sealed class BreakableItem : Component
{
    private const float CleanUpAfter = 3;

    // The pieces take some of the car's speed and a kick of their own, so that a target bursts rather than slumps.
    private const float CarSpeedShare = 0.55f;
    private const float Kick = 4;

    private CustomTransform[] m_DefaultTransformValues = [];
    private Routine? cleanUp;
    private readonly List<Collider> m_DynamicObjectsColliders = [];
    private BreakableItem? m_PreviousItem;

    public required TriggerCollider m_Trigger { get; init; }
    public required SceneObject[] m_StaticObjects { get; init; }
    public required Body[] m_DynamicObjects { get; init; }
    public Clip? m_ClipImpact { get; init; }
    public float m_PichMin { get; init; } = 0.8f;
    public float m_PichMax { get; init; } = 1;
    public SoundSource? m_AudioSource { get; init; }

    /// <summary>Points the player to this target, on the screen, while it is the one to go for.</summary>
    public TargetPointer? m_Pointer { get; init; }

    /// <summary>Lit in the yard while this is the target to go for.</summary>
    public SceneObject? m_Beacon { get; init; }

    /// <summary>Whether this is a target to go for now: its pointer and beacon are out.</summary>
    public bool IsPointedAt => m_Pointer is { IsHide: false };

    public event Action<BreakableItem>? OnBreak;

    public bool IsBreak { get; private set; }

    public IReadOnlyList<Collider> Pieces => m_DynamicObjectsColliders;

    private CrashModeManager? manager;

    public void Init(CrashModeManager owner, BreakableItem? previousItem)
    {
        manager = owner;
        IsBreak = false;
        cleanUp?.Stop();
        cleanUp = null;
        foreach (var part in m_StaticObjects)
            part.SetActive(true);
        m_Trigger.Collider.Enabled = true;
        Tidy();
        Forget();
        if (previousItem is null)
        {
            ShowPointer();
            return;
        }

        HidePointer();
        m_PreviousItem = previousItem;
        previousItem.OnBreak += PreviousBroken;
    }

    public void ShowPointer()
    {
        m_Pointer?.Show();
        m_Beacon?.SetActive(true);
    }

    public void HidePointer()
    {
        m_Pointer?.Hide();
        m_Beacon?.SetActive(false);
    }

    public void ToBreak(TriggerCollider trigger, Collider other)
    {
        if (IsBreak || manager is null || GameManager.Instance is not { } hub || !hub.IsPlayerCar(other))
            return;

        IsBreak = true;
        HidePointer();
        foreach (var part in m_StaticObjects)
            part.SetActive(false);
        m_Trigger.Collider.Enabled = false;
        var carVelocity = other.Body?.Velocity ?? Vector3.Zero;
        foreach (var piece in m_DynamicObjects)
        {
            piece.SceneObject.SetActive(true);
            var outward = (piece.Transform.Position - Transform.Position) with { Y = 0 };
            piece.Velocity = carVelocity * CarSpeedShare + (outward.Unit() + Vector3.UnitY * 0.8f) * Kick * Rng.Range(0.6f, 1.4f);
            piece.AngularVelocity = Rng.UnitVector * Rng.Range(2f, 8f);
        }

        if (m_AudioSource is not null)
        {
            m_AudioSource.Pitch = Rng.Range(m_PichMin, m_PichMax);
            m_AudioSource.PlayOnce(m_ClipImpact);
        }

        manager.AddCountBreackeable();
        cleanUp = StartRoutine(CleanUp());
        OnBreak?.Invoke(this);
    }

    protected override void WhenCreated()
    {
        m_DefaultTransformValues = [.. m_DynamicObjects.Select(static piece => new CustomTransform(piece.Transform))];
        m_Trigger.OnEnter += ToBreak;
        foreach (var piece in m_DynamicObjects)
            m_DynamicObjectsColliders.AddRange(piece.SceneObject.GetAllInChildren<Collider>(includeInactive: true));
    }

    protected override void FirstFrame() => GameManager.Instance?.IgnoreCollisionWheelColliders(m_DynamicObjectsColliders, true);

    // A target put back in the pool takes its pointer off the screen with it.
    protected override void WhenDisabled()
    {
        Forget();
        HidePointer();
    }

    protected override void WhenDestroyed() => m_Trigger.OnEnter -= ToBreak;

    private IEnumerator<Wait> CleanUp()
    {
        yield return Wait.Seconds(CleanUpAfter);
        Tidy();
        cleanUp = null;
    }

    // Back to rest, out of sight.
    private void Tidy()
    {
        foreach (var (piece, rest) in m_DynamicObjects.Zip(m_DefaultTransformValues))
        {
            piece.SceneObject.SetActive(false);
            piece.Velocity = piece.AngularVelocity = Vector3.Zero;
            rest.ApplyLocalTransform(piece.Transform);
        }
    }

    private void PreviousBroken(BreakableItem previous)
    {
        Forget();
        if (!IsBreak)
            ShowPointer();
    }

    private void Forget()
    {
        m_PreviousItem?.OnBreak -= PreviousBroken;
        m_PreviousItem = null;
    }
}
