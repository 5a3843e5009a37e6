namespace Countersteer.Engine.Ui;

/// <summary>Where something goes along one axis. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column, children that fit their content fill it; along it, the gaps widen.</summary>
    Stretch,
}
