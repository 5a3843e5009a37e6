namespace Countersteer.Engine.Ui;

/// <summary>How the <see cref="Overlay"/> writes a text.</summary>
public sealed record OverlayStyle
{
    public static readonly OverlayStyle Plain = new();

    /// <summary>Centred on a plate.</summary>
    public static readonly OverlayStyle Button = new() { IsCentred = true, Background = Color.Hex(0x394154, 0.95f) };

    public float FontSize { get; init; } = 14;
    public Color Color { get; init; } = Color.White;
    public Color Background { get; init; } = Color.Clear;
    public bool IsBold { get; init; }
    public bool IsCentred { get; init; }

    /// <summary>Every letter takes the same width, so that columns padded with spaces line up.</summary>
    public bool IsMonospaced { get; init; }
}
