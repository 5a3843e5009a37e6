namespace Countersteer.Game.Online.Multiplayer.TopPlayers;

/// <summary>One row of the best-drift board, placed by the board.</summary>
public sealed class TopPlayersUiItem : Component
{
    public required SceneObject m_Content { get; init; }
    public required Label m_TextRank { get; init; }
    public required Label m_TextNickname { get; init; }
    public required Label m_TextScore { get; init; }

    public string m_Nickname { get; private set; } = "";
    public bool IsMine { get; private set; }
    public bool IsHide { get; private set; }
    public int Rank { get; private set; }

    /// <summary>The nickname is the player's own choice, so it is shown as it stands and never read for tags.</summary>
    public void SetNickname(string nickname, bool isMine)
    {
        (m_Nickname, IsMine) = (nickname, isMine);
        m_TextNickname.IsLiteral = true;
        m_TextNickname.Text = nickname;
        m_TextNickname.Color = isMine ? Color.Hex(0x3DDC84) : Color.White;
    }

    /// <param name="position">The rank, from 1.</param>
    /// <param name="anchoredPosition">Where the row goes in the board's rows.</param>
    public void SetPosition(int position, Vector2 anchoredPosition, int score)
    {
        Rank = position;
        Rect.AnchoredPosition = anchoredPosition;
        m_TextRank.Text = $"{position}";
        m_TextScore.Text = $"{score}";
    }

    public void Hide()
    {
        if (IsHide)
            return;
        IsHide = true;
        m_Content.SetActive(false);
    }

    public void Show()
    {
        if (!IsHide)
            return;
        IsHide = false;
        m_Content.SetActive(true);
    }
}
