/*
 * Renders each clip of the sound bank through the mixer and checks its loudness and its end, then
 * checks that radio tracks last a minute or more.
 */
using Countersteer.Content.Sounds;

namespace Countersteer.Game.Tests.Sounds;

public sealed class SoundBankTests
{
    [Fact]
    public async Task EveryClipIsAudibleAndLeavesHeadroom()
    {
        await SoundBank.PrepareAll();
        // Without the services, since the radio would play under every clip.
        using var game = HeadlessGame.StartIn(static root => root.Add<SoundSource>(), new HarnessSettings { HasServices = false });
        var source = game.Find<SoundSource>();
        foreach (var clip in SoundBank.All.Except([CarSounds.Silence]))
        {
            // Two samples per frame, for stereo, and 0.01 seconds beyond the clip's end, so that
            // the last sample must be zero if the clip really stops.
            var samples = new float[2 * (int)((clip.Seconds + 0.01f) * Mixer.SampleRate)];
            source.PlayOnce(clip);
            game.World.Mixer.Render(samples);
            Assert.True(samples.Max(MathF.Abs) is > 0.05f and < 0.9f && samples[^1] == 0, clip.Name);
        }

        Assert.All(RadioTracks.All, static track => Assert.True(track.Seconds >= 60, track.Name));
    }
}
