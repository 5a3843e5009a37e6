using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The four screens of a ghost duel.</summary>
public sealed class Online_UiController : Panel
{
    private static Online_UiController? kept;

    public static Online_UiController? instance => kept.OrNull();

    public required OnlineStart_panel panelStart { get; init; }
    public required OnlineGameplay_panel panelGamePlay { get; init; }
    public required OnlineFinish_panel panelFinish { get; init; }
    public required OnlineResults_panel panelResult { get; init; }

    protected override void WhenCreated()
    {
        kept = this;
        panelStart.Close();
        panelGamePlay.Close();
        panelFinish.Close();
        panelResult.Close();
    }

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
    }
}
