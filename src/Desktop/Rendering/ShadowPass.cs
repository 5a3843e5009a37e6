using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>
/// Draws the depth of what the sun sees in a square ahead of the camera. For soft shadows the map has a second half, which
/// holds a much smaller square around the player's car.
/// </summary>
internal sealed unsafe class ShadowPass(GL gl, Driver driver, GpuCache cache) : IDisposable
{
    // Far enough towards the sun for a tower's shadow in the late afternoon.
    private const float Depth = 400;
    private const float NearSide = 26;

    // With soft shadows the wide square, which is read only beyond the near one, is drawn every other frame, and the frame
    // between reads the last one: the shadows of traffic out there trail by a frame. That holds only while the near square
    // has moved less than this since, in metres; and the wide square leaves out only casters this much further inside the
    // near one than it needs, so that they are still inside it a frame later.
    private const float KeptNearDrift = 2;
    private const float KeptNearRoom = 1.25f;

    private readonly ShaderProgram shader = new(gl, "shadow");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint map = gl.GenTexture();
    private readonly Frustum frustum = new();
    private (int Width, int Height) size;
    private Wide? kept;

    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>From the wide square's clip space to the near one's: the offset in x and y, and the scale in z.</summary>
    public Vector3 ToNear { get; private set; }

    /// <summary>The side of one of the wide square's pixels in metres.</summary>
    public float Texel { get; private set; }

    /// <summary>The same as a fraction of the square.</summary>
    public float Step { get; private set; }

    public void Draw(in SceneView view)
    {
        var resolution = Math.Min(view.Quality.ShadowResolution, driver.LargestShadowMap);
        var isSoft = view.Quality.Shadows == ShadowQuality.Soft;
        var side = view.Atmosphere.ShadowDistance * view.Quality.ShadowReach * 1.25f;
        Bind(isSoft ? resolution * 3 / 2 : resolution, resolution);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 3);
        shader.Use();

        (Texel, Step) = (side / resolution, 1f / resolution);
        if (!isSoft)
        {
            kept = null;
            gl.Clear(ClearBufferMask.DepthBufferBit);
            ToShadow = Square(view, side, farthest: side, resolution);
            DrawSquare(view, ToShadow, left: 0, resolution, covered: null);
        }
        else
        {
            var nearSide = MathF.Min(NearSide, side / 2);
            var toNear = Square(view, nearSide, farthest: side, resolution / 2);
            var nearMiddle = view.Eye + view.Camera.Transform.Forward * nearSide * 0.3f;
            if (kept is { IsFresh: true } last && last.Camera == view.Camera && last.Size == (side, resolution)
                && Vector3.DistanceSquared(last.NearMiddle, nearMiddle) < KeptNearDrift * KeptNearDrift)
            {
                // Only the near square is drawn again: the wide one stays as the last frame drew it, and is read as such.
                gl.Enable(EnableCap.ScissorTest);
                gl.Scissor(resolution, 0, (uint)(resolution / 2), (uint)(resolution / 2));
                gl.Clear(ClearBufferMask.DepthBufferBit);
                gl.Disable(EnableCap.ScissorTest);
                (ToShadow, kept) = (last.ToShadow, last with { IsFresh = false });
            }
            else
            {
                gl.Clear(ClearBufferMask.DepthBufferBit);
                ToShadow = Square(view, side, farthest: side, resolution);
                // Casters are left to the near map only well inside it, so that they are still inside the near square of the
                // next frame, which reads this wide one again.
                DrawSquare(view, ToShadow, left: 0, resolution, covered: toNear * Matrix4x4.CreateScale(KeptNearRoom, KeptNearRoom, 1));
                kept = new Wide(view.Camera, (side, resolution), nearMiddle, ToShadow, IsFresh: true);
            }

            DrawSquare(view, toNear, left: resolution, resolution / 2, covered: null);
            ToNear = new Vector3(toNear.Translation.XY() - ToShadow.Translation.XY() * side / nearSide, side / nearSide);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Lets go of the last camera, and with it the scene it stood in, which has gone.</summary>
    public void ForgetScene() => kept = null;

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
    }

    private static Matrix4x4 Square(in SceneView view, float side, float farthest, int pixels)
    {
        var toSun = view.Atmosphere.ToSun;
        var fromSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // Moving by whole pixels of the map keeps the shadows' edges from crawling. Both squares measure depth from the eye.
        var texel = side / pixels;
        var center = Vector3.Round(Vector3.Transform(view.Eye + view.Camera.Transform.Forward * side * 0.3f, fromSun) / texel) * texel;
        center.Z = Vector3.Transform(view.Eye, fromSun).Z;
        return fromSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateOrthographicLeftHanded(side, side, -Depth, farthest * 1.3f);
    }

    /// <param name="covered">
    /// The near square, whose map the surfaces inside it read instead of this one. Seen along the sun a shadow lies just where
    /// its caster does, so a caster well inside it, like the player's car most of the time, shades nothing that reads this map.
    /// </param>
    private void DrawSquare(in SceneView view, in Matrix4x4 toClip, int left, int pixels, Matrix4x4? covered)
    {
        frustum.Set(toClip);
        gl.Viewport(left, 0, (uint)pixels, (uint)pixels);
        foreach (var renderer in view.Set.MeshSpan)
        {
            if (renderer.CastsShadow && renderer.Bounds is var bounds && frustum.Sees(bounds) && view.Includes(renderer, bounds, out _)
                && !(covered is { } near && LiesWithin(bounds, near)))
                Draw(renderer, toClip);
        }
    }

    // Inside the near square with a margin far wider than its filter's reach and the surfaces' lift.
    internal static bool LiesWithin(in Bounds bounds, in Matrix4x4 toClip)
    {
        const float Inside = 0.9f;
        var center = Vector3.Transform(bounds.Center, toClip);
        var half = bounds.HalfSize;
        var reach = new Vector2(
            MathF.Abs(toClip.M11) * half.X + MathF.Abs(toClip.M21) * half.Y + MathF.Abs(toClip.M31) * half.Z,
            MathF.Abs(toClip.M12) * half.X + MathF.Abs(toClip.M22) * half.Y + MathF.Abs(toClip.M32) * half.Z);
        return MathF.Abs(center.X) + reach.X < Inside && MathF.Abs(center.Y) + reach.Y < Inside;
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

    private sealed record Wide(Camera Camera, (float Side, int Resolution) Size, Vector3 NearMiddle, Matrix4x4 ToShadow, bool IsFresh);
}
