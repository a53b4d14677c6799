using System.Text.Json.Nodes;

namespace Griddle.Game.Services.Net;

public enum HttpType { GET, POST }

public enum HttpContentType { FORM, JSON }

/// <summary>A request to the game server. Once sent it belongs to the thread that carries it.</summary>
public sealed class HttpMsgReqPackage : HttpMsgBasePackage
{
    public HttpMsgReqPackage(HttpReqKey handlerType, bool isNeedDefaultParam = true) : base(handlerType)
    {
        if (isNeedDefaultParam)
        {
            Data["deviceId"] = Config.DeviceUniqueID;
            Data["deviceType"] = (int)UtilTools.GetPlatformDetection();
            Data["deviceInfo"] = Config.AppDeviceInfo;
            Data["language"] = Config.AppLanguage;
            Data["versionNo"] = Config.AppVersion;
        }

        JwtToken = UserInfoManager.Instance.ReadStoredToken();
    }

    /// <summary>The fields to send, in order. One that is null is left out.</summary>
    public JsonObject Data { get; } = [];

    public HttpType HttpType { get; set; }

    public HttpContentType ContentType { get; set; }

    /// <summary>Milliseconds that the whole exchange may take.</summary>
    public int TimeOut { get; set; } = 60_000;

    /// <summary>How many more times the request is sent after a failure.</summary>
    public int TryNum { get; set; }

    public string? JwtToken { get; }
}
