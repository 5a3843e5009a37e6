using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>A tab of the mode selection whose level buttons sit in <see cref="Content"/>.</summary>
public class ModeContentPanel : Panel
{
    public SceneObject? Content { get; init; }
}
