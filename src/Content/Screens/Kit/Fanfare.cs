using Countersteer.Game.Core.Widgets;

namespace Countersteer.Content.Screens.Kit;

/// <summary>
/// Sounds a clip when the screen it sits on comes up. It waits a frame first, because a results screen opens its win and
/// its loss together and then hides one of them: only the one left on show is heard.
/// </summary>
public sealed class Fanfare : Component
{
    public required Clip Clip { get; init; }

    protected override void WhenEnabled() => StartRoutine(Sound());

    private IEnumerator<Wait> Sound()
    {
        yield return Wait.Frame;
        SoundControllerInUi.PlayAudioClip(Clip);
    }
}
