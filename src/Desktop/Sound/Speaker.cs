/*
 * Opens a playback stream whose callback, Fill, renders the mixer in fixed blocks whenever the
 * device asks for more. The mixer reaches that static callback as a GCHandle, which has to exist
 * before Open and outlive the stream. If no device opens, a second try uses SDL's dummy driver,
 * and if that fails too the stream stays null and nothing plays.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Countersteer.Desktop.Sound;

/// <summary>Feeds the mixer to the sound device, on the device's own thread. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counted in floats over both channels: 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        using (new QuietErrors())
            stream = Open();
        if (stream is null)
        {
            // The error is read here, before the calls below can replace it.
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            // SDL picks its driver when the audio subsystem starts, so it is shut down for the
            // hint to count in the next Open.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        // SDL opens a device stream paused.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Fill may use the handle for as long as it exists.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: a request for 5000 bytes gets two, 8192 bytes, and the stream
        // queues the surplus for later.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    /// <summary>
    /// Holds back what native libraries write to the error stream while the device is looked for: the system's sound library
    /// prints a paragraph about every card that is missing, where one line of ours says it better.
    /// </summary>
    private readonly struct QuietErrors : IDisposable
    {
        private const int ErrorStream = 2;
        private readonly int kept = -1;

        public QuietErrors()
        {
            if (!OperatingSystem.IsLinux())
                return;
            var nowhere = open("/dev/null", 1);
            if (nowhere < 0)
                return;
            // The duplicate is taken before descriptor 2 is redirected, as it is the only way
            // back; Dispose restores from it.
            kept = dup(ErrorStream);
            dup2(nowhere, ErrorStream);
            close(nowhere);
        }

        public void Dispose()
        {
            if (kept < 0)
                return;
            dup2(kept, ErrorStream);
            close(kept);
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

        [DllImport("libc")]
        private static extern int dup(int descriptor);

        [DllImport("libc")]
        private static extern int dup2(int descriptor, int replaced);

        [DllImport("libc")]
        private static extern int close(int descriptor);
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixerHandle))
            : null;
    }
}
