namespace Dovra.Game;

/// <summary>What makes the felt a table: the ornament woven into it and the wooden rim.</summary>
internal static class TableScreen
{
    // The rim picture is a frame whose borders are a sixth of its side: three quarters wood, one quarter shadow.
    private const float RimBorderUv = 1 / 6f;
    private const float RimBorder = HudMargins.Rim * 4 / 3;

    private const int OrnamentSegments = 96;
    private const int OrnamentLobes = 8;

    public static Widget Rim()
    {
        Align[] bands = [Align.Start, Align.Stretch, Align.End];
        return Pile(
            from x in bands
            from y in bands
            where x != Align.Stretch || y != Align.Stretch
            select RimPiece(x, y)
        );
    }

    /// <summary>Gold rings about one unit across. They are thin lines because a picture of that size is slow to draw.</summary>
    public static Node Ornament()
    {
        var thread = new Material
        {
            Color = Theme.Gold.Faded(0.2f),
            Blend = Blend.Alpha,
            DoubleSided = true,
            Order = -2,
        };
        return new Node("ornament") { Position = new(0, -TileGeometry.Size.Y / 2, TileGeometry.Size.Z / 2) }.With(
            new MeshRenderer(Ring(0.3f, lobeDepth: 0, halfWidth: 0.004f), thread),
            new MeshRenderer(Ring(0.288f, lobeDepth: 0, halfWidth: 0.002f), thread),
            new MeshRenderer(Ring(0.2f, lobeDepth: 0.07f, halfWidth: 0.003f), thread),
            new MeshRenderer(Ring(0.15f, lobeDepth: -0.06f, halfWidth: 0.002f), thread)
        );
    }

    private static Picture RimPiece(Align x, Align y)
    {
        var (across, down) = (Band(x), Band(y));
        return new(Assets.Image("backdrops/wood-rim"))
        {
            Fit = PictureFit.Stretch,
            Uv = new(across.Start, down.Start, across.Length, down.Length),
            Width = across.Size,
            Height = down.Size,
            Margin = new(across.Margin, down.Margin),
            AlignX = x,
            AlignY = y,
        };

        static (float Start, float Length, float? Size, float Margin) Band(Align align) =>
            align switch
            {
                Align.Start => (0, RimBorderUv, RimBorder, 0),
                Align.End => (1 - RimBorderUv, RimBorderUv, RimBorder, 0),
                _ => (RimBorderUv, 1 - 2 * RimBorderUv, null, RimBorder),
            };
    }

    /// <summary>A closed line that fades to both sides, bulging into petals by <paramref name="lobeDepth"/>.</summary>
    private static Mesh Ring(float radius, float lobeDepth, float halfWidth)
    {
        var vertices =
            from segment in Enumerable.Range(0, OrnamentSegments + 1)
            let turns = (float)segment / OrnamentSegments
            let middle = radius + lobeDepth * MathF.Abs(float.SinPi(turns * OrnamentLobes))
            from side in Enumerable.Range(-1, 3)
            select new Vertex(
                new Vector3(float.CosPi(2 * turns), 0, float.SinPi(2 * turns)) * (middle + side * halfWidth),
                Vector3.UnitY,
                default,
                Color.White.WithAlpha(side == 0 ? 1 : 0)
            );
        var indices =
            from segment in Enumerable.Range(0, OrnamentSegments)
            from corner in (int[])[0, 1, 4, 0, 4, 3, 1, 2, 5, 1, 5, 4]
            select segment * 3 + corner;
        return new([.. vertices], [.. indices]);
    }
}
