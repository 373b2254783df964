/*
 * Fills one level's tile and turns a tap on it into a game. StoryModeManager calls set and then
 * setStars for an unlocked level, and tiles return to a pool, so these two must overwrite what an
 * earlier level left. A press stores the pointer's position, a release close to it starts a fade,
 * and the end of the fade hands the descriptor to the manager.
 */
namespace Dovra.Menus;

/// <summary>An unlocked level in the grid: its preview, name and stars. A tap starts it.</summary>
public sealed class StoryModeTile : Component
{
    private const float FadeSeconds = 0.3f;

    public StoryModeManager storyModeManager = null!;
    public Picture rawImage = null!;
    public Picture[] stars = [];
    public Texture onSprite = null!;
    public Texture offSprite = null!;
    public Label number = null!;
    public Label title = null!;
    public Widget fadeCanvasGroup = null!;

    private Vector2 mouseDownPos;

    public RenderTexture renderTexture { get; } = Utils.getNewMediumSizeRenderTexture();
    public IBoardDescriptor descriptor { get; private set; } = null!;

    /// <summary>The level's place in its world.</summary>
    public int index { get; private set; }

    /// <summary>
    /// Read back from the textures, so it follows the last setStars call and needs onSprite and
    /// offSprite to differ.
    /// </summary>
    public int starCount => stars.Count(star => star.Texture == onSprite);

    /// <summary>
    /// A fiftieth of the screen's height: 21.6 at a height of 1080.
    /// </summary>
    private static float dragDistance => Screen.Height / 50f;

    public void set(int index, IBoardDescriptor level, bool isPlayable)
    {
        ((Widget)Node).Interactable = isPlayable;
        // The render texture belongs to the tile, not to the level, so a level that was not drawn
        // hides the picture.
        rawImage.Alpha = isPlayable ? 1 : 0;
        (this.index, descriptor) = (index, level);
        number.Text = $"{index + 1}";
        title.Text = CardFaces.Spelled(level.getBoardName());
    }

    public void setStars(int count)
    {
        // A count of 2 lights stars 0 and 1. Zero or less lights none, and a count beyond the
        // array lights them all.
        foreach (var (i, star) in stars.Index())
            star.Texture = i < count ? onSprite : offSprite;
    }

    public void onMouseDown() => mouseDownPos = Input.Pointer;

    public void onMouseUp()
    {
        if (Vector2.Distance(Input.Pointer, mouseDownPos) < dragDistance)
            onSelected();
    }

    private void onSelected()
    {
        AudioManager.instance.playSelect();

        // A second tap during the fade would start, and pay for, a second game.
        var screen = (Widget)storyModeManager.storyModeWorldManager.Node;
        screen.Interactable = false;
        fadeCanvasGroup.Alpha = 0;
        fadeCanvasGroup.SetActive(true);
        Tween
            .Fade(fadeCanvasGroup, 1, FadeSeconds)
            .Then(() =>
            {
                // Input returns before the game begins, or the grid would still be dead when the
                // player comes back to it.
                screen.Interactable = true;
                Tween.Fade(fadeCanvasGroup, 0, FadeSeconds).Then(() => fadeCanvasGroup.SetActive(false));
                storyModeManager.beginStoryModeGame(this, descriptor);
            });
    }
}
