using System.Diagnostics.CodeAnalysis;

namespace Griddle.Game.Services.Net;

/// <summary>Carries requests away and brings their replies back. Only the main thread calls it.</summary>
public abstract class BaseClient
{
    public virtual void Init()
    {
    }

    public abstract void Send<T>(MessagePackage<T> message);

    /// <summary>Takes the oldest reply, if one has arrived.</summary>
    public abstract bool TryReceive([NotNullWhen(true)] out HttpMsgResPackage? reply);
}
