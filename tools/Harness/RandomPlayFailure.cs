namespace Countersteer.Harness;

/// <summary>What a <see cref="RandomPlayer"/> found, with the actions that led to it.</summary>
public sealed class RandomPlayFailure(string message, Exception? cause = null) : Exception(message, cause);
