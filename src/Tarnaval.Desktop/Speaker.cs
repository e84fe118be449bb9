using SDL;
using static SDL.SDL3;

namespace Tarnaval.Desktop;

/// <summary>The audio device. Without one the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>A tenth of a second: enough to ride out a slow frame, and little enough for a tap's sound to feel immediate.</summary>
    readonly float[] buffer = new float[Mixer.SampleRate / 10];

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the device's queue up.</summary>
    public void Feed(Mixer mixer)
    {
        if (stream == null)
            return;
        var wanted = Math.Clamp(buffer.Length - SDL_GetAudioStreamQueued(stream) / sizeof(float), 0, buffer.Length);
        mixer.Mix(buffer.AsSpan(0, wanted));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
