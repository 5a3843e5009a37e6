using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The air-intake category, for the roof or the hood.</summary>
public sealed class AirIntakesPanel : Panel
{
    public GameOptions.AirIntakes_Type CurrentType { get; private set; }

    public Panel Open(bool isHood)
    {
        CurrentType = isHood ? GameOptions.AirIntakes_Type.HOOD : GameOptions.AirIntakes_Type.ROOF;
        return Open();
    }
}
