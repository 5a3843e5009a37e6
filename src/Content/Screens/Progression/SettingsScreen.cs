/*
 * Builds the settings screen as one panel on the right whose groups run themselves. The level
 * card, nickname field, three carousels and audio column each carry their own component, which
 * holds references to just the controls of its group. SettingMain_Panel is given none of them, so
 * a new setting needs its own component and an entry in the panel.
 */
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.Settings;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    public static SettingMain_Panel Settings()
    {
        // The labels and the bar have no values here; LevelUiProgressBar receives them as slots.
        var level = Ui.Card(
            Ui.Row(Ui.Value("", TextStyle.Heading).Tint(Theme.Accent).As(out var current), Ui.Spacer(),
                Ui.Value("", TextStyle.Strong).Tint(Theme.Muted).As(out var experience),
                Ui.Row(Ui.Icon(Icons.Upgrade, 26).Tint(Theme.Muted), Ui.Value("", TextStyle.Strong).As(out var next)).Gap(Space.Tiny)),
            Ui.Bar(Theme.Accent, 14).As(out var bar));
        level.SceneObject.Add(new LevelUiProgressBar { m_Slider = bar, textCurrentLevel = current, textExperienceLevel = experience, textNextLevel = next });

        var nickname = Ui.Input("Nickname field", "nickname_hint", 10);
        nickname.SceneObject.Add(new ChangerPlayerNickname { m_InputField = nickname });

        // Carousel returns the whole control and hands out its two arrow buttons, which the
        // component needs as well as the icon and the name between them.
        var control = Ui.Carousel("Controls", out var controlLeft,
            Ui.Row(Ui.Icon(null, 36).As(out var controlIcon), Ui.Value("", TextStyle.Strong).As(out var controlName)).Gap(Space.Small), out var controlRight);
        // Three control types are described by pairs of sprite and name, and the pairs have to be
        // kept in step. The icon above starts as null, so the picture depends on this component.
        control.SceneObject.Add(new Controll_Panel
        {
            ButtonLeft = controlLeft,
            ButtonRight = controlRight,
            ImageIconCurrentCotrolltype = controlIcon,
            TextCurrentCotrolltype = controlName,
            spriteArrow = Icons.Right,
            NameSpriteArrow = "control_arrows",
            spriteAccelerometer = Icons.Restart,
            NameSpriteAccelerometer = "control_tilt",
            spriteSteer = Icons.Wheel,
            NameSpriteSteer = "control_wheel",
        });

        // The globe stands in the icon's place until SwichLanguagePanel, which holds it as
        // iconLanguage, sets another picture.
        var language = Ui.Carousel("Language", out var languageLeft,
            Ui.Row(Ui.Icon(Icons.Globe, 36).As(out var flag), Ui.Value("", TextStyle.Strong).As(out var languageName)).Gap(Space.Small), out var languageRight);
        language.SceneObject.Add(new SwichLanguagePanel { btnLeft = languageLeft, btnRight = languageRight, iconLanguage = flag, textLanguage = languageName });

        var speed = Ui.Carousel("Speed unit", out var speedLeft, Ui.Value("", TextStyle.Strong).As(out var unit), out var speedRight);
        speed.SceneObject.Add(new SpeedUnitsSetting { btnLeft = speedLeft, btnRight = speedRight, textUnitType = unit });

        // The sliders are made before their rows because Row returns only the finished line, while
        // Audio_Panel needs the sliders themselves.
        var music = Ui.Slider("Music volume");
        var sound = Ui.Slider("Sound volume");
        var audio = Ui.Column(Row("Music", Icons.Music, music), Row("Sound", Icons.Sound, sound)).Gap(Space.Medium);
        audio.SceneObject.Add(new Audio_Panel { musicSlider = music, soundSlider = sound });

        var screen = Ui.Screen("Settings",
            Ui.Shade(Anchor.Right, 980),
            Ui.Panel(
                Ui.Header("Settings"),
                Ui.Text("Driver", TextStyle.Caption), level, Ui.Entry("Nickname", nickname.Width(380)),
                Ui.Rule(),
                Ui.Entry("Controls", control.Width(420)), Ui.Entry("Language", language.Width(420)), Ui.Entry("Speed", speed.Width(420)),
                Ui.Rule(), audio)
                .Width(880).Dock(Anchor.Right, Space.Edge, 40).Entering(Anchor.Right)).Hidden();
        screen.SceneObject.Add<PromoCover>();
        return screen.SceneObject.Add(new SettingMain_Panel());
    }

    /// <summary>
    /// The label's fixed width of 180 makes both sliders begin at the same place whatever the
    /// length of the word; the slider takes the rest of the line.
    /// </summary>
    private static LineLayout Row(string term, Sprite icon, Slider slider) =>
        Ui.Row(Ui.Icon(icon, 34).Tint(Theme.Muted), Ui.Text(term, TextStyle.Strong).Width(180), slider.Grow()).Items(Align.Center);
}
