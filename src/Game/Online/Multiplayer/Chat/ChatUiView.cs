using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>The full chat: the room's name and head count, the lines with the newest at the bottom, and the input.</summary>
public sealed class ChatUiView : Panel
{
    /// <summary>Scrolled no further up than this from the newest line, the view follows new lines.</summary>
    private const float FollowsNewLinesBelow = 0.2f;

    public required Label TextRoomName { get; init; }
    public required Label TextPlayersCount { get; init; }
    public required Button ButtonClose { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required SceneObject Content { get; init; }
    public required InputField InputField { get; init; }
    public required UiAnimator UiAnimatorOpen { get; init; }
    public required UiAnimator UiAnimatorClose { get; init; }

    /// <summary>
    /// 0 at the newest line and 1 at the oldest. Lines that all fit count as read to the bottom, so the view goes on
    /// following them once they overflow.
    /// </summary>
    public float VerticalPosition
    {
        get
        {
            var top = ScrollRect.Position;
            return top == 0 && !Overflows ? 0 : 1 - top;
        }
        set => ScrollRect.Position = 1 - Scalar.Clamp01(value);
    }

    private bool Overflows => Content.Rect.Size.Y > ScrollRect.Rect.Size.Y;

    public ChatUiView OpenWithAnimation(Action? onPlay, Action? onEnd)
    {
        Open();
        UiAnimatorOpen.Play(onPlay, onEnd);
        return this;
    }

    public void CloseWithAnimation(Action? onClose) => UiAnimatorClose.Play(null, onClose);

    public override void Close()
    {
        ClearInputField();
        base.Close();
    }

    public void ClearInputField() => InputField.Text = "";

    public void UpdatePlayerCount(int count) => TextPlayersCount.Text = count.ToString(CultureInfo.InvariantCulture);

    public void UpdateRoomName(string name)
    {
        TextRoomName.IsLiteral = true;
        TextRoomName.Text = name;
    }

    /// <summary>Jumps to the newest line unless the player has scrolled up to read older ones.</summary>
    public void FocusOnNewMessage(float old, bool force)
    {
        if (force || (old >= 0 ? old : VerticalPosition) <= FollowsNewLinesBelow)
            VerticalPosition = 0;
    }
}
