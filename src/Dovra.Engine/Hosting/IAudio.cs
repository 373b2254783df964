namespace Dovra.Engine;

public interface IAudio
{
    /// <summary>Starts a sound without blocking the frame. One that can't be read is logged and silent.</summary>
    IVoice Play(Sound sound, float volume, float pitch, bool loop);

    /// <summary>Stops every voice and frees what the sounds hold; a back end may keep short sounds decoded.</summary>
    void ReleaseAll();
}

/// <summary>One playing sound.</summary>
public interface IVoice
{
    bool IsPlaying { get; }
    float Volume { get; set; }
    void Stop();
}

/// <summary>The file <c>sounds/NAME.ogg</c> of the assets.</summary>
public sealed record Sound(string Name)
{
    public string Path => $"sounds/{Name}.ogg";
}
