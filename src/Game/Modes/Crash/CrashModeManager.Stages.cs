/*
 * Carries one crash level through its stages, from building the level to paying for it. Every
 * SetStage reaches StageChanged, which calls the opening method of that stage; the callbacks of
 * the countdown panel, the timer and the banner then set the next one. The targets, props, timer
 * and seconds left are shared fields, so StartLevel must have chosen the level and cleared the
 * last one before BeginCountdown builds.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Modes.Crash;

public sealed partial class CrashModeManager
{
    private const string FinishPlacement = "CrashMode_end";

    private CrashModeUiGameplay Gameplay => m_UiManager.GameplayPanel;

    private void BeginCountdown()
    {
        BuildLevel();
        m_Timer = new Utility.Timer();
        HudMain?.SetActive(false);
        m_UiManager.StartCounterPanel.OnClose += CountdownOver;
        m_UiManager.StartCounterPanel.Open();
    }

    private void CountdownOver()
    {
        // The panel serves every level, so the handler comes off here; left on, it would start the
        // next run once more for each countdown played.
        m_UiManager.StartCounterPanel.OnClose -= CountdownOver;
        SetStage(ModeStage.GAMEPLAY);
    }

    private void BeginRun()
    {
        HudMain?.SetActive(true);
        m_Timer.OnChangeRemainingTime += TimeTicked;
        m_Timer.OnTimerStop += TimeUp;
        Gameplay.Open();
        WriteCounter();
        Gameplay.TextTime.Text = Seconds(m_CurrentLevel!.Time);
        StartRoutine(m_Timer.TimerCounting(m_CurrentLevel.Time, Utility.Timer.TimeFormat.onlySeconds, IsUseTimeScale: true));
    }

    // The timer's own text shows only the seconds part, which would read 01 with 61 s left.
    private void TimeTicked(int secondsLeft, Utility.Timer timer)
    {
        // The last value kept here is what ComputeResults pays time for.
        m_SecondsLeft = secondsLeft;
        Gameplay.TextTime.Text = Seconds(secondsLeft);
        // All broken inside the first second, when the timer cannot yet be stopped.
        if (counterBreakableItems >= countAllBreakableItems)
            timer.Stop();
    }

    private void TimeUp(Utility.Timer timer)
    {
        timer.OnChangeRemainingTime -= TimeTicked;
        timer.OnTimerStop -= TimeUp;
        // Only a run still in GAMEPLAY moves to FINISH, so a timer that ends in another stage
        // changes nothing.
        if (m_Stage == ModeStage.GAMEPLAY)
            SetStage(ModeStage.FINISH);
    }

    private void ItemBroken()
    {
        WriteCounter();
        if (counterBreakableItems >= countAllBreakableItems)
            m_Timer.Stop();
    }

    private void WriteCounter() => Gameplay.TextBreakableItemsCounter.Text = $"{counterBreakableItems}/{countAllBreakableItems}";

    private void Finish()
    {
        // ShouldShowAd must read the counter before the next line moves it. With an interval of 2
        // the counter starts at 2: the first finish is due an ad and sets it to 0, the next two
        // only raise it to 1 and 2, and the fourth is due again. An interval of 0 makes each
        // finish due.
        var interval = GetRemoteConfigADInterval();
        isShowAd = ShouldShowAd(interval);
        m_FinishedLevelCounter = interval <= 0 || m_FinishedLevelCounter >= interval ? 0 : m_FinishedLevelCounter + 1;

        HudMain?.SetActive(false);
        Gameplay.Close();
        // The next target's pointer and beacon go with the HUD, so nothing points past the banner and the results.
        m_BreakableItems.ForEach(static item => item.HidePointer());
        m_UiManager.FinishPanel.OnClose += BannerClosed;
        m_UiManager.FinishPanel.Open(FinishPlacement, isShowAd);
    }

    private void BannerClosed()
    {
        // Detached before the stage changes, so a second CloseEvent from the same banner finds no
        // listener here and cannot open the results twice.
        m_UiManager.FinishPanel.OnClose -= BannerClosed;
        SetStage(ModeStage.RESULTS);
    }

    private void ShowResults()
    {
        ComputeResults();
        // The amounts go in before Open, because opening a win starts the count-up from them.
        // After a loss they are still the zeros set by StartLevel.
        if (m_IsWin)
            m_UiManager.ResultPanel.SetTextRewards(LevelReward, TimeReward, DriftReward, TotalReward, ForMultiplyReward);
        m_UiManager.ResultPanel.Open(this, m_IsWin);
        After(RewardDelay, ApplyRewards);
    }

    /// <summary>
    /// Each part is rounded down by itself, so the total equals the lines shown. With a level
    /// reward of 500, 2.5 a second for 13 seconds and 0.1 a point for 1234 drift points, the parts
    /// are 500, 32 and 123, the total is 655 and the multiplied sum 1965.
    /// </summary>
    private void ComputeResults()
    {
        m_IsWin = counterBreakableItems >= countAllBreakableItems;
        if (!m_IsWin)
            return;

        var level = m_CurrentLevel!;
        LevelReward = level.LevelReward;
        TimeReward = (int)MathF.Floor(level.TimeReward * m_SecondsLeft);
        // A drift total below the one noted at the start counts as zero instead of taking money
        // away.
        DriftReward = (int)MathF.Floor(level.DriftReward * Math.Max(0, DriftTotal - driftScoreAtStart));
        TotalReward = LevelReward + TimeReward + DriftReward;
        ForMultiplyReward = 3 * TotalReward;
    }

    private void ApplyRewards()
    {
        PlayerProfile.AddMoney(TotalReward);
        // Money is paid for every win, but experience and the metric only for the first win of a
        // level. The saved flag must be read before it is set below; CrashPanel also uses it to
        // open the next level.
        if (!m_IsWin || PlayerProfile.GetIsWinCrashModeLevel(m_CurrentLevelIndex))
            return;

        PlayerProfile.SetIsWinCrashModeLevel(m_CurrentLevelIndex);
        AddExperience(m_CurrentLevel!.LevelExperience);
        Metrica.instance.ReportCustomEvent($"crash_mode_level_{m_CurrentLevelIndex + 1}");
    }

    private void BuildLevel()
    {
        var level = m_CurrentLevel!;
        BreakableItem? previous = null;
        // Runs from last to first so that each target can be given the one that follows it in the
        // level; the last gets null. The list therefore holds the targets in reverse order.
        for (var i = level.BreakableItemPositions.Length - 1; i >= 0; i--)
        {
            var target = ObjectPoolSystem.Instance.Instantiate<BreakableItem>(TargetTemplate, SceneObject);
            level.BreakableItemPositions[i].ApplyTransformNoScale(target.Transform);
            target.Transform.LocalScale = level.BreakableItemPositions[i].scale;
            target.Init(this, previous);
            m_BreakableItems.Add(target);
            previous = target;
        }

        CustomTransform? spawn = null;
        foreach (var entry in level.LevelObjects)
        {
            // The position of the type in PropTypes picks the template, so both lists must keep
            // the same order. A type not listed gives -1 and the entry is skipped, even a spawn.
            var kind = PropTypes.Index().FirstOrDefault(type => type.Item == entry.Type, (-1, default)).Index;
            if (kind < 0)
                continue;
            var prop = ObjectPoolSystem.Instance.Instantiate<CrashModeLevelObject>(PropTemplates[kind], SceneObject);
            prop.SetTransform(entry);
            m_LevelObjects.Add(prop);
            if (entry.Type == CrashModeLevelObject.LevelObjectType.Spawn)
                spawn = entry;
        }

        // The last spawn entry placed wins; without one the car stays where it is.
        if (spawn is not null)
            Hub?.CarInScene?.ResetVehicleToUsedTransform(spawn.position, spawn.rotation, true);
    }

    private void ClearLevel()
    {
        foreach (var target in m_BreakableItems)
            ObjectPoolSystem.Disable(target.SceneObject);
        foreach (var prop in m_LevelObjects)
            ObjectPoolSystem.Disable(prop.SceneObject);
        m_BreakableItems.Clear();
        m_LevelObjects.Clear();
    }

    private static string Seconds(int seconds) => seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
