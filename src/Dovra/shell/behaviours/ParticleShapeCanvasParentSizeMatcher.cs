namespace Dovra.Shell;

/// <summary>Spreads its widget's particles across the whole canvas, each time it is shown.</summary>
public sealed class ParticleShapeCanvasParentSizeMatcher : Component
{
    protected override void OnEnable()
    {
        var particles = Node.Get<Particles>()!;
        var width = Utils.GetTopmostCanvas(Node)!.Size.X / Node.Scale.X;
        particles.Style = particles.Style with { Box = new(width, particles.Style.Box.Y, 1) };
    }
}
