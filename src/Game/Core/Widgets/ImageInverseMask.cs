namespace Countersteer.Game.Core.Widgets;

/// <summary>An image that shows, and stops the pointer, everywhere but over its parent widget.</summary>
public sealed class ImageInverseMask : Image
{
    protected override void WhenCreated() => (Cutout, BlocksPointer) = (Rect.ParentRect, true);
}
