using System.Text.Json.Nodes;

namespace Griddle.Game.Services.Net;

/// <summary>Where the game server is, and the address of each kind of request.</summary>
public static class ApiConfig
{
    static readonly IReadOnlyDictionary<HttpReqKey, string> Paths = new Dictionary<HttpReqKey, string>
    {
        [HttpReqKey.Active] = "/v1/log/active",
        [HttpReqKey.CheckVersion] = "/v1/hotUpdate/getLatestVersion",
        [HttpReqKey.Login] = "/v1/login",
        [HttpReqKey.AdConfig] = "/v1/ad/config",
        [HttpReqKey.LogUp] = "/v1/log/common",
    };

    /// <summary>False when the build settings name no host, so that nothing touches the network.</summary>
    public static bool HasServer => !string.IsNullOrEmpty(Server._root);

    static State Server => World.Shared<State>();

    /// <summary>Takes the host from the build settings, reached over http unless it names a scheme. Only the first call counts.</summary>
    /// <exception cref="System.Text.Json.JsonException">A key is missing.</exception>
    public static void Init(JsonObject buildSettings)
    {
        if (Server._root == null)
        {
            string host = buildSettings.GetText("serverIP");
            if (buildSettings.GetInt("isDebug") == 1)
                host = buildSettings.GetText("testServerIP");
            Server._root = string.IsNullOrWhiteSpace(host) ? ""
                // A host written with its scheme keeps it: "http://" in front would break the address, and would send the
                // login token in the clear to a server that offers https.
                : NamesScheme(host) ? host
                : "http://" + host;
        }

        if (Server._httpUrl.Count == 0)
        {
            foreach (var (kind, path) in Paths)
                Server._httpUrl[kind] = Server._root + path;
        }
    }

    public static string? GetHttpUrl(HttpReqKey kind)
    {
        if (Server._httpUrl.TryGetValue(kind, out string? url))
            return url;

        Log.Error($"{kind} 对应的 Url 不存在，请检查ApiConfig的配置！");
        return null;
    }

    static bool NamesScheme(string host) =>
        host.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || host.StartsWith("http://", StringComparison.OrdinalIgnoreCase);

    sealed class State
    {
        public string? _root;
        public readonly Dictionary<HttpReqKey, string> _httpUrl = [];
    }
}
