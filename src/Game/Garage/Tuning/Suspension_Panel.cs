using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.PlayerProfile;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>Ride height, wheel size and camber front and rear, which are bought together as one set.</summary>
public sealed class Suspension_Panel : Panel
{
    private bool isShowing;

    public required Slider Suspension { get; init; }
    public required Slider SizeWheels { get; init; }
    public required Slider CallapseFront { get; init; }
    public required Slider CallapseBack { get; init; }
    public required Button btn_BuyModerinse { get; init; }
    public Label? text_BuyModerinse { get; init; }
    public SceneObject? panel_BuyModerinseBuy { get; init; }
    public SceneObject? panel_BuyModerinseInstalled { get; init; }
    public SceneObject? panel_NotEnoughCard { get; init; }
    public Label? text_CardCount { get; init; }

    private static ModerniseConfig? Config => GarageController.instance?.CarModerniseInScene?.Config;

    public override Panel Open()
    {
        var wasOpen = IsOpen;
        base.Open();
        if (!wasOpen)
            UpdatePanel();
        return this;
    }

    public void Buy()
    {
        if (Config is not { SuspensionConfigure: var set } || ModerniseManager.instance is not { } shop)
            return;
        var isFree = ModerniseManager.IsTutorialActive;
        if (GetCountCard(set.Type_Card) < set.price && !isFree)
        {
            InformationManager.ShowInformation(InformationManager.InformationType.NotEnoughCards, InformationManager.InformationCategoryType.Tuning);
            return;
        }

        shop.SetWheels(CallapseFront.Value, CallapseBack.Value, Suspension.Value, SizeWheels.Value);
        if (!isFree)
            SpendingCard(set.price, set.Type_Card);
        UpdatePanel();
    }

    protected override void WhenCreated()
    {
        btn_BuyModerinse.Clicked += Buy;
        foreach (var slider in new[] { Suspension, SizeWheels, CallapseFront, CallapseBack })
            slider.Changed += _ => Moved();
    }

    private void UpdatePanel()
    {
        if (Config is not { } config)
            return;
        var (set, id) = (config.SuspensionConfigure, config.m_Id);
        isShowing = true;
        Place(Suspension, set.MINSuspensionsWheels, set.MAXSuspensionsWheels, GetSelectedCarSunspensionWheels(id, set.MINSuspensionsWheels));
        Place(SizeWheels, set.MINSizeWheels, set.MAXSizeWheels, GetSelectedCarSizeWheels(id));
        Place(CallapseFront, set.MINCollapseWheels, set.MAXCollapseWheels, GetSelectedCarCallapseWheelsFront(id));
        Place(CallapseBack, set.MINCollapseWheels, set.MAXCollapseWheels, GetSelectedCarCallapseWheelsBack(id));
        isShowing = false;
        text_BuyModerinse?.Text = set.price.ToString(CultureInfo.InvariantCulture);
        text_CardCount?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", GetCountCard(set.Type_Card));
        ShowInstalled(true);
    }

    private static void Place(Slider slider, float min, float max, float value)
    {
        (slider.Min, slider.Max) = (min, max);
        slider.Value = Math.Clamp(value, min, max);
    }

    private void Moved()
    {
        if (isShowing || !IsOpen || ModerniseManager.instance is not { } shop)
            return;
        shop.SelectWheels(CallapseFront.Value, CallapseBack.Value, Suspension.Value, SizeWheels.Value);
        ShowInstalled(false);
    }

    private void ShowInstalled(bool isInstalled)
    {
        btn_BuyModerinse.Interactable = !isInstalled;
        panel_BuyModerinseBuy?.SetActive(!isInstalled);
        panel_BuyModerinseInstalled?.SetActive(isInstalled);
        var isShort = Config is { SuspensionConfigure: var set } && GetCountCard(set.Type_Card) < set.price && !ModerniseManager.IsTutorialActive;
        panel_NotEnoughCard?.SetActive(!isInstalled && isShort);
    }
}
