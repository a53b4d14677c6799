using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>
/// The lobby's coin counter. It counts up on every change of the player's coins, plays the flight of coins won in a
/// round or a reward, and flies in the icons of lobby functions that have just opened.
/// </summary>
public sealed partial class UIShowCoin : UIBase
{
    public const int FormID = UIFormID.OverlayLayer | 2;

    const float CountSeconds = 1, PopSeconds = .3f, PlateDropSeconds = .35f, PlateDrop = 160;
    static readonly Vector3 PoppedScale = new(1.5f, 1.5f, 0), RestingScale = new(1, 1, 0);

    Vector2 plateHome;

    public required Label coinsText { get; init; }
    public required Image coinImage { get; init; }
    public required ParticleEmitter coinParticle { get; init; }

    /// <summary>The counter's plate, which drops into place each time the window shows.</summary>
    public required UiRect coinAnimation { get; init; }

    /// <summary>Keeps taps from the lobby while something flies.</summary>
    public required Image maskImage { get; init; }

    /// <summary>The number that the label last showed.</summary>
    public int curCoinNem { get; private set; }

    public bool doConinFlyOnShow { get; private set; }

    public required SceneObject AnimMoneyAddObj { get; init; }
    public required Label addMoneyText { get; init; }
    public required ParticleEmitter particleCoinDown { get; init; }
    public required UiRect[] JumpMoneyTs { get; init; }
    public required UiRect JumpEndT { get; init; }
    public required ParticleEmitter coinAddFx { get; init; }

    public bool moneyAddAnimEndCheckFunctionUnlcok { get; private set; }

    /// <summary>The flight that is waiting for the next show, or running.</summary>
    public TopBarValueParameter? coinFlyarameter { get; private set; }

    static int SavedTotal => PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;

    static IEnumerable<(EventType Type, Action<ParameterBase?> Handler)> ListenersOf(UIShowCoin counter) =>
    [
        (EventType.TotalMoneyChange, counter.TotalMoneyChange),
        (EventType.UIShowCoinAddCoinWithAnimation, counter.MarkCoinflyEvent),
        (EventType.UIShowCoinAddCoinWithAnimationInstant, counter.CoinflyEventInstant),
        (EventType.UIShowCoinCancelAddCoinWithAnimation, counter.CancelCoinFlyEvent),
    ];

    /// <summary>Counts from the shown number to the saved total.</summary>
    public void TotalMoneyChange(ParameterBase? payload = null)
    {
        coinParticle.Stop(clear: true);
        coinParticle.Play();
        CountTo(curCoinNem, SavedTotal);
        coinImage.Owner.KillTweens();
        coinImage.Owner.LocalScale = Vector3.One;
        coinImage.Owner.ScaleTo(PoppedScale, PopSeconds).Then(() => coinImage.Owner.ScaleTo(RestingScale, PopSeconds));
    }

    /// <summary>Keeps a flight for the next time the lobby shows the counter.</summary>
    public void MarkCoinflyEvent(ParameterBase? payload)
    {
        coinFlyarameter = payload as TopBarValueParameter;
        doConinFlyOnShow = coinFlyarameter != null;
    }

    public void CoinflyEventInstant(ParameterBase? payload)
    {
        coinFlyarameter = payload as TopBarValueParameter;
        doConinFlyOnShow = false;
        // A hidden counter can start no routine; the flight's first step alone would hide the buttons of newly opened functions.
        if (coinFlyarameter != null && IsVisible)
            PlayMoneyAddAnim();
    }

    public void CancelCoinFlyEvent(ParameterBase? payload) => doConinFlyOnShow = false;

    protected override void OnInit()
    {
        base.OnInit();
        plateHome = coinAnimation.AnchoredPosition;
        maskImage.Owner.IsActive = false;
        AnimMoneyAddObj.IsActive = false;
        foreach (var (type, handler) in ListenersOf(this))
            EventMgr.Instance.RegisterEvent(type, handler);
        TotalMoneyChange();
    }

    protected override void Destroyed()
    {
        foreach (var (type, handler) in ListenersOf(this))
            EventMgr.Instance.UnRegisterEvent(type, handler);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        DropPlate();
        foreach (var coin in JumpMoneyTs)
            coin.Owner.IsActive = false;
        moneyAddAnimEndCheckFunctionUnlcok = false;
        if (doConinFlyOnShow)
        {
            maskImage.Owner.IsActive = true;
            doConinFlyOnShow = false;
            moneyAddAnimEndCheckFunctionUnlcok = true;
            PlayMoneyAddAnim();
        }
        else if (CheckNewUnlockUI())
        {
            maskImage.Owner.IsActive = true;
            GetPositionByFunctionEnum();
        }
    }

    // Hiding ends the flight's routine; left as they were, the mask would block the lobby after the next show, the banner
    // would hang there and the counter would stay short of the total.
    protected override void OnHide()
    {
        AnimMoneyAddObj.IsActive = false;
        maskImage.Owner.IsActive = false;
        functionUnlockAnimState = false;
        foreach (var icon in flyingIcons)
            icon.Destroy();
        flyingIcons.Clear();
        coinsText.Owner.KillTweens();
        curCoinNem = SavedTotal;
        coinsText.Text = $"{curCoinNem}";
    }

    void CountTo(int from, int to)
    {
        coinsText.Owner.KillTweens();
        Tween.Count(from, to, CountSeconds, count => coinsText.Text = $"{curCoinNem = count}").InRealTime().For(coinsText.Owner);
    }

    void DropPlate()
    {
        Tween.KillAllOf(coinAnimation);
        coinAnimation.AnchoredPosition = plateHome + new Vector2(0, PlateDrop);
        coinAnimation.SlideTo(plateHome, PlateDropSeconds).Eased(Ease.OutBack);
    }
}
