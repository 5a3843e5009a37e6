using Countersteer.Game.Modes.FreeRide;

namespace Countersteer.Content.Maps.Props;

/// <summary>The look of a mission marker: a ring of light on the road, a column rising from it and a shaft of light above that shows from afar, in its kind's colour.</summary>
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

    // A shaft of light far above the column, so that a marker shows down a street and over the low roofs as the minimap
    // shows it: a lit core that reads against a bright sky, in a sheath that fades as it rises. Both start above the roof of
    // a car and are one-sided, so a car drives under them and the camera sees nothing from inside; the sheath is narrow, so
    // the light it adds stays a sliver of the screen.
    private const float BeaconFoot = 4, BeaconTop = 70;

    private static readonly Lazy<Mesh> BeaconCore = new(() => Build(mesh =>
        mesh.Use(Shapes.Luminous).Lathe([new(0.3f, BeaconFoot), new(0.3f, BeaconTop), new(0, BeaconTop)], 8)));

    private static readonly Lazy<Mesh> BeaconSheath = new(() => Build(mesh =>
    {
        const int Bands = 6;
        for (var band = 0; band < Bands; band++)
        {
            var (low, high) = (float.Lerp(BeaconFoot, BeaconTop, band / (float)Bands), float.Lerp(BeaconFoot, BeaconTop, (band + 1) / (float)Bands));
            mesh.Use(Column, Color.White.WithAlpha(0.6f * (1 - band / (float)Bands))).Lathe([new(1.4f, low), new(1.4f, high)], 10);
        }
    }));

    public static SceneObject Build(Pose pose, MissionPoint point)
    {
        var marker = new SceneObject($"{point.missionMode} {point.pointMode}").At(pose.Position, pose.Rotation.ToEuler());
        marker.AddChild("Ring").Add(new MeshRenderer(Ring.Value) { CastsShadow = false });
        marker.AddChild("Glow").Add(new MeshRenderer(Glow.Value) { CastsShadow = false });
        marker.AddChild("Beacon").Add(new MeshRenderer(BeaconCore.Value) { CastsShadow = false });
        marker.AddChild("Beacon light").Add(new MeshRenderer(BeaconSheath.Value) { CastsShadow = false });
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
