namespace Countersteer.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Visual
{
    /// <summary>The one whose view fills the window.</summary>
    public static Camera? Main => World.Current.Graphics.MainCamera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500;
    public int Priority { get; set; }
    public int LayerMask { get; set; } = Layers.AllMask;

    /// <summary>When set, a view without perspective of this many metres from bottom to top.</summary>
    public float? FlatHeight { get; set; }

    /// <summary>When set, drawn in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>What it looks at: the world, or the dormant tree that it is part of.</summary>
    public RenderSet Subject => SceneObject.World?.Graphics ?? RenderSet.Of(RootOf(SceneObject));

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => FlatHeight is { } height
        ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Scalar.Clamp(FieldOfView, 1, 170) * Scalar.ToRadians, aspect, Near, Far);

    /// <summary>Pixels from the window's lower left corner, and in z the distance ahead, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var display = Display.Current;
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection(display.Aspect));
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((new Vector2(clip.X, clip.Y) / w + Vector2.One) / 2 * display.Size, inView.Z);
    }

    /// <summary>Draws its view once into a picture of its own, without the widgets, and reads it back.</summary>
    public Picture Capture(int width, int height) => World.Current.Host.Capture(this, width, height, withWidgets: false);

    /// <summary>Takes another camera's lens: its field of view, depth range, layers and background.</summary>
    public void SeeAs(Camera other) =>
        (FieldOfView, Near, Far, LayerMask, FlatHeight, Background) = (other.FieldOfView, other.Near, other.Far, other.LayerMask, other.FlatHeight, other.Background);

    private static SceneObject RootOf(SceneObject node) => node.Parent is { } parent ? RootOf(parent) : node;
}
