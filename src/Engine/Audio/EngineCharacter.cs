namespace Countersteer.Engine.Audio;

/// <summary>What tells one engine from another.</summary>
/// <param name="Firings">How hard each cylinder's pulse reaches the ear, in firing order. Unevenness here is the burble.</param>
/// <param name="PipeHertz">The exhaust pipe's lowest resonance.</param>
/// <param name="GrowlHertz">The silencer's resonance.</param>
/// <param name="RaspHertz">The intake's resonance, heard under load.</param>
/// <param name="Rasp">How loud that is.</param>
internal sealed record EngineCharacter(float[] Firings, float PipeHertz, float GrowlHertz, float RaspHertz, float Rasp)
{
    private static readonly EngineCharacter Four = new([1, 0.8f, 0.93f, 0.72f], 118, 520, 1750, 1.1f);
    private static readonly EngineCharacter Six = new([1, 0.86f, 0.95f, 0.8f, 0.97f, 0.84f], 96, 660, 1400, 0.8f);

    // The two banks of a V fire in the order L R L L R L R R, and one is nearer the listener.
    private static readonly EngineCharacter Eight = new([1, 0.4f, 1.05f, 0.8f, 0.45f, 1, 0.5f, 0.3f], 62, 290, 950, 0.6f);

    public static EngineCharacter Of(int cylinders) => cylinders <= 4 ? Four : cylinders <= 6 ? Six : Eight;
}
