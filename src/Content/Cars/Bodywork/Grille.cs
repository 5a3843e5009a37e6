namespace Countersteer.Content.Cars.Bodywork;

/// <summary>The openings in a nose.</summary>
public enum Grille
{
    Slot,
    Full,
    Chrome,
    Mouth,
    Shield,
    Jaws,
}
