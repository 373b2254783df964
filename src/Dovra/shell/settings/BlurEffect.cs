namespace Dovra.Shell;

/// <summary>While enabled, frosts all that lies behind a sheet's dialogs: blurred as they dim it, and dimmed less.</summary>
public sealed class BlurEffect(Widget sheet) : Component
{
    /// <summary>In canvas units.</summary>
    private const float Radius = 20;

    /// <summary>The share of a dialog's dimming that is left; under all of it the blur could not be seen.</summary>
    private const float Dimming = 0.65f;

    private readonly Camera lens = new() { Picks = false, Enabled = false };

    protected override void OnWake()
    {
        (lens.Subject, lens.Depth) = (Node, sheet.Canvas!.Depth - 1);
        Node.Attach(lens);
    }

    protected override void OnLateFrame()
    {
        var shown = 0f;
        foreach (var dialog in sheet.All<DialogController>())
        {
            dialog.backgroundImage.Alpha = Dimming;
            shown = MathF.Max(shown, dialog.backgroundImage.Color.A / dialog.backgroundTargetAlpha);
        }
        lens.Blur = Radius * shown * sheet.Canvas!.Scale;
        lens.Enabled = lens.Blur >= 1;
    }

    protected override void OnDisable()
    {
        lens.Enabled = false;
        foreach (var dialog in sheet.All<DialogController>(includeInactive: true))
            dialog.backgroundImage.Alpha = 1;
    }
}
