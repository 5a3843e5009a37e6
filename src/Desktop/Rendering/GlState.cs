using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Short forms of the state changes that the passes share.</summary>
internal static class GlState
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void Activate(this GL gl, Sampler unit) => gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);

    /// <summary>For the bound texture.</summary>
    public static void SetSampling(this GL gl, GLEnum minification, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minification);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>A mirroring transform turns the winding of its triangles round.</summary>
    public static void FaceFor(this GL gl, in Matrix4x4 model) =>
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
}
