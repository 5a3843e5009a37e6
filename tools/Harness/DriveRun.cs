namespace Countersteer.Harness;

/// <summary>What a test driver's run came to.</summary>
/// <param name="IsDone">Whether it got round or got there before it was stopped.</param>
/// <param name="Seconds">Game time.</param>
/// <param name="Metres">How far the car went.</param>
/// <param name="WidestOffRoad">How far beyond the edge of the tarmac the car's middle ever was; negative if it stayed on it.</param>
/// <param name="SlidingShare">The share of the time that the car went sideways.</param>
/// <param name="Points">The drift points that the car's counter gained on the way, the drift still running included.</param>
public sealed record DriveRun(bool IsDone, float Seconds, float Metres, float WidestOffRoad, float SlidingShare, int Points);
