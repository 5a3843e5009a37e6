/*
 * Builds the dialog that hands over a reminder's reward, with slots for icon and amount that
 * NitificationRewardPanel receives.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Services.MobilePushNotifications;

namespace Countersteer.Content.Screens.Reminders;

public static class ReminderRewardScreen
{
    /// <summary>
    /// Escape is bound to Collect, the dialog's one button, so that key takes the gift as well.
    /// IconOf falls back to the crate for kinds other than money and gold.
    /// </summary>
    public static NitificationRewardPanel Build() => Ui.Dialog("Welcome back",
        Ui.Paragraph("reminder_gift").Tint(Theme.Muted),
        Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.55f), 380), Ui.Icon(null, 168).As(out var icon)).Height(200).Set(static it => it.Rect.FitsWidth = true),
        Ui.Value("", TextStyle.Title).Tint(Theme.Hot).Centered().As(out var amount),
        Ui.Button("Collect", Style.Reward, Key.Escape).Set(static it => it.OnClickSound = GameSounds.Reward).As(out var collect))
        .Hidden().SceneObject.Add(new NitificationRewardPanel
        {
            textReward = amount,
            iconReward = icon,
            btnGetReward = collect,
            IconOf = static kind => kind switch { CallbackType.Money => Icons.Money, CallbackType.Gold => Icons.Gold, _ => Icons.Crate },
        });
}
