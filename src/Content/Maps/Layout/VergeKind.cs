namespace Countersteer.Content.Maps.Layout;

internal enum VergeKind
{
    /// <summary>Slabs behind a kerb, with zebra crossings at the junctions.</summary>
    Pavement,

    Gravel,
    SnowBank,
}
