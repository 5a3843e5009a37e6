/*
 * Order sets the shadow map size: 512 shifted left, up to 4096.
 */
namespace Countersteer.Game.Core.Quality;

public enum ShadowsResolution { LowResolution, MediumResolution, HightResolution, VeryHightResolution }
