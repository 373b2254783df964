/*
 * Checks that preferences outlast a relaunch and a failed write, and what becomes of text that
 * can't be read. Store asks App each time, so after Launch it is the store of the new run, read
 * from the machine's saved text. Vault makes a new encrypted view over that store at each call, so
 * no view carries a value from a write to a read.
 */
using System.Text.Json.Nodes;

namespace Dovra.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private static Preferences Store => App.Preferences;

    [Fact]
    public void Values_keep_their_types_over_a_relaunch()
    {
        Store.SetInt("int", -3);
        Store.SetFloat("float", 2);
        Store.SetFloat("odd", float.NaN);
        Store.SetString("text", "\"春\"\n");
        // Half a surrogate pair is not valid text by itself; the values beside it must still come
        // back.
        Store.SetString("half a character", "\uD83D");
        Launch();

        Assert.Equal(
            (-3, 2f, float.NaN, "\"春\"\n"),
            (Store.GetInt("int"), Store.GetFloat("float"), Store.GetFloat("odd"), Store.GetString("text"))
        );
        // The 2 was stored as a float, so asking for an int gives the fallback, and likewise the
        // other way round.
        Assert.Equal((7, 7f, null), (Store.GetInt("float", 7), Store.GetFloat("int", 7), Store.GetString("int", null)));
    }

    [Fact]
    public void A_change_is_written_within_a_second_even_if_more_keep_coming()
    {
        // With a change in every frame, a delay counted from the latest change would never run
        // out.
        BeforeFrame = () => Store.SetInt("count", Store.GetInt("count") + 1);
        Wait(0.9f);
        Assert.Contains("count", Machine.PreferenceText);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "kept": 1, "cut": """)]
    [InlineData("""{ "kept": 1, "odd": [] }""")]
    public void An_unreadable_file_is_set_aside(string text)
    {
        Machine.PreferenceText = text;
        Launch();
        // One bad value sets the whole file aside, and the good one beside it is not taken over.
        Assert.Equal(text, Machine.SetAsideText);
        Assert.False(Store.HasKey("kept"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_tried_again()
    {
        var disk = new FullOnce();
        var store = new Preferences(disk);
        store.SetInt("key", 1);
        // Save logs the failure instead of throwing, and the change stays pending for the second
        // Save.
        store.Save();
        ExpectProblem("disk full");
        store.Save();
        Assert.Contains("key", disk.Read());
    }

    [Fact]
    public void Encrypted_values_show_nothing_and_need_the_same_password_and_device()
    {
        Vault().Set("remaining_hints", "seventeen");
        Launch();

        Assert.DoesNotMatch("remaining|seventeen", Machine.PreferenceText);
        Assert.Equal("seventeen", Vault().Get("remaining_hints"));
        Assert.Null(Vault(password: "other").Get("remaining_hints"));
        Assert.Null(Vault(device: "other").Get("remaining_hints"));

        Vault().Delete("remaining_hints");
        Assert.False(Vault().Has("remaining_hints"));
    }

    [Fact]
    public void An_encrypted_value_that_was_tampered_with_or_moved_reads_as_absent()
    {
        Vault().Set("a", "1");
        Vault().Set("b", "2");
        Store.Save();
        var keys = JsonNode.Parse(Machine.PreferenceText!)!.AsObject().Select(entry => entry.Key).ToArray();
        var genuine = Store.GetString(keys[0]);
        var flipped = Convert.FromBase64String(genuine);
        flipped[12] ^= 1;

        // A value moved under the other key must not be read there.
        Store.SetString(keys[1], genuine);
        // One flipped bit, a text that decodes to just 3 bytes and one that is not base 64 must
        // read as absent rather than throw.
        foreach (var forged in new[] { Convert.ToBase64String(flipped), "AAAA", "not base 64" })
        {
            Store.SetString(keys[0], forged);
            Assert.Equal((null, null), (Vault().Get("a"), Vault().Get("b")));
        }
    }

    private static EncryptedPreferences Vault(string password = "password", string device = "device") =>
        new(Store, password, device);

    private sealed class FullOnce : IPreferenceFile
    {
        private bool hasFailed;
        private string? stored;

        public string? Read() => stored;

        public void Write(string text)
        {
            // Exchange returns the old value, so only the first write throws.
            if (!Interlocked.Exchange(ref hasFailed, true))
                throw new IOException("disk full");
            stored = text;
        }

        public void SetAside() => stored = null;
    }
}
