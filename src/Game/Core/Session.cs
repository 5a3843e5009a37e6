/*
 * Detects the first launch by a mark in the profile, and on that launch gives the start money and
 * cards and reports the install date. The money is set when a fetch completes during the splash,
 * and set again when the splash ends, whether or not one did. After that a late fetch no longer
 * touches the balance.
 */
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Analytics;
using Countersteer.Platform.RemoteConfig;

namespace Countersteer.Game.Core;

/// <summary>Knows whether this is the device's first run, and on that one gives the player a start.</summary>
public sealed class Session : SingletoneBase<Session>
{
    private const string FirstLaunchKey = "IsFirstLaunch";
    private const string InstallDate = "install_date";

    /// <summary>
    /// Lets SplashEnded tell a fetched start sum from a local default, which it marks as such in
    /// the profile.
    /// </summary>
    private bool isMoneyFetched;

    public bool IsFirstLaunch { get; private set; }

    /// <summary>In the garage or before it, rather than in a driving scene.</summary>
    public bool IsInGarage => SceneDirector.Current.ActiveIndex <= Loader.GarageIndex;

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        // Must be read before the next line writes the key, or no launch would count as the first.
        IsFirstLaunch = !PlayerProfile.Store.Has(FirstLaunchKey);
        PlayerProfile.SetInt(FirstLaunchKey, 1);
        PlayerProfile.RepairBalances();
    }

    protected override void FirstFrame()
    {
        // A tool or a test that starts without the splash sets the profile up itself.
        if (!IsFirstLaunch || SplashManager.instance is not { } splash)
            return;

        RemoteConfigManager.Instance.OnFetchComplete += Fetched;
        splash.OnLoadingComplete += SplashEnded;
        StartRoutine(ReportInstallDate());
    }

    private static void GiveStartMoney() => PlayerProfile.SetMoney(RemoteConfigManager.Instance.GetValueInt(KeysType.start_money));

    private static IEnumerator<Wait> ReportInstallDate()
    {
        // Taken before the waits, so the reported time is that of the launch and not of the moment
        // the services are ready.
        var seconds = (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        yield return Wait.Until(static () => FirebaseInit.Instance.IsInit);
        yield return Wait.RealSeconds(5);

        Metrica.instance.FirebaseAnalyticsLogEvent(InstallDate, new EventRecord { [InstallDate] = seconds });
        PlatformServices.Current.AnalyticsKit.SetUserProperty(InstallDate, FormattableString.Invariant($"{seconds}"));
        Metrica.instance.SendYandexAppMetricaAttribute(seconds, InstallDate);
        PlayerProfile.SetAllTypeCard(1);
    }

    private void Fetched(FetchInfo info)
    {
        // One fetch is enough: a later one would set the balance back to the start sum after the
        // player had earned or spent.
        RemoteConfigManager.Instance.OnFetchComplete -= Fetched;
        isMoneyFetched = true;
        GiveStartMoney();
    }

    private void SplashEnded()
    {
        RemoteConfigManager.Instance.OnFetchComplete -= Fetched;
        GiveStartMoney();
        if (!isMoneyFetched)
            PlayerProfile.RemoteConfing_MarkAsLocalValue(KeysType.start_money);
    }
}
