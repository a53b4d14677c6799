using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Griddle.Game.Services.Net;

// One request and its response, on the request's own thread.
sealed partial class HttpClient
{
    // A server that never stops sending would fill the memory: a longer body fails the request as if no answer came.
    const int MaxResponseBytes = 4 << 20;

    void Exchange(AddressedRequest addressed)
    {
        var (request, url) = addressed;
        var reply = HttpMsgResPackage.To(request);
        try
        {
            using var message = request.HttpType == HttpType.POST ? Post(request, url) : Get(request, url);
            if (request.JwtToken != null)
                message.Headers.Add("Authorization", "Bearer " + request.JwtToken);
            Response(message, request, reply);
        }
        catch (Exception error) // Whatever went wrong, from a malformed host on, the sender is owed a reply.
        {
            string failure = WithoutToken($"{error},{error.Message}Url:{url}", request);
            logLines.Enqueue(() => Log.Error("Request Post Url:" + url));
            logLines.Enqueue(() => EngineLog.Exception(failure));
            if (request.TryNum > 0)
            {
                request.TryNum--;
                _sendQueue.Enqueue(addressed);
            }
        }

        _receiveQueue.Enqueue(reply);
    }

    HttpRequestMessage Post(HttpMsgReqPackage request, string url)
    {
        var (body, contentType) = request.ContentType == HttpContentType.FORM
            ? (Pairs(request, WebUtility.UrlEncode), "application/x-www-form-urlencoded")
            : (request.Data.ToJsonString(), "application/json; charset=utf-8");

        var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        message.Content.Headers.Add("Content-Type", contentType);
        message.Headers.TryAddWithoutValidation("Accept", "text/html, application/xhtml+xml, */*");
        message.Headers.Add("Accept-Language", "zh-CN");
        logLines.Enqueue(() => Log.Info("Request Url : " + url));
        return message;
    }

    HttpRequestMessage Get(HttpMsgReqPackage request, string url)
    {
        // Values go as they are, but for the characters that would end the value or the query, and the escape sign itself.
        url += "?" + Pairs(request, value => value.Replace("%", "%25").Replace("&", "%26").Replace("#", "%23"));
        logLines.Enqueue(() => Log.Info("Request Get Url : " + url));
        return new HttpRequestMessage(HttpMethod.Get, url);
    }

    void Response(HttpRequestMessage message, HttpMsgReqPackage request, HttpMsgResPackage reply)
    {
        var connection = new SocketsHttpHandler { AllowAutoRedirect = request.HttpType == HttpType.POST };
        using var client = new System.Net.Http.HttpClient(connection)
        {
            Timeout = TimeSpan.FromMilliseconds(request.TimeOut),
            MaxResponseContentBufferSize = MaxResponseBytes,
        };
        using var response = client.Send(message, shutdown.Token);
        if (response.StatusCode >= HttpStatusCode.BadRequest)
            response.EnsureSuccessStatusCode();

        reply.HttpStatusCode = (int)response.StatusCode;
        using var reader = new StreamReader(response.Content.ReadAsStream());
        string body = reader.ReadToEnd();
        logLines.Enqueue(() => Log.Info("Response result : " + WithoutToken(body, request)));
        reply.SetData(JsonUtil.ParseObject(body));
    }

    static string Pairs(HttpMsgReqPackage request, Func<string, string> escape) =>
        string.Join('&', request.Data.Where(field => field.Value != null)
            .Select(field => $"{field.Key}={escape(field.Value!.ToString())}"));

    /// <summary>
    /// Leaves out a token that the text hands over, even one cut short, and the request's own if the text repeats it.
    /// </summary>
    static string WithoutToken(string text, HttpMsgReqPackage request) =>
        TokenValue().Replace(string.IsNullOrEmpty(request.JwtToken) ? text : text.Replace(request.JwtToken, ""), "$1");

    [GeneratedRegex("""("jwtToken"\s*:\s*"?)(?:\\.|[^"\\])*""")]
    private static partial Regex TokenValue();
}
