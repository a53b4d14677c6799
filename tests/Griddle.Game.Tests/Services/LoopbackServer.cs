/*
 * Answers a game's HTTP requests from a TCP socket inside the test process and records them. The
 * constructor opens the port and starts the accept loop; each connection then gets its own task,
 * which parses one request, queues it and sends back what the answer function returns. Tests point
 * a game at the server through Setup and read the queue with To. Dispose ends the loop and closes
 * the connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Griddle.Game.Tests.Services;

/// <summary>A game server on loopback that keeps requests as they were on the wire, and can answer as badly as a test likes.</summary>
sealed class LoopbackServer : IDisposable
{
    public const string Token = "header.secret-claims.signature";
    public const string VersionPath = "/v1/hotUpdate/getLatestVersion", LoginPath = "/v1/login", LogPath = "/v1/log/common";

    /// <summary>
    /// Port 0 lets the system pick a free one, so Host can be read only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Request> requests = new();
    readonly ConcurrentBag<TcpClient> connections = [];
    readonly Func<Request, string?> answer;

    /// <param name="answer">The raw response, or null to keep silent.</param>
    public LoopbackServer(Func<Request, string?>? answer = null)
    {
        this.answer = answer ?? Usual;
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Listen();
    }

    public string Host { get; }

    public GameSetup Setup => SetupFor(Host);

    public static GameSetup SetupFor(string host) => new()
    {
        Texts =
        {
            ["BuildSetting/BuildSetting"] = $$"""{ "isDebug": 0, "serverIP": "{{host}}", "storeAppUrl": "https://store.example/app" }""",
        },
    };

    public static string Usual(Request request) => Success(request.Path switch
    {
        VersionPath => """{ "versionNo": "9.0", "isForceUpdate": 0 }""",
        LoginPath => $$"""{ "userId": 9007199254740993, "userNick": "Pat", "status": 1, "jwtToken": "{{Token}}", "extra": [] }""",
        _ => """{ "global2": 500, "trigger6": 4000 }""",
    });

    public static string Success(string data) => Response($$"""{ "code": "200", "data": {{data}} }""");

    /// <summary>
    /// A positive missingBytes makes Content-Length promise more than is sent: a 10-byte body with
    /// missingBytes 5 declares 15, and the client sees the connection close early.
    /// </summary>
    public static string Response(string body, int status = 200, int missingBytes = 0) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    public List<Request> To(string path) => [.. requests.Where(request => request.Path == path)];

    public void Dispose()
    {
        // Stopping the listener makes the pending accept throw, which is what ends the endless
        // loop in Listen.
        listener.Stop();
        connections.ForEach(connection => connection.Dispose());
    }

    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync().ConfigureAwait(false));
    }

    async Task Serve(TcpClient connection)
    {
        connections.Add(connection);
        // Latin-1 turns each byte into one character, so Content-Length, a count of bytes, is also
        // the number of characters to read.
        var reader = new StreamReader(connection.GetStream(), Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 1)..].Trim();
        char[] body = new char[headers.GetValueOrDefault("Content-Length", "0").ToInt()];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var request = new Request(start[0], start[1], headers, new string(body));
        // Queued before the answer goes out, so a test whose client has its response finds the
        // request through To.
        requests.Enqueue(request);
        // On null the connection stays open and the client waits until Dispose closes it.
        if (answer(request) is not { } response)
            return;

        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
        connection.Dispose();
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body)
    {
        public string Path => Target.Split('?')[0];

        public string? Field(string name) => System.Web.HttpUtility.ParseQueryString(Body)[name];
    }
}
