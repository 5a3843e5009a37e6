namespace Countersteer.Game.Core.Widgets;

/// <summary>Sets the frame rate that the game aims for.</summary>
public sealed class frameCorrector : Component
{
    public int frame = 60;

    protected override void FirstFrame() => Display.Current.TargetFrameRate = frame;
}
