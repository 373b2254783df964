namespace Dovra.Game;

/// <summary>The rounded, bevelled block, once per face: each takes its face and its colours from the tile set's atlas.</summary>
public static class TileMesh
{
    private const int AtlasColumns = 8;
    private const int AtlasRows = 6;
    private const int BlankCell = 42;
    private const int BodyCell = 43;
    private const int BackCell = 44;

    private const int PointsPerCorner = 4;
    private const int RingPoints = 4 * PointsPerCorner;

    // In tile widths.
    private const float Gap = 0.008f;
    private const float CornerRadius = 0.12f;
    private const float Bevel = 0.045f;

    /// <summary>The share of the thickness that the coloured back takes.</summary>
    private const float BackShare = 0.46f;

    /// <summary>The outline at one height, from 0 at the bottom to 1 at the top.</summary>
    /// <param name="Lean">How far the normals lean outward from straight up, in degrees.</param>
    /// <param name="Cell">The atlas cell with the flat colour; null shows the face.</param>
    private sealed record Ring(float Inset, float Height, float Lean, int? Cell, float Shade = 1);

    private static readonly Ring[] Rings =
    [
        new(Bevel, 1, 9, null),
        new(Bevel, 1, 22, BodyCell, 1.09f),
        new(0, 0.9f, 68, BodyCell, 0.8f),
        new(0, BackShare, 80, BodyCell, 1.12f),
        new(0, BackShare, 70, BackCell, 1.6f),
        new(0, 0, 90, BackCell, 1.2f),
    ];

    private static readonly int[] Indices = [.. cap(), .. band(1), .. band(2), .. band(4)];

    private static readonly Dictionary<TileFace, Mesh> faces = TileFace
        .all.Index()
        .ToDictionary(entry => entry.Item, entry => build(entry.Index));

    public static Mesh blank { get; } = build(BlankCell);

    public static Mesh of(TileFace face) => faces[face];

    /// <summary>The part of a tile set's atlas that holds a face.</summary>
    public static Rect cellOf(TileFace face)
    {
        var (row, column) = Math.DivRem(TileFace.all.Index().First(entry => entry.Item == face).Index, AtlasColumns);
        var size = Vector2.One / new Vector2(AtlasColumns, AtlasRows);
        return new(new Vector2(column, row) * size, size);
    }

    private static Mesh build(int faceCell) =>
        new(
            [.. Rings.SelectMany(ring => Enumerable.Range(0, RingPoints).Select(i => vertex(ring, i, faceCell)))],
            Indices
        );

    /// <summary>Points run clockwise as the player sees them, from the right end of the lower right corner.</summary>
    private static Vertex vertex(Ring ring, int point, int faceCell)
    {
        var size = TileGeometry.Size;
        var (corner, step) = Math.DivRem(point, PointsPerCorner);
        var (sin, cos) = float.SinCosPi((corner + step / (PointsPerCorner - 1f)) / 2);
        var outward = new Vector2(cos, sin);
        var quadrant = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        var half = new Vector2(1, size.Z / size.X) / 2;
        var at = quadrant * (half - new Vector2(Gap + CornerRadius)) + outward * (CornerRadius - ring.Inset);

        var (leanOut, leanUp) = float.SinCos(float.DegreesToRadians(ring.Lean));
        var inCell = ring.Cell is null ? at / (half - new Vector2(Gap + Bevel / 2)) / 2 : Vector2.Zero;
        var (row, column) = Math.DivRem(ring.Cell ?? faceCell, AtlasColumns);
        return new(
            new(-at.X * size.X, (ring.Height - 0.5f) * size.Y, at.Y * size.X),
            new(-outward.X * leanOut, leanUp, outward.Y * leanOut),
            (new Vector2(column + 0.5f, row + 0.5f) + inCell) / new Vector2(AtlasColumns, AtlasRows),
            new(ring.Shade, ring.Shade, ring.Shade)
        );
    }

    /// <summary>A strip across the face, which has fewer slivers than a fan.</summary>
    private static IEnumerable<int> cap() =>
        Enumerable.Range(0, RingPoints / 2 - 1).SelectMany(i => quad(i, i + 1, RingPoints - 2 - i, RingPoints - 1 - i));

    /// <summary>The wall between a ring and the next.</summary>
    private static IEnumerable<int> band(int ring) =>
        Enumerable
            .Range(0, RingPoints)
            .SelectMany(i =>
            {
                var (upper, next) = (ring * RingPoints + i, ring * RingPoints + (i + 1) % RingPoints);
                return quad(upper, upper + RingPoints, next + RingPoints, next);
            });

    private static int[] quad(int a, int b, int c, int d) => [a, b, c, a, c, d];
}
