/*
 * Converts the template in five commands, which SetAll runs in order. Search fills the wheel sets,
 * the colliders and Parent; SetWhl needs these, and SetColliper looks for its pivots under Parent.
 * SetSteerWheel and SetMaterialBrakeLights find their objects by name themselves. A command after
 * Search that lacks a required object logs it and returns, so SetAll goes on to the next.
 * SetMaterialBrakeLights has to come last, as it destroys this component when it succeeds.
 */
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.DevTools.Korvane.Utility;

/// <summary>
/// Turns a new car model, put under the template's "View", into the template's drivable car: it moves the new wheels, calipers
/// and steering wheel into the template's mounts, removes the old ones, fits the wheel colliders and sets up the brake lamps
/// and the paint. It works on a template that is not in the world, and removes itself when done.
/// </summary>
public sealed partial class Car_Whl_Helper : Component
{
    public string help =
        "Положите модель машины в View, затем выполните по очереди команды (1)-(5) или сразу (0) и проверьте журнал на ошибки.";

    public Transform? View;
    public VehicleController? m_VehicleController;
    public VehicleVisualEffects? m_VehicleVisualEffects;
    public WheelsCollaiders wheelsCollaiders = new();
    public Wheels newWheels = new();
    public Wheels OldWheels = new();
    public Transform? Parent;
    /// <summary>
    /// One flag per corner, set when its caliper is fitted. Without it a repeated command would
    /// take the new caliper, by then the pivot's first child, for the old one and destroy it.
    /// </summary>
    public bool IsDone_Caliper_FL;
    public bool IsDone_Caliper_FR;
    public bool IsDone_Caliper_RL;
    public bool IsDone_Caliper_RR;

    private SceneObject Template => SceneObject;

    /// <summary>What the editor does when the tool is added or its values change: fill what is empty from the template.</summary>
    public void SetUp()
    {
        // Only empty fields are looked up, so a reference assigned by hand is kept.
        View ??= Last(Template, "View");
        m_VehicleController ??= Template.Get<VehicleController>();
        m_VehicleVisualEffects ??= Template.Get<VehicleVisualEffects>();
    }

    /// <summary>(0) ПОПРОБОВАТЬ ВЫПОЛНИТЬ ВСЕ!</summary>
    [EditorButton("(0)ПОПРОБОВАТЬ ВЫПОЛНИТЬ ВСЕ!")]
    public void SetAll()
    {
        Search();
        SetWhl();
        SetColliper();
        SetSteerWheel();
        SetMaterialBrakeLights();
    }

    [EditorButton("(1)Найти WheelsCollaiders, Новые и старые колеса")]
    public void Search()
    {
        SetUp();
        newWheels.Clear();
        wheelsCollaiders.Clear();
        // New wheels are sought under View alone and old ones in the whole template; for corner 0
        // the names are "Whl HD FL" and "Old_Whi_FL".
        FindCorners(View?.SceneObject, newWheels, static corner => ["Whl HD " + corner]);
        Report(newWheels.IsComplete, "Все НОВЫЕ колеса найденны!", "Колеса НОВЫЕ не найденны!");

        OldWheels.Clear();
        FindCorners(Template, OldWheels, static corner => ["Old_Whi_" + corner]);
        Report(OldWheels.IsComplete, "Все СТАРЫЕ колеса найденны!", "Колеса СТАРЫЕ не найденны!");

        // Our own templates spell the colliders with an underscore; both spellings are taken.
        FindCorners(Template, wheelsCollaiders, static corner => ["WheelCollider" + corner, "WheelCollider_" + corner]);
        // If no active object is called "Wheels", the parent set earlier stays.
        Parent = Last(Template, "Wheels") ?? Parent;
        Report(wheelsCollaiders.IsComplete, "Все WheelsCollaiders найденны!", "WheelsCollaiders не найденны!");
        if (Parent is null)
            Log.Error("Родитель колес не найден!");
    }

