namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The glow on the ground under a car.</summary>
public sealed class Neon : Component
{
    public required GroundProjector m_Projector { get; init; }

    public void Enable() => m_Projector.Enabled = true;

    public void Disable() => m_Projector.Enabled = false;

    public void SetColor(Color color) => m_Projector.Material = m_Projector.Material with { Color = color };
}
