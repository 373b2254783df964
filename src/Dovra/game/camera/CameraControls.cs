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
        var (tip, changer) = (Oriented(TipNote).Named("zoom tip").Hidden(), new ActivatedChanger());

        // The clip hides the tip by its changer, so that its player is not switched off inside its own event.
        var clip = new Clip(TipSeconds)
            .Alpha(tip, (0, 0), (TipFadeSeconds, 1), (TipSeconds - TipFadeSeconds, 1), (TipSeconds, 0))
            .At(TipSeconds, changer.changeToDeactivated);
        return tip.With(new ClipPlayer(clip), changer);
    }

    /// <summary>
    /// In a gap of the HUD: its right column in landscape, and in portrait just above the zoom button's row, clear of
    /// the bubbles beside the undo and hint buttons.
    /// </summary>
    private static Widget TipNote(bool landscape)
    {
        var text = Caption("Mouse wheel to zoom, drag to move", Theme.Ink);
        var note = landscape
            ? Column(Icon("zoom-in", Theme.Ink), text)
                .Aligned(Align.End, Align.Center)
                .Margined(HudMargins.Edge)
                .Wide(HudMargins.Side - Theme.Loose)
            : Row(Icon("zoom-in", Theme.Ink), text.Left())
                .Aligned(Align.Center, Align.End)
                .Margined(new(0, 0, 0, HudMargins.Edge + HudScreen.KeyHeight + Theme.Tight));
        return note.Spaced(Theme.Tight).On(Theme.Paper).Padded(Theme.Tight);
    }
}
