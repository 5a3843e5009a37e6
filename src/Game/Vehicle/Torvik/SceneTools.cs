/*
 * Loads the first scene in the list on one key and toggles slow motion on another. The time scale
 * is written every frame, so a value set elsewhere does not last.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A developer's keys for slow motion and for starting over.</summary>
public sealed class SceneTools : Component
{
    public bool slowTimeMode;
    public float slowTime = 0.3f;
    public Key hotkeyReset = Key.R;
    public Key hotkeyTime = Key.T;

    protected override void EachFrame()
    {
        if (Keyboard.WasPressed(hotkeyReset))
            SceneDirector.Current.Load(SceneDirector.Current.All[0]);
        slowTimeMode ^= Keyboard.WasPressed(hotkeyTime);
        GameTime.Scale = slowTimeMode ? slowTime : 1;
    }
}
