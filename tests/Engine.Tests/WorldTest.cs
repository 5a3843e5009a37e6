namespace Countersteer.Engine.Tests;

/// <summary>A bare world for each test, in which an exception in a hook fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => Restart();

    protected World World { get; private set; } = null!;
    protected WindowlessHost Host { get; } = new();
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Restart(int seed = 0, IHost? host = null, bool spreadsLoads = false)
    {
        World?.Dispose();
        World = new World(new WorldSettings { Host = host ?? Host, Seed = seed, SpreadsSceneLoads = spreadsLoads });
        World.Faulted += Faults.Add;
    }

    protected void Frames(int count = 1, float seconds = GameTime.Step)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(seconds);
    }
}
