namespace Countersteer.Game.Services.Ads;

/// <summary>Moves a widget's bottom edge between its authored place and another, to follow the banner.</summary>
public sealed class UiScaler : Component
{
    private (float Bottom, float Top)? defaults;

    public enum ScaleType
    {
        /// <summary>The widget moves whole.</summary>
        Center,

        /// <summary>Its top stays where it is.</summary>
        Down,
    }

    /// <summary>Unless it is set, its own.</summary>
    public UiRect m_RectTransform
    {
        get => field ?? Rect;
        init;
    }

    public bool m_IgnoreScale { get; init; }
    public ScaleType m_ScaleType { get; init; }

    /// <summary>From the lower anchor to the bottom edge, when scaled.</summary>
    public float m_Offset { get; init; }

    /// <summary>Takes the present place as the authored one. The first <see cref="Scale"/> does so if nobody has.</summary>
    public void Init() => defaults = Edges();

    public void Scale()
    {
        var (bottom, top) = defaults ??= Edges();
        Place(m_Offset, m_ScaleType == ScaleType.Center ? m_Offset + top - bottom : top);
    }

    /// <summary>For a screen that opens during a race: takes their places as authored, then moves them clear of the banner if it shows in races.</summary>
    public static void InitAndScaleForRaces(IEnumerable<UiScaler> scalers)
    {
        var isClearing = AplovinBanner.RunsIn("gameplay");
        foreach (var scaler in scalers)
        {
            scaler.Init();
            if (isClearing)
                scaler.Scale();
        }
    }

    public void DefaultScale()
    {
        if (defaults is var (bottom, top))
            Place(bottom, top);
    }

    private (float Bottom, float Top) Edges()
    {
        var rect = m_RectTransform;
        var bottom = rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y;
        return (bottom, bottom + rect.SizeDelta.Y);
    }

    private void Place(float bottom, float top)
    {
        if (m_IgnoreScale)
            return;
        var rect = m_RectTransform;
        rect.SizeDelta = rect.SizeDelta with { Y = top - bottom };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = bottom + (top - bottom) * rect.Pivot.Y };
    }
}
