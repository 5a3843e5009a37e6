namespace Countersteer.Content.Maps;

/// <summary>What the maps are made of. The ground materials give each its grip, marks, smoke and sound.</summary>
public static class Surfaces
{
    public static readonly PhysicMaterial Tarmac = new("Tarmac");
    public static readonly PhysicMaterial Grass = new("Grass");
    public static readonly PhysicMaterial Gravel = new("Gravel");
    public static readonly PhysicMaterial Snow = new("Snow");
    public static readonly PhysicMaterial Ice = new("Ice", friction: 0.05f);

    /// <summary>Slippery, so that a car that brushes one slides on.</summary>
    public static readonly PhysicMaterial Wall = new("Wall", friction: 0.05f, bounce: 0.1f);
}
