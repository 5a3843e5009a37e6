namespace Countersteer.Engine.Ui;

/// <summary>A world's canvases: lays them out, finds what the pointer is over, and lists what to draw.</summary>
public sealed class WidgetSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter pointer;
    private readonly KeyRouter keys;

    internal WidgetSystem()
    {
        pointer = new PointerRouter(this);
        keys = new KeyRouter(this);
    }

    public static WidgetSystem Current => World.Current.Widgets;

    /// <summary>Whether a click here would go to a widget and not to the scene behind.</summary>
    public bool IsPointerOverWidget => HitTest(Mouse.Position) is not null;

    /// <summary>How many times a canvas has been laid out.</summary>
    public int LayoutCount { get; private set; }

    /// <summary>A canvas that hides the world is shown.</summary>
    public bool HidesWorld => canvases.Exists(static canvas => canvas.HidesWorld);

    /// <summary>Every enabled control, covered or not.</summary>
    public IReadOnlyList<Control> Controls => ControlList;

    internal List<Control> ControlList { get; } = [];
    internal InputField? Focus { get; set; }
    internal List<MinimapMarker> Markers { get; } = [];
    internal OverlaySheet? Overlay { get; set; }

    /// <summary>The topmost widget at a pixel that is a control or that blocks the pointer.</summary>
    public SceneObject? HitTest(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].SceneObject, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Lists the widgets as they are now, for the renderer.</summary>
    public void Paint(DrawList list, Vector2 window)
    {
        // When the atlas runs full it is emptied, which spoils what was already listed.
        for (var attempt = 0; attempt == 0 || attempt == 1 && list.IsSpoilt; attempt++)
        {
            list.Begin(window);
            foreach (var canvas in canvases)
            {
                list.CanvasScale = canvas.Scale;
                Paint(canvas.SceneObject, list);
            }
        }
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput()
    {
        LayOut();
        var input = World.Current.Input;
        // Settled before the field sees its keys, so that the Return or Escape that ends the typing does nothing else.
        input.IsTyping = Focus is not null;
        Focus?.Edit(input);
        pointer.Route();
        keys.Route();
    }

    internal void LayOut()
    {
        foreach (var canvas in canvases)
        {
            canvas.Cover(Display.Current.Size);
            if (!canvas.Rect.IsLayoutStale)
                continue;
            canvas.Rect.IsLayoutStale = false;
            canvas.Rect.LayOut();
            LayoutCount++;
        }
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 pixel)
    {
        if (node is not { IsActive: true, Transform: UiRect rect })
            return null;

        var group = node.Get<WidgetGroup>();
        if (group is { TakesPointer: false } || group is { Clips: true } && !rect.ScreenArea.Contains(pixel))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], pixel) is { } hit)
                return hit;
        }

        var takesPointer = node.Get<Control>() is { Enabled: true } || node.Get<Graphic>() is { Enabled: true } graphic && graphic.Blocks(pixel);
        return takesPointer && rect.Area.Contains(rect.ScreenToLocal(pixel)) ? node : null;
    }

    private static void Paint(SceneObject node, DrawList list)
    {
        if (node is not { IsActive: true, Transform: UiRect rect })
            return;

        var (opacity, clip) = (list.Opacity, list.Clip);
        if (node.Get<WidgetGroup>() is { } group)
        {
            list.Opacity *= Scalar.Clamp01(group.Opacity);
            list.Clip = group.Clips ? clip.Intersect(rect.ScreenArea) : clip;
        }

        if (list.Opacity > 0.002f)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Graphic { Enabled: true } graphic)
                    continue;
                list.Frame = rect.ToWorld;
                graphic.Draw(list);
            }

            for (var i = 0; i < node.Children.Count; i++)
                Paint(node.Children[i], list);
        }

        (list.Opacity, list.Clip) = (opacity, clip);
    }
}
