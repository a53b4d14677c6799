using System.Text.Json.Nodes;

namespace Griddle.Game.Services.Net;

/// <summary>What a request and its reply have in common.</summary>
public abstract class HttpMsgBasePackage(HttpReqKey handlerType)
{
    public HttpReqKey HandlerType { get; } = handlerType;

    /// <summary>The sender's own data, carried from the request to its reply.</summary>
    public JsonObject LocalData { get; init; } = [];

    /// <summary>The sender's callback, carried from the request to its reply.</summary>
    public Action<JsonObject?>? cb { get; set; }
}
