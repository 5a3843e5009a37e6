/*
 * Builds the interface's interactive controls out of plain widgets. Buttons, tiles and tabs all
 * end in Pressable, while Dropdown and Input stand in a Well; both helpers attach the ControlLook
 * that is given the face and its Style. The other builders lay out their parts first and then hand
 * those same instances to the control's component, so a part must be both placed and passed on.
 * Callers chain size, padding and docking onto what comes back.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Content.Screens.Kit;

public static partial class Ui
{
    public static UiButton Button(string term, Style? style = null, Key key = Key.None, Sprite? icon = null) =>
        Button(Text(term, TextStyle.Heading), style, key, icon);

    /// <summary>A button whose caption the game's code writes.</summary>
    public static UiButton Button(Label caption, Style? style = null, Key key = Key.None, Sprite? icon = null)
    {
        // Listed once and used twice, as the row's content and as the parts that ControlLook inks.
        // The icon scales with the caption: 0.9 of a Heading's 40 gives 36.
        Graphic[] inked = icon is null ? [caption] : [Icon(icon, caption.FontSize * 0.9f), caption];
        // A static field can't be a default argument, so a missing style arrives as null and
        // becomes Plain here.
        return Pressable(caption.Name, style ?? Style.Plain, Theme.Slant, inked, inked).Pad(Space.Huge, 0).Height(Theme.ControlHeight).WithKey(key);
    }

    /// <summary>The button that leaves a screen: its arrow, and a click that falls where every other button's rises.</summary>
    public static UiButton BackButton(Key key = Key.Escape)
    {
        // Pressable has already given it the ordinary click, which the next line replaces.
        var button = Button("Back", key: key, icon: Icons.Back);
        button.OnClickSound = GameSounds.Back;
        return button;
    }

    /// <summary>A slanted button that holds a row of anything, which keeps its own colours.</summary>
    public static UiButton ButtonOf(string name, Style style, params IEnumerable<Component> content) =>
        Pressable(name, style, Theme.Slant, content, []).Pad(Space.Large, 0).Height(Theme.ControlHeight);

    /// <summary>
    /// Arguments are evaluated from left to right, so As has set the glyph by the time the inked
    /// list is built from it.
    /// </summary>
    public static UiButton IconButton(string name, Sprite icon, Style? style = null, Key key = Key.None) =>
        Pressable(name, style ?? Style.Dark, Theme.Slant, [Icon(icon).As(out var glyph)], [glyph]).Size(88, Theme.ControlHeight).WithKey(key);

    /// <summary>An upright button for a level or an item; give it a size, and dock or fill its children.</summary>
    public static UiButton Tile(string name, Style style, params IEnumerable<Component> content) => Pressable(name, style, 0, content, []);

    /// <summary>One of a row of tabs, lit while its mark is switched on.</summary>
    public static UiButton Tab(string term, out SceneObject mark, Sprite? icon = null)
    {
        // What a lit tab shows: a glow that strengthens from nothing to 0.38, and a strip 5 high
        // at the foot. The strip is moved 6 to the left because the slanted face's foot lies left
        // of its top. It starts hidden, so the caller must switch on the mark of the first tab.
        var lit = Box(
            Plate(Theme.Accent).Tint(new Gradient(Theme.Text.WithAlpha(0), Theme.Text.WithAlpha(0.38f))).Slanted().Rounded(Theme.Radius).Fill(),
            Plate(Theme.Accent).Slanted().Height(5).Along(Anchor.Bottom).Set(static it => it.Rect.Nudge = new Vector2(-6, 0))).Fill().Hidden();
        mark = lit.SceneObject;
        var tab = Button(Text(term, TextStyle.Subheading), Style.Dark, icon: icon).Pad(32, 0).Holding(lit);
        // Holding put the mark after the icon and the caption, where it would cover them. Moving
        // it to the front of the children draws it beneath, and that works only once it has its
        // parent.
        mark.SiblingIndex = 0;
        return tab;
    }

    /// <summary>
    /// Only lays the tabs out; switching one mark on and the others off is left to the caller.
    /// </summary>
    public static LineLayout TabBar(params IEnumerable<Component> tabs) => Row(tabs).Named("Tabs").Gap(Space.Small);

    /// <summary>A value between a left and a right arrow, which are named after it.</summary>
    public static LineLayout Carousel(string name, out UiButton previous, Component value, out UiButton next) => Row(
        IconButton($"{name} previous", Icons.Left, Style.Plain).Size(72, 56).As(out previous),
        Row(value).Justify(Align.Center).Grow(),
        IconButton($"{name} next", Icons.Right, Style.Plain).Size(72, 56).As(out next)).Named(name).Backed(Theme.Sunken, Theme.Slant);

    /// <summary>
    /// Carousel runs first and fills the three out variables that the Stepper then receives. Value
    /// comes last in the initializer, when the range, the label and the arrows are in place.
    /// </summary>
    public static Stepper Stepper(string name, int minimum, int maximum) =>
        Carousel(name, out var down, Value().As(out var text), out var up).SceneObject.Add(
            new Stepper { Minimum = minimum, Maximum = maximum, m_TextValue = text, m_ButtonDown = down, m_ButtonUp = up, Value = minimum });

    /// <summary>Fills a column's width unless it is given one.</summary>
    public static Slider Slider(string name, float min = 0, float max = 1)
    {
        // One plate plays three parts: the rectangle that the Slider moves, a child drawn over the
        // track, and the face that ControlLook colours. The track, inset by 18 above and below in
        // a height of 48, is 12 thick.
        var handle = Plate(Theme.Text).Slanted().Rounded(3).Size(22, 40);
        return Fitted(name, new Slider { Min = min, Max = max, Value = min, Handle = handle.Rect })
            .Height(48)
            .Holding(Box(Track(Theme.Accent, out var fill).Fill(Insets.Of(0, 18)), handle).Fill())
            .With(new ControlLook { Face = handle, Style = new Style(Theme.Text.Shade(0.9f), Theme.Text, Theme.Ink) })
            .Set(it => it.Fill = fill.Rect);
    }

    /// <summary>A slider that only shows its value.</summary>
    public static Slider Bar(Color color, float height = 12) =>
        Track(color, out var fill).Named("Bar").Height(height).Set(static it => it.SceneObject.Add<WidgetGroup>().TakesPointer = false)
            .SceneObject.Add(new Slider { Interactable = false, Fill = fill.Rect });

    public static Toggle Toggle(string term, ToggleGroup? group = null)
    {
        // The tick starts hidden, to match a toggle that starts off.
        var box = Plate(Theme.Raised).Rounded(Theme.Radius).Outlined(Theme.Line).Size(44).Holding(Icon(Icons.Check, 32).Tint(Theme.Accent).Hidden().As(out var tick));
        var toggle = Row(box, Text(term, TextStyle.Strong)).Named(term)
            .With(new WidgetGroup(), new ControlLook { Face = box, Style = Style.Plain }).SceneObject.Add(new Toggle { Group = group });
        // The tick follows this event alone, so a state set without raising Changed would not
        // show.
        toggle.Changed += isOn => tick.SceneObject.SetActive(isOn);
        return toggle;
    }

    public static Dropdown Dropdown(string name, params IEnumerable<string> options)
    {
        // The control gets two factories in place of a finished list: one makes the column, the
        // other a quiet tile for an option's text.
        var dropdown = Well(name, Value("", TextStyle.Strong).Grow().As(out var caption), Icon(Icons.Down, 28)).SceneObject.Add(new Dropdown
        {
            Caption = caption,
            MakeList = static () => Column().Gap(0).Pad(Space.Small).Backed(Theme.Dialog).Outlined(Theme.Line).Rect,
            MakeOption = static text => Tile(text, Style.Quiet, Value(text, TextStyle.Strong)).Justify(Align.Start).Pad(Space.Medium, 12),
        });
        dropdown.Options.AddRange(options);
        return dropdown;
    }

    public static InputField Input(string name, string placeholderTerm, int characterLimit = 0)
    {
        // The caret is a child of the typed text, hidden at first and handed to InputField to
        // place. The text comes after the hint in the box, and the box clips what runs past the
        // well.
        var text = Value("", TextStyle.Body).Fill().Holding(Plate(Theme.Accent).Size(3, 36).Dock(Anchor.Left).Hidden().As(out var caret));
        var hint = Text(placeholderTerm).Tint(Theme.Muted.WithAlpha(0.7f)).Fill();
        return Well(name, Box(hint, text).Clipped().Fill(Insets.Of(Space.Medium, 0))).SceneObject.Add(
            new InputField { Label = text, Caret = caret.Rect, Placeholder = hint, CharacterLimit = characterLimit });
    }

    /// <summary>
    /// Returns the control untouched for Key.None, so builders can chain an optional key without a
    /// test of their own.
    /// </summary>
    private static T WithKey<T>(this T control, Key key) where T : Control => key == Key.None ? control : control.OnKeys(key);

    /// <summary>
    /// Each of the inked graphics must also be in the content, since only the content is placed in
    /// the row.
    /// </summary>
    private static UiButton Pressable(string name, Style style, float slant, IEnumerable<Component> content, Graphic[] inked)
    {
        var face = new Image { Color = style.Face, Gradient = Theme.Sheen, Slant = slant, CornerRadius = Theme.Radius };
        var row = Row(content).Named(name).Gap(12).Justify(Align.Center).With(face, new WidgetGroup(), new ControlLook { Face = face, Style = style, Inked = inked });
        // Style is a record, so this compares colours and not instances: a copy with Plain's three
        // colours is outlined too.
        if (style == Style.Plain || style == Style.Dark)
            row.Outlined(Theme.Line, 1.5f);
        return row.SceneObject.Add(new UiButton { OnClickSound = style == Style.Primary ? GameSounds.Press : GameSounds.Click });
    }

    private static LineLayout Well(string name, params IEnumerable<Component> content)
    {
        // Backed must come before Require, which looks up the Image that it put on the row.
        var row = Row(content).Named(name).Pad(Space.Medium, 0).Height(64).Backed(Theme.Sunken).Outlined(Theme.Line);
        return row.With(new WidgetGroup(), new ControlLook { Face = row.Require<Image>(), Style = new Style(Theme.Sunken, Theme.Raised, Theme.Text) });
    }

    /// <summary>
    /// Returns the groove and hands out the coloured part inside it, which starts at full size;
    /// Slider and Bar pass that part's rectangle on as Fill.
    /// </summary>
    private static Image Track(Color color, out Image fill) =>
        Plate(Theme.Line).Slanted().Holding(Plate(color).Slanted().Fill().As(out fill));
}
