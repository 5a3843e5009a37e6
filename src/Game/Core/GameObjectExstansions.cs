/*
 * Switches scene objects on and off, resets transforms, and refits a label after its text changes,
 * through a routine that the label runs.
 */
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Game.Core;

public static class GameObjectExstansions
{
    public static void Enable(this SceneObject target) => target.SetActive(true);

    public static void Disable(this SceneObject target) => target.SetActive(false);

    public static void Enable(this SceneObject[] targets) => Array.ForEach(targets, Enable);

    public static void Disable(this SceneObject[] targets) => Array.ForEach(targets, Disable);

    public static void Reset(this Transform transform, bool worldSpace)
    {
        if (worldSpace)
            transform.Pose = Pose.Identity;
        else
            (transform.LocalPosition, transform.LocalRotation) = Pose.Identity;
        // Local in both cases, so a scaled parent still affects the size in the world.
        transform.LocalScale = Vector3.One;
    }

    public static void SetTextAndFit(this Label label, string text)
    {
        label.Text = text;
        label.StartRoutine(FitWhenLaidOut());

        IEnumerator<Wait> FitWhenLaidOut()
        {
            // The fit needs the new text's layout, so it waits for the frame's end.
            yield return Wait.EndOfFrame;
            TextAutoResize.FitHeight(label);
        }
    }
}
