/*
 * Moves the mixer's frames into an SDL audio stream. When the device opens, SDL calls Feed
 * whenever it wants data and Step does nothing. When it does not, Step mixes one game step's worth
 * of frames into a scratch buffer, so that clips still advance and end. Only one of the two
 * therefore drives the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TaffyTides.Desktop;

/// <summary>Feeds the mixer's signal to the sound device. With no device the clips still run their course, unheard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 512;

    private readonly Mixer _mixer;
    /// <summary>
    /// Native code can carry only a pointer-sized value, so the mixer travels to Feed as this
    /// handle, which has to stay allocated as long as the stream exists.
    /// </summary>
    private readonly GCHandle _mixerHandle;
    private readonly SDL_AudioStream* _stream;

    public Speaker(Mixer mixer, IDebugLog log)
    {
        (_mixer, _mixerHandle) = (mixer, GCHandle.Alloc(mixer));
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle.ToIntPtr(_mixerHandle));
        }

        if (_stream is null)
        {
            log.Warning($"No sound device; playing silently. {SDL_GetError()}");
        }

        // SDL opens the device paused, so without this call Feed would not be asked for sound.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    /// <summary>Called once for each step of the game.</summary>
    public void Step()
    {
        if (_stream is null)
        {
            _mixer.Mix(stackalloc Vector2[Mixer.SampleRate / StepTimer.StepsPerSecond]);
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed resolves the handle for as long as SDL can call it.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockFrames];
        // Whole blocks are sent, so a request may be overshot: a block is 512 * 8 = 4096 bytes,
        // and 5000 wanted bytes bring two. The stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            (GCHandle.FromIntPtr(mixerHandle).Target as Mixer)?.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
