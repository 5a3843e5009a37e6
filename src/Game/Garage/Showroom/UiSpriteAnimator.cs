namespace Countersteer.Game.Garage.Showroom;

/// <summary>Shows a list of pictures one after another, one each frame, for as long as it is enabled. An empty entry holds the last picture.</summary>
public sealed class UiSpriteAnimator : Component
{
    public Image? m_Image { get; init; }
    public IReadOnlyList<Sprite?> m_Sprites { get; init; } = [];

    protected override void WhenEnabled()
    {
        if (m_Image is null || m_Sprites.Count == 0)
            return;
        StopAllRoutines();
        StartRoutine(Play(m_Image));
    }

    protected override void WhenDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Play(Image image)
    {
        for (var index = 0; ; index = (index + 1) % m_Sprites.Count)
        {
            if (m_Sprites[index] is { } sprite)
                image.Sprite = sprite;
            yield return Wait.Frame;
        }
    }
}
