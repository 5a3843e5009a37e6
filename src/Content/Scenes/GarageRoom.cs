namespace Countersteer.Content.Scenes;

/// <summary>
/// The workshop the cars are shown in: a dark room with a polished floor that mirrors the car, a turntable ringed with
/// light, strips of lamps overhead and tyre stacks and tool chests in the shadows along the walls.
/// </summary>
public static class GarageRoom
{
    private const float HalfWidth = 14;
    private const float Height = 7;
    private const float TableRadius = 3.4f;

    public static readonly Atmosphere Light = new()
    {
        SunHeight = 62,
        SunBearing = 200,
        SunColor = Color.Hex(0xFFE9D0),
        SunIntensity = 0.9f,
        SkyLight = Color.Hex(0x5E6676),
        GroundLight = Color.Hex(0x2A2622),
        Zenith = Color.Hex(0x0C0E13),
        Horizon = Color.Hex(0x15181F),
        Clouds = 0,
        CeilingLamps = 1.2f,
        MirrorHeight = 0,
        FogDistance = 90,
        Exposure = 1.15f,
        ShadowDistance = 18,
    };

    private static readonly Material Floor = new("garage floor") { Color = Color.Hex(0x1A1D23), Gloss = 0.9f, Mirror = 0.42f };
    private static readonly Material Table = new("turntable") { Color = Color.Hex(0x262A32), Gloss = 0.95f, Mirror = 0.5f };
    private static readonly Material Wall = new("garage wall") { Color = Color.Hex(0x2B3038) };
    private static readonly Material Trim = new("garage trim") { Color = Color.Hex(0x3A404B), Gloss = 0.4f, Metal = 0.5f };
    private static readonly Material Lamp = new("garage lamp") { Color = Color.Hex(0xFFF4E2), Glow = 2.4f, IsUnlit = true };
    private static readonly Material Amber = new("garage amber") { Color = Color.Hex(0xFFB01F), Glow = 1.6f, IsUnlit = true };
    private static readonly Material Rubber = new("tyre stack") { Color = Color.Hex(0x121316), Gloss = 0.15f };
    private static readonly Material Shutter = new("roller door") { Color = Color.Hex(0x59606C), Gloss = 0.3f, Metal = 0.4f };
    private static readonly Material Chest = new("tool chest") { Color = Color.Hex(0xB8302A), Gloss = 0.7f };

    private static readonly Lazy<Mesh> Shell = new(BuildShell);
    private static readonly Lazy<Mesh> Props = new(BuildProps);

