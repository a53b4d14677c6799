using System.Text.Json.Nodes;
using Griddle.Game.Services.Ads;
using Griddle.Game.Startup.Tasks;

namespace Griddle.Game.Services.Net;

[AttrHandlerType(HttpReqKey.Active)]
sealed class HttpActiveHandler : BaseHandler;

[AttrHandlerType(HttpReqKey.LogUp)]
sealed class HttpLogUpHandler : BaseHandler;

/// <summary>A reply that cannot be read is neither success nor failure: the loading window's time-out then lets start-up go on.</summary>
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
        if (reply.Payload is { } config)
            AdConfigManager.Instance.InitConfig(config);
        else
            ReportFailure("Get Ad Config Exception！");
    }
}

/// <summary>Calls back with the login result, or with null for a failed login.</summary>
[AttrHandlerType(HttpReqKey.Login)]
sealed class HttpLoginHandler : BaseHandler
{
    public override void Receive(HttpMsgResPackage reply)
    {
        JsonObject? loggedIn = null;
        try
        {
            if (reply.Payload is { } user)
            {
                UserInfoManager.Instance.InitUserInfo(user);
                loggedIn = user;
            }
        }
        finally
        {
            // Even a reply that cannot be read calls back, as a failed login: the start screen waits for this call and would
            // otherwise never hand over to the lobby.
            reply.cb?.Invoke(loggedIn);
        }
    }
}
