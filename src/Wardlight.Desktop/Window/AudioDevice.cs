using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wardlight.Desktop;

/// <summary>Plays a mixer on the default device. SDL's own thread pulls the samples, so a slow frame is not heard.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer) : IDisposable
{
    private const int ChunkFrames = 512;

    /// <summary>Null when there is no device; the mixer then keeps time by itself and the game is silent.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        HushAlsa();
        var drivers = SessionDrivers.Audio(
            Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver).OfType<string>(),
            Environment.GetEnvironmentVariable,
            File.Exists,
            SessionDrivers.IsFreeDesktop
        );
        if (drivers is "")
            return null;
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var handle = new GCHandle<Mixer>(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Supply,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
        if (stream is null)
        {
            handle.Dispose();
            return null;
        }
        mixer.HasDevice = SDL_ResumeAudioStreamDevice(stream);
        return new(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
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
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = ChunkFrames * Mixer.Channels;
        var chunk = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}
