namespace Countersteer.Game.Garage.Tutorial;

/// <summary>A dialog in the middle of the screen that its Next button closes.</summary>
public sealed class TutorialDialogLargePanel : TutorialDialogPanelBase
{
    public required Button m_ButtonNext { get; init; }

    protected override void WhenCreated() => m_ButtonNext.Clicked += Close;
}
