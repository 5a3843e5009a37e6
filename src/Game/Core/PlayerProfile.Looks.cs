/*
 * Saves and reads back the look of a car, one value per part, under a key made of a fixed text and
 * the car's id. A getter and its setter must build the same key, with the parts in the same order,
 * or the choice is lost. What an unsaved choice reads as depends on the part: a default passed by
 * the caller, NoItem, or a fixed number. Nothing here checks that an index exists, that a slider
 * value is in range or that the item is owned; ownership is kept separately under other keys.
 */
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Core;

// The look chosen for each car, by its id: indexes into the catalogues and palettes, and the sliders' values.
public static partial class PlayerProfile
{
    /// <summary>
    /// Lies below index 0, so it cannot be taken for the first entry of a catalogue. The ownership
    /// checks for neon, spoilers and air intakes accept it as owned, so a car without the part
    /// passes them.
    /// </summary>
    private const int NoItem = -1;

    /// <summary>
    /// The default comes from the caller, who should pass the same one to GetStatusBuyColorCar;
    /// otherwise the colour shown on an untouched car could count as not bought.
    /// </summary>
    public static int GetSelectedCarColor(int idCar, int deafultIdColor) => GetInt(Key("SELECTED_CAR_COLOR", idCar), deafultIdColor);

    public static int SetSelectedCarColor(int idCar, int IndexColor) => SetInt(Key("SELECTED_CAR_COLOR", idCar), IndexColor);

    public static int GetSelectedCarLivery(int idCar, int deafultIdLivery) => GetInt(Key("SELECTED_CAR_LIVERY", idCar), deafultIdLivery);

    public static int SetSelectedCarLivery(int idCar, int IndexLivery) => SetInt(Key("SELECTED_CAR_LIVERY", idCar), IndexLivery);

    public static int GetSelectedCarDisks(int idCar, int defaultDiskIndex) => GetInt(Key("SELECTED_CAR_DISKS", idCar), defaultDiskIndex);

    public static int SetSelectedCarDisks(int idCar, int indexDisk) => SetInt(Key("SELECTED_CAR_DISKS", idCar), indexDisk);

    public static int GetSelectedCarColorCalipers(int idCar, int deafultIdColor) =>
        GetInt(Key("SELECTED_CAR_COLOR_CALIPERS", idCar), deafultIdColor);

    public static int SetSelectedCarColorCalipers(int idCar, int index) => SetInt(Key("SELECTED_CAR_COLOR_CALIPERS", idCar), index);

    public static int GetSelectedCarColorDisk(int idCar, int deafultIdColor) =>
        GetInt(Key("SELECTED_CAR_COLOR_DISK", idCar), deafultIdColor);

    public static int SetSelectedCarColorDisk(int idCar, int index) => SetInt(Key("SELECTED_CAR_COLOR_DISK", idCar), index);

    /// <summary>
    /// Takes no default, unlike the body colour: an unsaved tint is index 0. The matching ownership
    /// check does take one, so 0 has to be passed there for an untouched car's tint to count as
    /// owned.
    /// </summary>
    public static int GetSelectedCarColorTinting(int idCar) => GetInt(Key("SELECTED_CAR_COLOR_TINTING", idCar), 0);

    public static int SetSelectedCarColorTinting(int idCar, int index) => SetInt(Key("SELECTED_CAR_COLOR_TINTING", idCar), index);

    public static float GetSelectedCarIntensityTinting(int idCar) => GetFloat(Key("SELECTED_CAR_INTENSITY_TINTING", idCar), 0.05f);

    public static float SetSelectedCarIntensityTinting(int idCar, float intensity) =>
        SetFloat(Key("SELECTED_CAR_INTENSITY_TINTING", idCar), intensity);

    public static int GetSelectedCarSpoiler(int idCar) => GetInt(Key("SELECTED_CAR_SPOILER", idCar), NoItem);

    public static int SetSelectedCarSpoler(int idCar, int index) => SetInt(Key("SELECTED_CAR_SPOILER", idCar), index);

    public static int GetSelectedCarNeonColor(int idCar) => GetInt(Key("SELECTED_CAR_NEON_COLOR", idCar), NoItem);

    public static int SetSelectedCarNeonColor(int idCar, int IndexColor) => SetInt(Key("SELECTED_CAR_NEON_COLOR", idCar), IndexColor);

    public static int GetSelectedCarSmokeColor(int idCar) => GetInt(Key("SELECTED_CAR_SMOKE_COLOR", idCar), 0);

    public static int SetSelectedCarSmokeColor(int idCar, int IndexColor) => SetInt(Key("SELECTED_CAR_SMOKE_COLOR", idCar), IndexColor);

    /// <summary>
    /// The key holds the number of the intake type before the car's id, so one car keeps a choice
    /// per type. Renumbering the enum would attach saved choices to other types.
    /// </summary>
    public static int GetSelectedCarAirIntakes(AirIntakes_Type type, int idCar) =>
        GetInt(Key("SELECTED_CAR_AIRTAKES_COLOR", (int)type, idCar), NoItem);

    public static int SetSelectedCarAirIntakes(AirIntakes_Type type, int idCar, int index) =>
        SetInt(Key("SELECTED_CAR_AIRTAKES_COLOR", (int)type, idCar), index);

    public static float GetSelectedCarCallapseWheelsFront(int idCar) => GetFloat(Key("SELECTED_CAR_CALLAPSE_WHEELS_FRONT", idCar), 0);

    public static float SetSelectedCarCallapseWheelsFront(int idCar, float callapse) =>
        SetFloat(Key("SELECTED_CAR_CALLAPSE_WHEELS_FRONT", idCar), callapse);

    public static float GetSelectedCarCallapseWheelsBack(int idCar) => GetFloat(Key("SELECTED_CAR_CALLAPSE_WHEELS_BACK", idCar), 0);

    public static float SetSelectedCarCallapseWheelsBack(int idCar, float callapse) =>
        SetFloat(Key("SELECTED_CAR_CALLAPSE_WHEELS_BACK", idCar), callapse);

    /// <summary>
    /// The caller supplies the unsaved value here, while the two collapse values start at a fixed
    /// 0.
    /// </summary>
    public static float GetSelectedCarSunspensionWheels(int idCar, float defauiltValue) =>
        GetFloat(Key("SELECTED_CAR_SUSPENSION_WHEELS", idCar), defauiltValue);

    public static float SetSelectedCarSunspensionWheels(int idCar, float sunspension) =>
        SetFloat(Key("SELECTED_CAR_SUSPENSION_WHEELS", idCar), sunspension);

    /// <summary>
    /// An unsaved size reads as 1, not 0, so 0 cannot be used to detect wheels that were never
    /// changed.
    /// </summary>
    public static float GetSelectedCarSizeWheels(int idCar) => GetFloat(Key("SELECTED_CAR_SIZE_WHEELS", idCar), 1);

    public static float SetSelectedCarSizeWheels(int idCar, float size) => SetFloat(Key("SELECTED_CAR_SIZE_WHEELS", idCar), size);
}
