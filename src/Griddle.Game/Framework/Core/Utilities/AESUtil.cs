using System.Security.Cryptography;
using System.Text;

namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>
/// AES-128 in ECB mode with Base64 text, for a peer that expects that form. Secrets at rest use <see cref="TokenVault"/>.
/// </summary>
public static class AESUtil
{
    const int KeyBytes = 16;

    /// <summary>The key from the build settings.</summary>
    public static string SecretKey => Config.Setting("secretKey");

    public static string Encrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string base64, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
    }

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key.PadRight(KeyBytes))[..KeyBytes];
        return aes;
    }
}
