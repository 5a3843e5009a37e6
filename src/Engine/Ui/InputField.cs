namespace Countersteer.Engine.Ui;

/// <summary>One line of text to type into. While it has the focus no key does anything else.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.5f;

    private int caretIndex;
    private float caretMovedAt;

    /// <summary>Gives the character to insert at an index of the text, or the zero character to refuse it.</summary>
    public delegate char CharacterFilter(string text, int index, char added);

    /// <summary>Also when set from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Return was pressed; <see cref="EditEnded"/> follows.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, however that came about.</summary>
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>A child of the label's widget, pinned to its left edge.</summary>
    public required UiRect Caret { get; init; }

    public Label? Placeholder { get; init; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public CharacterFilter? Validate { get; set; }

    public bool IsFocused => IsActiveAndEnabled && WidgetSystem.Current.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            caretIndex = Math.Min(caretIndex, value.Length);
            Changed?.Invoke(value);
        }
    } = "";

    public void BeginEditing()
    {
        if (!IsUsable || IsFocused)
            return;
        WidgetSystem.Current.Focus?.EndEditing();
        WidgetSystem.Current.Focus = this;
        MoveCaret(Text.Length);
    }

    public void EndEditing()
    {
        if (WidgetSystem.Current.Focus != this)
            return;
        WidgetSystem.Current.Focus = null;
        EditEnded?.Invoke(Text);
    }

    internal void Edit(InputState input)
    {
        Insert(input.TypedText);
        if (Struck(Key.V) && (input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl) || input.IsHeld(Key.Command)))
            Insert(World.Current.Host.ClipboardText);
        if (Struck(Key.Backspace) && caretIndex > 0)
            Text = Text.Remove(MoveCaret(caretIndex - 1), 1);
        if (Struck(Key.Delete) && caretIndex < Text.Length)
            Text = Text.Remove(caretIndex, 1);
        if (Struck(Key.Left) || Struck(Key.Home))
            MoveCaret(Struck(Key.Home) ? 0 : caretIndex - 1);
        if (Struck(Key.Right) || Struck(Key.End))
            MoveCaret(Struck(Key.End) ? Text.Length : caretIndex + 1);
        if (Struck(Key.Return) || Struck(Key.Escape))
            Finish(submits: Struck(Key.Return));

        bool Struck(Key key) => input.IsHeld(key) && input.HasChanged(key) || input.WasRepeated(key);
    }

    protected override void WhenPressed(Pointer pointer)
    {
        base.WhenPressed(pointer);
        BeginEditing();
        var x = Label.Rect.ScreenToLocal(pointer.Position).X - Label.Rect.Area.X;
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(Label.WidthOf(Text.AsSpan(0, index)) - x)));
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        EndEditing();
    }

    protected override void LateFrame()
    {
        (Label.IsLiteral, Label.Shrinks, Label.Text) = (true, false, Text);
        Placeholder?.Enabled = Text.Length == 0;
        Caret.SceneObject.SetActive(IsFocused && (GameTime.RealNow - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds);

        // Text longer than the field slides left to keep the caret in view.
        var x = IsFocused ? Label.WidthOf(Text.AsSpan(0, caretIndex)) : 0;
        Caret.AnchoredPosition = new Vector2(x, 0);
        Label.Rect.Nudge = new Vector2(MathF.Min(0, Label.Rect.Size.X - x - Caret.Size.X), 0);
    }

    // The focus goes before the events, so that a listener can take it back for the next line.
    private void Finish(bool submits)
    {
        var text = Text;
        WidgetSystem.Current.Focus = null;
        if (submits)
            Submitted?.Invoke(text);
        EditEnded?.Invoke(text);
    }

    private int MoveCaret(int index)
    {
        caretMovedAt = GameTime.RealNow;
        return caretIndex = Math.Clamp(index, 0, Text.Length);
    }

    private void Insert(string typed)
    {
        foreach (var offered in typed)
        {
            if (CharacterLimit > 0 && Text.Length >= CharacterLimit)
                return;

            var accepted = char.IsControl(offered) || char.IsSurrogate(offered) ? '\0' : Validate?.Invoke(Text, caretIndex, offered) ?? offered;
            if (accepted == '\0')
                continue;
            var at = caretIndex;
            Text = Text.Insert(at, accepted.ToString());
            MoveCaret(at + 1);
        }
    }
}
