using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>The garage's header: Back, settings and photo buttons, and the balances.</summary>
public sealed class Header_Panel : Panel
{
    public Button? BackButton { get; init; }
    public Button? SettingButton { get; init; }
    public Button? PhotoModeButton { get; init; }
    public Label? MoneyText { get; init; }
    public Label? GoldText { get; init; }

    /// <summary>The group that holds the balances.</summary>
    public SceneObject? panelMoney { get; init; }

    public event Action? OnClickBack;
    public event Action? OnClickSetting;
    public event Action? OnClickPhotoMode;

    protected override void WhenCreated()
    {
        if (BackButton is not null)
            BackButton.Clicked += () => OnClickBack?.Invoke();
        if (SettingButton is not null)
            SettingButton.Clicked += () => OnClickSetting?.Invoke();
        if (PhotoModeButton is not null)
            PhotoModeButton.Clicked += () => OnClickPhotoMode?.Invoke();
    }

    public void SetActiveBack(bool isActive) => BackButton?.SceneObject.SetActive(isActive);

    public void SetInteractableBack(bool isInteractable)
    {
        if (BackButton is not null)
            BackButton.Interactable = isInteractable;
    }

    public void SetActiveSetting(bool isActive) => SettingButton?.SceneObject.SetActive(isActive);

    public void ShowPanelBtnsSettingPhotoMode() => SetSettingPhotoMode(true);

    public void HidePanelBtnsSettingPhotoMode() => SetSettingPhotoMode(false);

    public void ShowPanelMoney() => SetMoney(true);

    public void HidePanelMoney() => SetMoney(false);

    public void SetMoneyText(string text)
    {
        if (MoneyText is not null)
            MoneyText.Text = text;
    }

    public void SetGoldText(string text)
    {
        if (GoldText is not null)
            GoldText.Text = text;
    }

    private void SetSettingPhotoMode(bool isShown)
    {
        SettingButton?.SceneObject.SetActive(isShown);
        PhotoModeButton?.SceneObject.SetActive(isShown);
    }

    private void SetMoney(bool isShown)
    {
        panelMoney?.SetActive(isShown);
        MoneyText?.SceneObject.SetActive(isShown);
        GoldText?.SceneObject.SetActive(isShown);
    }
}
