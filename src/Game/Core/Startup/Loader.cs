using Countersteer.Game.Core.Quality;
using Countersteer.Game.Services.Ads;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Game.Core.Startup;

/// <summary>Takes the game between the garage and the driving scenes, behind a loading screen. One load runs at a time.</summary>
public sealed partial class Loader : Component
{
    public const int GarageIndex = 1;

    // The other players' cars arrive just after the map; the screen stays up over that.
    private const float RoomSettlingSeconds = 2;

    private static Loader kept = null!;

    private readonly AdRequest exitAd = new();
    private bool loaded = true;
    private SceneLoad? _operation;

    /// <summary>When a level starts to load.</summary>
    public event Action? OnLoaded;

    /// <summary>There from the first scene on.</summary>
    public static Loader instance => kept;

    /// <summary>The free-ride level of a scene index, whose name and picture duels and rooms borrow.</summary>
    public required Func<int, SceneConfigure?> FindFreerunScene { get; init; }

    /// <summary>Starts the load of a room's map; the room service sets this so that it can hold its messages meanwhile.</summary>
    public Action<int> LoadRoomLevel { get; set; } = static index => SceneDirector.Current.Load(index);

    public bool IsLoading => !loaded;

    public void LoadScene(SceneConfigure config)
    {
        if (!BeginLevel(config))
            return;
        _operation = SceneDirector.Current.Load(config.BulidIndexScene);
        _operation.Completed += Operation_completed;
    }

    public void LoadSceneOnline(int buildIndex)
    {
        if (MapFor(TypeModeGame.ONLINE, buildIndex) is { } config)
            LoadScene(config);
    }

    public void LoadSceneMultiplayer(int buildIndex)
    {
        if (MapFor(TypeModeGame.MULTIPLAYER, buildIndex) is not { } config || !BeginLevel(config))
            return;
        SceneDirector.Current.Loaded += RoomLoaded;
        LoadRoomLevel(buildIndex);
    }

    public void LoadGarage(bool isShowInter)
    {
        Resume();
        // A test drive runs under career rules, but it is no career level to return to.
        var carrier = TemporarySettings.instance;
        carrier.IsReturnFromCareer = carrier.ModeLoad == TypeModeGame.CAREER && !carrier.IsTestDrive;
        if (exitAd.IsPending)
            return;
        if (isShowInter && AplovinInterstitial.instance.IsDueAt("exit_level"))
            exitAd.ShowInterstitial("game_exit", then: LoadGarageByBuildIndex);
        else
            LoadGarageByBuildIndex();
    }

    protected override void WhenCreated() => SingletonLookup.Claim(ref kept, this);

    protected override void WhenDestroyed() => exitAd.Cancel();

    private static void Resume()
    {
        if (TimeManager.Instance.TimeStage == TimeManager.stage.PAUSE)
            TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
    }

    private SceneConfigure? MapFor(TypeModeGame mode, int buildIndex)
    {
        if (FindFreerunScene(buildIndex) is not { } map)
        {
            Log.Warning($"Scene {buildIndex} is not a map for {mode}.");
            return null;
        }

        return new SceneConfigure
        {
            NameSceneInGame = map.NameSceneInGame,
            IconSceneLoadingScreenInGame = map.IconSceneLoadingScreenInGame,
            TypeMode = mode,
            BulidIndexScene = buildIndex,
        };
    }

    private bool BeginLevel(SceneConfigure config)
    {
        if (!loaded)
            return false;

        // Busy with a load that can never complete, the loader would drop every later one.
        if (Utility.GetSceneNameByIndex(config.BulidIndexScene) == "")
        {
            Log.Warning($"There is no scene {config.BulidIndexScene} to load.");
            return false;
        }

        loaded = false;
        OnLoaded?.Invoke();
        Resume();
        Cover(config);
        return true;
    }

    private void LoadGarageByBuildIndex()
    {
        if (!loaded)
            return;

        loaded = false;
        if (RemoteConfigManager.Lists(KeysType.banner_mode_87, "garage"))
            AplovinBanner.Instance.ShowBanner("After gameplay");
        else
            AplovinBanner.Instance.HideBanner("After gameplay");
        Cover(null);
        SceneDirector.Current.Load(GarageIndex).Completed += Operation_completed;
        TemporarySettings.instance.IsTestDrive = false;
    }

    private void Cover(SceneConfigure? config)
    {
        Show();
        InitLoadingScreen(config);
        GamePerformanceManager.instance.MarkAsLoading(true);
    }

    private void RoomLoaded(SceneDefinition scene)
    {
        SceneDirector.Current.Loaded -= RoomLoaded;
        After(RoomSettlingSeconds, Operation_completed);
    }

    private void Operation_completed()
    {
        _operation?.Completed -= Operation_completed;
        _operation = null;
        loaded = true;
        GamePerformanceManager.instance.MarkAsLoading(false);
        Hide();
    }
}
