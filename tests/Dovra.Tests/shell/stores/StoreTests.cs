/*
 * Checks how preferences are kept apart by player and by device. Keys of PelmoPreferences begin
 * with the id set in IdentityManager, those of DevicePreferences do not, and secure values can be
 * read back only with the same player and the same machine id.
 */
namespace Dovra.Tests.Shell;

public sealed class StoreTests : HeadlessGame
{
    public StoreTests() => Launch();

    [Fact]
    public void Keys_carry_the_player_id_in_front_of_the_setting_prefix()
    {
        // No player id is set yet, so this goes to the bare key "count"; after the id is set, the
        // same name means "7count".
        PelmoPreferences.IncrementInt("count");
        IdentityManager.setPlayerId("7");
        Assert.Contains("IdentityManager:playerId", Machine.PreferenceText);
        PelmoPreferences.SetInt("count", 5);
        PelmoPreferences.SetBoolSetting("auto", false);
        DevicePreferences.SetIntSetting("auto", 9);

        Assert.Equal(
            [1, 5, 0, 9],
            new[] { "count", "7count", "7setting:auto", "setting:auto" }.Select(key => App.Preferences.GetInt(key, -1))
        );
        // A stored 5 reads as true, being other than zero.
        Assert.True(PelmoPreferences.GetBool("count"));
        Assert.False(PelmoPreferences.GetBoolSetting("auto", true));

        IdentityManager.clear();
        Assert.Equal(1, PelmoPreferences.GetInt("count"));
    }

    [Fact]
    public void Secure_values_belong_to_one_player_on_one_device()
    {
        IdentityManager.setPlayerId("7");
        PelmoSecurePreferences.SetInt("allowance", 3);
        PelmoSecurePreferences.SetFloat("share", 0.25f);
        PelmoSecurePreferences.SetStringSetting("offer", "tea");
        // The launch makes the values come from what was stored.
        Launch();
        Assert.DoesNotContain("allowance", Machine.PreferenceText);
        Assert.Equal(
            (3, 0.25f),
            (PelmoSecurePreferences.GetInt("allowance"), PelmoSecurePreferences.GetFloat("share"))
        );
        // "tea" is no integer, so the default is returned.
        Assert.Equal(-1, PelmoSecurePreferences.GetIntSetting("offer", -1));

        PelmoSecurePreferences.DeleteSettingKey("offer");
        Assert.Null(PelmoSecurePreferences.GetStringSetting("offer", null));

        IdentityManager.setPlayerId("8");
        Assert.False(PelmoSecurePreferences.HasKey("allowance"));

        IdentityManager.setPlayerId("7");
        Machine.Id = "another device";
        Launch();
        // The player is the same but the machine is not, so the value counts as absent.
        Assert.Equal(-1, PelmoSecurePreferences.GetInt("allowance", -1));
    }
}
