/*
 * Turns garage keys into changes of screen. ListenerButtons opens the key's screen, closes the one
 * it came from and records the new one in CurrentPanelOpen, which Back later reads to find the
 * parent; RefreshHeader then brings the header in line with the main menu. A case that opened a
 * screen without recording it would leave Back acting on the former one. OpenCategory and
 * SwapSelection hold the repeated patterns, and SwitchCar steps through the car list without
 * changing screen.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.Navigation;

public sealed partial class UIGarageManager
{
    /// <summary>The garage's buttons. Tab configurations and tutorial steps store these values.</summary>
    public enum Btn_Key
    {
        /// <summary>
        /// Each key keeps its number when others are added or removed, since a stored value would
        /// otherwise point to another button; 32 to 34 have no name here.
        /// </summary>
        Header_BACK = 0,
        Header_PhotoMode = 1,
        Header_SETTING = 2,
        MainMenu_TUNING = 3,
        MainMenu_PLAY = 4,
        MainMenu_SWICH_CAR_LEFT = 5,
        MainMenu_SWICH_CAR_RIGHT = 6,
        MainMenu_LOOTBOX = 7,
        MainMenu_DAILYREWARD = 8,
        Tuning_MODERNISE = 9,
        Tuning_UPGRADE = 10,
        Modernise_PAINTING_DISKS = 11,
        Modernise_PAINTING = 12,
        Modernise_LIVERY = 13,
        Modernise_DISKS = 14,
        Modernise_TINTING = 15,
        Modernise_CALIPER = 16,
        Modernise_CALLAPSE = 17,
        Modernise_SPOILER = 18,
        Modernise_NEON = 19,
        Modernise_SMOKE = 20,
        Modernise_AIRINTAKES_ROOF = 21,
        Modernise_AIRINTAKES_HOOD = 22,
        SelectMissionUI_CAREER = 23,
        OpenPanelStart_CAREER = 24,
        SelectMissionUI_FREERUN = 25,
        SelectMissionUI_Online = 26,
        online_StartPanelOpen = 27,
        Lb_BuySilverBox = 28,
        Lb_BuyGoldenBox = 29,
        Lb_Apply = 30,
        MainMenu_ROULETTE = 31,
        SelectMissionUI_Crash = 35,
        SelectMissionUI_Multiplayer = 36,
    }

    /// <summary>
    /// Keys without a case, such as Lb_Apply, change no screen and only refresh the header. Code
    /// may send a key as well as a button, as ShowDayliRewardPanel does, and takes the same path.
    /// </summary>
    public void ListenerButtons(Btn_Key key)
    {
        var board = Modernise.buttons_Panel;
        var modes = SelectMissionUI.MissionSelectMode_Panel;
        switch (key)
        {
            case Btn_Key.Header_BACK:
                // Back closes the category panel but not these tab strips, so they are closed
                // here.
                Modernise.tabsBody.Close();
                Modernise.tabsDisk.Close();
                Back();
                break;
            case Btn_Key.Header_PhotoMode:
                PhotoModePanel.Open();
                MainMenu.Close();
                CurrentPanelOpen = PhotoModePanel;
                // Back shows the balances again when it leaves the photo mode.
                Header.HidePanelMoney();
                break;
            case Btn_Key.Header_SETTING:
                Setting_Panel.Open();
                MainMenu.Close();
                CurrentPanelOpen = Setting_Panel;
                break;
            case Btn_Key.MainMenu_TUNING:
                Tuning.Open();
                MainMenu.Close();
                CurrentPanelOpen = Tuning;
                break;
            case Btn_Key.MainMenu_PLAY:
                SelectMissionUI.Open();
                modes.Open();
                // The selection opens on its list of modes, so a career panel left open from
                // before is put away.
                modes.MissionCarrer_Panel.Close();
                // Both the main menu and the tuning menu send this key, so whichever is open is
                // closed.
                if (Tuning.IsOpen)
                    Tuning.Close();
                else
                    MainMenu.Close();
                CurrentPanelOpen = SelectMissionUI;
                break;
            case Btn_Key.MainMenu_SWICH_CAR_LEFT:
                SwitchCar(-1);
                break;
            case Btn_Key.MainMenu_SWICH_CAR_RIGHT:
                SwitchCar(+1);
                break;
            case Btn_Key.MainMenu_LOOTBOX:
                Metrica.instance?.Report_Click("LOOTBOX_MENU");
                CurrentPanelOpen = lootBox.Open();
                MainMenu.Close();
                break;
            case Btn_Key.MainMenu_DAILYREWARD:
                Metrica.instance?.Report_Click("DAYLY_MENU");
                CurrentPanelOpen = DayliRewardMain.Open();
                MainMenu.Close();
                break;
            case Btn_Key.Tuning_MODERNISE:
                Tuning.Close();
                CurrentPanelOpen = Modernise.Open();
                break;
            case Btn_Key.Tuning_UPGRADE:
                Tuning.Close();
                CurrentPanelOpen = Upgrade.Open();
                break;
            case Btn_Key.Modernise_PAINTING_DISKS:
                CurrentPanelOpen = Modernise.PaintingDisks_Panel.Open();
                break;
            case Btn_Key.Modernise_PAINTING:
                board.Close();
                CurrentPanelOpen = Modernise.Painting_Panel.Open();
                Modernise.tabsBody.Open();
                break;
            case Btn_Key.Modernise_LIVERY:
                CurrentPanelOpen = Modernise.LiveryPanel.Open();
                board.Close();
                break;
            case Btn_Key.Modernise_DISKS:
                Modernise.Disks_Panel.Open();
                Modernise.tabsDisk.Open();
                board.Close();
                CurrentPanelOpen = Modernise.Disks_Panel;
                break;
            case Btn_Key.Modernise_TINTING:
                OpenCategory(Modernise.Tingting_Panel);
                break;
            case Btn_Key.Modernise_CALIPER:
                CurrentPanelOpen = Modernise.PaintingCalipers_Panel.Open();
                break;
            case Btn_Key.Modernise_CALLAPSE:
                OpenCategory(Modernise.Suspension_Panel);
                break;
            case Btn_Key.Modernise_SPOILER:
                OpenCategory(Modernise.Spoilers_Panel);
                break;
            case Btn_Key.Modernise_NEON:
                OpenCategory(Modernise.PaintingNeon_Panel);
                break;
            case Btn_Key.Modernise_SMOKE:
                OpenCategory(Modernise.PaintingSmoke_Panel);
                break;
            case Btn_Key.Modernise_AIRINTAKES_ROOF:
                // One panel serves both roof and hood; the argument selects which, and Back treats
                // the two alike.
                CurrentPanelOpen = Modernise.AirIntakesPanel.Open(GameOptions.AirIntakes_Type.ROOF);
                board.Close();
                break;
            case Btn_Key.Modernise_AIRINTAKES_HOOD:
                CurrentPanelOpen = Modernise.AirIntakesPanel.Open(GameOptions.AirIntakes_Type.HOOD);
                board.Close();
                break;
            case Btn_Key.SelectMissionUI_CAREER:
                // The mode list closes but SelectMissionUI stays open around it, and Back from the
                // mode's panel reopens the list.
                SwapSelection(modes.MissionCarrer_Panel, modes);
                break;
            case Btn_Key.OpenPanelStart_CAREER:
                SwapSelection(MissionStartPanel, modes.MissionCarrer_Panel);
                break;
            case Btn_Key.SelectMissionUI_FREERUN:
                SwapSelection(modes.MissionFreerun_Panel, modes);
                break;
            case Btn_Key.SelectMissionUI_Online:
                SwapSelection(modes.MissionOnline_Panel, modes);
                break;
            case Btn_Key.online_StartPanelOpen:
                SwapSelection(OnlineStartPanel, modes.MissionOnline_Panel);
                break;
            case Btn_Key.MainMenu_ROULETTE:
                Metrica.instance?.Report_Click("Press_Wheel");
                CurrentPanelOpen = rouletteMainPanel.Open();
                MainMenu.Close();
                break;
            case Btn_Key.SelectMissionUI_Crash:
                CurrentPanelOpen = modes.CrashPanel.Open();
                modes.Close();
                break;
            case Btn_Key.SelectMissionUI_Multiplayer:
                CurrentPanelOpen = LobbyUiManager.ListRooms.Open();
                modes.Close();
                break;
        }

        // Runs after each key, even a blocked Back, and so overrides what SetActiveBackbutton set
        // earlier.
        RefreshHeader();
    }

    /// <summary>
    /// Modernise itself stays open; its button board gives way to the category, and Back reopens
    /// the board.
    /// </summary>
    private void OpenCategory(Panel category)
    {
        category.Open();
        Modernise.buttons_Panel.Close();
        CurrentPanelOpen = category;
    }

    private void SwapSelection(Panel open, Panel close)
    {
        open.Open();
        close.Close();
        CurrentPanelOpen = open;
    }

    /// <summary>
    /// With the main menu open the header shows settings and photo but no Back; otherwise it is the
    /// reverse. The test reads the menu's own state, so it must run after the key has opened or
    /// closed the menu.
    /// </summary>
    private void RefreshHeader()
    {
        Header.SetActiveBack(!MainMenu.IsOpen);
        if (MainMenu.IsOpen)
            Header.ShowPanelBtnsSettingPhotoMode();
        else
            Header.HidePanelBtnsSettingPhotoMode();
    }

    private void SwitchCar(int step)
    {
        var count = GameResources.Instance.Cars.allCars.Length;
        // A float, so that the division below keeps its fraction; integer division would turn -1 /
        // 27 into 0 instead of rounding it down to -1.
        var target = (float)(PlayerProfile.SelectedCarInGarage + step);
        // Wraps at both ends by a floored remainder, since % would keep the minus sign. With 27
        // cars, stepping left from 0 gives -1, whose floored quotient is -1, so -1 + 27 = 26;
        // stepping right from 26 gives 27 - 27 = 0.
        var wrapped = target - MathF.Floor(target / count) * count;
        var index = (int)Math.Clamp(wrapped, 0, count);
        GarageController.instance?.CreateNewCar(index);
        // Raised after the new car was requested, and also when there is no GarageController.
        OnSwichCar?.Invoke(index);
    }
}
