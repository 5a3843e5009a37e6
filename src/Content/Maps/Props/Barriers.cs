/*
 * Draws barriers by sweeping a small cross-section along a route; its points give the distance
 * from the line and the height. OnBends finds the stretches outside the bends and hands them to a
 * builder such as Sponsored or Signposted, which add boards to the plain pieces. Nothing here
 * remembers a barrier: the shapes go straight into the site's meshes.
 */
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>What lines a road or closes a town. Each faces the left of its line, and none is solid by itself.</summary>
internal static class Barriers
{
    /// <summary>
    /// The foot lies 0.1 below the ground so that uneven land opens no gap under the wall. Face 1
    /// is the flat top, a little lighter than the sides.
    /// </summary>
    public static void Concrete(Site site, Route line, Color color) => site.Drape(
        site.Large.Use(Material.Plain), line, [new(0, -0.1f), new(0.14f, 1.1f), new(0.5f, 1.1f), new(0.64f, -0.1f)],
        (span, face) => color.Shade((face == 1 ? 1 : 0.9f) - 0.07f * Noise.Hash(span, 0)), crease: 20);

    public static void Hedge(Site site, Route line) => site.Drape(
        site.Large.Use(GroundMaterials.Land), line, [new(0.3f, 0), new(0.3f, 1.9f), new(0.8f, 2.3f), new(1.8f, 2.2f), new(2, 0)],
        static (_, face) => Color.Hex(face == 0 ? 0x3F7538u : 0x5C9442u));

    public static void Rail(Site site, Route line)
    {
        site.Drape(site.Large.Matte(0xC9CED6), line, [new(0.08f, 0.45f), new(0, 0.62f), new(0.08f, 0.85f), new(0.1f, 0.45f)], crease: 10);
        foreach (var post in line.Every(4))
            site.Small.Matte(0x7C828C).Rod(site.Beside(post, 0.18f).Position, site.Beside(post, 0.18f).Position + new Vector3(0, 0.85f, 0), 0.08f, 3);
    }

    public static void Fence(Site site, Route line, Color color)
    {
        foreach (var height in (float[])[0.45f, 1])
            site.Drape(site.Small.Matte(color), line, [new(0, height), new(0.03f, height + 0.2f), new(0.06f, height)]);
        foreach (var post in line.Every(3.5f))
            site.Small.Matte(color.Shade(0.8f)).Rod(post.Position, post.Position + new Vector3(0, 1.4f, 0), 0.11f, 3);
    }

    /// <summary>A row of boards with their foot so high above the ground.</summary>
    public static void Boards(Site site, Route line, float width, float foot, Func<int, int> boardAt)
    {
        foreach (var (i, (from, to)) in line.Part(0, line.Length, width).Spans().Index())
        {
            // A board is a quarter as high as it is wide, so a width of 4 gives boards 1 high.
            Vector3 low = new(0, foot, 0), high = new(0, foot + width / 4, 0);
            site.Large.UseBoards(site).Quad(to + low, to + high, from + high, from + low, Signs.Face(boardAt(i)));
            // The same corners in reverse order give the board a plain back.
            site.Large.Matte(0x555A64).Quad(from + low, from + high, to + high, to + low);
        }
    }

    /// <summary>Lines the outside of every sweeper with something solid to drift close to, where the land is free.</summary>
    public static void OnBends(Site site, float setback, Action<Route> build)
    {
        foreach (var line in site.Layout.LinesAt(setback))
        {
            // Three bends are added so that a short straight spot does not split a wall: -0.5, 0
            // and -0.4 make -0.9 and pass. The middle one must still be under 0.3, and the lots
            // must lie more than 6 beyond the setback.
            var walls = line.Stretches(
                at => line.BendAt(at - 9) + line.BendAt(at) + line.BendAt(at + 9) < -0.8f && line.BendAt(at) < 0.3f
                    && site.Layout.Plan.Lots.All(lot => lot.DistanceTo(line.PointAt(at).XZ()) > setback + 6),
                shortest: 30);
            foreach (var wall in walls)
            {
                // The builder only draws, so the wall is handed to the site separately, whatever
                // its style.
                build(wall);
                site.DriftWall(wall);
            }
        }
    }

    /// <summary>A concrete wall that carries adverts, with arrows that show the way round.</summary>
    public static void Sponsored(Site site, Route wall)
    {
        Concrete(site, wall.Shifted(0.05f), Color.Hex(0xDAD6CE));
        var advert = Signs.AnyAdvert(site);
        // Three adverts, then three arrow boards, in turn. They reach from 0.08 to 1.08, just
        // under the concrete's top at 1.1.
        Boards(site, wall, 4, 0.08f, i => i % 6 < 3 ? advert : Signs.Chevrons);
        foreach (var end in (Pose[])[wall.PoseAt(0), wall.PoseAt(wall.Length)])
        {
            using (site.Large.At(end))
                site.Large.Matte(0xF2B21E).Stand(new(0.35f, -0.1f, 0), new(0.8f, 1.3f, 0.6f));
        }
    }

    /// <summary>A guard rail with arrow boards above it.</summary>
    public static void Signposted(Site site, Route wall)
    {
        Rail(site, wall);
        foreach (var pose in wall.Every(11))
        {
            var arrow = Signs.Face(Signs.Chevrons);
            using (site.Small.At(site.Beside(pose, 0.5f, turn: -90)))
            {
                site.Small.Matte(0x7C828C).Rod(new(0, 0, -0.1f), new(0, 1.6f, -0.1f), 0.05f, 3).Box(new(0, 1.7f, -0.04f), new(1, 1, 0.05f));
                // A quarter of the face's width keeps the picture square on a square panel, which
                // sits just in front of its backing plate.
                site.Small.UseBoards(site).Panel(new(0, 1.7f, 0), new(0.95f), arrow with { Width = arrow.Width / 4 });
            }
        }
    }
}
