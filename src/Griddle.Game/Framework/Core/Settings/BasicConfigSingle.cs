using System.Text.Json;

namespace Griddle.Game.Framework.Core.Settings;

/// <summary>Holds the tuning values, which are read once, on first use.</summary>
public sealed class BasicConfigSingle
{
    const string AssetPath = "Config/BasicConfig";

    public static BasicConfigSingle Inst => World.Shared<BasicConfigSingle>();

    /// <summary>All zero when the file could not be read.</summary>
    public BasicConfig MBasicConfig { get; } = Read();

    static BasicConfig Read()
    {
        try
        {
            return JsonUtil.Parse<BasicConfig>(Assets.Require<string>(AssetPath));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error("BasicConfigSingle Inst Error:" + error);
            return new BasicConfig();
        }
    }
}
