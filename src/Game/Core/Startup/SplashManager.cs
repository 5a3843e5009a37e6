using Countersteer.Game.Services.Ads;
using Countersteer.Platform.Localization;
using Countersteer.Platform.RemoteConfig;

namespace Countersteer.Game.Core.Startup;

/// <summary>Holds the garage back until the bar has filled and the configuration is in, or has been waited for long enough.</summary>
public sealed class SplashManager : Component
{
    private RemoteConfigManager? config;
    private bool m_IsProgressBarComplete;
    private bool m_IsFetchComplete;
    private SceneLoad? m_OperationLoadGarage;
    private Routine? m_CoroutineTimeOut;
    private float m_CurrentDelay;

    /// <summary>Once, as the garage is let in.</summary>
    public event Action? OnLoadingComplete;

    public static SplashManager? instance { get; private set; }

    /// <summary>How many checks, a second apart, wait for the fetch.</summary>
    public float m_MaxFakeDelayInSeconds { get; init; } = 60;

    /// <summary>Real seconds in which the bar fills.</summary>
    public float m_ProgressBarDelay { get; init; } = 5;

    public int m_IndexSceneGarage { get; init; } = Loader.GarageIndex;

    protected override void WhenCreated() => instance = this;

    protected override void FirstFrame()
    {
        m_OperationLoadGarage = SceneDirector.Current.Load(m_IndexSceneGarage);
        m_OperationLoadGarage.AllowActivation = false;
        m_CoroutineTimeOut = StartRoutine(WaitAndShow());

        var bar = SplashUIManager.instance!.panelProgress;
        bar.OnBarCoplited += () => m_IsProgressBarComplete = true;
        bar.StartProgressBar(Localizer.Translate("Loading"), m_ProgressBarDelay, 0);

        config = RemoteConfigManager.Instance;
        config.OnFetchComplete += Fetched;
    }

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
        m_CoroutineTimeOut?.Stop();
        config?.OnFetchComplete -= Fetched;
    }

    private void Fetched(FetchInfo info) => m_IsFetchComplete = true;

    private IEnumerator<Wait> WaitAndShow()
    {
        for (m_CurrentDelay = 0; m_CurrentDelay < m_MaxFakeDelayInSeconds && !(m_IsProgressBarComplete && m_IsFetchComplete); m_CurrentDelay++)
            yield return Wait.Seconds(1);
        yield return Wait.Until(() => m_IsProgressBarComplete);
        ShowGarage();
    }

    // Once only: the garage is let in a single time.
    private void ShowGarage()
    {
        if (m_OperationLoadGarage is not { AllowActivation: false } garage)
            return;
        OnLoadingComplete?.Invoke();
        garage.AllowActivation = true;
        if (RemoteConfigManager.Lists(KeysType.banner_mode_87, "garage"))
            AplovinBanner.Instance.ShowBanner("After splash");
    }
}
