namespace Quorvane.Game.Services;

/// <summary>How the save file is encrypted. Changing either value makes every existing save unreadable.</summary>
public sealed record SaveSettings
{
    /// <summary>The AES-256 key: 32 bytes in Base64.</summary>
    public string currentKey { get; init; } = "";

    /// <summary>The initialisation vector: 16 bytes in Base64.</summary>
    public string currentIV { get; init; } = "";
}
