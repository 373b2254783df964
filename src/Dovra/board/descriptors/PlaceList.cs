using System.Globalization;

namespace Dovra.Board;

/// <summary>For the built-in layouts whose order is not a grid's: "x/y" for each tile, with '^' between layers.</summary>
internal static class PlaceList
{
    public static List<TilePlace> read(string text) =>
        [
            .. text.Split('^')
                .SelectMany(
                    (places, layer) =>
                        places
                            .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                            .Select(place => placeOf(place, layer))
                ),
        ];

    private static TilePlace placeOf(string text, int layer)
    {
        var coordinates = Array.ConvertAll(
            text.Split('/'),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
        return new(coordinates[0], coordinates[1], layer);
    }
}
