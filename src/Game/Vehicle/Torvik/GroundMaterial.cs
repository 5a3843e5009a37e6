namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>What one kind of surface does to a tyre, and what a tyre does to it.</summary>
public sealed class GroundMaterial
{
    /// <summary>Left out, the record describes the colliders that have none.</summary>
    public PhysicMaterial? physicMaterial;
    public float grip = 1;
    public float drag = 0.1f;
    public TireMarksRenderer? marksRenderer;
    public TireParticleEmitter? particleEmitter;
    public SurfaceType surfaceType;

    /// <summary>Decides how tyres, impacts and scrapes sound.</summary>
    public enum SurfaceType
    {
        Hard,
        Soft,
    }
}
