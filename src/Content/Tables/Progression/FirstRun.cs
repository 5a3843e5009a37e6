using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Tutorial;
using static Countersteer.Game.Core.GameOptions;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Content.Tables.Progression;

/// <summary>The first-run tutorial: from the garage to a first painted car, how to drift on the keys, and the play button, where it ends.</summary>
public static class FirstRun
{
    /// <summary>Stored in saves with the completion flag: never change it.</summary>
    public const int Id = 1;

    /// <summary>The garage control that each element type stands for. Every type a step names must have one here.</summary>
    public static IReadOnlyDictionary<TutorialElementType, Func<UIGarageManager, Button?>> Elements { get; } =
        new Dictionary<TutorialElementType, Func<UIGarageManager, Button?>>
        {
            [TutorialElementType.Tuning] = static garage => garage.MainMenu.TUNING,
            [TutorialElementType.Tuning_Modernise] = static garage => garage.Tuning.MODERNISE,
            [TutorialElementType.Tuning_Modernise_Color] = static garage => garage.Modernise.buttons_Panel.PAINTAING,
            [TutorialElementType.Tuning_Upgrade] = static garage => garage.Tuning.UPGRADE,
            [TutorialElementType.Header_Back] = static garage => garage.Header.backButtonVariant0,
            [TutorialElementType.Start] = static garage => garage.MainMenu.PLAY,
            [TutorialElementType.Tuning_Start] = static garage => garage.Tuning.PLAY,
            [TutorialElementType.SwichCarLeft] = static garage => garage.MainMenu.SWICH_CAR_LEFT,
            [TutorialElementType.SwichCarRight] = static garage => garage.MainMenu.SWICH_CAR_RIGHT,
        };

    public static TutorialConfig Config { get; } = new()
    {
        m_IdTutorial = Id,
        m_Messages =
        [
            new() { m_MessageType = TutorialMessageType.Large, m_Header = "tut_welcome_title", m_Message = "tut_welcome" },
            new()
            {
                m_MessageType = TutorialMessageType.Small, m_Header = "tut_tuning_title", m_Message = "tut_tuning", m_IsUseMask = true,
                m_TargetMaskElement = TutorialElementType.Tuning,
            },
            new()
            {
                m_MessageType = TutorialMessageType.Small, m_Header = "tut_looks_title", m_Message = "tut_looks", m_IsUseMask = true,
                m_TargetMaskElement = TutorialElementType.Tuning_Modernise, m_HideElements = [TutorialElementType.Header_Back],
            },
            new()
            {
                m_MessageType = TutorialMessageType.Small, m_Header = "tut_paint_title", m_Message = "tut_paint", m_IsUseMask = true,
                m_TargetMaskElement = TutorialElementType.Tuning_Modernise_Color, m_HideElements = [TutorialElementType.Header_Back],
                m_UnlimitedCurrency = new UnlimitedCurrency { card = [Card_Modernise.CAR_PAINTAING] },
            },
            // The colour is the player's to choose; what is bought is free, and the next step waits for it.
            new()
            {
                m_WaitType = TutorialWaitType.PurshaseCarСolor, m_MessageType = TutorialMessageType.Large, m_Header = "tut_painted_title",
                m_Message = "tut_painted", m_UnlimitedCurrency = new UnlimitedCurrency { card = [Card_Modernise.CAR_PAINTAING] },
                m_IsSendEventInMetrica = true, m_MessageEventInMetrica = "tutorial_paint",
            },
            // Back in the showroom, with the car in view, the lesson on drifting comes before the first race.
            new()
            {
                m_ClickButtons = [Key.Header_BACK, Key.Header_BACK, Key.Header_BACK], m_MessageType = TutorialMessageType.Large,
                m_Header = "tut_drift_title", m_Message = "tut_drift",
            },
            new() { m_MessageType = TutorialMessageType.Large, m_Header = "tut_slide_title", m_Message = "tut_slide" },
            new()
            {
                m_MessageType = TutorialMessageType.Small,
                m_Header = "tut_play_title", m_Message = "tut_play", m_IsUseMask = true, m_TargetMaskElement = TutorialElementType.Start,
                m_IsSendEventInMetrica = true, m_MessageEventInMetrica = "tutorial_end",
            },
        ],
    };
}
