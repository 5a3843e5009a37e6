using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>
/// Tells a driver who goes through a start marker too fast that the offer is there to be taken by stopping in its circle:
/// the offer stands only while the car is inside, and at speed it is gone before it can be read. The line shows while the car
/// is in the circle above a walking pace of a car, and for a few seconds after it left one without taking the mission.
/// </summary>
public sealed class MissionOfferHint : Component
{
    /// <summary>Slow enough to read the offer and press its button.</summary>
    public const float SlowEnoughKmh = 25;

    /// <summary>How long the line stays once the car has passed a start marker, in seconds of the player's own time.</summary>
    public const float AfterPassing = 4;

    private float left;
    private bool offered;

    public required Panel Offer { get; init; }
    public required SceneObject Line { get; init; }

    private static float Speed => MathF.Abs(GameManager.Instance?.CarInScene.OrNull()?.SpeedInKm ?? 0);

    protected override void FirstFrame()
    {
        EventManager.OnStartEvent += Offered;
        EventManager.OffTriggerEvent += Passed;
        EventManager.OnClickEvent += Taken;
    }

    protected override void EachFrame()
    {
        left = MathF.Max(0, left - GameTime.RealDelta);
        var shown = (Offer.IsOpen && Speed > SlowEnoughKmh) || left > 0;
        if (Line.IsActiveSelf != shown)
            Line.SetActive(shown);
    }

    protected override void WhenDestroyed()
    {
        EventManager.OnStartEvent -= Offered;
        EventManager.OffTriggerEvent -= Passed;
        EventManager.OnClickEvent -= Taken;
    }

    private void Offered(MissionPoint.SetPointMissionMode kind) => offered = true;

    // Leaving the circle closes the offer; a car that stood still in it saw it and drove on, one that was fast never did.
    private void Passed()
    {
        if (offered && Speed > SlowEnoughKmh)
            left = AfterPassing;
        offered = false;
    }

    private void Taken(MissionPoint.SetPointMissionMode kind) => (offered, left) = (false, 0);
}
