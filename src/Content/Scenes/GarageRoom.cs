namespace Countersteer.Content.Scenes;

/// <summary>
/// The showroom the cars are shown in: a polished floor that mirrors the car, a turntable ringed with light under a fan of
/// lamp strips, and round it a working garage with washed walls, a tool wall under the firm's sign, a tyre rack, a parts
/// wall and a roller door. The car stands at the origin and faces +z.
/// </summary>
public static partial class GarageRoom
{
    private const float HalfWidth = 12.5f;
    private const float Height = 6.5f;
    private const float TableRadius = 3.4f;

    // The bays between the pilasters; each wall has eight, and the wall's feature takes the middle four.
    private const int Bays = 8;
    private const float Bay = 2 * HalfWidth / Bays;
    private const float Wainscot = 1.2f;

    // A corner of the room, with room to spare for what stands on the walls.
    private const float Quarter = HalfWidth + 0.1f;

    // A high sun stands for the big soft lamp over the turntable: it gives the roof its sheen and the car a tight shadow,
    // and grazes the walls so little that all four look alike. The sky and horizon are what paint mirrors, so they are
    // the pale grey of a lit room rather than night.
    public static readonly Atmosphere Light = new()
    {
        SunHeight = 74,
        SunBearing = 200,
        SunColor = Color.Hex(0xFFF1E0),
        SunIntensity = 0.8f,
        SkyLight = Color.Hex(0x6C7587),
        GroundLight = Color.Hex(0x3C3835),
        Zenith = Color.Hex(0x1C2027),
        Horizon = Color.Hex(0x5C6370),
        Clouds = 0,
        CeilingLamps = 1.9f,
        MirrorHeight = 0,
        FogDistance = 140,
        Exposure = 1.15f,
        ShadowDistance = 16,
    };

    private static readonly Lazy<Mesh> Shell = new(BuildShell);
    private static readonly Lazy<List<Mesh>> Props = new(BuildProps);

    /// <summary>Adds the room and its lights.</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        var room = root.AddChild("Workshop").With(new Sky(Light));
        room.AddChild("Shell").Add(new MeshRenderer(Shell.Value) { CastsShadow = false });

        // The dressing is in a piece for each corner of the room, so that what is behind the camera is not drawn. The shell
        // is not: its walls span the room, so no piece of it would ever be left out, and each piece costs a draw for each
        // material it holds. Under the high sun the dressing's shadows would be short slivers along the walls, not worth a
        // second drawing of all its tyres.
        var props = room.AddChild("Props");
        for (var piece = 0; piece < Props.Value.Count; piece++)
            props.AddChild($"Props {piece}").Add(new MeshRenderer(Props.Value[piece]) { CastsShadow = false });

