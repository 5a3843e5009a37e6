using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>
/// Draws the depth of what the sun sees in a square ahead of the camera. For soft shadows the map has a second half, which
/// holds a much smaller square around the player's car.
/// </summary>
internal sealed unsafe class ShadowPass(GL gl, GpuCache cache) : IDisposable
{
    // Far enough towards the sun for a tower's shadow in the late afternoon.
    private const float Depth = 400;
    private const float NearSide = 26;

    private readonly ShaderProgram shader = new(gl, "shadow");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint map = gl.GenTexture();
    private readonly Frustum frustum = new();
    private (int Width, int Height) size;

    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>From the wide square's clip space to the near one's: the offset in x and y, and the scale in z.</summary>
    public Vector3 ToNear { get; private set; }

    /// <summary>The side of one of the wide square's pixels in metres.</summary>
    public float Texel { get; private set; }

    public void Draw(in SceneView view)
    {
        var (resolution, isSoft) = (view.Quality.ShadowResolution, view.Quality.Shadows == ShadowQuality.Soft);
        var side = view.Atmosphere.ShadowDistance * view.Quality.ShadowReach * 1.25f;
        Bind(isSoft ? resolution * 3 / 2 : resolution, resolution);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 3);
        shader.Use();

        Texel = side / resolution;
        ToShadow = DrawSquare(view, side, farthest: side, left: 0, resolution);
        if (isSoft)
        {
            var nearSide = MathF.Min(NearSide, side / 2);
            var toNear = DrawSquare(view, nearSide, farthest: side, left: resolution, resolution / 2);
            ToNear = new Vector3(toNear.Translation.XY() - ToShadow.Translation.XY() * side / nearSide, side / nearSide);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
    }

    private Matrix4x4 DrawSquare(in SceneView view, float side, float farthest, int left, int pixels)
    {
        var toSun = view.Atmosphere.ToSun;
        var fromSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // Moving by whole pixels of the map keeps the shadows' edges from crawling. Both squares measure depth from the eye.
        var texel = side / pixels;
        var center = Vector3.Round(Vector3.Transform(view.Eye + view.Camera.Transform.Forward * side * 0.3f, fromSun) / texel) * texel;
        center.Z = Vector3.Transform(view.Eye, fromSun).Z;
        var toClip = fromSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateOrthographicLeftHanded(side, side, -Depth, farthest * 1.3f);

        frustum.Set(toClip);
        gl.Viewport(left, 0, (uint)pixels, (uint)pixels);
        foreach (var renderer in view.Set.MeshSpan)
        {
            if (renderer.CastsShadow && renderer.Bounds is var bounds && frustum.Sees(bounds) && view.Includes(renderer, bounds, out _))
                Draw(renderer, toClip);
        }

        return toClip;
    }

    private void Draw(MeshRenderer renderer, in Matrix4x4 toClip)
    {
        shader.Set("uToClip", renderer.Placement * toClip);
        gl.FaceFor(renderer.Placement);
        var mesh = cache.Of(renderer.Mesh);
        // Depth needs no material, so slots that follow each other go in one draw.
        int start = 0, count = 0;
        for (var i = 0; i < renderer.Materials.Length; i++)
        {
            if (renderer.Materials[i] is not { Blend: Blend.Opaque, DepthPriority: 0 })
                continue;

            var slot = renderer.Mesh.Slots[i];
            if (slot.Start != start + count)
            {
                mesh.Draw(start, count);
                (start, count) = (slot.Start, 0);
            }

            count += slot.Count;
        }

        mesh.Draw(start, count);
    }

    private void Bind(int width, int height)
    {
        gl.Activate(Sampler.ShadowMap);
        gl.BindTexture(TextureTarget.Texture2D, map);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size == (width, height))
            return;

        size = (width, height);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
