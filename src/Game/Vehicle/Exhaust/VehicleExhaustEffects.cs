using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Exhaust;

/// <summary>Gives a car its exhaust flames and smoke, anywhere but in the garage.</summary>
public sealed class VehicleExhaustEffects : Component
{
    private VehicleController? m_VehicleController;
    private VehicleExhaustFlame? m_ActiveFlame;
    private VehicleExhaustSmoke? m_ActiveSmoke;

    /// <summary>Whether the pipes flare at gear changes; switching it on or off later starts or stops the flames.</summary>
    public bool Flame
    {
        get;
        set
        {
            field = value;
            SwitchEffects();
        }
    } = true;

    /// <summary>Whether the pipes of a slow car smoke; switching it off later clears the smoke there is.</summary>
    public bool Smoke
    {
        get;
        set
        {
            field = value;
            SwitchEffects();
        }
    } = true;

    public required Template m_FlameTemplate { get; init; }
    public required Template m_SmokeTemplate { get; init; }
    public required EngineSound m_EngineSound { get; init; }

    protected override void FirstFrame()
    {
        if (Session.Instance.IsInGarage)
            return;

        m_VehicleController = Require<VehicleController>();
        SwitchEffects();
    }

    // A spawner is made the first time its effect is wanted on a set-up car, and only switched on and off after that.
    private void SwitchEffects()
    {
        if (m_VehicleController is not { } car)
            return;

        if (Flame && m_ActiveFlame is null)
        {
            m_ActiveFlame = m_FlameTemplate.Spawn(SceneObject).Require<VehicleExhaustFlame>();
            m_ActiveFlame.Init(car, m_EngineSound);
        }

        if (Smoke && m_ActiveSmoke is null)
        {
            m_ActiveSmoke = m_SmokeTemplate.Spawn(SceneObject).Require<VehicleExhaustSmoke>();
            m_ActiveSmoke.Init(car);
        }

        m_ActiveFlame?.Enabled = Flame;
        m_ActiveSmoke?.Enabled = Smoke;
    }
}
