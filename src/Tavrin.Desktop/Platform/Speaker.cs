/*
 * Opens a playback stream whose callback, Feed, pulls mixed sound whenever SDL wants more. SDL
 * calls Feed on its own thread, so AudioOutput.Mix runs beside the game loop.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>Plays <see cref="AudioOutput"/> on the default audio device. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        // SDL opens the stream paused, so nothing is heard until it is resumed.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Warning($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // This also closes the device that was opened with the stream.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = ChunkFrames * AudioOutput.Channels;
        float* chunk = stackalloc float[Samples];
        try
        {
            // Whole chunks are sent, so the last may overshoot. With two channels a chunk is 512 *
            // 2 * 4 = 4096 bytes, and a request for 5000 gets two, 8192 bytes. A request of 0
            // mixes nothing.
            for (; wantedBytes > 0; wantedBytes -= Samples * sizeof(float))
            {
                AudioOutput.Mix(new Span<float>(chunk, Samples));
                SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // Thrown into SDL's thread, it would end the process with nothing saved.
            Log.Exception(exception);
        }
    }
}
