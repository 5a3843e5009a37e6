using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer.TopPlayers;

/// <summary>
/// The best-drift board on screen, with rows kept for reuse. It places the rows itself, best first from <see cref="FirstPostion"/>
/// downwards, and makes <see cref="Content"/> as tall as the rows it shows.
/// </summary>
public sealed class TopPlayersUiManager : SingletoneNulleble<TopPlayersUiManager>
{
    private readonly List<TopPlayersUiItem> free = [];

    /// <summary>The rows' parent: a widget without a layout, with the rows pinned to its top edge.</summary>
    public required SceneObject Content { get; init; }

    public required Func<TopPlayersUiItem> MakeItem { get; init; }

    /// <summary>Where the first row sits, as its anchored position in <see cref="Content"/>.</summary>
    public Vector2 FirstPostion { get; init; }

    /// <summary>A row's size; each row below the first is its height and <see cref="Spacing"/> lower.</summary>
    public required Vector2 SizeItem { get; init; }

    /// <summary>Between one row and the next.</summary>
    public float Spacing { get; init; }

    public TopPlayersUiItem AddItem(string nickname, bool isMine)
    {
        var item = free.Count > 0 ? free[^1] : MakeItem();
        free.Remove(item);
        if (item.SceneObject.Parent != Content)
            Content.AddChild(item.SceneObject);
        item.SceneObject.SetActive(true);
        item.SetNickname(Limits.Nickname(nickname), isMine);
        return item;
    }

    public void ReleseItem(TopPlayersUiItem item)
    {
        if (!item.IsAlive)
            return;
        item.SceneObject.SetActive(false);
        free.Add(item);
    }

    public void UpdateTop(TopPlayersController board)
    {
        // A stable sort: equal scores keep the order in which the cars came.
        var ranked = board.m_PlayerItems.OrderByDescending(static entry => entry.Key.BestScoreInOne).ToList();
        var lowest = 0;
        for (var i = 0; i < ranked.Count; i++)
        {
            if (ranked[i].Value is not { } row)
                continue;
            if (i >= board.MaxPlayersInTop)
            {
                row.Hide();
                continue;
            }

            row.Show();
            row.SetPosition(i + 1, FirstPostion - new Vector2(0, i * (SizeItem.Y + Spacing)), ranked[i].Key.BestScoreInOne);
            lowest = i + 1;
        }

        // Down to the foot of the lowest row shown, so that the board's plate ends with its rows.
        var rows = Content.Rect;
        rows.SizeDelta = rows.SizeDelta with { Y = lowest == 0 ? 0 : -FirstPostion.Y + lowest * SizeItem.Y + (lowest - 1) * Spacing };
    }

    public void Initialize()
    {
        GlobalEvents.OnPlayerCreated -= Initialize;
        if (TopPlayersController.Instance is null && GameplayController.instance?.IsOldRoom() == true)
            SceneObject.Destroy();
    }

    protected override void WhenCreated()
    {
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.MULTIPLAYER)
            SceneObject.Destroy();
        else
            GlobalEvents.OnPlayerCreated += Initialize;
    }

    protected override void WhenDestroyed() => GlobalEvents.OnPlayerCreated -= Initialize;
}
