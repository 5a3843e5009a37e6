using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Crash;
using Kind = Countersteer.Game.Modes.Crash.CrashModeLevelObject.LevelObjectType;

namespace Countersteer.Content.Tables;

/// <summary>
/// The crash mode's eight levels in the yard. Targets are listed in the order in which they are due. A drift point pays a
/// fiftieth of a dollar: at the usual rate a full minute of drifting would otherwise pay for a car.
/// </summary>
public static class CrashLevels
{
    private static readonly Lazy<IReadOnlyList<CrashModeLevelConfig>> levels = new(Author);

    public static IReadOnlyList<CrashModeLevelConfig> All => levels.Value;

    /// <summary>The buttons of the crash tab, one for each level.</summary>
    public static IReadOnlyList<SceneConfigure> Scenes { get; } = [.. Enumerable.Range(0, 8).Select(Scene)];

    private static Map Yard => MapList.CrashYard;

    private static SceneConfigure Scene(int index)
    {
        var picture = new Sprite(Yard.Postcard, new Vector2(16, 9));
        return new SceneConfigure
        {
            NameSceneInGame = "Crash yard",
            IconSceneInGame = picture,
            IconSceneLoadingScreenInGame = picture,
            BulidIndexScene = Yard.Index,
            TypeMode = TemporarySettings.TypeModeGame.CRASH,
            indexCrashModeLevel = index,
            crashModeConfig = All[index],
        };
    }

    private static IReadOnlyList<CrashModeLevelConfig> Author() =>
    [
        // The first stack stands straight ahead in the lit gate, so that holding the throttle bursts it; the second stands far
        // enough on to the left of the big ramp's foot for a car that turns only once it sees it, and the third lies on along
        // the same way. In every level no ramp stands straight on past a stack, none stands on a ramp, and no container or
        // trailer stands between one stack and the next to hide it.
        Level(40, 800, 100, Spawn(0, -92, 0), [(0, -80), (-16, -50), (-20, -14)],
            [Prop(Kind.BorderLight, -8, -78), Prop(Kind.BorderLight, 8, -78)]),
        Level(48, 1000, 120, Spawn(0, -92, 0), [(-12, -66), (16, -45), (20, -5), (-18, 8)],
            [Prop(Kind.ConstructionBarrier, 0, -58, 90), Prop(Kind.ConstructionBarrier, 4, -24, 60)]),
        Level(58, 1200, 140, Spawn(-60, -90, 0), [(-60, -60), (-35, -40), (-15, -62), (10, -75), (20, -50)],
            [Prop(Kind.ConstructionBarrier, -48, -50, 30), Prop(Kind.ConstructionBarrier, -25, -52, 150), Prop(Kind.Container, 2, -38, 90)]),
        Level(58, 1400, 160, Spawn(0, -92, 0), [(-25, -70), (-30, -30), (-25, 10), (0, 0), (22, -6), (25, -45)],
            [Prop(Kind.Trailer, -12, -40, 20), Prop(Kind.BorderLight, -12, 0), Prop(Kind.BorderLight, 12, 0)]),
        Level(62, 1600, 180, Spawn(-60, 0, 0), [(-60, 35), (-62, 75), (-30, 95), (0, 80), (15, 58), (-14, 36)],
            [Prop(Kind.Container, -48, 55, 0), Prop(Kind.Container, -15, 62, 90), Prop(Kind.ConstructionBarrier, 8, 70, 45)]),
        Level(64, 1800, 200, Spawn(0, 92, 180), [(-14, 72), (-25, 40), (-15, 10), (15, -5), (22, 30), (20, 70), (50, 90)],
            [Prop(Kind.Trailer, -30, 60, 90), Prop(Kind.Container, -5, -15, 60), Prop(Kind.BorderLight, 38, 74)]),
        Level(76, 2100, 230, Spawn(0, -92, 0), [(15, -75), (22, -42), (0, -8), (-22, 22), (-12, 62), (18, 75), (22, 22), (-15, -35)],
            [Prop(Kind.ConstructionBarrier, 0, 20, 0), Prop(Kind.ConstructionBarrier, 0, -60, 0), Prop(Kind.Container, -30, -8, 0)]),
        Level(96, 2500, 260, Spawn(0, -92, 0), [(-20, -80), (-60, -60), (-65, -10), (-60, 40), (-30, 85), (20, 90), (60, 70), (65, 10), (60, -50), (20, -85)],
            [Prop(Kind.Trailer, -40, 0, 0), Prop(Kind.Trailer, 40, 0, 0), Prop(Kind.BorderLight, 0, 90), Prop(Kind.BorderLight, 0, -80)]),
    ];

    private static CrashModeLevelConfig Level(
        int seconds, int reward, int experience, CrashModeLevelConfig.LevelObjectsTransform spawn, (float X, float Z)[] targets,
        CrashModeLevelConfig.LevelObjectsTransform[] props) => new()
        {
            Time = seconds,
            LevelReward = reward,
            m_LevelExperience = experience,
            TimeReward = 12,
            DriftReward = 0.02f,
            // The last placement is due first.
            m_BreakableItemPositions = [.. targets.Reverse().Select(target => new CustomTransform(new Pose(Yard.OnGround(new(target.X, target.Z)), Quaternion.Identity)))],
            LevelObjects = [spawn, .. props],
        };

    private static CrashModeLevelConfig.LevelObjectsTransform Spawn(float x, float z, float yaw) => Prop(Kind.Spawn, x, z, yaw, lift: 0.05f);

    private static CrashModeLevelConfig.LevelObjectsTransform Prop(Kind type, float x, float z, float yaw = 0, float lift = 0) =>
        new(type, new CustomTransform(new Pose(Yard.OnGround(new(x, z)) + Vector3.UnitY * lift, Rotations.Yaw(yaw))));
}
