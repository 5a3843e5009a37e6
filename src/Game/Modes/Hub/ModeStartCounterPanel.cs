/*
 * Open starts a routine that rewrites one label in steps of game time, then raises OnClose and
 * closes the panel. Calling Close early raises no OnClose by itself.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Hub;

/// <summary>The countdown before a timed run of another mode: "GET READY", then the numbers and "Start".</summary>
public sealed class ModeStartCounterPanel : Panel
{
    public int m_Counter { get; init; } = 3;
    public required Label m_TextCounter { get; init; }
    public int counter { get; private set; }

    public event Action? OnClose;

    public override Panel Open()
    {
        base.Open();
        StartRoutine(Countdown());
        m_TextCounter.Text = Localizer.Translate("GET READY");
        return this;
    }

    private IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(1.5f);
        if (m_Counter <= 0)
        {
            m_TextCounter.Text = Localizer.Translate("Start");
            yield return Wait.Seconds(1);
        }
        else
        {
            // With m_Counter at 3 the label reads 3, 2, 1, Start for a second each, so OnClose
            // comes about 5.5 seconds after opening, and counter is left at -1.
            for (counter = m_Counter; counter >= 0; counter--)
            {
                m_TextCounter.Text = counter == 0 ? Localizer.Translate("Start") : $"{counter}";
                yield return Wait.Seconds(1);
            }
        }

        OnClose?.Invoke();
        Close();
    }
}
