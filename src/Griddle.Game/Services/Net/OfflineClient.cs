using System.Diagnostics.CodeAnalysis;

namespace Griddle.Game.Services.Net;

/// <summary>The client of a build that names no server: every request goes unanswered on a later frame.</summary>
sealed class OfflineClient : BaseClient
{
    readonly Queue<(int SentOnFrame, HttpMsgResPackage Reply)> replies = new();

    public override void Send<T>(MessagePackage<T> message)
    {
        if (message.MessageBody is HttpMsgReqPackage request)
            replies.Enqueue((Clock.Frame, HttpMsgResPackage.To(request)));
    }

    public override bool TryReceive([NotNullWhen(true)] out HttpMsgResPackage? reply)
    {
        reply = replies.TryPeek(out var oldest) && oldest.SentOnFrame < Clock.Frame ? replies.Dequeue().Reply : null;
        return reply != null;
    }
}
