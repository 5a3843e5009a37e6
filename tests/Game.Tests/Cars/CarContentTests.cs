/*
 * Holds the built cars, their price and tuning tables and the traffic models to rules that the
 * rest of the game leans on. Checks of parts and meshes work on models taken from CarCatalog
 * without a running game, while the lookup by id and the sprint to 100 km/h start one. Ids feeds
 * the two theories that go through the cars one by one, and AssertSound and TopOf are the mesh
 * helpers that the tests share. Adding a car means widening both the range in Ids and the one in
 * the lookup test.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Cars.Parts;
using Countersteer.Game.Core;
using Countersteer.Game.Tests.Vehicle;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Cars;

public sealed class CarContentTests
{
    /// <summary>
    /// The order counts as well as the names: a car's subtree must list its wheel parts in this
    /// same order.
    /// </summary>
    private static readonly string[] Corners = ["FL", "FR", "RL", "RR"];

    /// <summary>
    /// Ids run from 0 to 26 and serve directly as indexes into CarCatalog.Templates.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, 27)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_car_has_every_part_that_is_looked_up_by_name(int id)
    {
        var car = CarCatalog.Templates[id].Build();
        string[] paths =
        [
            "View/SpoilerConnectDot", "View/AirIntakesRoofConnectDot", "View/AirIntakesHootConnectDot",
            .. Corners.SelectMany(static corner => new[] { $"Wheels/Whl HD {corner}", $"Wheels/Pivot_{corner}/Caliper {corner}" }),
        ];
        // Find follows a path from the car's root, so a part that keeps its name but moves to
        // another parent fails here.
        Assert.All(paths, path => Assert.NotNull(car.Find(path)));
        Assert.Equal("steering wheel", car.FindDeep("SteeringWheel_Parrent")!.Children[0].Name);
        // The last two characters of a part's name are its corner. Comparing whole sequences means
        // that a kind must occur exactly four times, so a fifth part whose name contains "Whl"
        // fails just as a missing one does.
        Assert.All(["WheelCollider", "Whl", "Pivot_"], kind => Assert.Equal(
            Corners, car.Subtree().Where(part => part.Name.Contains(kind, StringComparison.Ordinal)).Select(static part => part.Name[^2..])));
        // Names match by substring, and exactly one material may match: two body materials holding
        // "windows" would fail as surely as none.
        Assert.All(["body", "windows", "brakelights"], name => Assert.Single(
            car.Find("View/body")!.Require<MeshRenderer>().Materials, material => material.Name.Contains(name, StringComparison.Ordinal)));
        Assert.NotNull(car.GetInChildren<Neon>());
        AssertSound(car);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Mounts_lie_on_the_body_and_the_largest_wheels_clear_it(int id)
    {
        var model = CarCatalog.Model(id);
        var mesh = model.BodyRenderer.Mesh;
        foreach (var mount in model.Root.Subtree().Where(static part => part.Name.EndsWith("ConnectDot", StringComparison.Ordinal)))
        {
            var at = mount.Transform.Position;
            // A mount may lie up to 0.035 below the body's surface or 0.02 above it. The surface
            // is measured 0.01 to the side of the mount, along X.
            Assert.InRange(at.Y - TopOf(mesh, at.XZ() + new Vector2(0.01f, 0)), -0.035f, 0.02f);
        }

        // Clearance is judged for the largest wheel that tuning allows, not for the one fitted at
        // first.
        var radius = model.WheelRadius * model.Config.SuspensionConfigure.MAXSizeWheels;
        var paint = mesh.Slots[mesh.SlotOf(CarMaterials.Paint)];
        // A painted vertex is inside a tyre when it lies within half the tyre's width along X and,
        // with X set to zero, nearer to the axle than the radius. Only the paint slot's share of
        // the index list is read.
        Assert.DoesNotContain(
            mesh.Indices.Skip(paint.Start).Take(paint.Count).Select(index => mesh.Vertices[index].Position),
            point => model.Corners.Any(corner => point - corner.Wheel.Position is var offset
                && MathF.Abs(offset.X) < model.TyreWidth / 2 && (offset with { X = 0 }).Length() < radius));
    }

    [Fact]
    public void Cars_are_found_by_id_and_the_dearer_of_two_is_the_faster()
    {
        using var game = HeadlessGame.StartIn(static _ => { });
        Assert.Equal(GameResources.Instance.Cars.allCars, Enumerable.Range(0, 27).Select(GameResources.Instance.GetCarbyCaId));
        Assert.Null(GameResources.Instance.GetCarbyCaId(27));
        Assert.Distinct(CarCatalog.Designs.Select(static design => design.Name));
        // Prices compare only within one currency, hence the groups. The first five cars are left
        // out.
        foreach (var currency in CarCatalog.Configs.Skip(5).GroupBy(static config => config.UnlockType))
        {
            var speeds = currency.OrderBy(static config => config.Prise).Select(static config => config.UpgradeConfigure.Engine[0].Value).ToList();
            // Order keeps equal values side by side, so two cars of the same engine value pass
            // here, while the sprint test demands a strict gain.
            Assert.Equal(speeds.Order(), speeds);
        }
    }

    [Fact]
    public void The_dearer_of_two_bought_cars_gets_to_100_kmh_sooner()
    {
        foreach (var currency in CarCatalog.Designs.Skip(5).GroupBy(static design => design.CostsGold))
        {
            var sprints = currency.OrderBy(static design => design.Price).Select(static design =>
            {
                // Each car drives in a game of its own, which is disposed before the next one
                // starts, and stands for two seconds before the key goes down.
                using var game = TestGround.Start(design.Id).Seconds(2);
                var car = game.Car;
                return (design.Name, Seconds: game.Hold(Key.W).SecondsUntil(() => car.SpeedInKm >= 100));
            }).ToList();
            // Zip walks the sprints twice, once from the second car on. The list made beforehand
            // keeps that from driving all the races again.
            Assert.All(sprints.Zip(sprints.Skip(1)), pair => Assert.True(pair.Second.Seconds < pair.First.Seconds, $"{pair.First} and then {pair.Second}"));
        }
    }

    // Ownership keys join item and car without a separator, so a twelfth item would share a key with another car's.
    [Fact]
    public void Every_tuning_list_is_paid_in_cards_and_has_at_most_eleven_items()
    {
        var addons = TuningPacks.Addons;
        var rims = TuningPacks.Disks.Config;
        AssertList(rims.TypeCard, rims.Disks, static rim => rim.price);
        Assert.All(rims.Disks, static rim => AssertSound(rim.Disk.Sample));
        foreach (var car in CarCatalog.Configs)
        {
            foreach (var palette in new[] { car.ColorsVehicle, car.ColorsCalipers, car.ColorsDisks, car.ColorsTinting, car.ColorsNeon, car.ColorsSmoke })
                AssertList(palette.TypeCard, palette.Colors, static color => color.price);
            AssertList(car.LiveryConfig.TypeCard, car.LiveryConfig.liveries, static livery => livery.price);
            foreach (var (list, places) in new[]
                { (addons.Spoilers, car.SpoilerPositions), (addons.AirIntakesRoof, car.AirIntakesRoof), (addons.AirIntakesHood, car.AirIntakesHood) })
            {
                AssertList(list.TypeCard, list.addons, static addon => addon.price);
                // Addons and places pair up by count, so a new addon needs a place on all the
                // cars.
                Assert.Equal(list.addons.Length, places.Length);
            }
        }

        static void AssertList<T>(GameOptions.Card_Modernise card, T[] items, Func<T, int> price)
        {
            Assert.NotEqual(GameOptions.Card_Modernise.None, card);
            // Counting from zero, a twelfth item has index 11, and item 11 of car 1 would then
            // read "111", the same as item 1 of car 11. An empty list fails too.
            Assert.InRange(items.Length, 1, 11);
            Assert.All(items, item => Assert.True(price(item) > 0));
        }
    }

    [Fact]
    public void Traffic_is_built_of_few_triangles() => Assert.All(TrafficModel.All, static model =>
    {
        var car = model.Build(Color.White);
        AssertSound(car);
        // The lower bound catches a model that was built without any triangles.
        Assert.InRange(car.GetAllInChildren<MeshRenderer>().Sum(static part => part.Mesh.TriangleCount), 1, 4500);
    });

    /// <summary>
    /// One NaN or infinite number in a position or normal is enough to fail the model.
    /// </summary>
    private static void AssertSound(SceneObject model) => Assert.DoesNotContain(
        model.GetAllInChildren<MeshRenderer>().SelectMany(static part => part.Mesh.Vertices),
        static vertex => !vertex.Position.IsFinite() || !vertex.Normal.IsFinite());

    /// <summary>
    /// Finds the height of the highest face over a point in plan. Solving the plane's equation for
    /// Y gives the height: a level face at 1.2 has normal (0, 1, 0) and D = -1.2, so the result is
    /// 1.2, and reversed winding flips both signs and gives the same. When no face covers the
    /// point, Max throws on the empty sequence and the test fails.
    /// </summary>
    private static float TopOf(Mesh mesh, Vector2 plan) => mesh.Indices.Chunk(3)
        .Select(face => Array.ConvertAll(face, index => mesh.Vertices[index].Position))
        .Where(face => Polygon.Contains(Array.ConvertAll(face, static corner => corner.XZ()), plan))
        .Select(static face => Plane.CreateFromVertices(face[0], face[1], face[2]))
        .Max(plane => -(plane.D + Vector2.Dot(plane.Normal.XZ(), plan)) / plane.Normal.Y);
}
