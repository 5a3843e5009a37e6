using System.Globalization;
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>The player's level as a number alone, kept up to date as levels are gained.</summary>
public sealed class LevelUiPanel : Panel
{
    public required Label m_TextLevel { get; init; }

    protected override void FirstFrame()
    {
        ShowLevel(PlayerProfile.GetPlayerLevel());
        PlayerProfile.OnChangeLevelPlayer += ShowLevel;
    }

    protected override void WhenDestroyed() => PlayerProfile.OnChangeLevelPlayer -= ShowLevel;

    private void ShowLevel(int level) => m_TextLevel.Text = level.ToString(CultureInfo.InvariantCulture);
}
