using System.Globalization;
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>The player's level as a number.</summary>
public sealed class LevelUiPanel : Panel
{
    public required Label m_TextLevel { get; init; }

    protected override void FirstFrame()
    {
        Show(PlayerProfile.GetPlayerLevel());
        PlayerProfile.OnChangeLevelPlayer += Show;
    }

    protected override void WhenDestroyed() => PlayerProfile.OnChangeLevelPlayer -= Show;

    private void Show(int level) => m_TextLevel.Text = level.ToString(CultureInfo.InvariantCulture);
}
