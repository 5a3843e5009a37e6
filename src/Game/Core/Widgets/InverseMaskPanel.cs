namespace Countersteer.Game.Core.Widgets;

/// <summary>Darkens the screen but for a hole over one widget.</summary>
public sealed class InverseMaskPanel : Panel
{
    public required UiRect m_Canvas { get; init; }

    /// <summary>The hole, anchored and pivoted at its centre.</summary>
    public required UiRect m_Mask { get; init; }

    /// <summary>A child of the hole that carries an <see cref="ImageInverseMask"/>.</summary>
    public required UiRect m_Background { get; init; }

    /// <summary>The line round the hole; it leans with the hole.</summary>
    public Image? m_Ring { get; init; }

    /// <param name="ofsets">Moves the hole by its position, in pixels, and widens it by its size.</param>
    public Panel Open(UiRect maskElement, Rect ofsets)
    {
        Open();
        m_Mask.Position = maskElement.PointToWorld(new Vector3(maskElement.Area.Center, 0)) + new Vector3(ofsets.Min, 0);
        m_Mask.SizeDelta = ofsets.Size + maskElement.Size * maskElement.Scale.XY() / m_Mask.Scale.XY();
        m_Background.LocalPosition = -m_Mask.LocalPosition;
        // A slanted control gets a slanted hole and ring, the shape of its own plate.
        var slant = maskElement.SceneObject.Get<Image>()?.Slant ?? 0;
        m_Background.SceneObject.Get<ImageInverseMask>()?.CutoutSlant = slant;
        m_Ring?.Slant = slant;
        return this;
    }

    // Every frame, because unlike a phone's screen a window can be resized.
    protected override void LateFrame() => m_Background.SizeDelta = m_Canvas.Size;
}
