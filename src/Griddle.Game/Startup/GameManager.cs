using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Startup.Tasks;
using Griddle.Game.Startup.Windows;

namespace Griddle.Game.Startup;

/// <summary>Carries the game from launch, through the loading window, into the lobby.</summary>
public sealed class GameManager : ComponentSingleton<GameManager>
{
    const float SecondsBeforeMusic = .2f;
    const float SecondsBeforeStartScreen = 1;
    const float DebugEntrySeconds = .2f;

    /// <summary>Switches the developer keys on.</summary>
    public bool IsTest { get; set; }

    /// <summary>The lobby is built and the start screen has been shown.</summary>
    public bool LoadOver { get; private set; }

    public void StartGame()
    {
        if (!AirplaneModeQuery.IsAirplaneModeOn())
        {
            IndexLoading(IntoGameLobby);
            return;
        }

        UIManager.Instance.ShowForm(UIFormID.UIIndexLoading);
        UIManager.Instance.ShowForm(UIFormID.UIBlockingHint, MultinationalTextManager.instance.getValue("^commonhint_inflymode"));
    }

    /// <summary>Runs the start-up tasks behind the loading window. Playing counts as agreeing, so no dialog asks.</summary>
    public void IndexLoading(Action onComplete)
    {
        LocalUtil.PutInt(LocalDbKeyConfig.UserAgreement, 1);
        TaskBase[] tasks = [new ActiveTask(groupId: 0), new AdConfigTask(groupId: 0), new CheckAppVersionTask(groupId: 1)];
        UIManager.Instance.ShowForm(UIFormID.UIIndexLoading, new IndexLoadingParam(tasks.Length, onComplete));
        LoadingIndexTaskManager.Instance.Init(tasks);
    }

    public void IntoGameLobby()
    {
        LoadOver = false;
        LoadExcelData();
        CameraManager.Instance.Init(UIManager.Instance.CanvasObj);
        PlayerProp.Inst.Init();
        HamburgGameManager.Instance.Init();
        Owner.Add<MapManager>().InitMap();
        Owner.Add<AIManager>().Init();
        StartRoutine(DelayExecution());
    }

    /// <summary>Loads the design tables that the lobby needs.</summary>
    public void LoadExcelData() => TableManager.LoadTables();

    /// <summary>Enters the lobby without the start-up tasks.</summary>
    public IEnumerator<Wait> YieldDebugGetIn()
    {
        yield return Wait.Seconds(DebugEntrySeconds);
        IntoGameLobby();
    }

    IEnumerator<Wait> DelayExecution()
    {
        yield return Wait.Seconds(SecondsBeforeMusic);
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.游戏大厅);
        Owner.Add<Player.Game>();

        yield return Wait.Seconds(SecondsBeforeStartScreen);
        UIManager.Instance.HideForm(UIFormID.UIIndexLoading);
        UIManager.Instance.ShowForm(UIFormID.UIStartScreen);
        LoadOver = true;
    }
}
