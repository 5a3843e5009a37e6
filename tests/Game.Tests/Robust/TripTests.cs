/*
 * Goes back and forth between the garage and driving levels and checks that nothing of a level
 * stays behind. One test makes fifty trips and has Measure count scene objects, event subscribers
 * and managed bytes after each; the other asks after a single trip whether weak references to the
 * car and its scene root are dead. Both mark the tutorial done before the scene starts, so its
 * steps cannot block the Play button. Subscribers are counted by reflection over delegate fields,
 * whose lists are kept in Statics and Instances.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Countersteer.Content.Maps;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;
using Xunit.Abstractions;

namespace Countersteer.Game.Tests.Robust;

public sealed class TripTests(ITestOutputHelper output)
{
    private const int Trips = 50;
    /// <summary>
    /// Growth during the first ten trips is let pass. The tenth and the fiftieth are compared, and
    /// both are career trips, so they follow the same route.
    /// </summary>
    private const int WarmUp = 10;

    [Fact]
    public void Fifty_trips_between_the_garage_and_races_leave_objects_subscribers_and_memory_flat()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { FramesPerSecond = 20, BeforeScene = static () => PlayerProfile.TutorialSetCmplete(FirstRun.Id) });
        game.WaitForGarage().Seconds(2);
        var counts = new List<(int Objects, int Subscribers, long Bytes)>();
        WeakReference? firstCar = null;
        var home = new RandomPlayer(game, seed: 0);
        for (var trip = 0; trip < Trips; trip++)
        {
            if (trip % 2 == 0)
                game.Click("Play").Click("Freerun").Click(trip % 4 == 0 ? "Business City" : "Province").WaitForLevel(trip % 4 == 0 ? MapList.BusinessCity.Index : MapList.Province.Index);
            else
                game.Click("Play").Click("Career").Click("Season 1").Click("Level 1").Click("Start").WaitForLevel(MapList.BusinessCity.Index);
            // Set on the first trip only, and weak, so that the test itself does not keep the car
            // alive.
            firstCar ??= Weakly(game.Find<VehicleController>());
            game.Seconds(4).Hold(Key.W).Seconds(3).Release(Key.W).Tap(Key.Escape).Click("Garage").WaitForGarage().Seconds(2);
            home.GoHome();
            counts.Add(Measure(game));
        }

        output.WriteLine(string.Join("\n", counts.Select(static (count, trip) => $"{trip + 1}: {count.Objects} objects, {count.Subscribers} subscribers, {count.Bytes / 1e6:0.0} MB")));
        var (early, late) = (counts[WarmUp - 1], counts[^1]);
        Assert.Equal(early.Objects, late.Objects);
        Assert.Equal(early.Subscribers, late.Subscribers);
        // Forty trips lie between the two readings, so the limit allows about 200 kB a trip.
        Assert.True(late.Bytes - early.Bytes < 8_000_000, $"Managed memory grew from {early.Bytes / 1e6:0.0} to {late.Bytes / 1e6:0.0} MB.");
        Assert.False(firstCar!.IsAlive, "The first trip's car is still held.");
    }

    // A singleton or a static event left holding a piece of a town kept the whole town, its meshes and its traffic, in
    // memory through the garage until the next town took its place.
    [Fact]
    public void A_town_is_let_go_as_soon_as_the_garage_has_taken_its_place()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { FramesPerSecond = 20, BeforeScene = static () => PlayerProfile.TutorialSetCmplete(FirstRun.Id) });
        game.WaitForGarage().Seconds(2);
        foreach (var go in new Action[]
        {
            () => game.Click("Play").Click("Freerun").Click("Business City").WaitForLevel(MapList.BusinessCity.Index),
            () => game.Click("Play").Click("Career").Click("Season 1").Click("Level 1").Click("Start").WaitForLevel(MapList.BusinessCity.Index),
        })
        {
            go();
            var (car, town) = CarAndTown(game);
            game.Seconds(4).Tap(Key.Escape).Click("Garage").WaitForGarage().Seconds(1);
            // An unreachable object can still read as alive until a collection has run, so one is
            // forced before asking.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.False(car.IsAlive || town.IsAlive, $"The town's {(car.IsAlive ? "car" : "scene")} is still held in the garage.");
        }
    }

    /// <summary>
    /// The strong references to car and town end with this method's frame. Inlined into the test
    /// they could outlast it and make the check fail wrongly.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Car, WeakReference Town) CarAndTown(HeadlessGame game)
    {
        var car = game.Find<VehicleController>();
        var town = car.SceneObject;
        // Climbs to the topmost parent: what is watched as the town is the root that holds the
        // car.
        while (town.Parent is { } parent)
            town = parent;
        return (new(car), new(town));
    }

    private static (int Objects, int Subscribers, long Bytes) Measure(HeadlessGame game)
    {
        var objects = game.World.Roots.Sum(Count);
        var components = game.World.Roots.SelectMany(static root => root.GetAllInChildren<Component>(includeInactive: true));
        var subscribers = StaticEvents().Sum(static field => Count(field.GetValue(null)))
            + components.Sum(static component => InstanceEvents(component.GetType()).Sum(field => Count(field.GetValue(component))));
        // One collection with its finalizers run, then another inside GetTotalMemory, keeps
        // garbage out of the byte count.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (objects, subscribers, GC.GetTotalMemory(forceFullCollection: true));
    }

    // Made out of line, so that no slot of the test's own frame keeps the car alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(object target) => new(target);

    private static int Count(SceneObject tree) => 1 + tree.Children.Sum(Count);

    /// <summary>
    /// A field with no subscribers is null and counts 0; one with three handlers counts 3.
    /// </summary>
    private static int Count(object? handler) => (handler as Delegate)?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// Types with open type parameters are left out, because their static fields cannot be read
    /// without type arguments. Read-only fields are left out too, as nobody can subscribe to them
    /// later.
    /// </summary>
    private static readonly FieldInfo[] Statics =
    [
        .. new[] { typeof(World).Assembly, typeof(PlayerProfile).Assembly, typeof(Content.GameInstance).Assembly, typeof(Platform.PlatformServices).Assembly }
            .SelectMany(static assembly => assembly.GetTypes()).Where(static type => !type.ContainsGenericParameters)
            .SelectMany(static type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(static field => typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsInitOnly),
    ];

    private static FieldInfo[] StaticEvents() => Statics;

    private static readonly Dictionary<Type, FieldInfo[]> Instances = [];

    private static FieldInfo[] InstanceEvents(Type type)
    {
        if (Instances.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        // Climbs the base types because GetFields does not return a base class's private fields;
        // DeclaredOnly keeps inherited ones from being listed twice.
        for (var at = type; at is not null && at != typeof(object); at = at.BaseType)
            fields.AddRange(at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(static field => typeof(Delegate).IsAssignableFrom(field.FieldType)));
        return Instances[type] = [.. fields];
    }
}
