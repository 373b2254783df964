namespace Dovra.Desktop;

/// <summary>The pixels of a target that are out of date, as a few rectangles that don't overlap.</summary>
internal sealed class Damage(Rect whole)
{
    /// <summary>Each rectangle is a walk through the whole frame, so many small ones cost more than they save.</summary>
    private const int MostAreas = 4;

    private readonly List<Rect> areas = [];

    public IReadOnlyList<Rect> Areas => areas;
    public bool IsTotal => areas is [var only] && only == whole;

    public void AddAll() => Add(whole);

    public void Add(Rect area)
    {
        area = area.Intersect(whole);
        if (!(area.Width > 0 && area.Height > 0))
            return;

        while (PartnerFor(area) is var index and >= 0)
        {
            area = area.Union(areas[index]);
            areas.RemoveAt(index);
        }
        areas.Add(area);
    }

    public void Clear() => areas.Clear();

    /// <summary>The index of a rectangle that overlaps, or else of the cheapest to merge with if there is no room.</summary>
    private int PartnerFor(Rect area)
    {
        var (cheapest, leastWaste) = (-1, float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].Overlaps(area))
                return i;
            var waste = areas[i].Union(area).Area() - areas[i].Area();
            if (waste < leastWaste)
                (cheapest, leastWaste) = (i, waste);
        }
        return areas.Count < MostAreas ? -1 : cheapest;
    }
}
