/*
 * Counts down to the coming midnight: the first frame sets the target, then a routine rewrites the
 * label once per game second.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>Shows the time left until the next local midnight, in game seconds.</summary>
public sealed class TimerMission : Component
{
    public required Label textTimer { get; init; }

    public DateTime TargetTime { get; private set; }

    public IEnumerator<Wait> timer()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            var left = TargetTime - TimeManager.GetDateNow;
            if (left.Hours <= 0 && left.Minutes <= 0 && left.Seconds == 0)
                TargetTime = TargetTime.AddDays(1);
            // The remainder was taken before the target moved, so the tick that rolls over still
            // shows 00:00:00 and the next about 23:59:59.
            textTimer.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return second;
        }
    }

    protected override void FirstFrame()
    {
        TargetTime = TimeManager.GetDateNow.Date.AddDays(1);
        StartRoutine(timer());
    }
}
