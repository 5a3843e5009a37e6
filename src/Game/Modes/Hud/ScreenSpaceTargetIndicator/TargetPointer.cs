namespace Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

/// <summary>Marks a place in the world that the race screen should point the player to.</summary>
public sealed class TargetPointer : Component
{
    public Vector3 m_Offset { get; init; }
    public Vector3 Offset => m_Offset;
    public bool IsHide { get; private set; } = true;

    public void Show()
    {
        IsHide = false;
        PointerManager.Instance.AddToList(this);
    }

    public void Hide()
    {
        IsHide = true;
        PointerManager.Current?.RemoveFromList(this);
    }
}
