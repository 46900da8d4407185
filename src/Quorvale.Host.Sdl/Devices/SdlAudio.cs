/*
 * Opens a stereo float stream on the default device and lets SDL ask for sound through Fill. Two
 * sides share the mixer: Follow brings it up to date with the host after a frame, and Fill draws
 * samples from it when SDL calls, which may be on another thread. If no stream opens, stream stays
 * null and HasDevice turns the other calls into no-ops.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvale.Host.Sdl;

/// <summary>Sends the mix of a host's voices to the default sound device. Without one it is silent.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    public const int SampleRate = 44100;
    private const int BufferFrames = 512;

    private readonly Mixer mixer = new(SampleRate);
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Gives the native callback a pointer by which to find the managed mixer. It is not readonly,
    /// because Dispose has to change the struct itself and not a copy.
    /// </summary>
    private GCHandle<Mixer> mixerHandle;

    public SdlAudio()
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        // SDL opens such a stream paused, so it has to be started.
        if (HasDevice) SDL_ResumeAudioStreamDevice(stream);
        else Log.Info($"There is no sound device: {SDL_GetError()}");
    }

    public bool HasDevice => stream is not null;

    /// <summary>Holds the sound where it is, for as long as frames do not run.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            // SDL is called only on a change. The initial false agrees with the stream started in
            // the constructor.
            if (HasDevice && value != field) _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>After each frame.</summary>
    public void Follow(GameHost host)
    {
        if (HasDevice) mixer.Follow(host.Audio, host.Scene.Camera.Position);
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Fill may run until the stream is destroyed
        // and needs the handle to reach the mixer.
        if (HasDevice) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var buffer = stackalloc Vector2[BufferFrames];
        // Writes whole blocks of 512 frames, 8 bytes each, until the need is met. A need of 5000
        // bytes gets two blocks, 8192 bytes, and the surplus waits in the stream. A need of 0
        // writes nothing.
        for (; bytesNeeded > 0; bytesNeeded -= BufferFrames * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(buffer, BufferFrames));
            SDL_PutAudioStreamData(stream, (nint)buffer, BufferFrames * sizeof(Vector2));
        }
    }
}
