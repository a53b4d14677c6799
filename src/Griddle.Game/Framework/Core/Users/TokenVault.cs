using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Griddle.Game.Framework.Core.Users;

/// <summary>Encrypts the login token for storage, with keys kept beside the save in a folder that only the player can read.</summary>
sealed class TokenVault
{
    const string SealedPrefix = "sealed:";

    IDataProtector Protector => field ??= Provider().CreateProtector("login token");

    public static bool IsSealed(string stored) => stored.StartsWith(SealedPrefix, StringComparison.Ordinal);

    /// <summary>Null when the keys cannot be made: better to log in again than to store the token in the clear.</summary>
    public string? Seal(string token) => Try(() => SealedPrefix + Protector.Protect(token));

    /// <summary>Null when the keys are lost, as after copying the save to another computer.</summary>
    public string? Open(string stored) => Try(() => Protector.Unprotect(stored[SealedPrefix.Length..]));

    static string? Try(Func<string> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The login token is forgotten: " + error.Message);
            return null;
        }
    }

    static IDataProtectionProvider Provider()
    {
        if (App.DataFolder == null)
            return new EphemeralDataProtectionProvider();

        string path = Path.Combine(App.DataFolder, "keys");
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return DataProtectionProvider.Create(folder, keys =>
        {
            keys.SetApplicationName("Griddle");
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        });
    }
}
