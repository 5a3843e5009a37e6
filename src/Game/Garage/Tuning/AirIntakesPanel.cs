using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The air-intake page, which sells those of the roof or of the hood.</summary>
public sealed class AirIntakesPanel : base_ModernisePanel_Shop
{
    public GameOptions.AirIntakes_Type CurrentType { get; private set; }

    public required string RoofTerm { get; init; }
    public required string HoodTerm { get; init; }

    protected override Key CategoryKey => CurrentType == GameOptions.AirIntakes_Type.HOOD ? Key.Modernise_AIRINTAKES_HOOD : Key.Modernise_AIRINTAKES_ROOF;

    public Panel Open(bool isHood)
    {
        CurrentType = isHood ? GameOptions.AirIntakes_Type.HOOD : GameOptions.AirIntakes_Type.ROOF;
        textTitle?.Term = isHood ? HoodTerm : RoofTerm;
        return Open();
    }
}
