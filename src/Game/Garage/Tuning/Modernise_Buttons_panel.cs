using System.Globalization;
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tuning shop's board of categories, each with the count of the cards that pay for it.</summary>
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

    /// <summary>Each counter and the kind of card that it counts.</summary>
    public IReadOnlyList<(Label Text, GameOptions.Card_Modernise Card)> Counters { get; init; } = [];

    protected override void WhenEnabled()
    {
        foreach (var (text, card) in Counters)
            text.Text = PlayerProfile.GetCountCard(card).ToString(CultureInfo.InvariantCulture);
    }
}
