using System.Text.Json.Nodes;

namespace Griddle.Game.Services.Ads;

/// <summary>Holds the game server's advertising configuration, which is all zero until its reply arrives.</summary>
public sealed class AdConfigManager : Singleton<AdConfigManager>
{
    public AdConfigInfo AdConfigInfo { get; private set; } = new();

    public void InitConfig(JsonObject config)
    {
        AdConfigInfo = JsonUtil.Parse<AdConfigInfo>(config.ToJsonString());
        Prefs.SetString(LocalDbKeyConfig.Prefs_AdConfig, JsonUtil.ToJsonString(AdConfigInfo));
    }
}
