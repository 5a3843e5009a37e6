/*
 * Builds a scene holding only a camera, a sky and one canvas, with a sheet of widgets and a hidden
 * dialog on it. The sheet is worked by clicks, typing and a slider drag before its picture, so
 * that it shows widgets in use as well as at rest. The same game then switches language and
 * reveals the dialog for the second picture.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Harness;
using Countersteer.Platform.Localization;

namespace Countersteer.Workshop.Pictures;

/// <summary>Every piece of the interface kit on one sheet.</summary>
internal sealed class KitPictures : IPictureSet
{
    public string Name => "kit";

    public void Take(Studio studio)
    {
        // Filled in by As(out dialog) while the scene is built, so it may be used only after
        // StartIn has run the lambda.
        WidgetGroup dialog = null!;
        using var game = HeadlessGame.StartIn(
            root => root.With(new Camera(), new Sky(Atmosphere.Day)).AddChild(Ui.Canvas("Kit", 0, Sheet(), PauseDialog().As(out dialog)).SceneObject),
            studio.Settings);
        // The typed name mixes Cyrillic and Latin letters, so one field has to draw both.
        studio.Shoot(game.Click("Yes").Click("Name").Type("Кенji").Slide("Volume", 0.7f).Click("Map").Seconds(0.3f), "sheet");

        // Changed only after the sheet is shot, so the sheet keeps the language of the settings.
        Localizer.CurrentLanguage = "Russia";
        dialog.SceneObject.SetActive(true);
        studio.Shoot(game.Tap(Key.Escape).Seconds(0.3f), "dialog");
    }

    /// <summary>
    /// Starts hidden so as not to cover the sheet. The text puts known tags beside &lt;oops&gt;,
    /// which shows how the markup treats a tag it doesn't know.
    /// </summary>
    private static WidgetGroup PauseDialog() => Ui.Dialog("Pause",
        Ui.Value("Съешь ещё этих <b>мягких</b> французских булок, да <color=#52DE7C>выпей</color> же чаю. <oops> <size=150%>42</size>", TextStyle.Body).Wrapped(),
        Ui.Column(
            Ui.Button("Continue", Style.Primary, icon: Icons.Play),
            Ui.Button("Settings", icon: Icons.Settings),
            Ui.Row(Ui.Button("Restart").Grow(), Ui.Button("Garage").Grow()))).Hidden();

    /// <summary>
    /// The icon grid reads the public fields of Icons by reflection, so a new icon appears here by
    /// itself. Each such field must be static and hold a Sprite, or the read or the cast throws
    /// while the sheet is built.
    /// </summary>
    private static LineLayout Sheet() => Ui.Column(
        Ui.Row(
            Ui.IconButton("Back", Icons.Back),
            Ui.Header("Garage").Grow(),
            Ui.Chip(Ui.Icon(Icons.Money), Ui.Value("$12,500")),
            Ui.Chip(Ui.Icon(Icons.Gold), Ui.Value("40").Tint(Theme.Gold))),
        Ui.TabBar(Ui.Tab("Play", out var mark, Icons.Flag), Ui.Tab("Garage", out _, Icons.Car), Ui.Tab("Settings", out _)).Set(_ => mark.SetActive(true)),
        Ui.Row(
            Ui.Button("Play", Style.Primary),
            Ui.Button("Collect", Style.Reward, icon: Icons.Video),
            Ui.Button("Cancel", Style.Danger),
            Ui.Button("Retry"),
            Ui.Button("Buy", Style.Primary).Set(static it => it.Interactable = false),
            Ui.Badge(Ui.Value("x2", TextStyle.Subheading), Theme.Gain),
            Ui.KeyCap("Space"),
            Ui.Value("128,400", TextStyle.Hero).Tint(Theme.Hot).Shadowed()),
        Ui.Row(
            Ui.Panel(
                Ui.Text("Settings", TextStyle.Caption),
                Ui.Slider("Volume"),
                Ui.Entry("Start", Ui.Stepper("Players", 2, 8).Width(320)),
                Ui.Bar(Theme.Gain).Set(static it => it.Value = 0.4f),
                Ui.Row(Ui.Toggle("Yes"), Ui.Toggle("No")),
                Ui.Input("Name", "Start"),
                Ui.Dropdown("Map", "Province", "Port city")).Width(600),
            Ui.Panel(
                Ui.Grid(13, new Vector2(64), typeof(Icons).GetFields().Select(static field => Ui.Icon((Sprite)field.GetValue(null)!))),
                Ui.Rule(),
                Ui.Scroll(Ui.Row(Enumerable.Range(1, 12).Select(static i => Ui.Tile($"Tile {i}", Style.Plain, Ui.Value($"{i}")).Size(160, 120))), isVertical: false)
                    .Height(136)).Grow()).Items(Align.Start)).Gap(Space.Large).Fill(Space.Edge);
}
