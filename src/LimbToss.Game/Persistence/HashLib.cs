using System.Security.Cryptography;
using System.Text;
using LimbToss.Engine;

namespace LimbToss.Game.Persistence;

/// <summary>
/// File names and contents of the save store. The key text (setting <see cref="KeySetting"/>) keys the
/// triple-DES cipher through its MD5 digest and salts the file names, so files written under another key
/// are neither found nor readable. Every text is UTF-8. Main thread only: the hasher and cipher are shared.
/// </summary>
public static class HashLib
{
    /// <summary>The string setting that overrides the built-in key text.</summary>
    public const string KeySetting = "SaveKey";

    const string DefaultKey = "Lt-7qR#vN2w!xK9p$Zm4@cH6e";

    static readonly MD5 md5 = MD5.Create();
    static readonly TripleDES tdes = TripleDES.Create();

    /// <summary>The key text in use: the setting, or the built-in one when it is absent or empty.</summary>
    static string _stringEnCode
    {
        get
        {
            var key = Settings.GetString(KeySetting, DefaultKey);
            return key.Length == 0 ? DefaultKey : key;
        }
    }

    /// <summary>Standard Base64, padded, without line breaks, of the text's UTF-8 bytes.</summary>
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The UTF-8 text of the decoded bytes; throws <see cref="FormatException"/> on bad Base64.</summary>
    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>The MD5 digest of the text written as decimal bytes.</summary>
    public static string GetHashString(string text) => BytesToString(md5.ComputeHash(Encoding.UTF8.GetBytes(text)));

    /// <summary>Each byte as an unsigned decimal number without padding, all run together: 7, 200, 0 give "72000".</summary>
    public static string BytesToString(byte[] bytes)
    {
        var sb = new StringBuilder(bytes.Length * 3);
        foreach (var b in bytes) sb.Append(b);
        return sb.ToString();
    }

    /// <summary>The file name of a base name under the current key (no device identifier takes part).</summary>
    public static string GetHashStringAndDeviceID(string text) => GetHashString(_stringEnCode + text);

    /// <summary>Base64 of the triple-DES (ECB, PKCS#7) encryption of the text (no device identifier takes part).</summary>
    public static string EncryptAndDeviceID(string text)
    {
        SetKey();
        return Convert.ToBase64String(tdes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// The text whose encryption is the Base64 <paramref name="cipher"/>; throws <see cref="FormatException"/>
    /// or <see cref="CryptographicException"/> on text that is not such an encryption under the current key.
    /// </summary>
    public static string DecryptAndDeviceID(string cipher)
    {
        var bytes = Convert.FromBase64String(cipher);
        SetKey();
        return Encoding.UTF8.GetString(tdes.DecryptEcb(bytes, PaddingMode.PKCS7));
    }

    public static bool VerifyMd5Hash(string input, string hash) =>
        string.Equals(GetHashString(input), hash, StringComparison.OrdinalIgnoreCase);

    // The key is set at every call, so a changed key setting takes effect at once. The 16-byte digest is
    // a two-key triple-DES key; it is passed in its 24-byte form K1 K2 K1, which is the same cipher,
    // because the platform's one-shot ECB calls refuse 16-byte keys on some systems.
    static void SetKey()
    {
        var digest = md5.ComputeHash(Encoding.UTF8.GetBytes(_stringEnCode));
        var key = new byte[24];
        digest.CopyTo(key, 0);
        Array.Copy(digest, 0, key, 16, 8);
        tdes.Key = key;
        tdes.Mode = CipherMode.ECB;
        tdes.Padding = PaddingMode.PKCS7;
    }
}
