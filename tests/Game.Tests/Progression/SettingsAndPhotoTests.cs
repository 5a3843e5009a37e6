/*
 * Covers the garage's settings screen and its photo mode. The settings tests move the controls,
 * then check the effect at once in the profile, the mixer and the visible labels, and again after
 * a restart. The photo tests check the watermark pixel by pixel, the camera that takes the
 * picture, and the saved PNG when writing works and when it fails. WatchingHost stands in for the
 * drawing host to note the cameras as they are at the moment of capture, and Heard works out how
 * loud a source really is.
 */
using Countersteer.Content.Screens.Progression;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.PhotoMode;
using Countersteer.Game.Garage.Settings;
using Countersteer.Game.Services.Radio;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Tests.Progression;

public sealed class SettingsAndPhotoTests
{
    /// <summary>
    /// Three frames are enough to open a screen here, but they do not wait out the popup check a
    /// second after entry.
    /// </summary>
    private static HeadlessGame Garage() => HeadlessGame.Start().WaitForGarage().Frames(3);

    [Fact]
    public void EverySettingTakesEffectAndOutlivesARestart()
    {
        using var game = Garage();
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.Header_SETTING);
        game.Frames(2);
        Assert.True(game.Shows("km/h"));

        game.Click("Speed unit next").Click("Controls previous").Slide("Music volume", 0.5f).Frames(2);
        Assert.True(game.Shows("mph"));
        Assert.True(game.Shows("Steering wheel"));
        Assert.Equal(0.5f, GetVolume(Audio_Type.MUSIC), 0.03f);
        // The mixer works in decibels: a volume of 0.5 is 20 × log10(0.5), about -6.02.
        Assert.Equal(20 * MathF.Log10(GetVolume(Audio_Type.MUSIC)), Mixer.Current.GetDecibels("Music"), 0.01f);

        var nickname = (InputField)game.Reach("Nickname field");
        // Emptied first, so that the typed text does not join on to the old name.
        nickname.Text = "";
        game.Click("Nickname field").Type("Ace ё!7").Tap(Engine.Input.Key.Return).Frames(2);
        // The space and the ё are dropped from what was typed. Only the end is compared, as the
        // stored name may have something in front.
        Assert.EndsWith("Ace!7", PlayerProfile.GetPlayerNickname());
        nickname.Text = "";
        game.Click("Nickname field").Type("Cunt1").Tap(Engine.Input.Key.Return).Frames(2);
        // The bad word is refused: the last good name stays in the profile and returns to the
        // field.
        Assert.Equal((PlayerProfile.GetPlayerNickname(), "Ace!7"), (nickname.Text, PlayerProfile.GetPlayerNickname()[^5..]));
        // Nothing is left once the spaces and the ё are dropped, and an empty name is refused in
        // the same way.
        World.FindAll<ChangerPlayerNickname>().Single().EndEdit(" ё ");
        Assert.Equal((PlayerProfile.GetPlayerNickname(), "Ace!7"), (nickname.Text, PlayerProfile.GetPlayerNickname()[^5..]));

        // The list is made now because VisibleTerms is lazy: read after the switch, it would give
        // the Russian texts.
        var english = VisibleTerms().ToList();
        game.Click("Language next").Frames(2);
        Assert.Equal("Russia", Localizer.CurrentLanguage);
        // Labels already on screen must change with the language, without the screen being opened
        // again.
        Assert.All(VisibleTerms(), static label => Assert.Equal(Localizer.Translate(label.Term), label.Text));
        Assert.Contains(("Settings", "Настройки"), VisibleTerms());
        Assert.Contains(("Settings", "Settings"), english);
        Assert.True(game.Shows("миль/ч"));

