/*
 * Feeds a SoundMixer's samples to an SDL audio stream. The constructor opens the default device,
 * or SDL's dummy driver if that fails, and passes SDL a handle to the mixer. From then on SDL
 * calls Supply whenever it wants data, and Supply gets the mixer back from the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Casavel.Desktop;

/// <summary>Plays a mixer, pulling from it on SDL's sound thread. With no sound device it plays into silence.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkLength = 1024;

    private readonly GCHandle _mixer;
    private readonly SDL_AudioStream* _stream;

    public SoundOutput(SoundMixer mixer)
    {
        QuietenAlsa();
        // Native code cannot hold a managed reference; the handle keeps the mixer alive and
        // findable until Dispose.
        _mixer = GCHandle.Alloc(mixer);
        _stream = Open();
        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            // SDL picks its driver when the subsystem starts, so it has to stop before the hint
            // can count. The second Open starts it again.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = Open();
        }

        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Supply may still use the handle until then.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        return SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(_mixer))
            : null;
    }

    /// <summary>
    /// With no sound card, Linux's sound library would print a screenful about it. The log says it in one line.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int chunkBytes = ChunkLength * sizeof(float);
        var mixer = (SoundMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkLength];
        // Only whole chunks are sent. A request for 5000 bytes gets two of 4096, and the surplus
        // waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= chunkBytes)
        {
            mixer.Fill(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
