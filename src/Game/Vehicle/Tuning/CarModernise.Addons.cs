/*
 * Fits spoilers and air intakes to the car and gives the intakes the body's look. The Set methods
 * show an item, the AndSave ones store the index in the profile and show what it returns, the
 * Select ones preview without storing, and the Reset ones go back to the saved index. All of them
 * end in Fit, which replaces the object held in that part's field. After an intake is fitted, its
 * paint slot is looked up and CoatAirIntakes repeats the body's current coat on it.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.PlayerProfile;

namespace Countersteer.Game.Vehicle.Tuning;

// Spoilers and air intakes. An index below 0 takes one off.
public sealed partial class CarModernise
{
    private SceneObject? m_SpolierConnectDot;
    private SceneObject? m_CurrentSpoiler;
    private SceneObject? m_AirIntakesRoofConnectDot;
    private SceneObject? m_CurrentAirIntakesRoof;
    private SceneObject? m_AirIntakesHoodConnectDot;
    private SceneObject? m_CurrentAirIntakesHood;
    private MeshRenderer? m_RendererAirIntakesRoof;
    /// <summary>
    /// A negative slot means that this intake has nothing to paint.
    /// </summary>
    private int m_IndexMatBodyAirIntakesRoof = NoItem;
    private MeshRenderer? m_RendererAirIntakesHood;
    private int m_IndexMatBodyAirIntakesHood = NoItem;

    private static AddonsPack Addons => GameResources.Instance.AddonsPack;

    public void SetSpoiler(int index) => Fit(ref m_CurrentSpoiler, m_SpolierConnectDot, Addons.Spoilers, Config.SpoilerPositions, index);

    public void SetSpoilerAndSave(int index) => SetSpoiler(SetSelectedCarSpoler(Id, index));

    public void SelectSpoiler(int index, int carId, int price) => SetSpoiler(index);

    public void ResetSpoiler() => SetSpoiler(GetSelectedCarSpoiler(Id));

    public void SetAirIntakes(AirIntakes_Type type, int index)
    {
        if (type == AirIntakes_Type.ROOF)
        {
            // The slot lookup must follow Fit, which destroys the old intake and with it the
            // renderer held until now.
            Fit(ref m_CurrentAirIntakesRoof, m_AirIntakesRoofConnectDot, Addons.AirIntakesRoof, Config.AirIntakesRoof, index);
            (m_RendererAirIntakesRoof, m_IndexMatBodyAirIntakesRoof) = PaintSlotOf(m_CurrentAirIntakesRoof);
        }
        else
        {
            Fit(ref m_CurrentAirIntakesHood, m_AirIntakesHoodConnectDot, Addons.AirIntakesHood, Config.AirIntakesHood, index);
            (m_RendererAirIntakesHood, m_IndexMatBodyAirIntakesHood) = PaintSlotOf(m_CurrentAirIntakesHood);
        }

        CoatAirIntakes();
    }

    public void SetAirIntakesAndSave(AirIntakes_Type type, int index) => SetAirIntakes(type, SetSelectedCarAirIntakes(type, Id, index));

    public void SelectAirIntakes(AirIntakes_Type type, int index, int carId, int price) => SetAirIntakes(type, index);

    public void ResetAirIntakes(AirIntakes_Type type) => SetAirIntakes(type, GetSelectedCarAirIntakes(type, Id));

    /// <summary>
    /// The same index picks both the add-on and its place, so a car's places must be listed in the
    /// catalogue's order.
    /// </summary>
    private static void Fit(ref SceneObject? fitted, SceneObject? mount, AddonConfigure catalogue, PositionsConfig[] places, int index)
    {
        // The old item goes before the new one is looked up, so an index outside the catalogue,
        // such as -1, or 5 among five add-ons, leaves the mount bare.
        fitted?.Destroy();
        fitted = null;
        if (mount is null || catalogue.addons.ElementAtOrDefault(index) is not { } entry || places.ElementAtOrDefault(index) is not { } place)
            return;

        fitted = entry.addon.Spawn(mount).At(place.positions, place.rotations);
        fitted.Transform.LocalScale = place.scale;
    }

    // The first of an intake's slots that is painted like the body, if it has one.
    private static (MeshRenderer? Renderer, int Slot) PaintSlotOf(SceneObject? intake) => intake?.Get<MeshRenderer>() is { } renderer
        ? (renderer, Array.FindIndex(renderer.Materials, static material => material.Name.Contains("body", StringComparison.Ordinal)))
        : (null, NoItem);

    /// <summary>
    /// Runs after an intake is fitted and again from Coat, so either order of fitting and painting
    /// gives a matching look. An intake without a material named with a lower-case "body" keeps its
    /// own materials.
    /// </summary>
    private void CoatAirIntakes()
    {
        if (m_RendererAirIntakesHood is { } hood && m_IndexMatBodyAirIntakesHood >= 0)
            CoatSlot(hood, m_IndexMatBodyAirIntakesHood);
        if (m_RendererAirIntakesRoof is { } roof && m_IndexMatBodyAirIntakesRoof >= 0)
            CoatSlot(roof, m_IndexMatBodyAirIntakesRoof);
    }
}
