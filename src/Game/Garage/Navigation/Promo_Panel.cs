using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>The strip with the loot box and daily reward buttons.</summary>
public sealed class Promo_Panel : Panel
{
    public Button? lootbox_Btn { get; init; }
    public Button? dailyReward_Btn { get; init; }

    /// <summary>The daily rewards write these.</summary>
    public Label? textDescriptionDailyReward { get; init; }

    public Label? textTimerDailyReward { get; init; }

    // The countdown may have written over it while the strip was away.
    protected override void WhenEnabled()
    {
        if (DailyReward.DR_Manager.instance is { unlockItems.Count: > 0 } && textTimerDailyReward is { } timer)
            timer.Text = Localizer.Translate("Available!");
    }
}
