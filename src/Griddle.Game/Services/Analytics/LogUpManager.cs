using System.Globalization;
using System.Text.Json.Nodes;
using Griddle.Game.Services.Net;

namespace Griddle.Game.Services.Analytics;

/// <summary>The "logType" of a record.</summary>
public enum LogUpType { Guide, Ad_Force, Ad_Reward, Game_LevelPass, Review_Log }

/// <summary>Posts records of play to the game server. Without this run's login they are dropped.</summary>
public sealed class LogUpManager : Singleton<LogUpManager>
{
    const int LastTrackedStage = 10210;
    const string CasualStage = "TestLevel";
    const string LevelPassEvent = "Game_LevelPass_WithID_";

    static UserInfo? User => UserInfoManager.Instance.UserInfo;

    public void UpLog(LogUpType type, string ext) => Send(type, ext, feedback: null);

    /// <summary>Sends the player's feedback. The server's answer is not looked at, so neither callback is ever called.</summary>
    public void UpLogReview(string feedback, Action? onSuccess = null, Action? onFail = null) =>
        Send(LogUpType.Review_Log, "", feedback);

    /// <summary>Reports how a round ended. The flags are 1 or 0.</summary>
    /// <param name="lvid">The stage id.</param>
    /// <param name="success">Whether the stage was passed.</param>
    /// <param name="adnum">How many extensions were taken.</param>
    /// <param name="levelcoin">The round's total.</param>
    /// <param name="adclaim">Whether the coins were doubled.</param>
    /// <param name="interadshow">Whether an interstitial followed.</param>
    public void UpLogLevelDetail(string lvid, int success, int adnum, int levelcoin, int adclaim, int interadshow)
    {
        if (lvid == CasualStage)
            EventUplogManager.Instance.TryLogEvent(LevelPassEvent + "SandBox");
        else if (success == 1 && int.TryParse(lvid, CultureInfo.InvariantCulture, out int stage) && stage <= LastTrackedStage)
            EventUplogManager.Instance.TryLogEvent(LevelPassEvent + lvid);

        if (User == null)
            return;

        var detail = new JsonObject
        {
            ["uid"] = User.userId,
            ["levelid"] = lvid,
            ["result"] = success,
            ["adnum"] = adnum,
            ["levelcoin"] = levelcoin,
            ["adclaim"] = adclaim,
            ["interadshow"] = interadshow,
        };
        UpLog(LogUpType.Game_LevelPass, detail.ToJsonString());
    }

    static void Send(LogUpType type, string ext, string? feedback)
    {
        if (User == null)
            return;

        NetManager.Instance.SendMsg(new HttpMsgReqPackage(HttpReqKey.LogUp)
        {
            HttpType = HttpType.POST,
            Data = { ["logType"] = (int)type, ["ext"] = ext, ["feedback"] = feedback },
        });
    }
}
