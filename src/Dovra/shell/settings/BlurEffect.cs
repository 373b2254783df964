namespace Dovra.Shell;

/// <summary>While enabled, blurs all that lies behind a sheet whenever something shows on it.</summary>
public sealed class BlurEffect(Widget sheet) : Component
{
    /// <summary>In canvas units.</summary>
    private const float Radius = 12;

    private readonly Camera lens = new() { Picks = false, Enabled = false };

    protected override void OnWake()
    {
        (lens.Subject, lens.Depth) = (Node, sheet.Canvas!.Depth - 1);
        Node.Attach(lens);
    }

    protected override void OnLateFrame() =>
        (lens.Enabled, lens.Blur) = (sheet.Children.Any(child => child.ActiveSelf), Radius * sheet.Canvas!.Scale);

    protected override void OnDisable() => lens.Enabled = false;
}
