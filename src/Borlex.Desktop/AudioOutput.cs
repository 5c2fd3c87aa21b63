/*
 * Opens the default playback device and lets SDL pull sound from the mixer. The constructor opens
 * the stream paused, opens the mixer and then resumes; from there Supply runs on SDL's thread
 * until Dispose destroys the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Borlex.Desktop;

/// <summary>Feeds the mixer's sound to the default audio device. Without a device the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int CHUNK_SAMPLES = 512 * AudioMixer.CHANNELS;

    /// <summary>
    /// Null when there is no device, which Dispose checks.
    /// </summary>
    private readonly SDL_AudioStream* _stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.CHANNELS, freq = AudioMixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (_stream == null)
        {
            Log.Info($"There is no sound: {SDL_GetError()}");
            return;
        }

        // The mixer must be open before the stream resumes, since Supply may read from it at once.
        AudioMixer.Open();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // On SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var samples = stackalloc float[CHUNK_SAMPLES];
        // Sends whole chunks, so a request is rounded up: even one byte gets a full chunk. SDL
        // queues the surplus, and a request of zero sends nothing.
        for (; bytesNeeded > 0; bytesNeeded -= CHUNK_SAMPLES * sizeof(float))
        {
            AudioMixer.Read(new Span<float>(samples, CHUNK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)samples, CHUNK_SAMPLES * sizeof(float));
        }
    }
}
