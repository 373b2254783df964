namespace Dovra.Shell;

/// <summary>Keeps a label as opaque as a picture.</summary>
public sealed class ColorMatcher(Label target, Picture match) : Component
{
    protected override void OnLateFrame() => target.Color = target.Color.WithAlpha(match.Color.A);
}
