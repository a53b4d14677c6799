using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Framework.Core.Users;

/// <summary>The person playing: the login and the settings.</summary>
public sealed class UserInfoManager : Singleton<UserInfoManager>
{
    readonly TokenVault vault = new();
    UserSettingInfo? _userSettingInfo;

    /// <summary>This run's login; null until one has succeeded.</summary>
    public UserInfo? UserInfo { get; private set; }

    public UserSettingInfo UserSettingInfo => _userSettingInfo ?? InitUserSetting();

    /// <summary>The player has rated the game, which earns the gatling gun.</summary>
    public bool HasGun { get; set; } = Prefs.GetString(LocalDbKeyConfig.Prefs_Is_Rate_Us) != "";

    /// <summary>Loads the settings and applies them.</summary>
    public UserSettingInfo InitUserSetting()
    {
        _userSettingInfo = ReadStored<UserSettingInfo>(LocalDbKeyConfig.UserSettingInfo) ?? UserSettingInfo.Defaults;
        AudioManager.Instance.UpdateVolume();
        return _userSettingInfo;
    }

    /// <summary>Holds and stores a successful login.</summary>
    public void InitUserInfo(JsonObject result)
    {
        UserInfo = JsonUtil.Parse<UserInfo>(result.ToJsonString());
        Store(UserInfo);
        App.CrashValues["userId"] = UserInfo.userId.ToString(CultureInfo.InvariantCulture);
        App.CrashValues["userNick"] = UserInfo.userNick ?? "";
        InitUserSetting();
    }

    /// <summary>The token of the last login on this device, in this run or an earlier one.</summary>
    public string? ReadStoredToken()
    {
        if (ReadStored<UserInfo>(LocalDbKeyConfig.UserInfo) is not { jwtToken: { } token } stored)
            return null;
        if (TokenVault.IsSealed(token))
            return vault.Open(token);

        // A token found in the clear does not stay so.
        Store(stored);
        return token;
    }

    void Store(UserInfo user) => Prefs.SetString(
        LocalDbKeyConfig.UserInfo,
        JsonUtil.ToJsonString(user with { jwtToken = user.jwtToken is { } token ? vault.Seal(token) : null }));

    /// <summary>Null when nothing is stored, or the empty text; a stored text that is no such record is ignored with a warning.</summary>
    static T? ReadStored<T>(string key) where T : class
    {
        if (Prefs.GetString(key) == "")
            return null;
        try
        {
            return JsonUtil.Parse<T>(Prefs.GetString(key));
        }
        catch (JsonException)
        {
            Log.Warning($"The stored \"{key}\" cannot be read and is ignored.");
            return null;
        }
    }
}
