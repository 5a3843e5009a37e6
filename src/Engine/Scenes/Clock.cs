namespace Countersteer.Engine.Scenes;

/// <summary>Turns the real time of frames into game time and fixed steps.</summary>
internal sealed class Clock
{
    // A longer frame slows the game down: catching up in full would make the next frame longer still.
    private const float LongestFrame = 0.2f;

    // Sums of frame lengths fall a hair short of a whole step; without slack a 50 Hz frame would run 0 or 2 steps.
    public const double Slack = 1e-6;

    private bool wasHeld;

    public float Scale { get; set; } = 1;
    public bool IsSuspended { get; set; }

    /// <summary>For a scene that has arrived but is not yet whole: like a suspension, but the director's alone.</summary>
    public bool IsHeld { get; set; }

    public bool InStep { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public double StepTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Real time without the suspended stretches.</summary>
    public double WaitTime { get; private set; }

    /// <summary>How far the frame is between the last two steps.</summary>
    public float StepFraction => (float)((Time - StepTime) / GameTime.Step);

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        // A frame's real seconds are the length of the one before; after a hold, that one was still held.
        var stands = IsSuspended || IsHeld || wasHeld;
        wasHeld = IsHeld;
        WaitTime += stands ? 0 : realSeconds;
        Delta = stands ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
        Time += Delta;
    }

    public bool TakeStep()
    {
        if (Scale == 0 || Time - StepTime < GameTime.Step - Slack)
            return false;
        StepTime += GameTime.Step;
        return true;
    }
}
