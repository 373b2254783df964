namespace Dovra.Account;

/// <summary>
/// Writes the settings that the service pushes. The prefix of a type or of "clear" chooses the store: none for the
/// player's plain store, "s" for the encrypted one, "d" for the device's.
/// </summary>
public static class RemoteSettings
{
    /// <summary>A setting that cannot be read is skipped.</summary>
    public static void apply(JsonMap settings)
    {
        foreach (var name in settings.Keys)
        {
            if (settings.map(name) is not { } setting)
                continue;
            apply<PelmoPreferences>("", name, setting);
            apply<PelmoSecurePreferences>("s", name, setting);
            apply<DevicePreferences>("d", name, setting);
        }
    }

    private static void apply<TStore>(string prefix, string name, JsonMap setting)
        where TStore : IStoreScope
    {
        var action = word(setting, "action");
        var type = action == "set" ? word(setting, "type") : null;
        if (action == prefix + "clear")
            PreferenceStore<TStore>.DeleteSettingKey(name);
        else if (type == prefix + "float" && setting.real("value") is { } real)
            PreferenceStore<TStore>.SetFloatSetting(name, real);
        else if (type == prefix + "int" && setting.number("value") is { } number)
            PreferenceStore<TStore>.SetIntSetting(name, number);
        else if (type == prefix + "string" && setting.text("value") is { } text)
            PreferenceStore<TStore>.SetStringSetting(name, text);
        else if (type == prefix + "bool" && setting.flag("value") is { } flag)
            PreferenceStore<TStore>.SetBoolSetting(name, flag);
    }

    private static string? word(JsonMap setting, string key) => setting.text(key)?.Trim().ToLowerInvariant();
}
