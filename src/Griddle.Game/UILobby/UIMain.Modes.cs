using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

// Ways into play that the template may bind to buttons: the five-minute challenge and the how-to-play book.
public sealed partial class UIMain
{
    const string ChallengeRulesKey = "^challenge_rules", ChallengeOverKey = "^challenge_over";
    // The rules stand over the order bubbles at the top of the view; six seconds read them and leave the first orders clear.
    const float ChallengeRulesSeconds = 6, ChallengeOverSeconds = 12;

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

    /// <summary>
    /// The challenge's five minutes are up: back to the lobby, with a word of why and of what the five minutes came to, as the
    /// challenge has no result window. The word waits for the loading bar, which would cover it, and then stays long enough
    /// to be read after a look round the lobby.
    /// </summary>
    public void ChallengeTimeUp()
    {
        string word = Translate(ChallengeOverKey, HamburgGameManager.Instance.GetRoundTotalMoney());
        void Say() => UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)?.InitTxt(word, ChallengeOverSeconds);
        ExitGameClick();
        if (UIManager.Instance.GetUIForm(UIFormID.UILevelLoading) is ILoadingWindow { } loading)
            loading.OnLevelLoaded = Say;
        else
            Say();
    }

    /// <summary>Without a network the lobby stays as it is.</summary>
    public void NoNetworkGoToStartUI() { }

    // Bound to a lobby button, the challenge also puts the lobby into its round look; left up, the start and store buttons
    // would lie over the kitchen for the five minutes. The top bar then counts the five minutes down and shows the coins, so
    // the lobby's coin counter, which would lie over it, goes as at a stage's start; and a word says what the challenge is,
    // that its coins, which nothing banks, are not kept, and that the bell, which a round's end leaves off, calls customers
    // in non-stop.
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
        Toast(ChallengeRulesKey, ChallengeRulesSeconds);
    }

    static void Toast(string key, float seconds) => UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)?.InitTxt(Translate(key), seconds);
}
