/*
 * Builds street blocks and towers from stacked outlines, with Facade for the walls and Signs for
 * adverts and shop fronts. StreetBlock and Tower first roll the style, then move the mesh to the
 * plot's pose and draw in local coordinates, where +Z faces the street and Y is height. Their
 * helpers rely on that pose being set. Both end by giving the site a solid box. Choices come from
 * the site's dice in a fixed order, so moving or skipping a roll changes what is built after it.
 */
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>Street blocks and towers. A pose is the middle of the plot, facing the street.</summary>
internal static class CityBuildings
{
    private const float ShopHeight = 5;

    public static readonly Color[] Neon = [Color.Hex(0xFF3FA4), Color.Hex(0x2FE6FF), Color.Hex(0xA86BFF), Color.Hex(0xFFB02E)];

    private static readonly uint[] Masonry = [0xF6E4C4, 0xEBA27E, 0xFAF6EE, 0xD48C74, 0xF0D29C, 0xC4D4E0, 0xF0EADC];
    private static readonly uint[] Glazing = [0x74B4E8, 0x6CC8CC, 0x5A86C4, 0xA8C8E0, 0xE0BE8E, 0x4E6E94];
    /// <summary>
    /// Stone stands here twice, so it is picked half the time.
    /// </summary>
    private static readonly Facade[] StreetFacades = [Facade.Stone, Facade.Stone, Facade.Bands, Facade.Piers];

    /// <summary>Shops under a few floors of flats or offices.</summary>
    public static void StreetBlock(Site site, Pose pose, Vector2 size, int floors)
    {
        var mesh = site.Large;
        var (facade, tint) = (site.Pick(StreetFacades), Color.Hex(site.Pick(Masonry)));
        // Four floors of Stone, 3.5 each, put the top at 5 + 14 = 19.
        var top = ShopHeight + floors * facade.Bay.Y;
        var outline = Shapes.Rectangle(size.X, size.Y);
        using (mesh.At(pose))
        using (site.Small.At(pose))
        {
            mesh.Matte(tint.Shade(0.62f)).Extrude(outline, 0, ShopHeight, withBottom: false);
            facade.Walls(site, mesh, outline, ShopHeight, top, tint);
            mesh.Matte(Color.Lerp(tint, Color.White, 0.45f)).Extrude(Shapes.Rectangle(size.X + 0.9f, size.Y + 0.9f), top, top + 0.8f);
            site.Small.Matte(Color.Lerp(tint, Color.White, 0.45f)).Extrude(Shapes.Rectangle(size.X + 0.5f, size.Y + 0.5f), ShopHeight, ShopHeight + 0.4f);
            Roof(site, mesh, size, top + 0.8f);
            // The sides are turned by -90, 0 and 90, so the back gets no shops. For the two flanks
            // width and depth change places.
            for (var side = -1; side <= 1; side++)
                Shops(site, pose, side * 90, side == 0 ? size : new Vector2(size.Y, size.X));
            // Only Stone gets balconies, because Balconies lines them up with the Stone bay.
            if (facade == Facade.Stone && site.Chance(0.5f))
                Balconies(site.Small, size, floors, tint);
            if (site.Chance(0.6f))
                BladeSign(site, new Vector3(size.X / 2 - 1, ShopHeight + 5, size.Y / 2 + 1.1f));
            if (site.Chance(0.25f))
            {
                // The board starts at the wall's top, behind the cornice. A front of 20 gives a
                // board 16.4 wide and 5.6 high, and the advert hangs 0.05 before its face.
                mesh.Matte(0x3A404C).Stand(new(0, top, size.Y / 2 - 1.3f), new(size.X * 0.8f + 0.4f, size.X * 0.2f + 1.6f, 0.4f));
                Signs.Hang(site, mesh, Signs.AnyAdvert(site), new(0, top + 1.4f + size.X * 0.1f, size.Y / 2 - 1.05f), size.X * 0.8f);
            }

            // Picked by day too, so that the dice fall the same and both hours get the same town.
            var (neon, height) = (site.Pick(Neon), site.Chance(0.5f) ? top - 0.35f : ShopHeight + 0.45f);
            if (site.IsNight)
                mesh.Use(Shapes.Luminous, neon).Band(Shapes.Rectangle(size.X + 0.6f, size.Y + 0.6f), height, height + 0.25f);
        }

        site.Block(pose, new Vector3(size.X, top, size.Y));
    }

