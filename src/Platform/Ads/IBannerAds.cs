namespace Countersteer.Platform.Ads;

/// <summary>The one banner, at the bottom centre of the screen.</summary>
public interface IBannerAds
{
    event Action? Loaded;

    /// <summary>With the name of the error.</summary>
    event Action<string>? LoadFailed;

    event Action? Clicked;

    /// <summary>It starts hidden.</summary>
    void Create(string unit, Color background);

    void SetShown(string unit, bool isShown);

    void Destroy(string unit);
}
