using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Tables;
using Countersteer.Game.Core.Quality;

namespace Countersteer.Content.Screens.Startup;

/// <summary>What a driving scene holds in order to tune its own graphics, with the developer's hidden view of it.</summary>
public static class QualityTuning
{
    private const int Order = 800;

    public static SceneObject Build()
    {
        var overlay = Ui.Canvas("Quality overlay", Order,
            Ui.Card(Ui.Value("", TextStyle.Body).As(out var text)).Width(500).Dock(Anchor.TopLeft, 100, 10)).Hidden();
        return new SceneObject("Quality").With([overlay.SceneObject])
            .With(new AutoQuality { _Config = QualityPresets.Create(), _MinFps = 27, Overlay = text });
    }
}
