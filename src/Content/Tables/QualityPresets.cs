/*
 * Builds the graphics settings as a list of four presets that rises from half-size textures
 * without anti-aliasing to soft shadows at the highest resolution used here.
 */
using Countersteer.Game.Core.Quality;

namespace Countersteer.Content.Tables;

/// <summary>The steps of graphics quality, from a machine that draws in software to one with a graphics card.</summary>
public static class QualityPresets
{
    /// <summary>
    /// The default index counts from zero, so 3 is the last preset; inserting or removing one means
    /// checking it again. What a preset leaves out, such as the last one's ShadowDistance, keeps
    /// the initial value of its type.
    /// </summary>
    public static QualityConfig Create() => new()
    {
        _Id = 410_001,
        _DefaultQualityPresetIndex = 3,
        _Presets =
        [
            new() { QualityTexture = QualityTexture.Half, IsAntiAliased = false, DetailReach = 0.6f },
            new()
            {
                ShadowsType = ShadowsType.HardShadowsOnly,
                ShadowsResolution = ShadowsResolution.MediumResolution,
                ShadowDistance = 40,
                IsAntiAliased = false,
                DetailReach = 0.75f,
            },
            new() { ShadowsType = ShadowsType.HardAndSoftShadows, ShadowsResolution = ShadowsResolution.MediumResolution, ShadowDistance = 55 },
            new() { ShadowsType = ShadowsType.HardAndSoftShadows, ShadowsResolution = ShadowsResolution.HightResolution },
        ],
    };
}
