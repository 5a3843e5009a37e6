using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Online.Duels;

/// <summary>A league on the duel tab: opens the duel's start screen when the player can cover the bet.</summary>
public sealed class OnlineLeagueButton : Component
{
    public required OnlineConfig League { get; init; }
    public required Button Button { get; init; }
    public required Label Wins { get; init; }
    public required Label Fails { get; init; }

    /// <summary>Shown while the bet is out of reach.</summary>
    public required SceneObject Shortage { get; init; }

    public void ClickOnline()
    {
        if (PlayerProfile.Money < League.BetMoney)
            return;
        TemporarySettings.instance.InitOnlineMode(League);
        UIGarageManager.instance?.ListenerButtons(UIGarageManager.Btn_Key.online_StartPanelOpen);
    }

    protected override void WhenCreated() => Button.Clicked += ClickOnline;

    protected override void WhenEnabled()
    {
        (Wins.Text, Fails.Text) = ($"{League.Wins}", $"{League.Fails}");
        Shortage.SetActive(PlayerProfile.Money < League.BetMoney);
        Button.Interactable = PlayerProfile.Money >= League.BetMoney;
    }
}
