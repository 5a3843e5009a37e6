using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.Tutorial;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Harness;

/// <summary>
/// A player who knows nothing of the game. It clicks what can be clicked and now and then anywhere, drags, holds the
/// driving keys, presses Escape, closes the game and starts it again, and moves the calendar on across midnights and days.
/// After every action nothing may have failed or been logged as an error, and no balance may be below zero; every
/// <see cref="HomeEvery"/> actions, and at the end, the way home must still be there (see <see cref="GoHome"/>).
/// </summary>
public sealed class RandomPlayer(HeadlessGame game, int seed)
{
    /// <summary>How long the way home may take, in game seconds: loading screens, countdowns and advertisements included.</summary>
    public const float WayHomeSeconds = 120;

    public const int HomeEvery = 40;

    /// <summary>What a player reads as a way back, in the order a player who wants the garage would try them.</summary>
    public static readonly string[] WaysBack =
        ["Garage", "Back", "Back from settings", "Close", "Close advertisement", "Skip", "Not now", "No thanks", "Later", "Continue", "No", "OK", "Exit", "Leave", "Next"];

    private static readonly Key[] DrivingKeys = [Key.W, Key.W, Key.W, Key.S, Key.A, Key.D, Key.Space, Key.Up, Key.Left, Key.Right];
    private static readonly Key[] OtherKeys = [Key.Escape, Key.Escape, Key.C, Key.Return];
    private static readonly Card_Modernise[] Cards = [.. Enum.GetValues<Card_Modernise>().Where(static card => card is > Card_Modernise.None and < Card_Modernise.aMax)];

    private readonly Random random = new(seed);
    private readonly Queue<string> recent = new();
    private readonly Dictionary<string, int> clicks = [];
    private int errorsSeen;

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public int CalendarMoves { get; private set; }
    public int WaysHome { get; private set; }
    public ISet<string> ScenesSeen { get; } = new SortedSet<string>(StringComparer.Ordinal);
    public IEnumerable<string> Clicked => clicks.Keys.Order(StringComparer.Ordinal);

    /// <summary>Plays for as many game seconds as the game's frames take, restarts included and the calendar's jumps not.</summary>
    /// <exception cref="RandomPlayFailure">Something broke; the message holds the last actions.</exception>
    public RandomPlayer Play(float seconds)
    {
        var end = game.FramesRun + (long)(seconds * game.FramesPerSecond);
        try
        {
            while (game.FramesRun < end)
            {
                Act();
                Check();
                if (++Actions % HomeEvery == 0)
                    GoHome();
            }

            GoHome();
        }
        catch (Exception failure) when (failure is not RandomPlayFailure)
        {
            throw Failure(failure.Message, failure);
        }

        return this;
    }

    /// <summary>
    /// From wherever the player is, reaches the garage's main menu (where "Next car" can be clicked) within
    /// <see cref="WayHomeSeconds"/>, as a player would who only clicks the first of the <see cref="WaysBack"/> that can be
    /// clicked, follows the tutorial's highlight where there is one, presses Escape when none can, and waits a second when Escape changed nothing. Anything else is a screen
    /// with no way out.
    /// </summary>
    public void GoHome()
    {
        game.Release([.. DrivingKeys, Key.MouseLeft]);
        var end = game.FramesRun + (long)(WayHomeSeconds * game.FramesPerSecond);
        while (!IsHome())
        {
            if (game.FramesRun > end)
                throw Failure($"No way out of {Where()}: after {WayHomeSeconds} s the garage is not reached. Clickable: {string.Join(", ", game.Reachable.Select(Caption))}. Shown: {string.Join(" | ", game.Texts.Take(20))}.");
            var reachable = game.Reachable.ToList();
            if (WaysBack.Select(way => reachable.Find(control => HeadlessGame.IsCalled(control, way))).FirstOrDefault(static found => found is not null) is { } back)
            {
                Note($"home: click {Caption(back)}");
                game.Click(back).Seconds(1);
            }
            else if (TutorialManager.Instance?.m_CurentElement?.Get<Control>() is { IsReachable: true } highlighted)
            {
                Note($"home: follow the tutorial to {Caption(highlighted)}");
                game.Click(highlighted).Seconds(1);
            }
            else if (reachable.Any(static control => control.Keys.Contains(Key.Escape)))
            {
                Note("home: Escape");
                game.Tap(Key.Escape).Seconds(1);
            }
            else
            {
                game.Seconds(1);
            }
        }

        WaysHome++;
    }

    private bool IsHome() =>
        game.World.Scenes is { ActiveIndex: Loader.GarageIndex, IsLoading: false } && !Loader.instance.IsLoading && game.CanClick("Next car");

