using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hud;

/// <summary>Holds the minimap, which only free ride shows.</summary>
public sealed class MiniMap_panel : Panel
{
    public static MiniMap_panel? instance { get; private set; }

    protected override void WhenCreated() => instance = this;

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
