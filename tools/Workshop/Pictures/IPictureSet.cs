namespace Countersteer.Workshop.Pictures;

/// <summary>A family of pictures for reviewing the game's look. Every class that implements this is found and run.</summary>
internal interface IPictureSet
{
    /// <summary>Its folder, and the name by which --only asks for it.</summary>
    string Name { get; }

    void Take(Studio studio);
}
