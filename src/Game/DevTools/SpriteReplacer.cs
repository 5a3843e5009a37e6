/*
 * Works in two steps run from editor buttons: Search collects the matching graphics into lists,
 * and Replace then writes the new sprite or gradient to what was collected. The value of
 * typeInWork picks which three lists and which search and replacement values are used; the other
 * three lists are left alone. Replace does not look at the scene again, so it acts on the targets
 * of the last search.
 */
namespace Countersteer.Game.DevTools;

/// <summary>Finds every picture of one sprite, or every text of one colour gradient, in the scene and gives them another.</summary>
public sealed class SpriteReplacer : Component
{
    public Type typeInWork;

    /// <summary>Учитывать выключенные объекты.</summary>
    public bool ConsiderDisabledObjects;

    public Sprite? spriteForSearch;
    public Sprite? replacementSprite;
    public Gradient? gradientForSearch;
    public Gradient? replacementGradient;

    public enum Type
    {
        Sprite,
        TextColorGradient,
    }

    public List<Image> imagesInScene { get; } = [];
    public List<Image> targetImages { get; } = [];
    public List<Image> replacedImages { get; } = [];
    public List<Label> TextsInScene { get; } = [];
    public List<Label> targetTexts { get; } = [];
    public List<Label> replacedTexts { get; } = [];

    [EditorButton("Search")]
    public void Search()
    {
        // With no search value set for the chosen type nothing runs, and the lists keep their
        // earlier contents.
        if (typeInWork == Type.Sprite && spriteForSearch is { } sprite)
            Fill(imagesInScene, targetImages, replacedImages, image => image.Sprite == sprite);
        else if (typeInWork == Type.TextColorGradient && gradientForSearch is { } gradient)
            Fill(TextsInScene, targetTexts, replacedTexts, text => text.Gradient == gradient);
    }

    /// <summary>The targets stay listed, so a second replacement lists them again.</summary>
    [EditorButton("Replace")]
    public void Replace()
    {
        // Targets are not compared with the search value again, so a second press with another
        // replacement changes the same graphics once more.
        if (typeInWork == Type.Sprite && replacementSprite is { } sprite && targetImages.Count > 0)
        {
            foreach (var image in targetImages)
            {
                image.Sprite = sprite;
                replacedImages.Add(image);
            }
        }
        else if (typeInWork == Type.TextColorGradient && replacementGradient is { } gradient && targetTexts.Count > 0)
        {
            foreach (var text in targetTexts)
            {
                text.Gradient = gradient;
                replacedTexts.Add(text);
            }
        }
    }

    private void Fill<T>(List<T> inScene, List<T> targets, List<T> replaced, Func<T, bool> isTarget) where T : Graphic
    {
        inScene.Clear();
        targets.Clear();
        replaced.Clear();
        inScene.AddRange(World.FindAll<T>(ConsiderDisabledObjects));
        // Matched against the list just filled, so the targets are part of inScene and in the same
        // order.
        targets.AddRange(inScene.Where(isTarget));
    }
}
