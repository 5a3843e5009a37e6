namespace Countersteer.Engine.Graphics;

/// <summary>Gives a scene its sky, sun and fog.</summary>
public sealed class Sky(Atmosphere atmosphere) : Visual
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;
}
