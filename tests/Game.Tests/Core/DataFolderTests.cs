/*
 * Puts the player's files through locks, damage, blocked writes and a full disk, and checks what
 * survives and what the player is told. A save and its last good copy are written by another
 * thread, so tests poll the files with Eventually instead of reading them straight after a change.
 * Whatever stands in the way or cannot be read is expected under its old name plus ".damaged-1".
 * StorageFaults.RoomLeft is static and outlives a single game, so a test that limits it has to set
 * it back to null.
 */
using System.Text.Json.Nodes;
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Storage;
using static Countersteer.Game.Tests.Core.Games;

namespace Countersteer.Game.Tests.Core;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("folder")]
    [InlineData("broken link")]
    public void OnlyALockHeldByARunningGameRefusesTheFolder(string lockKind)
    {
        var path = Directory.CreateTempSubdirectory("countersteer-").FullName;
        try
        {
            var lockPath = Path.Combine(path, DataFolder.LockName);
            // A folder with something inside cannot be removed as an empty one could, so it has to
            // be moved aside.
            if (lockKind == "folder")
                Directory.CreateDirectory(Path.Combine(lockPath, "left inside"));
            else
                File.CreateSymbolicLink(lockPath, Path.Combine(path, "gone", "running.lock"));
            using (new DataFolder(path))
            {
                Assert.True(SafeFile.IsFile(lockPath));
                Assert.True(Path.Exists(lockPath + ".damaged-1"));
                // The first DataFolder is still open here, and the refusal comes even within the
                // same process.
                Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(path)).Message);
            }

            // What an ended game leaves behind is no obstacle.
            using (new DataFolder(path))
                Assert.False(Path.Exists(lockPath + ".damaged-2"));
        }
        finally
        {
            Directory.Delete(path, recursive: true);
        }
    }

    [Fact]
    public async Task ASaveThatCannotBeReplacedLeavesItsCopyUpToDateAndTheNextStartTakesTheNewer()
    {
        using var game = Games.Bare();
        await SavedWithMoney(game, 1);

        // A save that became a folder; then one whose way in is blocked, which leaves it readable but old.
        File.Delete(game.PathOf(FilePreferences.FileName));
        // A file cannot be written over a folder, so the 2 reaches the copy alone.
        Directory.CreateDirectory(game.PathOf(FilePreferences.FileName));
        await SavedWithMoney(game, 2);
        game.Restart();
        Assert.Equal(2, PlayerProfile.Money);
        Assert.True(Directory.Exists(game.PathOf(FilePreferences.FileName + ".damaged-1")));
        // Having started from the copy, the game must also write a proper save again where the
        // folder was.
        await Eventually(() => StoredMoney(game) == 2);

        // A folder under the temporary file's name keeps the save from being replaced. It still
        // reads 2 while the copy moves on to 3.
        Directory.CreateDirectory(game.PathOf(FilePreferences.FileName + ".tmp"));
        await SavedWithMoney(game, 3);
        game.Restart();
        Assert.Equal((3, 2), (PlayerProfile.Money, StoredMoney(game)));
        Assert.False(game.Frames(2).Shows("cannot be saved"), "Progress that reached the copy was reported lost.");
    }

    [Fact]
    public async Task AFullDiskIsToldOnceKeepsTheLastSaveAndSavesAgainWhenThereIsRoom()
    {
        using var game = Games.Bare();
        await SavedWithMoney(game, 1);

        // This is too little room for a save, so the write fails partway.
        StorageFaults.RoomLeft = 100;
        PlayerProfile.SetMoney(2);
        game.Frames();
        await Eventually(() => game.Log.Problems.Count(static line => line.StartsWith("Cannot save", StringComparison.Ordinal)) == 2);
        // The writer tells of the full disk just after it logs the second refusal, on its own thread.
        await Eventually(() => game.Frames().Shows("The disk is full"));
        game.Frames(2);
        // The failed write must leave both old files whole, and no half-written temporary file
        // beside them.
        Assert.Equal((1, 1), (StoredMoney(game, FilePreferences.FileName), StoredMoney(game, FilePreferences.CopyName)));
        Assert.Empty(Directory.GetFiles(game.DataPath, "*.tmp"));

        game.Tap(Key.Escape).Frames(2);
        Assert.False(game.Shows("The disk is full"));
        // Another change while the disk is still full causes a new attempt, which must not reopen
        // the notice that was just closed.
        PlayerProfile.SetMoney(3);
        game.Seconds(2);
        Assert.False(game.Shows("The disk is full"), "A disk that stays full brought the notice back.");

        // No further change is made after this: the refused 3 has to be written by a later attempt
        // of the game's own.
        StorageFaults.RoomLeft = null;
        await Eventually(() => StoredMoney(game, FilePreferences.FileName) == 3 && StoredMoney(game, FilePreferences.CopyName) == 3);
    }

    [Fact]
    public void AStartWithBothSavesDamagedBeginsAnewKeepsThemAndSaysSoInEitherLanguage()
    {
        using var game = Games.Bare();
        PlayerProfile.SetMoney(777);
        // The damage is done inside the restart, so the next start is the first to read it: the
        // save is cut off in the middle of a key, and the copy is a link to a file that does not
        // exist.
        game.Restart(() =>
        {
            File.WriteAllText(game.PathOf(FilePreferences.FileName), "{\"ints\":{\"PLAYER_MON");
            File.Delete(game.PathOf(FilePreferences.CopyName));
            File.CreateSymbolicLink(game.PathOf(FilePreferences.CopyName), game.PathOf("unplugged/prefs.last-good.json"));
        }).Frames(2);

        Assert.NotEqual(777, PlayerProfile.Money);
        Assert.Equal("{\"ints\":{\"PLAYER_MON", File.ReadAllText(game.PathOf(FilePreferences.FileName + ".damaged-1")));
        // The link itself must be moved and still name its old target, so that the copy can be
        // found again once that target is back.
        Assert.Equal(game.PathOf("unplugged/prefs.last-good.json"), new FileInfo(game.PathOf(FilePreferences.CopyName + ".damaged-1")).LinkTarget);
        Assert.True(game.Shows("The saves were damaged"));
        // The notice is already open when the language changes, so its text has to follow.
        Localizer.CurrentLanguage = "Russia";
        game.Frames(2);
        Assert.True(game.Shows("Сохранения повреждены"));

        game.Click("Close notice").Frames(2);
        Assert.False(game.Shows("Сохранения повреждены"));
        game.Restart().Frames(2);
        Assert.False(game.Shows("Сохранения повреждены"), "A start after the fresh one told of the damage again.");
    }

    // Told at the first start, the notice meets the garage and its tutorial: everything they show stays in view beside it.
    [Fact]
    public void TheNoticeOfDamagedSavesSitsClearOfTheGarageAndTheTutorialsFirstCard()
    {
        var damaged = new Dictionary<string, string> { [FilePreferences.FileName] = "{\"ints\":{", [FilePreferences.CopyName] = "garbage" };
        using var game = HeadlessGame.Start(new HarnessSettings { ShowsTutorial = true, Files = damaged });
        game.WaitForGarage().WaitUntil(() => game.Shows("The saves were damaged") && game.Shows("Welcome to the garage"));

        var panel = game.Reach("Close notice").SceneObject;
        // Climbs from the close button to the panel that holds it. If the panel were renamed, the
        // loop would run past the root and fail on a null parent.
        while (panel.Name != "Storage notice panel")
            panel = panel.Parent!;
        var notice = panel.Rect.ScreenArea;
        // Only labels that are visible, have text and lie outside the notice count as covered.
        var covered = World.FindAll<Label>()
            .Where(label => label.IsActiveAndEnabled && label.Text != "" && !label.SceneObject.IsUnder(panel))
            .Where(label => Overlap(label.Rect.ScreenArea, notice))
            .Select(static label => label.PlainText);
        Assert.Empty(covered);
        Assert.All(game.Reachable.Where(control => !control.SceneObject.IsUnder(panel)), control => Assert.False(Overlap(control.Rect.ScreenArea, notice), control.SceneObject.Path));
    }

    [Fact]
    public void AnAnalyticsLineIsWrittenWholeOrNotAtAllAndATornOneIsCutAway()
    {
        using var game = Games.Bare();
        var journal = game.PathOf("analytics.jsonl");
        // The line has no end and no line break, as when the game is killed while writing. A line
        // simply appended after it would run into it and spoil both.
        File.AppendAllText(journal, "{\"time\":\"2026-03-10T12:00:00Z\",\"serv");
        PlatformServices.Current.Analytics.ReportEvent("after_a_kill");

        // Less room than a line needs, so this event has to vanish entirely rather than leave its
        // first 20 characters behind.
        StorageFaults.RoomLeft = 20;
        PlatformServices.Current.Analytics.ReportEvent("on_a_full_disk");
        StorageFaults.RoomLeft = null;
        PlatformServices.Current.Analytics.ReportEvent("with_room_again");

        var lines = File.ReadAllText(journal).Split('\n');
        // An empty last element means that the file ends in a line break. Parse then throws on any
        // other line that is not whole JSON.
        Assert.Equal("", lines[^1]);
        var names = lines[..^1].Select(static line => JsonNode.Parse(line)!["name"]?.GetValue<string>()).ToList();
        Assert.DoesNotContain("on_a_full_disk", names);
        // The journal may hold events of the game itself, so only the three reported here are
        // compared, in order.
        Assert.Equal(["after_a_kill", "with_room_again"], names.Where(static name => name is "after_a_kill" or "on_a_full_disk" or "with_room_again"));
    }

    /// <summary>Sets the balance and waits until the copy holds it, which the save may or may not.</summary>
    private static async Task SavedWithMoney(HeadlessGame game, int money)
    {
        PlayerProfile.SetMoney(money);
        game.Frames();
        await Eventually(() => StoredMoney(game, FilePreferences.CopyName) == money);
    }

    /// <summary>
    /// The comparisons are strict, so areas that only touch do not overlap: one from 0 to 10 and
    /// another from 10 on give 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.X + other.Width && other.X < one.X + one.Width && one.Y < other.Y + other.Height && other.Y < one.Y + one.Height;
}
