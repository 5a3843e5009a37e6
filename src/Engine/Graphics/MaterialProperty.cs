namespace Countersteer.Engine.Graphics;

/// <summary>The names under which a <see cref="MaterialOverrides"/> reaches the renderer.</summary>
public static class MaterialProperty
{
    public const string Color = "_Color";
    public const string Texture = "_MainTex";
    public const string Tiling = "_Caustics_ST";

    /// <summary>Window tint, from 0 for the material's own clear glass to 1 for glass wholly of the overriding colour.</summary>
    public const string TintStrength = "_Transprnt";

    public const string Glow = "_Glow";

    /// <summary>The length of a <see cref="LineRenderer"/> in metres, which keeps its dashes the same size.</summary>
    public const string LineLength = "_LineLength";
}
