namespace Countersteer.Engine.Graphics;

/// <summary>The light of a place and an hour.</summary>
public sealed record Atmosphere
{
    public static readonly Atmosphere Day = new();

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 42;

    /// <summary>The compass bearing of the sun: 0 is +z and 90 is +x.</summary>
    public float SunBearing { get; init; } = 135;

    public Color SunColor { get; init; } = Color.Hex(0xFFF0DA);
    public float SunIntensity { get; init; } = 1.5f;

    /// <summary>What lights a face that looks up, and one that looks down.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9DB4D6);

    public Color GroundLight { get; init; } = Color.Hex(0x746C64);
    public Color Zenith { get; init; } = Color.Hex(0x3A76D0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC9DDEE);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float Clouds { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.White;
    public float Stars { get; init; }

    /// <summary>How brightly glossy things mirror rows of ceiling lamps, for indoors.</summary>
    public float CeilingLamps { get; init; }

    /// <summary>The height of the floor whose material is a <see cref="Material.Mirror"/>.</summary>
    public float MirrorHeight { get; init; }

    /// <summary>The distance at which half of a colour is left.</summary>
    public float FogDistance { get; init; } = 600;

    public float Exposure { get; init; } = 1;

    /// <summary>How far ahead of the camera shadows reach; the less, the sharper they are.</summary>
    public float ShadowDistance { get; init; } = 110;

    /// <summary>Light from fixed lamps, painted as a map with +z at its top. It falls on everything from above.</summary>
    public Texture? LampMap { get; init; }

    /// <summary>The part of the ground plan, x by z, that the lamp map covers.</summary>
    public Rect LampMapArea { get; init; }

    /// <summary>The light that white in the lamp map stands for.</summary>
    public float LampIntensity { get; init; } = 3;

    public Vector3 ToSun => Rotations.Euler(-SunHeight, SunBearing, 0).Turn(Vector3.UnitZ);
}
