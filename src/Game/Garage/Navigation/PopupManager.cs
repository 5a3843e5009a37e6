using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>
/// Opens at most one due popup a second after each entry into the garage: the one of highest priority, and of those the
/// first in the list. A popup is due once its action has been counted often enough, until it reports itself viewed.
/// </summary>
public sealed class PopupManager : Component
{
    private const float Delay = 1;

    public static PopupManager? instance { get; private set; }

    /// <summary>Back from a career race the season's levels open as the first popup, and no other takes their place on this visit.</summary>
    public bool IsReturnFromCareer { get; private set; }

    public List<PopupConfig> Popups { get; init; } = [];

    public int MaxTargetDR { get; private set; } = -2;
    public int MaxTargetLG { get; private set; } = -2;

    /// <summary>For a screen that another feature owns; call before the garage's first frame.</summary>
    public void Register(PopupConfig popup) => Popups.Add(popup);

    /// <summary>The popups due at the last look, the most urgent first.</summary>
    public List<PopupConfig> panelsForShowing { get; } = [];

    /// <summary>The popup that would open now, or none.</summary>
    public PopupConfig? Due()
    {
        panelsForShowing.Clear();
        // Stable, so that among equal priorities the list's own order stands.
        panelsForShowing.AddRange(Popups
            .Where(static popup => !popup.panel.GetViewedPopup() && PlayerProfile.GetCountPopupAction(popup.openingAction) >= popup.CountActions)
            .OrderByDescending(static popup => popup.IndexPriority));
        return panelsForShowing.FirstOrDefault();
    }

    /// <summary>Does nothing once the player has left the main menu: a screen they opened, a box mid-reveal, stays.</summary>
    public void Check()
    {
        if (UIGarageManager.instance is { CurrentPanelOpen: not null })
            return;
        foreach (var popup in Popups)
            popup.panel.Close();
        if (Tuning.ModerniseManager.IsTutorialActive || Due() is not { } due)
            return;
        UIGarageManager.instance?.InitPanel();
        due.panel.OpenAsPopup();
        panelsForShowing.Clear();
    }

    // Read before the career's first frame, which clears the mark as it opens the levels.
    protected override void WhenCreated()
    {
        instance = this;
        IsReturnFromCareer = TemporarySettings.instance.IsReturnFromCareer;
    }

    protected override void FirstFrame()
    {
        MaxTargetDR = Largest(PopupsAction.DeyliRewardSkipDay);
        MaxTargetLG = Largest(PopupsAction.LoadingInGarage);
        PlayerProfile.AddCountPopupAction(PopupsAction.LoadingInGarage, MaxTargetLG);
        StartRoutine(CheckLater());
    }

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private int Largest(PopupsAction action) => Popups.Where(popup => popup.openingAction == action).Select(static popup => popup.CountActions).DefaultIfEmpty(-2).Max();

    private IEnumerator<Wait> CheckLater()
    {
        yield return Wait.RealSeconds(Delay);
        Check();
    }

    /// <summary>A popup screen, how it ranks, and after how many of which action it is due.</summary>
    public sealed record PopupConfig(Panel panel, int IndexPriority, PopupsAction openingAction, int CountActions);
}
