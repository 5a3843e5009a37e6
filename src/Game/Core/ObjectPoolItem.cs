namespace Countersteer.Game.Core;

/// <summary>On every copy that a pool owns.</summary>
public sealed class ObjectPoolItem : Component
{
    /// <summary>Whenever the copy becomes active, whoever did it.</summary>
    public event Action? OnEnableEvent;

    public event Action? OnDisableEvent;

    /// <summary>Only when <see cref="Enable"/> switches the copy on.</summary>
    public event Action? OnPoolEnableEvent;

    public event Action? OnPoolDisableEvent;

    public bool IsEnable => SceneObject.IsActiveSelf;
    public SceneObject item => SceneObject;

    public void Enable() => Switch(true, OnPoolEnableEvent);

    public void Disable() => Switch(false, OnPoolDisableEvent);

    public T? GetComponent<T>() where T : Component => Get<T>();

    protected override void WhenEnabled() => OnEnableEvent?.Invoke();

    protected override void WhenDisabled() => OnDisableEvent?.Invoke();

    private void Switch(bool isOn, Action? switched)
    {
        if (IsEnable == isOn)
            return;
        SceneObject.SetActive(isOn);
        switched?.Invoke();
    }
}
