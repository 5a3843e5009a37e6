namespace Countersteer.Game.Core.Quality;

/// <summary>One step of graphics quality.</summary>
public sealed record QualityPreset
{
    /// <summary>The shadow distance at which each map's shadows reach as far as it was lit for.</summary>
    private const float AuthoredShadowDistance = 70;

    public QualityTexture QualityTexture { get; init; }
    public ShadowsType ShadowsType { get; init; }
    public ShadowsResolution ShadowsResolution { get; init; }
    public float ShadowDistance { get; init; } = AuthoredShadowDistance;
    public bool IsAntiAliased { get; init; } = true;

    /// <summary>Scales the distance at which small things are drawn.</summary>
    public float DetailReach { get; init; } = 1;

    // The renderer bakes no shadows and always fits its shadow map stably, so these three change nothing.
    public ShadowsmaskMode ShadowsmaskMode { get; init; } = ShadowsmaskMode.DistanceShadowsmask;
    public ShadowProjection ShadowProjection { get; init; } = ShadowProjection.StableFit;
    public float ShadowNearPlaneOffset { get; init; } = 3;

    internal void ApplyTo(Display display)
    {
        display.TextureReduction = (int)QualityTexture;
        display.Shadows = (ShadowQuality)ShadowsType;
        display.ShadowResolution = 512 << (int)ShadowsResolution;
        display.ShadowReach = ShadowDistance / AuthoredShadowDistance;
        display.IsAntiAliased = IsAntiAliased;
        display.DetailReach = DetailReach;
    }
}
