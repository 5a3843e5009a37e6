/*
 * Builds the daily reward dialog and the template for one day's tile. The tile holds a layer for
 * each state a day can be in, and DR_Item receives those layers as separate objects to switch. The
 * dialog leaves its row of days empty and hands it to DR_Main_Panel as the content to fill.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Garage.DailyReward;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    private static readonly Template DayTile = new("Day tile", static () =>
    {
        // The layers' order counts: the ready glow and the frame come before the texts and the
        // icon, while the collected and locked veils come after and so cover them. The locked veil
        // is the fainter one, so its reward still shows through. The frame is an empty box that
        // only serves as an object to switch.
        var tile = Ui.Tile("Day", Style.Dark,
            Ui.Box(Ui.Plate(Theme.Accent).Tint(new Gradient(Theme.Accent.WithAlpha(0.45f), Theme.Accent.WithAlpha(0.05f))).Rounded(Theme.Radius).Fill(),
                Ui.Plate(Theme.Accent).Height(6).Along(Anchor.Top)).Fill().As(out var ready),
            Ui.Box().Fill().As(out var frame),
            Ui.Row(Ui.Text("day_n", TextStyle.Caption), Ui.Value("", TextStyle.Caption).As(out var day)).Gap(Space.Small).Dock(Anchor.Top, 0, Space.Medium),
            Ui.Icon(null, 104).Dock(Anchor.Center, 0, 6).As(out var icon),
            Ui.Value("", TextStyle.Subheading).Tint(Theme.Hot).Dock(Anchor.Bottom, 0, Space.Medium).As(out var count),
            Ui.Box(Ui.Plate(Theme.Veil).Rounded(Theme.Radius).Fill(), Ui.Icon(Icons.Check, 72).Tint(Theme.Gain).Dock(Anchor.Center)).Fill().As(out var collected),
            Ui.Box(Ui.Plate(Theme.Veil.WithAlpha(0.45f)).Rounded(Theme.Radius).Fill(), Ui.Icon(Icons.Lock, 40).Tint(Theme.Muted).Dock(Anchor.TopRight, 14, 14)).Fill().As(out var locked))
            .Size(200, 250);
        tile.OnClickSound = GameSounds.Reward;
        return tile.SceneObject.With(new DR_Item
        {
            m_ImageItem = icon,
            m_TextCount = count,
            m_BtnClaim = tile,
            m_TextDay = day,
            m_pUnlock = frame.SceneObject,
            m_pUnlockNotCollcted = ready.SceneObject,
            m_pCollcted = collected.SceneObject,
            m_pLock = locked.SceneObject,
        });
    });

    public static DR_Main_Panel DailyReward()
    {
        // The timer and the button's caption are blank for the panel to write. The timer's caption
        // goes over as a whole object, so it can be hidden apart from the time itself.
        var screen = Ui.Dialog(Ui.Text("Daily Rewards", TextStyle.Title), 1720,
            Ui.Paragraph("daily_hint").Tint(Theme.Muted),
            Ui.Row().Gap(Space.Medium).Justify(Align.Center).As(out var days),
            Ui.Row(
                Ui.Icon(Icons.Clock, 34).Tint(Theme.Muted), Ui.Text("next_reward_in", TextStyle.Strong).Tint(Theme.Muted).As(out var caption),
                Ui.Value("", TextStyle.Heading).Tint(Theme.Accent).As(out var timer), Ui.Spacer(),
                Ui.Button(Ui.Value("", TextStyle.Heading).As(out var text), Style.Reward, Key.Space).Width(320).As(out var get)))
            .Hidden();
        screen.SceneObject.Add<PromoCover>();
        return screen.SceneObject.Add(new DR_Main_Panel { content = days.Rect, btnGet = get, textBtnGet = text, TextTimer = timer, TimerCaption = caption.SceneObject });
    }
}
