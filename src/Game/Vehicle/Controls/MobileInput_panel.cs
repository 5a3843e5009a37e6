using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Game.Vehicle.Controls;

/// <summary>Holds the pedals and the three steering layouts. Closing it takes the car out of the player's hands, keys and all.</summary>
public sealed class MobileInput_panel : Panel
{
    public required Arrow_panel Arrow { get; init; }
    public required SteerWheel_panel SteerWheel { get; init; }
    public required Accelerometr_panel Accelerometr { get; init; }

    /// <summary>Lifts the controls clear of the race's banner.</summary>
    public UiScaler? m_UiScaler { get; init; }

    internal void Show(GameOptions.Control_Type type)
    {
        Accelerometr.Close();
        Arrow.Close();
        SteerWheel.Close();
        Panel? chosen = type switch
        {
            GameOptions.Control_Type.ARROW => Arrow,
            GameOptions.Control_Type.ACCELEROMETER => Accelerometr,
            GameOptions.Control_Type.STEERWEEL => SteerWheel,
            _ => null,
        };
        chosen?.Open();
    }

    protected override void WhenCreated() => m_UiScaler?.Init();

    protected override void WhenEnabled()
    {
        if (AplovinBanner.RunsIn("gameplay"))
            m_UiScaler?.Scale();
    }
}
