/*
 * Keeps every face in one pile under a canvas tied to the preview camera, and switches on just the
 * one to be filmed. A board render goes through the inherited renderBoard, which calls prepare to
 * show and label the layout face before the tiles are laid. The fixed cards skip the board and go
 * straight to the inherited render. Both ways return false on failure.
 */
namespace Dovra.Menus;

/// <summary>Renders the faces of the start screen's cards: a layout's board and name, or a fixed illustration.</summary>
public sealed class LayoutMenuItemRenderer : PreviewRenderer
{
    private readonly Widget faces;
    private readonly Label nameText;
    private readonly Widget item;
    private readonly Widget storyModeTemplate = CardFaces.StoryMode();
    private readonly Widget challengeTemplate = CardFaces.Challenge();
    private readonly Widget shopTemplate = CardFaces.Shop();
    private readonly Widget supportUsTemplate = CardFaces.SupportUs();
    private readonly Widget getCoinsTemplate = CardFaces.GetCoins();
    private readonly Widget anyMatchTemplate = CardFaces.AnyMatch();
    private readonly Label tileCount;

    public LayoutMenuItemRenderer(TilePoolAtlased pool)
        : base(pool)
    {
        item = CardFaces.Layout(out nameText, out tileCount);
        faces = Pile(
            item,
            storyModeTemplate,
            challengeTemplate,
            shopTemplate,
            supportUsTemplate,
            getCoinsTemplate,
            anyMatchTemplate
        );
        setActiveTemplate(item);
        Node.Add(faces.With(new Canvas(depth: -1) { Camera = _camera, LeastSize = new(CardFaces.Side) }));
    }

    protected override Rect boardArea => CardFaces.BoardArea;

    public bool renderStoryModeTile(RenderTexture rt) => renderFace(storyModeTemplate, rt, "story mode");

    public bool renderGetCoins(RenderTexture rt) => renderFace(getCoinsTemplate, rt, "get coins");

    public bool renderChallengeTile(RenderTexture rt) => renderFace(challengeTemplate, rt, "challenge");

    public bool renderShopTile(RenderTexture rt) => renderFace(shopTemplate, rt, "shop");

    public bool renderSupportUsTile(RenderTexture rt) => renderFace(supportUsTemplate, rt, "support us");

    public bool renderAnyMatchTile(RenderTexture rt) => renderFace(anyMatchTemplate, rt, "'any match'");

    /// <summary>
    /// Runs inside the guarded render, so a null descriptor ends as a logged failure and a false
    /// result. The layout face must be switched on each time, because an earlier fixed card leaves
    /// its own face active.
    /// </summary>
    protected override void prepare(IBoardDescriptor? descriptor)
    {
        ArgumentNullException.ThrowIfNull(descriptor);
        setActiveTemplate(item);
        nameText.Text = CardFaces.Spelled(descriptor.getBoardName());
        tileCount.Text = $"Online match · {descriptor.getTileCount()} tiles";
    }

    /// <summary>
    /// The face is switched within the set-up callback, after the node is activated and before the
    /// camera films it. No tiles are laid, so the picture holds the face alone.
    /// </summary>
    private bool renderFace(Widget face, RenderTexture rt, string name) =>
        render(rt, $"Unable to render {name} tile", () => setActiveTemplate(face));

    /// <summary>
    /// Going through all the children also switches off the face left from the previous render,
    /// which would otherwise be filmed along with the new one.
    /// </summary>
    private void setActiveTemplate(Widget face)
    {
        foreach (var other in faces.Children)
            other.SetActive(other == face);
    }
}
