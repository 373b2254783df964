namespace Dovra.Game;

/// <summary>The cameras' buttons for the HUD, and the zoom tip.</summary>
internal static class CameraControls
{
    private const float TipSeconds = 6;
    private const float TipFadeSeconds = 0.25f;

    public static Button Zoom(CameraManager cameras)
    {
        var toggle = cameras.zoomToggle;
        var button = IconButton("zoom-in", toggle.Click).Named("zoom");
        toggle.Changed += on => button.Picture.Texture = Assets.Image(on ? "icons/zoom-out" : "icons/zoom-in");
        return button;
    }

    public static Button NextCamera(CameraManager cameras) => IconButton("camera", cameras.nextCamera);

    /// <summary>It leaves by itself and lets clicks through, so it never stands between the player and a tile.</summary>
    public static Widget ZoomTip()
    {
        var tip = Oriented(TipNote).Named("zoom tip").Hidden();
        var clip = new Clip(TipSeconds)
            .Alpha(tip, (0, 0), (TipFadeSeconds, 1), (TipSeconds - TipFadeSeconds, 1), (TipSeconds, 0))
            .At(TipSeconds, () => tip.SetActive(false));
        return tip.With(new ClipPlayer(clip));
    }

    private static Widget TipNote(bool landscape)
    {
        Widget[] content =
        [
            Icon("zoom-in", Theme.Ink),
            Caption("Turn the mouse wheel to zoom, drag to move", Theme.Ink),
        ];
        var note = (landscape ? Column(content) : Row(content)).Spaced(Theme.Tight).On(Theme.Paper);
        return landscape
            ? note.Padded(Theme.Tight)
                .Wide(HudMargins.Side - Theme.Loose)
                .Aligned(Align.End, Align.Center)
                .Margined(HudMargins.Rim + Theme.Tight)
            : note.Padded(new(Theme.Gap, Theme.Tight))
                .Aligned(Align.Center, Align.End)
                .Margined(new(Theme.Gap, HudMargins.Bottom));
    }
}
