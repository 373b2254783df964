/*
 * Builds card widgets that a renderer can film: each public builder picks a picture and two texts,
 * and the private Face stacks them in the shared frame. Fixed cards get their texts here, while a
 * layout card starts blank and gives out its labels to be filled for each board. Spelled turns a
 * board's name into the title shown on cards and in the picker.
 */
using System.Text.RegularExpressions;

namespace Dovra.Menus;

/// <summary>The faces of the start screen's cards: a picture in a lacquer frame, over a name and a line about it.</summary>
internal static partial class CardFaces
{
    public const float Side = 512;

    private const float Radius = 32;
    private const float Frame = 16;
    /// <summary>
    /// On a card of 512, the frame's 16 at each edge leaves 480, so 112 remains below the picture
    /// for both texts.
    /// </summary>
    private const float PictureHeight = 368;
    private const float EmblemSize = 272;
    private const float NameSize = 44;

    /// <summary>Where a layout's board goes, in fractions of the card.</summary>
    public static readonly Rect BoardArea = new(0.07f, 0.075f, 0.86f, 0.625f);

    private static readonly Surface Ground = Theme.Lacquer with
    {
        Radius = Radius,
        Line = Theme.Gold,
        LineWidth = 4,
        Shadow = Color.Clear,
    };

    /// <summary>
    /// The radius is 32 less the frame's 16, which keeps the inner corners parallel to the card's
    /// outer ones.
    /// </summary>
    private static readonly Surface PictureLine = new(Color.Clear)
    {
        Radius = Radius - Frame,
        Line = Theme.Gold.Faded(0.6f),
        LineWidth = 2,
    };

    public static Widget Layout(out Label name, out Label about) =>
        Face(Felt(PictureLine.Radius), "", "", out name, out about);

    public static Widget StoryMode() =>
        Face(
            new Picture(Assets.Image("worlds/garden")) { Fit = PictureFit.Cover, Radius = PictureLine.Radius },
            "STORY MODE",
            "Play solo, world by world"
        );

    public static Widget AnyMatch() =>
        Face(Emblem("versus", Theme.RedGround), "QUICK MATCH", "Any opponent, any board");

    public static Widget Challenge() => Face(Emblem("friends", Theme.BlueGround), "CHALLENGE", "Pick your opponent");

    public static Widget Shop() => Face(Emblem("shop", Theme.GreenGround), "SHOP", "Coins and offers");

    public static Widget GetCoins() =>
        Face(Emblem("coins", Theme.PlumGround), "GET COINS", "Watch a video for free coins");

    /// <summary>
    /// The texts here are the defaults: the attached component reads them on waking and puts any
    /// configured wording in their place, so it needs the labels themselves.
    /// </summary>
    public static Widget SupportUs() =>
        Face(Emblem("teapot", Theme.AmberGround), "SUPPORT US", "Watch a video to help us", out var title, out var body)
            .With(new SupportUsCarouselItemTemplate(title, body));

    /// <summary>"fourHills" reads "FOUR HILLS".</summary>
    public static string Spelled(string boardName) => WordBreak().Replace(boardName, " ").ToUpperInvariant();

    private static Widget Face(Widget picture, string name, string about) => Face(picture, name, about, out _, out _);

    private static Widget Face(Widget picture, string name, string about, out Label title, out Label body)
    {
        title = Title(name).Set(label => label.FontSize = NameSize);
        body = Line(about, Theme.Muted);
        return Column(
                Pile(picture, new Widget().On(PictureLine)).Tall(PictureHeight),
                Column(title, body).Spaced(0).Justified(Align.Center).Padded(new(Frame, 0)).Growing()
            )
            .Spaced(0)
            .On(Ground)
            .Padded(Frame);
    }

    private static Widget Emblem(string art, Surface ground) =>
        Pile(Art("rays", PictureHeight), Art(art, EmblemSize)).On(ground with { Radius = PictureLine.Radius });

    /// <summary>
    /// The first branch matches the empty spot between a small and a capital letter, so the
    /// replacement adds a space and loses no letter; the second replaces an underscore. Capitals in
    /// a row stay together: "oldABCGate" reads "OLD ABCGATE".
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])|_")]
    private static partial Regex WordBreak();
}
