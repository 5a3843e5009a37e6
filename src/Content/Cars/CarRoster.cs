/*
 * Lists the designs that CarCatalog offers, and from which it derives the configs and templates.
 * Each row copies a shape from Silhouettes and restates what differs, then adds a character, a
 * price, a paint and a rim. The shape feeds the meshes and wheel positions, while the character
 * feeds the upgrade tables and their prices. A value set in a row replaces that of the silhouette
 * entirely, including flags and tuples: a new Belt needs all four figures, and a new Trim must
 * name again any detail that should stay.
 */
using Countersteer.Content.Cars.Bodywork;
using static Countersteer.Content.Cars.Bodywork.Silhouettes;
using static Countersteer.Content.Cars.Temperament;

namespace Countersteer.Content.Cars;

/// <summary>The 27 cars, from the slowest to the fastest. Their ids end up in saves.</summary>
internal static class CarRoster
{
    /// <summary>
    /// These are positions in the paint palette, so their order has to follow the palette and not
    /// the reader's taste. A design's Paint goes through Palettes.Paint into the config's
    /// ColorsVehicle, and CarBuilder colours the body and any pop-up lamp covers with the default
    /// entry of that palette. Inserting a colour in the middle of the palette means renumbering the
    /// constants after it, or cars will change their factory colour. They are plain integers, so
    /// the compiler accepts a rim colour where a paint is meant: Orange and Gunmetal are both 1.
    /// </summary>
    private const int Red = 0, Orange = 1, Yellow = 2, Lime = 3, Green = 4, Teal = 5, Blue = 6, Violet = 7, White = 8, Silver = 9, Black = 10;
    /// <summary>
    /// Rim colours, used as the second number of Rim and passed to Palettes.Rims. The first number
    /// is the style, written as a bare index, which picks the rim mesh in CarMeshes and becomes
    /// DefaultWheelsIndex in the config. So (4, Gold) on the Longboat is style 4 in colour 4, two
    /// lists that merely share a number, and (0, Chalk) on the Bodkin is style 0 in colour 3. The
    /// constant Gold is only a colour here and has nothing to do with CostsGold, which decides the
    /// currency of the price.
    /// </summary>
    private const int Alloy = 0, Gunmetal = 1, Jet = 2, Chalk = 3, Gold = 4, Bronze = 5;

