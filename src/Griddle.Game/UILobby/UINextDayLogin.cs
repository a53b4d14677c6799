using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>The gift of the next day: it counts down to the stored time, then can be claimed once, for a video.</summary>
public sealed class UINextDayLogin : UIBase
{
    public const int FormID = UIFormID.BackLayer | 37;

    const float SquareTweenScale = .9f, SquareCameraSize = 2.8f;

    /// <summary>The camera that films the customer this gift brings; its parent is the model stage.</summary>
    public required Camera camera { get; init; }

    /// <summary>Where the window shows the film.</summary>
    public required Image rawImage { get; init; }

    /// <summary>Half the height the camera sees on a wide screen, in metres.</summary>
    public float cameraSize { get; init; } = 2;

    WindowModelStage stage = null!;

    public required Button closeButton { get; init; }

    /// <summary>Hidden until the count reaches zero.</summary>
    public required Button getButton { get; init; }

    /// <summary>Shows the countdown; tapping it explains the wait.</summary>
    public required Button noGetButton { get; init; }

    public required Label tipsText { get; init; }
    public required Label getButtonText { get; init; }
    public required Label noGetButtonText { get; init; }

    long enteringUIGetCountdownDifference;
    bool isStartCountdown;
    float countdownTimer;
    RewardedVideo? video;

    public void UpdateCountdownTimer() => noGetButtonText.Text = RewardTimes.HoursMinutesSeconds(enteringUIGetCountdownDifference);

    public void OnClose()
    {
        if (HamburgGameManager.Instance.mGameMode == GameMode.None)
            UIMain.Current?.ShowMainUIBtns(true, false);
        Exit();
    }

    protected override void OnInit()
    {
        base.OnInit();
        bool square = HamburgGameManager.Is43Function();
        if (square)
            ShowTweenScale = SquareTweenScale;
        stage = new WindowModelStage(this, camera, rawImage);
        stage.Detach(square ? SquareCameraSize : cameraSize);
        getButton.Owner.IsActive = false;
        closeButton.Clicked += OnClose;
        getButton.Clicked += Claim;
        noGetButton.Clicked += () => RewardTimes.Tip("^nextdaylogin_nogettips");
        tipsText.Text = Translate("^nextdaylogin_tips");
        getButtonText.Text = Translate("^nextdaylogin_receive");
        enteringUIGetCountdownDifference = PlayerProp.Inst.GetNextDayLoginCountdownDifference();
        isStartCountdown = enteringUIGetCountdownDifference > 0;
        ShowWhatCanBeDoneNow();
        UpdateCountdownTimer();
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        Clock.Scale = 0;
        if (!HamburgGameManager.Is43Function())
            stage.Settle();
    }

    protected override void OnHide()
    {
        base.OnHide();
        video?.Cancel();
        stage.Stage.Destroy();
        Clock.Scale = 1;
    }

    protected override void Tick()
    {
        if (!isStartCountdown)
            return;

        if (enteringUIGetCountdownDifference <= 0)
        {
            isStartCountdown = false;
            ShowWhatCanBeDoneNow();
            return;
        }

        countdownTimer += Clock.RealDelta;
        if (countdownTimer < 1)
            return;

        countdownTimer--;
        enteringUIGetCountdownDifference--;
        UpdateCountdownTimer();
    }

    /// <summary>The countdown while it runs, the claim button once it has run out.</summary>
    void ShowWhatCanBeDoneNow()
    {
        noGetButton.Owner.IsActive = isStartCountdown;
        getButton.Owner.IsActive = !isStartCountdown;
    }

    void Claim() => video = RewardedVideo.Ask(AdPosition.Rewarded_Avatar, () =>
    {
        PlayerProp.Inst.OnReceiveSecondDayLogin();
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.收钱);
        RewardTimes.Tip("^uionlinereward_getrewardtips");
        OnClose();
    });
}
