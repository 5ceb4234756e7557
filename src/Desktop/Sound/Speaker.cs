using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pickpaw.Desktop;

/// <summary>The system's audio device, which draws on a mixer from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    private Speaker()
    {
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixerHandle);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Gives none on a machine without a device: the game is then silent, and synthesises nothing.</summary>
    public static Speaker? Open()
    {
        HushAlsa();
        var speaker = new Speaker();
        if (speaker._stream is not null && SDL_ResumeAudioStreamDevice(speaker._stream))
        {
            GameConsole.Info($"Playing sound through {SDL_GetCurrentAudioDriver()}.");
            return speaker;
        }

        GameConsole.Info($"There is no sound ({SDL_GetError()}).");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Free();
    }

    // On a machine without a sound card, Linux's sound library would print a screenful of its own complaints.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[Mixer.BlockLength];
        var blockBytes = Mixer.BlockLength * sizeof(Vector2);
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            mixer.Mix(new Span<Vector2>(block, Mixer.BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