    /// <summary>
    /// A design's id must equal its index: CarCatalog looks cars up by position, and CarMeshes
    /// caches by id. As saves hold the ids, add new cars at the end and don't reorder or remove
    /// rows. Position isn't an exact ranking either, since ids 0, 1 and 2 have tiers 0.06, 0 and
    /// 0.03, though tiers never fall from id 2 on. The inner new(...) reads tier, mass, cylinders,
    /// turbo, temperament, so the Marten 25 is tier 0.24, 1200 kg, six cylinders, no turbo. Rows
    /// with CostsGold count their price in gold, so 900 there isn't cheaper than 430_000.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        new(0, "Merlet S", 0, new(0.06f, 1180, 4, true, Balanced), Coupe with
        {
            Headlamps = Headlamps.Slim, Grille = Grille.Slot, TailLamps = TailLamps.Bar, Exhaust = Exhaust.Twin, Ducktail = 0.025f,
            Trim = Trim.Splitter,
        }) { Paint = Orange, Rim = (0, Alloy) },
        new(1, "Pipit GT", 0, new(0, 980, 4, false, Forgiving), Hatchback with
        {
            Headlamps = Headlamps.Round, Grille = Grille.Full, Bumpers = Bumpers.Black, Roundness = 0.1f, Rake = 0.02f,
            Trim = Trim.RoofLip | Trim.SideStrip | Trim.BlackArches,
        }) { Paint = Red, Rim = (1, Alloy) },
        new(2, "Burgher 200", 0, new(0.03f, 1260, 4, false, Forgiving), Saloon with
        {
            Grille = Grille.Chrome, Bumpers = Bumpers.Chrome, Roundness = 0.05f, Width = 1.72f, Belt = (0.78f, 0.88f, 0.89f, 0.86f),
            Flare = 0.02f, Floor = 0.2f, Trim = Trim.SideStrip,
        }) { Paint = Teal, Rim = (2, Chalk) },
        new(3, "Linnet", 0, new(0.08f, 990, 4, false, Nimble), Roadster with
        {
            Headlamps = Headlamps.Oval, Grille = Grille.Mouth, TailLamps = TailLamps.Oval,
        }) { Paint = Yellow, Rim = (3, Gunmetal) },
        new(4, "Drover", 0, new(0.1f, 1420, 6, false, Heavy), Pickup with
        {
            Headlamps = Headlamps.Round, Grille = Grille.Chrome, Bumpers = Bumpers.Chrome, Trim = Trim.SideStrip,
        }) { Paint = Blue, Rim = (2, Alloy) },
        new(5, "Shrike", 9_000, new(0.16f, 1020, 4, false, Nimble), Wedge with
        {
            Width = 1.7f, Belt = (0.63f, 0.84f, 0.88f, 0.87f), Height = 1.3f, Cabin = (0.62f, 0.04f, -0.82f, -1.8f), Overhang = (0.86f, 0.86f),
            WheelRadius = 0.315f, Grille = Grille.Full, Bumpers = Bumpers.Black, TailLamps = TailLamps.Bar, Trim = Trim.SideStrip | Trim.BlackArches,
        }) { Paint = White, Rim = (3, Bronze) },
        new(6, "Longboat", 14_000, new(0.2f, 1400, 4, true, Heavy), Estate with
        {
            Grille = Grille.Full, TailLamps = TailLamps.Upright, Bumpers = Bumpers.Black, Roundness = 0.05f, Belt = (0.77f, 0.89f, 0.9f, 0.9f),
            Trim = Trim.RoofRails | Trim.SideStrip,
        }) { Paint = Green, Rim = (4, Gold) },
        new(7, "Marten 25", 20_000, new(0.24f, 1200, 6, false, Balanced), Coupe with
        {
            Headlamps = Headlamps.Quad, Grille = Grille.Full, Exhaust = Exhaust.Twin, Roundness = 0.05f, Rake = -0.04f, Flare = 0.06f,
            Width = 1.7f, Belt = (0.75f, 0.87f, 0.9f, 0.9f), Height = 1.35f, Cabin = (0.66f, 0.16f, -0.98f, -1.44f), Quarter = (-1.18f, -0.92f),
            Overhang = (0.76f, 0.92f), Trim = Trim.Splitter | Trim.SideStrip,
        }) { Paint = Red, Rim = (4, Alloy) },
        new(8, "Gadfly R", 27_000, new(0.28f, 1120, 4, true, Nimble), Hatchback with
        {
            Headlamps = Headlamps.Swept, Grille = Grille.Mouth, TailLamps = TailLamps.Slim, Exhaust = Exhaust.Centre, Roundness = 0.8f,
            Wheelbase = 2.56f, Width = 1.78f, WheelRadius = 0.33f, Belt = (0.7f, 0.91f, 1.02f, 1), Cabin = (0.9f, 0.12f, -1.26f, -1.7f),
            Trim = Trim.RoofLip | Trim.BlackRoof | Trim.Splitter,
        }) { Paint = Lime, Rim = (5, Jet) },
        new(9, "Ermine 26", 35_000, new(0.32f, 1160, 6, false, Balanced), Fastback with
        {
            Headlamps = Headlamps.Round, Grille = Grille.Mouth, Bumpers = Bumpers.Chrome, Width = 1.7f, Flare = 0.06f, Roundness = 0.6f,
            Cabin = (0.3f, -0.2f, -0.76f, -1.86f), Belt = (0.66f, 0.85f, 0.86f, 0.82f), Trim = Trim.BlackArches | Trim.Louvres,
        }) { Paint = Yellow, Rim = (6, Gunmetal) },
        new(10, "Bison 400", 44_000, new(0.36f, 1540, 8, false, Heavy), Muscle with
        {
            Headlamps = Headlamps.Quad, Grille = Grille.Chrome, TailLamps = TailLamps.Bar, Bumpers = Bumpers.Chrome, Trim = Trim.BlackRoof,
        }) { Paint = Violet, Rim = (6, Alloy) },
        new(11, "Provost", 150, new(0.44f, 1460, 6, true, Balanced), Saloon with
        {
            Headlamps = Headlamps.Slim, Grille = Grille.Jaws, TailLamps = TailLamps.Slim, Exhaust = Exhaust.Twin, Roundness = 0.55f,
            Belt = (0.68f, 0.87f, 0.94f, 0.93f), Height = 1.35f, Cabin = (0.76f, 0.1f, -0.98f, -1.66f), Ducktail = 0.03f, Trim = Trim.Splitter,
        }) { Paint = White, Rim = (7, Gunmetal), CostsGold = true },
        new(12, "Bodkin", 56_000, new(0.44f, 1240, 4, true, Nimble), Wedge with
        {
            Grille = Grille.Mouth, TailLamps = TailLamps.Quad, Exhaust = Exhaust.Split, Roundness = 0.45f, Trim = Trim.Splitter | Trim.BlackRoof,
        }) { Paint = Teal, Rim = (0, Chalk) },
        new(13, "Merlet RS", 68_000, new(0.48f, 1240, 4, true, Balanced), Coupe with
        {
            Headlamps = Headlamps.Swept, Grille = Grille.Jaws, TailLamps = TailLamps.Slim, Exhaust = Exhaust.Twin, Roundness = 0.75f,
            Belt = (0.63f, 0.85f, 0.94f, 0.93f), Cabin = (0.64f, -0.08f, -0.8f, -1.62f), Flare = 0.055f, Height = 1.28f,
            Trim = Trim.Splitter | Trim.HoodVents,
        }) { Paint = Blue, Rim = (5, Alloy) },
        new(14, "Stampede", 82_000, new(0.52f, 1560, 8, false, Wild), Pickup with
        {
            Headlamps = Headlamps.Slim, Grille = Grille.Mouth, TailLamps = TailLamps.Slim, Exhaust = Exhaust.Quad, Roundness = 0.6f, Floor = 0.16f, WheelRadius = 0.34f,
            Belt = (0.73f, 0.91f, 0.98f, 0.98f), Height = 1.38f, Cabin = (0.8f, 0.14f, -0.5f, -0.82f), Quarter = (-0.52f, -0.38f),
            Doors = [-0.54f], Rake = 0.08f, Trim = Trim.Splitter | Trim.HoodVents,
        }) { Paint = Lime, Rim = (8, Jet) },
        new(15, "Tarmac 4", 98_000, new(0.56f, 1340, 4, true, Balanced), Saloon with
        {
            Headlamps = Headlamps.Swept, Grille = Grille.Shield, TailLamps = TailLamps.Oval, Wheelbase = 2.62f, Overhang = (0.88f, 0.88f),
            Belt = (0.72f, 0.9f, 0.99f, 0.99f), Roundness = 0.45f, Flare = 0.06f, Ducktail = 0.04f, Trim = Trim.Splitter | Trim.HoodVents,
        }) { Paint = Red, Rim = (7, Chalk) },
        new(16, "Krait 8", 300, new(0.64f, 1280, 8, false, Wild), Roadster with
        {
            Headlamps = Headlamps.Blade, Grille = Grille.Shield, TailLamps = TailLamps.Slim, Exhaust = Exhaust.Quad, Wheelbase = 2.56f,
            Width = 1.86f, WheelRadius = 0.34f, TyreWidth = 0.28f, Belt = (0.64f, 0.86f, 0.92f, 0.88f), Cabin = (0.26f, -0.26f, -0.8f, -1.1f),
            Doors = [-0.8f], Height = 1.23f, Haunch = 0.04f, Ducktail = 0.04f, Trim = Trim.Splitter | Trim.Gills,
        }) { Paint = Green, Rim = (9, Alloy), CostsGold = true },
        new(17, "Porter RS", 120_000, new(0.64f, 1620, 8, true, Heavy), Estate with
        {
            Headlamps = Headlamps.Slim, Grille = Grille.Shield, TailLamps = TailLamps.Slim, Exhaust = Exhaust.Split, Roundness = 0.65f,
            Width = 1.86f, WheelRadius = 0.345f, Belt = (0.72f, 0.91f, 1.01f, 0.99f), Cabin = (0.8f, 0.1f, -1.7f, -2.18f), Height = 1.39f,
            Quarter = (-1.86f, -1.56f), Flare = 0.05f, Trim = Trim.RoofRails | Trim.RoofLip | Trim.Splitter,
        }) { Paint = Silver, Rim = (8, Jet) },
        new(18, "Raiju GT", 145_000, new(0.68f, 1440, 6, true, Balanced), Coupe with
        {
            Headlamps = Headlamps.Blade, Grille = Grille.Mouth, TailLamps = TailLamps.Quad, Wheelbase = 2.68f, WheelRadius = 0.335f,
            Belt = (0.72f, 0.89f, 0.97f, 0.97f), Height = 1.34f, Roundness = 0.3f, Flare = 0.055f, Rake = 0.04f, Ducktail = 0.04f,
            Trim = Trim.Splitter | Trim.Gills,
        }) { Paint = Violet, Rim = (1, Bronze) },
        new(19, "Squall", 170_000, new(0.72f, 1420, 6, true, Wild), Fastback with
        {
            Headlamps = Headlamps.PopUp, Grille = Grille.Jaws, TailLamps = TailLamps.Oval, Roundness = 1, Flare = 0.05f, Trim = Trim.Splitter,
        }) { Paint = Orange, Rim = (0, Alloy) },
        new(20, "Bison Rage", 200_000, new(0.76f, 1660, 8, true, Wild), Muscle with
        {
            Headlamps = Headlamps.Quad, Grille = Grille.Shield, TailLamps = TailLamps.Triple, Exhaust = Exhaust.Quad, Roundness = 0.45f,
            Floor = 0.15f, Belt = (0.78f, 0.94f, 1, 0.97f), Height = 1.33f, Cabin = (0.56f, -0.1f, -0.8f, -1.86f), Rake = -0.02f,
            Overhang = (0.88f, 0.96f), Flare = 0.055f, Trim = Trim.Splitter | Trim.HoodVents | Trim.BlackRoof,
        }) { Paint = Yellow, Rim = (5, Jet) },
        new(21, "Falchion", 500, new(0.82f, 1300, 8, false, Nimble), Supercar with
        {
            Headlamps = Headlamps.PopUp, Grille = Grille.Slot, TailLamps = TailLamps.Quad, Exhaust = Exhaust.Quad, Roundness = 0,
            Haunch = 0, Belt = (0.5f, 0.82f, 0.89f, 0.88f), Trim = Trim.SideIntake | Trim.Louvres | Trim.Splitter,
        }) { Paint = Red, Rim = (6, Alloy), CostsGold = true },
        new(22, "Margrave", 240_000, new(0.82f, 1580, 8, true, Heavy), Fastback with
        {
            Headlamps = Headlamps.Slim, Grille = Grille.Full, TailLamps = TailLamps.Line, Exhaust = Exhaust.Quad, Wheelbase = 2.76f,
            Width = 1.9f, WheelRadius = 0.35f, TyreWidth = 0.28f, Belt = (0.68f, 0.89f, 0.96f, 0.93f), Cabin = (0.36f, -0.34f, -0.9f, -1.92f),
            Quarter = (-1.3f, -1.04f), Doors = [-0.82f], Haunch = 0.04f, Height = 1.29f, Trim = Trim.Gills | Trim.Splitter,
        }) { Paint = Black, Rim = (9, Gold) },
        new(23, "Caracal", 290_000, new(0.86f, 1320, 6, true, Nimble), Supercar with
        {
            Headlamps = Headlamps.Oval, Grille = Grille.Mouth, TailLamps = TailLamps.Bar, Roundness = 1, Wheelbase = 2.5f, Width = 1.84f,
            Belt = (0.58f, 0.82f, 0.9f, 0.84f), Height = 1.22f, Cabin = (0.76f, 0.08f, -0.5f, -1.62f), Overhang = (0.9f, 0.84f), Ducktail = 0.07f,
            Trim = Trim.Splitter | Trim.Gills,
        }) { Paint = Teal, Rim = (3, Chalk) },
        new(24, "Halcyon", 350_000, new(0.91f, 1380, 8, true, Balanced), Supercar with
        {
            Headlamps = Headlamps.Slim, Grille = Grille.Slot, TailLamps = TailLamps.Oval, Exhaust = Exhaust.Split, Roundness = 0.85f, Trim = Trim.SideIntake | Trim.Splitter | Trim.BlackRoof,
        }) { Paint = Blue, Rim = (9, Alloy) },
        new(25, "Tachyon", 430_000, new(0.96f, 1400, 8, true, Wild), Supercar with
        {
            TailLamps = TailLamps.Triple, Roundness = 0.2f, Width = 1.96f, Belt = (0.5f, 0.8f, 0.93f, 0.88f), Cabin = (1.1f, 0.12f, -0.5f, -1.76f),
            Haunch = 0.015f, Height = 1.13f, Trim = Trim.SideIntake | Trim.Splitter | Trim.Louvres | Trim.HoodVents,
        }) { Paint = Lime, Rim = (8, Jet) },
        new(26, "Zenith One", 900, new(1, 1290, 8, true, Balanced), Supercar with
        {
            Headlamps = Headlamps.Swept, TailLamps = TailLamps.Line, Roundness = 0.9f, Wheelbase = 2.74f, Overhang = (1, 0.98f), Width = 1.96f,
            Haunch = 0.06f, Height = 1.12f, Belt = (0.5f, 0.77f, 0.88f, 0.84f), Ducktail = 0.06f, Flare = 0.05f,
            Trim = Trim.SideIntake | Trim.Splitter | Trim.BlackRoof | Trim.HoodVents | Trim.Gills,
        }) { Paint = White, Rim = (10, Gold), CostsGold = true },
    ];
}
