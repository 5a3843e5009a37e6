using Countersteer.Content.Cars;
using Countersteer.Game.DevTools.Korvane.Utility;

namespace Countersteer.Content.Screens.DevTools;

/// <summary>
/// Lays one car's model into another car's template the way a content maker does before the wiring tool runs: the template's
/// own model is marked old and put away, and the new one waits under a fresh "View" with its parts named for the tool.
/// </summary>
public static class ModelFitting
{
    /// <summary>A dormant template of one car with another car's model in its "View" and the wiring tool on it.</summary>
    public static Car_Whl_Helper Prepare(int templateId, int modelId)
    {
        var template = CarCatalog.Templates[templateId].Build();
        var oldView = template.Find("View")!;
        oldView.Name = "Old view";
        var oldBody = oldView.Find("body")!;
        oldBody.Name = "sportCoupe";
        var paint = oldBody.Require<MeshRenderer>().Materials;
        for (var i = 0; i < paint.Length; i++)
        {
            if (paint[i].Name == CarMaterials.Paint.Name)
                paint[i] = paint[i] with { Name = "coupepaint" };
        }

        oldView.SetActive(false);
        foreach (var corner in Car_Whl_Helper.Corners)
            template.Find("Wheels/Whl HD " + corner)!.Name = "Old_Whi_" + corner;

        var model = CarCatalog.Model(modelId).Root;
        // First among the template's children, as a model dropped onto it lands: its steering wheel is met before the old one.
        var view = template.AddChild("View");
        view.SiblingIndex = 0;
        foreach (var part in model.Find("View")!.Children.ToList())
            part.SetParent(view, keepWorldPose: true);
        foreach (var corner in Car_Whl_Helper.Corners)
        {
            model.Find("Wheels/Whl HD " + corner)!.SetParent(view, keepWorldPose: true);
            model.Find($"Wheels/Pivot_{corner}/Caliper {corner}")!.SetParent(view, keepWorldPose: true);
        }

        model.FindDeep("steering wheel")!.SetParent(view, keepWorldPose: true);
        var helper = template.Add<Car_Whl_Helper>();
        helper.SetUp();
        return helper;
    }
}
