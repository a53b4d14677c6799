using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Net;

namespace Griddle.Game.Startup;

/// <summary>The game's entry point, in the start scene. It brings the managers up, each after those it needs.</summary>
public sealed class GameLaunch : Component
{
    protected override void Created()
    {
        Log.OpenLogMsgReceive();
        Config.Init();
        Owner.Add<SceneObjectManager>().Init();
        AudioManager.Instance.Init();
        NetManager.Instance.Init();
        UIManager.Instance.Init();
        Owner.Add<SaveTroubleNotice>();
        UIManager3D.Instance.Init();
        SceneObjectPool.Instance.Init();
        App.CrashValues["isDebug"] = Config.IsDebug.ToString();
        GameManager.Instance.StartGame();
    }
}
