namespace Countersteer.Content.Screens.Driving;

/// <summary>Scales its widget by its parent's width against the width it was drawn for, so that pictures of one size follow
/// a rectangle that the game sizes as it runs.</summary>
public sealed class FollowsParentSize : Component
{
    public required float AuthoredWidth { get; init; }

    protected override void LateFrame()
    {
        if (Rect.ParentRect is { Size.X: > 0 } parent)
            Rect.LocalScale = new Vector3(parent.Size.X / AuthoredWidth, parent.Size.X / AuthoredWidth, 1);
    }
}
