/*
 * Uses the first active child that has a UiRect as the measure for the whole row. UpdateChildsData
 * keeps that child until it is destroyed or switched off, then picks another; with none to be
 * found, ItemWidth is null.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>Centres an item of a row whose items are all as wide as its first.</summary>
public sealed class ScrollRectContentHorizontal : ScrollRectContent
{
    public required ScrollView m_ScrollRect;
    public required LineLayout m_Layout;

    private UiRect? m_ChildReference;

    protected override ScrollView View => m_ScrollRect;
    protected override Layout Layout => m_Layout;
    protected override float? ItemWidth => m_ChildReference?.Size.X;

    public override void UpdateChildsData()
    {
        base.UpdateChildsData();
        if (m_ChildReference?.SceneObject is not { IsAlive: true, IsActiveSelf: true })
            m_ChildReference = m_Layout.SceneObject.Children.FirstOrDefault(static child => child is { IsActiveSelf: true, Transform: UiRect })?.Rect;
    }
}
