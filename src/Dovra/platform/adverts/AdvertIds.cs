namespace Dovra.Platform;

/// <summary>The build's identifiers at the ad networks, by the names that <c>Settings.props</c> lists.</summary>
public static class AdvertIds
{
    /// <summary>Empty if the build sets none.</summary>
    public static string Text(string name) =>
        BuildSettings
            .Current.AdvertIds.Split(',')
            .Select(pair => pair.Split('=', 2, StringSplitOptions.TrimEntries))
            .FirstOrDefault(pair => pair.Length == 2 && pair[0] == name)
            ?[1]
        ?? "";

    public static int Number(string name) => int.TryParse(Text(name), out var number) ? number : 0;
}
