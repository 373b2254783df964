namespace Dovra.Account;

/// <summary>The checks that the account's dialogs share. Each gives the message for the player, or null if all is well.</summary>
public static class AccountRules
{
    public const int ShortestName = 3;
    public const int LongestName = 64;
    public const int ShortestPassword = 5;

    public static string? checkName(string name) =>
        name.Length < ShortestName ? $"Name must be at least {ShortestName} characters." : null;

    public static string? checkPassword(string password) =>
        password.Length < ShortestPassword ? $"Password must be at least {ShortestPassword} characters." : null;

    /// <summary>A shorter password could never be typed into the login dialog.</summary>
    public static string? checkNewPassword(string password, string repeated) =>
        password != repeated ? "New passwords do not match."
        : password.Length < ShortestPassword ? $"New password must be at least {ShortestPassword} characters."
        : null;
}
