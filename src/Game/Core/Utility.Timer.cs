/*
 * Runs clocks that count down by ticks, count down by the calendar or count up, and reports each
 * change through events. Each public routine gives Run a way to begin and a tick; Run waits a
 * second between ticks and reports until the tick returns false or Stop clears the running flag.
 * The current days, hours, minutes and seconds are the shared state: ticks change them,
 * AddTimeInTimer may change them from outside, and ReportTime reads them. A natural end shows zero
 * before OnTimerStop, while Stop leaves the time as it stands.
 */
namespace Countersteer.Game.Core;

public static partial class Utility
{
    /// <summary>A clock for the screen that ticks once a second. Its user runs one of its routines on a component.</summary>
    public sealed class Timer(int id = 0)
    {
        /// <summary>
        /// The ceiling for days in the tick-based countdown.
        /// </summary>
        private const int MostDays = 999;

        public event Action<Timer>? OnTimerStop;
        public event Action<string, Timer>? OnChangeTimer;
        public event Action<int, Timer>? OnChangeElapsedSeconds;

        /// <summary>The time shown, in seconds.</summary>
        public event Action<int, Timer>? OnChangeRemainingTime;

        /// <summary>
        /// With auto the text takes the shortest form that holds the hours and minutes; see TextIn.
        /// </summary>
        public enum TimeFormat { auto, onlySeconds, SecondsAndMinutes, SecondsAndMinutesAnsHours, SecondsAndMinutesAnsHoursAndDays }

        public int TimerID => id;

        /// <summary>False during the first second, in which the timer cannot be stopped.</summary>
        public bool IsTimerRunning { get; private set; }

        public int CurrentSeconds { get; private set; }
        public int CurrentMinutes { get; private set; }
        public int CurrentHours { get; private set; }
        public int CurrentDays { get; private set; }
        public int TimerRunForSeconds { get; private set; }

        /// <summary>
        /// Folds the four parts into one number: 1 hour, 1 minute and 1 second give 3661.
        /// </summary>
        private int TotalSeconds => ((CurrentDays * 24 + CurrentHours) * 60 + CurrentMinutes) * 60 + CurrentSeconds;

        /// <summary>Counts down. It starts from one second more than asked and ends a tick after showing zero.</summary>
        public IEnumerator<Wait> TimerCounting(int second, TimeFormat format, bool IsUseTimeScale)
        {
            if (second <= 0)
                return EndAtOnce(format);

            // Asked for 2 seconds, a new timer shows 3, 2, 1, 0 with 0, 0, 1, 2 elapsed, then ends
            // with 3 elapsed.
            return Run(format, IsUseTimeScale, begin: () => Show(TimeSpan.FromSeconds(second + 1L)), tick: () =>
            {
                if (TotalSeconds <= 0)
                    return false;
                // Taken from the fields rather than from a hidden counter, so time added between
                // ticks lengthens the countdown.
                Show(TimeSpan.FromSeconds(TotalSeconds - 1));
                // The cap shortens the countdown itself, not just its text, because the next tick
                // starts from these fields.
                CurrentDays = Math.Min(CurrentDays, MostDays);
                return true;
            });
        }

        /// <summary>Counts down by the calendar, leaving out whole days.</summary>
        public IEnumerator<Wait> TimerCountdown(int second, TimeFormat format, bool IsUseTimeScale)
        {
            if (second <= 0)
                return EndAtOnce(format);

            // Fixed when the method is called, not when the routine first runs, because this
            // method is not an iterator itself. Each tick measures against it, so late ticks do
            // not add up to a drift.
            var end = TimeManager.GetDateNow.AddSeconds(second);
            return Run(format, IsUseTimeScale, begin: () => ShowTimeLeft(), tick: ShowTimeLeft);

            bool ShowTimeLeft()
            {
                // Parts are held at zero once the end has passed, and less than a whole second
                // left already counts as the end.
                var left = end - TimeManager.GetDateNow;
                (CurrentHours, CurrentMinutes, CurrentSeconds) = (Math.Max(left.Hours, 0), Math.Max(left.Minutes, 0), Math.Max(left.Seconds, 0));
                return CurrentHours + CurrentMinutes + CurrentSeconds > 0;
            }
        }

        /// <summary>Counts up from zero, and ends just short of an hour.</summary>
        public IEnumerator<Wait> TimerCounting(TimeFormat format, bool IsUseTimeScale) =>
            Run(format, IsUseTimeScale, begin: () => CurrentHours = CurrentMinutes = CurrentSeconds = 0, tick: () =>
            {
                AddTimeInTimer(1);
                // Reaching 59:59 ends the count before it is reported: listeners see 59:58 and
                // then the zero from End.
                return (CurrentMinutes, CurrentSeconds) != (59, 59);
            });

