namespace Countersteer.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--size 12", "", "is not a width and a height")]
    [InlineData("--server ftp://example", "", "is not an http or https address")]
    [InlineData("--nonsense", "", "--nonsense")]
    [InlineData("--data-dir /proc/countersteer", "", "Cannot write to the data folder")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    public async Task WhatCannotStartSaysWhyInOneLine(string arguments, string variable, string reason)
    {
        (string, string?)[] environment = variable.Split('=') is [var name, var value] ? [(name, value), ("WAYLAND_DISPLAY", null)] : [];
        using var game = new GameProcess(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), environment);
        var (code, errors, _) = await game.Exit();

        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public async Task ASilentGameHoldsItsFolderAndEndsCleanlyWhenTerminated()
    {
        using var game = new GameProcess(["--size", "640x360"], ("SDL_AUDIO_DRIVER", "none-such"));
        Assert.Contains("640x360", await GameProcess.Run("xdotool", "getwindowgeometry", await game.Window()));

        using var second = new GameProcess(["--data-dir", game.DataPath]);
        Assert.Contains("already running", (await second.Exit()).Errors);

        await game.Terminate();
        var (code, errors, output) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains("silent", output);
    }

    [Fact]
    public async Task ClosingTheWindowByItsFrameSavesAndEndsCleanly()
    {
        using var game = new GameProcess(["--size", "640x360"], ("SDL_AUDIO_DRIVER", "none-such"));
        var window = await game.Window();
        await Task.Delay(TimeSpan.FromSeconds(2));

        FrameButtons.Close(window);

        var (code, errors, _) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataPath, "prefs.json")));
        Assert.True(saved.RootElement.GetProperty("ints").EnumerateObject().Any(), "The save is empty.");
    }
}
