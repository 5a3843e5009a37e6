namespace Countersteer.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>See-through by the alpha of the colour, the vertices and the texture. Reflections stay at full strength.</summary>
    Alpha,

    Additive,
}
