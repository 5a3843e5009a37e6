/*
 * Passes each press and release on to MobileInput_Manager as a held flag, which the manager reads
 * in its own frame update.
 */
namespace Countersteer.Game.Vehicle.Controls;

/// <summary>A pedal or a steering arrow: it acts for as long as it is held.</summary>
public sealed class Button_MibileInput : Control
{
    public enum KeyMI
    {
        L_ARROW,
        R_ARROW,
        BRAKE,
        GAZ,
        HANDBRAKE,
    }

    public required KeyMI m_key { get; init; }

    protected override void WhenPressed(Pointer pointer)
    {
        base.WhenPressed(pointer);
        Report(true);
    }

    protected override void WhenReleased(Pointer pointer)
    {
        base.WhenReleased(pointer);
        Report(false);
    }

    private void Report(bool isHeld)
    {
        // Without a manager the change is dropped and not repeated later.
        if (MobileInput_Manager.instance is not { } manager)
            return;

        switch (m_key)
        {
            case KeyMI.L_ARROW: manager.LeftButton(isHeld); break;
            case KeyMI.R_ARROW: manager.RightButton(isHeld); break;
            // The manager lets GAZ win when both pedals are held.
            case KeyMI.BRAKE: manager.DowmButton(isHeld); break;
            case KeyMI.GAZ: manager.ForwardButton(isHeld); break;
            case KeyMI.HANDBRAKE: manager.HandBrake(isHeld); break;
        }
    }
}
