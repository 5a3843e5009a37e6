/*
 * QualityPreset casts these by number to ShadowQuality, so order matters.
 */
namespace Countersteer.Game.Core.Quality;

public enum ShadowsType { DisableShadows, HardShadowsOnly, HardAndSoftShadows }
