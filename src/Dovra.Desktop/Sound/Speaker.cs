using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dovra.Desktop;

/// <summary>Feeds the default sound device from a mixer, until the window closes.</summary>
internal static unsafe class Speaker
{
    public const int BlockFrames = 1024;

    public static IAudio Open(string assetFolder, string? decodedFolder = null)
    {
        // Without a card, asking ALSA fills the terminal with its complaints. SDL_AUDIO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var mixer = new Mixer(assetFolder, decodedFolder);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.Rate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)GCHandle.Alloc(mixer))
            : null;
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return mixer;

        Log.Info($"Playing without sound: {SDL_GetError()}");
        return new Silence(assetFolder, TimeProvider.System);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (var left = (bytesNeeded + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= BlockFrames)
        {
            var count = Math.Min(left, BlockFrames);
            // What the stream lacks, the device plays as silence.
            if (((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(block, count)))
                SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }
}
