namespace Countersteer.Engine.Ui;

/// <summary>Makes each held key a finger on the control that carries it, for as long as a finger could reach that control.</summary>
internal sealed class KeyRouter(WidgetSystem widgets)
{
    private readonly Finger[] fingers = [.. Enum.GetValues<Key>().Where(static key => key is > Key.None and < Key.MouseLeft).Select(static key => new Finger(key))];

    public void Route()
    {
        foreach (var finger in fingers)
        {
            var isHeld = Keyboard.IsHeld(finger.Key);
            if (finger.Control is { } pressed && !(isHeld && pressed.IsReachable))
            {
                finger.Control = null;
                pressed.Release(finger, pressed.Centre, clicks: finger.Clicks && Keyboard.WasReleased(finger.Key) && pressed.IsReachable);
            }

            if (!isHeld || finger.Control is not null || Carrier(finger.Key) is not { } control)
                continue;

            // A key that was already down presses a pedal as it appears, but must not click a button that does.
            (finger.Control, finger.Clicks) = (control, Keyboard.WasPressed(finger.Key));
            control.Press(finger, control.Centre);
        }
    }

    private Control? Carrier(Key key)
    {
        for (var i = widgets.ControlList.Count - 1; i >= 0; i--)
        {
            if (widgets.ControlList[i].Keys.AsSpan().Contains(key) && widgets.ControlList[i].IsReachable)
                return widgets.ControlList[i];
        }

        return null;
    }

    private sealed class Finger(Key key)
    {
        public Key Key => key;
        public Control? Control { get; set; }
        public bool Clicks { get; set; }
    }
}