    [EditorButton("(2)Установить новые и удалить старые колеса")]
    public void SetWhl()
    {
        // Old wheels are not among the needs: the work goes on without them, and the removal loop
        // skips empty corners. The null-forgiving operators below rest on this check.
        if (Missing(
            (newWheels.IsComplete, "новые колеса"),
            (wheelsCollaiders.IsComplete, "WheelsCollaiders"),
            (Parent is not null, "родитель колес"),
            (m_VehicleController is { wheels.Length: >= 4 }, "VehicleController с четырьмя колесами")))
        {
            return;
        }

        var controller = m_VehicleController!;
        for (var corner = 0; corner < 4; corner++)
        {
            var wheel = newWheels[corner]!;
            // The wheel keeps its place in the world and the collider is brought to it, so the new
            // model decides where the colliders sit.
            if (wheel.Parent != Parent)
                wheel.SceneObject.SetParent(Parent!.SceneObject, keepWorldPose: true);
            wheelsCollaiders[corner]!.Position = wheel.Position;
            controller.wheels[corner].wheelTransform = wheel;
        }

        // Called after the loop, so that the controller already has all four new wheels and moved
        // colliders.
        controller.AdjustWheelColliders();
        controller.FromTransformToParametricCoM();
        // Old wheels go only after the controller points to the new transforms, or it would be
        // left holding destroyed ones. Emptying the corner keeps a second run from destroying the
        // same object again.
        for (var corner = 0; corner < 4; corner++)
        {
            OldWheels[corner]?.SceneObject.Destroy();
            OldWheels[corner] = null;
        }

        Log.Info("СТАРЫЕ КОЛЕСА УДАЛЕНЫ!");
    }

    [EditorButton("(3)Установить новые и удалить старые Суппорта")]
    public void SetColliper()
    {
        // Wheels serves here as a plain holder of four transforms: one instance holds calipers,
        // the next one pivots.
        var calipers = new Wheels();
        FindCorners(View?.SceneObject, calipers, static corner => ["Caliper " + corner]);
        Report(calipers.IsComplete, "Все НОВЫЕ Суппорта найденны!", "Суппорта НОВЫЕ не найденны!");

        var pivots = new Wheels();
        // Without Parent each pivot stays null, and the check below stops the command if a corner
        // is still waiting.
        for (var corner = 0; corner < 4; corner++)
            pivots[corner] = Parent?.SceneObject.Subtree(includeInactive: false).Find(node => node.Name == "Pivot_" + Corners[corner])?.Transform;

        // Everything is checked before anything moves: a caliper destroyed for a missing new one would be lost.
        var waiting = Enumerable.Range(0, 4).Where(corner => !IsDone(corner)).ToList();
        // Only waiting corners count: with FL already fitted, the absence of a new FL caliper does
        // not hold up the other three. With no corner waiting, both conditions hold for the empty
        // list and the loop does nothing.
        if (Missing(
            (waiting.TrueForAll(corner => calipers[corner] is not null), "новые суппорта"),
            (waiting.TrueForAll(corner => pivots[corner] is not null), "Pivot_ в родителе колес")))
        {
            return;
        }

        foreach (var corner in waiting)
        {
            var pivot = pivots[corner]!.SceneObject;
            // Only the pivot's first child counts as the old caliper; a pivot without children is
            // accepted.
            if (pivot.Children is [var old, ..])
                old.Destroy();
            SetDone(corner);
            var caliper = calipers[corner]!;
            caliper.SceneObject.SetParent(pivot);
            caliper.LocalPosition = Vector3.Zero;
            Log.Info(caliper.SceneObject + " Установленно!");
        }
    }

    [EditorButton("(4)Установить Руль")]
    public void SetSteerWheel()
    {
        var (mount, wheel) = FindBoth(Template, "SteeringWheel_Parrent", "steering wheel", includeInactive: false);
        if (mount is null)
            Log.Error("SteeringWheel_Parrent > НЕ НАЙДЕН!");
        if (wheel is null)
            Log.Error("steering wheel > НЕ НАЙДЕН!");
        if (mount is null || wheel is null)
            return;

        // Run a second time, the wheel in the mount is the new one: it stays.
        if (wheel.Parent == mount)
        {
            Log.Info("steering wheel > уже установлен.");
            return;
        }

        if (mount.Children is [var old, ..])
            old.Destroy();
        // The mount is moved to the wheel, not the wheel to the mount, so the new model's
        // placement is kept. This has to happen before the wheel goes under the mount, since
        // moving the mount afterwards would carry the wheel along.
        wheel.SetParent(Template, keepWorldPose: true);
        mount.Transform.Pose = wheel.Transform.Pose;
        wheel.SetParent(mount, keepWorldPose: true);
        Log.Info("steering wheel > Установленно!");
    }

