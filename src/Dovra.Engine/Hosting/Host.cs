namespace Dovra.Engine;

/// <summary>Everything the engine needs from the machine it runs on.</summary>
public sealed record Host
{
    public required TimeProvider Time { get; init; }
    public required IGraphics Graphics { get; init; }
    public required ITextMeasurer Text { get; init; }
    public required IAudio Audio { get; init; }
    public required IDevice Device { get; init; }
    public required IPreferenceFile PreferenceFile { get; init; }

    /// <summary>Must not block its caller, follow redirects or keep cookies.</summary>
    public required HttpMessageHandler Http { get; init; }

    public required string AssetFolder { get; init; }

    /// <summary>Makes <see cref="Dice"/> repeat from run to run.</summary>
    public int? RandomSeed { get; init; }
}