        public void Stop()
        {
            // Keeps OnTimerStop from being raised again for a timer that has already ended or been
            // stopped.
            if (!IsTimerRunning)
                return;
            // The routine notices this when its current wait is over; listeners are told straight
            // away.
            IsTimerRunning = false;
            OnTimerStop?.Invoke(this);
        }

        /// <summary>
        /// Goes through the hours form, so a second added to 59:59 gives 1:00:00.
        /// </summary>
        public void AddTimeInTimer(int seconds) => AddTimeInTimer(seconds, 0, 0);

        /// <summary>Carries seconds into minutes, but not minutes into hours.</summary>
        public void AddTimeInTimer(int seconds, int minutes)
        {
            (var carried, CurrentSeconds) = Carry(CurrentSeconds + seconds);
            CurrentMinutes += minutes + carried;
        }

        /// <summary>
        /// Hours are not carried into days: 23 hours and one more stay as 24.
        /// </summary>
        public void AddTimeInTimer(int seconds, int minutes, int hours)
        {
            // Must come first, since it puts the carried seconds into the minutes that are split
            // next.
            AddTimeInTimer(seconds, minutes);
            (var carried, CurrentMinutes) = Carry(CurrentMinutes);
            CurrentHours += hours + carried;
        }

        /// <summary>
        /// 75 gives 1 carried and 15 left. A sum below 60, even a negative one, passes unchanged.
        /// </summary>
        private static (int Carried, int Left) Carry(int sum) => sum >= 60 ? Math.DivRem(sum, 60) : (0, sum);

        /// <param name="tick">Moves the time on, and says whether the timer goes on.</param>
        private IEnumerator<Wait> Run(TimeFormat format, bool useTimeScale, Action begin, Func<bool> tick)
        {
            var oneSecond = WaitSeconds(1, useTimeScale);
            begin();
            ReportTime(format, TimerRunForSeconds);
            yield return oneSecond;

            // The elapsed count goes up after the wait, so the first tick still reports the value
            // that the opening report had.
            for (IsTimerRunning = true; IsTimerRunning; TimerRunForSeconds++)
            {
                if (!tick())
                {
                    // Cleared before End raises its events, so a listener that calls Stop does not
                    // set off a second OnTimerStop.
                    IsTimerRunning = false;
                    End(format, TimerRunForSeconds);
                    yield break;
                }

                ReportTime(format, TimerRunForSeconds);
                yield return oneSecond;
            }
        }

        /// <summary>
        /// An iterator too, so the events are raised when the routine is first stepped, after the
        /// caller has had time to subscribe.
        /// </summary>
        private IEnumerator<Wait> EndAtOnce(TimeFormat format)
        {
            End(format, elapsed: 0);
            yield break;
        }

        private void End(TimeFormat format, int elapsed)
        {
            Show(TimeSpan.Zero);
            ReportTime(format, elapsed);
            OnTimerStop?.Invoke(this);
        }

        private void Show(TimeSpan time) =>
            (CurrentDays, CurrentHours, CurrentMinutes, CurrentSeconds) = (time.Days, time.Hours, time.Minutes, time.Seconds);

        private void ReportTime(TimeFormat format, int elapsed)
        {
            // The text is built only if someone listens, and a format outside the enumeration
            // skips this event alone.
            if (OnChangeTimer is { } changed && TextIn(format) is { } text)
                changed(text, this);
            OnChangeElapsedSeconds?.Invoke(elapsed, this);
            OnChangeRemainingTime?.Invoke(TotalSeconds, this);
        }

        /// <summary>
        /// Seconds are the part within the minute, not the total: 1 minute 5 seconds reads 05 with
        /// onlySeconds and 01:05 with auto.
        /// </summary>
        private string? TextIn(TimeFormat format) => format switch
        {
            TimeFormat.auto when CurrentHours != 0 => TextIn(TimeFormat.SecondsAndMinutesAnsHours),
            TimeFormat.auto when CurrentMinutes != 0 => TextIn(TimeFormat.SecondsAndMinutes),
            TimeFormat.auto or TimeFormat.onlySeconds => TwoDigits(CurrentSeconds),
            TimeFormat.SecondsAndMinutes => GetTimeFormat(CurrentMinutes, CurrentSeconds),
            TimeFormat.SecondsAndMinutesAnsHours => GetTimeFormat(CurrentHours, CurrentMinutes, CurrentSeconds),
            TimeFormat.SecondsAndMinutesAnsHoursAndDays => GetTimeFormat(CurrentDays, CurrentHours, CurrentMinutes, CurrentSeconds),
            _ => null,
        };
    }
}
