/*
 * Centres an item by moving the view's position, a fraction from 0 to 1 of the content that does
 * not fit. CenterOnItem starts the routine, which rereads the children, works out the target and
 * glides there between OnScrollEnter and OnScrollEnd.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>Glides a horizontal scroll view until one of its items is in the middle. Inactive items take no room.</summary>
public abstract class ScrollRectContent : Component
{
    private readonly List<IndexScrollItem> m_ChildsData = [];
    private int m_ChildCountEnable;
    private Routine? scrolling;

    public event Action<int>? OnScrollEnter;
    public event Action<int>? OnScrollEnd;

    protected abstract ScrollView View { get; }
    protected abstract Layout Layout { get; }

    /// <summary>Without one there is nothing to scroll to.</summary>
    protected abstract float? ItemWidth { get; }

    public void CenterOnItem(int index, float time)
    {
        // A glide cut short here does not raise OnScrollEnd.
        scrolling?.Stop();
        scrolling = StartRoutine(Scroll(index, time));
    }

    /// <summary>
    /// An inactive child gets place 0, so scrolling to it leads to where the first active one
    /// stands.
    /// </summary>
    public virtual void UpdateChildsData()
    {
        m_ChildsData.Clear();
        m_ChildCountEnable = 0;
        foreach (var (index, child) in Layout.SceneObject.Children.Index())
            m_ChildsData.Add(new IndexScrollItem(index, child.IsActiveSelf ? m_ChildCountEnable++ : 0));
    }

    private IEnumerator<Wait> Scroll(int index, float time)
    {
        // Children are read a frame later, so changes made to them in the frame of the call are
        // counted.
        yield return Wait.Frame;
        UpdateChildsData();
        if (ItemWidth is not { } width || m_ChildsData.Count == 0)
            yield break;

        // An index outside the list falls back to the first child, and the events carry that 0.
        index = index < 0 || index >= m_ChildsData.Count ? 0 : index;
        OnScrollEnter?.Invoke(index);
        var (pitch, viewport, start) = (width + Layout.Spacing, View.Rect.Size.X, View.Position);
        var overflow = pitch * m_ChildCountEnable - viewport;
        // With a pitch of 100, ten active items and a viewport of 300, the overflow is 700; place
        // 4 gives (450 - 150) / 700, about 0.43. Items near the ends are clamped and stay off
        // centre.
        var target = overflow <= 0 ? 0 : Scalar.Clamp01((pitch * (m_ChildsData[index].value + 0.5f) - viewport / 2) / overflow);
        for (var t = 0f; t < 1 && time > 0;)
        {
            t += GameTime.Delta / time;
            View.Position = Scalar.Lerp(start, target, t);
            yield return Wait.Frame;
        }

        // Lands exactly on the target, and is the whole move when the time is zero or less.
        View.Position = target;
        OnScrollEnd?.Invoke(index);
    }

    /// <summary>A child's place among all children, and among the active ones.</summary>
    public readonly record struct IndexScrollItem(int index, int value);
}
