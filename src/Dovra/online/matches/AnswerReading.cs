namespace Dovra.Online;

internal static class AnswerReading
{
    extension(JsonMap map)
    {
        /// <summary>Whether the key is there with a value other than null.</summary>
        public bool holds(string key) => map.GetValueOrDefault(key) is not null;

        /// <summary>A player's shortened name; null if it is absent or empty.</summary>
        public string? displayName(string key) =>
            Utils.hasStringValue(map, key) ? Utils.getDisplayName(map, key) : null;
    }
}
