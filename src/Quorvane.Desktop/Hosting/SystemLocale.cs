using System.Runtime.InteropServices;
using Quorvane.Engine.Platforms;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>Finds the language that the player's computer is set to.</summary>
public static class SystemLocale
{
    public static SystemLanguage Read()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return SystemLanguage.Other;

        unsafe
        {
            var first = locales[0];
            return Parse($"{Marshal.PtrToStringUTF8((nint)first.language)}-{Marshal.PtrToStringUTF8((nint)first.country)}");
        }
    }

    /// <summary>Reads a tag such as "de-AT", "zh_TW" or "zh-Hans-HK". A named script counts before the region.</summary>
    public static SystemLanguage Parse(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_');
        return parts switch
        {
            ["en", ..] => SystemLanguage.English,
            ["ru", ..] => SystemLanguage.Russian,
            ["de", ..] => SystemLanguage.German,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Other,
        };
    }
}
