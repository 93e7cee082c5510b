using System.Security.Cryptography;
using System.Text;
using Quorvane.Engine.Diagnostics;
using Quorvane.Game.Services;

namespace Quorvane.Game.Run;

/// <summary>Keeps a text in a file as raw AES-256-CBC ciphertext, under the key and IV of the build's settings.</summary>
public static class DataEncryptFunc
{
    public const int keyBytes = 32;
    public const int ivBytes = 16;

    /// <summary>Whether the settings hold a usable key and IV. Without them every save would pass for damaged.</summary>
    public static bool hasKey => isBase64Of(settings.currentKey, keyBytes) && isBase64Of(settings.currentIV, ivBytes);

    private static SaveSettings settings => AppSettings.current.save;

    private static byte[] currentKey => Convert.FromBase64String(settings.currentKey);

    private static byte[] currentIV => Convert.FromBase64String(settings.currentIV);

    /// <summary>Whether a text is Base64 for exactly so many bytes, as a key or an IV of the settings must be.</summary>
    public static bool isBase64Of(string text, int length) =>
        Convert.TryFromBase64String(text, stackalloc byte[length], out var decoded) && decoded == length;

    public static void SaveStringData(string filePath, string stringData)
    {
        if (AesEncryption(stringData, currentKey, currentIV) is { } cipherText)
            SafeFile.replace(filePath, cipherText);
    }

    /// <summary>The file's text, or null if the file is missing or empty.</summary>
    /// <exception cref="IOException">Another program holds the file for longer than a moment, or the disk fails.</exception>
    public static string? LoadStringData(string filePath)
    {
        var cipherText = SafeFile.read(filePath);
        return cipherText.Length == 0 ? null : AesDecrypt(cipherText, currentKey, currentIV);
    }

    public static byte[]? AesEncryption(string? targetStr, byte[] key, byte[] iv)
    {
        if (string.IsNullOrEmpty(targetStr))
        {
            Log.Error("目标内容为空！");
            return null;
        }

        using var aes = createCipher(key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(targetStr), iv);
    }

    /// <exception cref="CryptographicException">The data is damaged, or was written under another key.</exception>
    public static string? AesDecrypt(byte[]? targetBtData, byte[] key, byte[] iv)
    {
        if (targetBtData is null or [])
        {
            Log.Error("解密数据为空！");
            return null;
        }

        // Through a reader, which honours a byte-order mark.
        using var aes = createCipher(key);
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(targetBtData, iv)));
        return reader.ReadToEnd();
    }

    private static Aes createCipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

}
