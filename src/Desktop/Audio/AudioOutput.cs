using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brevant.Desktop;

/// <summary>
/// Plays a mixer through the default sound device. The device's own thread does the mixing, so a slow frame or a map load
/// never starves it. Dispose of it before SDL is shut down.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkFrames = 256;

    private GCHandle<AudioMixer> _mixer;
    private SDL_AudioStream* _stream;

    private AudioOutput(AudioMixer mixer) => _mixer = new(mixer);

    /// <summary>Null, after one log line, on a machine with no sound device.</summary>
    public static AudioOutput? Open(AudioMixer mixer)
    {
        var output = new AudioOutput(mixer);
        if (!output.TryStart())
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
            output.Dispose();
            return null;
        }
        mixer.Connect();
        return output;
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated)
            return;
        // This waits for a call to Feed that is under way.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc Vector2[ChunkFrames];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkFrames * sizeof(Vector2))
        {
            mixer.Read(new Span<Vector2>(chunk, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkFrames * sizeof(Vector2));
        }
    }

    /// <summary>With no sound card, Linux's sound library would print a page of complaints around our one line.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    private bool TryStart()
    {
        HushAlsa();

        // About 23 ms: soon enough for a shot, and long enough to ride out a garbage collection.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "1024");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }
}
