using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Exhaust;

/// <summary>Gives a car its exhaust flames and smoke, anywhere but in the garage.</summary>
public sealed class VehicleExhaustEffects : Component
{
    public bool Flame { get; set; } = true;
    public bool Smoke { get; set; } = true;
    public required Template m_FlameTemplate { get; init; }
    public required Template m_SmokeTemplate { get; init; }
    public required EngineSound m_EngineSound { get; init; }

    private VehicleController? m_VehicleController;

    protected override void FirstFrame()
    {
        if (Session.Instance.IsInGarage)
            return;

        m_VehicleController = Require<VehicleController>();
        if (Flame)
            m_FlameTemplate.Spawn(SceneObject).Require<VehicleExhaustFlame>().Init(m_VehicleController, m_EngineSound);
        if (Smoke)
            m_SmokeTemplate.Spawn(SceneObject).Require<VehicleExhaustSmoke>().Init(m_VehicleController);
    }
}
