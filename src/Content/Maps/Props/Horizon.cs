using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>What stands beyond a town, so that the world has no edge.</summary>
internal static class Horizon
{
    private const int Rings = 15;
    private const int Sectors = 130;

    /// <summary>A ring of faceted land that rises from under the edge of the ground.</summary>
    /// <param name="peakAt">The height of the highest peaks about a place.</param>
    /// <param name="colorOf">By a facet's middle and how level it is, from 0 to 1.</param>
    public static void Mountains(Site site, Func<Vector2, float> peakAt, Func<Vector3, float, Color> colorOf)
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                Facet(Point(ring, sector), Point(ring + 1, sector), Point(ring + 1, sector + 1));
                Facet(Point(ring, sector), Point(ring + 1, sector + 1), Point(ring, sector + 1));
            }
        }

        Vector3 Point(int ring, int sector)
        {
            var bearing = (sector + (Noise.Hash(ring, sector % Sectors) - 0.5f) * 0.7f) * 360 / Sectors;
            var place = Rotations.Yaw(bearing).Turn(Vector3.UnitZ).XZ() * (435 + ring * 44);
            var ridges = 1 - MathF.Abs(2 * Noise.Layered(place.X / 400 + 9, place.Y / 400 + 4, 3) - 1) * 1.4f;
            var swell = Scalar.SmoothStep(-1, 15, ring) * (0.65f + 0.5f * Noise.Smooth(place.X / 170, place.Y / 170));
            return place.AtHeight(peakAt(place) * swell * (0.25f + 0.65f * ridges * MathF.Abs(ridges) + 0.07f * Noise.Hash(sector % Sectors, ring)) - 6);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) => site.Distant.Matte(colorOf((a + b + c) / 3, Vector3.Cross(b - a, c - a).Unit().Y)).Face(a, b, c);
    }

    /// <summary>Towers on whatever land outside the boundary is free and wanted.</summary>
    public static void Skyline(Site site, float spacing, Func<Vector3, float> heightAt)
    {
        foreach (var spot in site.Scatter(spacing))
        {
            var pose = spot with { Rotation = Quaternion.Identity };
            var size = new Vector2(site.Range(26, 40), site.Range(26, 40));
            if (heightAt(pose.Position) is var height and > 0 && !site.Layout.Encloses(pose.Position.XZ()) && site.Claim(pose, size, 34))
                CityBuildings.Tower(site, site.Distant, pose, size, height * site.Range(0.45f, 1.2f));
        }
    }
}
