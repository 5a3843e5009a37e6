namespace Countersteer.Game.Core;

/// <summary>Passes a trigger's contacts on as events, so that one component can watch several zones.</summary>
public class TriggerCollider : Component
{
    public event Action<TriggerCollider, Collider>? OnEnter;
    public event Action<TriggerCollider, Collider>? OnExit;

    private Collider? m_Collider;

    /// <summary>The trigger on the same object.</summary>
    public Collider Collider => m_Collider ??= Require<Collider>();

    protected override void WhenTriggerEntered(Collider other) => OnEnter?.Invoke(this, other);

    protected override void WhenTriggerExited(Collider other) => OnExit?.Invoke(this, other);
}
