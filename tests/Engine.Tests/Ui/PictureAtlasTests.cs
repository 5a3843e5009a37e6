using System.Runtime.InteropServices;

namespace Countersteer.Engine.Tests.Ui;

/// <summary>Pictures on widgets share the letters' atlas, so that a screen of cards is still one draw call.</summary>
public sealed class PictureAtlasTests : WorldTest
{
    private static readonly Font Face = new(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Regular.ttf"));

    private readonly SceneObject canvas;
    private readonly DrawList list = new();

    /// <summary>The atlas as the renderer's texture holds it, put together from its pieces as they are taken.</summary>
    private readonly Picture atlasCopy = new(Atlas.Side, Atlas.Side);

    public PictureAtlasTests()
    {
        World.Display.Size = Canvas.ReferenceSize;
        canvas = Canvas.Create("canvas").SceneObject.Spawn();
    }

    [Fact]
    public void ARowOfCardsWithPicturesAndCaptionsIsOneCallAndOnlyABackdropKeepsItsOwnTexture()
    {
        var backdrop = Show(Solid(1280, 720, 0x203040), Vector2.Zero, new Vector2(1920, 1080));
        backdrop.SceneObject.SetActive(false);
        for (var card = 0; card < 12; card++)
        {
            var x = -880 + card * 160;
            Show(Solid(320, 180, 0x101010 * (uint)(card + 1)), new Vector2(x, 0), new Vector2(150, 84));
            canvas.AddChild(UiRect.Create("caption").SceneObject.With(new Label(Face) { Text = $"Уровень {card}" }))
                .Rect.AnchoredPosition = new Vector2(x, -70);
        }

        Frames();
        Paint();
        Assert.Equal(1, list.Batches.Length);
        Assert.Null(list.Batches[0].Texture);
        Assert.Equal(12, list.Atlas.PictureCount);

        backdrop.SceneObject.SetActive(true);
        Frames();
        Paint();
        Assert.Equal([backdrop.Sprite!.Texture, null], list.Batches.ToArray().Select(static batch => batch.Texture));
    }

    [Fact]
    public void APictureShownAtItsOwnSizeIsCopiedPixelForPixelWithItsEdgesRepeatedRoundIt()
    {
        var source = Picture.Compute(24, 16, static (u, v) => new Color(u, v, 0.8f, u < 0.5f ? 1 : 0.5f));
        Show(new Texture("tile", () => source), Vector2.Zero, new Vector2(24, 16));
        Frames();
        Paint();

        var atlas = MemoryMarshal.Cast<byte, uint>(atlasCopy.Pixels.AsSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        // The first copy of the top left pixel is the corner of the repeated edge, two pixels up and to the left.
        var corner = atlas.IndexOf(pixels[0]);
        var (left, top) = (corner % Atlas.Side + 2, corner / Atlas.Side + 2);
        for (var y = -2; y < 18; y++)
        {
            for (var x = -2; x < 26; x++)
                Assert.Equal(pixels[Math.Clamp(y, 0, 15) * 24 + Math.Clamp(x, 0, 23)], atlas[(top + y) * Atlas.Side + left + x]);
        }

        var middle = Middle(0) * Atlas.Side;
        Assert.Equal(new Vector2(left + 12, top + 8), middle, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void PicturesThatLeaveTheScreenGiveUpTheirRoomAndThoseStillShownAreDrawnAgain()
    {
        var kept = Show(Solid(320, 320, 0xFF0000), new Vector2(-400, 0), new Vector2(320, 320));
        var passing = Show(Solid(320, 320, 0), new Vector2(400, 0), new Vector2(320, 320));
        Frames();
        for (var shown = 1; shown <= 120; shown++)
        {
            passing.Sprite = new Sprite(Solid(320, 320, (uint)shown * 0x020301), new Vector2(320));
            for (var frame = 0; frame < 3; frame++)
            {
                Paint();
                Assert.Equal(1, list.Batches.Length);
                Assert.Equal(Color.Hex(0xFF0000), ColourAt(Middle(0)));
                Assert.Equal(Color.Hex((uint)shown * 0x020301), ColourAt(Middle(1)));
            }
        }

        Assert.InRange(list.Atlas.PictureCount, 2, 40);
    }

    [Fact]
    public void AScreenWithMorePicturesThanTheAtlasHoldsDrawsThemAllWithoutStartingItOverEveryFrame()
    {
        for (var card = 0; card < 40; card++)
            Show(Solid(512, 512, 0x050505 * (uint)(card + 1)), new Vector2(-800 + card * 40, 0), new Vector2(500, 500));
        Frames();
        list.Atlas.TakeDrawn();

        var startsOver = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            startsOver += Paint() ? 1 : 0;
            for (var card = 0; card < 40; card++)
            {
                var batch = list.Batches.ToArray().Single(batch => batch.Start <= card * 6 && card * 6 < batch.Start + batch.Count);
                if (batch.Texture is null)
                    Assert.Equal(Color.Hex(0x050505 * (uint)(card + 1)), ColourAt(Middle(card)));
            }
        }

        Assert.InRange(startsOver, 1, 6);
        Assert.True(list.Batches.Length > 1);
    }

    private static Texture Solid(int width, int height, uint rgb) =>
        new($"#{rgb:X6}", () => Picture.Compute(width, height, (_, _) => Color.Hex(rgb)));

    private Image Show(Texture texture, Vector2 position, Vector2 size)
    {
        var image = new Image { Sprite = new Sprite(texture, size) };
        var rect = canvas.AddChild(UiRect.Create(texture.Name).SceneObject.With(image)).Rect;
        (rect.AnchoredPosition, rect.SizeDelta) = (position, size);
        return image;
    }

    /// <summary>Paints the widgets and takes the atlas's new pieces as the renderer does; says whether it started over.</summary>
    private bool Paint()
    {
        World.Widgets.Paint(list, World.Display.Size);
        var startedOver = list.Atlas.HasStartedOver;
        if (startedOver)
            Array.Clear(atlasCopy.Pixels);
        var copy = MemoryMarshal.Cast<byte, uint>(atlasCopy.Pixels.AsSpan());
        foreach (var (x, y, piece) in list.Atlas.Drawn)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(piece.Pixels.AsSpan());
            for (var row = 0; row < piece.Height; row++)
                pixels.Slice(row * piece.Width, piece.Width).CopyTo(copy[((y + row) * Atlas.Side + x)..]);
        }

        list.Atlas.TakeDrawn();
        return startedOver;
    }

    /// <summary>The middle of the atlas's rectangle under the nth quad drawn.</summary>
    private Vector2 Middle(int quad)
    {
        var corners = list.Vertices.Slice(quad * 4, 4).ToArray();
        return corners.Aggregate(Vector2.Zero, static (sum, corner) => sum + corner.Uv) / 4;
    }

    private Color ColourAt(Vector2 uv)
    {
        var pixel = uv * Atlas.Side;
        return atlasCopy[(int)pixel.X, (int)pixel.Y];
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
