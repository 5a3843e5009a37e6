/*
 * Applies paint, livery, window tint, neon and smoke colour to the car. Paint and liveries go
 * through Coat, which keeps the last one as a delegate so that air intakes fitted later can
 * receive it too. Tinting goes through Tint: the Ghost methods preview with the two Temp values,
 * while the others work with the profile's. Neon and smoke are handed to their own components, and
 * a car that lacks one skips that step.
 */
using static Countersteer.Game.Core.PlayerProfile;

namespace Countersteer.Game.Vehicle.Tuning;

// Paint, livery, window tint, neon and tyre smoke.
public sealed partial class CarModernise
{
    private const float DefaultIntensity = 0.05f;

    /// <summary>
    /// Writes the current paint or livery into a slot. Until the first Coat it is null, and
    /// CoatSlot then only clears the slot.
    /// </summary>
    private Action<MaterialOverrides>? m_CurrentMaterialBlockBodyVehicle;

    public float TempIntensityTinting { get; private set; }
    public int TempindexColorTinting { get; private set; }

    private int SavedColor => GetSelectedCarColor(Id, Config.ColorsVehicle.DefaultIndexColor);
    private int SavedLivery => LiveryIndex(GetSelectedCarLivery(Id, Config.LiveryConfig.DefaultliveryIndex));
    private float SavedIntensity => Intensity(GetSelectedCarIntensityTinting(Id));

    public void SetColorVehicle(int index)
    {
        // The colour is looked up once, outside the delegate, so parts coated later get this same
        // colour.
        var color = ColorOf(Config.ColorsVehicle, index);
        Coat(slot => slot.Set(MaterialProperty.Color, color));
    }

    public void SetColorVehicleAndSave(int Index) => SetColorVehicle(SetSelectedCarColor(Id, Index));

    public void SelectedColorVehicle(int index, int carId, int price, int defaultIndex) => SetColorVehicle(index);

    /// <summary>A saved livery wins over the saved paint.</summary>
    public void ResetColorVehicle()
    {
        // SavedLivery has already passed through LiveryIndex, so zero or more means a livery that
        // the list holds.
        if (SavedLivery >= 0)
            ResetLiveryVehicle();
        else
            SetColorVehicle(SavedColor);
    }

    /// <param name="indexLivery">Below 0 brings back the saved livery or paint.</param>
    public void SetLiveryVehicle(int indexLivery)
    {
        // Asked for -1 with livery 2 saved, this goes through ResetColorVehicle and
        // ResetLiveryVehicle and comes back with 2, where it ends. That relies on the profile
        // returning the index it was given.
        if (Config.LiveryConfig.liveries.ElementAtOrDefault(LiveryIndex(indexLivery)) is not { } livery)
        {
            ResetColorVehicle();
            return;
        }

        Coat(slot =>
        {
            slot.Set(MaterialProperty.Texture, livery.texture);
            slot.Set(MaterialProperty.Tiling, livery.tiling);
        });
    }

    public void SetLiveryVehicleAndSave(int indexLivery) => SetLiveryVehicle(SetSelectedCarLivery(Id, indexLivery));

    public void SelectedLiveryVehicle(int index, int carId, int price, int defaultIndex) => SetLiveryVehicle(index);

    /// <summary>
    /// Going through the saving method writes the checked index back, so a saved index that the
    /// list lacks is replaced by the one shown.
    /// </summary>
    public void ResetLiveryVehicle() => SetLiveryVehicleAndSave(SavedLivery);

    /// <summary>
    /// The assignment inside the argument stores the previewed colour, so a later preview of the
    /// intensity keeps it.
    /// </summary>
    public void SetColorTinTingGhost(int index) => Tint(TempindexColorTinting = index, TempIntensityTinting);

    /// <summary>
    /// The new colour is shown at the saved intensity, not at the previewed one.
    /// </summary>
    public void SetColorTinTing(int index) => Tint(SetSelectedCarColorTinting(Id, index), SavedIntensity);

    public void SelectColorTinTing(int index, int carId, int price, int defaultIndex) => SetColorTinTingGhost(index);

