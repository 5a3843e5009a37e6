using System.Globalization;
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>The career tab: a card for each season.</summary>
public sealed class MissionCarrer_Panel : Panel
{
    /// <summary>Hidden while a season's levels are open.</summary>
    public required SceneObject Content_Season { get; init; }

    /// <summary>Where the season cards go, within <see cref="Content_Season"/>.</summary>
    public SceneObject SeasonCards
    {
        get => field ?? Content_Season;
        init;
    }

    /// <summary>Where a season's level view opens.</summary>
    public required SceneObject Content_Levels { get; init; }

    public required Label textTotalMissions { get; init; }

    protected override void FirstFrame()
    {
        if (GarageMissionManager.instance is { } hub)
            textTotalMissions.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", hub.ComliteMissionsCountInSeason.Sum(), hub.TotalMissionsCount);
    }
}
