namespace Countersteer.Engine.Input;

/// <summary>
/// Queues what the host reports and hands it to the game a frame at a time. A frame never sees the same key change
/// twice: the rest of the queue waits, in order, so a tap shorter than a frame is held for one frame and never lost.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.MouseMiddle + 1;

    private readonly Queue<Report> queue = new();
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly bool[] repeated = new bool[KeyCount];

    private enum Kind { Down, Up, Repeat, Move, Wheel, Text, FocusLost }

    internal Vector2 MousePosition { get; private set; } = new(-1);
    internal Vector2 MouseDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal Axes.State Axes { get; } = new();

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool IsTyping { get; internal set; }

    public void Press(Key key) => queue.Enqueue(new Report(Kind.Down, key));

    public void Release(Key key) => queue.Enqueue(new Report(Kind.Up, key));

    public void Repeat(Key key) => queue.Enqueue(new Report(Kind.Repeat, key));

    /// <summary>In pixels from the lower left corner.</summary>
    public void MoveMouse(Vector2 position) => queue.Enqueue(new Report(Kind.Move, Value: position));

    public void TurnWheel(float notches) => queue.Enqueue(new Report(Kind.Wheel, Value: new Vector2(0, notches)));

    public void Type(string text) => queue.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>Releases every held key: their real releases will go to another window.</summary>
    public void LoseFocus() => queue.Enqueue(new Report(Kind.FocusLost));

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool HasChanged(Key key) => changed[(int)key];

    internal bool WasRepeated(Key key) => repeated[(int)key];

    internal void BeginFrame(float seconds)
    {
        Array.Clear(changed);
        Array.Clear(repeated);
        (MouseDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");
        while (queue.TryPeek(out var report) && !MustWait(report))
            Apply(queue.Dequeue());
        Axes.Advance(seconds);
    }

    private bool MustWait(Report report) => report.Kind switch
    {
        // Text is entered before editing keys, so a key and the text after it may not share a frame.
        Kind.Text => HasChanged(Key.MouseLeft) || EditingKeyWentDown(),
        Kind.Down or Kind.Up => HasChanged(report.Key),
        Kind.Move => HasChanged(Key.MouseLeft),
        Kind.FocusLost => changed.AsSpan().Contains(true),
        _ => false,
    };

    private bool EditingKeyWentDown()
    {
        for (var key = Key.Up; key <= Key.End; key++)
        {
            if (key != Key.Space && (HasChanged(key) && IsHeld(key) || WasRepeated(key)))
                return true;
        }

        return false;
    }

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down or Kind.Up when report.Key != Key.None:
                Set((int)report.Key, report.Kind == Kind.Down);
                break;
            case Kind.Repeat:
                repeated[(int)report.Key] = true;
                break;
            case Kind.Move:
                MouseDelta += MousePosition.X < 0 ? Vector2.Zero : report.Value - MousePosition;
                MousePosition = report.Value;
                break;
            case Kind.Wheel:
                Wheel += report.Value.Y;
                break;
            case Kind.Text:
                TypedText += report.Text;
                break;
            case Kind.FocusLost:
                for (var key = 0; key < KeyCount; key++)
                    Set(key, false);
                break;
        }
    }

    private void Set(int key, bool down)
    {
        changed[key] |= held[key] != down;
        held[key] = down;
    }

    private readonly record struct Report(Kind Kind, Key Key = Key.None, Vector2 Value = default, string? Text = null);
}
