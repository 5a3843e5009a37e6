/*
 * Checks that UiSpriteAnimator moves on one entry a frame, repeats its list, and keeps the last
 * picture through an empty entry.
 */
using Countersteer.Game.Garage.Showroom;

namespace Countersteer.Game.Tests.Garage;

public sealed class FlipBookTests
{
    [Fact]
    public void APictureAFrameAndAnEmptyEntryHoldsTheLast()
    {
        Sprite[] pictures = [.. Enumerable.Range(0, 3).Select(static index => new Sprite($"Picture {index}", Vector2.One, static _ => { }))];
        var image = new Image();
        using var game = HeadlessGame.StartIn(root => root.AddChild("Icon").With(image, new UiSpriteAnimator { m_Image = image, m_Sprites = [pictures[0], null, pictures[2]] }));
        var shown = new List<string?>();
        for (var frame = 0; frame < 6; frame++)
            shown.Add(game.Frames().World is { } ? image.Sprite?.Name : null);

        // Sorted, so that the cycle may start at any entry; the next check compares the second
        // round unsorted.
        Assert.Equal(["Picture 0", "Picture 0", "Picture 2"], shown.Take(3).Order());
        Assert.Equal(shown.Take(3), shown.Skip(3));
    }
}
