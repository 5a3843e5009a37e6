/*
 * Counts the frames and the real time that pass during each wait and keeps their quotient as text.
 * EachFrame draws the latest text, which is empty until the first wait ends.
 */
using System.Globalization;

namespace Countersteer.Game.DevTools;

/// <summary>Shows the frames drawn each second in the window's top left corner.</summary>
public sealed class FpsCounter : Component
{
    public float frequency = 1;

    public int FramesPerSec { get; private set; }
    public string fps { get; private set; } = "";
    public OverlayStyle style { get; private set; } = OverlayStyle.Plain;

    protected override void WhenCreated()
    {
        style = new OverlayStyle { Color = Color.White, FontSize = 25, IsBold = true };
        StartRoutine(Count());
    }

    protected override void EachFrame() => Overlay.Label(new Rect(10, 10, 100, 34), fps, style);

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            var (frames, since) = (GameTime.FrameCount, GameTime.RealNow);
            yield return Wait.Seconds(frequency);
            // The measured time is the divisor, not frequency, since a wait can overrun: 61 frames
            // in 1.02 seconds give 59.8, shown as 60. No elapsed time gives 0.
            var seconds = GameTime.RealNow - since;
            FramesPerSec = seconds > 0 ? (int)Math.Round((GameTime.FrameCount - frames) / seconds, MidpointRounding.ToEven) : 0;
            fps = string.Format(CultureInfo.InvariantCulture, "FPS: {0}", FramesPerSec);
        }
    }
}
