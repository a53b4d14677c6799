namespace Griddle.Game.Services.Net;

/// <summary>The envelope in which a request is handed to <see cref="NetManager"/>.</summary>
public sealed record MessagePackage<T>(T MessageBody)
{
    public static MessagePackage<T> Build(T body) => new(body);
}
