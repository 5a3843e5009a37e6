namespace Countersteer.Game.Core;

/// <summary>The game's calendar, with its days and weeks, and its pause switch.</summary>
public sealed class TimeManager : SingletoneBase<TimeManager>
{
    private const string keyDate = "tm";
    private const float m_UpdateInterval = 1;

    // The day's clock ticks once a real second, with one wait made once.
    private static readonly Wait m_WaitForSecondsRealtime = Wait.RealSeconds(1);

    private DateTime m_LastUpdatedTime;
    private float m_TimeSinceLastUpdate = float.NegativeInfinity;

    public static event Action? OnNewDay;

    /// <summary>With the week's number.</summary>
    public static event Action<int>? OnNewWeek;

    /// <summary>Each real second, with the time left until midnight.</summary>
    public static event Action<string>? OnTimerUpdateDay;

    /// <summary>Each real second, with the time left in the week; empty as it ends.</summary>
    public static event Action<string>? OnTimerUpdateWeek;

#pragma warning disable CS8981 // The name is all lower case.
    public enum stage { none, PAUSE, RESUME }
#pragma warning restore CS8981

    /// <summary>The local time, read from the device at most once a second.</summary>
    public static DateTime GetDateNow => Instance.Now;

    /// <summary>The weeks in which the game was played, counted from 0.</summary>
    public static int GetWeekNow
    {
        get => PlayerProfile.GetInt(keyDate + "w", -1);
        set => PlayerProfile.SetInt(keyDate + "w", value);
    }

    /// <summary>The last stage set; none until the first.</summary>
    public stage CurrentTimeStage { get; private set; }

    public stage TimeStage => CurrentTimeStage;

    private DateTime Now
    {
        get
        {
            if (GameTime.RealNow - m_TimeSinceLastUpdate >= m_UpdateInterval)
                (m_LastUpdatedTime, m_TimeSinceLastUpdate) = (WallClock.Now, GameTime.RealNow);
            return m_LastUpdatedTime;
        }
    }

    /// <summary>Stops or restarts game time and sound.</summary>
    public void SetTimeStage(stage state)
    {
        if (state == CurrentTimeStage)
            return;

        CurrentTimeStage = state;
        if (state != stage.none)
            GameTime.Scale = Mixer.Current.ListenerVolume = state == stage.PAUSE ? 0 : 1;
    }

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        StartRoutine(CountDays());
        TimerToUpdateWeek();
    }

    private IEnumerator<Wait> CountDays()
    {
        var midnight = Now.Date.AddDays(1);
        while (true)
        {
            var left = midnight - Now;
            if (left <= TimeSpan.Zero)
            {
                (midnight, left) = (Now.Date.AddDays(1), TimeSpan.Zero);
                OnNewDay?.Invoke();
            }

            OnTimerUpdateDay?.Invoke(Utility.GetTimeFormat(left.Hours, left.Minutes, left.Seconds));
            yield return m_WaitForSecondsRealtime;
        }
    }

    private void TimerToUpdateWeek()
    {
        const string weekEnd = keyDate + "Week";
        if (Utility.GetDateTimeInSeconds(weekEnd, Now) <= 0)
        {
            Utility.SetDateTime(weekEnd, Now.Date.AddDays(7));
            GetWeekNow = Math.Max(GetWeekNow + 1, 0);
            OnNewWeek?.Invoke(GetWeekNow);
        }

        var timer = new Utility.Timer();
        var secondsLeft = Utility.GetDateTimeInSeconds(weekEnd, Now);
        StartRoutine(timer.TimerCounting(secondsLeft, Utility.Timer.TimeFormat.SecondsAndMinutesAnsHoursAndDays, IsUseTimeScale: false));
        timer.OnChangeTimer += static (text, _) => OnTimerUpdateWeek?.Invoke(text);
        timer.OnTimerStop += _ =>
        {
            OnTimerUpdateWeek?.Invoke("");
            TimerToUpdateWeek();
        };
    }
}
