namespace Countersteer.Engine.Ui;

/// <summary>How an image that is not full is cut short.</summary>
public enum FillKind
{
    FromLeft,
    FromBottom,

    /// <summary>Round from the top.</summary>
    Clockwise,
}
