/*
 * Opens each wanted map in a game without the garage or a race, and moves a single camera from
 * pose to pose. The chase and view pictures come first, because the one from above changes the sky
 * and the camera for good. The minimap is saved from the map's own picture, not shot.
 */
using Countersteer.Content.Maps;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>Each map from a chase camera's height around its first circuit, from its own views, and from above.</summary>
internal sealed class MapPictures : IPictureSet
{
    private const int ChasePlaces = 5;

    public string Name => "maps";

    /// <summary>A game with nothing but a map and a camera.</summary>
    public static HeadlessGame Visit(Map map, HarnessSettings settings) => HeadlessGame.StartIn(
        root =>
        {
            map.AddTo(root);
            root.AddChild("Camera").Add(new Camera());
        },
        settings);

    public void Take(Studio studio)
    {
        foreach (var map in MapList.All.Where(map => studio.Wants(map.SceneName)))
        {
            using var game = Visit(map, studio.Settings);
            var camera = game.Find<Camera>();
            var lap = map.Circuits[0];
            // Splits the lap into equal steps from its start: a length of 1000 gives 0, 200, 400,
            // 600 and 800.
            for (var i = 0; i < ChasePlaces; i++)
            {
                var car = lap.PoseAt(lap.Length * i / ChasePlaces);
                // The eye sits 6 behind the car and 2.3 above the ground there, not above the car,
                // so a slope can't bury it.
                var eye = map.OnGround(car.ToWorld(new Vector3(0, 0, -6)).XZ()) + new Vector3(0, 2.3f, 0);
                Shoot(new Pose(eye, Rotations.Look(car.Position + new Vector3(0, 1.7f, 0) - eye)), $"chase-{i + 1}");
            }

            foreach (var (i, view) in map.Views.Index())
                Shoot(view, $"view-{i + 1}");

            // Pushes the fog far out, so that it doesn't veil the ground from a height of 230.
            game.Find<Sky>().Atmosphere = map.Atmosphere with { FogDistance = 5000 };
            camera.FlatHeight = map.MinimapArea.Height;
            Shoot(new Pose(map.MinimapArea.Center.AtHeight(230), Rotations.Euler(90, 0, 0)), "above");
            studio.Save(map.Minimap.Picture, $"{map.SceneName}-minimap");

            void Shoot(Pose pose, string name)
            {
                camera.Transform.Pose = pose;
                studio.Shoot(game.Frames(), $"{map.SceneName}-{name}");
            }
        }
    }
}
