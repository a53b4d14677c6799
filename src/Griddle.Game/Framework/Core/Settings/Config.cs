using System.Text.Json.Nodes;
using Griddle.Game.Services.Net;

namespace Griddle.Game.Framework.Core.Settings;

/// <summary>What the game finds out about itself and its device at launch.</summary>
public static class Config
{
    /// <summary>The address of a page that does not exist.</summary>
    public const string NoPage = "javascript:;";

    public const string SettingFacebookUrl = NoPage;
    public const string WebSite = NoPage;

    const int FramesPerSecond = 60;

    /// <summary>Where the player stands.</summary>
    public static readonly Vector3 InitSpawnPos = new(-1.182f, 1.55f, 1.8f);

    public static string LocalDataBaseFile => App.DataFolder + "/local.db";

    public static string TermsOfUseUrl => Setting("termsOfUseUrl");
    public static string PrivacyPolicyUrl => Setting("privacyPolicyUrl");
    public static string SettingDiscordUrl => Setting("discordUrl");
    public static string SettingTwitterUrl => Setting("twitterUrl");
    public static string SettingTiktokUrl => Setting("tiktokUrl");
    public static string StorePageUrl => Setting("storePageUrl");
    public static string StoreAppUrl => Setting("storeAppUrl");

    /// <summary>The developers' photo mode, in which customers take dishes outside a round.</summary>
    public static bool IsPhotoGraph { get => Current.IsPhotoGraph; set => Current.IsPhotoGraph = value; }

    public static bool IsDebug => Current.IsDebug;
    public static string AppVersion => App.Version;

    /// <summary>The system language's name, such as "English" or "ChineseSimplified".</summary>
    public static string AppLanguage => UtilTools.GetSystemLanguageName();

    public static string AppDeviceInfo => UtilTools.GetDeviceInfo();
    public static string DeviceUniqueID => Current.DeviceUniqueID;
    public static GameData GameSetData => Current.GameSetData;
    public static TutorialSet TutorialSetData => Current.TutorialSetData;

    static State Current => World.Shared<State>();

    /// <summary>Throws when the build settings are missing or broken, which ends start-up.</summary>
    public static void Init()
    {
        App.FrameRateLimit = FramesPerSecond;
        Current.GameSetData = LoadSettings<GameData>("GameData");
        Current.TutorialSetData = LoadSettings<TutorialSet>("TutorialSet");
        App.KeepsScreenAwake = true;
        Current.DeviceUniqueID = UtilTools.GetDeviceUniqueMark();
        Current.BuildSettings = ReadBuildSettings();
        Current.IsDebug = Current.BuildSettings.GetInt("isDebug") == 1;
        ApiConfig.Init(Current.BuildSettings);
    }

    /// <summary>An optional text of the build settings; empty when it is not set.</summary>
    public static string Setting(string key) => Current.BuildSettings[key]?.ToString() ?? "";

    static T LoadSettings<T>(string path) where T : new() => Assets.Load<string>(path) is { } json ? JsonUtil.Parse<T>(json) : new T();

    static JsonObject ReadBuildSettings()
    {
        try
        {
            return UtilTools.GetProperties();
        }
        catch (Exception error)
        {
            Log.Error("The build settings cannot be read: " + error.Message);
            throw;
        }
    }

    sealed class State
    {
        public JsonObject BuildSettings = [];
        public GameData GameSetData = new();
        public TutorialSet TutorialSetData = new();
        public string DeviceUniqueID = "";
        public bool IsDebug = true;
        public bool IsPhotoGraph;
    }
}
