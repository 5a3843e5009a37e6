/*
 * Measures and places a widget's active children, leaving the arithmetic of each arrangement to a
 * subclass. Both measurements and Arrange collect the children afresh, hand them on with the
 * padding already taken off, and the measurements add it back to the result.
 */
namespace Countersteer.Engine.Ui;

/// <summary>Places the active children of its widget.</summary>
public abstract class Layout : Component, IMeasured
{
    private readonly List<UiRect> items = [];

    private protected Layout() { }

    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    internal override bool WakesFirst => true;

    float IMeasured.NaturalWidth() => InnerWidth(Items()) + Padding.Size.X;

    float IMeasured.NaturalHeight(float width) => InnerHeight(Items(), width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange() => Arrange(Items(), Padding.Shrink(Rect.Area));

    protected override void WhenCreated() => Rect.Content = this;

    private protected abstract float InnerWidth(List<UiRect> items);

    private protected abstract float InnerHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Rect room);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>
    /// Refills and returns the one shared list, so a result holds only until the next call on this
    /// layout; a subclass must not keep it.
    /// </summary>
    private List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is { IsActiveSelf: true, Transform: UiRect { IgnoresLayout: false } item })
                items.Add(item);
        }

        return items;
    }
}
