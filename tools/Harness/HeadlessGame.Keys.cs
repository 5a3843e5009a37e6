namespace Countersteer.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Puts keys down; the next frame sees them.</summary>
    public HeadlessGame Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            World.Input.Press(key);
        return this;
    }

    public HeadlessGame Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            World.Input.Release(key);
        return this;
    }

    /// <summary>Presses a key and lets it go, after a frame or after some seconds.</summary>
    public HeadlessGame Tap(Key key, float seconds = 0) => Hold(key).Seconds(MathF.Max(seconds, 1 / FramesPerSecond)).Release(key).Frames();

    public HeadlessGame Type(string text)
    {
        World.Input.Type(text);
        return Frames();
    }
}
