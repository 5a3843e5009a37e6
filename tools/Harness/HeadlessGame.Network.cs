using System.Runtime.CompilerServices;

namespace Countersteer.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Like <see cref="WaitUntil"/>, but with frames no faster than real time: for what waits on a server or another thread.</summary>
    public HeadlessGame WaitInRealTime(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        using var never = new ManualResetEventSlim();
        return WaitUntil(() => condition() || never.Wait(TimeSpan.FromSeconds(1 / FramesPerSecond)), seconds, what);
    }
}
