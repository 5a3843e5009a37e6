namespace Countersteer.Game.Garage.Tutorial;

/// <summary>A hint beside a highlighted control; the next step closes it.</summary>
public sealed class TutorialDialogSmallPanel : TutorialDialogPanelBase;
