/*
 * Changes the look of one car through CarModernise and reads the result back from materials,
 * wheels and child parts in the scene. xUnit makes a new instance of the class for each test, so
 * each starts with its own headless game and Dispose ends it. Many tests set some values to be
 * saved and others as previews, then call Restart, after which only the saved ones may show. The
 * properties look their parts up at each use because the tests go on using them after such a
 * restart.
 */
using Countersteer.Content.Cars;
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Harness;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Tests.Cars;

public sealed class CarTuningTests : IDisposable
{
    /// <summary>
    /// Serves as template index, as config id and as the car's key in PlayerProfile, so these must
    /// agree for this car.
    /// </summary>
    private const int PopUpCar = 5;

    /// <summary>
    /// The box is 1 high with its centre at -0.5, which puts the ground's top at height 0. The car
    /// is turned by 70 degrees so that its own axes differ from the world's, and a check that mixes
    /// them up fails.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.StartIn(static root =>
    {
        root.AddChild("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(50, 1, 50) });
        root.AddChild(CarCatalog.Templates[PopUpCar].Build().At(Vector3.Zero, new Vector3(0, 70, 0)));
    });

    private CarModernise Look => game.Find<CarModernise>();
    private ModerniseConfig Config => Look.Config;
    private MeshRenderer Body => Part("body").Require<MeshRenderer>();
    private WheelCollider[] Wheels => [.. Look.SceneObject.GetAllInChildren<WheelCollider>()];
    /// <summary>
    /// The slot is looked up by material, so the order of materials in the body mesh may change
    /// freely.
    /// </summary>
    private MaterialOverrides Windows => Body.Override(Body.Mesh.SlotOf(CarMaterials.Glass));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_livery_and_paint_exclude_each_other_on_every_painted_part_and_a_saved_livery_wins()
    {
        Look.SetColorVehicleAndSave(3);
        Look.SetLiveryVehicleAndSave(2);
        Look.SetAirIntakes(AirIntakes_Type.HOOD, 0);
        // Three painted parts belong to the car and the fourth is the hood intake just fitted,
        // which has to take on the livery already chosen.
        AssertCoat(null, 2, parts: 4);

        Look.SelectedColorVehicle(6, 0, 0, 0);
        AssertCoat(6, null, parts: 4);
        // Index -1 in a preview ends it and brings back the saved livery 2, whereas saving -1
        // further down removes the livery for good.
        Look.SelectedLiveryVehicle(-1, 0, 0, 0);
        AssertCoat(null, 2, parts: 4);

        game.Restart();
        // The intake was fitted without saving, so the count falls back to three.
        AssertCoat(null, 2, parts: 3);
        Look.SetLiveryVehicleAndSave(-1);
        // With the livery gone the saved paint 3 shows again, not paint 6, which was only a
        // preview.
        AssertCoat(3, null, parts: 3);
    }

    [Fact]
    public void The_saved_look_returns_after_a_restart_and_previews_do_not()
    {
        Look.SetSpoilerAndSave(4);
        Look.SetAirIntakesAndSave(AirIntakes_Type.ROOF, 1);
        Look.SetNeonColorVehicleAndSave(2);
        // The two tint setters save although their names do not say so: both values are expected
        // back after the restart.
        Look.SetColorTinTing(3);
        Look.SetIntensityTinTing(0.7f);
        Look.SetSmokeColorAndSave(5);
        Look.SetSuspensionAndSave(0.25f);
        Look.SetCallapseWheelsFrontAndSave(5);
        // The running car still has white smoke at this point. The colour just saved shows only
        // once the game has restarted.
        Assert.Equal(Color.White, game.Find<VehicleTireEffects>().m_ColorParticle);
        // These four differ from the saved values on purpose, so that any of them leaking into the
        // save shows up after the restart.
        Look.SelectSpoiler(1, 0, 0);
        Look.SelectAirIntakes(AirIntakes_Type.HOOD, 1, 0, 0);
        Look.SelectIntensityTinTing(0.2f);
        Look.SetCallapseWheelsBack(9);

        game.Restart();
        Assert.Equal("Swan neck", Assert.Single(Part("SpoilerConnectDot").Children).Name);
        Assert.Single(Part("AirIntakesRoofConnectDot").Children);
        Assert.Empty(Part("AirIntakesHootConnectDot").Children);
        Assert.True(game.Find<Neon>().m_Projector.Enabled);
        Assert.Equal(Config.ColorsNeon.Colors[2].color, game.Find<Neon>().m_Projector.Material.Color);
        Assert.Equal(Config.ColorsTinting.Colors[3].color, Windows.GetColor(MaterialProperty.Color));
        Assert.Equal(0.7f, Windows.GetFloat(MaterialProperty.TintStrength));
        Assert.Equal(Config.ColorsSmoke.Colors[5].color, game.Find<VehicleTireEffects>().m_ColorParticle);
        Assert.All(Wheels, static wheel => Assert.Equal(0.25f, wheel.Travel));
        // DeltaAngle turns an angle such as 355 into -5, which lets the mirrored lean of the front
        // pair be compared. The rear pair is upright because its 9 was not saved.
        Assert.Equal([-5, 5, 0, 0], Wheels.Select(static wheel => MathF.Round(Scalar.DeltaAngle(0, wheel.Transform.LocalEulerAngles.Z))));
        // Equivalent checks only the members named here. The hood intake is -1 since it was just a
        // preview, and the wheel size is 1 since no one set it.
        Assert.Equivalent(
            new { id = PopUpCar, indexSpoiler = 4, indexAirIntakesRoof = 1, indexAirIntakesHood = -1, typeLivery = -1, sizeWheels = 1f, suspension = 0.25f },
            Look.InfoCarModernise);
    }

