using Countersteer.Game.Garage.DailyReward;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.PhotoMode;
using Countersteer.Game.Garage.Roulette;
using Countersteer.Game.Garage.Settings;

namespace Countersteer.Content.Screens.Progression;

/// <summary>The garage's reward screens, photo mode and settings.</summary>
public static class ProgressionScreens
{
    public static DR_Main_Panel DailyReward() => Ui.EmptyScreen("Daily reward", new DR_Main_Panel());

    public static LootBoxMain_Panel LootBox() => Ui.EmptyScreen("Loot boxes", new LootBoxMain_Panel());

    public static SettingMain_Panel Settings() => Ui.EmptyScreen("Settings", new SettingMain_Panel());

    public static PhotoModePanel PhotoMode() => Ui.EmptyScreen("Photo mode", new PhotoModePanel());

    public static UiRouletteMainPanel Roulette() => Ui.EmptyScreen("Prize wheel", new UiRouletteMainPanel());
}
