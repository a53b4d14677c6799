namespace Griddle.Game.Framework.Core.Settings;

/// <summary>Names of the preferences that more than one part of the game uses.</summary>
public static class LocalDbKeyConfig
{
    public const string UserInfo = "UserInfoKey";
    public const string UserSettingInfo = "UserSettingInfoKey";
    public const string Notification = "Notification";
    public const string UserAgreement = "UserAgreement";
    public const string Prefs_Is_Rate_Us = "Prefs_Is_Rate_Us";
    public const string Prefs_Terms_Content = "Prefs_Terms_Content";
    public const string Prefs_AdConfig = "Prefs_AdConfig";
}
