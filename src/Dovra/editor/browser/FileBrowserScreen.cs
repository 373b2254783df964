/*
 * Builds the file browser's dialog and fills the widget fields that FileBrowserScript works with.
 * The list gets its rows on demand from CreateRow, and the buttons and drive list call back into
 * the browser. The browser's previewRenderer is not set here, yet it is needed as soon as a folder
 * is shown.
 */
namespace Dovra.Editor;

internal static class FileBrowserScreen
{
    private const float DriveWidth = 176;
    /// <summary>
    /// Rows are placed 48 apart but are 44 tall, which leaves this gap between them.
    /// </summary>
    private const float RowGap = 4;

    public static Widget Build(FileBrowserScript browser)
    {
        var list = new ListView("This folder is empty.", "folder", rows: Pile().Aligned(Align.Stretch, Align.Start));
        browser.content = list.Attach(new DiskContentList(list, () => CreateRow(browser)));

        var dialog = TallDialog(
            "OPEN FILE",
            Row(
                IconButton("up", browser.PreviousFolder),
                IconButton("home", browser.OpenRootDirectory),
                Choice().Named("drive").Wide(DriveWidth).As(out browser.DriveListDropdown),
                Line("", Theme.Muted).Left().Growing().As(out browser.PathText)
            ),
            Row(list, Pile(new Picture().As(out browser.previewImage)).On(Theme.Well).Growing()).Growing(),
            Row(
                Line("").Left().Growing().As(out browser.SelectedFileText),
                Primary("Open", browser.OpenFileButtonClick).Wide(Theme.ButtonWidth).As(out browser.OpenFileButton)
            )
        );
        // Opening a drive depends on this event: OpenRootDirectory only changes the dropdown's
        // index, and DriveChanged then shows the folder.
        browser.DriveListDropdown.Changed += browser.DriveChanged;
        return dialog.Widened().Closable(browser.CloseFileBrowser).With(browser);
    }

    /// <summary>
    /// The script is attached to the tappable widget itself, because SetButton casts its node to
    /// Widget to colour the card.
    /// </summary>
    private static DiskContentItemScript CreateRow(FileBrowserScript browser)
    {
        var row = new DiskContentItemScript(browser);
        Tappable(
                row.ButtonClick,
                Row(
                    Icon("file", Theme.Gold).As(out row.IconField),
                    Line("").Small().Left().Growing().As(out row.NameField)
                )
            )
            .Tall(DiskContentList.RowHeight - RowGap)
            .Aligned(Align.Stretch, Align.Start)
            .Padded(new(Theme.Gap, 0))
            .With(row);
        return row;
    }
}
