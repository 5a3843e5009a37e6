/*
 * Drives all the lamps from one endless routine, Animation, which starts on enable and stops on
 * disable. The wheel manager's start and end events only raise the flags IsStarting and IsEnd; the
 * routine looks at them at the top of its loop, clears the one it plays, and otherwise runs
 * AnimationSpining or the resting blink. While IsBusy holds, the resting passes skip their waits,
 * so a new state is picked up without playing the blink to its end.
 */
namespace Countersteer.Game.Garage.Roulette;

/// <summary>The ring of lamps: alternate blinking at rest, a running light while the wheel turns, a flash at each end.</summary>
public sealed class UiRouletteLightingsPanel : Component
{
    public required List<Sprite> m_SpritesOn { get; init; }
    public required Sprite m_SpritesOff { get; init; }
    public required List<Image> m_Images { get; init; }

    public bool IsStarting { get; private set; }
    public bool IsEnd { get; private set; }

    private Routine? lamps;

    private static RouletteManager Manager => RouletteManager.Instance;
    private bool IsBusy => Manager.IsSpinning || IsEnd || IsStarting;

    protected override void WhenEnabled()
    {
        (IsStarting, IsEnd) = (false, false);
        StopCorotineAnimation();
        lamps = StartRoutine(Animation());
        Manager.OnStartSpinningWheel += StartSpinningWheel;
        Manager.OnEndSpinningWheel += EndSpinningWheel;
    }

    protected override void WhenDisabled()
    {
        StopCorotineAnimation();
        Manager.OnStartSpinningWheel -= StartSpinningWheel;
        Manager.OnEndSpinningWheel -= EndSpinningWheel;
    }

    public void StartSpinningWheel() => IsStarting = true;

    public void EndSpinningWheel() => IsEnd = true;

    public void StopCorotineAnimation()
    {
        lamps?.Stop();
        lamps = null;
    }

    /// <summary>
    /// A lit lamp takes a random sprite of m_SpritesOn, so lighting it again can change its
    /// picture. With that list empty it shows the off sprite instead of drawing from an empty
    /// range.
    /// </summary>
    public void SetLampColor(int indexLamp, bool active) =>
        m_Images[indexLamp].Sprite = active && m_SpritesOn.Count > 0 ? m_SpritesOn[Rng.Range(0, m_SpritesOn.Count)] : m_SpritesOff;

    public IEnumerator<Wait> Animation()
    {
        while (true)
        {
            // The start is tested before the end, so if both flags are up the start flash plays
            // first and the end flash follows on the next turn of the loop.
            if (IsStarting)
            {
                IsStarting = false;
                All(false);
                yield return Wait.RealSeconds(0.2f);
                All(true);
                yield return Wait.RealSeconds(0.3f);
            }
            else if (IsEnd)
            {
                IsEnd = false;
                for (var blink = 0; blink < 2; blink++)
                {
                    All(false);
                    yield return Wait.RealSeconds(0.1f);
                    All(true);
                    yield return Wait.RealSeconds(0.2f);
                }
            }
            else if (Manager.IsSpinning)
                yield return Wait.For(AnimationSpining());

            // Pass A: even lamps lit. While busy, a pass finishes at once and the decision comes again.
            for (var i = 0; i < m_Images.Count; i++)
            {
                SetLampColor(i, i % 2 == 0);
                if (!IsBusy)
                    yield return Wait.RealSeconds(0.3f);
            }

            // Goes back without a wait of its own. That cannot hang the frame, because whichever
            // condition made IsBusy true picks a branch above that yields.
            if (IsBusy)
                continue;
            yield return Wait.RealSeconds(0.2f);

            for (var i = 0; i < m_Images.Count; i++)
            {
                SetLampColor(i, i % 2 == 1);
                if (!IsBusy)
                    yield return Wait.RealSeconds(0.3f);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Three lamps running round, fast while the wheel is fast and slowing with it.</summary>
    public IEnumerator<Wait> AnimationSpining()
    {
        var last = m_Images.Count - 1;
        // Ends by the time counted here or by IsEnd, whichever comes first. IsEnd is only read,
        // never cleared, so Animation still finds it set and plays the closing flash.
        for (var elapsed = 0f; elapsed < Manager.SecondsSpining && !IsEnd;)
        {
            for (var i = last; i >= 0; i--)
            {
                All(false);
                // Clamping folds the neighbours in at the ends: with eight lamps, i = 7 lights 6,
                // 7, 7 and i = 0 lights 0, 0, 1, so two lamps burn there instead of three.
                foreach (var lamp in (ReadOnlySpan<int>)[i - 1, i, i + 1])
                    SetLampColor(Math.Clamp(lamp, 0, last), true);
                // An ease-out cubic gives the wait between steps: factor 0 gives 0.001 s, 0.5
                // gives about 0.263 s and 1 gives 0.3 s, so the light slows early and then levels
                // off.
                var step = 0.001f + 0.299f * (MathF.Pow(Manager.factor - 1, 3) + 1);
                elapsed += step;
                if (IsEnd)
                    yield break;
                yield return Wait.RealSeconds(step);
            }

            elapsed += GameTime.Delta;
            yield return Wait.Frame;
        }
    }

    private void All(bool active)
    {
        for (var i = 0; i < m_Images.Count; i++)
            SetLampColor(i, active);
    }
}
