namespace Dovra.Tools.Gallery;

/// <summary>A walk through some screens. Every subclass is found and played, once for each orientation.</summary>
internal abstract class Tour
{
    public static IEnumerable<Tour> All =>
        typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => tour.Name);

    /// <summary>"story" for a class named StoryTour.</summary>
    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    /// <param name="game">A fresh installation that is not yet launched.</param>
    public abstract void Play(Session game);
}
