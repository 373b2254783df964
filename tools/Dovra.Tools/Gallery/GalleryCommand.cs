/*
 * Runs each chosen tour once per size, in a new session that shares one studio. The tours ask for
 * pictures by name, and the local PathOf decides which are written and where. It also strikes
 * names off the unseen set, so a name that no tour used can be reported at the end. A failing tour
 * is logged and pictured, and the rest still play.
 */
using Dovra.Desktop;
using Dovra.Engine;

namespace Dovra.Tools.Gallery;

/// <summary>Plays the tours and writes their pictures: all, or those of the tours or pictures named.</summary>
internal static class GalleryCommand
{
    public static int Run(string[] args)
    {
        var arguments = args.ToList();
        Vector2[] sizes = arguments.TakeSize() is { } only ? [only] : [Studio.Landscape, Studio.Portrait];
        if (arguments is not [var folder, .. var names])
            throw new LaunchException("gallery needs a folder to write to");

        // Which tour takes a picture is only known by playing it.
        var tours = Tour.All.ToList();
        // Names that are not tours may be pictures. If there are none of these, just the named
        // tours play; a single one keeps all tours in, since any might take it.
        var unseen = names.Except(tours.Select(tour => tour.Name)).ToHashSet();
        if (names.Count > 0 && unseen.Count == 0)
            tours.RemoveAll(tour => !names.Contains(tour.Name));

        using var studio = new Studio();
        var failures = 0;
        foreach (var tour in tours)
        foreach (var size in sizes)
        {
            var orientation = size.X > size.Y ? "landscape" : "portrait";
            using var game = new Session(studio, size) { PathOf = PathOf };
            if (Play(tour, game) is [var failure, ..])
            {
                Console.Error.WriteLine($"FAILED: the tour '{tour.Name}' in {orientation}: {failure}");
                studio.Renderer.Save(Path.Combine(folder, $"FAILED-{tour.Name}-{orientation}.png"));
                failures++;
            }

            string? PathOf(string name)
            {
                // Struck off before the choice is made, and null tells the session that this
                // picture is not wanted.
                unseen.Remove(name);
                var wanted = names.Count == 0 || names.Contains(name) || names.Contains(tour.Name);
                return wanted ? Path.Combine(folder, $"{name}-{orientation}.png") : null;
            }
        }
        if (unseen.Count > 0)
            throw new LaunchException($"there is no tour or picture named {string.Join(" or ", unseen)}");
        return failures == 0 ? 0 : 1;
    }

    /// <returns>What went wrong.</returns>
    private static List<string> Play(Tour tour, Session game)
    {
        Log.Guard(() => tour.Play(game));
        return game.TakeProblems();
    }
}
