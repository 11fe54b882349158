/*
 * The constructor loads the sounds on another thread, and whatever needs the mixer first waits for
 * that to finish. Open gives SDL a handle to the mixer, and SDL then calls Feed whenever the
 * stream wants more samples. The playing methods only pass their orders to the same mixer, so they
 * work with or without a device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tesvinor.Platform.Audio;

namespace Tesvinor.Desktop;

/// <summary>Feeds the sound device from a mixer. Without a device the game is silent and runs all the same.</summary>
internal sealed unsafe class AudioOutput : IAudioPlayer, IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 1024;

    private readonly Task<Mixer> loading;
    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    public AudioOutput(ContentFolder content) => loading = Task.Run(() =>
    {
        var bank = SoundBank.Load(content);
        _ = Task.Run(bank.WarmUp);
        return new Mixer(bank);
    });

    /// <summary>
    /// Blocks until loading ends, and throws the loading's own exception if it failed.
    /// </summary>
    private Mixer Mixer => loading.GetAwaiter().GetResult();

    /// <summary>Opening a device can take a while, so it waits until the window has a picture.</summary>
    public void Open()
    {
        QuietenAlsa();
        // Native code cannot hold a managed reference; the handle keeps the mixer alive and lets
        // Feed find it.
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        Log.Write(stream is null ? $"No sound: {SDL_GetError()}" : $"Sound by {SDL_GetCurrentAudioDriver()}");
        // SDL opens such a stream paused, so without this nothing would be heard.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Play(string group) => Mixer.Play(group);

    public void Pause(string group) => Mixer.Pause(group);

    public void RestartPlaylist(string playlist) => Mixer.RestartPlaylist(playlist);

    public void StopPlaylist(string playlist) => Mixer.StopPlaylist(playlist);

    public void StopMusic() => Mixer.StopMusic();

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle for as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Sends whole blocks of 1024 floats, which is 4096 bytes or 512 stereo frames. A request
        // for 5000 bytes takes two rounds and puts in 8192; the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
