using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.PhotoMode;

/// <summary>
/// Photo mode, in the garage and in a race: a picture of the current view with the watermark and without the interface,
/// saved as a PNG, shown, and offered for sharing. A race opens it itself, shows its own Back and listens to it.
/// </summary>
public sealed class PhotoModePanel : Panel
{
    public const string StorePage = "countersteer://store";

    public required Button btnBack { get; init; }
    public required PhotoModeShotPanel panelShot { get; init; }
    public required PhotoModeResultPanel panelResult { get; init; }

    public event Action? OnClickBack;

    /// <summary>Overrides where the photo goes; the cache folder by default.</summary>
    public string? PathOverride { get; set; }

    public string pathImage => PathOverride ?? System.IO.Path.Combine(PlatformServices.Current.Data.PathOf("cache"), "shared.png");

    public static Metrica.Placement placement => GameManager.Instance is null ? Metrica.Placement.garage : Metrica.Placement.gameplay;

    protected override void WhenCreated() => HideBtnBack();

    protected override void FirstFrame()
    {
        panelShot.photoModePanel = panelResult.photoModePanel = this;
        btnBack.Clicked += ClickBack;
    }

    public override Panel Open()
    {
        base.Open();
        panelShot.Open();
        panelResult.Close();
        Metrica.instance.Report_PhotoClickOpenPanel(placement);
        return this;
    }

    public override void Close()
    {
        base.Close();
        panelResult.Close();
        panelShot.Close();
    }

    public void ShowResult(Sprite image)
    {
        panelShot.Close();
        panelResult.Open(image, pathImage);
        Metrica.instance.Report_PhotoClickMakePhoto(placement);
    }

    public void MorePhoto() => PReset();

    public void PReset()
    {
        panelShot.Open();
        panelResult.Close();
    }

    /// <summary>The desktop has no share sheet: the picture's folder opens, for the player to send it on as they like.</summary>
    public void SharePhoto()
    {
        Log.Info($"{Localizer.Translate("Check out my car")} {StorePage}");
        PlatformServices.Current.Shell.ShowFile(pathImage);
        PReset();
        Metrica.instance.Report_PhotoClickSendPhoto(placement);
    }

    public void ClickBack() => OnClickBack?.Invoke();

    public void ShowBtnBack()
    {
        if (!btnBack.SceneObject.IsActiveSelf)
            btnBack.SceneObject.SetActive(true);
    }

    public void HideBtnBack()
    {
        if (btnBack.SceneObject.IsActiveSelf)
            btnBack.SceneObject.SetActive(false);
    }
}
