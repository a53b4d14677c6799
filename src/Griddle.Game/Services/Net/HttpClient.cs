using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Griddle.Game.Services.Net;

/// <summary>Talks to the game server, each request on a thread of its own, so that the game never waits for the network.</summary>
sealed partial class HttpClient : BaseClient, IDisposable
{
    const int SendCapacity = 10_000;
    const int ReceiveCapacity = 1_000;
    const int MillisecondsBetweenRequests = 20;

    readonly BlockQueue<AddressedRequest> _sendQueue = new(SendCapacity);
    readonly BlockQueue<HttpMsgResPackage> _receiveQueue = new(ReceiveCapacity);
    readonly CancellationTokenSource shutdown = new();

    // The log belongs to the world, which other threads cannot reach: their lines wait here for the main thread.
    readonly ConcurrentQueue<Action> logLines = new();

    public override void Init() => StartThread("Request sender", SendRequests);

    public override void Send<T>(MessagePackage<T> message)
    {
        if (message.MessageBody is HttpMsgReqPackage request)
            _sendQueue.Enqueue(new(request, ApiConfig.GetHttpUrl(request.HandlerType) ?? ""));
    }

    public override bool TryReceive([NotNullWhen(true)] out HttpMsgResPackage? reply)
    {
        bool received = _receiveQueue.TryDequeue(out reply);
        while (logLines.TryDequeue(out var write))
            write();
        return received;
    }

    public void Dispose()
    {
        _sendQueue.Close();
        _receiveQueue.Close();
        shutdown.Cancel();
    }

    void SendRequests()
    {
        while (_sendQueue.Dequeue() is { } next)
        {
            StartThread("Request", () => Exchange(next));
            Thread.Sleep(MillisecondsBetweenRequests);
        }
    }

    // In the background, so that a silent server cannot hold up quitting.
    static void StartThread(string name, ThreadStart work) => new Thread(work) { Name = name, IsBackground = true }.Start();

    sealed record AddressedRequest(HttpMsgReqPackage Request, string Url);
}
