using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;

namespace Countersteer.Game.Services.Ads;

/// <summary>Starts the advertisement service, and attribution once that is ready.</summary>
public sealed class AplovinInit : SingletoneBase<AplovinInit>
{
    /// <summary>Opens the service's test screen when it is ready.</summary>
    public bool IsShowDebuggerInApk { get; init; }

    /// <summary>Switches every advertisement off for good at each start.</summary>
    public bool IsDisableAd { get; init; }

    public string SdkKey { get; init; } = "";

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        var service = PlatformServices.Current.Ads;
        service.Started += () =>
        {
            if (IsShowDebuggerInApk)
                service.ShowTestScreen();
            AdjustInit.Instance.Init();
        };
        service.Start(SdkKey, "USER_ID");
        if (IsDisableAd)
            AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.AllTypes);
    }
}
