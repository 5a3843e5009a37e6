namespace Countersteer.Content.Maps;

/// <summary>A one-way path for traffic, on the right of the road. It ends where each of those that follow it begins.</summary>
/// <param name="Next">Indexes into <see cref="Map.Lanes"/>; never empty.</param>
/// <param name="IsTurn">It leads across a junction, and is no place to put a car.</param>
public sealed record Lane(IReadOnlyList<Vector3> Points, IReadOnlyList<int> Next, bool IsTurn);
