/*
 * Starts straight in the proving ground and shoots the car twice: standing untouched, then sliding
 * after W, D and a tap of Space.
 */
using Countersteer.Content.Scenes;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

internal sealed class ProvingGroundPictures : IPictureSet
{
    public string Name => "driving";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.Start(studio.Settings with { Scene = ProvingGround.Scene });
        studio.Shoot(game.Seconds(1), "standing");
        studio.Shoot(game.Hold(Key.W).Seconds(2.5f).Hold(Key.D).Tap(Key.Space, 0.3f).Seconds(3), "drifting");
    }
}
