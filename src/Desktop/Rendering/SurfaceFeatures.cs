namespace Countersteer.Desktop.Rendering;

/// <summary>The parts of surface.glsl that a draw needs. A software rasteriser pays for every branch, so each is compiled in or out.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Decal = 2,
    GlowMap = 4,
    Glossy = 8,
    Unlit = 16,
    Shadows = 32,
    SoftShadows = 64,
    LampMap = 128,
    Lights = 256,
    Blended = 512,
    Vapour = 1024,
    Mirror = 2048,
}
