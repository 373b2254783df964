namespace Dovra.Scenes;

/// <summary>The intro.</summary>
internal static class StartScene
{
    public static void Build(Node root)
    {
        var player = new PromoVideoPlayer
        {
            screen = new() { Fit = PictureFit.Stretch },
            canvas = Caption("LOADING").Shadowed().Aligned(Align.Center, Align.End).Margined(Theme.Inset),
        };
        root.Add(Sheet(Layer.Page, player.screen, player.canvas).With(player));
    }
}
