namespace Countersteer.Workshop.Pictures;

/// <summary>A family of pictures for reviewing the game's look. Every class that implements this is found and run.</summary>
internal interface IPictureSet
{
    /// <summary>Its folder, and the name by which --only asks for it.</summary>
    string Name { get; }

    /// <summary>Whether its pictures come out the same at every window size, so that another shape need not take them again.</summary>
    bool HasFixedSize => false;

    void Take(Studio studio);
}
