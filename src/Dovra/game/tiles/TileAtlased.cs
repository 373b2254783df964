namespace Dovra.Game;

/// <summary>A tile on the table: its looks, its taps and its effects. The rules are its <see cref="model"/>'s.</summary>
public sealed class TileAtlased(TileFace face) : Component
{
    private const float HintFadeSeconds = 0.1f;

    public MeshRenderer tileRenderer = null!;
    public MeshRenderer shadow = null!;
    public MeshRenderer glow = null!;
    public ClipPlayer tileAnimation = null!;
    public Collider _collider = null!;

    /// <summary>Null on a board that takes no taps.</summary>
    public ITileObserverAtlased? tileObserver;

    /// <summary>Null on a preview, and once the tile is back in the pool.</summary>
    public BoardTile? model;

    public TileFace face { get; } = face;
    public string tileName => face.name;
    public TileType tileType => face.type;
    public int index => model?.index ?? 0;
    public bool inPlay => model?.inPlay ?? _collider.Enabled;

    /// <summary>The tile is dimmed.</summary>
    public bool selectableShown { get; private set; }

    public bool isSelected { get; private set; }
    public bool isHinted { get; private set; }

    private static TileEffectManager effects => TileEffectManager.instance;

    public static Vector3 getDefaultTileScale() => Vector3.One;

    public bool isSelectable() => Node.IsActive && inPlay && model is not { isFree: false };

    public void setUsed(bool used)
    {
        _collider.Enabled = !used;
        model?.inPlay = !used;
    }

    /// <summary>Makes the tile like new, and takes it out of play.</summary>
    public void reset() => clear(shown: true);

    /// <summary>Hides the tile for the pool.</summary>
    public void disable() => clear(shown: false);

    public void fixScale() => tileRenderer.Node.Scale = getDefaultTileScale();

    public void showNotSelectable() => setDimmed(true);

    public void clearNotSelectable() => setDimmed(false);

    public void setSelected()
    {
        isSelected = true;
        clearHinted();
        showLook();
        effects.showSelectedEffect(Node.WorldPosition);
    }

    public void clearSelected()
    {
        if (!isSelected)
            return;
        isSelected = false;
        showLook();
    }

    public void setHinted()
    {
        isHinted = true;
        showLook();
        var tint = TextureManager.instance.hintedColor;
        Tween.Value(tileRenderer.Node, Color.White, tint, HintFadeSeconds, color => tileRenderer.Tint = color);
        effects.showHintedEffect(Node.WorldPosition);
    }

    public void clearHinted()
    {
        if (!isHinted)
            return;
        isHinted = false;
        clearTint();
        showLook();
    }

    public void showNotSelectableAnimation()
    {
        tileAnimation.Enabled = true;
        tileAnimation.Play();
    }

    /// <summary>The face stays on show, for the controller to shrink.</summary>
    public void matched(int score)
    {
        setUsed(true);
        effects.showEffect(tileType, Node.WorldPosition, score);
    }

    public void playSolutionMatchedEffect()
    {
        setUsed(true);
        tileRenderer.Enabled = shadow.Enabled = glow.Enabled = false;
        effects.showSolutionMatchedEffect(Node.WorldPosition);
    }

    /// <param name="multiplier">The combo level.</param>
    public void playMatchedClip(int multiplier) => MatchSounds.play(tileType, multiplier);

    protected override void OnWake() => _collider.Released += onReleased;

    private void onReleased()
    {
        if (
            Input.Touches.Count <= 1
            && CameraController.instance is { state: CameraController.GestureState.IDLE }
            && !Input.IsPointerOverUi
        )
            tileObserver?.OnClicked(this);
    }

    private void clear(bool shown)
    {
        Tween.Cancel(Node);
        tileAnimation.Enabled = false;
        tileAnimation.Clip!.Sample(0);
        selectableShown = isSelected = isHinted = false;
        setUsed(true);
        clearTint();
        showLook();
        tileRenderer.Enabled = shadow.Enabled = shown;
        fixScale();
    }

    private void setDimmed(bool dimmed)
    {
        if (selectableShown == dimmed)
            return;
        selectableShown = dimmed;
        showLook();
    }

    private void clearTint()
    {
        Tween.Cancel(tileRenderer.Node);
        tileRenderer.Tint = Color.White;
    }

    // Derived from all three flags, so that ending one look never wipes out another.
    private void showLook()
    {
        var textures = TextureManager.instance;
        tileRenderer.Material =
            isSelected ? textures.selectedMaterial
            : selectableShown ? textures.notSelectableMaterial
            : textures.selectableMaterial;
        glow.Enabled = isSelected || isHinted;
        glow.Material = isSelected ? TileSets.glow : TileSets.hintMarks;
    }
}