    /// <summary>A tower of one to three stages, square, chamfered or round.</summary>
    public static void Tower(Site site, MeshBuilder mesh, Pose pose, Vector2 size, float height)
    {
        var isGlass = site.Chance(0.65f);
        var facade = isGlass ? Facade.Glass : site.Chance(0.5f) ? Facade.Piers : Facade.Bands;
        var tint = Color.Hex(site.Pick(isGlass ? Glazing : Masonry));
        // The shape roll is used three ways: below 0.5 is square, up to 0.82 chamfered, and the
        // rest round. The stage count is cut down to a whole number.
        var (shape, stages, neon) = (site.Range(0, 1), (int)site.Range(1, 4), site.Pick(Neon));
        using (mesh.At(pose))
        {
            var (bottom, plan) = (0f, size);
            for (var stage = 1; stage <= stages; stage++)
            {
                // The last stage ends at the full height. With three stages and a height of 100
                // the tops are 66, 83 and 100, on plans of 1, 0.8 and 0.6 times the size.
                var top = height * (1 - 0.17f * (stages - stage));
                plan = size * (1.2f - 0.2f * stage);
                facade.Walls(site, mesh, Outline(plan), bottom, top, tint);
                // The next stage starts on top of the ledge, which is 1.2 high and slightly wider
                // than the walls below it.
                bottom = top + 1.2f;
                mesh.Matte(0xE4E2DE).Extrude(Outline(plan + new Vector2(0.6f)), top, bottom, withBottom: false);
                // The chance is rolled before the hour is checked, so that day and night use up
                // the same dice.
                if (site.Chance(0.6f) && site.IsNight)
                    mesh.Use(Shapes.Luminous, neon).Band(Outline(plan + new Vector2(1.4f)), top, top + 0.9f);
            }

            // Only towers drawn into the site's large mesh get a lobby; one drawn into another
            // mesh goes without.
            if (mesh == site.Large)
                Lobby(site, Outline(size + new Vector2(0.3f)), Outline(size + new Vector2(2.6f)));
            // By now bottom is the top of the last ledge and plan the last stage's size, so the
            // crown fits what it stands on.
            using (mesh.At(new Vector3(0, bottom, 0)))
                Crown(site, mesh, plan, tint, shape < 0.5f);
        }

        // One box stands for all stages. For a round tower it shrinks to 0.86, so that its corners
        // stick out less from the curve.
        site.Block(pose, new Vector3(size.X, height, size.Y) * (shape < 0.82f ? 1 : 0.86f));

        // The round outline has a diameter of 1 and is stretched by the plan, so a plot that is
        // not square gives an oval.
        Vector2[] Outline(Vector2 plan) => shape < 0.82f
            ? Shapes.Rectangle(plan.X, plan.Y, shape < 0.5f ? 0 : plan.X * 0.16f)
            : [.. Shapes.Round(0.5f, 14).Select(point => point * plan)];
    }

    private static void Lobby(Site site, Vector2[] walls, Vector2[] canopy)
    {
        Facade.Lobby.Walls(site, site.Large, walls, 0, 6, Color.White);
        site.Large.Matte(0xECE8E0).Extrude(canopy, 6, 6.7f);
    }

    private static void Crown(Site site, MeshBuilder mesh, Vector2 plan, Color tint, bool isSquare)
    {
        // The sloping roof needs a square outline, as it spans the full width and depth of the
        // plan. It rises towards the street to 0.55 of the depth.
        if (isSquare && site.Chance(0.45f))
        {
            mesh.Matte(tint.Shade(0.8f)).Profile(plan.X, new(-plan.Y / 2, 0), new(plan.Y / 2, plan.Y * 0.55f), new(plan.Y / 2, 0));
            return;
        }

        // Other crowns are a box 4 high, on which a thin mast may start at that same height.
        mesh.Matte(0x8A909A).Stand(Vector3.Zero, new(plan.X * 0.5f, 4, plan.Y * 0.5f));
        if (site.Chance(0.5f))
            mesh.Matte(0xD8DADE).Lathe([new(0.7f, 4), new(0.1f, site.Range(16, 30))], 4);
    }

