using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Controls;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Hud;

/// <summary>Tells the player how to right the car, for as long as it lies on its roof. A scene must start with it active.</summary>
public sealed class CarOverturnedPanel : Panel
{
    public required Label m_Text { get; init; }

    public override Panel Open()
    {
        m_Text.Text = Localizer.Translate(MobileInput_Manager.instance?.m_Current_Cotrol_Type switch
        {
            GameOptions.Control_Type.STEERWEEL => "key_tip_car_overturned_steer_wheel",
            GameOptions.Control_Type.ACCELEROMETER => "key_tip_car_overturned_accelerometer",
            _ => "key_tip_car_overturned_arrow",
        });
        return base.Open();
    }

    protected override void WhenCreated()
    {
        GameManager.Instance?.OnCarInSceneFlipped += () => Open();
        GameManager.Instance?.OnCarInSceneUpright += Close;
        Close();
    }
}
