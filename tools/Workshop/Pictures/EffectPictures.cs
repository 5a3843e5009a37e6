/*
 * Builds one small scene holding a sample of each visual effect and photographs it by day and by
 * night. Take starts a game for each atmosphere with Build as its stage, lets it run so that the
 * particles fill out, then draws the debug line and overlay window just before the shot. Block
 * makes the painted model that carries most effects in the scene and also serves as the subject of
 * the separate portrait.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>The engine's particles, lines, projectors, reflections, minimap and overlay side by side.</summary>
internal sealed class EffectPictures : IPictureSet
{
    /// <summary>
    /// Values not listed here stay as in the day's atmosphere.
    /// </summary>
    private static readonly Atmosphere Night = Atmosphere.Day with
    {
        SunIntensity = 0.12f,
        SkyLight = Color.Hex(0x303A58),
        GroundLight = Color.Hex(0x181820),
        Zenith = Color.Hex(0x060A1C),
        Horizon = Color.Hex(0x1C2340),
        Clouds = 0,
    };

    public string Name => "effects";

    public void Take(Studio studio)
    {
        foreach (var (name, air) in new[] { ("day", Atmosphere.Day), ("night", Night) })
        {
            using var game = HeadlessGame.StartIn(root => Build(root, air), studio.Settings).Seconds(3);
            DebugLines.Draw(Vector3.Zero, new Vector3(0, 2, 0), Color.Hex(0x00FF00));
            Overlay.Window(1, new Rect(20, 20, 260, 40), "Window", static window =>
            {
                window.Label("Two lines,\nдве строки");
                // The single bar evaluates both sides, so "Leave" is still drawn when "Join"
                // returns true; a double bar would skip it.
                window.Row(() => _ = window.Button("Join") | window.Button("Leave"));
            });
            studio.Shoot(game, name);
            studio.Save(Portrait.Framed("portrait", 384, 256, Block).Picture, "portrait");
        }
    }

    /// <summary>
    /// Returns a new object on each call, so scene and portrait do not share one. The lower box
    /// spans heights 0.25 to 0.85 and the upper 0.75 to 1.25, so they overlap and leave no gap.
    /// </summary>
    private static SceneObject Block() => new SceneObject("Block").With(new MeshRenderer(new MeshBuilder()
        .Use(new Material("paint") { Color = Color.Hex(0xD8262C), Gloss = 0.9f })
        .Box(new(0, 0.55f, 0), new(1.7f, 0.6f, 4.2f), 0.12f).Box(new(0, 1, -0.3f), new(1.4f, 0.5f, 2), 0.2f).Build()));

    private static void Build(SceneObject root, Atmosphere air)
    {
        // The floor mirrors only at night, which is recognised by comparing the atmosphere with
        // Night.
        var floor = new Material("floor") { Color = Color.Hex(0x55575C), Mirror = air == Night ? 0.5f : 0 };
        root.With(new Sky(air), new MeshRenderer(new MeshBuilder().Use(floor).Box(new(0, -0.5f, 0), new(400, 1, 400)).Build()));
        root.AddChild("Camera").At(new(2, 2.6f, -7.5f), new(12, -12, 0)).Add<Camera>();
        // What is added below is placed relative to the block, so its turn of 30 degrees carries
        // the effects along.
        var block = root.AddChild(Block().At(Vector3.Zero, new(0, 30, 0)));
        block.With(
            new GroundProjector(EffectMaterials.ContactShadow),
            new GroundProjector(EffectMaterials.Neon with { Color = Color.Hex(0x20C0FF) }) { Size = new(3.8f, 6.2f) });
        block.AddChild("Pool").At(new(0, 0, 11)).Add(new GroundProjector(EffectMaterials.HeadlightPool) { Size = new(10, 18) });
        // At 16 particles a second living 2.5 seconds, about 40 are alive once the flow is steady,
        // which the 3 seconds before the picture allow for.
        block.AddChild("Smoke").At(new(-0.9f, 0.15f, -1.4f), new(-8, -110, 0)).Add(new ParticleEmitter(EffectMaterials.Smoke)
        {
            PlaysWhenEnabled = true,
            Rate = 16,
            StartLifetime = 2.5f,
            StartSpeed = 5,
            Drag = 0.8f,
            Spin = 40,
            GroundBelow = 0.15f,
            SizeOverLife = new Curve((0, 0.6f), (0.3f, 2), (1, 3.5f)),
        });
        // Short lives keep the flame compact: 120 a second for 0.15 seconds is about 18 at once.
        block.AddChild("Flame").At(new(0.5f, 0.35f, -2.1f), new(0, 180, 0)).Add(new ParticleEmitter(EffectMaterials.Flame)
        {
            PlaysWhenEnabled = true,
            Rate = 120,
            StartLifetime = 0.15f,
            StartSpeed = 6,
            StartSize = 0.35f,
            ColorOverLife = [Color.Hex(0x70A0FF), Color.Hex(0xFFC050), Color.Hex(0xFF4010)],
        });
        block.AddChild("Sparks").At(new(0.9f, 0.3f, 1), new(-40, 120, 0)).Add(new ParticleEmitter(EffectMaterials.Spark)
        {
            PlaysWhenEnabled = true,
            Rate = 90,
            StartLifetime = 0.6f,
            StartSpeed = 5,
            StartSize = 0.08f,
            StartColor = Color.Hex(0xFFC060),
            Spread = 60,
            StreakSeconds = 0.05f,
            Acceleration = new(0, -9.8f, 0),
        });
        var line = block.Add(new LineRenderer(EffectMaterials.Beam with { Color = Color.Hex(0xFFB020) }));
        line.SetPosition(0, new(0.9f, 0.5f, -1));
        line.SetPosition(1, new(4.9f, 0.5f, -1));
        // Matches the distance between the two points, 4.9 - 0.9 = 4, so moving either one means
        // changing this as well.
        line.Override(0).Set(MaterialProperty.LineLength, 4);
        block.AddChild("Name").At(new(0, 1.6f, 0)).Add(new WorldText(Fonts.Bold) { Text = "<b>Кенджи</b> 86" });

        // Lines repeat every tenth of the picture and take up a fifth of each cell, about 5 of
        // 25.6 pixels.
        var chequer = new Texture("chequer", static () =>
            Picture.Compute(256, 256, static (u, v) => u % 0.1f < 0.02f || v % 0.1f < 0.02f ? Theme.Muted : Theme.Raised));
        // The rectangle starts at -400 and is 800 wide, so the chequer covers 400 units each way
        // from the origin.
        var map = Ui.Minimap(chequer, new Rect(-400, -400, 800, 800)).Dock(Anchor.BottomLeft, Space.Edge, Space.Edge);
        map.Target = block.Transform;
        root.AddChild(Ui.Canvas("Map", 0, map).SceneObject);
        // The two markers lie 60 and 300 units from the block, which the map follows, to show a
        // near and a far one; both are within the chequer's area.
        root.AddChild("Near").At(new(0, 0, 60)).Add(new MinimapMarker { Color = Theme.Gain, Icon = Icons.Flag });
        root.AddChild("Far").At(new(300, 0, 0)).Add(new MinimapMarker { Color = Theme.Loss, Icon = Icons.Drift });
    }
}
