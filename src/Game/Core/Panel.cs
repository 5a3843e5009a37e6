namespace Countersteer.Game.Core;

/// <summary>A screen or popup. It is visible while its object is active.</summary>
public class Panel : Component
{
    /// <summary>Raised by <see cref="Open"/> only, not when the object is activated by other means.</summary>
    public event Action<Panel>? OnEnableEvent;

    /// <summary>Raised by <see cref="Close"/> only.</summary>
    public event Action<Panel>? OnDisableEvent;

    /// <summary>Under this a popup is remembered as seen.</summary>
    public int id { get; init; }

    public bool IsOpen => SceneObject.IsActiveSelf;

    public virtual Panel Open()
    {
        if (IsOpen)
            return this;
        SceneObject.SetActive(true);
        OnEnableEvent?.Invoke(this);
        return this;
    }

    public virtual void Close()
    {
        if (!IsOpen)
            return;
        SceneObject.SetActive(false);
        OnDisableEvent?.Invoke(this);
    }

    /// <summary>Counts real seconds, so it also closes a screen over a paused game. The first letter is Cyrillic.</summary>
    public virtual void СloseWithDelay(float second) => StartRoutine(CloseAfter(second));

    public virtual void OpenAsPopup() => Log.Info($"OpenAsPopup {Name}");

    public virtual void ResetViewedPopup() => PlayerProfile.ResetViewedPopup(id);

    public virtual void SetViewedPopup() => PlayerProfile.SetViewedPopup(id);

    public virtual bool GetViewedPopup() => PlayerProfile.GetIsViewedPopup(id);

    private IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Close();
    }
}
