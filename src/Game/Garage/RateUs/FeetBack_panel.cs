using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.RateUs;

/// <summary>
/// Asks once for a rating and, after five stars, whether to open the game's store page. It counts as seen the moment it
/// opens, whatever the answer.
/// </summary>
public sealed class FeetBack_panel : Panel
{
    /// <summary>Where the store keeps the game's page; with no host nothing opens.</summary>
    public const string StoreHost = "";

    public const string StoreId = "countersteer";

    public required FeetBackRequest_panel request { get; init; }
    public required FeetBackGoToGp_panel goToGp { get; init; }

    public string urlGp { get; } = string.Create(CultureInfo.InvariantCulture, $"{StoreHost}/store/apps/details?id={StoreId}&hl=en-us&gl=us");

    /// <summary>Hands an address to the system; the desktop has no store to open.</summary>
    public Action<string> OpenAddress { get; init; } = static address => Log.Info($"Store page: {address}");

    public override void OpenAsPopup()
    {
        Open();
        request.Open();
        SetViewedPopup();
    }

    public override void Close()
    {
        request.Close();
        goToGp.Close();
        base.Close();
    }

    public void OpenStorePage()
    {
        if (StoreHost.Length > 0)
            OpenAddress(urlGp);
    }

    protected override void WhenCreated()
    {
        (request.feetBack, goToGp.feetBack) = (this, this);
        request.Close();
        goToGp.Close();
    }
}
