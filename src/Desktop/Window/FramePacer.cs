using System.Diagnostics;
using SDL;

namespace Countersteer.Desktop.Window;

/// <summary>Measures frames, and holds them to the target rate where vertical sync does not.</summary>
internal sealed class FramePacer
{
    // A hidden window gets no vertical sync, and must not spin a core flat out.
    private const int FastestRate = 360;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits for the next frame's turn and gives the seconds since the last one began.</summary>
    public float NextFrame(int targetRate)
    {
        // A little short, so that a target equal to the monitor's rate leaves the pacing to vertical sync.
        var early = 0.98 / (targetRate > 0 ? targetRate : FastestRate) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (early > 0)
            SDL3.SDL_DelayNS((ulong)(early * 1e9));

        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
