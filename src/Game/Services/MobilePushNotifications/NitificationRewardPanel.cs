/*
 * Shows and pays the reward carried in the data of the notification that opened the game.
 * OpenAsPopup reads it from NotificationsController.LastNotification, ShowReward fills the panel
 * and keeps the record in shown, and the button passes that record to GetReward. GetReward clears
 * LastNotification, so the same reward is not offered again.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Platform.Localization;
using Reward = Countersteer.Game.Services.MobilePushNotifications.NotificationConfig.RewardNotifications;

namespace Countersteer.Game.Services.MobilePushNotifications;

/// <summary>The popup that pays the reward of the notification through which the game was opened.</summary>
public sealed class NitificationRewardPanel : Panel
{
    private Reward? shown;

    public required Label textReward { get; init; }
    public required Image iconReward { get; init; }
    public required UiButton btnGetReward { get; init; }
    public required Func<CallbackType, Sprite> IconOf { get; init; }

    private static Reward? Waiting => Reward.FromJson(NotificationsController.Instance.LastNotification?.Data);

    /// <summary>
    /// Counts as viewed when no readable reward is waiting, which is also the state after GetReward
    /// has cleared the notification.
    /// </summary>
    public override bool GetViewedPopup() => Waiting is null;

    public override void OpenAsPopup()
    {
        if (Waiting is { } reward)
            ShowReward(reward);
    }

    public void ShowReward(Reward record)
    {
        Open();
        InitReward(shown = record);
    }

    public void InitReward(Reward record)
    {
        iconReward.Sprite = IconOf(record.callbackType);
        // A record that matches no case, such as a loot box of another type, leaves the label's
        // present text in place.
        textReward.Text = record switch
        {
            { callbackType: CallbackType.lootBox, lootboxType: GameOptions.LootBox_Type.GOLDENBOX } => Box("Golden Box"),
            { callbackType: CallbackType.lootBox, lootboxType: GameOptions.LootBox_Type.SILVERBOX } => Box("Silver Box"),
            { callbackType: CallbackType.Money } => $"{Localizer.Translate("Money")} x{record.rewardValue}",
            { callbackType: CallbackType.Gold } => $"{Localizer.Translate("Gold")} x{record.rewardValue}",
            _ => textReward.Text,
        };

        static string Box(string kind) => $"{Localizer.Translate(kind)} {Localizer.Translate("Loot box")}";
    }

    public void GetReward(Reward record)
    {
        Close();
        NotificationsController.Instance.LastNotification = null;
        if (record.callbackType == CallbackType.Money)
            PlayerProfile.AddMoney(record.rewardValue);
        else if (record.callbackType == CallbackType.Gold)
            PlayerProfile.AddGold(record.rewardValue);
    }

    /// <summary>
    /// The handler reads shown at the moment of the click, so the panel has to be opened through
    /// ShowReward; InitReward alone does not set it.
    /// </summary>
    protected override void WhenCreated() => btnGetReward.Clicked += () => GetReward(shown!);
}