        game.Restart().WaitForGarage().Frames(3);
        Assert.Equal((UnitSpeed_Type.MILES, Control_Type.STEERWEEL, "Russia"), (GetUnitSpeedType(), GetControlType, Localizer.CurrentLanguage));
        Assert.Equal(0.5f, GetVolume(Audio_Type.MUSIC), 0.03f);
        Assert.EndsWith("Ace!7", PlayerProfile.GetPlayerNickname());
    }

    [Fact]
    public void EverySoundInTheGarageFollowsItsSliderOnceAtOnceAndAfterARestartAndTheSharedOnesGoBackToTheirBus()
    {
        using var game = Garage();
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.Header_SETTING);
        // The two volumes lie well apart, so a source that follows the wrong slider fails the
        // checks below.
        game.Frames(2).Slide("Sound volume", 0.4f).Slide("Music volume", 0.8f);
        var (sound, music) = (GetVolume(Audio_Type.SOUND), GetVolume(Audio_Type.MUSIC));
        Assert.InRange(sound, 0.3f, 0.5f);
        Assert.InRange(music, 0.7f, 0.9f);

        // The frame of the drag is enough: the garage's screens, the interface and the radio leave their bus for the
        // slider's own volume, and a sound on its bus, such as a car's, gets the bus's.
        var onTheirOwn = GarageSources();
        Assert.All(onTheirOwn, static source => Assert.False(source.FollowsBus));
        // A source that left its bus but still had the bus's level applied would be turned down
        // twice and come out too quiet.
        Assert.All(onTheirOwn, source => Assert.Equal(source.Bus == Bus.Music ? music : sound, Heard(source), 0.001f));
        // A new source stays on its bus and so takes the sound slider through the mixer.
        var car = new SceneObject("Car horn").Spawn().Add(new SoundSource());
        Assert.Equal(sound, Heard(car), 0.001f);

        game.Restart().WaitForGarage().Frames(3);
        Assert.All(GarageSources(), source => Assert.Equal(source.Bus == Bus.Music ? music : sound, Heard(source), 0.001f));

        // A race has no listener: the interface and the radio are heard through their bus there, and no louder.
        var (clicks, radio) = (SoundControllerInUi.instance!.Require<SoundSource>(), World.Find<Radio_manager>()!.Require<SoundSource>());
        World.Current.Scenes.Load(Game.Core.Startup.Loader.GarageIndex + 1);
        // The garage's manager is gone once the race scene has replaced it.
        game.WaitUntil(static () => UIGarageManager.instance is null);
        Assert.Equal((true, true), (clicks.FollowsBus, radio.FollowsBus));
        // Back on the bus, the sources must give up the slider's volume they carried, or it would
        // count twice.
        Assert.Equal((sound, music), (Heard(clicks), Heard(radio)), new Near());
    }

    /// <summary>
    /// The level panel is closed at this time, so it has to be looked for among inactive objects.
    /// </summary>
    private static List<SoundSource> GarageSources() =>
    [
        UIGarageManager.instance!.lootBox.Require<SoundSource>(),
        World.FindAll<LevelUpPanel>(includeInactive: true).Single().Require<SoundSource>(),
        SoundControllerInUi.instance!.Require<SoundSource>(),
        World.Find<Radio_manager>()!.Require<SoundSource>(),
    ];

    // What the mixer gives a source's sounds: its bus's level, unless it has left the bus, times its own volume.
    private static float Heard(SoundSource source) =>
        source.Volume * (source.FollowsBus ? MathF.Pow(10, Mixer.Current.GetDecibels(source.Bus.ToString()) / 20) : 1);

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f;

        /// <summary>
        /// Two pairs that count as equal may differ slightly, so no hash of their values would
        /// agree. One shared value keeps the contract.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }

    /// <summary>
    /// Inactive labels are left out, since they need not have taken the new language yet.
    /// </summary>
    private static IEnumerable<(string Term, string Text)> VisibleTerms() =>
        World.FindAll<LocalizedLabel>().Where(static it => it.IsActiveAndEnabled).Select(static it => (it.Term, it.Require<Label>().Text));

    [Fact]
    public void TheWatermarkCoversItsCornerOfTheScreenAndBlendsByItsAlpha()
    {
        var photo = Picture.Paint(1920, 1080, static canvas => canvas.Clear(new SkiaSharp.SKColor(10, 20, 30)));
        // The mark is a fifth of the photo's height: 1080 / 5 = 216.
        var mark = PhotoModeShotPanel.Resize(ProgressionScreens.Watermark(), 1080 / 5, 1080 / 5);
        Assert.Equal(216, mark.Width);
        // Plain white in place of the real mark, so that its edges can be found by colour.
        var solid = Picture.Paint(216, 216, static canvas => canvas.Clear(SkiaSharp.SKColors.White));
        // With a margin of 25 the mark covers columns 1920 - 25 - 216 = 1679 up to 1894.
        PhotoModeShotPanel.AddWatermark(photo, solid, PhotoModeShotPanel.Mode.bottomRight, 25);

        // Rows count from the bottom: 25 to 240 are the picture's rows 1079 - 25 down to 1079 - 240.
        Assert.Equal(Color.White.Packed, photo[1679, 1079 - 25].Packed);
        Assert.Equal(Color.White.Packed, photo[1894, 1079 - 240].Packed);
        // One pixel beyond the left, right and upper edges the photo must be untouched.
        Assert.NotEqual(Color.White.Packed, photo[1678, 1079 - 25].Packed);
        Assert.NotEqual(Color.White.Packed, photo[1895, 1079 - 25].Packed);
        Assert.NotEqual(Color.White.Packed, photo[1700, 1079 - 241].Packed);

        var clear = Picture.Paint(1920, 1080, static canvas => canvas.Clear(new SkiaSharp.SKColor(10, 20, 30)));
        // A new picture is fully transparent, so blending it must leave the photo's own colour
        // under the mark. The point (100, 100) lies inside it, and (10, 10) of the first photo is
        // plain background.
        PhotoModeShotPanel.AddWatermark(clear, new Picture(216, 216), PhotoModeShotPanel.Mode.topLeft, 25);
        Assert.Equal(photo[10, 10].Packed, clear[100, 100].Packed);
    }

    [Fact]
    public void ThePhotosOwnCameraTakesExactlyTheMainCamerasViewAtTheWindowsSizeAndIsPutAwayDisabled()
    {
        var host = new WatchingHost();
        using var game = HeadlessGame.Start(new HarnessSettings { Host = host }).WaitForGarage().Frames(3);
        var main = Camera.Main!;
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.Header_PhotoMode);
        game.Frames(2);
        var shot = UIGarageManager.instance.PhotoModePanel.panelShot;
        var own = shot.photoCamera!;
        Assert.Equal(main, shot.mainCamera);
        Assert.NotEqual(main, own);
        AssertPutAway();

        // Set only now, so that captures made before this are not noted.
        host.Watched = main;
        game.Tap(Engine.Input.Key.Space).Frames(2);
        // The window changes between two photos, so a size or aspect kept from the first one would
        // show in the second.
        game.World.Display.Size = new Vector2(1024, 576);
        UIGarageManager.instance.PhotoModePanel.MorePhoto();
        game.Frames(2).Tap(Engine.Input.Key.Space).Frames(2);

        Assert.Equal([(1280, 720), (1024, 576)], host.Shots.Select(static it => (it.Width, it.Height)));
        Assert.All(host.Shots, taken =>
        {
            // While it draws, the photo camera is enabled, hangs under the main camera's object
            // and leaves the interface out.
            Assert.Equal((own, true, main.SceneObject, false), (taken.Camera, taken.IsEnabled, taken.Parent, taken.WithWidgets));
            Assert.True(IsNear(taken.View, taken.MainView) && IsNear(taken.Projection, taken.MainProjection), "The photo saw another view than the screen.");
        });
        AssertPutAway();
        Assert.Equal(main, Camera.Main);
        // The path leads to the latest photo, so the file has the second window's size.
        var saved = Picture.Decode(File.ReadAllBytes(UIGarageManager.instance.PhotoModePanel.pathImage));
        Assert.Equal((1024, 576), (saved.Width, saved.Height));

        // Between photos the camera is disabled and back under the shot panel, where it can
        // neither draw nor become the main camera.
        void AssertPutAway() => Assert.Equal((false, shot.SceneObject), (own.Enabled, own.SceneObject.Parent));

        // The matrices are computed along different ways, so small rounding differences up to
        // 0.0001 are allowed.
        static bool IsNear(Matrix4x4 a, Matrix4x4 b)
        {
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    if (MathF.Abs(a[row, column] - b[row, column]) > 1e-4f)
                        return false;
                }
            }

            return true;
        }
    }

    /// <summary>Draws nothing, and notes each camera it is asked to draw as it stands then, beside the one it watches.</summary>
    private sealed class WatchingHost : IHost
    {
        private readonly WindowlessHost blank = new();

        public Camera? Watched { get; set; }
        public List<Shot> Shots { get; } = [];
        public string ClipboardText => "";

        public Picture Capture(Camera? camera, int width, int height, bool withWidgets)
        {
            // The state is read inside the call because the camera is put away again after the
            // photo. Captures without a camera, or before one is watched, are passed on without a
            // note.
            if (Watched is { } main && camera is not null)
            {
                // The main camera's projection is taken at the photo's own aspect, so the two can
                // be compared at any window size.
                var aspect = (float)width / height;
                Shots.Add(new Shot(camera, camera.IsActiveAndEnabled, camera.SceneObject.Parent, camera.View, camera.Projection(aspect),
                    main.View, main.Projection(aspect), width, height, withWidgets));
            }

            return blank.Capture(camera, width, height, withWidgets);
        }

        public void Quit() => blank.Quit();

        public sealed record Shot(Camera Camera, bool IsEnabled, SceneObject? Parent, Matrix4x4 View, Matrix4x4 Projection, Matrix4x4 MainView,
            Matrix4x4 MainProjection, int Width, int Height, bool WithWidgets);
    }

    [Fact]
    public void APhotoIsAPngOfTheWindowsSizeAndAFailedWriteKeepsTheLastOneAndIsToldOnScreen()
    {
        using var game = Garage();
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.Header_PhotoMode);
        game.Frames(2);
        var panel = UIGarageManager.instance.PhotoModePanel;
        game.Tap(Engine.Input.Key.Space).Frames(2);
        Assert.True(panel.panelResult.IsOpen);
        var saved = Picture.Decode(File.ReadAllBytes(panel.pathImage));
        Assert.Equal((1280, 720), (saved.Width, saved.Height));
        Assert.Contains(game.Events, static line => line.StartsWith("CLICK_MAKE_PHOTO", StringComparison.Ordinal) && line.Contains("garage"));

        // Sharing shows the saved file where the system keeps it, and says where that is.
        Assert.Equal($"Saved as {panel.pathImage}", panel.panelResult.textSavedAt?.Text);
        game.Click("Share").Frames(2);
        Assert.Equal([panel.pathImage], Platform.PlatformServices.Current.Shell.Shown);
        // After sharing, the shot panel is open again, ready for another photo.
        Assert.True(panel.panelShot.IsOpen);

        // A full disk stops the next one part way.
        var last = File.ReadAllBytes(panel.pathImage);
        // Room for 1000 bytes, too little for the picture, so the write breaks off after it has
        // begun.
        Platform.Storage.StorageFaults.RoomLeft = 1000;
        game.Tap(Engine.Input.Key.Space).Frames(2);
        Assert.False(panel.panelResult.IsOpen);
        Assert.True(panel.panelShot.IsOpen);
        Assert.Equal(last, File.ReadAllBytes(panel.pathImage));
        // The failure is logged as a problem and not as an error, because the game handles it and
        // goes on.
        Assert.Contains(game.Log.Problems, static line => line.Contains("photo could not be saved"));
        Assert.DoesNotContain(game.Log.Errors, static line => line.Contains("photo"));
        Assert.True(game.Shows("The photo was not saved"));

        // Room is given back, so that the next attempt depends on its path alone.
        Platform.Storage.StorageFaults.RoomLeft = null;
        // The path goes through prefs.json as if it were a folder.
        panel.PathOverride = Path.Combine(game.DataPath, "prefs.json", "shared.png");
        game.Click("Close notice").Tap(Engine.Input.Key.Space).Frames(2);
        Assert.False(game.Shows("The photo was not saved"), "The same fault was told twice.");
    }
}
