namespace Griddle.Game.Services.Net;

/// <summary>Sends one kind of request and acts on its replies, on the main thread.</summary>
public abstract class BaseHandler
{
    public virtual void Send<T>(MessagePackage<T> message, BaseClient client) => client.Send(message);

    public virtual void Receive(HttpMsgResPackage reply)
    {
    }

    /// <summary>Logs a failed request. Without a server every request fails, which is no news.</summary>
    protected static void ReportFailure(string message)
    {
        if (ApiConfig.HasServer)
            Log.Error(message);
    }
}

/// <summary>Binds a handler class to its kind of request.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AttrHandlerType(HttpReqKey handlerType) : Attribute
{
    public HttpReqKey GetHandlerType() => handlerType;
}
