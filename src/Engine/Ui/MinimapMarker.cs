namespace Countersteer.Engine.Ui;

/// <summary>Shows its object on the <see cref="Minimap"/>, as a coloured disc.</summary>
public sealed class MinimapMarker : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn dark on the disc.</summary>
    public Sprite? Icon { get; set; }

    public float Size { get; set; } = 34;

    /// <summary>Its size while it is out of range and sticks to the rim; at 0 it is not shown there.</summary>
    public float OffScreenSize { get; set; } = 25;

    public bool IsShown { get; private set; } = true;

    internal override bool WakesFirst => true;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    protected override void WhenEnabled() => WidgetSystem.Current.Markers.Add(this);

    protected override void WhenDisabled() => WidgetSystem.Current.Markers.Remove(this);
}
