using Countersteer.Game.Core.Startup;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Game.Core;

/// <summary>Carries the player's choice from the garage into a driving scene and back. Nothing here is saved.</summary>
public sealed class TemporarySettings : Component
{
    private const float PauseAfterAd = 0.5f;

    private static TemporarySettings kept = null!;

    private readonly AdRequest ad = new();

    /// <summary>The modes. Their names are parts of stored keys.</summary>
    public enum TypeModeGame { CAREER, FRERUN, ONLINE, CRASH, MULTIPLAYER }

    /// <summary>There from the first scene on.</summary>
    public static TemporarySettings instance => kept;

    public MissionConfig? SelectedMissionConfig { get; set; }
    public SceneConfigure? SelectedSceneConfigure { get; set; }
    public OnlineConfig? SelectedOnlineConfig { get; set; }
    public MainMultiplayerConfig? MultiplayerConfig { get; set; }
    public TypeModeGame ModeLoad { get; set; }

    /// <summary>-1 outside the career.</summary>
    public int CurrentSeason_Id { get; set; }

    /// <summary>-1 outside the career.</summary>
    public int CurrentIdexSceneInSeason { get; set; }

    public bool IsTestDrive { get; set; }

    /// <summary>Tells the garage to reopen the season's levels.</summary>
    public bool IsReturnFromCareer { get; set; }

    /// <summary>Replaces the level of all four upgrades during a test drive.</summary>
    public int TestDriveUpgradeLevel { get; set; }

    /// <summary>The one way in which a menu starts a level. The scene loaded is the configuration's, whatever the index given.</summary>
    public void SetConfigAndLoadscene(
        SceneConfigure config, int indexScene, TypeModeGame modeGame, int idSeason, int idexSceneInSeason, bool isShowAds)
    {
        (SelectedMissionConfig, SelectedSceneConfigure) = (config.MissionConfigCareer, config);
        (ModeLoad, CurrentSeason_Id, CurrentIdexSceneInSeason) = (modeGame, idSeason, idexSceneInSeason);
        if (isShowAds)
            ShowAds();
        else
            LoadInvoke();
    }

    /// <summary>Chooses a duel's league, and loads nothing.</summary>
    public void InitOnlineMode(OnlineConfig config) => (SelectedOnlineConfig, ModeLoad) = (config, TypeModeGame.ONLINE);

    public void ShowAds()
    {
        if (AplovinInterstitial.instance.IsDueAt("load_level"))
            ad.ShowInterstitial("game_load", then: () => After(PauseAfterAd, LoadInvoke));
        else
            LoadInvoke();
    }

    public void LoadInvoke()
    {
        if (SelectedSceneConfigure is { } level)
            Loader.instance.LoadScene(level);
    }

    protected override void WhenCreated() => SingletonLookup.Claim(ref kept, this);

    protected override void WhenDestroyed() => ad.Cancel();
}
