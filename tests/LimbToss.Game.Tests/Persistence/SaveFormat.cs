using System.Security.Cryptography;
using System.Text;

namespace LimbToss.Game.Tests.Persistence;

/// <summary>The save files' documented format, done by hand: MD5 of the key text as a two-key triple-DES key, ECB, PKCS#7, Base64.</summary>
internal static class SaveFormat
{
    public static string FileName(string key, string baseName) =>
        string.Concat(MD5.HashData(Encoding.UTF8.GetBytes(key + baseName)).Select(b => b.ToString()));

    public static string Decrypt(string base64, string key)
    {
        using var tdes = TripleDES.Create();
        tdes.Key = MD5.HashData(Encoding.UTF8.GetBytes(key));
        tdes.Mode = CipherMode.ECB;
        tdes.Padding = PaddingMode.PKCS7;
        using var decryptor = tdes.CreateDecryptor();
        var data = Convert.FromBase64String(base64);
        return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(data, 0, data.Length));
    }

    public static string Encrypt(string text, string key)
    {
        using var tdes = TripleDES.Create();
        tdes.Key = MD5.HashData(Encoding.UTF8.GetBytes(key));
        tdes.Mode = CipherMode.ECB;
        tdes.Padding = PaddingMode.PKCS7;
        using var encryptor = tdes.CreateEncryptor();
        var data = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(encryptor.TransformFinalBlock(data, 0, data.Length));
    }

    /// <summary>The JSON inside a save file: the two layers of Base64 and the cipher undone.</summary>
    public static string ReadJson(string path, string key) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(Decrypt(File.ReadAllText(path), key)));

    /// <summary>A file as the store would write it under <paramref name="key"/>.</summary>
    public static string Content(string json, string key) => Encrypt(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)), key);
}
