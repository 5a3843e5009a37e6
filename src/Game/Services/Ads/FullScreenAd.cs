using Countersteer.Game.Services.Analytics;
using Countersteer.Platform.Ads;

namespace Countersteer.Game.Services.Ads;

/// <summary>What the interstitial and the rewarded advertisement share: one is kept loaded, with ever longer waits after failures.</summary>
public abstract class FullScreenAd(Metrica.AdsType kind) : Component
{
    /// <summary>The advertisement asked for was not shown, or not watched to its reward.</summary>
    public event Action? OnAdFail;

    public event Action? OnAdLoaded;

    /// <summary>Whether a showing asked for now would begin.</summary>
    public abstract bool IsReady { get; }

    public abstract string AdUnitId { get; }

    protected abstract IFullScreenAds Service { get; }

    /// <summary>The failed loads in a row, each kind counting its own.</summary>
    protected abstract ref int RetryAttempt { get; }

    /// <summary>With nothing ready, fails before it returns: subscribe first.</summary>
    public void ShowAd()
    {
        if (IsReady)
            Service.Show(AdUnitId);
        else
            Fail();
    }

    protected abstract void Load();

    protected abstract void Hidden();

    protected void Fail() => OnAdFail?.Invoke();

    protected void BeginLoading()
    {
        Service.Loaded += Loaded;
        Service.LoadFailed += LoadFailed;
        Service.DisplayFailed += DisplayFailed;
        Service.Hidden += Hidden;
        Load();
    }

    protected virtual void Loaded()
    {
        RetryAttempt = 0;
        Metrica.instance.Report_LoadAds(kind);
        OnAdLoaded?.Invoke();
    }

    protected virtual void LoadFailed(string code)
    {
        After(1 << Math.Min(6, ++RetryAttempt), Load);
        Metrica.instance.Report_ErrorAds(kind, code);
    }

    protected virtual void DisplayFailed()
    {
        Fail();
        Load();
    }

    protected override void WhenDestroyed()
    {
        Service.Loaded -= Loaded;
        Service.LoadFailed -= LoadFailed;
        Service.DisplayFailed -= DisplayFailed;
        Service.Hidden -= Hidden;
    }
}
