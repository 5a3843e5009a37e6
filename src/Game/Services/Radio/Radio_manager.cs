using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Game.Services.Radio;

/// <summary>Plays its clips in a shuffled order, and shuffles again when all have played.</summary>
public sealed class Radio_manager : Component
{
    private readonly List<Clip> audioClipsForPalying = [];
    private SoundSource audioSource = null!;
    private int currentTrackIndex;

    /// <summary>The game's own tracks, until a server's replace them.</summary>
    public IReadOnlyList<Clip> bufferAudioClips { get; set; } = [];

    /// <summary>Plays its own tracks and never asks a server.</summary>
    public bool offlineMode { get; init; }

    public bool IsRadioPlaying { get; private set; }

    private int countTrackInplaylist => bufferAudioClips.Count;

    public void GetTracks(List<Clip> clips) => bufferAudioClips = clips;

    public void CheckStageServer(ServerRadio.StateServer state)
    {
        if (state == ServerRadio.StateServer.succeed)
            GoOnAir();
    }

    public void OnBarCoplited()
    {
        GeneratePlaylist();
        SplashUIManager.instance.OrNull()?.panelProgress.OnBarCoplited -= OnBarCoplited;
    }

    public void GeneratePlaylist()
    {
        if (countTrackInplaylist == 0)
            return;
        audioClipsForPalying.Clear();
        audioClipsForPalying.AddRange(Utility.ArrayNonRepeatingNumbers(countTrackInplaylist).Select(index => bufferAudioClips[index]));
        RadioPlay();
    }

    public void RadioPlay()
    {
        if (audioClipsForPalying.Count == 0)
            return;
        audioSource.Clip = audioClipsForPalying[currentTrackIndex];
        audioSource.Play();
        IsRadioPlaying = true;
        // A song of our own is made again for each hearing, so the next one is made while this one plays.
        if (currentTrackIndex + 1 < audioClipsForPalying.Count)
            _ = audioClipsForPalying[currentTrackIndex + 1].Prepare();
    }

    protected override void FirstFrame()
    {
        audioSource = Require<SoundSource>();
        if (!offlineMode && ServerRadio.instance is { } loader)
        {
            loader.OnGetTracks += GetTracks;
            loader.OnStateShange += CheckStageServer;
            loader.OnNoTracks += GoOnAir;
            loader.StartServer();
        }
        else if (SplashUIManager.instance.OrNull() is { } splash)
        {
            splash.panelProgress.OnBarCoplited += OnBarCoplited;
        }
        else
        {
            GeneratePlaylist();
        }
    }

    protected override void PhysicsStep()
    {
        if (!IsRadioPlaying || audioSource.IsPlaying)
            return;

        IsRadioPlaying = false;
        currentTrackIndex = (currentTrackIndex + 1) % countTrackInplaylist;
        if (currentTrackIndex == 0)
            GeneratePlaylist();
        else
            RadioPlay();
    }

    private void GoOnAir()
    {
        var loader = ServerRadio.instance!;
        loader.OnGetTracks -= GetTracks;
        loader.OnStateShange -= CheckStageServer;
        loader.OnNoTracks -= GoOnAir;
        GeneratePlaylist();
    }
}
