using Countersteer.Content.Maps;
using Countersteer.Game.Online.Duels;
using Countersteer.Harness;
using static Countersteer.Game.Online.Duels.OnlineController;

namespace Countersteer.Workshop.Pictures;

/// <summary>The leagues, the search for a rival with the bet, a race beside the ghost, a won and a lost duel, and the dialog when no ghost comes.</summary>
internal sealed class DuelsPictures : IPictureSet
{
    public string Name => "duels";

    public void Take(Studio studio)
    {
        using var server = new TestServer(studio.ServerPort);
        foreach (var (settings, code) in studio.InEachLanguage(studio.Settings with { Platform = server.Named }))
        {
            using var game = HeadlessGame.Start(settings).WaitForGarage().Seconds(1.5f);
            studio.Shoot(game.Click("Play").Click("Competition").Seconds(1), $"leagues-{code}");
            if (!studio.WantsAny("bet", "countdown", "race", "won", "lost", "error"))
                continue;

            studio.Shoot(game.Click("NEWBIE").Seconds(1), $"bet-{code}");
            Duel(studio, game, code, isDriven: true);
            Duel(studio, game.Click("Play").Click("Competition").Click("NEWBIE"), code, isDriven: false);

            server.Stop();
            game.Click("Play").Click("Competition").Click("NEWBIE").WaitInRealTime(static () => OnlineError_panel.instance?.IsShown == true);
            studio.Shoot(game.Seconds(0.5f), $"error-{code}");
            server.Restart();
        }
    }

    /// <summary>From the download to the garage again: driven hard along the line, or standing still so that the ghost wins.</summary>
    private static void Duel(Studio studio, HeadlessGame game, string code, bool isDriven)
    {
        game.WaitInRealTime(static () => ServerManager.instance?.StageServer == ServerManager.stageServer.SuccessDownload);
        var index = ServerManager.instance!.m_MapIndex;
        game.WaitForLevel(index);
        var duel = game.Find<OnlineController>();
        if (isDriven)
            studio.Shoot(game.Seconds(0.5f), $"countdown-{code}");
        game.WaitUntil(() => duel.currentStage == onlineStage.GAMEPLAY, 10);

        var driver = TestDriver.AlongLine(MapList.Find(index)!).With(aggression: 1);
        if (isDriven)
        {
            game.Drive(driver, seconds: 8);
            studio.Shoot(game, $"race-{code}");
            game.Drive(driver, seconds: 90, until: () => duel.currentStage != onlineStage.GAMEPLAY);
        }

        game.WaitUntil(() => duel.currentStage == onlineStage.RESULTS, 90).Seconds(1.5f);
        studio.Shoot(game, $"{(duel.driftScorePlayer >= duel.driftScoreOpponent ? "won" : "lost")}-{code}");
        game.Click("Garage").WaitForGarage().Seconds(1.5f);

        // A second after the entry the garage may open a popup over its menu, such as a money offer; a player closes it.
        for (var popups = 0; popups < 3 && !game.CanClick("Play"); popups++)
            game.Click("Back").Seconds(0.5f);
    }
}
