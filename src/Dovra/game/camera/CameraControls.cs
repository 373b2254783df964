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
        var tip = Oriented(landscape =>
                Row(
                        Icon("zoom-in", Theme.Ink),
                        Caption("Turn the mouse wheel to zoom. Drag to move the board.", Theme.Ink)
                    )
                    .Spaced(Theme.Tight)
                    .On(Theme.Paper)
                    .Padded(new(Theme.Gap, Theme.Tight))
                    .Aligned(Align.Center, Align.End)
                    .Margined(new(Theme.Gap, landscape ? Theme.Tight : HudMargins.Bottom + Theme.Tight))
            )
            .Named("zoom tip")
            .Hidden();
        var clip = new Clip(TipSeconds)
            .Alpha(tip, (0, 0), (TipFadeSeconds, 1), (TipSeconds - TipFadeSeconds, 1), (TipSeconds, 0))
            .At(TipSeconds, () => tip.SetActive(false));
        return tip.With(new ClipPlayer(clip));
    }
}
