using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvane.Playtest;

/// <summary>Reads a save over and over while others write it, as a player's backup program might, and keeps what was amiss.</summary>
internal sealed class SaveSampler : IDisposable
{
    private readonly string _path;
    private readonly Thread _reader;
    private volatile bool _stop;

    public SaveSampler(string folder)
    {
        _path = Path.Combine(folder, "KeshData");
        _reader = new Thread(ReadUntilStopped) { IsBackground = true };
        _reader.Start();
    }

    public int Samples { get; private set; }

    /// <summary>The first thing that was amiss, or null.</summary>
    public string? Fault { get; private set; }

    /// <summary>Stops reading, and waits for the last sample.</summary>
    public void Dispose()
    {
        _stop = true;
        _reader.Join();
    }

    private void ReadUntilStopped()
    {
        var keys = GameRig.Settings.save;
        var (key, iv) = (Convert.FromBase64String(keys.currentKey), Convert.FromBase64String(keys.currentIV));
        while (!_stop && Fault is null)
        {
            byte[] file;
            try
            {
                file = File.ReadAllBytes(_path);
            }
            catch (FileNotFoundException)
            {
                continue;
            }
            catch (IOException held)
            {
                // Only a draft is held, and only until it is whole and closed.
                Fault = $"a writer still held it: {held.Message}";
                continue;
            }

            Samples++;
            Fault = Judge(file, key, iv);
        }
    }

    private static string? Judge(byte[] file, byte[] key, byte[] iv)
    {
        if (file.Length == 0)
            return "the save was empty";

        try
        {
            using var record = JsonDocument.Parse(DataEncryptFunc.AesDecrypt(file, key, iv)!);
            return record.RootElement.TryGetProperty("goldNum", out _) ? null : "the save held no gold";
        }
        catch (Exception failure) when (failure is CryptographicException or JsonException)
        {
            return $"the save was not a whole record: {failure.Message}";
        }
    }
}
