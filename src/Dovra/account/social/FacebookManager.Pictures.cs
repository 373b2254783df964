/*
 * Hands out pictures from a cache keyed by the text asked for, and downloads what is missing.
 * Callers that ask for a picture while it is being fetched share one download: the first runs it,
 * and the others wait for its pending mark to go. Then each reads the cache, where a failure shows
 * as null.
 */
namespace Dovra.Account;

// Profile pictures. Wherever an id is asked for, a picture's address will do too.
public sealed partial class FacebookManager
{
    private const int PictureAttempts = 3;
    private const int PictureSide = 240;

    private readonly Dictionary<string, Texture> profilePictureCache = [];
    private readonly HashSet<string> pendingProfilePicFetches = [];

    /// <summary>The picture if it has been downloaded.</summary>
    public Texture? getProfilePic(string? fbid) => profilePictureCache.GetValueOrDefault(fbid ?? "");

    /// <summary>Always calls back, with null for an empty id or a failure.</summary>
    public void getProfilePic(string? fbid, Action<Texture?> callback)
    {
        // Both cases call back at once, before this method returns.
        if (string.IsNullOrEmpty(fbid) || profilePictureCache.ContainsKey(fbid))
            callback(getProfilePic(fbid));
        else
            StartRoutine(fetchPicture(fbid, callback));
    }

    private static string pictureAddress(string fbid) =>
        fbid.StartsWith("http", StringComparison.OrdinalIgnoreCase)
            ? fbid
            : $"{network.GraphAddress}/{Uri.EscapeDataString(fbid)}/picture?width={PictureSide}&height={PictureSide}";

    private IEnumerator<Wait> fetchPicture(string fbid, Action<Texture?> callback)
    {
        yield return pendingProfilePicFetches.Add(fbid)
            ? Wait.For(download(fbid))
            : Wait.Until(() => !pendingProfilePicFetches.Contains(fbid));
        callback(getProfilePic(fbid));
    }

    private IEnumerator<Wait> download(string fbid)
    {
        // Attempts follow each other without a pause. A failure isn't cached, so a later call
        // starts over.
        for (var attempt = 0; attempt < PictureAttempts && !profilePictureCache.ContainsKey(fbid); attempt++)
        {
            var request = WebRequest.Get(pictureAddress(fbid));
            yield return request.Done;
            if (request.Response is { Error: null } response && Assets.Decode(response.Body) is { } picture)
                profilePictureCache[fbid] = picture;
        }
        // Comes after the picture is stored, so that waiting callers find it; without this they
        // would wait for ever.
        pendingProfilePicFetches.Remove(fbid);
    }
}
