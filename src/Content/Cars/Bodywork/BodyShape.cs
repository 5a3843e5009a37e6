namespace Countersteer.Content.Cars.Bodywork;

/// <summary>The measurements of a body, in metres. Heights are from the ground, and places along it from midway between the axles.</summary>
public sealed record BodyShape
{
    public float Wheelbase { get; init; } = 2.6f;
    public float Width { get; init; } = 1.78f;
    public float WheelRadius { get; init; } = 0.325f;
    public float TyreWidth { get; init; } = 0.25f;
    public float Floor { get; init; } = 0.16f;

    /// <summary>From each axle to the end of the car.</summary>
    public (float Front, float Rear) Overhang { get; init; } = (0.86f, 0.92f);

    /// <summary>The height of the body's upper edge at the nose, the windscreen, the rear window and the tail.</summary>
    public (float Nose, float Cowl, float Deck, float Tail) Belt { get; init; } = (0.66f, 0.86f, 0.91f, 0.9f);

    public float Height { get; init; } = 1.3f;

    /// <summary>The foot of the windscreen, the two ends of the roof and the foot of the rear window.</summary>
    public (float Cowl, float RoofFront, float RoofRear, float Deck) Cabin { get; init; } = (0.62f, -0.02f, -0.92f, -1.52f);

    /// <summary>Where the side windows end, at the belt and at the roof.</summary>
    public (float Foot, float Top) Quarter { get; init; } = (-1.15f, -0.85f);

    /// <summary>The rear edge of each door.</summary>
    public float[] Doors { get; init; } = [-0.58f];

    /// <summary>From 0 for folded paper to 1 for a pebble.</summary>
    public float Roundness { get; init; } = 0.4f;

    /// <summary>How far the arches stand out from the doors.</summary>
    public float Flare { get; init; } = 0.035f;

    /// <summary>How far the wings swell above the belt over the wheels.</summary>
    public float Haunch { get; init; }

    /// <summary>How far the top of the nose lies behind the bumper; below zero it juts out.</summary>
    public float Rake { get; init; } = 0.08f;

    /// <summary>How far the tail kicks up.</summary>
    public float Ducktail { get; init; }

    /// <summary>How far the side windows lean in for each metre of height.</summary>
    public float Lean { get; init; } = 0.4f;

    public Roof Roof { get; init; }
    public Headlamps Headlamps { get; init; }
    public Grille Grille { get; init; }
    public TailLamps TailLamps { get; init; }
    public Bumpers Bumpers { get; init; }
    public Exhaust Exhaust { get; init; }
    public Trim Trim { get; init; }

    public float Front => Wheelbase / 2 + Overhang.Front;
    public float Rear => -Wheelbase / 2 - Overhang.Rear;
    public float Track => Width + 2 * Flare - TyreWidth - 0.02f;
    public float ArchRadius => WheelRadius + 0.042f;

    /// <summary>The box around the body below the windows, without the mirrors.</summary>
    public Bounds Hull => new(new Vector3(-Width / 2, Floor, Rear), new Vector3(Width / 2, Belt.Cowl, Front));

    public Vector3 Hub(bool isFront, bool isRight) => new(Track / (isRight ? 2 : -2), WheelRadius, Wheelbase / (isFront ? 2 : -2));
}
