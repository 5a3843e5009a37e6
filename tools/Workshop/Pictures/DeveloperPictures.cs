using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>The testers' hidden panel over the garage, opened as they open it, and its network window.</summary>
internal sealed class DeveloperPictures : IPictureSet
{
    private const int Taps = 10;

    public string Name => "developer";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            using var game = HeadlessGame.Start(settings).WaitForGarage().Seconds(1.5f);
            for (var tap = 0; tap < Taps; tap++)
                game.Click("Quiet corner").Seconds(0.2f);
            studio.Shoot(game.Seconds(0.6f), $"panel-{code}");
            studio.Shoot(game.Click("Network window").Seconds(0.6f), $"network-{code}");
        }
    }
}
