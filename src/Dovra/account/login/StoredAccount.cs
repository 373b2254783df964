using static Dovra.Account.ProfileManager;

namespace Dovra.Account;

/// <summary>What the device remembers of the current player's account.</summary>
public static class StoredAccount
{
    private const string NameKey = "name";
    private const string PassKey = "pass";
    private const string PinKey = "pin";
    private const string LoginTypeKey = "loginType";
    private const string SequenceKey = "sequence";

    /// <summary>Setting it saves the stores, and so the credential that was set just before.</summary>
    public static LogInType loginType
    {
        get => (LogInType)PelmoPreferences.GetInt(LoginTypeKey);
        set
        {
            PelmoPreferences.SetInt(LoginTypeKey, (int)value);
            PelmoPreferences.Save();
        }
    }

    public static string? name
    {
        get => PelmoPreferences.GetString(NameKey, null);
        set => PelmoPreferences.SetString(NameKey, value);
    }

    /// <summary>Goes into every login. One that the service would refuse, as an older version may have stored, reads as 0.</summary>
    public static int sequence
    {
        get => Math.Max(PelmoPreferences.GetInt(SequenceKey), 0);
        set => PelmoPreferences.SetInt(SequenceKey, value);
    }

    /// <summary>The hash of the password; empty if there is none.</summary>
    public static string pass
    {
        get => readCredential(PassKey);
        set => writeCredential(PassKey, value);
    }

    /// <summary>A guest's five digits; empty if there are none.</summary>
    public static string pin
    {
        get => readCredential(PinKey);
        set => writeCredential(PinKey, value);
    }

    /// <summary>What a profile request sends as its "pass"; null for a kind of login that has no such thing.</summary>
    public static string? credentialFor(LogInType loginType) =>
        loginType switch
        {
            LogInType.PASSWORD => pass,
            LogInType.PIN => Utils.toSha256(pin),
            _ => null,
        };

    /// <summary>Logs the device out. The PIN stays, under the old player id.</summary>
    public static void forget()
    {
        loginType = LogInType.NONE;
        foreach (var key in new[] { NameKey, PassKey, "id" })
            PelmoPreferences.DeleteKey(key);
        PelmoSecurePreferences.DeleteKey(PassKey);
        IdentityManager.clear();

        // A social login may have stored its type before there was any player id.
        loginType = LogInType.NONE;
    }

    /// <summary>A credential that was stored in the clear moves into the encrypted store.</summary>
    private static string readCredential(string key)
    {
        if (!PelmoSecurePreferences.HasKey(key) && PelmoPreferences.HasKey(key))
            writeCredential(key, PelmoPreferences.GetString(key));
        return PelmoSecurePreferences.GetString(key);
    }

    private static void writeCredential(string key, string value)
    {
        PelmoPreferences.DeleteKey(key);
        PelmoSecurePreferences.SetString(key, value);
    }
}
