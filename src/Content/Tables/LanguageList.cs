/*
 * Pairs each language that Localizer offers with a flag drawn in code. Create walks Localizer's
 * list and looks the flag up by language code, so the order comes from there and the pictures from
 * here.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;
using SkiaSharp;

namespace Countersteer.Content.Tables;

/// <summary>The languages with their flags. The interface's fonts cover both, so neither has one of its own.</summary>
internal static class LanguageList
{
    /// <summary>
    /// The colours must stay above Flags: static fields are initialised in textual order, and Flag
    /// receives the field colour as a plain argument.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xD5283A);
    private static readonly Color Blue = Color.Hex(0x1C3F9E);

    /// <summary>
    /// Needs an entry for every code in Localizer.Languages, or the lookup in Create throws.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Flags = new()
    {
        ["en"] = Flag("English", Blue, static canvas =>
        {
            // Each white stroke goes under a narrower red one, leaving a white edge on both sides.
            canvas.Stroke("M0 0L60 40M60 0L0 40", Color.White, 8).Stroke("M0 0L60 40M60 0L0 40", Red, 3);
            canvas.Stroke("M30 0V40M0 20H60", Color.White, 12).Stroke("M30 0V40M0 20H60", Red, 7);
        }),
        ["ru"] = Flag("Russian", Color.White, static canvas => canvas.Fill("M0 13.3H60V40H0z", Blue).Fill("M0 26.7H60V40H0z", Red)),
    };

    public static LanguagesConfig Create() => new()
    {
        allLanguages = [.. Localizer.Languages.Select(static it => new LanguagesConfig.Languages(it.Name, it.Code, Flags[it.Code]))],
    };

    private static Sprite Flag(string name, Color field, Action<SKCanvas> draw) => new(name, new Vector2(60, 40), canvas =>
    {
        // Cuts off the diagonal strokes, whose width reaches past the corners.
        canvas.ClipRect(SKRect.Create(60, 40));
        draw(canvas.Fill("M0 0H60V40H0z", field));
    });
}