    private static void Roof(Site site, MeshBuilder mesh, Vector2 size, float y)
    {
        mesh.Matte(0x7C7A7C).Floor(Shapes.Rectangle(size.X - 0.8f, size.Y - 0.8f), y + 0.15f);
        mesh.Matte(0xB8B8B6).Stand(new(size.X * site.Range(-0.25f, 0.25f), y, -size.Y * 0.15f), new(site.Range(4, 7), site.Range(2, 3.5f), 5));
    }

    private static void Shops(Site site, Pose building, float yaw, Vector2 size)
    {
        // Shops are about 14 wide and share the wall evenly: a wall of 30 gets two of 15, and a
        // very short one still gets one.
        var count = (int)MathF.Max(1, MathF.Round(size.X / 14));
        var width = size.X / count;
        for (var i = 0; i < count; i++)
        {
            var center = new Vector3((i + 0.5f) * width - size.X / 2, ShopHeight / 2 - 0.1f, size.Y / 2 + 0.03f);
            // The lamp pool and the clearance test need world coordinates, so this point, 4 in
            // front of the shop, is turned and placed by hand rather than by the mesh.
            var doorstep = building.ToWorld(Rotations.Yaw(yaw).Turn(center + new Vector3(0, 0, 4)));
            if (site.ClearanceAt(doorstep) > 13)
                continue;

            // The large mesh is turned to the shop's wall, but the small one is only moved. That
            // is why awnings are kept to the front, where the yaw is 0.
            using (site.Large.At(Vector3.Zero, Rotations.Yaw(yaw)))
            using (site.Small.At(center with { Y = 0 }, null))
            {
                var ink = Signs.ShopFront(site, site.Large, center, new Vector2(width - 1.2f, ShopHeight - 0.3f));
                site.Pools.Add(new LampPool(doorstep.XZ(), 12, ink.Shade(0.7f)));
                if (yaw == 0 && site.Chance(0.5f))
                    Awning(site.Small, width - 2, ink.Shade(0.8f));
            }
        }
    }

    public static void Awning(MeshBuilder mesh, float width, Color color)
    {
        // An odd number, so that the stripes at both ends have the awning's own colour.
        const int stripes = 11;
        for (var i = 0; i < stripes; i++)
        {
            float left = width * (0.5f - (float)i / stripes), right = left - width / stripes;
            Vector3[] cloth = [new(left, 2.7f, 1.5f), new(left, 3.4f, 0), new(right, 3.4f, 0), new(right, 2.7f, 1.5f)];
            // The cloth is drawn a second time in reverse order so that it also shows from below.
            mesh.Matte(i % 2 == 0 ? color : Color.Hex(0xF4F0E8)).Face(cloth).Face([.. cloth.Reverse()]);
        }
    }

    private static void Balconies(MeshBuilder mesh, Vector2 size, int floors, Color tint)
    {
        // This repeats the rounding in Facade.Walls and must stay in step with it, or the
        // balconies slip from the windows: a front of 20 has 6 bays of 3.33.
        var bay = size.X / MathF.Round(size.X / Facade.Stone.Bay.X);
        mesh.Matte(Color.Lerp(tint, Color.White, 0.6f)).Mirrored(() =>
        {
            // Counting from 1 leaves the floor right above the shops without balconies, so a block
            // with one floor gets none.
            for (var floor = 1; floor < floors; floor++)
                mesh.Box(new(size.X / 2 - 2 * bay, ShopHeight + floor * Facade.Stone.Bay.Y + 0.55f, size.Y / 2 + 0.55f), new(1.8f * bay, 1, 1.1f));
        });
    }

    /// <summary>An upright sign that sticks out from a wall, to be read along the street.</summary>
    private static void BladeSign(Site site, Vector3 center)
    {
        var advert = Signs.AnyAdvert(site);
        site.Small.Matte(0x2A2C32).Box(center, new(0.3f, 7.5f, 2.1f));
        foreach (var yaw in (float[])[-90, 90])
        {
            // The roll of 90 stands the wide advert on its end, and 0.18 puts it just outside the
            // board, which is 0.15 thick on either side of its middle.
            using (site.Small.At(center, Rotations.Euler(0, yaw, 90)))
                Signs.Hang(site, site.Small, advert, new(0, 0, 0.18f), 7.2f);
        }

        if (site.IsNight)
            site.Small.Halo(center, 5, Signs.GlowOf(advert).Shade(0.7f));
    }
}
