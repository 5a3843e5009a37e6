/*
 * Passes Close on to the notice panel found among its parents in the first frame; before that it
 * does nothing.
 */
namespace Countersteer.Game.Modes.Career;

/// <summary>Lets a notice's closing animation close it.</summary>
public sealed class MissionNotifyCareerDisable : Component
{
    public MissionNotifyCareer_panel? _Panel { get; private set; }

    public void Close() => _Panel?.Close();

    protected override void FirstFrame() => _Panel = SceneObject.GetInParents<MissionNotifyCareer_panel>();
}
