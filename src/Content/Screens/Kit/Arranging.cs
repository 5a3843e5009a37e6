using Countersteer.Game.Core;

namespace Countersteer.Content.Screens.Kit;

/// <summary>
/// The words that follow a widget in a screen's expression. Each takes any component of the widget and gives the same one back.
/// </summary>
public static class Arranging
{
    private const float EntranceDistance = 56;

    /// <summary>Keeps hold of a widget, for the wiring later in the expression.</summary>
    public static T As<T>(this T widget, out T kept) where T : Component => kept = widget;

    /// <summary>The name by which tests and the tutorial find it.</summary>
    public static T Named<T>(this T widget, string name) where T : Component => widget.Set(it => it.SceneObject.Name = name);

    /// <summary>Starts switched off.</summary>
    public static T Hidden<T>(this T widget) where T : Component => widget.Set(static it => it.SceneObject.SetActive(false));

    /// <summary>Adds behaviour to the widget's object.</summary>
    public static T With<T>(this T widget, params Component[] components) where T : Component => widget.Set(it => it.SceneObject.With(components));

    /// <summary>Adds children.</summary>
    public static T Holding<T>(this T widget, params IEnumerable<Component> children) where T : Component =>
        widget.Set(it => it.SceneObject.With(children.Select(static child => child.SceneObject)));

    /// <summary>For whatever has no word of its own.</summary>
    public static T Set<T>(this T widget, Action<T> change) where T : Component
    {
        change(widget);
        return widget;
    }

    public static T Size<T>(this T widget, float width, float height) where T : Component => widget.Width(width).Height(height);

    public static T Size<T>(this T widget, float side) where T : Component => widget.Size(side, side);

