/*
 * Replaces the car's rims and calipers and sets wheel size, ride height and camber. FindWheels has
 * to run first: it collects the default wheels, pivots and colliders by name, and measures them
 * once it has at least four of each. SetWheelsVehicle then rebuilds the rims through FitRim and
 * puts the saved size and colours back on them. The same index means the same wheel across these
 * lists, so their order must not change. Values are checked against the car's limits before they
 * reach the wheels.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.PlayerProfile;

namespace Countersteer.Game.Vehicle.Tuning;

// Rims, calipers, wheel size, ride height and camber. A car lists its wheels, pivots and colliders in the same order.
public sealed partial class CarModernise
{
    private readonly List<MeshRenderer> m_WheelsDefault = [];
    private readonly List<SceneObject> m_PivotsCar = [];
    private readonly List<WheelCollider> m_WheelColliders = [];
    /// <summary>
    /// Filled by FitRim in the order of m_WheelsDefault, which SetSizeWheels relies on to pair rims
    /// with colliders.
    /// </summary>
    private readonly List<Disk> m_CurrentWheels = [];
    private readonly List<Transform> m_PositionRearWheels = [];
    private readonly List<MeshRenderer> m_CurrentCalipers = [];
    /// <summary>
    /// The full size of each default wheel's mesh on three axes, not a radius. Its length also
    /// decides how many rims are fitted, so while it is empty there are none.
    /// </summary>
    private Vector3[] m_WheelRadius = [];
    /// <summary>
    /// Each sprung part with its position as built. Filled only for a car on the stand, so
    /// elsewhere SetSuspension changes just the colliders.
    /// </summary>
    private (Transform Part, Vector3 Place)[] m_Sprung = [];
    /// <summary>
    /// The first collider's travel as built, at which the sprung parts sit in their original
    /// places.
    /// </summary>
    private float m_BuiltTravel;

    /// <summary>The rear rims, where the garage shows the tyre smoke.</summary>
    public IReadOnlyList<Transform> PositionRearWheels => m_PositionRearWheels;

    private static Disks[] Rims => GameResources.Instance.DisksPack.Config.Disks;
    private SuspensionConfigure Limits => Config.SuspensionConfigure;
    private int SavedDisks => GetSelectedCarDisks(Id, Config.WheelsConfig.DefaultWheelsIndex);
    private int SavedDiskColor => GetSelectedCarColorDisk(Id, Config.ColorsDisks.DefaultIndexColor);
    private int SavedCaliperColor => GetSelectedCarColorCalipers(Id, Config.ColorsCalipers.DefaultIndexColor);
    private float SavedSize => Size(GetSelectedCarSizeWheels(Id));
    private float SavedSuspension => Suspension(GetSelectedCarSunspensionWheels(Id, Limits.MINSuspensionsWheels));

    /// <summary>New rims always come in the saved size and colours.</summary>
    public void SetWheelsVehicle(int Index)
    {
        foreach (var disk in m_CurrentWheels)
        {
            // The caliper hangs from the pivot and not from the rim, so destroying the rim alone
            // would leave it behind.
            disk.Caliper.SceneObject.Destroy();
            disk.SceneObject.Destroy();
        }

        m_CurrentWheels.Clear();
        m_PositionRearWheels.Clear();
        m_CurrentCalipers.Clear();

        var template = Rims[RimIndex(Index)].Disk;
        var size = template.Sample.Require<Disk>().Tire.Bounds.Size;
        // Dividing the default wheel's size by the tyre's gives a scale for each axis: a wheel
        // 0.66 high and a tyre 0.6 high give 1.1.
        for (var i = 0; i < m_WheelRadius.Length; i++)
            FitRim(template, m_WheelsDefault[i], m_PivotsCar[i], m_WheelRadius[i] / size);

        // These walk the lists that the loop has just filled, so they must come after it.
        ResetSizeWheels();
        ResetColorCaliper();
        ResetColorDisk();
    }

    public void SetWheelsVehicleAndSave(int Index) => SetWheelsVehicle(SetSelectedCarDisks(Id, Index));

    public void SelectWheelsVehicle(int index, int carId, int price, int defaultIndex) => SetWheelsVehicle(index);

    public void ResetWheelsVehicle() => SetWheelsVehicle(SavedDisks);

    public void SetColorDisk(int index)
    {
        foreach (var disk in m_CurrentWheels)
        {
            // Each rim names the material slots that take paint, and its other slots keep their
            // look.
            foreach (var slot in disk.IndexesMaterialPainting)
                disk.PaintingRenderer.Override(slot).Set(MaterialProperty.Color, ColorOf(Config.ColorsDisks, index));
        }
    }

    public void SetColorDiskAndSave(int index) => SetColorDisk(SetSelectedCarColorDisk(Id, index));

    public void SelectedColorDisk(int index, int carId, int price, int defaultIndex) => SetColorDisk(index);

    public void ResetColorDisk() => SetColorDisk(SavedDiskColor);

    public void SetColorCalipers(int index)
    {
        foreach (var caliper in m_CurrentCalipers)
            caliper.Override(0).Set(MaterialProperty.Color, ColorOf(Config.ColorsCalipers, index));
    }

    public void SetColorCalipersAndSave(int index) => SetColorCalipers(SetSelectedCarColorCalipers(Id, index));

    public void SelectedColorCalipers(int index, int carId, int price, int defaultIndex) => SetColorCalipers(index);

    public void ResetColorCaliper() => SetColorCalipers(SavedCaliperColor);

    public void SetSizeWheels(float value)
    {
        value = Size(value);
        // Zip stops at the shorter list, so before any rims are fitted the colliders keep their
        // radius.
        foreach (var (disk, collider) in m_CurrentWheels.Zip(m_WheelColliders))
        {
            // Only the height and length of the wheel change; the rim keeps its width in Z, and
            // the caliper takes on the same scale.
            disk.Caliper.LocalScale = disk.Transform.LocalScale = new Vector3(value, value, disk.Transform.LocalScale.Z);
            // The radius is half the height of the box around the tyre's meshes, so the scale must
            // be set first. A tyre 0.66 high gives 0.33. The tyre needs at least one mesh, since
            // Aggregate without a seed throws on an empty sequence.
            collider.Radius = disk.Tire.SceneObject.GetAllInChildren<MeshRenderer>().Select(Utility.GetScaledBounds)
                .Aggregate(static (all, next) => all.Including(next)).HalfSize.Y;
        }
    }

    public void SetSizeWheelsAndSave(float value) => SetSizeWheels(SetSelectedCarSizeWheels(Id, Size(value)));

    public void SelectedSizeWheels(float value) => SetSizeWheels(value);

    public void ResetSizeWheels() => SetSizeWheels(SavedSize);

    public void SetSuspension(float value)
    {
        foreach (var collider in m_WheelColliders)
            collider.Travel = Suspension(value);
        // The shift is counted from the built position, so repeated calls do not add up. With a
        // built travel of 0.2, a value of 0.15 lowers the parts by 0.05.
        foreach (var (part, place) in m_Sprung)
            part.LocalPosition = place + Vector3.UnitY * (Suspension(value) - m_BuiltTravel);
    }

    public void SetSuspensionAndSave(float value) => SetSuspension(SetSelectedCarSunspensionWheels(Id, Suspension(value)));

    /// <summary>
    /// The sign of the collider's local Z tells the axles apart, and a collider at exactly 0 would
    /// follow both front and back.
    /// </summary>
    public void SetCallapseWheelsFront(float value) => SetCamber(value, static along => along >= 0);

    public void SetCallapseWheelsFrontAndSave(float value) => SetCallapseWheelsFront(SetSelectedCarCallapseWheelsFront(Id, Camber(value)));

    public void SetCallapseWheelsBack(float value) => SetCamber(value, static along => along <= 0);

    public void SetCallapseWheelsBackAndSave(float value) => SetCallapseWheelsBack(SetSelectedCarCallapseWheelsBack(Id, Camber(value)));

    /// <summary>Goes back to the saved ride height, cambers and wheel size.</summary>
    public void ResetCollapse()
    {
        SetSuspension(SavedSuspension);
        SetCallapseWheelsFront(GetSelectedCarCallapseWheelsFront(Id));
        SetCallapseWheelsBack(GetSelectedCarCallapseWheelsBack(Id));
        ResetSizeWheels();
    }

    private static bool IsNamed(SceneObject part, string text) => part.Name.Contains(text, StringComparison.Ordinal);

    private int RimIndex(int index) => Within(Rims, index, Config.WheelsConfig.DefaultWheelsIndex);

    private float Size(float value) => Within(value, Limits.MINSizeWheels, Limits.MAXSizeWheels, 1);

    private float Suspension(float value) => Within(value, Limits.MINSuspensionsWheels, Limits.MAXSuspensionsWheels, Limits.MINSuspensionsWheels);

    private float Camber(float value) => Within(value, Limits.MINCollapseWheels, Limits.MAXCollapseWheels, 0);

    private void SetCamber(float value, Func<float, bool> isOnAxle)
    {
        // The two sides lean in mirror image: a camber of 5 gives 5 where X is above 0 and -5 on
        // the other side. The other two angles stay as they are.
        foreach (var mount in m_WheelColliders.Select(static collider => collider.Transform).Where(mount => isOnAxle(mount.LocalPosition.Z)))
            mount.LocalEulerAngles = mount.LocalEulerAngles with { Z = mount.LocalPosition.X > 0 ? Camber(value) : -Camber(value) };
    }

    /// <summary>
    /// Only appends to the lists, so a second run on the same car would enter each wheel twice.
    /// </summary>
    private void FindWheels()
    {
        foreach (var part in SceneObject.Subtree())
        {
            if (IsNamed(part, "WheelCollider") && part.Get<WheelCollider>() is { } collider)
                m_WheelColliders.Add(collider);
            if (IsNamed(part, "Whl") && part.Get<MeshRenderer>() is { } wheel)
                m_WheelsDefault.Add(wheel);
            if (IsNamed(part, "Pivot_"))
            {
                m_PivotsCar.Add(part);
                // Hides what the pivot shows first, leaving the place to the caliper that FitRim
                // hangs there.
                part.Children.ElementAtOrDefault(0)?.SetActive(false);
            }
        }

        var fault = m_WheelsDefault.Count < 4 ? "Не все 4 колеса найденны!"
            : m_PivotsCar.Count < 4 ? "Не все 4 пивота найденны!"
            : m_WheelColliders.Count < 4 ? "Не все 4 WheelColliders найденны!"
            : null;
        // Stopping here leaves the sizes empty, so later calls of SetWheelsVehicle fit no rims.
        // Only the first kind found short is logged.
        if (fault is not null)
        {
            Log.Error(fault);
            return;
        }

        // With the scale at one, the mesh bounds read next are also the wheel's size in its
        // parent's frame.
        m_WheelsDefault.ForEach(static wheel => wheel.Transform.LocalScale = Vector3.One);
        m_WheelRadius = [.. m_WheelsDefault.Select(static wheel => wheel.Mesh.Bounds.Size)];
        m_BuiltTravel = m_WheelColliders[0].Travel;
        // Looks at direct children only, and takes their positions before any change of ride
        // height has moved them.
        if (IsOnStand)
            m_Sprung = [.. SceneObject.Children.Where(IsSprung).Select(static part => (part.Transform, part.Transform.LocalPosition))];
    }

    // What rides on the springs: all but the wheels with their pivots and colliders, and the patches on the floor.
    private bool IsSprung(SceneObject part) => !part.Subtree().Any(inner =>
        inner.Get<GroundProjector>() is not null || m_WheelColliders.Any(collider => collider.SceneObject == inner)
        || m_WheelsDefault.Any(wheel => wheel.SceneObject == inner) || m_PivotsCar.Contains(inner));

    // Everything is placed in the wheel's own frame, so that the result does not depend on how the car stands or its wheels are turned.
    private void FitRim(Template template, MeshRenderer wheel, SceneObject pivot, Vector3 ratio)
    {
        // The rim becomes a child of the default wheel, so it moves with it and takes on the ratio
        // set as the wheel's scale below.
        var disk = template.Spawn(wheel.SceneObject).Require<Disk>();
        var caliper = disk.Caliper.SceneObject.Children[0].Require<MeshRenderer>();
        var isRight = IsNamed(wheel.SceneObject, "RR") || IsNamed(wheel.SceneObject, "FR");
        // Wheels named RR or FR are turned half round, so that the same rim model faces outwards
        // on both sides.
        var facing = disk.Transform.LocalEulerAngles + new Vector3(0, isRight ? 180 : 0, 0);
        disk.SceneObject.At(Vector3.Zero, facing);
        // Under the pivot, the caliper no longer follows the movement of the wheel that carries
        // the rim.
        disk.Caliper.SceneObject.SetParent(pivot);
        // Only right-hand calipers are shifted: a half depth of 0.05 and a ratio of 1 put them at
        // -0.3 on X.
        disk.Caliper.SceneObject.At(new Vector3(isRight ? -6 * caliper.Mesh.Bounds.HalfSize.Z * ratio.X : 0, 0, 0), facing);
        wheel.Transform.LocalScale = ratio;
        // Only the renderer is switched off; deactivating the whole object would hide the rim
        // beneath it too.
        wheel.Enabled = false;

        m_CurrentWheels.Add(disk);
        m_CurrentCalipers.Add(caliper);
        if (IsNamed(wheel.SceneObject, "RR") || IsNamed(wheel.SceneObject, "RL"))
            m_PositionRearWheels.Add(disk.Transform);
    }
}
