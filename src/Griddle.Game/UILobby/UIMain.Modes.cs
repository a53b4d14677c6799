namespace Griddle.Game.UILobby;

// Ways into play that the template may bind to buttons: the five-minute challenge and the how-to-play book.
public sealed partial class UIMain
{
    const string ChallengeRulesKey = "^uichallengeunlock_midtitle";
    const float ChallengeRulesSeconds = 4;

    public void Btn_5min() => EnterChallenge();

    /// <summary>The easier challenge, with the counter bell on.</summary>
    public void Btn_5minEasy()
    {
        EnterChallenge();
        HamburgGameManager.Instance.SwitchBell(true);
    }

    public void Btn_howto()
    {
        UIManager.Instance.HideForm(this);
        UIManager.Instance.ShowForm(UIFormID.UITutorial);
    }

    /// <summary>Holds the buttons' slide at a moment of it.</summary>
    public void StayInAFrame(float t)
    {
        Tween.KillAllOf(showAnimation);
        showAnimation.AnchoredPosition = new Vector2(0, float.Lerp(-SlideDepth, 0, Scalar.Clamp01(t / SlideInSeconds)));
    }

    /// <summary>Without a network the lobby stays as it is.</summary>
    public void NoNetworkGoToStartUI() { }

    // Bound to a lobby button, the challenge also puts the lobby into its round look; left up, the start and store buttons
    // would lie over the kitchen for the five minutes. The top bar then counts the five minutes down and shows the coins, so
    // the lobby's coin counter, which would lie over it, goes as at a stage's start; and a word says what the challenge is.
    void EnterChallenge()
    {
        ShowMainUIBtns(false, true);
        HideFinger();
        ShowPauseImage();
        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
        HamburgGameManager.Instance.ChangeGameMode(GameMode.fivelimitmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.fivelimitmode);
        ShowTopBar();
        newTopBar?.InitChallenge();
        UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)?.InitTxt(Translate(ChallengeRulesKey), ChallengeRulesSeconds);
    }
}
