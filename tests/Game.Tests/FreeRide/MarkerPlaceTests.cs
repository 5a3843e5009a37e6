using Countersteer.Content.Maps;
using Countersteer.Content.Maps.Props;
using Countersteer.Game.Core;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class MarkerPlaceTests
{
    // In the port a checkpoint stood with its circle half into a container stack: the beam rose between the stacks, and a car
    // on the road beside it could touch the ring but never drive into the middle. Every marker of every group stands on open
    // tarmac, with its whole circle clear of solids, so that a car drives straight through it.
    [Theory]
    [MemberData(nameof(Towns.All), MemberType = typeof(Towns))]
    public void Every_marker_circle_lies_on_open_tarmac(int index)
    {
        var map = MapList.Find(index)!;
        using var game = HeadlessGame.StartIn(root => map.AddTo(root)).Frames();
        var faults = MissionMarkers.Of(map).SelectMany((preset, group) => preset.Markers.Select(marker => Fault(marker.Pose.Position) is { } fault
            ? $"group {group} {marker.Kind} {marker.Point} at {marker.Pose.Position.XZ()}: {fault}" : null)).OfType<string>().ToList();

        Assert.Empty(faults);
    }

    private static string? Fault(Vector3 middle)
    {
        var reach = MarkerProps.Radius;
        var solid = Casts.OverlapBox(middle + Vector3.UnitY, new Vector3(2 * reach, 1.6f, 2 * reach), Quaternion.Identity, Layers.Mask(GameLayers.Obstacle))
            .Select(collider => (collider, gap: Vector2.Distance(collider.ClosestPoint(middle + Vector3.UnitY).XZ(), middle.XZ())))
            .Where(it => it.gap < reach).OrderBy(static it => it.gap).FirstOrDefault();
        if (solid.collider is not null)
            return $"{solid.collider.SceneObject.Name} {solid.gap:0.0} m from the middle";

        // The ring and the middle on tarmac, not on a pavement or a yard.
        for (var i = 0; i <= 8; i++)
        {
            var place = i == 8 ? middle : middle + new Vector3(MathF.Cos(i * MathF.PI / 4), 0, MathF.Sin(i * MathF.PI / 4)) * (reach - 1.5f);
            if (!Casts.Ray(place + new Vector3(0, 5, 0), -Vector3.UnitY, 10, out var ground, Layers.Mask(GameLayers.Ground)) || ground.Collider.Material != Surfaces.Tarmac)
                return $"no tarmac at {place.XZ()}";
        }

        return null;
    }
}
