using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Strata.Desktop;

/// <summary>The default sound output, which pulls from a mixer on a thread of its own. Without one the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int FramesPerPull = 512;

    readonly SDL_AudioStream* _stream;
    GCHandle _mixer = GCHandle.Alloc(new Mixer());

    public SoundDevice()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, (nint)_mixer);
        if (_stream != null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Null when there is no device.</summary>
    public Mixer? Mixer => _stream == null ? null : (Mixer?)_mixer.Target;

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>On a machine with no sound card it would print a screenful of complaints.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int samples = FramesPerPull * Mixer.Channels;
        var buffer = stackalloc float[samples];
        for (; bytesNeeded > 0; bytesNeeded -= samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
