namespace Countersteer.Engine.Ui;

internal static class Alignments
{
    /// <summary>The share of the spare room that goes before the thing.</summary>
    public static float Lead(this Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };
}
