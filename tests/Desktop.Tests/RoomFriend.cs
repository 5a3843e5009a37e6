using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Countersteer.Desktop.Tests;

/// <summary>A whole game in a process of its own that plays a live room as a player does, through Workshop's room command, and
/// says once a second what it sees.</summary>
internal sealed class RoomFriend : IDisposable
{
    private const float ArrivalPatience = 300;

    private readonly Process process;
    private readonly ConcurrentQueue<JsonElement> seen = new();
    private readonly Task<string> errors;

    public RoomFriend(Uri server, string nickname, params string[] arguments)
    {
        Nickname = nickname;
        var tool = Path.Combine(AppContext.BaseDirectory, "Countersteer.Workshop.dll");
        var start = new ProcessStartInfo("dotnet", [tool, "room", "--server", server.ToString(), "--nickname", nickname, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is ['{', ..] json)
                seen.Enqueue(JsonDocument.Parse(json).RootElement.Clone());
        };
        process.BeginOutputReadLine();
    }

    public string Nickname { get; }

    public JsonElement? Latest => seen.LastOrDefault() is { ValueKind: JsonValueKind.Object } last ? last : null;

    /// <summary>The first report since the start that shows what is asked for.</summary>
    /// <param name="seconds">From the first report: starting the game, going through the lobby and loading the town come
    /// before it, and a busy machine can take minutes over those.</param>
    public async Task<JsonElement> Sees(Func<JsonElement, bool> what, string description, float seconds = 60)
    {
        var (arrival, clock) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        while ((seen.IsEmpty ? arrival : clock).Elapsed.TotalSeconds < (seen.IsEmpty ? ArrivalPatience : seconds))
        {
            if (seen.FirstOrDefault(what) is { ValueKind: JsonValueKind.Object } report)
                return report;
            if (process.HasExited)
                Assert.Fail($"{Nickname} ended before it saw {description}: {await errors}");
            if (seen.IsEmpty)
                clock.Restart();
            await Task.Delay(200);
        }

        Assert.Fail($"{Nickname} never saw {description}. Last: {Latest}");
        return default;
    }

    /// <summary>Leaves the room and ends, as a player going back to the garage and quitting.</summary>
    public async Task Leave()
    {
        await process.StandardInput.WriteLineAsync("leave");
        await process.StandardInput.FlushAsync();
        await Exit();
    }

    public async Task Exit()
    {
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(120));
        Assert.True(process.ExitCode == 0, $"{Nickname} ended with {process.ExitCode}: {await errors}");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public static IEnumerable<JsonElement> Cars(JsonElement report) => report.GetProperty("cars").EnumerateArray();

    public static IEnumerable<string?> Texts(JsonElement report, string list) => report.GetProperty(list).EnumerateArray().Select(static item => item.GetString());

    /// <summary>The car and the look, which another player's screen must show as the owner's own does.</summary>
    public static string Look(JsonElement car) => string.Join(' ', new[] { "car", "paint", "livery", "rims" }.Select(key => $"{key} {car.GetProperty(key).GetInt32()}"));
}
