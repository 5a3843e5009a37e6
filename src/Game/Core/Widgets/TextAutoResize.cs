/*
 * Sets the label's height to its margins plus the first line's height times the line count, at
 * each change and 0.1 seconds after being enabled; a label without lines keeps its height.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>Keeps a label's rectangle exactly as tall as its lines.</summary>
public sealed class TextAutoResize : Component
{
    public void CalculateHeight() => FitHeight(Require<Label>());

    internal static void FitHeight(Label label)
    {
        if (label.LineCount > 0)
            label.Rect.SizeDelta = label.Rect.SizeDelta with { Y = label.Margin.Size.Y + label.FirstLineHeight * label.LineCount };
    }

    protected override void WhenCreated() => Require<Label>().Changed += CalculateHeight;

    protected override void WhenEnabled() => After(0.1f, CalculateHeight);
}
