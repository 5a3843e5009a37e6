using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Countersteer.Content;
using Countersteer.Content.Scenes;
using Countersteer.Platform;
using Countersteer.Platform.Localization;

namespace Countersteer.Harness;

/// <summary>The real game without a window, on a clock that moves only when asked. An exception in a hook, or a missing text, fails the caller.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly HarnessSettings settings;
    private GameInstance? game;
    private ExceptionDispatchInfo? fault;

    private HeadlessGame(HarnessSettings settings)
    {
        this.settings = settings;
        FramesPerSecond = settings.FramesPerSecond;
        Calendar = new TestCalendar(settings.Date);
        Host = settings.Host ?? new WindowlessHost();
        DataPath = settings.DataPath ?? Directory.CreateTempSubdirectory("countersteer-").FullName;
        foreach (var (name, text) in settings.Files)
            File.WriteAllText(PathOf(name), text);
    }

    public World World => game?.World ?? throw new InvalidOperationException("The game has been closed.");
    public TestCalendar Calendar { get; }
    public IHost Host { get; }
    public RecordedLog Log { get; } = new();
    public string DataPath { get; }
    public float FramesPerSecond { get; set; }

    /// <summary>Frames run since the first start, restarts included.</summary>
    public long FramesRun { get; private set; }

    /// <summary>Starts on an empty data folder and runs the first frame.</summary>
    public static HeadlessGame Start(HarnessSettings? settings = null)
    {
        var started = new HeadlessGame(settings ?? new HarnessSettings());
        try
        {
            return started.Open();
        }
        catch
        {
            started.Dispose();
            throw;
        }
    }

    /// <summary>Starts in a scene made for the occasion, which counts as a driving scene.</summary>
    public static HeadlessGame StartIn(Action<SceneObject> build, HarnessSettings? settings = null) =>
        Start((settings ?? new HarnessSettings()) with { Scene = new SceneDefinition(100, "Test", build) });

    public string PathOf(string name) => Path.Combine(DataPath, name);

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="whileClosed">What happens in between, such as a night passing or a file being damaged.</param>
    public HeadlessGame Restart(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        return Open();
    }

    public HeadlessGame Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            World.RunFrame(1 / FramesPerSecond);
            FramesRun++;
            ThrowIfFaulted();
        }

        return this;
    }

    public HeadlessGame Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    public HeadlessGame WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"After {seconds} s in {World.Scenes.Active?.Name} it is still not so that {what}.");
            Frames();
        }

        return this;
    }

    public HeadlessGame WaitForScene(int index, float seconds = 30) =>
        WaitUntil(() => World.Scenes.ActiveIndex == index && !World.Scenes.IsLoading, seconds, $"scene {index} is running");

    /// <summary>The first component of a type in the running game, active or not.</summary>
    public T Find<T>() where T : class =>
        World.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in {World.Scenes.Active?.Name}.");

    /// <summary>What the window would show.</summary>
    public Picture Screenshot() => Host.Capture(Camera.Main, (int)World.Display.Width, (int)World.Display.Height, withWidgets: true);

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            if (settings.DataPath is null)
                Directory.Delete(DataPath, recursive: true);
        }
    }

    private HeadlessGame Open()
    {
        StaticState.Reset();
        game = new GameInstance(
            settings.Platform(new PlatformSettings { DataPath = DataPath }),
            new WorldSettings { Seed = settings.Seed, Calendar = Calendar, Logger = Log, Host = Host });
        World.Faulted += exception => fault ??= ExceptionDispatchInfo.Capture(exception);
        Localizer.TermMissing += term => throw new KeyNotFoundException($"No table has the term \"{term}\".");
        World.Display.Size = settings.WindowSize;
        if (settings is { Scene: not null, HasServices: true })
            game.SkipSplash();
        if (!settings.ShowsTutorial)
            Game.Core.PlayerProfile.TutorialSetCmplete(Content.Tables.Progression.FirstRun.Id);
        settings.BeforeScene?.Invoke();
        World.Scenes.Load(settings.Scene ?? SceneList.First);
        return Frames();
    }

    private void Close()
    {
        game?.Dispose();
        game = null;
        ThrowIfFaulted();
    }

    private void ThrowIfFaulted()
    {
        var pending = fault;
        fault = null;
        pending?.Throw();
    }
}
