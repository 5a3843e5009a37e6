/*
 * Lists shadow mask modes that a QualityPreset holds but does not apply.
 */
namespace Countersteer.Game.Core.Quality;

public enum ShadowsmaskMode { Shadowsmask, DistanceShadowsmask }
