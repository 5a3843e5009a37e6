/*
 * Moves a list of scalers together between their authored and scaled places, and raises
 * OnChangeScale after each real change. On creation it checks whether the player is already free
 * of banners; if not, it waits for AplovinAdsCondition to say so.
 */
namespace Countersteer.Game.Services.Ads;

/// <summary>For a screen authored with room for the banner: gives that room back when the player is freed of banners.</summary>
public sealed class UiScalerManager : Component
{
    private AplovinAdsCondition? watched;

    public event Action? OnChangeScale;

    public List<UiScaler> uiScalers { get; set; } = [];
    public bool IsScaled { get; private set; }

    public void Scale() => SetScaled(true, static scaler => scaler.Scale());

    public void DefaultScale() => SetScaled(false, static scaler => scaler.DefaultScale());

    public void Inits()
    {
        // The present places become the authored ones, so the flag must be cleared or the next
        // Scale would be skipped.
        IsScaled = false;
        uiScalers.ForEach(static scaler => scaler.OrNull()?.Init());
    }

    /// <summary>For a screen's builder: takes every scaler under this object.</summary>
    public void GetAllUiScalersInChildrenEditor() => uiScalers = [.. SceneObject.GetAllInChildren<UiScaler>(includeInactive: true)];

    protected override void WhenCreated()
    {
        watched = AplovinAdsCondition.Instance;
        watched.OnAdDisabled += FollowBanner;
        // Covers a player freed earlier, for whom the event may not come again. The argument is
        // not read.
        FollowBanner(AplovinAdsType.Banner);
    }

    protected override void WhenDestroyed() => watched?.OnAdDisabled -= FollowBanner;

    private void FollowBanner(AplovinAdsType type)
    {
        if (watched is not { IsFreeOfBanners: true })
            return;
        watched.OnAdDisabled -= FollowBanner;
        Scale();
    }

    private void SetScaled(bool isScaled, Action<UiScaler> apply)
    {
        // Asking for the state already held moves nothing and raises nothing.
        if (IsScaled == isScaled)
            return;
        IsScaled = isScaled;
        foreach (var scaler in uiScalers.Where(static scaler => scaler.IsAlive))
            apply(scaler);
        OnChangeScale?.Invoke();
    }
}
