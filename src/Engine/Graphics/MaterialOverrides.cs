/*
 * Holds overrides by name in two tables, one for textures and one where colours, floats and
 * vectors share a Vector4, so a later number of any kind replaces the earlier one.
 */
namespace Countersteer.Engine.Graphics;

/// <summary>Values that one slot of one renderer uses in place of its shared material's. See <see cref="MaterialProperty"/>.</summary>
public sealed class MaterialOverrides
{
    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public void Set(string name, Color color) => numbers[name] = new Vector4(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Fills all four components: 0.5 reads back through GetVector as (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public void Set(string name, float value) => numbers[name] = new Vector4(value);

    public void Set(string name, Vector4 value) => numbers[name] = value;

    public void Set(string name, Texture? texture) => textures[name] = texture;

    public Color? GetColor(string name) => GetVector(name) is { } v ? new Color(v.X, v.Y, v.Z, v.W) : null;

    public float? GetFloat(string name) => GetVector(name)?.X;

    public Vector4? GetVector(string name) => numbers.TryGetValue(name, out var value) ? value : null;

    /// <summary>
    /// Null means either that the name was not set or that it was set to null.
    /// </summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void Clear()
    {
        numbers.Clear();
        textures.Clear();
    }
}