    [EditorButton("(5)Установить материалы")]
    public void SetMaterialBrakeLights()
    {
        // Inactive objects are searched too, so an old body that is switched off can still supply
        // its paint.
        var (body, oldBody) = FindBoth(Template, "body", "sportCoupe", includeInactive: true);
        var (bodyRenderer, source) = (body?.Get<MeshRenderer>(), oldBody?.Get<MeshRenderer>());
        if (bodyRenderer is null)
            Log.Error("body > НЕ НАЙДЕН!");
        if (source is null)
            Log.Error("OldBody > НЕ НАЙДЕН!");
        // Returning here also keeps the component, so the command can be repeated once both bodies
        // are there.
        if (bodyRenderer is null || source is null)
            return;

        if (m_VehicleVisualEffects is { } effects)
            effects.brakesRenderer = bodyRenderer;
        // The first material with this word in its name is taken; if there is none, the body's own
        // materials stay as they are.
        var paint = Array.Find(source.Materials, static material => material.Name.Contains("coupepaint", StringComparison.Ordinal));
        for (var i = 0; i < bodyRenderer.Materials.Length; i++)
        {
            var material = bodyRenderer.Materials[i];
            // Brake lamps are tested first, so a name such as "body_brakelights" counts as lamps,
            // not as paint. If several materials match, the last index is the one kept.
            if (material.Name.Contains("brakelights", StringComparison.Ordinal))
            {
                if (m_VehicleVisualEffects is { } lamps)
                    (lamps.brakesMaterialIndex, lamps.brakesOffMaterial) = (i, material);
                Log.Error("МАТЕРИАЛ СТОП-СИГАНАЛА УСТАНОВЛЕН, СОЗДАЙТЕ КОПИЮ МАТЕРИАЛА:" + material.Name + " >> СО СВЕЧЕНИЕМ СТОП-ФАР!");
            }
            else if (material.Name.Contains("body", StringComparison.Ordinal) && paint is not null)
            {
                // A copy is stored under the slot's own name, so the old body's material is not
                // renamed and the slot can still be recognised by "body".
                bodyRenderer.Materials[i] = paint with { Name = material.Name };
                Log.Error("МАТЕРИАЛ КОРПУСА УСТАНОВЛЕН!");
            }
        }

        Log.Info("Whl_Helper Удален!");
        // Reached whenever both renderers were found, even if no material matched.
        Destroy();
    }

    /// <summary>
    /// Takes the last match in the order of Subtree, among active objects only; a null root gives
    /// null. FindBoth, in contrast, takes the first match.
    /// </summary>
    private static Transform? Last(SceneObject? root, params string[] names) =>
        root?.Subtree(includeInactive: false).LastOrDefault(node => names.Contains(node.Name))?.Transform;

    private static void FindCorners(SceneObject? root, Corners4 into, Func<string, string[]> namesOf)
    {
        // A corner that is not found is set to null, so nothing from an earlier search survives.
        for (var corner = 0; corner < 4; corner++)
            into[corner] = Last(root, namesOf(Corners[corner]));
    }

    private static (SceneObject? First, SceneObject? Second) FindBoth(SceneObject root, string first, string second, bool includeInactive)
    {
        var nodes = root.Subtree(includeInactive);
        return (nodes.Find(node => node.Name == first), nodes.Find(node => node.Name == second));
    }

    private static void Report(bool isFound, string found, string missing)
    {
        if (isFound)
            Log.Info(found);
        else
            Log.Error(missing);
    }

    /// <summary>Logs what a command lacks; true when it lacks anything, and then it changes nothing.</summary>
    private static bool Missing(params (bool IsThere, string What)[] needs)
    {
        // All lacking needs go into one message. The conditions are worked out before the call, so
        // each must bear the absence of what the others test.
        var lacking = needs.Where(static need => !need.IsThere).Select(static need => need.What).ToList();
        if (lacking.Count > 0)
            Log.Error("НЕ ХВАТАЕТ: " + string.Join(", ", lacking) + ". Ничего не изменено.");
        return lacking.Count > 0;
    }

    private bool IsDone(int corner) => corner switch { 0 => IsDone_Caliper_FL, 1 => IsDone_Caliper_FR, 2 => IsDone_Caliper_RL, _ => IsDone_Caliper_RR };

    private void SetDone(int corner)
    {
        switch (corner)
        {
            case 0: IsDone_Caliper_FL = true; break;
            case 1: IsDone_Caliper_FR = true; break;
            case 2: IsDone_Caliper_RL = true; break;
            default: IsDone_Caliper_RR = true; break;
        }
    }
}
