using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tuning shop's board of categories.</summary>
public sealed class Modernise_Buttons_panel : Panel
{
    public Button? PAINTAING { get; init; }
    public Button? LIVERY { get; init; }
    public Button? DISKS { get; init; }
    public Button? TINTING { get; init; }
    public Button? CALLAPSE { get; init; }
    public Button? SPOILER { get; init; }
    public Button? NEON { get; init; }
    public Button? SMOKE { get; init; }
    public Button? AirIntakesHood { get; init; }
    public Button? AirIntakesRoof { get; init; }
}
