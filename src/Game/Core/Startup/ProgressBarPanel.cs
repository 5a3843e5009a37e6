/*
 * Moves a slider in real time from a given start to just below its maximum, then raises
 * OnBarCoplited. The percentage follows the slider through its Changed event, so code that moves
 * the bar need not write it.
 */
namespace Countersteer.Game.Core.Startup;

/// <summary>A bar that fills in a set time, to just short of full, with its caption and percentage.</summary>
public sealed class ProgressBarPanel : Panel
{
    private const float Shortfall = 0.01f;

    private Routine? m_CoroutineBar;

    public event Action? OnBarCoplited;

    public required Label textDiscription { get; init; }
    public required Label textPercent { get; init; }
    public required Slider sliderBar { get; init; }

    public void StartProgressBar(string discription, float fakeWaitSecond, float startValurSlider)
    {
        // Two fills running at once would both write to the slider.
        StopProgressBar();
        m_CoroutineBar = StartRoutine(Fill(fakeWaitSecond, startValurSlider));
        textDiscription.Text = discription;
    }

    public void StopProgressBar() => m_CoroutineBar?.Stop();

    public void SetFull()
    {
        // A fill still running would pull the bar back from full; once stopped, it no longer
        // raises OnBarCoplited.
        StopProgressBar();
        sliderBar.Value = sliderBar.Max;
    }

    protected override void WhenCreated()
    {
        // The cast cuts off the fraction, so 0.456 reads 45%.
        sliderBar.Changed += value => textPercent.Text = $"{(int)(value * 100)}%";
        sliderBar.Value = 0;
        textDiscription.Text = "";
    }

    private IEnumerator<Wait> Fill(float seconds, float start)
    {
        var end = sliderBar.Max - Shortfall;
        // From 0 to a maximum of 1 in 5 seconds, the bar stands at 0.495 after 2.5. A time of zero
        // skips the loop and ends at once.
        for (var elapsed = GameTime.RealDelta; elapsed < seconds; elapsed += GameTime.RealDelta)
        {
            sliderBar.Value = Scalar.Lerp(start, end, elapsed / seconds);
            yield return Wait.Frame;
        }

        sliderBar.Value = end;
        OnBarCoplited?.Invoke();
    }
}
