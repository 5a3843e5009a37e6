namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>A picture that covers the body in place of its paint.</summary>
public sealed class Livery
{
    public int price;
    public Sprite? iconInGame;
    public Texture? texture;
    public Vector4 tiling = new(1, 1, 0, 0);
}