        // Warm key at the front left, level with the flanks, cool fill low on the right and a white rim high behind. Coloured
        // lamps would turn the paint, so the amber is left to the strips; and the roof takes its light from the high sun
        // alone, or it washes out. The renderer lights the four lamps nearest the camera.
        AddLamp(room, "Key light", new Vector3(-4.2f, 3.1f, 3.8f), Color.Hex(0xFFE4C4), 1.7f, 13);
        AddLamp(room, "Fill light", new Vector3(4, 2.6f, 1.5f), Color.Hex(0xBFD4FF), 1.5f, 11);
        AddLamp(room, "Rim light", new Vector3(0.5f, 4.2f, -6), Color.Hex(0xF2F0FF), 1.6f, 11);
        return room;
    }

    private static void AddLamp(SceneObject room, string name, Vector3 at, Color color, float intensity, float range) =>
        room.AddChild(name).At(at).Add(new Light { Color = color, Intensity = intensity, Range = range });

    private static Mesh BuildShell()
    {
        var mesh = new MeshBuilder();
        mesh.Use(Floor).Floor(Square(HalfWidth), 0);
        mesh.Use(Table).Floor(Circle(TableRadius, 64), 0.004f);
        Ring(mesh.Use(Amber), TableRadius, TableRadius + 0.07f, 0.006f);
        Ring(mesh.Use(Lamp), TableRadius + 0.45f, TableRadius + 0.51f, 0.006f);

        foreach (var (from, to) in Walls())
            AddWall(mesh, from, to);
        AddCeiling(mesh);
        return mesh.Build();
    }

    /// <summary>One wall seen from inside: dark glossy panels below, washed panels above, pilasters between the bays.</summary>
    private static void AddWall(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var inwards = -Vector3.Normalize(from + to);
        var along = Vector3.Normalize(to - from);
        mesh.Use(Wainscoting).Quad(Lift(from, 0), Lift(from, Wainscot), Lift(to, Wainscot), Lift(to, 0), new Rect(0, 0, Bays * 2, 1));
        mesh.Use(Wall).Quad(Lift(from, Wainscot), Lift(from, Height), Lift(to, Height), Lift(to, Wainscot), new Rect(0, 0, Bays, 1));

        mesh.Use(Trim).Beam(Lift(from, 0.06f) + inwards * 0.03f, Lift(to, 0.06f) + inwards * 0.03f, 0.06f, 0.12f);
        mesh.Use(Strip).Beam(Lift(from, Wainscot) + inwards * 0.03f, Lift(to, Wainscot) + inwards * 0.03f, 0.05f, 0.04f);
        mesh.Use(Trim).Beam(Lift(from, Height - 0.3f) + inwards * 0.12f, Lift(to, Height - 0.3f) + inwards * 0.12f, 0.24f, 0.6f);
        mesh.Use(Amber).Beam(Lift(from, Height - 0.62f) + inwards * 0.2f, Lift(to, Height - 0.62f) + inwards * 0.2f, 0.05f, 0.035f);

        for (var edge = 1; edge < Bays; edge++)
        {
            if (edge > 2 && edge < Bays - 2)
                continue;

            var foot = from + along * (edge * Bay) + inwards * 0.12f;
            using (mesh.At(foot, Rotations.Look(inwards)))
            {
                mesh.Use(Trim).Box(new Vector3(0, Height / 2, 0), new Vector3(0.34f, Height, 0.24f));
                mesh.Use(Strip).Box(new Vector3(0, Height / 2 + 0.3f, 0.125f), new Vector3(0.05f, Height - 2.4f, 0.02f));
            }
        }

        // A washer lamp at the head of each bay, over the bright fan it paints on the wall.
        for (var bay = 0; bay < Bays; bay++)
        {
            using (mesh.At(Lift(from + along * ((bay + 0.5f) * Bay), Height - 0.75f), Rotations.Look(inwards)))
            {
                mesh.Use(Trim).Box(new Vector3(0, 0, 0.3f), new Vector3(0.5f, 0.12f, 0.5f));
                mesh.Use(Lamp).Floor(Square(0.19f), -0.065f, facesDown: true);
            }
        }
    }

    private static void AddCeiling(MeshBuilder mesh)
    {
        mesh.Use(Ceiling).Floor(Square(HalfWidth), Height, facesDown: true);
        for (var beam = -3; beam <= 3; beam++)
            mesh.Use(Trim).Box(new Vector3(beam * Bay, Height - 0.2f, 0), new Vector3(0.25f, 0.4f, 2 * HalfWidth));

        // Lamp strips over the car, in a fan that the paint mirrors, framed by a light box.
        mesh.Use(Trim).Box(new Vector3(0, Height - 0.5f, 0), new Vector3(8.4f, 0.14f, 9.2f));
        mesh.Use(Lamp);
        for (var strip = -2; strip <= 2; strip++)
            mesh.Box(new Vector3(strip * 1.6f, Height - 0.6f, 0), new Vector3(0.18f, 0.06f, 8));
        mesh.Box(new Vector3(0, Height - 0.6f, -4.3f), new Vector3(7.6f, 0.06f, 0.16f));
        mesh.Box(new Vector3(0, Height - 0.6f, 4.3f), new Vector3(7.6f, 0.06f, 0.16f));
    }

    private static (Vector3 From, Vector3 To)[] Walls() =>
    [
        (new(HalfWidth, 0, -HalfWidth), new(-HalfWidth, 0, -HalfWidth)),
        (new(-HalfWidth, 0, HalfWidth), new(HalfWidth, 0, HalfWidth)),
        (new(-HalfWidth, 0, -HalfWidth), new(-HalfWidth, 0, HalfWidth)),
        (new(HalfWidth, 0, HalfWidth), new(HalfWidth, 0, -HalfWidth)),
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
