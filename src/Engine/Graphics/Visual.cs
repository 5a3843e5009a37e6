namespace Countersteer.Engine.Graphics;

/// <summary>A component that the renderer reads: it is in the world's <see cref="RenderSet"/> while it is enabled.</summary>
public abstract class Visual : Component
{
    private protected Visual() { }

    internal override bool WakesFirst => true;

    protected override void WhenEnabled() => SceneObject.World!.Graphics.Add(this);

    protected override void WhenDisabled() => SceneObject.World!.Graphics.Remove(this);
}
