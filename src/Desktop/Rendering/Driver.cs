/*
 * Reads the driver's name and limits once, in the constructor, and settles from them the shadow
 * map size, sample count and anisotropy; the GL context must be current by then.
 */
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>What the graphics driver can afford.</summary>
internal sealed class Driver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public Driver(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        Name = $"{name}, {gl.GetStringS(StringName.Version)}";
        // Matched by part of the name in any case, so "llvmpipe (LLVM, 256 bits)" counts as
        // software.
        IsSoftware = Array.Exists(SoftwareNames, word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
        // A driver that allows 8 samples gets 4; one that allows 2 gets 2.
        Samples = Math.Min(4, gl.GetInteger(GLEnum.MaxSamples));
        if (!IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            Anisotropy = MathF.Min(8, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy));
    }

    public string Name { get; }

    /// <summary>The processor draws every pixel, so each texture read and each sample counts.</summary>
    public bool IsSoftware { get; }

    public int LargestShadowMap => IsSoftware ? 1536 : 4096;
    public int Samples { get; }
    public float Anisotropy { get; } = 1;
}
