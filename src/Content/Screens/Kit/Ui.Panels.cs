namespace Countersteer.Content.Screens.Kit;

public static partial class Ui
{
    private const float DialogWidth = 760;

    /// <summary>A dark column that stands on the scene and stops the pointer.</summary>
    public static LineLayout Panel(params IEnumerable<Component> children) =>
        Column(children).Named("Panel").Pad(Space.Large).Backed(Theme.Panel).Set(static it => it.Require<Image>().Blocking()).Outlined(Theme.Line, 1.5f);

    /// <summary>A lighter column that stands on a panel.</summary>
    public static LineLayout Card(params IEnumerable<Component> children) =>
        Column(children).Named("Card").Pad(Space.Medium).Gap(Space.Small).Backed(Theme.Raised);

    /// <summary>A slanted dark row, for a readout on the scene.</summary>
    public static LineLayout Chip(params IEnumerable<Component> children) =>
        Row(children).Named("Chip").Gap(12).Pad(Space.Large, Space.Small).Backed(Theme.Panel, Theme.Slant);

    /// <summary>A small slanted label in a strong colour: "NEW", "x2".</summary>
    public static LineLayout Badge(Label text, Color color) =>
        Row(text.Tint(Theme.Ink)).Named("Badge").Justify(Align.Center).Pad(12, 2).Backed(color, Theme.Slant, radius: 3);

    /// <summary>A heading behind the two amber slashes that mark every screen.</summary>
    public static LineLayout Header(Label title) => Row(Slashes(title.FontSize * 0.72f), title).Named("Header").Gap(Space.Medium);

    public static LineLayout Header(string term) => Header(Text(term, TextStyle.Title));

    /// <summary>Dims, and blocks, all that is behind it.</summary>
    public static Image Veil() => Plate(Theme.Veil).Named("Veil").Blocking().Fill();

    /// <summary>A titled box in the middle of a dimmed screen. What comes back is the whole screen.</summary>
    public static WidgetGroup Dialog(string term, params IEnumerable<Component> children) => Dialog(Text(term, TextStyle.Title), DialogWidth, children);

    public static WidgetGroup Dialog(Label title, float width, params IEnumerable<Component> children) => Screen(
        title.Name,
        Veil().Entering(),
        Column([
            Plate(Theme.Shadow).Rounded(Space.Huge).Set(static it => it.Softness = 80).Fill(new Insets(0, Space.Large, 0, -Space.Large)),
            Plate(Theme.Dialog).Rounded(Theme.Radius).Outlined(Theme.Line, 1.5f).Fill(),
            Plate(Theme.Accent).Slanted(0.8f).Size(176, 6).Dock(Anchor.TopLeft, Space.Edge, -3),
            Header(title),
            .. children,
        ]).Named("Dialog").Pad(Space.Edge, Space.Huge).Gap(Space.Large).Width(width).Dock(Anchor.Center).Entering(Anchor.Bottom));

    /// <summary>An amount after its icon.</summary>
    public static LineLayout PriceTag(Sprite? icon, out Image shownIcon, out Label amount, TextStyle? style = null)
    {
        amount = Value("", style);
        return Row(Icon(icon, amount.FontSize).As(out shownIcon), amount).Named("Price").Gap(Space.Small);
    }

    /// <summary>A name on the left and its value on the right.</summary>
    public static LineLayout Entry(string term, Component value) => Row(Text(term, TextStyle.Strong).Tint(Theme.Muted).Grow(), value);

    /// <summary>A key of the keyboard.</summary>
    public static LineLayout KeyCap(string legend) =>
        Row(Value(legend, TextStyle.Caption).Tint(Theme.Text)).Named("Key").Justify(Align.Center).Pad(9, 2).Backed(Theme.Sunken).Outlined(Theme.Muted, 1.5f);

    /// <summary>A list that scrolls; give it a size. Its items are the children of the row, column or grid.</summary>
    public static ScrollView Scroll(Layout content, bool isVertical)
    {
        var thumb = Plate(Theme.Muted.WithAlpha(0.6f)).Rounded().Size(isVertical ? 6 : 0, isVertical ? 0 : 6).Dock(Anchor.BottomRight);
        var rect = content.Dock(Anchor.TopLeft).Rect;
        if (isVertical)
            (rect.AnchorMax, rect.FitsWidth, rect.SizeDelta) = (Vector2.One, false, new Vector2(-Space.Medium, 0));
        return Fitted("Scroll", new ScrollView { Content = rect, IsVertical = isVertical, Thumb = thumb.Rect }).Clipped().Holding(content, thumb);
    }

    private static LineLayout Slashes(float height) =>
        Row(Plate(Theme.Accent).Slanted(0.22f).Size(height * 0.24f, height), Plate(Theme.Accent).Slanted(0.22f).Size(height * 0.12f, height))
            .Gap(height * 0.11f).Width(height * 0.47f);
}
