using Griddle.Game.Services.Net;

namespace Griddle.Game.Startup.Tasks;

/// <summary>Posts a request and is done: start-up does not wait for the reply.</summary>
public abstract class PostTask(int groupId, HttpReqKey kind) : TaskBase(groupId)
{
    public override void StartTask(bool isFirst)
    {
        Log.Info($"--> Send {kind} Task");
        NetManager.Instance.SendMsg(new HttpMsgReqPackage(kind) { HttpType = HttpType.POST });
        OnComplete();
    }

    public void OnComplete() => Complete();
}

/// <summary>Tells the server that the game was started.</summary>
public sealed class ActiveTask(int groupId) : PostTask(groupId, HttpReqKey.Active);

/// <summary>Asks the server for its advertising configuration.</summary>
public sealed class AdConfigTask(int groupId) : PostTask(groupId, HttpReqKey.AdConfig);
