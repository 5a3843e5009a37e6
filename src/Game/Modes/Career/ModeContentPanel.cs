using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>A tab of the mode selection whose level buttons sit in <see cref="Content"/>.</summary>
public sealed class ModeContentPanel : Panel
{
    public required SceneObject Content { get; init; }
}
