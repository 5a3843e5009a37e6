using Countersteer.Game.Core;

namespace Countersteer.Game.Services.Ads;

/// <summary>Which advertisements the player is free of, for good or until a date. Such a time only runs out at a start.</summary>
public sealed class AplovinAdsCondition : SingletoneBase<AplovinAdsCondition>
{
    public event Action<AplovinAdsType>? OnAdDisabled;
    public event Action<AplovinAdsType>? OnAdEnabled;

    public bool IsDisableInter => PlayerProfile.GetIsDisabledAdCondition(AplovinAdsType.Inter);
    public bool IsDisableBanner => PlayerProfile.GetIsDisabledAdCondition(AplovinAdsType.Banner);
    public bool IsDisableReward => PlayerProfile.GetIsDisabledAdCondition(AplovinAdsType.Reward);
    public bool IsDisableAll => PlayerProfile.GetIsDisabledAdCondition(AplovinAdsType.AllTypes);

    /// <summary>Whether banners are off, by themselves or with all the rest.</summary>
    public bool IsFreeOfBanners => IsDisableBanner || IsDisableAll;

    public bool IsAdDisabledExpired(AplovinAdsType type) =>
        PlayerProfile.GetIsDisabledAdCondition(type)
        && PlayerProfile.IsMarkAsTempDisabledAdCondition(type)
        && PlayerProfile.GetDataAdConditionInSeconds(type) <= 0;

    public void EnableAd(AplovinAdsType type)
    {
        PlayerProfile.SetEnableAdCondition(type);
        PlayerProfile.UnMarkAsTempDisabledAdCondition(type);
        OnAdEnabled?.Invoke(type);
    }

    /// <summary>For good.</summary>
    public void DisableAd(AplovinAdsType type)
    {
        PlayerProfile.SetDisableAdCondition(type);
        PlayerProfile.UnMarkAsTempDisabledAdCondition(type);
        OnAdDisabled?.Invoke(type);
    }

    /// <summary>Until a date. What is already off stays off for as long as it was going to.</summary>
    public void DisableAd(AplovinAdsType type, DateTime dateEnable)
    {
        if (PlayerProfile.GetIsDisabledAdCondition(type))
            return;
        PlayerProfile.SetDisableAdCondition(type);
        PlayerProfile.SetDataAdCondition(type, dateEnable);
        PlayerProfile.MarkAsTempDisabledAdCondition(type);
        OnAdDisabled?.Invoke(type);
    }

    /// <summary>Ends what has run out. While everything is off, the single types wait for the next start.</summary>
    public void Init()
    {
        AplovinAdsType[] types = IsDisableAll ? [AplovinAdsType.AllTypes] : [AplovinAdsType.Inter, AplovinAdsType.Banner, AplovinAdsType.Reward];
        foreach (var type in types.Where(IsAdDisabledExpired))
            EnableAd(type);
    }

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        Init();
    }
}