    [Fact]
    public void New_rims_face_outwards_in_the_saved_size_and_colours_however_the_car_stands()
    {
        Look.SetSizeWheelsAndSave(1.05f);
        Look.SetColorCalipersAndSave(3);
        Look.SelectedSizeWheels(0.9f);
        Look.SelectedColorCalipers(5, 0, 0, 0);
        // Choosing rims has to drop the previews of size 0.9 and caliper colour 5 and fit the new
        // wheels with the saved 1.05 and colour 3.
        Look.SelectWheelsVehicle(8, 0, 0, 0);
        game.Seconds(1);

        var shape = CarCatalog.Designs[PopUpCar].Shape;
        var disks = Look.SceneObject.GetAllInChildren<Disk>().ToList();
        // The disks come front pair first, so the slice from 2 is the rear pair, in the order that
        // PositionRearWheels must keep.
        Assert.Equal(disks[2..].Select(static disk => disk.Transform), Look.PositionRearWheels);
        Assert.All(Wheels, wheel => Assert.Equal(shape.WheelRadius * 1.05f, wheel.Radius, 0.001f));
        Assert.All(disks, disk =>
        {
            // The sign of the disk's X in the car's own space turns the car's right into the
            // direction away from the car on either side.
            var outward = Look.Transform.Right * Scalar.Sign(Look.Transform.PointToLocal(disk.Transform.Position).X);
            var pad = disk.Caliper.SceneObject.Children[0].Require<MeshRenderer>();
            // A rim's Forward axis points in towards the car, so a correct rim gives -1 on both
            // sides.
            Assert.Equal(-1, Vector3.Dot(disk.Transform.Forward, outward), 0.01f);
            // The caliper's pad has to sit slightly further out than the disk's centre, by 0.013
            // to 0.07.
            Assert.InRange(Vector3.Dot(pad.Bounds.Center - disk.Transform.Position, outward), 0.013f, 0.07f);
            Assert.Equal(Config.ColorsCalipers.Colors[3].color, pad.Override(0).GetColor(MaterialProperty.Color));
        });
    }

    [Theory]
    [InlineData(99, float.NaN)]
    [InlineData(-7, float.PositiveInfinity)]
    [InlineData(int.MaxValue, -40f)]
    public void Values_out_of_range_give_the_factory_look(int index, float value)
    {
        // These setters write straight into the profile, past CarModernise, so the restart has to
        // cope with bad indexes that are already stored.
        Func<int, int, int>[] indexes =
        [
            PlayerProfile.SetSelectedCarColor, PlayerProfile.SetSelectedCarLivery, PlayerProfile.SetSelectedCarDisks,
            PlayerProfile.SetSelectedCarColorDisk, PlayerProfile.SetSelectedCarColorCalipers, PlayerProfile.SetSelectedCarColorTinting,
            PlayerProfile.SetSelectedCarSpoler, PlayerProfile.SetSelectedCarNeonColor, PlayerProfile.SetSelectedCarSmokeColor,
        ];
        Array.ForEach(indexes, store => store(PopUpCar, index));
        game.Restart();
        Look.SetAirIntakes(AirIntakes_Type.ROOF, index);
        Look.SetIntensityTinTingGhost(value);
        Look.SetSizeWheels(value);
        Look.SetSuspension(value);
        Look.SetCallapseWheelsFront(value);
        game.Seconds(0.5f);

        AssertCoat(Config.ColorsVehicle.DefaultIndexColor, null, parts: 3);
        Assert.Empty(Part("SpoilerConnectDot").Children);
        Assert.False(game.Find<Neon>().m_Projector.Enabled);
        // NaN, infinity and -40 all have to end at a tint strength of 0.05.
        Assert.Equal(0.05f, Windows.GetFloat(MaterialProperty.TintStrength));
        // A bad wheel size or suspension would lift or sink the car, so its height after half a
        // second shows that both were replaced by usable values.
        Assert.Equal(0, Look.Transform.Position.Y, 0.03f);
        Assert.Equal(Quaternion.Identity, Wheels[0].Transform.LocalRotation);
        Assert.Equivalent(
            new { colorVehicle = Config.ColorsVehicle.DefaultIndexColor, IndexDisks = Config.WheelsConfig.DefaultWheelsIndex, indexSpoiler = -1, colorNeon = -1 },
            Look.InfoCarModernise);
    }

