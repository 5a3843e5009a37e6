namespace Countersteer.Engine.Graphics;

/// <summary>Textures that are renders of a dormant tree, drawn apart from the world when first shown: shop icons and level pictures.</summary>
public static class Portrait
{
    private const float FieldOfView = 24;

    /// <summary>The view of the tree's own camera, under the tree's own sky if it has one.</summary>
    public static Texture Of(string name, int width, int height, Func<SceneObject> build) =>
        new(name, () => build().GetInChildren<Camera>()!.Capture(width, height)) { Repeats = false };

    /// <summary>A subject that fills the picture, on a transparent background.</summary>
    /// <param name="yaw">The bearing that the camera looks along: 180 faces the subject's front, and 270 its right side.</param>
    /// <param name="pitch">How far the camera looks down, in degrees.</param>
    public static Texture Framed(string name, int width, int height, Func<SceneObject> subject, float yaw = 215, float pitch = 14) =>
        Of(name, width, height, () =>
        {
            var light = Atmosphere.Day with { SunBearing = yaw + 145, SunHeight = 48, ShadowDistance = 24, FogDistance = 1e5f };
            var stage = new SceneObject(name).With(new Sky(light)).With(subject());
            var turn = Rotations.Euler(pitch, yaw, 0);
            var camera = stage.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView, Near = 0.05f, Far = 200, Background = Color.Clear });
            camera.Transform.Pose = new Pose(turn.Turn(StandPoint(stage, turn, (float)width / height)), turn);
            return stage;
        });

    // In the camera's axes: the apex of the narrowest view that holds every vertex.
    private static Vector3 StandPoint(SceneObject stage, Quaternion turn, float aspect)
    {
        var slope = new Vector2(aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * 0.94f;
        Vector2 high = new(float.MinValue), low = new(float.MaxValue);
        foreach (var renderer in RenderSet.Of(stage).Meshes.Where(static renderer => renderer is not ShapedRenderer))
        {
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = turn.Inverted().Turn(Vector3.Transform(vertex.Position, renderer.Placement));
                high = Vector2.Max(high, point.XY() - slope * point.Z);
                low = Vector2.Min(low, point.XY() + slope * point.Z);
            }
        }

        var back = (high - low) / (2 * slope);
        return high.X == float.MinValue ? Vector3.Zero : new Vector3((high + low) / 2, -MathF.Max(back.X, back.Y));
    }
}
