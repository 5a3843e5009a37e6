namespace Countersteer.Game.Modes.Career;

/// <summary>Passes the moment in the reward card's turn at which its face comes round.</summary>
public sealed class AdapterAnimationsIconCard : Component
{
    public event Action? OnTriggerInAnimations;

    public void OnTrigger() => OnTriggerInAnimations?.Invoke();
}
