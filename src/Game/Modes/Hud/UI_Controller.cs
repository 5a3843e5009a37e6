/*
 * Routes button presses to screen changes. FirstFrame wires the buttons to Click and Back: Click
 * opens things or leaves the race, and Back closes a panel and restores what lay beneath it. Pause
 * and photo mode each have an opening and a closing half that must mirror each other across
 * canvases, mini map, chat, mission timer and game time. Mode, read afresh from the shared
 * settings at each use, decides which of those steps apply.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.PhotoMode;
using Countersteer.Game.Garage.Settings;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Vehicle.Controls;
using Countersteer.Game.Vehicle.Torvik;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Game.Modes.Hud;

/// <summary>
/// The race's screen layer: turns on the mode's canvas, and runs the pause, settings, photo mode and the way back to the
/// garage, pausing game time in every mode but a room, where the race runs on and the chat is hidden instead.
/// </summary>
public sealed class UI_Controller : Component
{
    public enum Key { Main_ScreenPause, Main_PhotoMode, Main_Change_Camera_View, Pause_Garage, Pause_Seting, Pause_Back, Pause_Respawn }

    private readonly AdRequest ad = new();

    public static UI_Controller? instance { get; private set; }

    public required MainContent_panel panelMainContent { get; init; }
    public required MobileInput_panel panelMobileInput { get; init; }
    public required Pause_panel panelPause { get; init; }
    public SettingMain_Panel? panelSetting { get; init; }
    public SceneObject? canvasFreerun { get; set; }
    public SceneObject? canvasCareer { get; set; }
    public SceneObject? canvasOnline { get; set; }
    public required SceneObject canvasMain { get; init; }
    public PhotoModePanel? canvasPhotoMode { get; init; }

    /// <summary>The room's screens, when the scene is a room; closed when the race screen sets up.</summary>
    public Panel? PhotonGameplayUiManager { get; set; }

    /// <summary>How a room is left; set by the room's code.</summary>
    public Action? LeaveRoom { get; set; }

    /// <summary>
    /// After pausing this is the main content, but after opening settings or photo mode it is the
    /// panel just opened. Returning to the race sets it to null.
    /// </summary>
    public Panel? _previousPanel { get; private set; }
    /// <summary>
    /// Written only by the photo mode click and read by PhotoModeShowUi, so calling PhotoModeHideUi
    /// directly leaves an older value to be restored.
    /// </summary>
    public VehicleCameraController.Mode _previousCameraMode { get; private set; }
    public bool IsCareer { get; private set; }

    /// <summary>Raised false when a room's chat should hide, true when it may show again.</summary>
    public event Action<bool>? ChatVisibility;

    private static TypeModeGame Mode => TemporarySettings.instance.ModeLoad;
    private static MiniMap_panel? MiniMap => MiniMap_panel.instance;

    public void Click(Key key)
    {
        switch (key)
        {
            case Key.Main_ScreenPause:
                // Remote configuration decides whether the pause goes through an ad first; both
                // ways end in OpeningPause.
                if (RemoteConfigManager.Lists(KeysType.inter_mode, "pause"))
                    ShowInterAds();
                else
                    OpeningPause();
                break;
            case Key.Main_PhotoMode:
                // SetCameraMode hands back the mode to return to, so it is kept before the screens
                // change.
                if (VehicleCameraController.instance is { } rig)
                    _previousCameraMode = rig.SetCameraMode(VehicleCameraController.Mode.MouseOrbit);
                PhotoModeHideUi();
                break;
            case Key.Main_Change_Camera_View:
                VehicleCameraController.instance?.NextCameraMode();
                break;
            case Key.Pause_Garage:
                Metrica.instance?.Report_Click("HOME", Mode.ToString());
                if (Mode == TypeModeGame.MULTIPLAYER)
                {
                    // A room that names its own way out goes that way; otherwise its race leaves the room, which then loads the garage.
                    if (LeaveRoom is { } leave)
                        leave();
                    else if (GameplayController.instance is { } room)
                        room.ExitToGarage();
                    else
                        Loader.instance.LoadGarage(false);
                }
                else
                {
                    // The pause menu stopped game time, so it is set running again before the
                    // garage loads. A room's pause never stopped it, so the branch above has no
                    // such step.
                    TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
                    Loader.instance.LoadGarage(true);
                }

                break;
            // Without a settings panel the case does not match, and the click leaves the pause
            // menu open.
            case Key.Pause_Seting when panelSetting is not null:
                panelSetting.Open();
                panelPause.Close();
                _previousPanel = panelSetting;
                break;
            case Key.Pause_Respawn:
                // Leaving the pause comes first, so time runs and the race screen is back before
                // the vehicle is respawned. This also reports a RESUME click.
                Back(panelPause);
                GameManager.Instance?.VehicleRespawn();
                break;
        }
    }

    public void Back(Panel? panel)
    {
        // The settings panel may be missing, and its back button then passes null. Returning here
        // also keeps null from matching an absent panel in the comparisons below.
        if (panel is null)
            return;
        panel.Close();
        if (panel == panelPause)
        {
            TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
            panelMainContent.Open();
            ShowCanvasDynamic();
            _previousPanel = null;
            if (Mode == TypeModeGame.MULTIPLAYER)
                ChatVisibility?.Invoke(true);
            if (Mode == TypeModeGame.FRERUN)
                MiniMap?.Open();
            MissionsController_Career.instance?.RaiseTimerChangeStage(MissionsController_Career.TimerStage.UNPAUSE);
            Metrica.instance?.Report_Click("RESUME", Mode.ToString());
        }
        else if (panel == panelSetting)
        {
            // Settings lead back to the pause menu, not to the race, so game time is left as it
            // is. The control type is applied now, as the player may have changed it there.
            _previousPanel = panelPause;
            panelPause.Open();
            MobileInput_Manager.instance?.ChangeControlType(GameOptions.GetControlType);
        }
        else if (panel == canvasPhotoMode)
        {
            _previousPanel = null;
            PhotoModeShowUi();
        }
    }

    /// <summary>
    /// Reached straight from the pause button or once an ad has ended. Each step here is undone in
    /// the pause branch of Back, so a change to one needs its match in the other.
    /// </summary>
    public void OpeningPause()
    {
        panelMainContent.Close();
        HideCanvasDynamic();
        panelPause.Open();
        _previousPanel = panelMainContent;
        MissionsController_Career.instance?.RaiseTimerChangeStage(MissionsController_Career.TimerStage.PAUSE);
        if (Mode == TypeModeGame.MULTIPLAYER)
        {
            ChatVisibility?.Invoke(false);
        }
        else
        {
            if (Mode == TypeModeGame.FRERUN)
                MiniMap?.Close();
            TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
        }

        Metrica.instance?.Report_Click("PAUSE", Mode.ToString());
    }

    public void ShowInterAds()
    {
        // With no ad ready the pause opens at once, so the button works without one.
        if (!AplovinInterstitial.instance.IsReady)
        {
            OpeningPause();
            return;
        }

        Metrica.instance?.Report_ShowAds(Metrica.AdsType.INTER, "freerun_pause");
        // Closing and failing both open the pause menu after a short delay, so a failed ad does
        // not swallow the player's request.
        ad.ShowInterstitial(closed: () => After(0.05f, OpeningPause), failed: () => After(0.05f, OpeningPause));
    }

    /// <summary>Photo mode's back button.</summary>
    public void PhotoModeClickBack() => Back(canvasPhotoMode);

    public void PhotoModeHideUi()
    {
        HideCanvasDynamic();
        HideCanvasMain();
        if (canvasPhotoMode is { } photo)
        {
            photo.Open();
            photo.ShowBtnBack();
            // PhotoModeShowUi removes this handler. Entering twice without leaving would add it
            // twice, and one press would then go back twice.
            photo.OnClickBack += PhotoModeClickBack;
        }

        _previousPanel = canvasPhotoMode;

        // The mission clock stops with the car, as it does under the pause menu.
        MissionsController_Career.instance?.RaiseTimerChangeStage(MissionsController_Career.TimerStage.PAUSE);
        if (Mode == TypeModeGame.MULTIPLAYER)
        {
            ChatVisibility?.Invoke(false);
            // A room's race runs on, so the method ends before the mini map and game time are
            // touched.
            return;
        }

        if (Mode == TypeModeGame.FRERUN)
            MiniMap?.Close();
        TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
    }

    public void PhotoModeShowUi()
    {
        ShowCanvasDynamic();
        ShowCanvasMain();
        // When Back leads here the panel is already closed; this close serves direct calls.
        canvasPhotoMode?.Close();
        canvasPhotoMode?.OnClickBack -= PhotoModeClickBack;
        VehicleCameraController.instance?.SetCameraMode(_previousCameraMode);
        MissionsController_Career.instance?.RaiseTimerChangeStage(MissionsController_Career.TimerStage.UNPAUSE);
        if (Mode == TypeModeGame.MULTIPLAYER)
        {
            ChatVisibility?.Invoke(true);
            return;
        }

        if (Mode == TypeModeGame.FRERUN)
            MiniMap?.Open();
        TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
    }

    public void HideCanvasMain() => canvasMain.SetActive(false);

    public void ShowCanvasMain() => canvasMain.SetActive(true);

    /// <summary>
    /// Does nothing when the mode has no canvas, as in MULTIPLAYER, or when its canvas is not set.
    /// </summary>
    public void HideCanvasDynamic() => ModeCanvas()?.SetActive(false);

    public void ShowCanvasDynamic() => ModeCanvas()?.SetActive(true);

    protected override void WhenCreated()
    {
        instance = this;
        InitPanels();
    }

    protected override void FirstFrame()
    {
        if (Mode != TypeModeGame.FRERUN)
            MiniMap?.Close();
        Wire(panelMainContent.m_changeCameraView, () => Click(Key.Main_Change_Camera_View));
        Wire(panelMainContent.goPause, () => Click(Key.Main_ScreenPause));
        Wire(panelMainContent.goPhotoMode, () => Click(Key.Main_PhotoMode));
        Wire(panelPause.goGarage, () => Click(Key.Pause_Garage));
        Wire(panelPause.goBack, () => Back(panelPause));
        Wire(panelPause.goSetting, () => Click(Key.Pause_Seting));
        Wire(panelPause.backSetting, () => Back(panelSetting));
        Wire(panelPause.ButtonRespawn, () => Click(Key.Pause_Respawn));
    }

    protected override void WhenDestroyed()
    {
        // The ad's callbacks hold on to this object, so the request is cancelled along with it.
        ad.Cancel();
        // If another controller has already taken the static reference, it is left in place.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Buttons may be absent from a layout; those are skipped.
    /// </summary>
    private static void Wire(Button? button, Action call)
    {
        if (button is not null)
            button.Clicked += call;
    }

    /// <summary>
    /// ONLINE and MULTIPLAYER are separate modes here: only ONLINE maps to canvasOnline, while
    /// MULTIPLAYER falls through to null.
    /// </summary>
    private SceneObject? ModeCanvas() => Mode switch
    {
        TypeModeGame.ONLINE => canvasOnline,
        TypeModeGame.FRERUN => canvasFreerun,
        TypeModeGame.CAREER => canvasCareer,
        _ => null,
    };

    /// <summary>
    /// Runs while the object is being created, so canvases and the room's panel must be assigned
    /// before then to be covered. The free ride and career canvases both go off first, then the one
    /// for the current mode comes on, whatever state the scene left them in.
    /// </summary>
    private void InitPanels()
    {
        canvasFreerun?.SetActive(false);
        canvasCareer?.SetActive(false);
        canvasPhotoMode?.Close();
        PhotonGameplayUiManager?.Close();
        IsCareer = false;
        if (Mode == TypeModeGame.CAREER)
        {
            canvasCareer?.SetActive(true);
            IsCareer = true;
        }

        if (Mode == TypeModeGame.FRERUN)
            canvasFreerun?.SetActive(true);
        if (Mode != TypeModeGame.CAREER)
            panelPause.PanelMissionsHide();
        panelMainContent.Open();
        panelMainContent.CarOverturnedPanel?.Close();
        panelMobileInput.Open();
        panelPause.Close();
    }
}
