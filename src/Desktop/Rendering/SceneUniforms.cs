/*
 * Packs one view's data into a list of four-component vectors and uploads it to a uniform buffer
 * at binding point 0. The order and number of the vectors are the layout that the shaders read, so
 * a change here needs the same change in their block. Upload takes the shadow values as the shadow
 * pass holds them at that moment, and LightCount then tells how many lamps were packed.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>The Scene block of common.glsl: camera, sun, sky and lamps, uploaded once for all shaders.</summary>
internal sealed class SceneUniforms(GL gl) : IDisposable
{
    private const int MostLights = 4;

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<Vector4> values = [];
    private readonly List<(float Distance, Light Light)> lights = [];

    public int LightCount { get; private set; }

    public void Upload(in SceneView view, ShadowPass shadows)
    {
        var air = view.Atmosphere;
        var lamps = air.LampMapArea;
        // Inverts the plain view projection and not ToClip, whose depth column is replaced in a
        // mirrored view.
        Matrix4x4.Invert(view.ViewProjection, out var fromClip);
        values.Clear();
        Add(view.ToClip);
        Add(fromClip);
        Add(shadows.ToShadow);
        // Most scalars ride in the fourth component of a colour or direction. The last vector is a
        // scale and offset onto the lamp map: an area from -50 to 50 both ways gives 0.01 and 0.5
        // for X, -0.01 and 0.5 for Y, which is flipped.
        values.AddRange([
            new Vector4(view.Eye, 1 / air.FogDistance),
            new Vector4(air.ToSun, shadows.Texel),
            new Vector4(air.SunColor.Linear * air.SunIntensity, air.Exposure),
            new Vector4(air.SkyLight.Linear, air.CeilingLamps),
            new Vector4(air.GroundLight.Linear, air.LampIntensity),
            new Vector4(air.Zenith.Linear, air.Stars),
            new Vector4(air.Horizon.Linear, shadows.Step),
            new Vector4(air.CloudColor.Linear, air.Clouds),
            new Vector4(1 / lamps.Width, -1 / lamps.Height, -lamps.X / lamps.Width, lamps.Max.Y / lamps.Height),
        ]);
        AddNearestLights(view);
        // LightCount is set by the call above, so this has to follow it.
        values.AddRange([new Vector4(shadows.ToNear, LightCount), new Vector4(1f / view.Width, 1f / view.Height, 0, 0)]);

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        // The block is 35 vectors, or 560 bytes, whatever the number of lights.
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, CollectionsMarshal.AsSpan(values), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    private void Add(in Matrix4x4 m) => values.AddRange([m.X, m.Y, m.Z, m.W]);

    private void AddNearestLights(in SceneView view)
    {
        lights.Clear();
        for (var i = 0; i < view.Set.Lights.Count; i++)
            lights.Add((Vector3.Distance(view.Set.Lights[i].Transform.Position, view.Eye), view.Set.Lights[i]));
        // Nearest first, so of six lights the two farthest are dropped.
        lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        LightCount = Math.Min(lights.Count, MostLights);
        for (var i = 0; i < MostLights; i++)
        {
            // Empty places are filled with zeros, so that the vectors after the lights keep their
            // offsets.
            if (i >= LightCount)
            {
                values.AddRange([Vector4.Zero, Vector4.Zero, Vector4.Zero]);
                continue;
            }

            var light = lights[i].Light;
            // A spread of 120 degrees gives an edge of cos 60 = 0.5 and a scale of 2 / 0.5 = 4.
            // From 360 up, -3 lies below every cosine, so no direction falls outside the cone, and
            // the scale is 0.5.
            var edge = light.Spread >= 360 ? -3 : MathF.Cos(light.Spread / 2 * Scalar.ToRadians);
            values.AddRange([
                new Vector4(light.Transform.Position, 1 / (light.Range * light.Range)),
                new Vector4(light.Color.Linear * light.Intensity, 2 / (1 - edge)),
                new Vector4(light.Transform.Forward, edge),
            ]);
        }

        // Held, they would keep a scene that has gone from its collection.
        lights.Clear();
    }
}
