using System.Text.Json.Nodes;

namespace Griddle.Game.Services.Net;

/// <summary>The one reply that every request gets, whether or not the server answered.</summary>
public sealed class HttpMsgResPackage(HttpReqKey handlerType) : HttpMsgBasePackage(handlerType)
{
    public const int Ok = 200;
    public const int NoResponse = 300;

    public int HttpStatusCode { get; set; } = NoResponse;

    /// <summary>The body, when it was a JSON object.</summary>
    public JsonObject? Data { get; private set; }

    /// <summary>The body's "data" when both the status and the body's "code" say success; null for every other reply.</summary>
    public JsonObject? Payload => HttpStatusCode == Ok && Data?["code"]?.ToString() == $"{Ok}" ? Data["data"] as JsonObject : null;

    /// <summary>A reply to the request, unanswered so far.</summary>
    public static HttpMsgResPackage To(HttpMsgReqPackage request) =>
        new(request.HandlerType) { LocalData = request.LocalData, cb = request.cb };

    public void SetData(JsonObject? data) => Data = data;
}
