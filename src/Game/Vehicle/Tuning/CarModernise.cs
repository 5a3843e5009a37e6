using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.PlayerProfile;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>
/// Turns tuning choices into a car's look. For each category, Set applies a value, Set…AndSave stores it too, Select previews it
/// for the shop and Reset goes back to what is stored. Values come from saves, ghosts and peers, so one that is out of range
/// counts as the category's default.
/// </summary>
public sealed partial class CarModernise : Component
{
    private const int NoItem = -1;

    private MeshRenderer? m_BodyRenderer;
    private int m_IndexBodyMaterial;
    private int m_IndexWindowsMaterial;
    private int[] m_AdditionalElementsColorBodyIndexes = [];
    private Neon? m_Neon;
    private VehicleTireEffects? m_VehicleTireEffects;

    public required ModerniseConfig Config { get; set; }

    /// <summary>Parts outside the body's mesh that are painted with it.</summary>
    public MeshRenderer[] m_AdditionalElementsColorBody { get; init; } = [];

    /// <summary>
    /// Set on a car that stands in the showroom, where no spring carries the body: there ride height lifts the body off its
    /// wheels by as much as the extra travel would on the road.
    /// </summary>
    public bool IsOnStand { get; init; }

    /// <summary>Set before the first frame on another player's car, which waits for its owner's look instead of taking ours.</summary>
    public bool IsRemote { get; set; }

    /// <summary>A new record of the saved look.</summary>
    public InfoCarModernise InfoCarModernise => new()
    {
        id = Id,
        typeLivery = SavedLivery,
        colorVehicle = Within(Config.ColorsVehicle, SavedColor),
        colorCaliper = Within(Config.ColorsCalipers, SavedCaliperColor),
        colorDisk = Within(Config.ColorsDisks, SavedDiskColor),
        colorTinting = Within(Config.ColorsTinting, GetSelectedCarColorTinting(Id)),
        colorSmoke = Within(Config.ColorsSmoke, GetSelectedCarSmokeColor(Id)),
        colorNeon = Within(Config.ColorsNeon.Colors, GetSelectedCarNeonColor(Id), NoItem),
        intensityColorTinting = SavedIntensity,
        sizeWheels = SavedSize,
        IndexDisks = RimIndex(SavedDisks),
        indexSpoiler = Within(Config.SpoilerPositions, GetSelectedCarSpoiler(Id), NoItem),
        indexAirIntakesRoof = Within(Config.AirIntakesRoof, GetSelectedCarAirIntakes(AirIntakes_Type.ROOF, Id), NoItem),
        indexAirIntakesHood = Within(Config.AirIntakesHood, GetSelectedCarAirIntakes(AirIntakes_Type.HOOD, Id), NoItem),
        suspension = SavedSuspension,
        callapseFrontWheels = Camber(GetSelectedCarCallapseWheelsFront(Id)),
        callapseBackWheels = Camber(GetSelectedCarCallapseWheelsBack(Id)),
    };

    private int Id => Config.m_Id;

    protected override void WhenCreated()
    {
        m_VehicleTireEffects = Get<VehicleTireEffects>();
        FindBody();
        FindWheels();
        m_Neon = SceneObject.GetInChildren<Neon>(includeInactive: true);
    }

    protected override void FirstFrame()
    {
        if (IsRemote)
            return;

        ResetColorVehicle();
        ResetWheelsVehicle();
        ResetColorTinTing();
        ResetLiveryVehicle();
        ResetNeonColorVehicle();
        ResetSpoiler();
        ResetCollapse();
        ResetAirIntakes(AirIntakes_Type.ROOF);
        ResetAirIntakes(AirIntakes_Type.HOOD);
        ResetSmokeColor();
    }

    private static int Within<T>(T[] items, int index, int fallback) => index >= 0 && index < items.Length ? index : fallback;

    private static int Within(ConfigColors palette, int index) => Within(palette.Colors, index, palette.DefaultIndexColor);

    // A slider's ends may miss the limits by a rounding error.
    private static float Within(float value, float min, float max, float fallback) => value >= min - 1e-4f && value <= max + 1e-4f ? value : fallback;

    private static Color ColorOf(ConfigColors palette, int index) => palette.Colors[Within(palette, index)].color;

    private static int LastSlot(MeshRenderer renderer, string name) =>
        Math.Max(0, Array.FindLastIndex(renderer.Materials, material => material.Name.Contains(name, StringComparison.Ordinal)));

    private void FindBody()
    {
        var body = SceneObject.FindDeep("body");
        if (body?.Get<MeshRenderer>() is not { } renderer)
        {
            Log.Error("body > НЕ НАЙДЕН!");
            return;
        }

        m_BodyRenderer = renderer;
        (m_IndexBodyMaterial, m_IndexWindowsMaterial) = (LastSlot(renderer, "body"), LastSlot(renderer, "windows"));
        m_AdditionalElementsColorBodyIndexes = Array.ConvertAll(m_AdditionalElementsColorBody, static part => LastSlot(part, "body"));
        m_SpolierConnectDot = body.Parent?.Find("SpoilerConnectDot");
        m_AirIntakesRoofConnectDot = body.Parent?.Find("AirIntakesRoofConnectDot");
        m_AirIntakesHoodConnectDot = body.Parent?.Find("AirIntakesHootConnectDot");
    }
}
