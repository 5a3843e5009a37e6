/*
 * Copies the player's wins, fails and bet from the chosen league's settings to the labels whenever
 * the panel is enabled.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The player's record in the chosen league.</summary>
public sealed class You_panel : Component
{
    public required Label textWins { get; init; }
    public required Label textFails { get; init; }
    public required Label textBet { get; init; }

    public void Init()
    {
        // With no league chosen the labels keep their text.
        if (TemporarySettings.instance.SelectedOnlineConfig is not { } league)
            return;
        (textWins.Text, textFails.Text, textBet.Text) = ($"{league.Wins}", $"{league.Fails}", $"{league.BetMoney}");
    }

    protected override void WhenEnabled() => Init();
}
