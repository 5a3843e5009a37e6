/*
 * Handles a press, release or click in the base button first, then raises the pointer event for a
 * press or release, and last plays the matching clip through the shared SoundControllerInUi.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>The button of every screen: one that sounds.</summary>
public class UiButton : Button
{
    public bool EnableSounds = true;
    public Clip? OnClickSound;
    public Clip? OnDownSound;
    public Clip? OnUpSound;

    public event Action<Pointer>? onPointerDown;
    public event Action<Pointer>? onPointerUp;

    public bool ButtonIsPressed => IsPressed;

    protected override void WhenPressed(Pointer pointer)
    {
        base.WhenPressed(pointer);
        onPointerDown?.Invoke(pointer);
        Sound(OnDownSound);
    }

    protected override void WhenReleased(Pointer pointer)
    {
        base.WhenReleased(pointer);
        onPointerUp?.Invoke(pointer);
        Sound(OnUpSound);
    }

    protected override void WhenClicked()
    {
        base.WhenClicked();
        Sound(OnClickSound);
    }

    /// <summary>
    /// The flag is read at each sound, so switching it takes effect from the next one.
    /// </summary>
    private void Sound(Clip? clip)
    {
        if (EnableSounds)
            SoundControllerInUi.PlayAudioClip(clip);
    }
}
