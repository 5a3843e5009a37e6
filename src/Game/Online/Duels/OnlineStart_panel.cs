using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Online.Duels;

/// <summary>"Get ready", then three, two, one and the start, in game seconds. It counts down once for each scene.</summary>
public sealed class OnlineStart_panel : Panel
{
    public delegate void NullDelegate();

    public event NullDelegate? OnClose;

    public int _counter { get; set; } = 3;
    public required Label _textCounter { get; init; }

    public override Panel Open()
    {
        base.Open();
        StartRoutine(Countdown());
        _textCounter.Text = Localizer.Translate("GET READY");
        return this;
    }

    private IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(2);
        while (_counter >= 0)
        {
            _textCounter.Text = _counter == 0 ? Localizer.Translate("Start") : $"{_counter}";
            _counter--;
            yield return Wait.Seconds(1);
        }

        OnClose?.Invoke();
        Close();
    }
}
