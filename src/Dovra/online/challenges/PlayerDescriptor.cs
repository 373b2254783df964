namespace Dovra.Online;

/// <summary>Someone the player can challenge. An id that is not known is empty.</summary>
public readonly record struct PlayerDescriptor(
    string userId,
    string name,
    PlayerDescriptor.PlayerType playerType,
    string fbid
)
{
    public enum PlayerType
    {
        /// <summary>Found by name or player id.</summary>
        NORMAL,

        /// <summary>Met through the social network, or as a challenger.</summary>
        FACEBOOK,

        /// <summary>A friend on the social network whose player id is not known yet.</summary>
        FACEBOOK_NEW,
    }

    /// <summary>Reads the text form; null if it is none.</summary>
    public static PlayerDescriptor? parse(string entry) =>
        entry.Split(':') is [var userId, var name, var type, var fbid, ..] && Enum.IsDefined(typeof(PlayerType), type)
            ? new(userId, name, Enum.Parse<PlayerType>(type), fbid)
            : null;

    /// <summary>The stored form. The two separators cannot be escaped, so in a field they become blanks.</summary>
    public override string ToString() => $"{field(userId)}:{field(name)}:{playerType}:{field(fbid)}";

    private static string field(string text) => text.Replace(':', ' ').Replace(',', ' ');
}
