using Countersteer.Content.Maps.Layout;
using Countersteer.Game.Core;

namespace Countersteer.Content.Maps.Scenery;

/// <summary>A town while it is being built: its meshes and colliders so far, and which ground is still free.</summary>
internal sealed class Site(TownLayout layout, bool isNight)
{
    private const float DetailDistance = 170;

    private readonly Random random = new(7);
    private readonly HashSet<(int, int)> taken = [];
    private readonly List<Solid> solids = [];
    private readonly List<Mesh> floors = [];

    public TownLayout Layout => layout;
    public bool IsNight => isNight;

    /// <summary>What lies flat and casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>What is seen from anywhere.</summary>
    public MeshBuilder Large { get; } = new();

    /// <summary>What is seen only from near by.</summary>
    public MeshBuilder Small { get; } = new();

    /// <summary>The horizon, which casts no shadow and is cut into few pieces.</summary>
    public MeshBuilder Distant { get; } = new();

    public List<LampPool> Pools { get; } = [];
    public List<Route> DriftWalls { get; } = [];
    public List<Footprint> Footprints { get; } = [];

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Pose At(float x, float z, float yaw = 0) => new(layout.OnGround(new Vector2(x, z)), Rotations.Yaw(yaw));

    /// <summary>A pose on the ground to the right of another and ahead of it, turned from it.</summary>
    public Pose Beside(Pose pose, float right, float ahead = 0, float turn = 0) =>
        new(layout.OnGround(pose.ToWorld(new Vector3(right, 0, ahead)).XZ()), pose.Rotation * Rotations.Yaw(turn));

    public float ClearanceAt(Vector3 place) => layout.Clearance.At(place.XZ());

    /// <summary>Poses facing any way, one somewhere in each square of a grid over the land.</summary>
    public IEnumerable<Pose> Scatter(float spacing, Rect? within = null)
    {
        var area = within ?? Field.Area;
        for (var z = MathF.Max(area.Y, layout.Plan.Shore); z + spacing <= area.Max.Y; z += spacing)
        {
            for (var x = area.X; x + spacing <= area.Max.X; x += spacing)
                yield return At(x + Range(0, spacing), z + Range(0, spacing), Range(0, 360));
        }
    }

    /// <summary>Takes a rectangle of land, unless some of it is taken or nearer to the tarmac than asked.</summary>
    public bool Claim(Pose pose, Vector2 size, float clearance = float.NegativeInfinity)
    {
        var cells = new List<(int, int)>();
        int across = (int)(size.X / 1.4f) + 1, along = (int)(size.Y / 1.4f) + 1;
        for (var i = 0; i < (across + 1) * (along + 1); i++)
        {
            var place = pose.ToWorld(((new Vector2(i % (across + 1), i / (across + 1)) / new Vector2(across, along) - new Vector2(0.5f)) * size).AtHeight(0));
            var cell = ((int)MathF.Floor(place.X / 2), (int)MathF.Floor(place.Z / 2));
            if (taken.Contains(cell) || ClearanceAt(place) < clearance || place.Z < layout.Plan.Shore)
                return false;
            cells.Add(cell);
        }

        taken.UnionWith(cells);
        return true;
    }

    /// <summary>Takes plots side by side along every road, each facing it, of any size between two.</summary>
    public IEnumerable<(Pose Pose, Vector2 Size)> Frontages(float setback, Vector2 least, Vector2 most, Func<Vector3, bool> where, float gap = 0)
    {
        foreach (var line in layout.LinesAt(setback))
        {
            for (var at = 0f; at < line.Length; at += 2)
            {
                var size = new Vector2(Range(least.X, most.X), Range(least.Y, most.Y));
                var front = line.PoseAt(at + size.X / 2);
                // On the outside of a bend the corners would stick out, so the plot steps back.
                var step = MathF.Max(0, -line.BendAt(at + size.X / 2)) * Scalar.ToRadians * size.X * size.X / 8;
                var pose = Beside(front, size.Y / 2 + step + 0.1f, turn: -90);
                if (where(front.Position) && where(pose.Position) && Claim(pose, size + new Vector2(gap - 3, -3), setback + 0.7f))
                {
                    yield return (pose, size);
                    at += size.X + gap - 1.9f;
                }
            }
        }
    }

    /// <summary>Makes a box that stands on a pose solid, if a car could get at it. A large one also shows on the minimap.</summary>
    public void Block(Pose pose, Vector3 size)
    {
        Vector2[] corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        if (!Array.Exists(corners, layout.Encloses))
            return;

        // Sunk a little, so that nothing slips under it on a slope.
        AddBox("Block", pose, new Vector3(0, size.Y / 2 - 0.5f, 0), size + Vector3.UnitY);
        if (size.X * size.Z > 25)
            Footprints.Add(new Footprint(corners));

        Vector2 Corner(int x, int z) => pose.ToWorld(size * new Vector3(x, 0, z) / 2).XZ();
    }

