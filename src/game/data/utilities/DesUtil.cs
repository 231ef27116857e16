/*
 * Turns a text into Base64 of its DES-CBC ciphertext and back, under a key and IV that the caller
 * passes in. Both directions build their cipher in CreateCipher and cut key and IV to size in
 * KeyBytes, so a text can be read back only with the same pair. Key and IV offer a configured
 * pair, but Encrypt and Decrypt do not fetch it themselves.
 */
using System.Security.Cryptography;
using System.Text;

namespace Parlune.Game.Data;

/// <summary>Enciphers texts with DES into Base64. It hides a text from a casual reader and is no protection against an attacker.</summary>
public static class DesUtil
{
    public const string DEFAULT_KEY = "Parlune7";
    public const string DEFAULT_IV = "Drift4u2";

    private const int KeyLength = 8;

    public static string Key => Configured("PARLUNE_CIPHER_KEY", DEFAULT_KEY);
    public static string IV => Configured("PARLUNE_CIPHER_IV", DEFAULT_IV);

    public static string Encrypt(string data, string key, string iv)
    {
        using DES cipher = CreateCipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(data), KeyBytes(iv)));
    }

    public static string Decrypt(string data, string key, string iv)
    {
        using DES cipher = CreateCipher(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(data), KeyBytes(iv)));
    }

    private static DES CreateCipher(string key)
    {
        var cipher = DES.Create();
        cipher.Key = KeyBytes(key);
        return cipher;
    }

    /// <summary>
    /// Only the first eight characters count, and a shorter text makes the slice throw. They must
    /// be ASCII to give eight bytes, the size of a DES key and block.
    /// </summary>
    private static byte[] KeyBytes(string text) => Encoding.UTF8.GetBytes(text[..KeyLength]);

    /// <summary>
    /// An unset or empty variable gives the fallback. The environment is read on each access, so
    /// Key and IV can change while the program runs.
    /// </summary>
    private static string Configured(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fallback;
}
