using System.Globalization;
using System.Text.Json;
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

    /// <summary>
    /// The body's "data" when both the status and the body's whole-number "code" say success; null when either says failure.
    /// </summary>
    /// <exception cref="JsonException">The status says success but the body cannot be read: no JSON object, no whole-number
    /// "code", or no "data" object beside a successful one.</exception>
    public JsonObject? Payload
    {
        get
        {
            if (HttpStatusCode != Ok)
                return null;
            var body = Data ?? throw new JsonException($"The {HandlerType} reply is not a JSON object.");
            if (body["code"] is not JsonValue code || !int.TryParse(code.ToString(), CultureInfo.InvariantCulture, out int status))
                throw new JsonException($"The {HandlerType} reply has no whole-number \"code\".");
            if (status != Ok)
                return null;
            return body["data"] as JsonObject ?? throw new JsonException($"The {HandlerType} reply has no \"data\" object.");
        }
    }

    /// <summary>A reply to the request, unanswered so far.</summary>
    public static HttpMsgResPackage To(HttpMsgReqPackage request) =>
        new(request.HandlerType) { LocalData = request.LocalData, cb = request.cb };

    public void SetData(JsonObject? data) => Data = data;
}
