/*
 * Pairs a preview texture, which the dialog has filled after naming the row, with a button that
 * passes the row's name back when tapped.
 */
namespace Dovra.Menus;

/// <summary>One layout in the picker: its preview over its name.</summary>
public sealed class LayoutSelectorItem : Button
{
    private readonly Label title = Strong("").Small();
    private string layoutName = "";

    public LayoutSelectorItem(LayoutSelectorDialog dialog)
    {
        Clicked += () =>
        {
            AudioManager.instance.playSelect();
            dialog.onLayoutSelected(layoutName);
        };
        this.On(Theme.Card).Add(Column(new Picture(renderTexture).Growing(), title).Spaced(0).Padded(Theme.Tight));
    }

    public RenderTexture renderTexture { get; } = Utils.getNewMediumSizeRenderTexture();

    public string getName() => layoutName;

    /// <summary>
    /// The raw name stays beside the title because the dialog hands on "fourHills", not "FOUR
    /// HILLS".
    /// </summary>
    public void setName(string name) => (layoutName, title.Text) = (name, CardFaces.Spelled(name));
}
