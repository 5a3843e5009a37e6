/*
 * Checks the way from launch to garage: how remote-config.json is fetched, when its values replace
 * the defaults, and what a first launch does that later ones must not repeat. Each test writes the
 * config text before the start, and some swap or delete the file during a restart.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void OnlyTheFirstLaunchDealsTheFetchedMoneyAndTheCards()
    {
        // The amount has a fraction on purpose: 1234.9 is cut to 1234, not rounded up.
        using var game = HeadlessGame.Start(Games.With("""{"start_money": 1234.9}"""));
        game.WaitUntil(() => game.Shows("99%"));
        var filledAt = GameTime.RealNow;
        game.WaitForGarage();

        // Once the bar is full the garage must follow within a second of real time, without
        // sitting out the rest of a fixed wait.
        Assert.InRange(GameTime.RealNow - filledAt, 0, 1);
        Assert.Equal((1234, 1), (PlayerProfile.Money, PlayerProfile.GetCountCard(GameOptions.Card_Modernise.LIVERY)));
        Assert.False(PlayerProfile.RemoteConfing_IsMarkAsLocalValue(KeysType.start_money));
        Assert.Contains("""install_date {"install_date":1773144000}""", game.Reports("second"));

        PlayerProfile.SetAllTypeCard(9);
        // The new config offers 1 and the cards were set to 9. Both balances must stay, since the
        // starting amounts are dealt once.
        game.Restart(() => File.WriteAllText(game.PathOf("remote-config.json"), """{"start_money": 1}""")).WaitForGarage().Seconds(6);
        Assert.Equal((1234, 9), (PlayerProfile.Money, PlayerProfile.GetCountCard(GameOptions.Card_Modernise.LIVERY)));
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void AFailedFetchIsWaitedOutAndTheDefaultsHold()
    {
        using var game = HeadlessGame.Start(Games.With("{ oops"));
        // After 59 s the first scene is still active, and the garage follows within the next 3, so
        // the wait for a failed fetch ends at about a minute.
        Assert.Equal(0, game.Seconds(59).World.Scenes.ActiveIndex);
        game.WaitForGarage(3).Frames(3);

        Assert.Equal(5000, PlayerProfile.Money);
        Assert.Contains("""RemoteConfig_FetchFailure {"Reason":"Error"}""", game.Events);
        Assert.Contains(game.Reports("first", "attribute"), static line => line.StartsWith("start_money") && line.EndsWith("-5000}"));
        Assert.Contains(game.Log.Problems, static line => line.StartsWith("remote-config.json"));
    }

    [Fact]
    public void FetchedValuesOutliveALaterFailureButNotTheirRemoval()
    {
        // A JSON false reads as the text "false" and the text "70" as a number, while "many" is no
        // number and leaves the default of 8.
        using var game = Games.Bare("""{"online_enable": false, "reward_button": "70", "max_players_count_in_room": "many"}""");
        Assert.Equal(("false", 70, 8), Read());
        // An array is valid JSON but no table of values, so it counts as a failed fetch and the
        // earlier values hold. A missing file, below, brings the defaults back.
        game.Restart(() => File.WriteAllText(game.PathOf("remote-config.json"), "[]"));
        Assert.Equal(("false", 70, 8), Read());
        game.Restart(() => File.Delete(game.PathOf("remote-config.json")));
        Assert.Equal(("true", 25, 8), Read());

        static (string, int, int) Read() => (
            RemoteConfigManager.Instance.GetValueString(KeysType.online_enable),
            RemoteConfigManager.Instance.GetValueInt(KeysType.reward_button),
            RemoteConfigManager.Instance.GetValueInt(KeysType.max_players_count_in_room));
    }

    [Fact]
    public void SavedVolumesReachTheMixerAndTheDeviceKeepsItsId()
    {
        using var game = Games.Bare();
        var id = PlayerProfile.GetUserId();
        GameOptions.SetVolume(GameOptions.Audio_Type.MUSIC, 0);
        GameOptions.SetVolume(GameOptions.Audio_Type.SOUND, 0.5f);
        game.Restart();

        // Zero volume has no finite decibel value, so the mixer gets its floor of -80. Half volume
        // is 20 * log10(0.5), about -6.02.
        Assert.Equal(-80, game.World.Mixer.GetDecibels("Music"));
        Assert.Equal(-6.02f, game.World.Mixer.GetDecibels("Sound"), 0.01f);
        Assert.Equal(id, PlayerProfile.GetUserId());
        Assert.False(Loader.instance.IsLoading);
    }
}
