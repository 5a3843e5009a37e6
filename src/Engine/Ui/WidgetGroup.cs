namespace Countersteer.Engine.Ui;

/// <summary>Fades, clips or switches off its widget and everything in it.</summary>
public sealed class WidgetGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Cleared, the controls inside are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cleared, the pointer passes through everything inside.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Nothing inside shows, or can be clicked, beyond this widget's rectangle.</summary>
    public bool Clips { get; set; }
}
