namespace Griddle.Game.UILobby;

// Ways into play that the template may bind to buttons: the five-minute challenge and the how-to-play book.
public sealed partial class UIMain
{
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
    // would lie over the kitchen for the five minutes.
    void EnterChallenge()
    {
        ShowMainUIBtns(false, true);
        HideFinger();
        ShowPauseImage();
        ShowTopBar();
        HamburgGameManager.Instance.ChangeGameMode(GameMode.fivelimitmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.fivelimitmode);
    }
}
