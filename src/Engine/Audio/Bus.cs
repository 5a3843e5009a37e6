namespace Countersteer.Engine.Audio;

/// <summary>The groups of sounds that have a volume of their own. Their names are the mixer's parameters.</summary>
public enum Bus
{
    Sound,
    Music,
}
