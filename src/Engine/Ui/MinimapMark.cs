namespace Countersteer.Engine.Ui;

/// <summary>What the <see cref="Minimap"/> shows of one marker, in the widget's space.</summary>
/// <param name="Area">The disc that stands for it.</param>
/// <param name="Away">From the middle of the map towards it, of length 1.</param>
/// <param name="IsAtRim">Beyond the map's range, so held at its rim with an arrow outwards.</param>
/// <param name="Distance">For one at the rim, how far it is, as written beside it; none where there was no room to write it.</param>
/// <param name="Label">Where that distance is written.</param>
public readonly record struct MinimapMark(MinimapMarker Marker, Rect Area, Vector2 Away, bool IsAtRim, string? Distance, Rect Label);
