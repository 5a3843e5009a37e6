/*
 * Plays a loading animation while the garage loads in the background with its activation held
 * back. The radio's success or the timeout, whichever comes first, leads to Load, which ends the
 * animation and lets the garage in. Without a radio, only the timeout does so.
 */
using Countersteer.Game.Services.Radio;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core.Startup;

/// <summary>A simpler splash than <see cref="SplashManager"/>: lets the garage in when the radio is ready, or after a delay.</summary>
public sealed class SplashLoader : Component
{
    private SceneLoad operation = null!;
    private Routine? CoroutineAnimateText;
    private Routine? CoroutineAnimateSprite;
    private Routine? CoroutineWaitTimeOut;

    public required Label textLoading { get; init; }
    public required Image ImageLoading { get; init; }
    public required Sprite[] spritesLoading { get; init; }
    public int _Delay { get; init; } = 5;

    protected override void FirstFrame()
    {
        var caption = Localizer.Translate("Loading");
        CoroutineAnimateText = StartRoutine(Cycle(3, 0.5f, dots => textLoading.Text = caption + new string('.', dots + 1)));
        CoroutineAnimateSprite = StartRoutine(Cycle(spritesLoading.Length, 0.1f, frame => ImageLoading.Sprite = spritesLoading[frame]));
        // The load must exist before the radio or the timeout can call Load, which uses it.
        operation = SceneDirector.Current.Load(Loader.GarageIndex);
        operation.AllowActivation = false;
        ServerRadio.instance?.OnStateShange += HearRadio;
        CoroutineWaitTimeOut = StartRoutine(TimeOut());
    }

    protected override void WhenDestroyed() => ServerRadio.instance?.OnStateShange -= HearRadio;

    /// <summary>
    /// Shows 0 at once and then counts round, as 0, 1, 2, 0 for a count of 3, until the routine is
    /// stopped. The count must be at least 1.
    /// </summary>
    private static IEnumerator<Wait> Cycle(int count, float seconds, Action<int> show)
    {
        for (var i = 0; ; i = (i + 1) % count)
        {
            show(i);
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(_Delay);
        Load();
    }

    private void HearRadio(ServerRadio.StateServer state)
    {
        if (state != ServerRadio.StateServer.succeed)
            return;
        // Otherwise the timeout would run Load a second time.
        CoroutineWaitTimeOut?.Stop();
        Load();
    }

    private void Load()
    {
        // After a timeout the radio may still succeed, and must not start Load again.
        ServerRadio.instance?.OnStateShange -= HearRadio;
        CoroutineAnimateText?.Stop();
        CoroutineAnimateSprite?.Stop();
        operation.AllowActivation = true;
    }
}
