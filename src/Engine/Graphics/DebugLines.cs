/*
 * Keeps timed line segments in a list on one scene object, which Draw creates when there is none
 * alive. Draw adds to the list, and Shape hands what has not expired to AddBand, measured from the
 * camera.
 */
namespace Countersteer.Engine.Graphics;

/// <summary>Thin lines for developers, drawn over the scene.</summary>
public sealed class DebugLines : ShapedRenderer
{
    /// <summary>
    /// Each end widens with its own distance from the eye, 0.05 at 20 m, so a line looks about
    /// equally thin near and far.
    /// </summary>
    private const float WidthPerMetreAway = 0.0025f;

    private static readonly Material Look =
        new("debug lines") { Blend = Blend.Alpha, IsUnlit = true, IsDoubleSided = true, ShowsThroughWalls = true };

    private readonly List<(Vector3 From, Vector3 To, uint Color, long Frame, float Until)> lines = [];
    private long lastFrame;

    private DebugLines()
        : base(Look, 64)
    {
    }

    /// <summary>Shows a line in this frame, and for the game seconds after it.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        var graphics = World.Current.Graphics;
        if (graphics.DebugLines is not { IsAlive: true } shown)
            graphics.DebugLines = shown = new SceneObject("Debug lines").Spawn().Add(new DebugLines());
        shown.Expire();
        shown.lines.Add((from, to, color.Packed, GameTime.FrameCount, GameTime.Now + seconds));
    }

    private protected override void Shape(Camera camera)
    {
        Expire();
        var eye = camera.Transform.Position;
        foreach (var (from, to, color, _, _) in lines)
            AddBand(eye, from, to, new Vector2(Vector3.Distance(eye, from), Vector3.Distance(eye, to)) * WidthPerMetreAway, color, color, default);
    }

    private void Expire()
    {
        // Sweeps once per frame number. With 0 seconds, Until is already reached when the line is
        // added, so only the matching Frame keeps it until the next frame.
        if (lastFrame != GameTime.FrameCount)
            lines.RemoveAll(static line => line.Frame != GameTime.FrameCount && line.Until <= GameTime.Now);
        lastFrame = GameTime.FrameCount;
    }
}
