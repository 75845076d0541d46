/*
 * Plays the mixer through SDL's default playback device, which asks for sound by callback. TryOpen
 * passes the mixer to native code as a GCHandle, and on success the new object owns both handle
 * and stream. From then on Feed turns the handle back into the mixer and queues what it reads,
 * until Dispose ends both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using Velmora.Engine.Audio;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The sound device. It pulls from the mixer on its own thread, so a slow frame leaves no gap.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>About 12 ms: short enough for a tap to sound at once.</summary>
    private const int BufferFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private Speakers(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens such a stream paused, so Feed gets no device requests until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device; the game then runs silent.</summary>
    public static Speakers? TryOpen(Mixer mixer, ILogger logger)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is not null)
            return new Speakers(stream, handle);

        logger.LogInformation("No sound device ({Reason}); running silent", SDL_GetError());
        // No object took over the handle, so it is freed here, or it would keep the mixer alive.
        handle.Free();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may still use the handle while the stream exists.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        const int Samples = BufferFrames * Mixer.Channels;
        const int BytesPerFrame = sizeof(float) * Mixer.Channels;
        float* buffer = stackalloc float[Samples];
        // Rounds up to whole frames, of 8 bytes in stereo: 100 bytes become 13 frames. A request
        // for 1200 frames is served as 512, 512 and 176.
        for (int left = (bytesWanted + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= BufferFrames)
        {
            int frames = Math.Min(left, BufferFrames);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(buffer, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * BytesPerFrame);
        }
    }
}
