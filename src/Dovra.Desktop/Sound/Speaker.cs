using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dovra.Desktop;

/// <summary>
/// Feeds the default sound device from a mixer, until the window closes. After a spell in which nothing sounds and the
/// player does nothing, the device is let go, so that a still screen doesn't keep its thread waking many times a
/// second; the next input or sound takes it up again. Taking and letting go happen away from the game's thread.
/// </summary>
internal sealed unsafe class Speaker : IAudio, IDisposable
{
    public const int BlockFrames = 1024;

    /// <summary>How long the device is kept after the last sound or input.</summary>
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    private static readonly SDL_AudioSpec Format = new()
    {
        format = SDL_AUDIO_F32,
        channels = 2,
        freq = Mixer.Rate,
    };

    private readonly Mixer mixer;
    private readonly nint handle;
    private readonly Silence silence;

    /// <summary>Only touched by the task that takes and lets go of the device, one at a time.</summary>
    private SDL_AudioStream* stream;

    private Task switching = Task.CompletedTask;
    private bool wanted = true;
    private long stirredAt = Environment.TickCount64;

    /// <summary>Set once the device could not be taken up again; from then on the game plays silently.</summary>
    private volatile bool lost;

    private Speaker(Mixer mixer, Silence silence)
    {
        (this.mixer, this.silence) = (mixer, silence);
        handle = GCHandle.ToIntPtr(GCHandle.Alloc(mixer));
    }

    public static IAudio Open(string assetFolder, string? decodedFolder = null)
    {
        // Without a card, asking ALSA fills the terminal with its complaints. SDL_AUDIO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var silence = new Silence(assetFolder, TimeProvider.System);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var speaker = new Speaker(new Mixer(assetFolder, decodedFolder), silence);
            if (speaker.TakeDevice())
                return speaker;
        }
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return silence;
    }

    public IVoice Play(Sound sound, float volume, float pitch, bool loop)
    {
        if (lost)
            return silence.Play(sound, volume, pitch, loop);
        Stir();
        return mixer.Play(sound, volume, pitch, loop);
    }

    public void ReleaseAll()
    {
        mixer.ReleaseAll();
        silence.ReleaseAll();
    }

    /// <summary>The game has come to rest; see <see cref="Mixer.Rested"/>.</summary>
    public void Rested() => mixer.Rested();

    /// <summary>The player did something: a sound may follow, so the device is taken up if it was let go.</summary>
    public void Stir()
    {
        stirredAt = Environment.TickCount64;
        if (wanted || lost)
            return;
        wanted = true;
        Switch(() =>
        {
            if (!TakeDevice())
            {
                Log.Info($"The sound device could not be taken up again; playing without sound: {SDL_GetError()}");
                lost = true;
            }
        });
    }

    /// <summary>Called once a frame: lets the device go once nothing has sounded or stirred for a while.</summary>
    public void Step()
    {
        if (!wanted || lost)
            return;
        var quietSince = Math.Max(stirredAt, mixer.SoundedAt);
        if (Environment.TickCount64 - quietSince < Linger.TotalMilliseconds)
            return;
        wanted = false;
        Switch(() =>
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        });
    }

    /// <summary>Lets the device go once it is no longer being taken or let go, before SDL is shut down.</summary>
    public void Dispose()
    {
        lost = true;
        switching.Wait();
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>In order, after what was asked before.</summary>
    private void Switch(Action change) =>
        switching = switching.ContinueWith(_ => change(), CancellationToken.None, default, TaskScheduler.Default);

    private bool TakeDevice()
    {
        var format = Format;
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;
        SDL_DestroyAudioStream(stream);
        stream = null;
        return false;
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