    /// <summary>Makes a post or a trunk solid, if a car could get at it.</summary>
    public void Post(Vector3 foot, float radius, float height = 5)
    {
        if (layout.Encloses(foot.XZ()))
        {
            solids.Add(new Solid("Post", GameLayers.Obstacle, new Pose(foot + new Vector3(0, height / 2 - 0.25f, 0), Quaternion.Identity),
                () => new CylinderCollider { Radius = radius, Height = height + 0.5f, Material = Surfaces.Wall }));
        }
    }

    /// <summary>Keeps the driving camera out of the boughs round a trunk, if a car could get near it: nothing else meets them.</summary>
    public void Crown(Vector3 foot, float radius, float low, float high)
    {
        if (layout.Encloses(foot.XZ()))
        {
            solids.Add(new Solid("Crown", GameLayers.CameraStop, new Pose(foot + new Vector3(0, (low + high) / 2, 0), Quaternion.Identity),
                () => new CylinderCollider { Radius = radius, Height = high - low }));
        }
    }

    /// <summary>Makes a wall solid whose face follows a line, with its thickness on the right.</summary>
    public void Wall(Route line, float thickness, float height, float depth = 1)
    {
        foreach (var (from, to) in line.Spans())
        {
            AddBox("Wall", new Pose((from + to) / 2, Rotations.Look((to - from) with { Y = 0 })), new Vector3(thickness, height - depth, 0) / 2,
                new Vector3(thickness, height + depth, Vector3.Distance(from, to) + 0.1f));
        }
    }

    /// <summary>Makes a low wall solid, takes its land and lists it as one to drift close to.</summary>
    public void DriftWall(Route line)
    {
        Wall(line, thickness: 0.6f, height: 1.3f);
        DriftWalls.Add(line);
        foreach (var pose in line.Every(1))
            Claim(pose, Vector2.Zero);
    }

    /// <summary>Makes a mesh in the world's space something to drive on.</summary>
    public void Floor(Mesh mesh, PhysicMaterial surface, bool isConvex = false)
    {
        solids.Add(Solid(mesh, surface, isConvex));
        if (!isConvex)
            floors.Add(mesh);
    }

    /// <summary>An unseen wall behind the boundary's barrier, too thick and too tall for any car.</summary>
    public void CloseBoundary() => Wall(layout.Boundary, thickness: 5, height: 60, depth: 10);

    /// <summary>Lays the land under what has been built: its triangles before theirs, its floors before their colliders.</summary>
    public BuiltScenery Finish(GroundMesher land)
    {
        var ground = land.Surface.Include(Ground);
        solids.InsertRange(0, [Solid(land.Solids.Tarmac, Surfaces.Tarmac), Solid(land.Solids.Land, layout.Plan.Style.LandSurface)]);

        // The four kinds are cut into squares side by side, each in the order it was built.
        (MeshBuilder Builder, float Size, bool CastsShadow, float DrawDistance)[] kinds =
        [
            (ground, 128, false, float.PositiveInfinity), (Large, 96, true, float.PositiveInfinity), (Small, 64, true, DetailDistance),
            (Distant, 700, false, float.PositiveInfinity),
        ];
        var chunks = new List<Mesh>[kinds.Length];
        Parallel.Invoke(
            () => Parallel.For(0, kinds.Length, i => chunks[i] = kinds[i].Builder.BuildChunks(kinds[i].Size, isDrawnOnly: true)),
            () => Parallel.ForEach([land.Solids.Tarmac, land.Solids.Land, .. floors], MeshCollider.Weld));
        var built = new BuiltScenery
        {
            Meshes = [.. kinds.Zip(chunks).SelectMany(static kind => kind.Second.Select(mesh => (mesh, kind.First.CastsShadow, kind.First.DrawDistance)))],
            Solids = solids,
            Pools = Pools,
            DriftWalls = DriftWalls,
            Footprints = Footprints,
        };

        // Painted now, so that the first frame does not wait for them; each picture is made from nothing but itself.
        var textures = built.Meshes.SelectMany(static part => part.Mesh.Slots)
            .SelectMany(static slot => (Texture?[])[slot.Material.Texture, slot.Material.GlowTexture]).OfType<Texture>().Distinct();
        Parallel.ForEach(textures, static texture => _ = texture.Picture);
        return built;
    }

    // On hills the roads and their paint are drawn over the ground's colliders, and a little more where the drawn ground bends
    // away from them: a car's shadow laid on the colliders went under the paint, and a lane line shone through it.
    private Solid Solid(Mesh mesh, PhysicMaterial surface, bool isConvex = false)
    {
        var drawnAbove = layout.Plan.Hills is null ? 0 : Draping.HillLift + Draping.PaintLift + 0.01f;
        return new(surface.Name, GameLayers.Ground, Pose.Identity,
            () => new MeshCollider { Mesh = mesh, Material = surface, IsConvex = isConvex, DrawnAbove = drawnAbove });
    }

    private void AddBox(string name, Pose pose, Vector3 center, Vector3 size) =>
        solids.Add(new Solid(name, GameLayers.Obstacle, pose, () => new BoxCollider { Center = center, Size = size, Material = Surfaces.Wall }));
}
