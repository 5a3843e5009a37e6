/*
 * Finds the way out of the open screen by comparing CurrentPanelOpen with the known screens, then
 * sets it to the parent, or to null for the main menu. The tests run in a fixed order: error
 * dialog, mission start, a blocked Back, then the rest. ListenerButtons closes the tuning tabs
 * before it calls Back and refreshes the header afterwards; a direct call to Back does neither.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

public sealed partial class UIGarageManager
{
    /// <summary>Returns from the open screen to its parent; an open tuning category first drops its preview.</summary>
    public void Back()
    {
        // Closing the dialog does not end the call; the screen beneath goes back too.
        if (OnlineErrorPanel?.Invoke() is { IsOpen: true } error)
            error.Close();

        var modes = SelectMissionUI.MissionSelectMode_Panel;
        // Tested before blockBtnBack, so this step to the career panel works even while Back is
        // blocked.
        if (CurrentPanelOpen == MissionStartPanel)
        {
            MissionStartPanel.Close();
            CurrentPanelOpen = modes.MissionCarrer_Panel.Open();
            return;
        }

        if (blockBtnBack)
        {
            OnBackClick?.Invoke();
            return;
        }

        // The photo mode and the tuning menu fall through to the tests below with nothing current, so they end there.
        if (CurrentPanelOpen == PhotoModePanel)
        {
            PhotoModePanel.Close();
            CurrentPanelOpen = null;
            MainMenu.Open();
            Header.ShowPanelMoney();
        }

        if (CurrentPanelOpen == Tuning)
        {
            CurrentPanelOpen = null;
            Tuning.Close();
            MainMenu.Open();
        }

        var current = CurrentPanelOpen;
        if (current is null)
            return;

        if (current == Setting_Panel)
        {
            CurrentPanelOpen = null;
            Setting_Panel.Close();
            MainMenu.Open();
        }
        else if (current == SelectMissionUI)
        {
            SelectMissionUI.Close();
            MainMenu.Open();
            CurrentPanelOpen = Tuning.IsOpen ? Tuning : null;
        }
        else if (current == modes.MissionFreerun_Panel || current == modes.MissionOnline_Panel || current == modes.MissionCarrer_Panel
                 || current == modes.CrashPanel || current == LobbyUiManager.ListRooms)
        {
            current.Close();
            modes.Open();
            // The mode list belongs to the selection screen, so that screen becomes current and
            // the next Back leads on from there.
            CurrentPanelOpen = SelectMissionUI;
        }
        else if (current == OnlineStartPanel)
        {
            OnlineStartPanel.Close();
            CurrentPanelOpen = modes.MissionOnline_Panel.Open();
        }
        else if (current == Modernise || current == Upgrade)
        {
            Tuning.Open();
            current.Close();
            CurrentPanelOpen = Tuning;
        }
        else if (Modernise.CategoryPanels.Contains(current))
        {
            // The preview is dropped before the panel closes. Modernise becomes current, so a
            // category takes two Backs to reach the tuning menu.
            Modernise.RevertPreview(current);
            current.Close();
            Modernise.buttons_Panel.Open();
            CurrentPanelOpen = Modernise;
        }
        else if (current == lootBox || current == DayliRewardMain || current == rouletteMainPanel)
        {
            current.Close();
            CurrentPanelOpen = null;
            MainMenu.Open();
        }
    }
}