    public void ResetColorTinTing() => Tint(GetSelectedCarColorTinting(Id), SavedIntensity);

    public void SetIntensityTinTingGhost(float intensity) => Tint(TempindexColorTinting, TempIntensityTinting = Intensity(intensity));

    /// <summary>
    /// The intensity is checked before it is stored, and the tint uses the value that the profile
    /// returns.
    /// </summary>
    public void SetIntensityTinTing(float intensity) => Tint(GetSelectedCarColorTinting(Id), SetSelectedCarIntensityTinting(Id, Intensity(intensity)));

    public void SelectIntensityTinTing(float intensity) => SetIntensityTinTingGhost(intensity);

    public void ResetIntensityTinTing() => SetIntensityTinTing(SavedIntensity);

    /// <param name="index">Below 0 switches it off.</param>
    public void SetNeonColorVehicle(int index)
    {
        if (Config.ColorsNeon.Colors.ElementAtOrDefault(index) is not { } entry)
        {
            m_Neon?.Disable();
            return;
        }

        m_Neon?.Enable();
        m_Neon?.SetColor(entry.color);
    }

    public void SetNeonColorVehicleAndSave(int index) => SetNeonColorVehicle(SetSelectedCarNeonColor(Id, index));

    public void SelectNeonColorVehicle(int index, int carId, int price) => SetNeonColorVehicle(index);

    public void ResetNeonColorVehicle() => SetNeonColorVehicle(GetSelectedCarNeonColor(Id));

    public void SetSmokeColor(int index) => m_VehicleTireEffects?.SetColorParticles(ColorOf(Config.ColorsSmoke, index));

    /// <summary>Only stores it: the shop's preview has already coloured the smoke.</summary>
    public void SetSmokeColorAndSave(int index) => SetSelectedCarSmokeColor(Id, index);

    public void SelectSmokeColor(int index, int carId, int price, int defaultIndex) => SetSmokeColor(index);

    public void ResetSmokeColor() => SetSmokeColor(GetSelectedCarSmokeColor(Id));

    private static float Intensity(float value) => Within(value, 0, 1, DefaultIntensity);

    // A factory livery that the list lacks counts as none: restoring the look would otherwise go round between livery and paint.
    private int LiveryIndex(int index) =>
        index < 0 ? NoItem : Within(Config.LiveryConfig.liveries, index, Within(Config.LiveryConfig.liveries, Config.LiveryConfig.DefaultliveryIndex, NoItem));

    /// <summary>
    /// Without a body renderer the coat is neither applied nor remembered.
    /// </summary>
    private void Coat(Action<MaterialOverrides> coat)
    {
        if (m_BodyRenderer is null)
            return;

        // The delegate must be stored first, because CoatSlot and CoatAirIntakes read it from the
        // field.
        m_CurrentMaterialBlockBodyVehicle = coat;
        CoatSlot(m_BodyRenderer, m_IndexBodyMaterial);
        // Element i is painted in the slot at index i of the second array, which must therefore be
        // at least as long as the first.
        for (var i = 0; i < m_AdditionalElementsColorBody.Length; i++)
            CoatSlot(m_AdditionalElementsColorBody[i], m_AdditionalElementsColorBodyIndexes[i]);
        CoatAirIntakes();
    }

    // Paint and a livery exclude each other, so the slot starts afresh.
    private void CoatSlot(MeshRenderer renderer, int slot)
    {
        renderer.Override(slot).Clear();
        m_CurrentMaterialBlockBodyVehicle?.Invoke(renderer.Override(slot));
    }

    /// <summary>
    /// The windows are a slot of the body renderer, so without one nothing is tinted. Both
    /// properties are written each time, which is why this slot needs no clearing first.
    /// </summary>
    private void Tint(int index, float intensity)
    {
        var windows = m_BodyRenderer?.Override(m_IndexWindowsMaterial);
        windows?.Set(MaterialProperty.Color, ColorOf(Config.ColorsTinting, index));
        windows?.Set(MaterialProperty.TintStrength, intensity);
    }
}
