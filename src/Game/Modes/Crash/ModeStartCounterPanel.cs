using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Crash;

/// <summary>"GET READY", then the numbers and "Start", in game seconds; then it says so and closes.</summary>
public sealed class ModeStartCounterPanel : Panel
{
    private const float ReadyTime = 1.5f;

    public int m_Counter { get; init; } = 3;
    public required Label m_TextCounter { get; init; }

    /// <summary>Sounds for each number and for the start.</summary>
    public Action<bool>? Beep { get; init; }

    private int counter;

    public event Action? OnClose;

    public override Panel Open()
    {
        base.Open();
        StopAllRoutines();
        m_TextCounter.Text = Localizer.Translate("GET READY");
        StartRoutine(Count());
        return this;
    }

    private IEnumerator<Wait> Count()
    {
        var second = Wait.Seconds(1);
        yield return Wait.Seconds(ReadyTime);
        for (counter = Math.Max(m_Counter, 0); counter >= 0; counter--)
        {
            m_TextCounter.Text = counter == 0 ? Localizer.Translate("Start") : counter.ToString(CultureInfo.InvariantCulture);
            Beep?.Invoke(counter == 0);
            yield return second;
        }

        OnClose?.Invoke();
        Close();
    }
}