    /// <summary>Adds the room and its lights; the car stands at the origin.</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        var room = root.AddChild("Workshop").With(new Sky(Light));
        room.AddChild("Shell").Add(new MeshRenderer(Shell.Value) { CastsShadow = false });
        room.AddChild("Props").Add(new MeshRenderer(Props.Value));
        AddLamp(room, "Key light", new Vector3(-2.5f, 5.2f, -3), Color.Hex(0xFFE7C8), 2.2f, 14);
        AddLamp(room, "Fill light", new Vector3(3.5f, 4.5f, 2.5f), Color.Hex(0xC8D8FF), 1.4f, 12);
        AddLamp(room, "Rim light", new Vector3(0, 3.5f, 6), Color.Hex(0xFFB01F), 1.2f, 10);
        return room;
    }

    private static void AddLamp(SceneObject room, string name, Vector3 at, Color color, float intensity, float range) =>
        room.AddChild(name).At(at).Add(new Light { Color = color, Intensity = intensity, Range = range });

    private static Mesh BuildShell()
    {
        var mesh = new MeshBuilder();
        mesh.Use(Floor).Floor(Square(HalfWidth), 0);
        mesh.Use(Table).Floor(Circle(TableRadius, 64), 0.004f);
        Ring(mesh.Use(Amber), TableRadius, TableRadius + 0.06f, 0.006f);
        Ring(mesh.Use(Lamp), TableRadius + 0.5f, TableRadius + 0.53f, 0.006f);

        // Four walls with a plinth, a dado rail and a lit band that runs round the room.
        mesh.Use(Wall);
        foreach (var (from, to) in Walls())
            mesh.Quad(Lift(from, 0), Lift(from, Height), Lift(to, Height), Lift(to, 0));
        mesh.Use(Wall, Color.Hex(0x6E7480)).Floor(Square(HalfWidth), Height, facesDown: true);
        foreach (var (from, to) in Walls())
        {
            var inwards = -Vector3.Normalize(from + to);
            mesh.Use(Trim).Beam(Lift(from, 0.15f) + inwards * 0.05f, Lift(to, 0.15f) + inwards * 0.05f, 0.1f, 0.3f);
            mesh.Use(Amber).Beam(Lift(from, 2.6f) + inwards * 0.03f, Lift(to, 2.6f) + inwards * 0.03f, 0.04f, 0.06f);
            mesh.Use(Trim).Beam(Lift(from, 1.1f) + inwards * 0.04f, Lift(to, 1.1f) + inwards * 0.04f, 0.08f, 0.05f);
        }

        // Lamp strips over the car, in a fan that the paint mirrors.
        mesh.Use(Lamp);
        for (var strip = -2; strip <= 2; strip++)
            mesh.Box(new Vector3(strip * 1.6f, Height - 0.15f, 0), new Vector3(0.16f, 0.06f, 7.5f));
        mesh.Box(new Vector3(0, Height - 0.15f, -4.4f), new Vector3(7, 0.06f, 0.16f));
        mesh.Box(new Vector3(0, Height - 0.15f, 4.4f), new Vector3(7, 0.06f, 0.16f));

        // Pilasters between the bays, and a roller door in the middle of each long wall.
        for (var bay = -3; bay <= 3; bay++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                mesh.Use(Trim).Box(new Vector3(bay * 3.6f + 1.8f, Height / 2, side * (HalfWidth - 0.15f)), new Vector3(0.35f, Height, 0.3f));
                mesh.Use(Trim).Box(new Vector3(side * (HalfWidth - 0.15f), Height / 2, bay * 3.6f + 1.8f), new Vector3(0.3f, Height, 0.35f));
            }
        }

        foreach (var side in new[] { -1, 1 })
        {
            var wall = side * (HalfWidth - 0.06f);
            for (var slat = 0; slat < 18; slat++)
                mesh.Use(Shutter).Box(new Vector3(0, 0.14f + slat * 0.26f, wall), new Vector3(5.6f, 0.22f, 0.08f));
            for (var stripe = 0; stripe < 14; stripe++)
                mesh.Use(stripe % 2 == 0 ? Amber : Rubber).Box(new Vector3(-2.6f + stripe * 0.4f, 4.9f, wall), new Vector3(0.4f, 0.22f, 0.1f));
        }

        // Tall light panels on the walls.
        mesh.Use(Lamp);
        foreach (var bay in new[] { -3, -2, 2, 3 })
        {
            mesh.Box(new Vector3(bay * 3.6f, 4.2f, HalfWidth - 0.04f), new Vector3(0.12f, 2.6f, 0.05f));
            mesh.Box(new Vector3(bay * 3.6f, 4.2f, -HalfWidth + 0.04f), new Vector3(0.12f, 2.6f, 0.05f));
            mesh.Box(new Vector3(HalfWidth - 0.04f, 4.2f, bay * 3.6f), new Vector3(0.05f, 2.6f, 0.12f));
            mesh.Box(new Vector3(-HalfWidth + 0.04f, 4.2f, bay * 3.6f), new Vector3(0.05f, 2.6f, 0.12f));
        }

        return mesh.Build();
    }

    private static Mesh BuildProps()
    {
        var mesh = new MeshBuilder();
        foreach (var (x, z, count) in new[] { (-9.5f, 9.5f, 4), (-8.4f, 10.4f, 3), (10.2f, -9.6f, 5), (9.4f, 10.3f, 2), (-10.5f, -9.8f, 3) })
        {
            for (var tyre = 0; tyre < count; tyre++)
            {
                var y = 0.14f + tyre * 0.27f;
                mesh.Use(Rubber).Cylinder(new Vector3(x, y - 0.13f, z), new Vector3(x, y + 0.13f, z), 0.36f, 20);
                mesh.Use(Trim).Cylinder(new Vector3(x, y - 0.135f, z), new Vector3(x, y + 0.135f, z), 0.2f, 16);
            }
        }

        foreach (var (x, z, turn) in new[] { (11.6f, 10.4f, 90f), (11.6f, 8.5f, 90f), (-11.6f, -10.2f, 270f) })
        {
            using (mesh.At(new Vector3(x, 0, z), Rotations.Euler(0, turn, 0)))
            {
                mesh.Use(Chest).Box(new Vector3(0, 0.55f, 0), new Vector3(1.6f, 1.1f, 0.6f), 0.03f);
                mesh.Use(Trim);
                for (var drawer = 0; drawer < 4; drawer++)
                    mesh.Box(new Vector3(0, 0.25f + drawer * 0.24f, -0.31f), new Vector3(1.3f, 0.03f, 0.02f));
                mesh.Use(Chest).Box(new Vector3(0, 1.45f, 0.05f), new Vector3(1.6f, 0.7f, 0.5f), 0.03f);
            }
        }

        return mesh.Build();
    }

    private static (Vector3 From, Vector3 To)[] Walls() =>
    [
        (new(-HalfWidth, 0, HalfWidth), new(HalfWidth, 0, HalfWidth)),
        (new(HalfWidth, 0, HalfWidth), new(HalfWidth, 0, -HalfWidth)),
        (new(HalfWidth, 0, -HalfWidth), new(-HalfWidth, 0, -HalfWidth)),
        (new(-HalfWidth, 0, -HalfWidth), new(-HalfWidth, 0, HalfWidth)),
    ];

    private static Vector3 Lift(Vector3 point, float y) => point with { Y = y };

    private static Vector2[] Square(float half) => [new(-half, -half), new(-half, half), new(half, half), new(half, -half)];

    private static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => radius * new Vector2(MathF.Cos(-side * MathF.Tau / sides), MathF.Sin(-side * MathF.Tau / sides)))];

    private static void Ring(MeshBuilder mesh, float inner, float outer, float y)
    {
        var (near, far) = (Circle(inner, 64), Circle(outer, 64));
        for (var side = 0; side < near.Length; side++)
        {
            var next = (side + 1) % near.Length;
            mesh.Face(far[side].AtHeight(y), far[next].AtHeight(y), near[next].AtHeight(y), near[side].AtHeight(y));
        }
    }
}
