namespace Countersteer.Desktop.Rendering;

/// <summary>The texture units. A shader names a sampler by the letter u and one of these.</summary>
internal enum Sampler
{
    Texture,
    GlowTexture,
    ShadowMap,
    LampMap,
    Reflection,
    Screen,
}
