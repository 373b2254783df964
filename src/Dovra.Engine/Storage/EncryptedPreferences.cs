using System.Security.Cryptography;
using System.Text;

namespace Dovra.Engine;

/// <summary>
/// Keeps texts in the preferences with both key and value encrypted (AES-GCM). A value that was tampered with, moved to
/// another key or written on another device reads as absent.
/// </summary>
public sealed class EncryptedPreferences(Preferences store, string password, string deviceId)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] cipherKey = Derive(password, deviceId, "cipher");
    private readonly byte[] nonceKey = Derive(password, deviceId, "nonce");

    /// <summary>The value as it is stored, still encrypted.</summary>
    public string? GetRaw(string key) => store.GetString(StoredKey(key), null);

    public string? Get(string key)
    {
        if (GetRaw(key) is not { } stored)
            return null;
        try
        {
            var box = Convert.FromBase64String(stored).AsSpan();
            if (box.Length < NonceSize + TagSize)
                return null;
            var plain = new byte[box.Length - NonceSize - TagSize];
            using var cipher = new AesGcm(cipherKey, TagSize);
            cipher.Decrypt(box[..NonceSize], box[NonceSize..^TagSize], box[^TagSize..], plain, Bytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public void Set(string key, string value) =>
        store.SetString(StoredKey(key), Seal(value, RandomNumberGenerator.GetBytes(NonceSize), Bytes(key)));

    public bool Has(string key) => store.HasKey(StoredKey(key));

    public void Delete(string key) => store.DeleteKey(StoredKey(key));

    // A key must encrypt the same way every time to be found again, so its nonce is derived from it.
    private string StoredKey(string key) => Seal(key, HMACSHA256.HashData(nonceKey, Bytes(key))[..NonceSize], []);

    private string Seal(string text, byte[] nonce, byte[] context)
    {
        var plain = Bytes(text);
        var (secret, tag) = (new byte[plain.Length], new byte[TagSize]);
        using var cipher = new AesGcm(cipherKey, TagSize);
        cipher.Encrypt(nonce, plain, secret, tag, context);
        return Convert.ToBase64String([.. nonce, .. secret, .. tag]);
    }

    private static byte[] Derive(string password, string salt, string purpose) =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Bytes(password), 32, Bytes(salt), Bytes(purpose));

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
