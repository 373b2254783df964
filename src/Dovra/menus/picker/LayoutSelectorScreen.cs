/*
 * Builds the picker around a given dialog, setting its grid before attaching it because the
 * dialog's OnWake adds rows there.
 */
namespace Dovra.Menus;

public static class LayoutSelectorScreen
{
    private static readonly Vector2 Cell = new(192, 224);

    public static Widget Build(LayoutSelectorDialog dialog)
    {
        dialog.layoutGroup = new Grid(Cell, Theme.Gap);
        return TallDialog("CHOOSE A BOARD", Scroller(dialog.layoutGroup).Growing())
            .Widened()
            .Closable(dialog.onClose)
            .With(dialog);
    }
}
