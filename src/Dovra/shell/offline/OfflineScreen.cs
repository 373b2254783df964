/*
 * Builds the cover for a lost connection, a centred panel over a dimmer. It starts hidden and at
 * alpha 0, so OfflineCanvas can activate it and fade it in. The component sits on the outermost
 * widget because it fades its own node.
 */
namespace Dovra.Shell;

internal static class OfflineScreen
{
    private const float Dimming = 0.9f;

    public static Widget Build(OfflineCanvas cover) =>
        Pile(
                Dimmer(Dimming),
                Panel(
                        Icon("offline", Theme.Gold).Sized(3 * Theme.IconSize),
                        Title("CONNECTION LOST"),
                        Text("The game service can't be reached right now."),
                        Row(BusySpinner().Sized(Theme.IconSize), Line("Reconnecting…", Theme.Muted))
                    )
                    .AtMost(Theme.DialogWidth)
                    .Margined(Theme.Loose)
                    .Aligned(Align.Stretch, Align.Center)
            )
            .Named("offline cover")
            .Set(screen => screen.Alpha = 0)
            .Hidden()
            .With(cover);
}
