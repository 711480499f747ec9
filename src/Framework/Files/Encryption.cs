using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Zorvik;

/// <summary>
/// Encrypts texts as Base64: a fresh random initialisation vector, then the AES blocks. It keeps a text from a casual
/// reader; the checksum shows damage, and is no signature.
/// </summary>
public static class Encryption
{
    private const int BlockBytes = 16;

    /// <summary>The key is cut to 16 bytes, or filled up with zeros. Each cipher has its own random vector.</summary>
    public static Aes GetRijndaelManaged(string secretKey)
    {
        byte[] key = Encoding.UTF8.GetBytes(secretKey);
        Array.Resize(ref key, BlockBytes);
        var cipher = Aes.Create();
        (cipher.Mode, cipher.Padding, cipher.Key) = (CipherMode.CBC, PaddingMode.PKCS7, key);
        return cipher;
    }

    public static string Encrypt(string text, string key, Action<bool>? result = null) =>
        Encrypt(Encoding.UTF8.GetBytes(text), key, result);

    public static string Encrypt(byte[] bytes, string key, Action<bool>? result = null)
    {
        using var cipher = GetRijndaelManaged(key);
        byte[] vector = cipher.IV;
        string encrypted = Convert.ToBase64String([.. vector, .. cipher.EncryptCbc(bytes, vector)]);
        result?.Invoke(true);
        return encrypted;
    }

    /// <summary>Null when the text does not decrypt with this key.</summary>
    public static string? Decrypt(string text, string key, Action<bool>? result = null)
    {
        string? plain = DecryptBytes(text, key) is { } bytes && Utf8.IsValid(bytes)
            ? Encoding.UTF8.GetString(bytes)
            : null;
        result?.Invoke(plain != null);
        return plain;
    }

    public static string EncryptNetworkMessage(string text, string key) => Encrypt(text, key);

    public static string? DecryptNetworkMessage(string text, string key) => Decrypt(text, key);

    public static string GetMD5Hash(string text) => GetMD5Hash(Encoding.UTF8.GetBytes(text));

    public static string GetMD5Hash(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string EncryptWithChecksum(string text, string key) => Encrypt($"{GetMD5Hash(text)},{text}", key);

    public static bool DecryptWithChecksum(string text, string key, out string result)
    {
        string[] parts = Decrypt(text, key)?.Split(',', 2) ?? [];
        bool isIntact = parts is [var digest, var rest] && GetMD5Hash(rest) == digest;
        result = isIntact ? parts[1] : "";
        return isIntact;
    }

    private static byte[]? DecryptBytes(string text, string key)
    {
        try
        {
            byte[] stored = Convert.FromBase64String(text);
            using var cipher = GetRijndaelManaged(key);
            return stored.Length > BlockBytes ? cipher.DecryptCbc(stored[BlockBytes..], stored[..BlockBytes]) : null;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
