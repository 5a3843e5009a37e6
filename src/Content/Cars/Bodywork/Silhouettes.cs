/*
 * Gives the base measurements that CarRoster turns into cars: each design there copies one of
 * these shapes with a `with` expression and restates only what differs. A property left out here
 * takes its default from BodyShape, so a change to those defaults reaches every shape that doesn't
 * set it. Changing a value here changes each car that is built on the shape and doesn't override
 * it. Fields are initialised from top to bottom, which matters where one shape copies another.
 */
namespace Countersteer.Content.Cars.Bodywork;

/// <summary>The kinds of body that the cars are variations of.</summary>
internal static class Silhouettes
{
    /// <summary>
    /// Sets nothing, so it is BodyShape's defaults under a name. Altering a default alters the
    /// Merlet S, Marten 25, Merlet RS and Raiju GT wherever they don't override it.
    /// </summary>
    public static readonly BodyShape Coupe = new();

    /// <summary>
    /// A car that sets Trim replaces this one rather than adding to it, so both hatchbacks in the
    /// roster repeat RoofLip to keep it.
    /// </summary>
    public static readonly BodyShape Hatchback = new()
    {
        Wheelbase = 2.46f,
        Width = 1.72f,
        WheelRadius = 0.315f,
        TyreWidth = 0.23f,
        Overhang = (0.76f, 0.62f),
        Belt = (0.72f, 0.89f, 0.94f, 0.93f),
        Height = 1.39f,
        Cabin = (0.74f, 0.14f, -1.3f, -1.66f),
        Quarter = (-1.25f, -1.05f),
        Doors = [-0.48f],
        Roundness = 0.25f,
        Trim = Trim.RoofLip,
    };

    /// <summary>
    /// The Cabin figures run from front to back, with zero midway between the axles, so here the
    /// cabin reaches from 0.5 ahead to 1.8 behind.
    /// </summary>
    public static readonly BodyShape Fastback = new()
    {
        Wheelbase = 2.56f,
        Width = 1.8f,
        WheelRadius = 0.33f,
        Overhang = (0.9f, 0.84f),
        Belt = (0.63f, 0.85f, 0.92f, 0.9f),
        Height = 1.27f,
        Cabin = (0.5f, -0.16f, -0.72f, -1.8f),
        Quarter = (-1.22f, -0.95f),
        Doors = [-0.68f],
        Roundness = 0.8f,
        Lean = 0.5f,
        Haunch = 0.025f,
        Ducktail = 0.03f,
    };

    /// <summary>
    /// Two Doors entries instead of one. Estate copies this shape, so an edit here also reaches the
    /// estates.
    /// </summary>
    public static readonly BodyShape Saloon = new()
    {
        Wheelbase = 2.74f,
        Overhang = (0.84f, 1.02f),
        Belt = (0.73f, 0.89f, 0.94f, 0.93f),
        Height = 1.39f,
        Cabin = (0.78f, 0.2f, -1.05f, -1.58f),
        Quarter = (-1.25f, -0.98f),
        Doors = [-0.24f, -1.08f],
        Roundness = 0.25f,
        Rake = 0.04f,
    };

    /// <summary>
    /// Must stay below Saloon, because static fields are set in textual order and the copy would
    /// otherwise read Saloon before it has a value. Wheelbase, Belt and Doors come from there
    /// unchanged.
    /// </summary>
    public static readonly BodyShape Estate = Saloon with
    {
        Height = 1.42f,
        Cabin = (0.78f, 0.22f, -1.95f, -2.22f),
        Quarter = (-2.02f, -1.84f),
        Trim = Trim.RoofRails,
    };

    /// <summary>
    /// Leaves Quarter at its default, unlike the other shapes that set a Cabin.
    /// </summary>
    public static readonly BodyShape Roadster = new()
    {
        Wheelbase = 2.4f,
        Width = 1.72f,
        WheelRadius = 0.315f,
        Overhang = (0.8f, 0.78f),
        Belt = (0.6f, 0.81f, 0.85f, 0.8f),
        Height = 1.2f,
        Cabin = (0.42f, -0.04f, -0.6f, -0.92f),
        Doors = [-0.66f],
        Roundness = 0.9f,
        Haunch = 0.02f,
        Roof = Roof.Open,
    };

    /// <summary>
    /// Rake is negative here and positive on Saloon and Pickup, so the sign has to be kept when
    /// copying values between them.
    /// </summary>
    public static readonly BodyShape Muscle = new()
    {
        Wheelbase = 2.76f,
        Width = 1.88f,
        WheelRadius = 0.345f,
        TyreWidth = 0.28f,
        Floor = 0.19f,
        Overhang = (0.92f, 1.04f),
        Belt = (0.8f, 0.9f, 0.94f, 0.9f),
        Height = 1.31f,
        Cabin = (0.46f, -0.04f, -0.92f, -1.68f),
        Quarter = (-1.12f, -0.84f),
        Doors = [-0.72f],
        Roundness = 0.2f,
        Haunch = 0.03f,
        Rake = -0.06f,
        Ducktail = 0.045f,
        Exhaust = Exhaust.Split,
    };

    /// <summary>
    /// Both cars built on this keep the pop-up headlamps, since neither restates Headlamps.
    /// </summary>
    public static readonly BodyShape Wedge = new()
    {
        Wheelbase = 2.5f,
        Overhang = (0.96f, 0.84f),
        Belt = (0.54f, 0.83f, 0.91f, 0.91f),
        Height = 1.22f,
        Cabin = (0.6f, -0.1f, -0.76f, -1.66f),
        Quarter = (-1.14f, -0.82f),
        Roundness = 0.1f,
        Headlamps = Headlamps.PopUp,
        Grille = Grille.Slot,
    };

    /// <summary>
    /// Trim combines two flags. The Caracal restates Trim without SideIntake and so loses it, while
    /// the Halcyon has to name it again to keep it.
    /// </summary>
    public static readonly BodyShape Supercar = new()
    {
        Wheelbase = 2.66f,
        Width = 1.92f,
        WheelRadius = 0.34f,
        TyreWidth = 0.29f,
        Floor = 0.13f,
        Overhang = (0.98f, 0.8f),
        Belt = (0.52f, 0.79f, 0.9f, 0.84f),
        Lean = 0.62f,
        Height = 1.15f,
        Cabin = (0.98f, 0.14f, -0.46f, -1.66f),
        Quarter = (-0.78f, -0.56f),
        Doors = [-0.36f],
        Roundness = 0.7f,
        Haunch = 0.035f,
        Ducktail = 0.035f,
        Headlamps = Headlamps.Blade,
        Grille = Grille.Jaws,
        Exhaust = Exhaust.Centre,
        Trim = Trim.SideIntake | Trim.Splitter,
    };

    /// <summary>
    /// Cabin, Quarter and Doors belong together: the Stampede moves the end of its cabin from -0.6
    /// to -0.82 and restates the other two to match.
    /// </summary>
    public static readonly BodyShape Pickup = new()
    {
        Wheelbase = 2.84f,
        Width = 1.84f,
        WheelRadius = 0.35f,
        TyreWidth = 0.27f,
        Floor = 0.22f,
        Overhang = (0.82f, 1.04f),
        Belt = (0.9f, 1.01f, 1.02f, 1.02f),
        Height = 1.54f,
        Cabin = (0.8f, 0.36f, -0.44f, -0.6f),
        Quarter = (-0.38f, -0.3f),
        Doors = [-0.42f],
        Roundness = 0.15f,
        Rake = 0.02f,
        Roof = Roof.Cab,
        TailLamps = TailLamps.Upright,
    };
}
