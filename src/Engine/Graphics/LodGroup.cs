namespace Countersteer.Engine.Graphics;

/// <summary>Shows one of several models by the camera's distance, and none beyond the last. Disabled, it always shows the finest.</summary>
public sealed class LodGroup : Component
{
    private readonly float[] distances;

    /// <param name="levels">Finest first, each with the distance up to which it is shown.</param>
    public LodGroup(params (float Distance, MeshRenderer[] Renderers)[] levels)
    {
        distances = Array.ConvertAll(levels, static level => level.Distance);
        for (var level = 0; level < levels.Length; level++)
        {
            foreach (var renderer in levels[level].Renderers)
                renderer.Detail = (this, level);
        }
    }

    internal int LevelFrom(Vector3 eye, float reach)
    {
        var distance = Enabled ? Vector3.Distance(eye, Transform.Position) / reach : 0;
        var level = 0;
        while (level < distances.Length && distance > distances[level])
            level++;
        return level;
    }
}
