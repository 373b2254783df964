/*
 * Lets the player try tile sets on a sample board before choosing one. Opening notes the active
 * set, and each page switches the shared manager to a neighbour and redraws title, count and
 * preview from it. OK writes the active set to the preferences and cancel returns to the noted
 * one; both then close the same way.
 */
namespace Dovra.Game;

/// <summary>The tile-set chooser. Paging makes each set active at once; only OK stores it.</summary>
public sealed class SelectTextureDialog : Component
{
    private const string PreviewLayout = "turtle";

    public Picture rawImage = null!;
    public LayoutMenuBoardRenderer boardRenderer = null!;
    public TextureManager textureManager = null!;
    public Label layoutCount = null!;
    public Label setName = null!;
    public DialogController dialogController = null!;

    private readonly RenderTexture rt = Utils.getNewMaxSizeRenderTexture();
    private int originalProvider;
    private Action<bool>? onClose;

    private int providerIndex => textureManager.getCurrentProviderIndex();

    /// <param name="onClose">Is told whether another set was chosen.</param>
    public void show(Action<bool>? onClose)
    {
        this.onClose = onClose;
        originalProvider = providerIndex;
        dialogController.open();
        showSet();
    }

    public bool renderBoard() => boardRenderer.renderBoard(LayoutManager.getLayout(PreviewLayout), rt);

    public void next() => page(1);

    public void prev() => page(-1);

    public void cancel()
    {
        textureManager.setTextureProvider(originalProvider);
        close();
    }

    public void ok()
    {
        textureManager.saveAsDefault();
        close();
    }

    protected override void OnEnable() => rawImage.Texture = rt;

    protected override void OnDisable() => rt.Release();

    private void page(int step)
    {
        var count = textureManager.getMaterialCount();
        // Adding count keeps the dividend from going negative, as % takes its sign: back from
        // index 0 of 3 gives (0 - 1 + 3) % 3 = 2.
        textureManager.setTextureProvider((providerIndex + step + count) % count);
        showSet();
    }

    private void showSet()
    {
        setName.Text = TileSets.all[providerIndex].Title;
        layoutCount.Text = $"{providerIndex + 1} of {textureManager.getMaterialCount()}";
        renderBoard();
    }

    // Escape can still reach the panel while it slides out, and must not answer a second time.
    private void close()
    {
        var answer = onClose;
        // Compared before the next line overwrites originalProvider. After a cancel it is false,
        // because the old set is active again. A late cancel then finds the current set noted as
        // the original, so it leaves the choice alone.
        var changed = providerIndex != originalProvider;
        (onClose, originalProvider) = (null, providerIndex);
        dialogController.close();
        answer?.Invoke(changed);
    }
}
