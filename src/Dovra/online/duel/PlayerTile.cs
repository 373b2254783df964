namespace Dovra.Online;

/// <summary>A large standing tile that shows one side of a match.</summary>
public sealed class PlayerTile : Widget
{
    public const float TileWidth = 272;
    public const float TileHeight = 328;

    private const float PortraitSize = 152;
    private const float NameHeight = 40;

    /// <param name="details">What stands under the name.</param>
    public PlayerTile(params IEnumerable<Widget> details)
    {
        this.Sized(TileWidth, TileHeight).Centered().On(Theme.TileBack);
        avatar = new(PortraitSize);
        playerName = Strong("", Theme.Ink);
        Add(Icon("search", Theme.Gold).Sized(Theme.ArtSize));
        face = Add(
            Column([avatar, Pile(playerName).Tall(NameHeight), .. details])
                .Spaced(Theme.Tight)
                .Justified(Align.Center)
                .On(Theme.TileFace)
                .Padded(Theme.Gap)
                .Margined(new(0, 0, Theme.Tight, Theme.Gap))
        );
    }

    /// <summary>The picture of an opponent who is not known yet.</summary>
    public static Texture questionTexture => Assets.Image("art/avatar-unknown");

    public LiveAvatar avatar { get; }
    public Label playerName { get; }

    /// <summary>Transparent while the tile shows its back.</summary>
    public Widget face { get; }
}
