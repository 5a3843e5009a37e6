namespace Countersteer.Content.Screens.Kit;

/// <summary>
/// Keeps a label on one line where the rules write it in two: a line break becomes a space, and the label shrinks
/// to its rectangle. A caption over its value suits a tall panel; on a tile's strip the value would sit alone below.
/// </summary>
public sealed class OneLine : Component
{
    private Label label = null!;

    protected override void WhenCreated()
    {
        label = Require<Label>();
        label.Changed += Join;
        Join();
    }

    protected override void WhenDestroyed() => label.Changed -= Join;

    private void Join()
    {
        if (label.Text.Contains('\n', StringComparison.Ordinal))
            label.Text = label.Text.ReplaceLineEndings(" ");
    }
}
