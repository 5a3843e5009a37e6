using Countersteer.Game.Core.Localization;
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Screens.Kit;

/// <summary>
/// The themed kit that every screen is composed from. Each call makes a dormant widget and gives back the component that
/// one is most likely to want of it; <see cref="Arranging"/> has the words that size and place it. Rows, columns, panels,
/// texts and buttons fit their content until they are given a size.
/// </summary>
public static partial class Ui
{
    public static Canvas Canvas(string name, int order, params IEnumerable<Component> children) => Engine.Ui.Canvas.Create(name, order).Holding(children);

    /// <summary>An invisible widget that covers its parent: the root of a screen.</summary>
    public static WidgetGroup Screen(string name, params IEnumerable<Component> children) => Box(children).Named(name).Fill();

    /// <summary>An invisible widget without a layout; give it a size, and dock its children.</summary>
    public static WidgetGroup Box(params IEnumerable<Component> children) => Make("Box", new WidgetGroup()).Holding(children);

    public static LineLayout Row(params IEnumerable<Component> children) =>
        Fitted("Row", new LineLayout { Spacing = Space.Medium }).Holding(children);

    public static LineLayout Column(params IEnumerable<Component> children) =>
        Fitted("Column", new LineLayout { IsVertical = true, Spacing = Space.Medium, Across = Align.Stretch }).Holding(children);

    public static GridLayout Grid(int columns, Vector2 cell, params IEnumerable<Component> children) =>
        Fitted("Grid", new GridLayout { Columns = columns, CellSize = cell, Spacing = Space.Medium }).Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static WidgetGroup Spacer() => Box().Grow();

    /// <summary>A term, kept in the current language.</summary>
    public static Label Text(string term, TextStyle? style = null) =>
        Value("", style ?? TextStyle.Body).Named(term).Set(label => label.With(new LocalizedLabel { Term = term }, new FontLocalize { m_Target = label }));

    /// <summary>A term that runs over as many lines as it needs.</summary>
    public static Label Paragraph(string term, TextStyle? style = null) => Text(term, style).Wrapped();

    /// <summary>Text that is not translated here: a number, a name, or whatever the game's code will write.</summary>
    public static Label Value(string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Heading;
        return Fitted("Value", new Label(style.Font)
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            IsUppercase = style.IsUppercase,
            Tracking = style.Tracking,
        });
    }

    public static Image Icon(Sprite? sprite, float size = 40) => Make(sprite?.Name ?? "Icon", new Image { Sprite = sprite }).Size(size);

    /// <summary>A sprite cropped to fill whatever size it is given.</summary>
    public static Image Photo(Sprite? sprite) => Make("Photo", new Image { Sprite = sprite, Crops = true, CornerRadius = Theme.Radius });

    /// <summary>A plain shape; give it a size.</summary>
    public static Image Plate(Color color) => Fitted("Plate", new Image { Color = color });

    /// <summary>A soft round light.</summary>
    public static Image Glow(Color color, float size) => Make("Glow", new Image { Sprite = Icons.Glow, Color = color, IsAdditive = true }).Size(size);

    /// <summary>Darkens one edge of the scene so that what stands there can be read.</summary>
    public static Image Shade(Anchor edge, float depth)
    {
        var (dark, clear) = (Theme.Veil, Theme.Veil.WithAlpha(0));
        var isSide = edge is Anchor.Left or Anchor.Right;
        var fade = edge is Anchor.Top or Anchor.Left ? new Gradient(dark, clear, isSide) : new Gradient(clear, dark, isSide);
        return Plate(Theme.Text).Tint(fade).Size(depth).Along(edge);
    }

    /// <summary>A hairline across a column.</summary>
    public static Image Rule() => Plate(Theme.Line).Height(2);

    private static T Make<T>(string name, T component) where T : Component => UiRect.Create(name).SceneObject.Add(component);

    private static T Fitted<T>(string name, T component) where T : Component =>
        Make(name, component).Set(static it => it.Rect.FitsWidth = it.Rect.FitsHeight = true);
}
