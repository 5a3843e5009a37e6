/*
 * Checks what a driving scene sets up around the car: its place on each map, the objects a game
 * mode keeps, and the fumes, flames, smoke, marks and sounds that follow its driving. Most tests
 * start on the test ground, let the scene settle, change one thing and look again at the car's
 * children. Scene objects that must differ are set up in the dress callback, while the scene is
 * being built. Effects come and go at the pipes, so the helpers search for them afresh at each
 * call.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle;
using Countersteer.Game.Vehicle.Exhaust;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

public sealed class DrivingSceneTests
{
    /// <summary>
    /// One case for each map, by index, so a map added to the list is tested without a change here.
    /// </summary>
    public static TheoryData<int> Maps => [.. MapList.All.Select(static map => map.Index)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void On_every_map_the_car_stands_at_the_start_drives_off_and_respawns(int index)
    {
        using var game = TestGround.Start();
        // The scene loads over the following frames, so the car may only be read once the wait
        // below is over.
        game.World.Scenes.Load(index);
        var start = MapList.Find(index)!.Start;

        game.WaitForScene(index).Seconds(3);
        Assert.InRange(Vector3.Distance(game.Car.Transform.Position, start.Position), 0, 0.25f);
        Assert.InRange(game.Hold(Key.W).Seconds(2).Car.SpeedInKm, 25, 70);
        // The drive above has taken the car away from the start, so standing there again shows
        // that it was really put back.
        Assert.InRange(Vector3.Distance(game.Again().Car.Transform.Position, start.Position), 0, 0.25f);
    }

    [Theory]
    [InlineData(TemporarySettings.TypeModeGame.CAREER, 0f)]
    [InlineData(TemporarySettings.TypeModeGame.CRASH, 30f)]
    [InlineData(TemporarySettings.TypeModeGame.MULTIPLAYER, null)]
    public void The_mode_decides_where_the_car_starts_and_which_objects_stay(TemporarySettings.TypeModeGame mode, float? startsAt)
    {
        var prop = new LevelObject { m_ActivateInMode = TemporarySettings.TypeModeGame.CRASH };
        var later = new LevelObject { m_ActivateInMode = TemporarySettings.TypeModeGame.CRASH };
        using var game = TestGround.Start(dress: scene =>
        {
            // The mode has to be set before the objects below join the scene, since they go by it
            // when they decide whether to stay.
            TemporarySettings.instance.ModeLoad = mode;
            scene.Root.AddChild("Prop").Add(prop);
            scene.Root.AddChild("Prop switched on later").SetActive(false).Add(later);
            // This point counts in the crash mode only, so a crash run starts at x = 30 and a
            // career run at 0.
            DrivingScene.AddSpawnPoint(scene.Root, "Yard", Pose.Identity with { Position = Vector3.UnitX * 30 })
                .Add(new SpawnPointInMode { m_ActiveteInMode = prop.ActivateInMode });
        }).Seconds(1);

        // Without a room, a room's map sends the player back to the garage before any car is made.
        Assert.Equal(startsAt, GameManager.Instance?.CarInScene is { } car ? MathF.Round(car.Transform.Position.X) : null);
        // The prop belongs to the crash mode and must be active in that mode alone.
        Assert.Equal(mode == prop.ActivateInMode, prop.IsAcrive);

        // One that starts switched off decides when it is first switched on, in a scene that is still there.
        if (startsAt is null)
            return;
        // Until this call the object has been inactive, so its choice can only be checked after
        // it.
        later.SceneObject.SetActive(true);
        Assert.Equal(mode == later.ActivateInMode, later.IsAcrive);
    }

    [Fact]
    public void A_car_fumes_at_rest_flames_on_a_shift_and_smokes_marks_and_squeals_in_a_drift_until_it_is_muted()
    {
        // A short ring of marks, so that a drift soon comes round to the oldest quads and uses them again.
        using var game = TestGround.Start(dress: static scene =>
            scene.Root.GetAllInChildren<TireMarksRenderer>(includeInactive: true).Single(static marks => marks.Name == "Rubber").maxMarks = 512).Seconds(1);
        var (car, tarmac) = (game.Car, GroundMaterialManager.Instance!.GetGroundMaterial(Surfaces.Tarmac)!);
        var (smoke, marks) = (tarmac.particleEmitter!.Require<ParticleEmitter>(), tarmac.marksRenderer!.Require<MeshRenderer>());
        var skid = car.Require<VehicleAudio>().wheels.skidAudioSource!;
        Assert.Equal(["Exhaust fumes"], AtPipes());
        Assert.Equal((0, 0f, 0f), (smoke.Count, marks.Bounds.Size.Length(), skid.Volume));
        // Only the quads laid so far are drawn, and one collapsed quad while there are none.
        Assert.Equal(6, marks.Mesh.Slots[0].Count);

        // Speeding up makes the gearbox shift, and a shift is what lights the flame. While it
        // burns, the fumes must be gone from the pipes.
        game.SpeedUpTo(30).WaitUntil(() => AtPipes().Contains("Exhaust flame"), 5);
        Assert.DoesNotContain("Exhaust fumes", AtPipes());

        game.Flick().Seconds(15);
        Assert.True(smoke.Count > 50 && skid is { IsPlaying: true, Volume: > 0.3f });
        // The ring is full: 512 quads of six indices make 3072, and fifteen seconds of drifting
        // must not take it past that.
        Assert.Equal(512 * 6, marks.Mesh.Slots[0].Count);
        // A mark close to the car shows that new quads still get written after the ring has come
        // round.
        Assert.InRange(marks.Mesh.Vertices.Min(vertex => Vector3.Distance(vertex.Position, car.Transform.Position)), 0, 2);
        // Four vertices make a quad. When the ring wraps, a quad joined from the newest mark to
        // the oldest would be many metres long, and this bound would catch it.
        Assert.All(marks.Mesh.Vertices.Chunk(4), static quad => Assert.InRange(Vector3.Distance(quad[0].Position, quad[3].Position), 0.1f, 3));

        game.Hub.MuteCar();
        // Inactive sources are searched as well, so a sound on an object that is switched off
        // cannot be missed.
        Assert.DoesNotContain(game.Frames(2).Car.SceneObject.GetAllInChildren<SoundSource>(includeInactive: true), static source => source.IsPlaying);

        IEnumerable<string> AtPipes() => car.SceneObject.GetAllInChildren<ExhaustEffect>().Select(static effect => effect.Name).Distinct();
    }

    [Fact]
    public void A_car_far_from_the_camera_drops_its_fumes_and_its_engine_voice()
    {
        using var game = TestGround.Start().Seconds(1);
        var engine = game.Find<EngineSound>();
        Assert.True(VehicleDistanceTracker.IsCameraNear(game.Car) && engine.IsCameraNear);

        // With its controller off the camera stays where it is. Otherwise it would follow the car
        // and the distance would never grow.
        game.Find<VehicleCameraController>().Enabled = false;
        game.Car.ResetVehicleTo(new Vector3(0, 0, 200), Quaternion.Identity, true);
        game.Seconds(0.3f);

        // Both have to be false: the tracker's answer for the car and the engine sound's own.
        Assert.False(VehicleDistanceTracker.IsCameraNear(game.Car) || engine.IsCameraNear);
        Assert.Empty(game.Car.SceneObject.GetAllInChildren<ExhaustEffect>());
    }

    [Fact]
    public void Exhaust_smoke_and_flames_switched_off_leave_the_pipes_and_come_back_when_switched_on()
    {
        using var game = TestGround.Start().Seconds(1);
        var exhaust = game.Car.Require<VehicleExhaustEffects>();
        var (flame, smoke) = (game.Find<VehicleExhaustFlame>(), game.Find<VehicleExhaustSmoke>());
        Assert.NotEmpty(Fumes());

        (exhaust.Flame, exhaust.Smoke) = (false, false);
        // No effect of either kind may be left at the pipes, while further down only the fumes are
        // looked for, as the car is at rest.
        Assert.Empty(game.Seconds(0.5f).Car.SceneObject.GetAllInChildren<ExhaustEffect>());
        Assert.False(flame.Enabled || smoke.Enabled);

        (exhaust.Flame, exhaust.Smoke) = (true, true);
        game.Seconds(0.5f);
        Assert.NotEmpty(Fumes());
        // Switching on again must wake the same component, not put a second one beside it.
        Assert.Same(smoke, game.Find<VehicleExhaustSmoke>());

        IEnumerable<ExhaustEffect> Fumes() => game.Car.SceneObject.GetAllInChildren<ExhaustEffect>().Where(static effect => effect.Name == "Exhaust fumes");
    }
}
