using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Career;

/// <summary>The countdown before a career run: "GET READY" for two seconds, then 3, 2, 1 and "Start".</summary>
public sealed class MissionStartCareer_panel : Panel
{
    public delegate void NullDelegate();

    private int _counter = 3;

    public required Label _textCounter { get; init; }

    public event NullDelegate? OnClose;

    /// <summary>Each number as it is shown, so that the screen can make it jump.</summary>
    public event Action<string>? Shown;

    public override Panel Open()
    {
        base.Open();
        StartRoutine(Countdown());
        Show(Localizer.Translate("GET READY"));
        return this;
    }

    private void Show(string text)
    {
        _textCounter.Text = text;
        Shown?.Invoke(text);
    }

    // Game seconds, so that a pause holds the countdown.
    private IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(2);
        for (; _counter >= 0; _counter--)
        {
            Show(_counter > 0 ? $"{_counter}" : Localizer.Translate("Start"));
            yield return Wait.Seconds(1);
        }

        OnClose?.Invoke();
        Close();
    }
}
