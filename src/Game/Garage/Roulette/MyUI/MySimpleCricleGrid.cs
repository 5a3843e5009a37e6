/*
 * Spaces the active UiRect children evenly by angle around their parent's centre, with sizes and
 * radius taken from m_Rect. GetChidList collects the children and ResetSizeAndPos places them by
 * their index in that list, so the order of the children is their order on the circle. With
 * IsAutoRefresh on, EachFrame repeats this when IsChanged is set or the number of children differs
 * from LastCheckCount; otherwise RefreshAll does it on request.
 */
namespace Countersteer.Game.Garage.Roulette.MyUI;

/// <summary>Lays its children out on a circle, each turned to face outwards.</summary>
public sealed class MySimpleCricleGrid : Component
{
    public required UiRect m_Rect { get; init; }
    public bool IsAutoRefresh { get; init; } = true;
    public bool IsAutoRotate { get; init; } = true;
    public bool IsChanged { get; private set; }
    public int LastCheckCount { get; private set; }
    public List<UiRect> ListRect { get; } = new(4);
    /// <summary>
    /// Children listed here keep their own place and size, and take up no index on the circle.
    /// </summary>
    public List<UiRect> ListRectIgnore { get; init; } = new(4);

    /// <summary>Child width and height, in percent of the reference rectangle's.</summary>
    public Vector2 CellSize { get; init; }

    /// <summary>In percent of the reference width.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>
    /// Degrees added to each child's own turn; it does not move the child along the circle.
    /// </summary>
    public float AngeDelta { get; init; }

    private float m_StartAngle = 30;

    /// <summary>The first child's angle, in degrees.</summary>
    public float StartAngle
    {
        get => m_StartAngle;
        set => (m_StartAngle, IsChanged) = (value, true);
    }

    /// <summary>
    /// The step between neighbouring children, in degrees; 30 fits twelve into a full circle.
    /// </summary>
    public float Angle
    {
        get;
        set => (field, IsChanged) = (value, true);
    } = 30;

    protected override void FirstFrame() => RefreshAll();

    protected override void EachFrame()
    {
        if (!IsAutoRefresh)
            return;
        var changed = IsChanged;
        GetChidList();
        if (!changed)
        {
            if (ListRect.Count == LastCheckCount)
                return;
            (LastCheckCount, IsChanged) = (ListRect.Count, true);
        }

        ResetSizeAndPos();
    }

    public void RefreshAll()
    {
        GetChidList();
        ResetSizeAndPos();
    }

    public void GetChidList()
    {
        ListRect.Clear();
        foreach (var child in SceneObject.Children)
        {
            // Inactive children take no index, so hiding one lets the later ones move up.
            if (child.IsActiveSelf && child.Transform is UiRect rect && !ListRectIgnore.Contains(rect))
                ListRect.Add(rect);
        }
    }

    public void ResetSizeAndPos()
    {
        var size = m_Rect.Size;
        for (var i = 0; i < ListRect.Count; i++)
        {
            var rect = ListRect[i];
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            // A CellSize of 20 by 10 on a rectangle of 500 by 400 gives children of 100 by 40.
            rect.SizeDelta = new Vector2(size.X * CellSize.X / 100, size.Y * CellSize.Y / 100);
            rect.AnchoredPosition = GerCurPosByIndex(i);
            // The half step aims at the middle of the child's sector: with Angle 30 and AngeDelta
            // 0, child 0 turns by 15 degrees and child 1 by 45. StartAngle plays no part, so
            // changing it moves the children without turning them.
            rect.LocalEulerAngles = new Vector3(0, 0, IsAutoRotate ? Angle * (i + 0.5f) + AngeDelta : AngeDelta);
        }
    }

    public Vector2 GerCurPosByIndex(int index)
    {
        // With Angle and StartAngle both 30, index 2 stands at 90 degrees, where x is 0 and y the
        // whole radius. Both axes use the width, which keeps the circle round on an oblong
        // rectangle.
        var theta = (Angle * index + StartAngle) * MathF.PI / 180;
        return new Vector2(MathF.Cos(theta), MathF.Sin(theta)) * (m_Rect.Size.X * Radius / 100);
    }
}
