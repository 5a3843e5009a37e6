using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Tutorial;

namespace Countersteer.Content.Tables.Progression;

/// <summary>What the content check refuses in the boxes and the tutorial.</summary>
public static class ProgressionContent
{
    /// <summary>A box needs an id and at least as many distinct rewards that can be drawn as it gives at once.</summary>
    public static IEnumerable<string> BoxProblems(LootBoxConfigure box)
    {
        if (box.Id == 0)
            yield return $"{box.Header.Term}: a box needs an id";
        var drawable = box.RewardsList.Where(static reward => reward.Probability > 0).Distinct().Count();
        if (drawable < box.ItemsInBox)
            yield return $"{box.Header.Term}: {drawable} rewards can be drawn, but it holds {box.ItemsInBox}";
        if (box.ItemsInBox is not (1 or 3))
            yield return $"{box.Header.Term}: the reveal shows one or three rewards, not {box.ItemsInBox}";
    }

    /// <summary>Every element that a step names must stand for a control that the garage has.</summary>
    public static IEnumerable<string> TutorialProblems(TutorialConfig config, UIGarageManager garage)
    {
        foreach (var (step, index) in config.Messages.Select(static (step, index) => (step, index)))
        {
            foreach (var element in step.NamedElements)
            {
                if (!FirstRun.Elements.TryGetValue(element, out var control) || control(garage) is null)
                    yield return $"tutorial step {index}: the garage has no {element}";
            }
        }
    }
}
