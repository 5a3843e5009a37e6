/*
 * Shows a description under a header and remembers the shop category it was opened for, so that
 * the close button can report that same category to analytics before the popup goes away.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.Showroom;

/// <summary>The popup that says what is short, and where.</summary>
public sealed class InformationPanel : Panel
{
    public required Label textHeader { get; init; }
    public required Label textDescription { get; init; }
    public required Button btnClose { get; init; }

    public InformationManager.InformationCategoryType CurrentCategoryType { get; private set; }

    public Panel Open(string description, string header)
    {
        base.Open();
        (textDescription.Text, textHeader.Text) = (description, header);
        return this;
    }

    /// <summary>
    /// Stores the category first, then leaves the texts and the opening to the shorter overload.
    /// </summary>
    public Panel Open(string description, string header, InformationManager.InformationType type, InformationManager.InformationCategoryType category)
    {
        CurrentCategoryType = category;
        return Open(description, header);
    }

    /// <summary>
    /// The button's way out; calling Close directly, as the manager does at start, skips this
    /// report.
    /// </summary>
    public void ClosePanel()
    {
        Metrica.instance.Report_ClosePanelInformationManager(CurrentCategoryType.ToString());
        Close();
    }

    protected override void WhenCreated() => btnClose.Clicked += ClosePanel;
}
