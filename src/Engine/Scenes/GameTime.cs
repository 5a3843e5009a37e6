namespace Countersteer.Engine.Scenes;

/// <summary>The running world's clock, in seconds.</summary>
public static class GameTime
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Game time that this frame covers; inside a physics step, the step.</summary>
    public static float Delta => Clock.InStep ? Step : Clock.Delta;

    /// <summary>Real time that this frame covers, whatever the scale.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the start; inside a physics step, the time of that step.</summary>
    public static float Now => (float)(Clock.InStep ? Clock.StepTime : Clock.Time);

    public static float RealNow => (float)Clock.RealTime;

    /// <summary>The game time of the latest physics step.</summary>
    public static float StepNow => (float)Clock.StepTime;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>Game seconds to a real second. At 0 physics and game-time waits stand still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>While something covers the whole game: game time and real-time waits hold, frames and widgets go on.</summary>
    public static bool IsSuspended
    {
        get => Clock.IsSuspended;
        set => Clock.IsSuspended = value;
    }

    private static Clock Clock => World.Current.Clock;
}
