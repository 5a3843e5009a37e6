/*
 * Holds ready-made atmospheres as shared read-only values; a map hands one to its base
 * constructor, as the snow city does with WinterNoon. Each entry sets the sun, the light from sky
 * and ground, the sky's colours, the clouds and the fog distance, and a property it leaves out
 * keeps the default of Atmosphere. Static fields are set from top to bottom, so an entry built
 * from another must stand below it.
 */
namespace Countersteer.Content.Maps.Towns;

/// <summary>The hour and the weather of each map. One with stars is lit by its lamps.</summary>
internal static class Skies
{
    public static readonly Atmosphere LateAfternoon = new()
    {
        SunHeight = 33,
        SunBearing = 205,
        SunColor = Color.Hex(0xFFE0B4),
        SunIntensity = 1.8f,
        SkyLight = Color.Hex(0xAEC0E4),
        GroundLight = Color.Hex(0xB4A08C),
        Zenith = Color.Hex(0x2F74CE),
        Horizon = Color.Hex(0xE6DCD2),
        CloudColor = Color.Hex(0xFFF1E0),
        Clouds = 0.38f,
        FogDistance = 950,
    };

    /// <summary>
    /// No CloudColor is given here or in WinterNoon, so those two take the default cloud colour.
    /// </summary>
    public static readonly Atmosphere SummerMorning = new()
    {
        SunHeight = 40,
        SunBearing = 150,
        SunColor = Color.Hex(0xFFF1D2),
        SunIntensity = 1.65f,
        SkyLight = Color.Hex(0x9CB8DC),
        GroundLight = Color.Hex(0xA4A484),
        Zenith = Color.Hex(0x2A78DA),
        Horizon = Color.Hex(0xC4E0F0),
        Clouds = 0.46f,
        FogDistance = 1100,
    };

    public static readonly Atmosphere Sunset = new()
    {
        SunHeight = 15,
        SunBearing = 250,
        SunColor = Color.Hex(0xFFB672),
        SunIntensity = 3.1f,
        SkyLight = Color.Hex(0xA8A8D0),
        GroundLight = Color.Hex(0xB08C7C),
        Zenith = Color.Hex(0x4462AC),
        Horizon = Color.Hex(0xFFB47A),
        CloudColor = Color.Hex(0xFFB08C),
        Clouds = 0.36f,
        FogDistance = 1100,
    };

    public static readonly Atmosphere WinterNoon = new()
    {
        SunHeight = 27,
        SunBearing = 135,
        SunColor = Color.Hex(0xFFE8D0),
        SunIntensity = 1.8f,
        SkyLight = Color.Hex(0x9DB6E4),
        GroundLight = Color.Hex(0xA9B2C6),
        Zenith = Color.Hex(0x3470C8),
        Horizon = Color.Hex(0xCFDFF2),
        Clouds = 0.3f,
        FogDistance = 1700,
    };

    /// <summary>
    /// The sun does little here at 0.14, against 1.65 or more by day, so the scene leans on
    /// LampIntensity, which the day skies leave unset.
    /// </summary>
    public static readonly Atmosphere NeonNight = new()
    {
        SunHeight = 48,
        SunBearing = 30,
        SunColor = Color.Hex(0x9FB4FF),
        SunIntensity = 0.14f,
        SkyLight = Color.Hex(0x464C7C),
        GroundLight = Color.Hex(0x3C3050),
        Zenith = Color.Hex(0x0B0E26),
        Horizon = Color.Hex(0x482C68),
        CloudColor = Color.Hex(0x342856),
        Clouds = 0.25f,
        Stars = 0.4f,
        FogDistance = 650,
        LampIntensity = 2.4f,
    };

    /// <summary>
    /// Copies NeonNight and replaces what is listed, so Clouds 0.25, Stars 0.4 and FogDistance 650
    /// carry over, and a change to those three there shows here too. Moved above NeonNight, it
    /// would copy a field not yet set.
    /// </summary>
    public static readonly Atmosphere Floodlit = NeonNight with
    {
        SunHeight = 55,
        SunBearing = 215,
        SunColor = Color.Hex(0xF2F0FF),
        SunIntensity = 0.4f,
        SkyLight = Color.Hex(0x55628A),
        GroundLight = Color.Hex(0x55483F),
        Zenith = Color.Hex(0x0C1630),
        Horizon = Color.Hex(0x35507A),
        CloudColor = Color.Hex(0x2B3A5C),
        LampIntensity = 1.5f,
    };
}
