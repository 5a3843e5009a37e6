/*
 * Lays career goals along a map's DriverLine, measuring each place as a distance along the lap.
 * AddFlags returns the flags for the career controller to hold, while AddGates wires its
 * checkpoints and finish into a MissionStartAndFinishSystem. Flags and gates share one pattern: a
 * parent object with the trigger, and a child with the mesh. The meshes are built once, when the
 * class is first used, and serve each scene after that.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Sounds;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

namespace Countersteer.Content.Scenes;

/// <summary>The flags of a flag run and the gates of a race to a point, laid along the line that a town's laps follow from its start.</summary>
public static class CareerCourse
{
    public const int FlagCount = 10;

    private const float GateWidth = 26;

    /// <summary>
    /// Must stay above FlagMesh: static fields are set in order, and BuildFlag uses this cloth. It
    /// is double-sided because the flag turns and its back comes into view.
    /// </summary>
    private static readonly Material Cloth = new("flag cloth") { IsUnlit = true, IsDoubleSided = true };

    private static readonly Mesh FlagMesh = BuildFlag();
    private static readonly Mesh CheckpointMesh = BuildGate(Theme.Accent);
    private static readonly Mesh FinishMesh = BuildGate(Color.White);

    public static IReadOnlyList<MissionFlag> AddFlags(SceneObject root, Map map)
    {
        var lap = map.DriverLine;
        var holder = root.AddChild("Flags");
        // Dividing by one more than the count keeps flags off the start line at both ends: on a
        // lap of 1100 they stand at 100, 200 and so on to 1000. The spread runs the query at once,
        // so the objects exist on return.
        return [.. Enumerable.Range(1, FlagCount).Select(i => Flag(holder, lap.PoseAt(lap.Length * i / (FlagCount + 1)), i))];
    }

    /// <summary>Checkpoints a third and two thirds round the lap, and the finish just short of the start.</summary>
    public static MissionStartAndFinishSystem AddGates(SceneObject root, Map map)
    {
        var lap = map.DriverLine;
        var holder = root.AddChild("Gates");
        // Listed in the order a driver meets them: on a lap of 900, at 300 and 600.
        TriggerCollider[] checkpoints = [Gate(holder, "Checkpoint", lap.PoseAt(lap.Length / 3), CheckpointMesh), Gate(holder, "Checkpoint", lap.PoseAt(lap.Length * 2 / 3), CheckpointMesh)];
        // On a lap of 900 this is 870. The lap must be longer than 90, or the finish would come
        // before the second checkpoint.
        var finish = Gate(holder, "Finish", lap.PoseAt(lap.Length - 30), FinishMesh);
        return holder.Add(new MissionStartAndFinishSystem { m_FinishCollider = finish, m_ControlColliders = checkpoints });
    }

    private static MissionFlag Flag(SceneObject holder, Pose pose, int number)
    {
        var flag = holder.AddChild($"Flag {number}").At(pose.Position, pose.Rotation.ToEuler());
        // Bobbing overwrites the local position and rotation of its own object, so it goes on the
        // child; the trigger and the pointer on the parent stay still.
        flag.AddChild("Mast").With(new MeshRenderer(FlagMesh) { CastsShadow = false }, new Bobbing());
        flag.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(16, 6, 8), Center = Vector3.UnitY * 2 });
        var pointer = flag.Add(new TargetPointer { m_Offset = Vector3.UnitY * 3.5f });
        return flag.Add(new MissionFlag { m_TargetPointer = pointer, m_ClipTaken = GameSounds.Flag });
    }

    private static TriggerCollider Gate(SceneObject holder, string name, Pose pose, Mesh look)
    {
        var gate = holder.AddChild(name).At(pose.Position, pose.Rotation.ToEuler());
        gate.AddChild("Arch").Add(new MeshRenderer(look));
        // The box is 32 wide, 3 more than the posts on each side, and starts 2 below the road, so
        // a dip does not let a car pass under it.
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(GateWidth + 6, 10, 6), Center = Vector3.UnitY * 3 });
        return gate.Add<TriggerCollider>();
    }

    private static Mesh BuildFlag()
    {
        var mesh = new MeshBuilder();
        mesh.Matte(0xE8E8EC).Cylinder(Vector3.Zero, Vector3.UnitY * 4.2f, 0.07f, 8);
        // The cloth runs from 0.05 to 1.65 beside the mast, which stands on the origin, so the
        // flag turns round its mast.
        mesh.Use(Cloth, Theme.Accent).Panel(new Vector3(0.85f, 3.65f, 0), new Vector2(1.6f, 1));
        mesh.Use(Shapes.Luminous, Theme.Accent).Ellipsoid(Vector3.UnitY * 4.3f, new Vector3(0.16f), 8);
        mesh.Halo(Vector3.UnitY * 3.6f, 1.6f, Theme.Accent);
        return mesh.Build();
    }

    private static Mesh BuildGate(Color banner)
    {
        var (mesh, x) = (new MeshBuilder(), GateWidth / 2);
        foreach (var side in (float[])[-x, x])
            mesh.Matte(0x1B1E26).Stand(new Vector3(side, 0, 0), new Vector3(0.6f, 5.6f, 0.6f));
        mesh.Matte(0x1B1E26).Box(new Vector3(0, 5.6f, 0), new Vector3(GateWidth + 0.6f, 1.2f, 0.5f));
        // The strip's back lies just inside the bar, whose face is at 0.25, and its front stands
        // 0.045 proud. The next call repeats it behind, so the gate reads from both directions.
        mesh.Use(Shapes.Luminous, banner).Box(new Vector3(0, 5.6f, -0.27f), new Vector3(GateWidth - 1, 0.7f, 0.05f));
        mesh.Use(Shapes.Luminous, banner).Box(new Vector3(0, 5.6f, 0.27f), new Vector3(GateWidth - 1, 0.7f, 0.05f));
        return mesh.Build();
    }

    /// <summary>Lets a flag rise and fall gently, and turn, so that it catches the eye.</summary>
    private sealed class Bobbing : Component
    {
        protected override void EachFrame()
        {
            // Both motions come from the clock and not from the last frame, so they do not drift
            // with the frame rate and the flags move in step. A rise and fall takes about 2.9
            // seconds, a full turn 9.
            var t = GameTime.Now;
            Transform.LocalPosition = Vector3.UnitY * (0.15f * MathF.Sin(t * 2.2f));
            Transform.LocalRotation = Rotations.Yaw(t * 40);
        }
    }
}
