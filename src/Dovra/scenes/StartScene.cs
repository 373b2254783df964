/*
 * Builds the intro page: a stretched video picture and a loading caption at the bottom, with the
 * player that drives them.
 */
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
        // The player is attached to the sheet and holds the same two widgets that the sheet shows.
        root.Add(Sheet(Layer.Page, player.screen, player.canvas).With(player));

        // The start screen's large pictures are decoded while the intro plays.
        TileSets.material(TextureManager.storedIndex).Texture!.Prepare();
        foreach (var name in new[] { "backdrops/night", "backdrops/felt", "logo" })
            Assets.Image(name).Prepare();
    }
}
