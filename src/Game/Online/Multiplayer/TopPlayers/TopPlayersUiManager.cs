using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer.TopPlayers;

/// <summary>The best-drift board on screen, with rows kept for reuse.</summary>
public sealed class TopPlayersUiManager : SingletoneNulleble<TopPlayersUiManager>
{
    private readonly List<TopPlayersUiItem> free = [];

    public required SceneObject Content { get; init; }
    public required Func<TopPlayersUiItem> MakeItem { get; init; }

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
        var ranked = board.m_PlayerItems.OrderByDescending(static entry => entry.Key.BestScoreInOne).ToList();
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
            row.SetPosition(i + 1, ranked[i].Key.BestScoreInOne);
        }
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
