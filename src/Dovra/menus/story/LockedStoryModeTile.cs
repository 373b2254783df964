namespace Dovra.Menus;

/// <summary>A level that is not yet unlocked: a padlock, or a gift if unlocking it pays coins.</summary>
public sealed class LockedStoryModeTile : Component
{
    public Picture image = null!;
    public Texture lockSprite = null!;
    public Texture giftSprite = null!;
    public Label number = null!;
    public Label title = null!;

    public bool isGifted { get; private set; }

    public void set(int index, string levelName, bool isGifted)
    {
        this.isGifted = isGifted;
        image.Texture = isGifted ? giftSprite : lockSprite;
        number.Text = $"{index + 1}";
        title.Text = CardFaces.Spelled(levelName);
    }
}
