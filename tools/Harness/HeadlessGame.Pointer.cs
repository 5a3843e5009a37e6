namespace Countersteer.Harness;

// The mouse. Everything goes through the same queue and hit-testing as a player's.
public sealed partial class HeadlessGame
{
    private const float Patience = 10;

    /// <summary>The text of every label that is switched on.</summary>
    public IEnumerable<string> Texts =>
        World.FindAll<Label>().Where(static label => label.IsActiveAndEnabled && label.Text != "").Select(static label => label.PlainText);

    /// <summary>The controls that a player could click now.</summary>
    public IEnumerable<Control> Reachable => World.Widgets.Controls.Where(static control => control.IsReachable);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string name) => Reachable.Any(control => IsCalled(control, name));

    /// <summary>Clicks the control with that object name or caption, waiting for it and scrolling to it as a player would.</summary>
    public HeadlessGame Click(string name) => Click(Reach(name));

    /// <summary>Clicks where the control is, whatever lies over it.</summary>
    public HeadlessGame Click(Control control) => ClickAt(control.Centre.Position);

    public HeadlessGame ClickAt(Vector2 pixel) => MoveMouse(pixel).Tap(Key.MouseLeft);

    public HeadlessGame MoveMouse(Vector2 pixel)
    {
        World.Input.MoveMouse(pixel);
        return this;
    }

    public HeadlessGame Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MoveMouse(from).Hold(Key.MouseLeft).Frames();
        for (var frame = 1; frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, to, (float)frame / frames)).Frames();
        return Release(Key.MouseLeft).Frames();
    }

    /// <summary>Drags a slider's handle to a fraction of its length.</summary>
    public HeadlessGame Slide(string name, float fraction)
    {
        var track = Reach(name).Rect.ScreenArea;
        return Drag(track.Center, track.At(new Vector2(fraction, 0.5f)));
    }

    public HeadlessGame TurnWheel(float notches)
    {
        World.Input.TurnWheel(notches);
        return Frames();
    }

    /// <summary>Waits until a control can be clicked.</summary>
    public Control Reach(string name)
    {
        for (var left = Patience * FramesPerSecond; left > 0; left--)
        {
            var named = World.Widgets.Controls.Where(control => control.IsUsable && IsCalled(control, name)).ToList();
            if (named.FindLast(static control => control.IsReachable) is { } found)
                return found;
            if (named.FirstOrDefault() is { } hidden && hidden.SceneObject.GetInParents<ScrollView>() is { } view)
                ScrollTowards(hidden, view);
            Frames();
        }

        throw new InvalidOperationException($"\"{name}\" cannot be clicked. These can: {string.Join(", ", Reachable.Select(static control => control.Name))}.");
    }

    internal static bool IsCalled(Control control, string name) =>
        control.Name == name
        || control is not ScrollView && control.SceneObject.GetAllInChildren<Label>().Any(label =>
            label.SceneObject.GetInParents<Control>() == control && label.PlainText.Equals(name, StringComparison.OrdinalIgnoreCase));

    private void ScrollTowards(Control control, ScrollView view)
    {
        var away = control.Centre.Position - view.Centre.Position;
        MoveMouse(view.Centre.Position).TurnWheel(Scalar.Sign(view.IsVertical ? away.Y : -away.X)).Seconds(0.4f);
    }
}
