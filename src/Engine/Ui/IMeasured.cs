namespace Countersteer.Engine.Ui;

/// <summary>Content that has a size of its own. Widths are settled first, because text gets taller as it gets narrower.</summary>
internal interface IMeasured
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