    [Fact]
    public void A_factory_livery_missing_from_the_list_leaves_the_paint()
    {
        // The factory livery has index 2, but the config brings no liveries for it to point to.
        // Both the requested 5 and the fallback 2 therefore miss, and the paint has to stay.
        Look.Config = new ModerniseConfig { m_Id = PopUpCar, ColorsVehicle = Config.ColorsVehicle, LiveryConfig = new ConfigLivery { DefaultliveryIndex = 2 } };
        Look.SetLiveryVehicle(5);
        AssertCoat(Config.ColorsVehicle.DefaultIndexColor, null, parts: 3);
        Assert.Equal(-1, Look.InfoCarModernise.typeLivery);
    }

    [Fact]
    public void A_car_that_lacks_its_parts_says_so_and_ignores_them()
    {
        var bare = new SceneObject("Bare").With(new CarModernise { Config = Config }).Spawn().Require<CarModernise>();
        game.Frames();
        bare.SetSpoiler(0);
        bare.SetAirIntakes(AirIntakes_Type.HOOD, 0);
        bare.SetNeonColorVehicle(0);
        bare.SetLiveryVehicle(0);

        Assert.Empty(bare.SceneObject.Children);
        // The missing body and the missing wheels are logged once each, in this order, and the
        // four setter calls add nothing to the log.
        Assert.Equal(["body > НЕ НАЙДЕН!", "Не все 4 колеса найденны!"], game.Log.Problems);
    }

    [Fact]
    public void Another_players_car_does_not_take_our_look()
    {
        Look.SetSpoilerAndSave(2);
        var other = CarCatalog.Templates[PopUpCar].Spawn(new Pose(new Vector3(10, 0, 0), Quaternion.Identity));
        // Both cars have the same id and so the same saved spoiler; the flag is what sets them
        // apart. It is set before any frame runs for the new car.
        other.Require<CarModernise>().IsRemote = true;
        game.Frames(2);
        Assert.Empty(other.FindDeep("SpoilerConnectDot")!.Children);
    }

    [Fact]
    public void Pop_up_lamps_open_anew_each_time_they_are_enabled()
    {
        var lamps = game.Find<HeadLightsAnimator>();
        // The second round proves that enabling the lamps again starts from closed and waits out
        // the delay anew.
        for (var round = 0; round < 2; round++)
        {
            game.Seconds(lamps.m_Delay - 0.1f);
            Assert.Equal(0, Angle(), 0.01f);
            // The last 0.1 of the delay is still to pass here, so 0.2 on top of the duration
            // leaves a margin of 0.1.
            game.Seconds(lamps.m_Duration + 0.2f);
            Assert.Equal(lamps.m_TargetRotate.X, Angle(), 0.01f);
            lamps.Enabled = false;
            lamps.Enabled = true;
        }

        float Angle() => Scalar.DeltaAngle(0, lamps.m_Linghts[1].LocalEulerAngles.X);
    }

    private SceneObject Part(string name) => Look.SceneObject.FindDeep(name)!;

    /// <summary>
    /// Checks the coat of all painted meshes on the car and their number at once. A null paint or
    /// livery means that the material override must hold no colour or no texture, which is how the
    /// two are seen to exclude each other.
    /// </summary>
    private void AssertCoat(int? paint, int? livery, int parts)
    {
        var expected = (
            paint is { } color ? Config.ColorsVehicle.Colors[color].color : (Color?)null,
            livery is { } picture ? Config.LiveryConfig.liveries[picture].texture : null);
        // SlotOf gives a negative number for a mesh without paint, and such meshes are left out.
        var coats = Look.SceneObject.GetAllInChildren<MeshRenderer>().Where(static part => part.Mesh.SlotOf(CarMaterials.Paint) >= 0)
            .Select(static part => part.Override(part.Mesh.SlotOf(CarMaterials.Paint)))
            .Select(static coat => (coat.GetColor(MaterialProperty.Color), coat.GetTexture(MaterialProperty.Texture)));
        Assert.Equal(Enumerable.Repeat(expected, parts), coats);
    }
}
