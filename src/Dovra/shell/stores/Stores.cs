namespace Dovra.Shell;

/// <summary>The current player's values. While no player is known it shares the keys of <see cref="DevicePreferences"/>.</summary>
public sealed class PelmoPreferences : PreferenceStore<PelmoPreferences>, IStoreScope
{
    static IPreferencesProvider IStoreScope.provider => App.Shared<PelmoPreferencesUnsecure>();
    static string? IStoreScope.keyPrefix => IdentityManager.playerId;
}

/// <summary>The current player's values, encrypted.</summary>
public sealed class PelmoSecurePreferences : PreferenceStore<PelmoSecurePreferences>, IStoreScope
{
    static IPreferencesProvider IStoreScope.provider => App.Shared<PelmoPreferencesSecure>();
    static string? IStoreScope.keyPrefix => IdentityManager.playerId;
}

/// <summary>The values that all players on this device share.</summary>
public sealed class DevicePreferences : PreferenceStore<DevicePreferences>, IStoreScope
{
    static IPreferencesProvider IStoreScope.provider => App.Shared<PelmoPreferencesUnsecure>();
    static string? IStoreScope.keyPrefix => null;
}
