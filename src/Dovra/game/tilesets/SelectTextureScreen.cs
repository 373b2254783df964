/*
 * Lays out the tile-set dialog and wires it to its chooser: the buttons call the chooser's
 * methods, and the widgets that it updates are handed to its fields as they are created.
 */
namespace Dovra.Game;

internal static class SelectTextureScreen
{
    private const float PreviewWidth = 560;
    private const float PreviewHeight = 400;

    public static Widget Build(SelectTextureDialog chooser)
    {
        var dialog = Dialog(
            "TILE SET",
            Pile(Felt(Theme.ControlRadius), new Picture { Fit = PictureFit.Cover }.As(out chooser.rawImage))
                .Sized(PreviewWidth, PreviewHeight),
            Row(
                IconButton("back", chooser.prev).Named("previous"),
                Column(Strong("").As(out chooser.setName), Caption("").As(out chooser.layoutCount)).Spaced(0).Growing(),
                IconButton("next", chooser.next)
            ),
            Buttons(Secondary("CANCEL", chooser.cancel).OnEscape(), Primary("OK", chooser.ok))
        );
        // The chooser opens and closes itself through this controller, so it must be set before
        // show is called.
        chooser.dialogController = dialog.Controller;
        return dialog.With(chooser);
    }
}
