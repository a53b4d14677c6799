namespace Griddle.Game.Services.Net;

[AttrHandlerType(HttpReqKey.Active)]
sealed class HttpActiveHandler : BaseHandler;

[AttrHandlerType(HttpReqKey.LogUp)]
sealed class HttpLogUpHandler : BaseHandler;

[AttrHandlerType(HttpReqKey.CheckVersion)]
sealed class HttpCheckAppVersionHandler : BaseHandler
{
    public override void Receive(HttpMsgResPackage reply)
    {
        if (LoadingIndexTaskManager.Instance.GetTask<CheckAppVersionTask>() is not { } task)
            return;

        if (reply.Payload is { } version)
        {
            task.OnComplete(version);
        }
        else
        {
            ReportFailure("Check App Version Exception！");
            task.OnFailed();
        }
    }
}

[AttrHandlerType(HttpReqKey.AdConfig)]
sealed class HttpAdConfigHandler : BaseHandler
{
    public override void Receive(HttpMsgResPackage reply)
    {
        if (!TryRead(reply, AdConfigManager.Instance.InitConfig))
            ReportFailure("Get Ad Config Exception！");
    }
}

/// <summary>Always calls back, with null for a failed login: the start screen waits for it.</summary>
[AttrHandlerType(HttpReqKey.Login)]
sealed class HttpLoginHandler : BaseHandler
{
    public override void Receive(HttpMsgResPackage reply)
    {
        bool loggedIn = TryRead(reply, UserInfoManager.Instance.InitUserInfo);
        reply.cb?.Invoke(loggedIn ? reply.Payload : null);
    }
}
