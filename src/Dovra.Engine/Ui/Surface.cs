namespace Dovra.Engine;

/// <summary>A widget's own ground: a rounded fill with an optional line and shadow.</summary>
public sealed record Surface(Color Fill)
{
    /// <summary>The fill runs to this colour at the bottom edge.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>Cut to half the shorter side, so a large radius makes a pill.</summary>
    public float Radius { get; init; }

    public Color Line { get; init; }
    public float LineWidth { get; init; } = 1.5f;
    public Color Shadow { get; init; }
    public float ShadowSoftness { get; init; } = 12;
    public float ShadowDrop { get; init; } = 4;
}
