/*
 * Compiles the shader variant for one set of surface features and feeds it each draw's placement
 * and material. Set compares every value with the one last sent and skips equal ones, which works
 * because uniforms stay with their program while others are in use. Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>One variant of the shaders that draw meshes. It remembers its uniforms, and sends only those that change.</summary>
internal sealed class SurfaceShader(GL gl, SurfaceFeatures features) : IDisposable
{
    /// <summary>
    /// The flags enum prints as "Textured, Glossy", which splits into the defines TEXTURED and
    /// GLOSSY.
    /// </summary>
    private readonly ShaderProgram program = new(
        gl, features.HasFlag(SurfaceFeatures.Vapour) ? "vapour" : "surface", features.ToString().ToUpperInvariant().Split(", "));

    /// <summary>
    /// Null means never sent, so the first Set sends all five.
    /// </summary>
    private Matrix4x4? model;
    private Color? color;
    private Vector4? tiling;
    private Vector4? finish;
    private float? mirror;

    public void Use() => program.Use();

    public void Set(in Matrix4x4 placement, Material material, MaterialOverrides? own)
    {
        var tint = own?.GetColor(MaterialProperty.Color) ?? material.Color;
        if (own?.GetFloat(MaterialProperty.TintStrength) is { } strength)
            tint = Color.Lerp(material.Color, tint.WithAlpha(0.97f), strength);
        var glow = own?.GetFloat(MaterialProperty.Glow) ?? material.Glow;

        if (Changes(ref model, placement))
            program.Set("uModel", placement);
        if (Changes(ref color, tint))
            program.Set("uColor", new Vector4(tint.Linear, tint.A));
        if (Changes(ref tiling, own?.GetVector(MaterialProperty.Tiling) ?? material.Tiling))
            program.Set("uTiling", tiling.GetValueOrDefault());
        if (Changes(ref finish, new Vector4(material.Gloss, material.Metal, glow, material.Blend == Blend.Additive ? 0 : 1)))
            program.Set("uFinish", finish.GetValueOrDefault());
        if (Changes(ref mirror, material.Mirror))
            program.Set("uMirroring", material.Mirror);
    }

    public void Dispose() => program.Dispose();

    /// <summary>
    /// Stores the new value even as it reports the change, so Set can read tiling and finish back
    /// right after.
    /// </summary>
    private static bool Changes<T>(ref T? held, T value) where T : struct, IEquatable<T>
    {
        var isSame = held.HasValue && held.GetValueOrDefault().Equals(value);
        held = value;
        return !isSame;
    }
}
