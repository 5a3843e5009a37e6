/*
 * Defines the materials that the car meshes are made of, and SlotOf, which finds the slot a
 * material fills in a mesh. SlotOf compares names only, so a recoloured copy still matches its
 * slot, and two different finishes must never share a name. It returns -1 when the mesh has no
 * such slot, which callers either test for or rule out beforehand.
 */
namespace Countersteer.Content.Cars;

/// <summary>The finishes of every car. The tuning finds paint and glass by their names; the others take vertex colours.</summary>
public static class CarMaterials
{
    /// <summary>
    /// Has no colour here: CarBuilder copies it with one from the car's palette, and a livery sets
    /// its texture on the same slot.
    /// </summary>
    public static readonly Material Paint = new("body") { Gloss = 1, Metal = 0.5f, IsTextureDecal = true };
    public static readonly Material Glass = new("windows") { Color = Color.Hex(0x0A1218, 0.6f), Gloss = 0.94f, Blend = Blend.Alpha };
    public static readonly Material Matte = new("matte");
    public static readonly Material Polished = new("polished") { Gloss = 0.8f };
    public static readonly Material Chrome = new("chrome") { Gloss = 0.85f, Metal = 0.65f };
    public static readonly Material Lamps = new("lamps") { Gloss = 0.9f, Glow = 0.9f };
    public static readonly Material BrakeLampsOff = new("brakelights") { Color = Color.Hex(0xC80A10), Gloss = 0.8f, Glow = 0.55f };
    /// <summary>
    /// Shares the name "brakelights" with the unlit version it copies, so either one matches the
    /// same slot. It has to stay below BrakeLampsOff, which must be set first.
    /// </summary>
    public static readonly Material BrakeLampsOn = BrakeLampsOff with { Color = Color.Hex(0xFF2018), Glow = 4 };
    public static readonly Material Rim = new("rim") { Color = Color.Hex(0xD4D8DE), Gloss = 0.7f, Metal = 0.45f };
    public static readonly Material Caliper = new("caliper") { Color = Color.Hex(0xD8202A), Gloss = 0.5f, Glow = 0.12f };

    internal static Color Void => Color.Hex(0x08080A);
    internal static Color Plastic => Color.Hex(0x1D1E22);
    internal static Color Graphite => Color.Hex(0x3A3D44);
    internal static Color Steel => Color.Hex(0xD8DCE2);

    /// <summary>The slot of a mesh that is made of a material.</summary>
    public static int SlotOf(this Mesh mesh, Material material) => Array.FindIndex(mesh.Slots, slot => slot.Material.Name == material.Name);
}
