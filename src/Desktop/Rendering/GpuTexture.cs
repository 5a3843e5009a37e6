using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>A picture and its smaller copies on the graphics card. It is made on, and binds to, the active unit.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const int LeastSide = 64;

    private readonly GL gl;
    private readonly Driver driver;
    private readonly uint handle;
    private readonly int mostReduction;
    private int? reduction;

    public GpuTexture(GL gl, Driver driver, Picture picture, bool repeats)
    {
        (this.gl, this.driver, handle) = (gl, driver, gl.GenTexture());
        // The smaller copies add a third.
        Bytes = (long)picture.Width * picture.Height * 4 * 4 / 3;
        mostReduction = BitOperations.Log2((uint)(Math.Min(picture.Width, picture.Height) / LeastSide));
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.LinearMipmapLinear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (driver.Anisotropy > 1)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, driver.Anisotropy);
    }

    public long Bytes { get; }

    /// <param name="sceneReduction">How often a scene's texture is halved; null for a widget's, which is always at its best.</param>
    public void Bind(int? sceneReduction)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (reduction == sceneReduction)
            return;

        reduction = sceneReduction;
        var filter = driver.IsSoftware && reduction is not null ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, Math.Clamp(reduction ?? 0, 0, mostReduction));
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
