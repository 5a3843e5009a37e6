namespace Countersteer.Game.Core.Quality;

/// <summary>How many times textures are halved in size.</summary>
public enum QualityTexture { Full, Half, Quarter, Eighth, n_4, n_5, n_6, n_7, n_8, n_9, n_10 }
