namespace Countersteer.Engine.Graphics;

/// <summary>How a surface looks. Its colour is the product of <see cref="Color"/>, the vertex colour and the texture.</summary>
public sealed record Material(string Name)
{
    public static readonly Material Plain = new("plain");

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Scale in x and y and offset in z and w, applied to the texture coordinates.</summary>
    public Vector4 Tiling { get; init; } = new(1, 1, 0, 0);

    /// <summary>The texture lies over the colour by its own alpha, like a livery over paint.</summary>
    public bool IsTextureDecal { get; init; }

    /// <summary>0 is matte, which is much cheaper to draw; 1 is a polished coat that mirrors the sky.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a glossy surface's reflection takes its colour and replaces its diffuse light.</summary>
    public float Metal { get; init; }

    /// <summary>How much of the scene a level floor at <see cref="Atmosphere.MirrorHeight"/> mirrors, from 0 to 1. It draws the scene twice.</summary>
    public float Mirror { get; init; }

    /// <summary>Light of its own, as a multiple of its colour or of <see cref="GlowTexture"/>.</summary>
    public float Glow { get; init; }

    public Texture? GlowTexture { get; init; }

    /// <summary>Shown in exactly its colour, apart from fog.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Has no surface: lit evenly and at its corners only, which is cheap enough for smoke and glows many layers deep.</summary>
    public bool IsVapour { get; init; }

    public bool ShowsThroughWalls { get; init; }

    public Blend Blend { get; init; }
    public bool IsDoubleSided { get; init; }

    /// <summary>Lets it win against a surface in the same plane with a lower value: 1 for road markings, 2 for marks on those.</summary>
    public int DepthPriority { get; init; }
}
