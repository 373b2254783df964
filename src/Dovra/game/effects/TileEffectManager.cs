/*
 * Lends out nodes for short effects and takes them back, so that they are reused instead of built
 * each time. Idle nodes lie in stacks keyed by template name: getFromPool pops or builds one, show
 * places and activates it, and recycle deactivates it and pushes it back. The effect components
 * call recycle through the static instance, while a score text is returned by its own tween. A
 * node's name is the key to its stack, so it must not be renamed while it is out.
 */
namespace Dovra.Game;

/// <summary>The pool of short-lived effects on the table. Each effect returns itself when it has finished.</summary>
public sealed class TileEffectManager : Component
{
    private const float ScoreLift = 0.1f;

    public float scoreFloatDistance = -0.12f;
    public float scoreFloatTime = 1.3f;
    /// <summary>
    /// Shorter than scoreFloatTime, whose end recycles the text, so the text has faded out before
    /// it is hidden.
    /// </summary>
    public float scoreFadeTime = 1.2f;
    public Ease scoreFloatTweenType = Ease.OutCubic;
    public Ease scoreFadeTweenType = Ease.InCubic;

    /// <summary>By the name of the template, which its objects carry too.</summary>
    private readonly Dictionary<string, Stack<Node>> effectPool = [];

    /// <summary>
    /// Set in the constructor, so the instance can be reached before OnWake has run. The manager
    /// built last is the one that effects return to.
    /// </summary>
    public TileEffectManager() => instance = this;

    public static TileEffectManager instance { get; private set; } = null!;

    /// <summary>The object is inactive: the caller places and activates it.</summary>
    public Node getFromPool(EffectTemplate template) =>
        stackOf(template.name).TryPop(out var effect) ? effect : make(template);

    /// <summary>
    /// Call this once per loan. A second call would push the same node twice, and two later effects
    /// would then share it.
    /// </summary>
    public void recycle(Node go)
    {
        go.SetActive(false);
        stackOf(go.Name).Push(go);
    }

    public void recycleSelectedEffect(Node go) => recycle(go);

    public void showSelectedEffect(Vector3 position) => show(getFromPool(EffectTemplates.selected), position);

    public Node showHintedEffect(Vector3 position) => show(getFromPool(EffectTemplates.hinted), position);

    public Node showSolutionMatchedEffect(Vector3 position) =>
        show(getFromPool(EffectTemplates.solutionMatched), position);

    public void showEffect(TileType tileType, Vector3 position) => show(_getEffect(tileType), position);

    public void showEffect(TileType tileType, Vector3 position, int score)
    {
        showEffect(tileType, position);
        showScoreText(position, score);
    }

    public void showScoreText(Vector3 position, int score)
    {
        var effect = show(getFromPool(EffectTemplates.scoreText), position + Vector3.UnitY * ScoreLift);
        effect.Get<WorldText>()!.Text = $"{score}";
        // A reused text still has the zero alpha at which its last fade ended.
        setAlpha(1);
        // The target is worked out after show has placed the node, so the drift starts from the
        // lifted position.
        Tween
            .MoveInWorld(effect, effect.WorldPosition + Vector3.UnitZ * scoreFloatDistance, scoreFloatTime)
            .Eased(scoreFloatTweenType)
            .Then(() => recycle(effect));
        Tween.Value(effect, 1, 0, scoreFadeTime, setAlpha).Eased(scoreFadeTweenType);

        void setAlpha(float alpha) => Utils.setAlpha(effect, alpha, includeChildren: false);
    }

    protected override void OnWake()
    {
        foreach (var template in EffectTemplates.all)
            primePool(template, template.primed);
    }

    /// <summary>
    /// Going through recycle leaves each new node hidden and in its stack. A count of 0 is fine,
    /// since getFromPool builds on demand.
    /// </summary>
    private void primePool(EffectTemplate template, int count)
    {
        for (var i = 0; i < count; i++)
            recycle(make(template));
    }

    private static Node show(Node effect, Vector3 position)
    {
        // Placed before it is activated, so that whatever runs on enabling already sees the new
        // position.
        effect.WorldPosition = position;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>
    /// The type is first mapped to the kind as shown, so the effect suits the picture on the tile.
    /// A kind without a case here gets the generic effect.
    /// </summary>
    private Node _getEffect(TileType tileType) =>
        getFromPool(
            TextureManager.instance.kindAsShown(tileType) switch
            {
                TileType.WIND => EffectTemplates.wind,
                TileType.DRAGON_GREEN => EffectTemplates.greenDragon,
                TileType.DRAGON_RED => EffectTemplates.redDragon,
                TileType.DRAGON_BLUE => EffectTemplates.blueDragon,
                TileType.FLOWER => EffectTemplates.flower,
                TileType.SEASON_SUMMER => EffectTemplates.summer,
                TileType.SEASON_AUTUMN => EffectTemplates.autumn,
                TileType.SEASON_WINTER => EffectTemplates.winter,
                TileType.SEASON_SPRING => EffectTemplates.spring,
                _ => EffectTemplates.generic,
            }
        );

    // An effect outlasts the second of full rate that a click brings, so each asks for its own.
    private Node make(EffectTemplate template) =>
        Node.Add(template.build().Named(template.name).Hidden().With(new FpsContoller()));

    /// <summary>
    /// Stores a new empty stack the first time a name is asked for, so callers need no check.
    /// </summary>
    private Stack<Node> stackOf(string name) =>
        effectPool.TryGetValue(name, out var stack) ? stack : effectPool[name] = [];
}
