namespace Countersteer.Engine.Ui;

/// <summary>Shows one of a list of texts, and the whole list when clicked.</summary>
public sealed class Dropdown : Control
{
    private SceneObject? openList;

    /// <summary>Also when set from code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the panel for the options, and a button for one of them.</summary>
    public required Func<UiRect> MakeList { get; init; }

    public required Func<string, Button> MakeOption { get; init; }

    public List<string> Options { get; } = [];

    public int Value
    {
        get;
        set
        {
            var held = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (held == field)
                return;
            field = held;
            Changed?.Invoke(held);
        }
    }

    protected override void LateFrame() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    // A canvas of its own, so that no later sibling covers the list and a click anywhere else closes it.
    protected override void WhenClicked()
    {
        var canvas = Canvas.Create($"{Name} options", int.MaxValue).SceneObject;
        canvas.Add(new Button { Keys = [Key.Escape] }).Clicked += Close;
        var list = MakeList();
        list.Pin(Vector2.Zero, Rect.ScreenArea.Min / Rect.Scale.X);
        (list.Pivot, list.FitsWidth, list.SizeDelta) = (Vector2.UnitY, false, Rect.Size);
        foreach (var (index, text) in Options.Index())
        {
            var option = MakeOption(text);
            option.Clicked += () => Value = index;
            option.Clicked += Close;
            list.SceneObject.AddChild(option.SceneObject);
        }

        openList = canvas.With(list.SceneObject).Spawn();
    }

    private void Close()
    {
        openList?.SetActive(false).Destroy();
        openList = null;
    }
}
