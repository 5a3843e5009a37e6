namespace Countersteer.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>A hidden, empty screen carrying a panel: a place held for a screen that is still to be drawn.</summary>
    public static T EmptyScreen<T>(string name, T panel) where T : Component => Screen(name).Hidden().SceneObject.Add(panel);
}
