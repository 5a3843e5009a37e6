using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Modes.Crash;

/// <summary>
/// Runs the crash mode: puts a level's targets and props in place, counts down, times the run, counts what was broken,
/// pays for a win and moves on to a replay, the next level or the garage.
/// </summary>
public sealed partial class CrashModeManager : Component
{
    private const int TargetPoolSize = 30;
    private const float RewardDelay = 0.1f;

    private readonly AdRequest rewardedAd = new();
    private readonly List<BreakableItem> m_BreakableItems = [];
    private readonly List<CrashModeLevelObject> m_LevelObjects = [];
    private Utility.Timer m_Timer = new();
    private int m_SecondsLeft;

    // The drift counter keeps its total for the whole visit, so each run is paid from where it stood when the run began.
    private int driftScoreAtStart;

    public required CrashModeUiManager m_UiManager { get; init; }
    public required Template TargetTemplate { get; init; }
    public required IReadOnlyList<Template> PropTemplates { get; init; }

    /// <summary>The type of each of <see cref="PropTemplates"/>, in the same order.</summary>
    public required IReadOnlyList<CrashModeLevelObject.LevelObjectType> PropTypes { get; init; }

    public required IReadOnlyList<CrashModeLevelConfig> m_LevelConfigs { get; init; }

    /// <summary>The driving layer of the screen, hidden while the countdown and the banner show.</summary>
    public SceneObject? HudMain { get; init; }

    /// <summary>Where a level's experience goes.</summary>
    public Action<int> AddExperience { get; init; } = static points => LevelManager.Instance.AddExperience(points);

    public event Action<ModeStage>? OnStageChenge;
    public event Action? OnBreakItem;

    public ModeStage m_Stage { get; private set; }
    public int m_CurrentLevelIndex { get; private set; }
    public CrashModeLevelConfig? m_CurrentLevel { get; private set; }
    public int counterBreakableItems { get; private set; }
    public int countAllBreakableItems { get; private set; }
    public bool m_IsWin { get; private set; }
    public int LevelReward { get; private set; }
    public int TimeReward { get; private set; }
    public int DriftReward { get; private set; }
    public int TotalReward { get; private set; }
    public int ForMultiplyReward { get; private set; }
    public bool isShowAd { get; private set; }
    public IReadOnlyList<BreakableItem> BreakableItems => m_BreakableItems;
    public IReadOnlyList<CrashModeLevelObject> LevelObjects => m_LevelObjects;

    /// <summary>Seconds left on the level's clock, all of them.</summary>
    public int SecondsLeft => m_SecondsLeft;

    private int m_FinishedLevelCounter;

    private static GameManager? Hub => GameManager.Instance;

    private int DriftTotal => Hub?.CarInScene?.Get<Vehicle.Drift.DriftCounter>()?.TotalScoreInTime ?? Hub?.TotalDriftScore ?? 0;

    /// <summary>A text that is no whole number above zero counts as none, so that an interstitial may follow every finish.</summary>
    public static int GetRemoteConfigADInterval() =>
        int.TryParse(RemoteConfigManager.Instance.GetValueString(KeysType.crash_mode_inter_interval), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
        && n > 0 ? n : 0;

    public bool ShouldShowAd(int adInterval) => adInterval <= 0 || m_FinishedLevelCounter >= adInterval;

    public void SetStage(ModeStage stage)
    {
        m_Stage = stage;
        OnStageChenge?.Invoke(stage);
    }

    public void StartLevel(int indexlevel)
    {
        m_CurrentLevelIndex = indexlevel;
        m_CurrentLevel = m_LevelConfigs[indexlevel];
        (isShowAd, m_IsWin, counterBreakableItems) = (false, false, 0);
        (LevelReward, TimeReward, DriftReward, TotalReward, ForMultiplyReward) = (0, 0, 0, 0, 0);
        driftScoreAtStart = DriftTotal;
        Hub?.TotalDriftScore = 0;
        countAllBreakableItems = m_CurrentLevel.BreakableItemPositions.Length;
        m_SecondsLeft = m_CurrentLevel.Time;
        ClearLevel();
        SetStage(ModeStage.START);
    }

    public void RestartLevel()
    {
        Hub?.CarInScene?.ResetVehicleToSpawn(true);
        m_UiManager.CloseAllPanels();
        StartLevel(m_CurrentLevelIndex);
    }

    public void NextLevel()
    {
        if (m_CurrentLevelIndex + 1 >= m_LevelConfigs.Count)
        {
            LoadGarage();
            return;
        }

        Hub?.CarInScene?.ResetVehicleToSpawn(true);
        m_UiManager.CloseAllPanels();
        StartLevel(m_CurrentLevelIndex + 1);
    }

    public void LoadGarage() => Loader.instance.LoadGarage(true);

    public void MultiplyReward()
    {
        if (AplovinRewarded.instance.CurentState != AplovinRewarded.stateAds.Loaded)
            return;
        rewardedAd.ShowRewarded(earned: () =>
        {
            m_UiManager.ResultPanel.AnimationMultiply();
            PlayerProfile.AddMoney(ForMultiplyReward - TotalReward);
            Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "crash_mode_multiplying_money");
        });
    }

    /// <summary>Writes the experience that all levels give together to the log, for whoever balances them.</summary>
    public void ClearLevel1() => Log.Info($"Crash mode experience in all: {m_LevelConfigs.Sum(static level => level.LevelExperience)}");

    /// <summary>One more target broken; the targets call it as they break.</summary>
    public void AddCountBreackeable()
    {
        counterBreakableItems++;
        OnBreakItem?.Invoke();
    }

    protected override void FirstFrame()
    {
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.CRASH)
        {
            (SceneObject.Parent ?? SceneObject).Destroy();
            return;
        }

        m_FinishedLevelCounter = GetRemoteConfigADInterval();
        ObjectPoolSystem.Instance.Create<BreakableItem>(TargetTemplate, SceneObject, TargetPoolSize);
        OnStageChenge += StageChanged;
        OnBreakItem += ItemBroken;
        var index = TemporarySettings.instance.SelectedSceneConfigure?.indexCrashModeLevel ?? 0;
        StartLevel(Math.Clamp(index, 0, m_LevelConfigs.Count - 1));
    }

    protected override void WhenDestroyed() => rewardedAd.Cancel();

    private void StageChanged(ModeStage stage)
    {
        switch (stage)
        {
            case ModeStage.START:
                BeginCountdown();
                break;
            case ModeStage.GAMEPLAY:
                BeginRun();
                break;
            case ModeStage.FINISH:
                Finish();
                break;
            case ModeStage.RESULTS:
                ShowResults();
                break;
        }
    }
}
