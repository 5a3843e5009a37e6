/*
 * Draws headless games with a real renderer on a hidden window, then checks screenshot pixels or
 * the counts of what the renderer holds. Each test describes a scene to Start, which runs the game
 * on a host around that renderer and has the renderer follow the game's world. The test then steps
 * frames and either draws to the window or takes a screenshot. xUnit makes a new instance for each
 * test, so the counts begin afresh. The game is disposed as the test method ends, before Dispose
 * takes down the renderer and the window.
 */
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Window;

namespace Countersteer.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Unlit, so that a pixel can be compared with its colour exactly. Tests that need a variant
    /// copy it using "with", which leaves this shared one as it is.
    /// </summary>
    private static readonly Material Red = new("red") { Color = Color.Hex(0xFF0000), IsUnlit = true };

    private readonly GameWindow window = new(WindowSize.Least, isFullscreen: false, isHidden: true);
    /// <summary>
    /// Made in the constructor, because a field initialiser cannot read the window field.
    /// </summary>
    private readonly Renderer renderer;

    public RendererTests() => renderer = new Renderer(window.Gl);

    public void Dispose()
    {
        // Read while the window's GL context still exists, but asserted last, so that a failure
        // here does not keep the renderer and window from being disposed.
        var error = (int)window.Gl.GetError();
        renderer.Dispose();
        window.Dispose();
        Assert.Equal(0, error);
    }

    [Fact]
    public void AllOfASceneIsUploadedInItsFirstFrameAndFreedWhenItUnloads()
    {
        // Neither box is drawn in the first frame: this one is inactive, and the plain one at z =
        // -5 is behind the camera. Both must be counted all the same.
        var hidden = Box(Red with { Texture = new Texture("hidden", static () => new Picture(4, 4)) }, Vector3.UnitZ * 5).SetActive(false);
        var card = UiRect.Create("card").SceneObject.With(new Image { Sprite = new Sprite(new Texture("card", static () => new Picture(32, 18)), new Vector2(16, 9)) });
        card.Rect.SizeDelta = new Vector2(320, 180);
        using var game = Start(root => root.With(new Camera()).With(hidden, Box(Material.Plain, Vector3.UnitZ * -5), Canvas.Create("screen").SceneObject.With(card)));
        renderer.DrawToWindow(game.World);
        var uploaded = renderer.ResourceCount;
        // Two box meshes and two textures make four. Without this floor, the later comparison
        // would also pass if nothing had been uploaded.
        Assert.True(uploaded >= 4);

        // Waking the hidden box and then turning to the one behind brings each into view, and an
        // unchanged count shows that neither was uploaded late.
        hidden.SetActive(true);
        renderer.DrawToWindow(game.Frames().World);
        Camera.Main!.Transform.Rotate(Vector3.UnitY, 180);
        renderer.DrawToWindow(game.Frames().World);
        Assert.Equal(uploaded, renderer.ResourceCount);

        game.World.Scenes.Load(new SceneDefinition(101, "Empty", static _ => { }));
        renderer.DrawToWindow(game.Frames().World);
        Assert.Equal(0, renderer.ResourceCount);
    }

    [Fact]
    public void AMeshOnlyDrawnIsDrawnFromTheCardAloneThroughAReloadOfItsSceneAndFreedOnceItIsGone()
    {
        using var game = Start(static _ => { });
        DrawTwice(game);
        Assert.NotEqual(0, renderer.Memory.Meshes);

        game.World.Scenes.Load(new SceneDefinition(101, "Empty", static _ => { }));
        renderer.DrawToWindow(game.Frames(2).World);
        // The mesh has to be unreachable by now, with its scene replaced and DrawTwice returned.
        // The count is read after one more draw, which lets the renderer act on the collection.
        GC.Collect();
        renderer.DrawToWindow(game.World);
        Assert.Equal(0, renderer.Memory.Meshes);
    }

    // Apart, so that no reference to the mesh is left on the test's own stack.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void DrawTwice(HeadlessGame game)
    {
        // The box spans 4.5 to 5.5 in x and z, and Single throws unless it comes out as one chunk.
        // Moved by (-5, 0, -2) it is centred on (0, 0, 3), straight ahead of the camera.
        var mesh = new MeshBuilder().Use(Red).Box(new Vector3(5, 0, 5), Vector3.One).BuildChunks(10, isDrawnOnly: true).Single();
        var scenery = new SceneDefinition(102, "Scenery", root => root.With(new SceneObject("Camera").With(new Camera { Background = Color.Black }))
            .With(new SceneObject("Box").At(new Vector3(-5, 0, -2)).With(new MeshRenderer(mesh))));
        foreach (var _ in new[] { "first", "again over itself" })
        {
            // Both rounds use the same mesh, so the second has to draw it after its vertices are
            // gone.
            game.World.Scenes.Load(scenery);
            var screen = game.Frames(2).Screenshot();
            Assert.Equal(Red.Color, screen[screen.Width / 2, screen.Height / 2]);
            // Six faces of two triangles give 12, a count that must outlast the vertices.
            Assert.Equal((true, 0, 12), (mesh.HasLetGo, mesh.Vertices.Length, mesh.TriangleCount));
        }

        Assert.Throws<InvalidOperationException>(() => mesh.MarkChanged());
    }

    [Fact]
    public void ADormantTreeGivesTheCardItsMeshesAndMadeTexturesAheadAndIsDrawnFromThemOnceAwake()
    {
        using var game = Start(static _ => { });
        var made = new Texture("made", static () => Picture.Compute(4, 4, static (_, _) => Color.White));
        // Reading the picture makes it before the upload, after which IsMade must be false again.
        _ = made.Picture;
        var makings = 0;
        var unmade = new Texture("unmade", () =>
        {
            makings++;
            return new Picture(4, 4);
        });
        var mesh = new MeshBuilder().Use(Red with { Texture = made }).Box(new Vector3(5, 0, 5), Vector3.One).BuildChunks(10, isDrawnOnly: true).Single();
        var root = new SceneObject("Ahead").With(
            new SceneObject("Camera").With(new Camera { Background = Color.Black }),
            new SceneObject("Box").At(new Vector3(-5, 0, -2)).With(new MeshRenderer(mesh)),
            Box(Red with { Texture = unmade }, Vector3.UnitZ * -5).SetActive(false));

        renderer.UploadAhead(root, game.World.Display);
        // One still to be made waits for the rehearsal, since making a texture may draw.
        Assert.Equal((true, false, 0), (mesh.HasLetGo, made.IsMade, makings));

        // The mesh has no vertices left here, so the red pixel must come from what was uploaded
        // before the tree woke.
        root.Spawn();
        var screen = game.Frames(2).Screenshot();
        Assert.Equal(Red.Color, screen[screen.Width / 2, screen.Height / 2]);
    }

    [Fact]
    public void APortraitShowsItsSubjectAloneEvenWhenASceneAsksForItWhileDrawing()
    {
        var portrait = Portrait.Framed("box", 64, 64, static () => Box(Red, new Vector3(30, 2, 1)));
        // White lets the portrait's own red through. As the portrait is this box's texture,
        // drawing the scene is what first asks for it.
        using var game = Start(root =>
            root.With(new Camera()).With(Box(Red with { Color = Color.White, Texture = portrait }, Vector3.UnitZ * 2)));
        var screen = game.Screenshot();

        Assert.Equal((Red.Color, Color.Clear), (portrait.Picture[32, 32], portrait.Picture[0, 0]));
        Assert.Equal(Red.Color, screen[screen.Width / 2 + screen.Height / 4, screen.Height * 3 / 4]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void AMirroringFloorShowsWhatStandsOverItAndNotWhatLiesUnderIt(float height, bool isSeen)
    {
        // Centred at y = -1 and 2 high, so the mirroring top lies at y = 0.
        var floor = new MeshBuilder().Use(new Material("floor") { Color = Color.Black, Mirror = 1 }).Box(-Vector3.UnitY, new Vector3(50, 2, 50));
        using var game = Start(root => root.With(new MeshRenderer(floor.Build())).With(
            Box(Red, new Vector3(1, height, 6)), new SceneObject("Camera").At(Vector3.UnitY * 1.5f).With(new Camera
            {
                Background =
                Color.Black
            })));
        var (screen, image) = (game.Screenshot(), Camera.Main!.WorldToScreen(new Vector3(1, -height, 6)));
        // Floor and background are black, so red in this column has to come from the box. Rows
        // count downwards; of 720, those from 432 on are searched.
        var column = Enumerable.Range(screen.Height * 6 / 10, screen.Height * 4 / 10).Select(y => screen[(int)image.X, y].R);

        Assert.Equal(isSeen, column.Max() > 0.3f);
    }

    // The wide shadow square is drawn every other frame. A box close to the camera casts into the near square only; once the
    // camera has jumped back, it casts into the wide one, which must be drawn again at once rather than read as it was.
    [Fact]
    public void AfterTheCameraJumpsTheWideShadowsAreDrawnAgainAtOnce()
    {
        var lit = new Material("lit") { Color = Color.White };
        var ground = new MeshBuilder().Use(lit).Box(new Vector3(0, -1, 0), new Vector3(400, 2, 400)).Build();
        var caster = new SceneObject("Caster").At(new Vector3(0, 2, 8))
            .With(new MeshRenderer(new MeshBuilder().Use(lit).Box(Vector3.Zero, new Vector3(4, 4, 4)).Build()));
        using var game = Start(root => root.With(new MeshRenderer(ground)).With(caster, new SceneObject("Camera").At(new Vector3(0, 6, -4)).With(new Camera())));
        var camera = Camera.Main!;
        camera.Transform.EulerAngles = new Vector3(16, 0, 0);
        var near = game.Screenshot();

        camera.Transform.Position = new Vector3(0, 6, -28);
        // A stale wide square would show in the first picture and be redrawn by the second, so the
        // two would differ.
        var (jumped, again) = (game.Screenshot(), game.Screenshot());

        Assert.NotEqual(0, Darkness(near));
        Assert.Equal(Darkness(again), Darkness(jumped));
    }

    // How many pixels of the white ground, below the horizon, are in shade.
    private static int Darkness(Picture picture)
    {
        var count = 0;
        // The camera looks 16 degrees down, which puts the horizon above the middle. The caster is
        // white too, so its own dark sides count, and only pictures from the same place compare
        // exactly.
        for (var y = picture.Height * 2 / 5; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                count += picture[x, y].R < 0.8f ? 1 : 0;
        }

        return count;
    }

    private static SceneObject Box(Material material, Vector3 at) =>
        new SceneObject("Box").At(at).With(new MeshRenderer(new MeshBuilder().Use(material).Box(Vector3.Zero, Vector3.One).Build()));

    private HeadlessGame Start(Action<SceneObject> build)
    {
        // The window's pixel size keeps the game's screen and the drawn surface alike. The caller
        // owns the game and disposes it.
        var game = HeadlessGame.StartIn(build, new HarnessSettings { Host = new WindowHost(renderer), WindowSize = window.PixelSize });
        renderer.Follow(game.World);
        return game;
    }
}
