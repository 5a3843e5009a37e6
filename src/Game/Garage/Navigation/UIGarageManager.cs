/*
 * Holds the garage's panels and tracks which screen is open. WhenCreated publishes the instance
 * and puts the panels into their starting state; FirstFrame then ties buttons to keys and the
 * balances to the player's profile. From there a click runs ListenerButtons, which updates
 * CurrentPanelOpen and the header. WhenDestroyed detaches from the profile. A null
 * CurrentPanelOpen stands for the main menu, and PopupManager opens a popup only in that state.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.DailyReward;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.PhotoMode;
using Countersteer.Game.Garage.Settings;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>
/// The garage's screen controller. Every garage button, and every component that changes the garage's screen, goes
/// through <see cref="ListenerButtons"/>; <see cref="Back"/> returns from the open screen to its parent.
/// </summary>
public sealed partial class UIGarageManager : Component
{
    public delegate void BackBtn();

    public static UIGarageManager? instance { get; private set; }

    public required Header_Panel Header { get; init; }
    public required MainMenu_Panel MainMenu { get; init; }
    public required Promo_Panel promo { get; init; }
    public required Tuning_Panel Tuning { get; init; }
    public required Modernise_Panel Modernise { get; init; }
    public required Upgrade_Panel Upgrade { get; init; }
    public required SelectMissionUI SelectMissionUI { get; init; }
    public required MissionStart_Panel MissionStartPanel { get; init; }
    public required MissionStartOnline_Panel OnlineStartPanel { get; init; }
    public required DR_Main_Panel DayliRewardMain { get; init; }
    public required LootBoxMain_Panel lootBox { get; init; }
    public required Lock_Panel Lock_Panel { get; init; }
    public required SettingMain_Panel Setting_Panel { get; init; }
    public required PhotoModePanel PhotoModePanel { get; init; }
    public required Roulette.UiRouletteMainPanel rouletteMainPanel { get; init; }
    public required Online.Multiplayer.LobbyUiManager LobbyUiManager { get; init; }
    public UiScalerManager? UiScalerManager { get; init; }

    /// <summary>
    /// A screen within another, such as a category inside Modernise, is recorded itself rather than
    /// its parent; Back works out the parent from it.
    /// </summary>
    public Panel? CurrentPanelOpen { get; private set; }

    /// <summary>Raised with the new list index after a car switch by key.</summary>
    public event Action<int>? OnSwichCar;

    /// <summary>Raised by Back instead of the usual navigation while <see cref="blockBtnBack"/> is set.</summary>
    public event BackBtn? OnBackClick;

    /// <summary>
    /// While set, Back leaves the screens alone, except that an open error dialog still closes and
    /// the mission start panel still returns to the career panel.
    /// </summary>
    public bool blockBtnBack { get; set; }

    /// <summary>The error dialog of a failed ghost download, when the duel screens have one.</summary>
    public Func<Panel?>? OnlineErrorPanel { get; set; }

    protected override void WhenCreated()
    {
        instance = this;

        // The promo strip belongs to the main menu and comes and goes with it.
        MainMenu.OnEnableEvent += _ => promo.Open();
        MainMenu.OnDisableEvent += _ => promo.Close();
        // Comes after the two subscriptions, so that opening the main menu here brings the promo
        // strip along.
        InitPanel();
    }

    /// <summary>
    /// Must run once per instance: each Wire adds another handler, so a second run would carry out
    /// each click twice.
    /// </summary>
    protected override void FirstFrame()
    {
        Header.OnClickBack += () => ListenerButtons(Btn_Key.Header_BACK);
        Header.OnClickSetting += () => ListenerButtons(Btn_Key.Header_SETTING);
        Header.OnClickPhotoMode += () => ListenerButtons(Btn_Key.Header_PhotoMode);
        UiScalerManager?.OnChangeScale += Header._UiScalerManager_OnChangeScale;
        Wire(MainMenu.TUNING, Btn_Key.MainMenu_TUNING);
        Wire(MainMenu.PLAY, Btn_Key.MainMenu_PLAY);
        Wire(MainMenu.SWICH_CAR_LEFT, Btn_Key.MainMenu_SWICH_CAR_LEFT);
        Wire(MainMenu.SWICH_CAR_RIGHT, Btn_Key.MainMenu_SWICH_CAR_RIGHT);
        Wire(MainMenu.rouletteButton, Btn_Key.MainMenu_ROULETTE);
        Wire(promo.lootbox_Btn, Btn_Key.MainMenu_LOOTBOX);
        Wire(promo.dailyReward_Btn, Btn_Key.MainMenu_DAILYREWARD);
        Wire(Tuning.MODERNISE, Btn_Key.Tuning_MODERNISE);
        Wire(Tuning.UPGRADE, Btn_Key.Tuning_UPGRADE);
        Wire(Tuning.PLAY, Btn_Key.MainMenu_PLAY);
        var board = Modernise.buttons_Panel;
        Wire(board.PAINTAING, Btn_Key.Modernise_PAINTING);
        Wire(board.LIVERY, Btn_Key.Modernise_LIVERY);
        Wire(board.DISKS, Btn_Key.Modernise_DISKS);
        Wire(board.TINTING, Btn_Key.Modernise_TINTING);
        Wire(board.CALLAPSE, Btn_Key.Modernise_CALLAPSE);
        Wire(board.SPOILER, Btn_Key.Modernise_SPOILER);
        Wire(board.NEON, Btn_Key.Modernise_NEON);
        Wire(board.SMOKE, Btn_Key.Modernise_SMOKE);
        Wire(board.AirIntakesHood, Btn_Key.Modernise_AIRINTAKES_HOOD);
        Wire(board.AirIntakesRoof, Btn_Key.Modernise_AIRINTAKES_ROOF);
        var modes = SelectMissionUI.MissionSelectMode_Panel;
        Wire(modes.Freerun, Btn_Key.SelectMissionUI_FREERUN);
        Wire(modes.Career, Btn_Key.SelectMissionUI_CAREER);
        Wire(modes.Online, Btn_Key.SelectMissionUI_Online);
        Wire(modes.Crash, Btn_Key.SelectMissionUI_Crash);
        Wire(modes.Multiplayer, Btn_Key.SelectMissionUI_Multiplayer);

        // The same header that RefreshHeader gives for an open main menu, set here because no key
        // has run yet.
        Header.ShowPanelBtnsSettingPhotoMode();
        Header.SetActiveBack(false);
        MainMenu.TEST_DRIVE?.SceneObject.SetActive(false);
        Header.SetActiveSetting(true);
        PlayerProfile.OnChangeGold += UpdateTextGold;
        PlayerProfile.OnChangeMoney += UpdateTextMoney;
        // The events tell of later changes only, so the starting balances are read here.
        UpdateTextGold();
        UpdateTextMoney();
    }

    protected override void WhenDestroyed()
    {
        // The profile's events are static; a handler left on them would keep this component in
        // memory and go on writing to the labels of a garage that is gone.
        PlayerProfile.OnChangeGold -= UpdateTextGold;
        PlayerProfile.OnChangeMoney -= UpdateTextMoney;
        // A newer garage may have set the instance already, and then it must stay.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Takes the amount that the profile's event passes; the overload without arguments reads it
    /// from the profile. A header without the label is skipped.
    /// </summary>
    public void UpdateTextMoney(int money) => Header.PlayerMoney?.Text = money.ToString(CultureInfo.InvariantCulture);

    public void UpdateTextGold(int gold) => Header.PlayerGold?.Text = gold.ToString(CultureInfo.InvariantCulture);

    public void UpdateTextMoney() => UpdateTextMoney(PlayerProfile.Money);

    public void UpdateTextGold() => UpdateTextGold(PlayerProfile.Gold);

    /// <summary>
    /// Lasts until the next key, since RefreshHeader then sets the button from the main menu's
    /// state.
    /// </summary>
    public void SetActiveBackbutton(bool isActive) => Header.SetActiveBack(isActive);

    /// <summary>
    /// Unlike the button's visibility, this is not reset by a key, so whoever disables the button
    /// must enable it again.
    /// </summary>
    public void SetInteractableBackbutton(bool isInteractable) => Header.SetInteractableBack(isInteractable);

    /// <summary>
    /// Sends the key rather than opening the panel, so that CurrentPanelOpen, the header and the
    /// click report stay in step.
    /// </summary>
    public void ShowDayliRewardPanel() => ListenerButtons(Btn_Key.MainMenu_DAILYREWARD);

    public void HideUiInPhotoMode() => Header.HidePanelMoney();

    public void ShowUiInPhotoMode() => Header.ShowPanelMoney();

    /// <summary>Back to the main menu with every sub-screen closed; the current screen is left as it was.</summary>
    public void InitPanel()
    {
        MainMenu.Open();
        Close(Lock_Panel, SelectMissionUI, Tuning, Modernise, Upgrade);
        // The button board here and the mode list below are opened inside closed parents, so that
        // Modernise and SelectMissionUI start on them when next opened.
        Modernise.buttons_Panel.Open();
        Close(Modernise.CategoryPanels);
        Close(Modernise.tabsBody, Modernise.tabsDisk);
        var modes = SelectMissionUI.MissionSelectMode_Panel;
        modes.Open();
        Close(modes.MissionCarrer_Panel, modes.MissionFreerun_Panel, MissionStartPanel, DayliRewardMain, lootBox, Setting_Panel,
            OnlineStartPanel, PhotoModePanel, rouletteMainPanel);
        LobbyUiManager.Close();
    }

    private static void Close(params IEnumerable<Panel> panels)
    {
        foreach (var panel in panels)
            panel.Close();
    }

    /// <summary>
    /// A button that the panel lacks is skipped. The lambda keeps its own key, so one method can
    /// serve different buttons.
    /// </summary>
    private void Wire(Button? button, Btn_Key key)
    {
        if (button is not null)
            button.Clicked += () => ListenerButtons(key);
    }
}
