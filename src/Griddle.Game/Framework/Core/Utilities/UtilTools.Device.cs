using System.Globalization;
using Griddle.Game.Framework.Localisation;

namespace Griddle.Game.Framework.Core.Utilities;

// Facts about the device and the process.
public static partial class UtilTools
{
    const string DeviceMarkKey = "UniqueMarked";
    const string NoDeviceId = "n/a";
    const float WidestSquarishAspect = 1.6f;

    /// <summary>The screen is too narrow for the wide layout of a window.</summary>
    public static bool IsSquarishScreen => Screen.Aspect <= WidestSquarishAspect;

    /// <summary>The id that the game server knows this installation by. It is fixed on the first run.</summary>
    public static string GetDeviceUniqueMark()
    {
        if (Prefs.GetString(DeviceMarkKey) is { Length: > 0 } stored)
            return stored;

        string identifier = App.DeviceId == NoDeviceId ? Guid.NewGuid().ToString() : App.DeviceId;
        string mark = string.Join('_', GetSerialNumber(), GetManufacturer(), GetModel(), GetBrand(), GetDevice(), identifier);
        Prefs.SetString(DeviceMarkKey, mark);
        return mark;
    }

    public static string GetSerialNumber() => PhoneOnly("device serial number");

    public static string GetManufacturer() => PhoneOnly("device manufacturer");

    public static string GetModel() => App.DeviceModel;

    public static string GetBrand() => PhoneOnly("device brand");

    public static string GetDevice() => PhoneOnly("device name");

    public static string GetAndroidID() => PhoneOnly("Android ID");

    public static string GetDeviceInfo() => App.DeviceModel;

    /// <summary>The three-letter code of the system's region.</summary>
    public static string GetCountry() => RegionInfo.CurrentRegion.ThreeLetterISORegionName;

    public static PlatformDetection GetPlatformDetection() =>
        OperatingSystem.IsAndroid() ? PlatformDetection.ANDROID
        : OperatingSystem.IsIOS() ? PlatformDetection.IOS
        : OperatingSystem.IsWindows() ? PlatformDetection.WIN
        : OperatingSystem.IsLinux() ? PlatformDetection.LINUX
        : OperatingSystem.IsMacOS() ? PlatformDetection.MAC
        : PlatformDetection.UNKNOWN;

    /// <summary>The name of the <see cref="LanguageCode"/> that the player reads.</summary>
    public static string GetLanguage() => GetSystemLanguageName() switch
    {
        "French" => nameof(LanguageCode.FR),
        "Japanese" => nameof(LanguageCode.JP),
        "Spanish" => nameof(LanguageCode.ES),
        "ChineseSimplified" => nameof(LanguageCode.SCN),
        _ => nameof(LanguageCode.EN),
    };

    /// <summary>The system's language in English, such as "French" or "ChineseSimplified".</summary>
    public static string GetSystemLanguageName() => App.Language.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["en", ..] => "English",
        ["fr", ..] => "French",
        ["es", ..] => "Spanish",
        ["ja", ..] => "Japanese",
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        var tag => Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures),
            culture => culture.Name == tag[0])?.EnglishName ?? "Unknown",
    };

    /// <summary>The value of the first "name:value" command-line argument that contains <paramref name="param"/>.</summary>
    public static string GetEnvParam(string param) => Environment.GetCommandLineArgs()
        .Where(argument => argument.Contains(param))
        .Select(argument => argument.Split(':'))
        .FirstOrDefault(pieces => pieces.Length == 2)?[1] ?? "";

    public static string? GetEnvVariable(string key) => Environment.GetEnvironmentVariable(key);

    static string PhoneOnly(string fact)
    {
        Log.Info($"Failed to retrieve {fact}: this system does not tell it.");
        return "";
    }
}
