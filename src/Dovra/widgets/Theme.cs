namespace Dovra.Widgets;

/// <summary>Every colour, size and surface of the screens. Sizes are in canvas units, on a grid of 8.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x14201F);
    public static readonly Color Jade = Color.Hex(0x1F6B57);
    public static readonly Color Ivory = Color.Hex(0xF6EFDD);
    public static readonly Color Gold = Color.Hex(0xE2B04A);
    public static readonly Color Vermilion = Color.Hex(0xC8452F);

    /// <summary>Lights: sparks, rings and the points that float up from a pair.</summary>
    public static readonly Color PaleGold = Color.Hex(0xFFDF8A);
    public static readonly Color SkyBlue = Color.Hex(0x8FDCFF);

    /// <summary>Text colours that keep their contrast on a panel.</summary>
    public static readonly Color Muted = Color.Hex(0xB4C4B8);
    public static readonly Color Good = Color.Hex(0x7FDC9B);
    public static readonly Color Bad = Color.Hex(0xFF9480);

    /// <summary>What dims or hides the screen behind a dialog or a cover.</summary>
    public static readonly Color Night = Color.Hex(0x070D0D);

    /// <summary>Tints a bright picture down until text can stand on it.</summary>
    public static readonly Color Dusk = new(0.27f, 0.37f, 0.47f);

    /// <summary>Dims a locked card, so that its padlock stands out.</summary>
    public static readonly Color Locked = new(0.8f, 0.8f, 0.8f);

    /// <summary>Text that is of no use without a session.</summary>
    public static readonly Color Offline = new(0.3f, 0.3f, 0.3f);

    /// <summary>The rows of a score league: of the running period, and of the one before.</summary>
    public static readonly Color LeagueCurrent = new(1, 0.945f, 0.2078f);
    public static readonly Color LeagueHistory = new(0.62f, 0.62f, 0.62f);

    /// <summary>A tile that is drawn flat: its edge, and the tints of its three looks.</summary>
    public static readonly Color TileEdge = Color.Hex(0xD8CDB0);
    public static readonly Color TileDimmed = new(0.62f, 0.65f, 0.63f);
    public static readonly Color TileSelected = new(1.05f, 0.88f, 0.48f);
    public static readonly Color TileHinted = new(0.68f, 0.92f, 1.12f);

    /// <summary>The layout editor tints its tiles by layer, from the bottom up and then round again.</summary>
    public static readonly Color[] EditorLayers =
    [
        Color.White,
        Color.Hex(0xF5D36B),
        Color.Hex(0x9FE3B4),
        Color.Hex(0x9CC6FF),
        Color.Hex(0xF2B3D6),
        Color.Hex(0xC9B0FF),
    ];

    public static readonly Color EditorMoving = new(0, 1, 1);
    public static readonly Color EditorDeleting = Color.Hex(0xFF4536);

    public const float SmallText = 20;
    public const float BodyText = 26;
    public const float TitleText = 38;

    public const float Tight = 8;
    public const float Gap = 16;
    public const float Loose = 24;
    public const float Inset = 32;

    public const float ControlHeight = 64;
    public const float IconSize = 32;
    public const float ArtSize = 128;
    public const float ButtonWidth = 176;
    public const float DialogWidth = 640;
    public const float WideDialogWidth = 960;

    public const float PanelRadius = 24;
    public const float ControlRadius = 16;
    public const float Round = 1000;

    /// <summary>How much <see cref="Night"/> lies over the sky behind a page, and behind a big moment.</summary>
    public const float PageDimming = 0.35f;
    public const float StageDimming = 0.55f;

    /// <summary>The same over a screen that waits for a dialog or a request.</summary>
    public const float CoverDimming = 0.85f;

    public static readonly Surface Lacquer = new(Color.Hex(0x1D3B35))
    {
        FillBottom = Color.Hex(0x12221F),
        Radius = PanelRadius,
        Line = Gold.Faded(0.8f),
        Shadow = Color.Black.Faded(0.5f),
        ShadowSoftness = 24,
        ShadowDrop = 8,
    };

    /// <summary>A small dark plate that keeps text legible over a picture or the table.</summary>
    public static readonly Surface Plate = new(Ink.Faded(0.94f)) { Radius = ControlRadius, Line = Gold.Faded(0.45f) };

    /// <summary>A row or a card on a panel.</summary>
    public static readonly Surface Card = new(Ivory.Faded(0.07f)) { Radius = ControlRadius };

    /// <summary>The chosen card, or the player's own row.</summary>
    public static readonly Surface ChosenCard = Card with { Fill = Gold.Faded(0.16f), Line = Gold };

    /// <summary>The line around a large picture card.</summary>
    public static readonly Surface CardFrame = new(Color.Clear)
    {
        Radius = PanelRadius,
        Line = Gold,
        LineWidth = 3,
    };

    /// <summary>A sunken area: a text field, a track, the ground of a preview.</summary>
    public static readonly Surface Well = new(Night.Faded(0.6f)) { Radius = ControlRadius, Line = Ivory.Faded(0.22f) };

    public static readonly Surface Paper = new(Ivory)
    {
        Radius = ControlRadius,
        Line = Gold,
        Shadow = Color.Black.Faded(0.4f),
    };

    /// <summary>The two sides of a tile, for a card that stands for a player.</summary>
    public static readonly Surface TileFace = new(Color.Hex(0xFFFCF2))
    {
        FillBottom = Color.Hex(0xE8DCBE),
        Radius = PanelRadius,
        Line = Color.Hex(0xCDBD96),
    };

    public static readonly Surface TileBack = Lacquer with
    {
        Fill = Color.Hex(0x2F8C70),
        FillBottom = Color.Hex(0x17574A),
    };

    /// <summary>The grounds of the start screen's illustrated cards.</summary>
    public static readonly Surface RedGround = Gradient(Vermilion, Color.Hex(0x5E1710));
    public static readonly Surface BlueGround = Gradient(Color.Hex(0x3A6FB0), Color.Hex(0x16264F));
    public static readonly Surface GreenGround = Gradient(Color.Hex(0x2A8A70), Color.Hex(0x0F3D33));
    public static readonly Surface PlumGround = Gradient(Color.Hex(0x7A4A9C), Color.Hex(0x2C1747));
    public static readonly Surface AmberGround = Gradient(Color.Hex(0xC97B3A), Color.Hex(0x5C2A14));

    public static readonly Surface PrimaryFace = Raised(Color.Hex(0xF0C76A), Color.Hex(0xD29A32), Color.Hex(0xFFE9B0));
    public static readonly Surface SecondaryFace = Raised(Color.Hex(0x25735E), Color.Hex(0x185445), Gold.Faded(0.5f));
    public static readonly Surface DangerFace = Raised(Color.Hex(0xB83E29), Color.Hex(0x932E1D), Gold.Faded(0.5f));

    public static readonly SliderLook SliderLook = new(
        Well,
        new(Gold) { Radius = Round },
        Paper with
        {
            Radius = Round,
        },
        TrackHeight: 12,
        KnobSize: 36
    );

    private static Surface Gradient(Color top, Color bottom) => new(top) { FillBottom = bottom };

    private static Surface Raised(Color top, Color bottom, Color line) =>
        new(top)
        {
            FillBottom = bottom,
            Radius = ControlRadius,
            Line = line,
            Shadow = Color.Black.Faded(0.35f),
            ShadowSoftness = 6,
            ShadowDrop = 3,
        };
}
