/*
 * Answers a failed purchase by opening one shared popup with the translated shortage, then
 * reporting the shop category to analytics. Callers use static methods, which reach the scene's
 * component through a static reference; while none is registered they do nothing. The component
 * registers itself and closes the popup on creation, and withdraws on destruction.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.Showroom;

/// <summary>The garage's one answer to a purchase that the player cannot pay for.</summary>
public sealed class InformationManager : Component
{
    /// <summary>The kind of shortage. The names are also the terms of the explanations.</summary>
    public enum InformationType { None, NotEnoughGold, NotEnoughMoney, NotEnoughCards }

    /// <summary>Where it happened. The names go to the reports.</summary>
    public enum InformationCategoryType { None, Tuning, Upgrade, Cars, LooBox }

    public static InformationManager? instance { get; private set; }

    public required InformationPanel InformationPanel { get; init; }

    public static void ShowInformation(InformationType type, InformationCategoryType category)
    {
        if (instance is not { } manager)
            return;
        manager.InformationPanel.Open(Localizer.Translate(type.ToString()), HeaderOf(category), type, category);
        Metrica.instance.Report_ShowPanelInformationManager(category.ToString());
    }

    /// <summary>
    /// Takes finished texts: nothing is translated here, and the opening is not reported.
    /// </summary>
    public static void ShowInformation(string description, string header) => instance?.InformationPanel.Open(description, header);

    /// <summary>
    /// Opens only if no tutorial is active and the remote value no_buy_car equals "dialog";
    /// otherwise it returns with neither popup nor report.
    /// </summary>
    public static void NotEnoughCurrencyForCarPurchase(InformationType type, int idCar)
    {
        if (ModerniseManager.IsTutorialActive || instance is not { } manager
            || !RemoteConfigManager.IsStringValueEqual(KeysType.no_buy_car, "dialog"))
            return;
        manager.InformationPanel.Open(Localizer.Translate(type.ToString()), Localizer.Translate("Car"), type, InformationCategoryType.Cars);
        Metrica.instance.Report_ShowPanelInformationManager(nameof(InformationCategoryType.Cars));
    }

    public void Init() => InformationPanel.Close();

    protected override void WhenCreated()
    {
        instance = this;
        Init();
    }

    protected override void WhenDestroyed()
    {
        // Withdraws only its own registration, so if a newer manager was created before this one
        // goes, the newer one stays reachable.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// A category without a case, such as None, gets an empty header.
    /// </summary>
    private static string HeaderOf(InformationCategoryType category) => category switch
    {
        InformationCategoryType.Tuning => Localizer.Translate("Tuning"),
        InformationCategoryType.Upgrade => Localizer.Translate("Upgrade"),
        InformationCategoryType.Cars => Localizer.Translate("Car"),
        InformationCategoryType.LooBox => Localizer.Translate("Loot box"),
        _ => "",
    };
}
