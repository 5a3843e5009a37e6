/*
 * Builds the templates for the crash mode: one breakable target and a list of props. Meshes are
 * lazy and shared, so each is built once, on first use, and then serves the copies of its prop.
 * Solid gives a prop its look, its box from SizeOf and its level tag, while BuildTarget assembles
 * an intact stack, hidden loose pieces and a trigger, and wires them into a BreakableItem. The
 * meshes and SizeOf are written separately and have to be changed together.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Crash;
using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;
using Countersteer.Game.Vehicle.Torvik;
using Kind = Countersteer.Game.Modes.Crash.CrashModeLevelObject.LevelObjectType;

namespace Countersteer.Content.Maps.Props;

/// <summary>What the crash mode puts in the arena: the targets that burst apart, and the props that shape each level.</summary>
public static class CrashProps
{
    /// <summary>
    /// The edge of one crate. The stack, the colliders and the battens are measured from it, but
    /// the trigger and PointerHeight are not.
    /// </summary>
    private const float Crate = 0.95f;
    private const float BeaconHeight = 26;

    // Just over the top crate, so that the marker on the screen sits on the stack rather than hides it.
    private const float PointerHeight = 3.4f;

    private static readonly PhysicMaterial Wood = new("Crate wood", friction: 0.5f, bounce: 0.15f);
    /// <summary>
    /// Additive and unlit, so that the beam brightens what is behind it and needs no lamp;
    /// double-sided, so that it also shows from within.
    /// </summary>
    private static readonly Material Beacon = new("crash beacon") { IsUnlit = true, Blend = Blend.Additive, IsDoubleSided = true };
    private static readonly uint[] CratePaints = [0xD8402F, 0xF0B82E, 0x2B76C9, 0xE8E4DC, 0x2F9866, 0xE87A2E];

    // A pyramid of crates: three, two and one.
    private static readonly Vector3[] Stack =
    [
        new(-Crate, Crate / 2, 0), new(0, Crate / 2, 0), new(Crate, Crate / 2, 0),
        new(-Crate / 2, Crate * 1.5f, 0), new(Crate / 2, Crate * 1.5f, 0), new(0, Crate * 2.5f, 0),
    ];

    /// <summary>
    /// One mesh for each paint, used by both the intact crate and its loose piece, so that the swap
    /// on impact does not change the colours.
    /// </summary>
    private static readonly Lazy<Mesh[]> CrateMeshes = new(() => [.. CratePaints.Select(CrateMesh)]);
    private static readonly Lazy<Mesh> BeaconMesh = new(BuildBeacon);

    public static Template Target { get; } = new("Crash target", BuildTarget);

    /// <summary>
    /// The deck's headboard reaches 1.6, the height of the trailer's box in SizeOf. The drawbar
    /// runs on to 5.2, past the box's end at 4.5, and is only for show.
    /// </summary>
    private static readonly Lazy<Mesh> TrailerMesh = new(() => Build(mesh =>
    {
        mesh.Matte(0x3A404C).Box(new(0, 1.2f, 0), new(2.5f, 0.25f, 9), 0.05f);
        mesh.Matte(0xD8402F).Box(new(0, 1.45f, 4.3f), new(2.5f, 0.3f, 0.3f));
        // Two axles near the back; mirroring gives each a wheel on the other side.
        foreach (var z in (float[])[-3.6f, -2.5f])
            mesh.Mirrored(() => mesh.Matte(0x1C1E22).Cylinder(new(1.05f, 0.5f, z), new(1.3f, 0.5f, z), 0.5f, 12));
        mesh.Matte(0x9AA0AA).Rod(new(0, 0.9f, 4.5f), new(0, 0.3f, 5.2f), 0.08f);
    }));

    private static readonly Lazy<Mesh> ContainerMesh = new(() => Build(mesh =>
    {
        mesh.Matte(0x2B76C9).Box(new(0, 1.3f, 0), new(2.5f, 2.6f, 6.1f), 0.04f);
        // Nine ribs, from -2.6 to 2.6. The limit is 2.7 because adding 0.65 over and over may land
        // slightly above 2.6 and lose the last one.
        for (var rib = -2.6f; rib <= 2.7f; rib += 0.65f)
            mesh.Mirrored(() => mesh.Matte(0x24649F).Box(new(1.27f, 1.3f, rib), new(0.06f, 2.4f, 0.12f)));
        mesh.Matte(0xE8E4DC).Box(new(0, 1.3f, 3.07f), new(2.3f, 2.4f, 0.05f));
    }));

    private static readonly Lazy<Mesh> LightMesh = new(() => Build(mesh =>
    {
        mesh.Matte(0x30343C).Box(new(0, 0.1f, 0), new(0.7f, 0.2f, 0.7f));
        mesh.Matte(0xF0B82E).Rod(new(0, 0.2f, 0), new(0, 3, 0), 0.08f, 8);
        mesh.Use(Shapes.Luminous, Color.Hex(0xFFB21E)).Ellipsoid(new(0, 3.1f, 0), new(0.22f), 10);
        mesh.Halo(new(0, 3.1f, 0), 1.1f, Color.Hex(0xFFB21E));
    }));

    private static readonly Lazy<Mesh> BarrierMesh = new(() => Build(mesh =>
    {
        // Six stripes of 0.5 with middles from -1.25 to 1.25 cover the full width of 3 that SizeOf
        // gives.
        for (var stripe = 0; stripe < 6; stripe++)
            mesh.Matte(stripe % 2 == 0 ? 0xD8402Fu : 0xE8E4DCu).Box(new(-1.25f + stripe * 0.5f, 0.75f, 0), new(0.5f, 0.3f, 0.08f));
        mesh.Mirrored(() => mesh.Matte(0x30343C).Stand(new(1.35f, 0, 0), new(0.12f, 0.95f, 0.5f)));
    }));

    /// <summary>One template for each kind of prop, with the kinds in the same order.</summary>
    public static IReadOnlyList<(Kind Type, Template Template)> Kinds { get; } =
    [
        (Kind.Trailer, new Template("Trailer", () => Solid("Trailer", Kind.Trailer, TrailerMesh.Value))),
        (Kind.Container, new Template("Container", () => Solid("Container", Kind.Container, ContainerMesh.Value))),
        (Kind.BorderLight, new Template("Border light", () => Solid("Border light", Kind.BorderLight, LightMesh.Value))),
        (Kind.Spawn, new Template("Spawn", () => new SceneObject("Spawn").With(new CrashModeLevelObject { Type = Kind.Spawn }))),
        (Kind.ConstructionBarrier, new Template("Barrier", () => Solid("Barrier", Kind.ConstructionBarrier, BarrierMesh.Value))),
    ];

    /// <summary>The solid box a prop of this kind stands in, from the ground up: across, up and along. A spawn has none.</summary>
    public static Vector3 SizeOf(Kind type) => type switch
    {
        Kind.Trailer => new(2.5f, 1.6f, 9),
        Kind.Container => new(2.5f, 2.6f, 6.1f),
        Kind.BorderLight => new(0.5f, 3.2f, 0.5f),
        Kind.ConstructionBarrier => new(3, 1, 0.4f),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The collider is centred at half its height, so that the box stands on the ground with the
    /// object's origin at its foot.
    /// </summary>
    private static SceneObject Solid(string name, Kind type, Mesh look) =>
        new SceneObject(name) { Layer = GameLayers.Obstacle }.With(
            new MeshRenderer(look),
            new BoxCollider { Center = new Vector3(0, SizeOf(type).Y / 2, 0), Size = SizeOf(type), Material = Surfaces.Wall },
            new CrashModeLevelObject { Type = type });

    /// <summary>
    /// The target has two forms of the same stack. The intact crates are mere pictures without
    /// colliders, and the pieces carry the bodies but start inactive; BreakableItem receives both,
    /// along with the trigger.
    /// </summary>
    private static SceneObject BuildTarget()
    {
        var target = new SceneObject("Crash target");
        var intact = target.AddChild("Intact");
        var pieces = new List<Body>();
        foreach (var (i, place) in Stack.Index())
        {
            // There are as many paints as crates, so no two crates match; the remainder keeps the
            // index in range if the stack grows.
            var look = CrateMeshes.Value[i % CratePaints.Length];
            intact.AddChild($"Crate {i}").At(place).Add(new MeshRenderer(look));
            // Each piece is turned 7 further than the one before, from 0 to 35, so that the loose
            // crates do not line up neatly.
            var piece = target.AddChild($"Piece {i}").At(place, new Vector3(0, i * 7, 0));
            piece.Layer = GameLayers.Prop;
            piece.With(new MeshRenderer(look), new BoxCollider { Size = new Vector3(Crate), Material = Wood });
            pieces.Add(piece.Add(new Body { Mass = 30 }));
            piece.Add(new CameraShy());
            // Switched off last, when the piece is complete, so that it stays unseen and out of
            // the physics at first.
            piece.SetActive(false);
        }

        var beacon = target.AddChild("Beacon").With(new MeshRenderer(BeaconMesh.Value) { CastsShadow = false });
        // Wider and deeper than the stack, 4.2 by 2.6 against 2.85 by 0.95, so that a car sets it
        // off before it reaches the crates. It blocks nothing, being a trigger.
        var zone = target.AddChild("Zone").With(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 1.4f, 0), Size = new Vector3(4.2f, 2.8f, 2.6f) });
        var voice = target.Add(new SoundSource { IsPositioned = true, Bus = Bus.Sound });
        // The parts are made first because the item takes them as references, and the trigger
        // component must sit on the object that has the trigger box.
        return target.With(new BreakableItem
        {
            m_Trigger = zone.Add(new TriggerCollider()),
            m_StaticObjects = [intact],
            m_DynamicObjects = [.. pieces],
            m_ClipImpact = GameSounds.CrateSmash,
            m_AudioSource = voice,
            m_Pointer = target.Add(new TargetPointer { m_Offset = Vector3.UnitY * PointerHeight }),
            m_Beacon = beacon,
        });
    }

    private static Mesh CrateMesh(uint paint) => Build(mesh =>
    {
        var half = Crate / 2;
        // The body is 0.92 of the full edge, which lets the battens stand out from it.
        mesh.Matte(paint).Box(Vector3.Zero, new Vector3(Crate * 0.92f), 0.03f);
        // Dark battens on the edges, as a crate is nailed together.
        mesh.Matte(0x2A2C32);
        // Four pairs of signs, each used along three axes, give the twelve edges of the cube.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            mesh.Box(new(x * half * 0.94f, y * half * 0.94f, 0), new(0.09f, 0.09f, Crate));
            mesh.Box(new(x * half * 0.94f, 0, y * half * 0.94f), new(0.09f, Crate, 0.09f));
            mesh.Box(new(0, x * half * 0.94f, y * half * 0.94f), new(Crate, 0.09f, 0.09f));
        }

        mesh.Use(Shapes.Luminous, Color.Hex(0xFFE9A8)).Box(new(0, 0, half * 0.93f), new(0.5f, 0.12f, 0.02f));
    });

    // A column of light and a ring on the ground, that can be seen across the whole arena.
    private static Mesh BuildBeacon() => Build(mesh =>
    {
        // The beam starts at 3, just above the stack's top at 2.85, and narrows to almost nothing
        // at its upper end.
        mesh.Use(Beacon, Color.Hex(0xFFB01F, 0.35f)).Cylinder(new(0, 3, 0), new(0, BeaconHeight, 0), 0.45f, 16, endRadius: 0.05f);
        mesh.Use(Beacon, Color.Hex(0xFFB01F, 0.6f)).Cylinder(new(0, 3.2f, 0), new(0, 4.4f, 0), 0.9f, 16, endRadius: 0.1f);
        // The ring is flat and lies 0.04 above the ground, so that the two surfaces do not flicker
        // through each other.
        mesh.Use(Shapes.Luminous, Color.Hex(0xFFB01F)).Lathe([new(2.6f, 0.04f), new(3.1f, 0.04f)], 32);
    });

    /// <summary>
    /// Every mesh gets a builder of its own, so no material or placement carries over from the one
    /// before.
    /// </summary>
    private static Mesh Build(Action<MeshBuilder> make)
    {
        var mesh = new MeshBuilder();
        make(mesh);
        return mesh.Build();
    }
}
