/*
 * Hands its frame rate to the display once, on creation.
 */
namespace Countersteer.Game.Core.Quality;

/// <summary>Limits the frame rate.</summary>
public sealed class Fps : Component
{
    public int fps { get; init; }

    protected override void WhenCreated() => Display.Current.TargetFrameRate = fps;
}
