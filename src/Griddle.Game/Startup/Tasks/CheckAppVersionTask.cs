using System.Text.Json;
using System.Text.Json.Nodes;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Net;
using Griddle.Game.Startup.Windows;

namespace Griddle.Game.Startup.Tasks;

/// <summary>Asks the server for the latest version, and stops start-up if an update is compulsory.</summary>
public sealed class CheckAppVersionTask(int groupId) : TaskBase(groupId)
{
    const int MaxAttempts = 3;

    int _failedCount;

    public override void StartTask(bool isFirst)
    {
        if (isFirst)
            _failedCount = 0;
        Log.Info("--> Send Check App Version Request");
        NetManager.Instance.SendMsg(new HttpMsgReqPackage(HttpReqKey.CheckVersion) { HttpType = HttpType.GET });
    }

    /// <summary>Acts on the server's answer. One that cannot be read counts as a failed request.</summary>
    public void OnComplete(JsonObject data)
    {
        if (IsComplete)
            return;

        switch (MustUpdate(data))
        {
            case null:
                OnFailed();
                break;
            case false:
                Complete();
                break;
            case true:
                // Complete but never reported: the loading window stops counting and start-up ends here.
                IsComplete = true;
                UIManager.Instance.ShowForm(UIFormID.UIUpdateDialog, data["content"]?.ToString());
                break;
        }
    }

    public void OnFailed()
    {
        Log.Info("--> Check App Version Http Request Failed");
        _failedCount++;
        if (UIManager.Instance.GetUIForm<UIIndexLoading>(UIFormID.UIIndexLoading) is not { } loading)
            return;

        if (_failedCount < MaxAttempts)
            StartTask(isFirst: false);
        else
            loading.ShowActionPanel();
    }

    static bool? MustUpdate(JsonObject data)
    {
        try
        {
            bool outdated = UtilTools.VersionCompare(Config.AppVersion, data.GetText("versionNo")) < 0;
            return data.GetInt("isForceUpdate") == 1 && outdated;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Error("The version reply cannot be read: " + error.Message);
            return null;
        }
    }
}
