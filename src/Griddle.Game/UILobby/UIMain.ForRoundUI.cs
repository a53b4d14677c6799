namespace Griddle.Game.UILobby;

// What the round's windows use of the lobby, which holds the top bar and the pause button during a round.
public sealed partial class UIMain
{
    /// <summary>The stage's top bar, part of the lobby's template.</summary>
    public UINewTopBar? newTopBar { get; init; }

    /// <summary>The pause window has stopped play.</summary>
    public bool _settingStop { get; set; }

    /// <summary>The lobby's top bar, when the lobby exists.</summary>
    public static UINewTopBar? TopBar => UIManager.Instance.GetUIForm<UIMain>(UIFormID.UIMain)?.newTopBar;

    /// <summary>Play runs again, and the pause button may be used.</summary>
    public void ResetTimeScale()
    {
        Clock.Scale = 1;
        _settingStop = false;
    }

    /// <summary>Leaves the round without a result window.</summary>
    public void ExitGameClick()
    {
        HamburgGameManager.Instance.ExitGameMode(false);
        Clock.Scale = 1;
        HamburgGameManager.Instance.ResetAll();
    }

    /// <summary>
    /// Brings the lobby back after a round. The lobby's own layout is not here yet, so all there is to do is to let play run.
    /// </summary>
    public void ResetInitState() => ResetTimeScale();

    /// <summary>Shows or hides the lobby's start buttons. The lobby's buttons are not here yet; this records the wish.</summary>
    public void ShowMainUIBtns(bool isShowStart, bool isShowOthers) => (StartButtonsShown, OtherButtonsShown) = (isShowStart, isShowOthers);

    public bool StartButtonsShown { get; private set; }

    public bool OtherButtonsShown { get; private set; }
}
