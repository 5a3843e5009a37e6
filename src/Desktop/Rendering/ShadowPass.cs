using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Draws the depth of what the sun sees in a square ahead of the camera.</summary>
internal sealed unsafe class ShadowPass(GL gl, GpuCache cache) : IDisposable
{
    // Far enough towards the sun for a tower's shadow in the late afternoon.
    private const float Depth = 400;

    private readonly ShaderProgram shader = new(gl, "shadow");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint map = gl.GenTexture();
    private readonly Frustum frustum = new();
    private int resolution;

    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>The side of one of the map's pixels in metres.</summary>
    public float Texel { get; private set; }

    public void Draw(in SceneView view)
    {
        Bind(view.Quality.ShadowResolution);
        Aim(view);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        shader.Use();
        for (var i = 0; i < view.Set.Meshes.Count; i++)
        {
            var renderer = view.Set.Meshes[i];
            if (renderer.CastsShadow && renderer.Bounds is var bounds && frustum.Sees(bounds) && view.Includes(renderer, bounds, out _))
                Draw(renderer);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
    }

    private void Draw(MeshRenderer renderer)
    {
        shader.Set("uToClip", renderer.Placement * ToShadow);
        gl.FaceFor(renderer.Placement);
        var mesh = cache.Of(renderer.Mesh);
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            if (renderer.Materials[slot] is { Blend: Blend.Opaque, DepthPriority: 0 })
                mesh.Draw(renderer.Mesh.Slots[slot].Start, renderer.Mesh.Slots[slot].Count);
        }
    }

    private void Aim(in SceneView view)
    {
        var side = view.Atmosphere.ShadowDistance * view.Quality.ShadowReach * 1.25f;
        var toSun = view.Atmosphere.ToSun;
        var fromSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // Moving by whole pixels of the map keeps the shadows' edges from crawling.
        Texel = side / resolution;
        var center = Vector3.Round(Vector3.Transform(view.Eye + view.Camera.Transform.Forward * side * 0.3f, fromSun) / Texel) * Texel;
        ToShadow = fromSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateOrthographicLeftHanded(side, side, -Depth, side);
        frustum.Set(ToShadow);
    }

    private void Bind(int wanted)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Sampler.ShadowMap);
        gl.BindTexture(TextureTarget.Texture2D, map);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)wanted, (uint)wanted);
        if (resolution == wanted)
            return;

        resolution = wanted;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)wanted, (uint)wanted, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
