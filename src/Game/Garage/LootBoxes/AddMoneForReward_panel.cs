/*
 * Offers money or gold for watching a rewarded advertisement, and pays it after the ad reports
 * success. UpdateView draws the kind of reward into m_IsGold, which AddMoney reads later, so the
 * kind on show is the kind paid. CheckReward alone decides from the ad's state whether the offer
 * is visible, and it runs on enabling, on the ad's loaded event, once after a delay and at each
 * payment.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>
/// An offer shown while a rewarded advertisement is ready: it pays money, or by a remote chance gold, and shows which
/// before it is pressed. Each payment draws the next offer.
/// </summary>
public sealed class AddMoneForReward_panel : Panel
{
    public required SceneObject m_Content { get; init; }
    public required Button m_BtnAdd { get; init; }
    public required Label m_TextCount { get; init; }
    public required Image m_ImageGold { get; init; }

    /// <summary>How much gold the offer pays, shown beside the gold symbol so the offer never reads as a bare coin.</summary>
    public Label? m_TextGoldCount { get; init; }
    public int m_CountMoney { get; init; } = 1000;
    public int m_CountGold { get; init; } = 10;

    public bool m_IsGold { get; private set; }

    private readonly AdRequest ad = new();

    private static AplovinRewarded Ad => AplovinRewarded.instance;
    private static bool IsLoaded => Ad.CurentState == AplovinRewarded.stateAds.Loaded;

    protected override void WhenEnabled()
    {
        m_Content.SetActive(false);
        CheckReward();
    }

    protected override void FirstFrame()
    {
        m_BtnAdd.Clicked += ShowRewardedAds;
        Ad.OnAdLoaded += CheckReward;
        m_TextCount.Text = string.Format(CultureInfo.InvariantCulture, "${0}", m_CountMoney);
        m_TextGoldCount?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", m_CountGold);
        m_ImageGold.Sprite = GameResources.Instance.StorageCardIcon.GetCardIcon(GameOptions.IconType.GOLD_CURRENCY);
        After(3, CheckReward);
        UpdateView();
    }

    protected override void WhenDestroyed()
    {
        // The ad object is shared, so a handler left on it would still be called for a destroyed
        // panel.
        Ad.OnAdLoaded -= CheckReward;
        ad.Cancel();
    }

    public void CheckReward() => m_Content.SetActive(IsLoaded);

    public void UpdateView()
    {
        // One draw sets all three elements: gold shows its symbol and count and hides the money
        // amount, money does the reverse.
        m_IsGold = Utility.Chance(RemoteConfigManager.Instance.GetValueInt(KeysType.reward_button));
        m_ImageGold.SceneObject.SetActive(m_IsGold);
        m_TextGoldCount?.SceneObject.SetActive(m_IsGold);
        m_TextCount.SceneObject.SetActive(!m_IsGold);
    }

    public void ShowRewardedAds()
    {
        // Read again at the press, because the offer can stay visible after the ad has left the
        // loaded state.
        if (!IsLoaded)
            return;
        ad.ShowRewarded(earned: Instance_OnAdSuccessfully, failed: Instance_OnAdFail);
    }

    private void Instance_OnAdSuccessfully() => After(0.5f, AddMoney);

    private void Instance_OnAdFail() => m_Content.SetActive(false);

    public void AddMoney()
    {
        // Hides the offer unless another ad is loaded by now; the payment below goes ahead either
        // way.
        CheckReward();
        if (m_IsGold)
        {
            PlayerProfile.AddGold(m_CountGold);
            Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "Menu_Add_Gold");
            m_IsGold = false;
        }
        else
        {
            PlayerProfile.AddMoney(m_CountMoney);
            Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "Menu_Add_Money");
        }

        // Has to follow the payment, since it overwrites the m_IsGold that chose the branch above.
        UpdateView();
    }
}
