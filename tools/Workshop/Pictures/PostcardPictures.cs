using Countersteer.Content.Maps;
using SkiaSharp;

namespace Countersteer.Workshop.Pictures;

/// <summary>The renders of the maps that the game embeds for its menus. Take them again after changing a map.</summary>
internal sealed class PostcardPictures : IPictureSet
{
    private const int Width = 1280;
    private const int Height = 720;

    public string Name => "postcards";

    public bool HasFixedSize => true;

    public void Take(Studio studio)
    {
        foreach (var map in MapList.All.Where(map => studio.Wants(map.SceneName)))
        {
            using var game = MapPictures.Visit(map, studio.Settings);
            var camera = game.Find<Camera>();
            camera.Transform.Pose = map.Views[0];
            game.Find<Sky>().Atmosphere = map.Atmosphere with { ShadowDistance = 260 };
            game.Frames();

            // Drawn twice the size and shrunk, for smooth edges.
            using var large = camera.Capture(2 * Width, 2 * Height).ToImage();
            var card = Picture.Paint(Width, Height, canvas =>
                canvas.DrawImage(large, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear)));
            studio.Save(card.ToJpeg(80), $"{map.SceneName}.jpg");
        }
    }
}