    private void Act()
    {
        ScenesSeen.Add(game.World.Scenes.Active?.Name ?? "none");
        var roll = random.Next(100);
        if (roll < 42)
            ClickSomething();
        else if (roll < 50)
            Tapped($"click at {Point()}", () => game.ClickAt(Point()));
        else if (roll < 55)
            Tapped("drag", () => game.Drag(Point(), Point(), random.Next(3, 20)));
        else if (roll < 75)
            HoldKeys();
        else if (roll < 82)
            Tapped("key", () => game.Tap(random.GetItems(OtherKeys, 1)[0]));
        else if (roll < 84)
            Tapped("typing", () => game.Type(random.GetItems(["Drifter", "", "🚗 ' OR 1=1 --", new string('x', 300), "Ёлка"], 1)[0]));
        else if (roll < 86)
            Tapped("wheel", () => game.MoveMouse(Point()).TurnWheel(random.Next(-5, 6)));
        else if (roll < 96)
            Tapped("wait", () => game.Seconds(random.Next(1, 8)));
        else if (roll < 98)
            MoveCalendar();
        else
            Restart();
        game.Seconds(random.NextSingle() * 1.5f);
    }

    private void ClickSomething()
    {
        var reachable = game.Reachable.ToList();
        if (reachable.Count == 0)
        {
            Tapped("nothing to click: wait", () => game.Seconds(1));
            return;
        }

        // A curious player: what has been clicked less is more likely to be clicked next, so the run reaches deep screens.
        var weights = reachable.Select(control => 1.0 / (1 + clicks.GetValueOrDefault(Caption(control)))).ToList();
        var pick = random.NextDouble() * weights.Sum();
        var index = 0;
        while (index < reachable.Count - 1 && (pick -= weights[index]) > 0)
            index++;
        var control = reachable[index];
        var caption = Caption(control);
        clicks[caption] = clicks.GetValueOrDefault(caption) + 1;
        Tapped($"click {caption}", () => game.Click(control));
    }

    private void HoldKeys()
    {
        var keys = random.GetItems(DrivingKeys, random.Next(1, 4)).Distinct().ToArray();
        var seconds = 0.5f + random.NextSingle() * 4;
        Tapped($"hold {string.Join("+", keys)} for {seconds:0.0} s", () => game.Hold(keys).Seconds(seconds).Release(keys).Frames());
    }

    private void MoveCalendar()
    {
        var now = game.Calendar.Now;
        var later = random.Next(3) switch
        {
            0 => now.Date.AddDays(1).AddSeconds(-random.Next(1, 20)),
            1 => now.AddHours(random.Next(1, 30)),
            _ => now.AddDays(random.Next(1, 9)),
        };
        CalendarMoves++;
        Tapped($"calendar to {later:yyyy-MM-dd HH:mm:ss}", () => game.Calendar.Now = later);
    }

    private void Restart()
    {
        Restarts++;
        Tapped("restart", () => game.Restart());
    }

    private void Tapped(string what, Action action)
    {
        Note(what);
        action();
    }

    private void Check()
    {
        var errors = game.Log.Errors.ToList();
        if (errors.Count > errorsSeen)
        {
            var first = errors[errorsSeen];
            errorsSeen = errors.Count;
            throw Failure($"The game logged an error: {first}");
        }

        (string Name, int Value)[] balances =
        [
            ("money", PlayerProfile.GetInt("PLAYER_MONEY", 0)), ("gold", PlayerProfile.Gold), ("experience", PlayerProfile.GetPlayerExperience()),
            .. Cards.Select(static card => (card.ToString(), PlayerProfile.GetCountCard(card))),
        ];
        if (balances.FirstOrDefault(static balance => balance.Value < 0) is { Name: not null } negative)
            throw Failure($"The {negative.Name} balance is {negative.Value}.");
    }

    private Vector2 Point() => new(random.NextSingle() * game.World.Display.Width, random.NextSingle() * game.World.Display.Height);

    private static string Caption(Control control) =>
        control.SceneObject.GetAllInChildren<Label>().FirstOrDefault(label => label.IsActiveAndEnabled && label.PlainText != "" && label.SceneObject.GetInParents<Control>() == control)?.PlainText
        ?? control.Name;

    private string Where() => $"{game.World.Scenes.Active?.Name ?? "no scene"} at {game.FramesRun / game.FramesPerSecond:0.0} s";

    private void Note(string what)
    {
        recent.Enqueue($"{Where()}: {what}");
        if (recent.Count > 30)
            recent.Dequeue();
    }

    private RandomPlayFailure Failure(string message, Exception? cause = null) =>
        new($"Seed {seed}, action {Actions}, in {Where()}: {message}\nThe last actions:\n  {string.Join("\n  ", recent)}", cause);
}
