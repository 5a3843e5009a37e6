/*
 * Rebuilds a window's labels and buttons on each pass, while the controls that catch the pointer
 * are kept by caption. Lay sets the cursor, runs the caller's fill, which appends items, and fits
 * the height to them; Show then hands the items to the sheet and moves the controls under them.
 * Clicks and drags arrive as events and wait: a click until Button is called with its caption, a
 * drag until the next Lay.
 */
namespace Countersteer.Engine.Ui;

/// <summary>The inside of an <see cref="Overlay"/> window, filled from the top down. Invisible controls under it take the pointer.</summary>
public sealed class OverlayWindow
{
    internal const float TitleHeight = 26;

    private const float Gap = 4;
    private const float Margin = 10;
    private const float ButtonHeight = 26;

    private static readonly OverlayStyle Hovered = OverlayStyle.Button with { Background = Color.Hex(0x566180) };

    private readonly SceneObject root;
    private readonly Control grip;
    private readonly Dictionary<string, Button> buttons = [];
    private readonly HashSet<string> clicked = [];
    private readonly List<(Rect Area, string Text, Button? Button)> items = [];
    private Vector2 dragged;
    /// <summary>
    /// The cursor, in points from the top left with Y growing downwards; items copy its position
    /// and width and bring their own height.
    /// </summary>
    private Rect next;
    private bool isInRow;
    private long frame;

    internal OverlayWindow(SceneObject root)
    {
        this.root = root;
        grip = root.AddChild("Grip").Add<Control>();
        // Pointer deltas are pixels with y up, so at 2 pixels per point (10, -6) becomes (5, 3),
        // to the right and down.
        grip.Dragged += pointer => dragged += new Vector2(pointer.Delta.X, -pointer.Delta.Y) / OverlaySheet.PixelsPerPoint;
    }

    /// <summary>Whether a button has answered true in this pass.</summary>
    public bool HasChanged { get; private set; }

    public void Label(string text) => Add(text, OverlaySheet.HeightOf(text, OverlayStyle.Plain), null);

    public void Space(float points) => next = next with { Y = next.Y + points };

    /// <summary>True once for each click. No two buttons of a window may have the same caption.</summary>
    public bool Button(string caption)
    {
        Add(caption, ButtonHeight, buttons.GetValueOrDefault(caption) ?? MakeButton(caption));
        // Removing the caption uses the click up, so a second call in the same pass answers false.
        var isClicked = clicked.Remove(caption);
        HasChanged |= isClicked;
        return isClicked;
    }

    /// <summary>Whatever is added inside stands side by side, in equal widths.</summary>
    public void Row(Action fill)
    {
        var first = items.Count;
        isInRow = true;
        fill();
        isInRow = false;

        // Adding one gap to the width makes the shares come out even: 200 points for three items
        // give 204 / 3 = 68 each, 64 for the item and 4 for the gap. The minimum of 1 keeps an
        // empty row from dividing by zero.
        var (share, tallest) = ((next.Width + Gap) / Math.Max(1, items.Count - first), 0f);
        for (var i = first; i < items.Count; i++)
        {
            items[i] = items[i] with { Area = items[i].Area with { X = next.X + share * (i - first), Width = share - Gap } };
            tallest = MathF.Max(tallest, items[i].Area.Height);
        }

        Space(tallest + Gap);
    }

    /// <summary>
    /// Returns the area after dragging and growing. The drag is used up here, so the caller must
    /// pass the returned corner in next time for the move to last.
    /// </summary>
    internal Rect Lay(Rect area, Action<OverlayWindow> fill)
    {
        // The title bar stays within reach.
        var corner = Vector2.Max(Vector2.Min(area.Min + dragged, Overlay.Size - new Vector2(TitleHeight)), new Vector2(TitleHeight - area.Width, 0));
        (dragged, HasChanged, frame) = (Vector2.Zero, false, GameTime.FrameCount);
        next = new Rect(corner.X + Margin, corner.Y + TitleHeight + Gap, area.Width - 2 * Margin, 0);
        items.Clear();
        fill(this);
        // Clicks on captions that this pass did not ask for are dropped, or they would fire
        // whenever such a button came back.
        clicked.Clear();

        // The height passed in is a minimum; only content that reaches lower changes it.
        area = new Rect(corner.X, corner.Y, area.Width, MathF.Max(area.Height, next.Y + Margin - corner.Y));
        Place(grip, area);
        return area;
    }

    internal void Show(OverlaySheet sheet)
    {
        root.SetActive(true);
        // Buttons left out of this pass are switched off but kept, ready for their caption to
        // return.
        foreach (var button in buttons.Values)
            button.SceneObject.SetActive(items.Exists(item => item.Button == button));
        foreach (var (area, text, button) in items)
        {
            sheet.Add(area, text, button is null ? OverlayStyle.Plain : button.IsHovered && !button.IsPressed ? Hovered : OverlayStyle.Button);
            if (button is not null)
                Place(button, area);
        }
    }

    /// <summary>
    /// Laid out in frame 10, a window stays active in frame 11 and closes in frame 12.
    /// </summary>
    internal void CloseIfUnused() => root.SetActive(GameTime.FrameCount - frame <= 1);

    private void Add(string text, float height, Button? button)
    {
        items.Add((next with { Height = height }, text, button));
        // In a row the cursor stays put, so the items share one top edge until Row spreads them
        // out and steps past the tallest.
        Space(isInRow ? 0 : height + Gap);
    }

    private Button MakeButton(string caption)
    {
        var button = root.AddChild(caption).Add<Button>();
        button.Clicked += () => clicked.Add(caption);
        return buttons[caption] = button;
    }

    private void Place(Control control, Rect area)
    {
        // From points through pixels to the root's units: 3 pixels per point at a scale of 2 is
        // 1.5 units.
        var unitsPerPoint = OverlaySheet.PixelsPerPoint / root.Transform.Scale.X;
        control.Rect.Pin(Vector2.UnitY, new Vector2(area.X, -area.Y) * unitsPerPoint).SizeDelta = area.Size * unitsPerPoint;
    }
}
