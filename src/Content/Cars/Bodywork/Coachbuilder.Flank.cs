/*
 * Adds the details of the sides and the lids: AddFlank makes skirts, strips, vents and mirrors,
 * and AddPanelLines the gaps and door handles. Most are flat outlines that a stencil fills or
 * scores, given as (z, height) from the side and (x, z) from above; the mirrors and blades are
 * solid. Places are measured from the arches, doors and canopy, so they move with the shape of the
 * body.
 */
using static Countersteer.Content.Cars.Bodywork.Outline;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Bodywork;

// The sides and the lids: mirrors, vents, handles and the gaps between panels.
internal sealed partial class Coachbuilder
{
    /// <summary>
    /// Slightly ahead of the windscreen's foot, but held 0.14 clear of the front arch, or the door
    /// gap would run into the wheel opening.
    /// </summary>
    private float DoorFront => MathF.Min(canopy.Foot + 0.04f, shell.Axle - shape.ArchRadius - 0.14f);

    private void AddFlank()
    {
        var side = FromSide();
        // The straight run between the arches reaches from -sill to sill.
        var sill = shell.Axle - shape.ArchRadius;
        if (Has(Trim.Splitter))
            AddBlade(Patches.Steps(-sill, sill, 4), 0.035f);
        else
            side.Fill(Box(-sill, sill, 0, shape.Floor + 0.045f), Matte, Plastic);

        if (Has(Trim.SideStrip))
        {
            var y = shell.Wall(0.56f, 0).Y;
            var isChrome = shape.Bumpers == Bumpers.Chrome;
            side.Fill(Box(-sill - 0.1f, sill + 0.1f, y - (isChrome ? 0.008f : 0.022f), y + 0.016f), isChrome ? Chrome : Matte, isChrome ? Steel : Plastic, 2);
        }

        if (Has(Trim.SideIntake))
        {
            var top = shell.Wall(0.95f, -sill).Y;
            Opening(side, Of((-sill - 0.02f, top), (-sill + 0.58f, top - 0.08f), (-sill + 0.42f, top - 0.26f), (-sill + 0.17f, shape.Floor + 0.24f)).Rounded(0.05f), 0);
        }

        // Each gill is 5 cm lower and 5 cm shorter than the last: 0.28, 0.23 and 0.18 along the
        // top.
        for (var i = 0; Has(Trim.Gills) && i < 3; i++)
        {
            var y = shell.Wall(0.88f, sill).Y - i * 0.05f;
            side.Fill(Of((sill - 0.04f - i * 0.02f, y), (sill - 0.32f + i * 0.03f, y), (sill - 0.06f - i * 0.02f, y - 0.032f)), Matte, CarMaterials.Void);
        }

        AddMirror();
    }

    private void AddMirror()
    {
        var z = canopy.Foot - 0.26f;
        var root = canopy.Side(canopy.Sill(z), z);
        var pod = root + new Vector3(0.15f, 0.075f, 0);
        mesh.Use(Matte, Plastic).Beam(root + new Vector3(0, -0.005f, 0.02f), pod - new Vector3(0.02f, 0.02f, -0.02f), 0.04f, 0.022f);
        // The profile is drawn at unit size, and this scale turns it into metres.
        using (mesh.At(pod, Rotations.Euler(90, 8, 0), new Vector3(0.088f, 0.085f, 0.052f)))
        {
            Vector2[] shellProfile = [new(0.92f, -0.2f), new(1, 0.05f), new(0.72f, 0.65f), new(0, 0.9f)];
            if (shape.Bumpers == Bumpers.Painted)
                Painted(LiveryLayout.Side, () => mesh.Lathe(shellProfile, Detail(10), 80));
            else
                mesh.Use(Polished, Plastic).Lathe(shellProfile, Detail(10), 80);
            // Closes the open end of the pod, at the radius and depth where its profile starts.
            mesh.Use(Chrome, Steel.Shade(0.7f)).Lathe([new(0, -0.2f), new(0.92f, -0.2f)], Detail(10));
        }
    }

    private void AddPanelLines()
    {
        var side = FromSide();
        var (low, front) = (shape.Floor + 0.09f, DoorFront);
        // Doors needs at least one entry, with the rearmost last. The foot of that door moves
        // forward where it would come within 0.12 of the rear arch.
        var last = MathF.Max(shape.Doors[^1] + 0.14f, shape.ArchRadius - shell.Axle + 0.12f);
        side.Seam((front - 0.06f, 1.2f), (front, 0.62f), (front, low + 0.05f), (front - 0.05f, low), (last, low));
        foreach (var door in shape.Doors)
        {
            var foot = door == shape.Doors[^1] ? last : door;
            var waist = shell.Wall(0.84f, door).Y;
            // The usual shift of 0.14 stays under the limit of 0.15, so the edge bends low down; a
            // foot pushed further by the arch starts its slant higher.
            side.Seam((door, 1.2f), (door, waist), (foot, low + (foot > door + 0.15f ? 0.28f : 0.1f)), (foot, low));
            side.Fill(Box(door + 0.08f, door + 0.25f, waist + 0.005f, waist + 0.045f).Rounded(0.015f), Matte, Plastic)
                .Fill(Box(door + 0.09f, door + 0.24f, waist + 0.025f, waist + 0.042f), Chrome, shape.Bumpers == Bumpers.Black ? Graphite : Steel, 2);
        }

        // The lids are seen edge-on from a driver's or a showroom's height, where a seam as thin as a door's breaks into dashes.
        const float lidSeam = 0.02f;
        var above = FromAbove();
        var (w, cowl) = (HalfWidth, canopy.Top(0.12f, canopy.Foot).Z);
        var lidFront = shape.Front - 0.24f;
        above.Seam(lidSeam, (0.72f * w, cowl), (0.66f * w, shell.Axle), (0.38f * w, lidFront - 0.04f), (0.2f * w, lidFront), (0, lidFront + 0.01f));
        // A short tail has no room for a lid. By default the pillar ends at -1.44 and the tail at
        // -2.22, which leaves 0.78 and so gets one.
        if (shape.Roof != Roof.Cab && canopy.Back - shape.Rear > 0.6f)
        {
            var lid = shape.Roof == Roof.Open ? Cockpit.Rear - 0.68f : canopy.Back - 0.16f;
            above.Seam(lidSeam, (0, lid), (0.64f * w, lid + 0.06f), (0.62f * w, shape.Rear));
        }

        for (var i = 0; Has(Trim.HoodVents) && i < 4; i++)
        {
            var z = Scalar.Lerp(cowl, shape.Front, 0.42f) - i * 0.065f;
            above.Fill(Of((0.33f * w, z), (0.53f * w, z - 0.04f), (0.535f * w, z - 0.08f), (0.335f * w, z - 0.04f)), Matte, CarMaterials.Void);
        }
    }
}
