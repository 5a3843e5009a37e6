/*
 * Holds the choices by which TutorialManager runs a step.
 */
namespace Countersteer.Game.Garage.Tutorial;

public enum TutorialWaitType { DontGive, WaitForSeconds, PurshaseCar, PurshaseCarСolor }

public enum TutorialMessageType { Large, Small, OnlyMask }

/// <summary>
/// None names no control, so a step targeting it highlights nothing.
/// </summary>
public enum TutorialElementType
{
    None, BuyCar, Tuning, Tuning_Modernise, Tuning_Modernise_Color, Tuning_Upgrade, Header_Back, Tuning_Upgrade_Engine, Tuning_Start, Start,
    SwichCarLeft, SwichCarRight,
}
