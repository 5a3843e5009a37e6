/*
 * Lists shadow projections that a QualityPreset holds but does not apply.
 */
namespace Countersteer.Game.Core.Quality;

public enum ShadowProjection { CloseFit, StableFit }
