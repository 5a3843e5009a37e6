/*
 * Keeps the registered cars with their board rows, and has TopPlayersUiManager rank and place them
 * again whenever a car comes, goes or improves its best score.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer.TopPlayers;

/// <summary>The room's board of best drifts: one row for each car, best first. One object for the whole room.</summary>
public sealed class TopPlayersController : SingletoneNulleble<TopPlayersController>
{
    public int MaxPlayersInTop { get; init; } = 5;

    /// <summary>
    /// Insertion order matters: the board's stable sort uses it to settle equal scores. A value is
    /// null when no board existed at registration, and such a car still takes up a rank.
    /// </summary>
    public OrderedDictionary<PhotonVehicleStatistics, TopPlayersUiItem?> m_PlayerItems { get; } = new(10);

    public void Registry(PhotonVehicleStatistics stats)
    {
        // A second registration would subscribe UpdateTop twice, while Unregistry takes off only
        // one.
        if (m_PlayerItems.ContainsKey(stats))
            return;
        var owner = stats.PhotonView?.Owner;
        var row = TopPlayersUiManager.Instance?.AddItem(owner?.Nickname ?? "", owner?.IsLocal ?? false);
        m_PlayerItems.Add(stats, row);
        stats.OnUpdateBestScoreInOne += UpdateTop;
        UpdateTop();
    }

    public void Unregistry(PhotonVehicleStatistics stats)
    {
        if (!m_PlayerItems.Remove(stats, out var row))
            return;
        if (row is not null)
            TopPlayersUiManager.Instance?.ReleseItem(row);
        stats.OnUpdateBestScoreInOne -= UpdateTop;
        UpdateTop();
    }

    public void UpdateTop() => TopPlayersUiManager.Instance?.UpdateTop(this);

    // Cars that arrived before this object did are registered now.
    protected override void FirstFrame()
    {
        foreach (var stats in World.FindAll<PhotonVehicleStatistics>())
            stats.Register();
    }

    protected override void WhenDestroyed()
    {
        foreach (var stats in m_PlayerItems.Keys)
            stats.OnUpdateBestScoreInOne -= UpdateTop;
        m_PlayerItems.Clear();
    }
}
