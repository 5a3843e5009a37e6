using Countersteer.Game.Modes.FreeRide;

namespace Countersteer.Content.Maps.Props;

/// <summary>The look of a mission marker: a ring of light on the road and a column rising from it, in its kind's colour.</summary>
public static class MarkerProps
{
    public const float Radius = 5.5f;

    // One-sided, so that a camera that follows the car into the marker sees no wall of light between it and the car.
    private static readonly Material Column = new("marker column") { IsUnlit = true, Blend = Blend.Additive };

    private static readonly Lazy<Mesh> Ring = new(() => Build(mesh =>
        mesh.Use(Shapes.Luminous).Lathe([new(Radius - 0.6f, 0.06f), new(Radius, 0.06f)], 40)));

    private static readonly Lazy<Mesh> Glow = new(() => Build(mesh =>
    {
        mesh.Use(Column, Color.White.WithAlpha(0.22f)).Lathe([new(Radius, 0.05f), new(Radius * 0.98f, 3.5f)], 40);
        mesh.Use(Column, Color.White.WithAlpha(0.1f)).Lathe([new(Radius * 0.55f, 0.05f), new(Radius * 0.5f, 7)], 24);
    }));

    public static SceneObject Build(Pose pose, MissionPoint point)
    {
        var marker = new SceneObject($"{point.missionMode} {point.pointMode}").At(pose.Position, pose.Rotation.ToEuler());
        marker.AddChild("Ring").Add(new MeshRenderer(Ring.Value) { CastsShadow = false });
        marker.AddChild("Glow").Add(new MeshRenderer(Glow.Value) { CastsShadow = false });
        marker.AddChild("Map item").Add(new MinimapMarker());
        return marker.With(new CylinderCollider { IsTrigger = true, Center = new Vector3(0, 2, 0), Radius = Radius, Height = 4 }, point);
    }

    private static Mesh Build(Action<MeshBuilder> make)
    {
        var mesh = new MeshBuilder();
        make(mesh);
        return mesh.Build();
    }
}
