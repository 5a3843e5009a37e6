using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Garage.DailyReward;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Roulette;
using Countersteer.Game.Garage.Tutorial;

namespace Countersteer.Content.Screens.Progression;

/// <summary>The garage's reward screens, photo mode and settings, and the components that run them.</summary>
public static partial class ProgressionScreens
{
    /// <summary>The loot boxes, the calendar, the wheel and the tutorial, on the garage's screens; the tutorial's dialogs go on top.</summary>
    public static void AddTo(SceneObject root, UIGarageManager garage, Canvas menu)
    {
        var progression = root.AddChild("Progression");
        progression.Add(new LootBox_Manager { BoxTemplate = BoxTile, RewardTemplate = RewardCard, LootBoxConfigures = LootBoxes.All });
        progression.Add(new DR_Manager { ItemTemplate = DayTile, m_Items_Config = DailyRewards.Week });
        var wheel = new RouletteManager { dropItems = Prizes.Wheel(), ItemTemplate = Sector, AudioClip = Sounds.GameSounds.WheelTick };
        wheel.CalcualatePercent();
        progression.Add(wheel);

        foreach (var (type, control) in FirstRun.Elements)
            control(garage)?.SceneObject.Add(new TutorialElement { m_ElementType = type });
        var (large, small, mask) = (LargeDialog(), SmallDialog(), Mask());
        menu.SceneObject.With(mask.SceneObject, small.SceneObject, large.SceneObject);
        // On an object of its own: a finished tutorial switches its object off.
        root.AddChild("Tutorial").Add(new TutorialManager { m_Config = FirstRun.Config, m_LargeDialogPanel = large, m_SmallDialogPanel = small, m_MaskPanel = mask });
    }
}
