using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Game.Services.Radio;

/// <summary>Plays its clips in a shuffled order, and shuffles again when all have played.</summary>
public sealed class Radio_manager : Component
{
    private const float NextSongLead = 20;

    private readonly List<Clip> audioClipsForPalying = [];
    private SoundSource audioSource = null!;
    private int currentTrackIndex;
    private bool isNextPrepared;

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
        (IsRadioPlaying, isNextPrepared) = (true, false);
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

    // A song of our own is made again for each hearing, and making one takes a second or two and a hundred megabytes for
    // the while: so the next one is made near the end of this one, not together with it, and only where it will be heard,
    // since a song made ahead is kept until it plays. In the frame, since starting the work allocates and the physics step
    // must not.
    protected override void EachFrame()
    {
        if (!IsRadioPlaying || isNextPrepared || !Mixer.Current.IsHeard || audioSource.Clip is not { } playing || playing.Seconds - audioSource.Time > NextSongLead)
            return;

        isNextPrepared = true;
        if (currentTrackIndex + 1 < audioClipsForPalying.Count)
            _ = audioClipsForPalying[currentTrackIndex + 1].Prepare();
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
