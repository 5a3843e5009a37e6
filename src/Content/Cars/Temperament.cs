namespace Countersteer.Content.Cars;

/// <summary>How a car feels in a slide.</summary>
public enum Temperament
{
    /// <summary>Slow to let go and easy to catch.</summary>
    Forgiving,

    Balanced,

    /// <summary>Light and quick to change direction.</summary>
    Nimble,

    /// <summary>Long, lazy slides.</summary>
    Heavy,

    /// <summary>Lets go late and all at once, and is hard to catch.</summary>
    Wild,
}
