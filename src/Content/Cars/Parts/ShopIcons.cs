/*
 * Wraps a portrait of the subject in a sprite of the same pixel size, either 256 by 256 or 320 by
 * 200. The subject comes as a function that builds it, not as a finished object.
 */
namespace Countersteer.Content.Cars.Parts;

/// <summary>Icons that are renders of the thing on sale.</summary>
internal static class ShopIcons
{
    public static Sprite Square(string name, Func<SceneObject> subject, float yaw, float pitch) => Of(name, 256, 256, subject, yaw, pitch);

    public static Sprite Wide(string name, Func<SceneObject> subject, float yaw, float pitch) => Of(name, 320, 200, subject, yaw, pitch);

    private static Sprite Of(string name, int width, int height, Func<SceneObject> subject, float yaw, float pitch) =>
        new(Portrait.Framed(name, width, height, subject, yaw, pitch), new Vector2(width, height));
}
