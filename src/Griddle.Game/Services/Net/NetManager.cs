using System.Reflection;

namespace Griddle.Game.Services.Net;

/// <summary>Sends requests to the game server and hands each reply to the handler of its kind, one reply a frame.</summary>
public sealed class NetManager : ComponentSingleton<NetManager>
{
    readonly Dictionary<HttpReqKey, BaseHandler> _handlers = [];
    BaseClient? _httpClient;
    bool _initFinish;

    public void Init()
    {
        _httpClient = ApiConfig.HasServer ? World.Shared<HttpClient>() : new OfflineClient();
        _httpClient.Init();
        InitHandler();
        _initFinish = true;
    }

    public void SendMsg<T>(MessagePackage<T> message) where T : HttpMsgBasePackage =>
        GetHandler(message.MessageBody.HandlerType)?.Send(message, _httpClient!);

    /// <summary>Sends a request in an envelope of its own.</summary>
    public void SendMsg(HttpMsgReqPackage request) => SendMsg(MessagePackage<HttpMsgReqPackage>.Build(request));

    public BaseHandler? GetHandler(HttpReqKey kind)
    {
        if (!_handlers.TryGetValue(kind, out var handler))
            Log.Error("no handler,please check it " + kind);
        return handler;
    }

    protected override void Tick() => ReceiveMsg();

    void InitHandler()
    {
        BaseHandler[] all =
        [
            new HttpActiveHandler(), new HttpCheckAppVersionHandler(), new HttpLoginHandler(), new HttpAdConfigHandler(),
            new HttpLogUpHandler(),
        ];
        foreach (var handler in all)
            _handlers[handler.GetType().GetCustomAttribute<AttrHandlerType>()!.GetHandlerType()] = handler;
    }

    void ReceiveMsg()
    {
        if (!_initFinish || !_httpClient!.TryReceive(out var reply))
            return;

        try
        {
            GetHandler(reply.HandlerType)?.Receive(reply);
        }
        catch (Exception error) // A reply that a handler cannot take ends with it; the next frame's reply is handled as usual.
        {
            EngineLog.Exception(error.Message + " " + error.StackTrace);
        }
    }
}
