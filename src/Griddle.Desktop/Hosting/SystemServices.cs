/*
 * Answers questions about the device and the player's language, and opens links through SDL.
 * Language takes the first locale SDL reports, then .NET's UI culture, then "en".
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Griddle.Desktop.Hosting;

/// <summary>What the operating system tells the game and does for it.</summary>
static unsafe class SystemServices
{
    public static string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>A tag such as "fr-CA".</summary>
    public static string Language => PreferredLocale() ?? (CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en");

    public static void OpenLink(string address)
    {
        // A failure is only logged, so the caller is not told.
        if (!SDL_OpenURL(address))
            EngineLog.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    static string? PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return null;
        string? language = PtrToStringUTF8(locales[0].language), country = PtrToStringUTF8(locales[0].country);
        // "C" and "POSIX" are locale names that stand for no human language, so Language moves on
        // to the culture.
        if (language is null or "C" or "POSIX")
            return null;
        return country == null ? language : $"{language}-{country}";
    }
}