    public static T Width<T>(this T widget, float width) where T : Component
    {
        var rect = widget.Rect;
        (rect.FitsWidth, rect.SizeDelta) = (false, rect.SizeDelta with { X = width });
        if (rect.AnchorMin.X != rect.AnchorMax.X)
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = rect.Pivot.X }, rect.AnchorMax with { X = rect.Pivot.X });
        return widget;
    }

    public static T Height<T>(this T widget, float height) where T : Component
    {
        var rect = widget.Rect;
        (rect.FitsHeight, rect.SizeDelta) = (false, rect.SizeDelta with { Y = height });
        if (rect.AnchorMin.Y != rect.AnchorMax.Y)
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = rect.Pivot.Y }, rect.AnchorMax with { Y = rect.Pivot.Y });
        return widget;
    }

    /// <summary>Takes a share of the spare room of its row or column.</summary>
    public static T Grow<T>(this T widget, float share = 1) where T : Component => widget.Set(it => it.Rect.Grow = share);

    /// <summary>
    /// Pins it to a point of its parent, outside any layout. The distances run inwards from an edge; from the middle they
    /// run right and up.
    /// </summary>
    public static T Dock<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Component
    {
        var point = PointOf(anchor);
        widget.Rect.Pin(point, new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y)).IgnoresLayout = true;
        return widget;
    }

    /// <summary>Runs the whole length of one edge of its parent, keeping its thickness.</summary>
    public static T Along<T>(this T widget, Anchor edge, float inset = 0, float ends = 0) where T : Component
    {
        var isLevel = edge is Anchor.Top or Anchor.Bottom;
        var rect = widget.Dock(edge, isLevel ? 0 : inset, isLevel ? inset : 0).Rect;
        var axis = isLevel ? Vector2.UnitX : Vector2.UnitY;
        (rect.AnchorMin, rect.AnchorMax) = (rect.Pivot - axis / 2, rect.Pivot + axis / 2);
        rect.SizeDelta = rect.SizeDelta * (Vector2.One - axis) - axis * 2 * ends;
        (rect.FitsWidth, rect.FitsHeight) = (rect.FitsWidth && !isLevel, rect.FitsHeight && isLevel);
        return widget;
    }

    /// <summary>Covers its parent, outside any layout.</summary>
    public static T Fill<T>(this T widget, Insets margin = default) where T : Component => widget.Set(it => it.Rect.Stretch(margin).IgnoresLayout = true);

    public static T Pad<T>(this T widget, Insets padding) where T : Component => widget.Set(it => it.Require<Layout>().Padding = padding);

    public static T Pad<T>(this T widget, float across, float up) where T : Component => widget.Pad(Insets.Of(across, up));

    public static T Gap<T>(this T widget, float spacing) where T : Component => widget.Set(it => it.Require<Layout>().Spacing = spacing);

    /// <summary>Where the children of a row or column go across it.</summary>
    public static T Items<T>(this T widget, Align across) where T : Component => widget.Set(it => it.Require<LineLayout>().Across = across);

    /// <summary>Where the children of a row or column go along it.</summary>
    public static T Justify<T>(this T widget, Align along) where T : Component => widget.Set(it => it.Require<LineLayout>().Along = along);

    public static T Tint<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    public static T Tint<T>(this T graphic, Gradient gradient) where T : Graphic => graphic.Set(it => it.Gradient = gradient);

    /// <summary>Clicks and keys stop here.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Set(static it => it.BlocksPointer = true);

    public static Image Slanted(this Image image, float slant = Theme.Slant) => image.Set(it => it.Slant = slant);

    public static Image Rounded(this Image image, float radius = float.MaxValue) => image.Set(it => it.CornerRadius = radius);

    public static Label Centered(this Label label) => label.Aligned(Align.Center);

    public static Label Aligned(this Label label, Align across) => label.Set(it => it.Across = across);

    /// <summary>Keeps a changing number as wide as the widest it will be, so that its panel does not shrink as it counts down.</summary>
    public static Label Reserving(this Label label, string widest) => label.Aligned(Align.End).Width(label.WidthOf(widest));

    /// <summary>Grows with its text up to a width, and sets longer text smaller within it.</summary>
    public static Label AtMost(this Label label, float width) => label.Set(it => it.MostWidth = width);

    public static Label Wrapped(this Label label) => label.Set(static it => it.Wraps = true);

    /// <summary>Wrapped between words only: a word too long for the line makes the whole label smaller.</summary>
    public static Label WrappedWhole(this Label label) => label.Set(static it => (it.Wraps, it.KeepsWords) = (true, true));

    /// <summary>For text that stands directly on the scene.</summary>
    public static Label Shadowed(this Label label) => label.Set(static it => it.Shadow = Theme.Shadow);

    /// <summary>For text that other people wrote.</summary>
    public static Label Literal(this Label label) => label.Set(static it => it.IsLiteral = true);

    public static T OnKeys<T>(this T control, params Key[] keys) where T : Control => control.Set(it => it.Keys = keys);

    /// <summary>Puts a plate behind a row, a column or a box.</summary>
    public static T Backed<T>(this T widget, Color color, float slant = 0, float radius = Theme.Radius) where T : Component =>
        widget.With(new Image { Color = color, Slant = slant, CornerRadius = radius });

    /// <summary>Draws a line round the inside of its edge, following the slant and corners of its plate.</summary>
    public static T Outlined<T>(this T widget, Color color, float width = 2) where T : Component => widget.With(new Image
    {
        Color = color,
        Outline = width,
        Slant = widget.Get<Image>()?.Slant ?? 0,
        CornerRadius = widget.Get<Image>()?.CornerRadius ?? Theme.Radius,
    });

    public static T Clipped<T>(this T widget) where T : Component => widget.Set(static it => GroupOf(it).Clips = true);

    /// <summary>Slides in from a side, or only fades in from the centre, each time it is shown.</summary>
    public static T Entering<T>(this T widget, Anchor from = Anchor.Center, float delay = 0) where T : Component =>
        widget.With(new Entrance { Group = GroupOf(widget), Offset = (PointOf(from) * 2 - Vector2.One) * EntranceDistance, Delay = delay });

    private static WidgetGroup GroupOf(Component widget) => widget.Get<WidgetGroup>() ?? widget.SceneObject.Add<WidgetGroup>();

    private static Vector2 PointOf(Anchor anchor) => Utility.PointOf((Utility.AnchorPreset)anchor);
}
