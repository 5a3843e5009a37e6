using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>
/// The garage's header: Back, settings and photo buttons, and the balances. It carries two layouts of its buttons; both raise
/// the same events, and what the garage shows or hides is the first layout, whose last state the header remembers so that a
/// re-layout puts it back as it was.
/// </summary>
public sealed class Header_Panel : Panel
{
    public Button? backButtonVariant0 { get; init; }
    public Button? backButtonVariant1 { get; init; }
    public Button? settingButtonVariant0 { get; init; }
    public Button? settingButtonVariant1 { get; init; }
    public Button? photoModeButtonVariant0 { get; init; }
    public Button? photoModeButtonVariant1 { get; init; }

    /// <summary>The balances, which the screen controller writes.</summary>
    public Label? PlayerMoney { get; init; }

    public Label? PlayerGold { get; init; }

    /// <summary>The group that holds the balances.</summary>
    public SceneObject? panelMoney { get; init; }

    /// <summary>The groups that hold the settings and photo buttons of each layout.</summary>
    public SceneObject? panelBtnsSettingPhotoMode0 { get; init; }

    public SceneObject? panelBtnsSettingPhotoMode1 { get; init; }

    public bool IsShowButtons { get; private set; } = true;
    public bool IsActiveButtonBack { get; private set; }
    public bool IsInteractableButtonBack { get; private set; } = true;

    public event Action? OnClickBack;
    public event Action? OnClickSetting;
    public event Action? OnClickPhotoMode;

    protected override void WhenCreated()
    {
        foreach (var back in new[] { backButtonVariant0, backButtonVariant1 })
            back?.Clicked += () => OnClickBack?.Invoke();
        foreach (var setting in new[] { settingButtonVariant0, settingButtonVariant1 })
            setting?.Clicked += () => OnClickSetting?.Invoke();
        foreach (var photo in new[] { photoModeButtonVariant0, photoModeButtonVariant1 })
            photo?.Clicked += () => OnClickPhotoMode?.Invoke();
    }

    public void SetActiveBack(bool isActive)
    {
        backButtonVariant0?.SceneObject.SetActive(isActive);
        IsActiveButtonBack = isActive;
    }

    public void SetInteractableBack(bool isInteractable)
    {
        backButtonVariant0?.Interactable = isInteractable;
        IsInteractableButtonBack = isInteractable;
    }

    public void SetActiveSetting(bool isActive) => settingButtonVariant0?.SceneObject.SetActive(isActive);

    public void ShowPanelBtnsSettingPhotoMode()
    {
        if (panelBtnsSettingPhotoMode0 is not { IsActiveSelf: false } group)
            return;
        group.SetActive(true);
        IsShowButtons = true;
    }

    public void HidePanelBtnsSettingPhotoMode()
    {
        if (panelBtnsSettingPhotoMode0 is not { IsActiveSelf: true } group)
            return;
        group.SetActive(false);
        IsShowButtons = false;
    }

    public void ShowPanelMoney() => SetMoney(true);

    public void HidePanelMoney() => SetMoney(false);

    /// <summary>After the screen's room changes: both layouts are put away, then the first is shown again as it was last set.</summary>
    public void _UiScalerManager_OnChangeScale()
    {
        panelBtnsSettingPhotoMode0?.SetActive(false);
        panelBtnsSettingPhotoMode1?.SetActive(false);
        backButtonVariant0?.SceneObject.SetActive(false);
        backButtonVariant1?.SceneObject.SetActive(false);
        if (IsShowButtons)
            ShowPanelBtnsSettingPhotoMode();
        else
            HidePanelBtnsSettingPhotoMode();
        SetActiveBack(IsActiveButtonBack);
        SetInteractableBack(IsInteractableButtonBack);
    }

    private void SetMoney(bool isShown)
    {
        if (panelMoney is { } money && money.IsActiveSelf != isShown)
            money.SetActive(isShown);
    }
}
