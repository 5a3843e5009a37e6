/*
 * Takes the player from a found rival to the duel's map. Open shows the panel and starts one
 * routine, which locks the back button, takes the bet, shows the numbers, swaps them for the go
 * sign and has the server load the scene. WhenEnabled puts the two signs back to their starting
 * state.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Online.Duels;

/// <summary>Takes the bet and counts down to the duel's map. From its first moment there is no way back.</summary>
public sealed class OnlineCountdown_panel : Panel
{
    private Routine? countdown;

    public required Label textTimer { get; init; }
    public required SceneObject objCountdown { get; init; }
    public required SceneObject objGo { get; init; }

    public void Open(int delay)
    {
        Open();
        countdown = StartRoutine(Countdown(delay));
    }

    public void SetTextTimer(int value) => textTimer.Text = $"{value}";

    public void EnablePanelGo() => objGo.SetActive(true);

    public void DisablePanelCountdown() => objCountdown.SetActive(false);

    protected override void WhenEnabled()
    {
        objCountdown.SetActive(true);
        objGo.SetActive(false);
        textTimer.Text = "";
    }

    private IEnumerator<Wait> Countdown(int left)
    {
        UIGarageManager.instance?.SetInteractableBackbutton(false);
        PlayerProfile.SpendingMoney(TemporarySettings.instance.SelectedOnlineConfig?.BetMoney ?? 0);
        UIGarageManager.instance?.UpdateTextMoney();
        // The count must start at zero or more, as only exactly 0 ends the loop. From 3, the
        // numbers show at 0, 1 and 2 seconds, the go sign at 4 and the load comes at 5.
        for (; left != 0; left--)
        {
            SetTextTimer(left);
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(1);
        DisablePanelCountdown();
        EnablePanelGo();
        yield return Wait.Seconds(1);
        countdown?.Stop();
        ServerManager.instance?.LoadScene();
    }
}
