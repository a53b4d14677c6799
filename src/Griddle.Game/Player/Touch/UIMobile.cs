using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// The touch controls of a round: the full-screen drag area that turns the view and makes taps, the buttons that fit the item in
/// the hand, and the aim dot in the middle of the screen.
/// </summary>
public sealed partial class UIMobile : Component
{
    public const string ButtonAreaName = "ButtonArea";

    public SceneObject? body;
    public SceneObject? UseModeImg;
    public Button? HandBtn;
    public SceneObject? HandPutObj, UseModeBtnObj;
    public MobileTouchHandler? HandBtnHandler, HandPutBtnHandler;
    public MobileTouchHandler RotateBkg = null!;
    public Color GrabbleColor = new(0, 1, 0), DamageAreaColor = new(1, 0, 0);

    /// <summary>The aim dot in the middle of the screen.</summary>
    public SceneObject? Dot;

    public Sprite?[] handStateSpriteArr = new Sprite?[4];
    public Sprite?[] throwSpriteArr = new Sprite?[2], dropSpriteArr = new Sprite?[2];
    public Image? throwBtnImage, dropBtnImage;
    public MobileTouchHandler? useItemBtn;
    public Image? _handImage, _handPutImage;
    public readonly Dictionary<MobileBtnType, SceneObject> InteractBtnObjDic = [];
    public readonly Dictionary<MobileBtnType, MobileTouchHandler> InteractBtnDic = [];
    public SceneObject? ButtonAreaObj;
    public SceneObject? aimCursor;
    public MobileBtnType curMobileBtnType = MobileBtnType.None;
    public bool btnViewInit;

    /// <summary>The pointer that turns the view, or <see cref="NoFinger"/>.</summary>
    public int curRotateID = NoFinger;

    public Ray FingerRay;
    public float tapThreshold = 1;
    public float tapTimeStamp;
    public PointerInfo rotateStartData;
    public bool rotateLock = true;
    public bool isOperateHold;

    const int NoFinger = -999, MouseFinger = 0;

    /// <summary>The one set of touch controls; none until they are built.</summary>
    public static UIMobile? instance { get => World.Shared<Single>().Controls; private set => World.Shared<Single>().Controls = value; }

    /// <summary>A weapon or a smashing tool is ready to be used by tapping the view.</summary>
    public static bool inUseMode { get => World.Shared<Single>().InUseMode; set => World.Shared<Single>().InUseMode = value; }

    /// <summary>The aim dot is shown, so drags turn the view more finely.</summary>
    public bool AdsorbOn => Dot is { IsActiveInScene: true };

    public MobileCamRotater? CamRotate => CameraManager.Instance.CamRotater;

    public MobileCamPosManager? CamPosManager => CameraManager.Instance.CamPositions;

    static MouseInputGrabber? Grabber => HamburgGameManager.Instance.MouseGrabber;

    protected override void Created()
    {
        instance = this;
        Dot?.IsActive = false;
        UseModeImg?.IsActive = false;
        if (HandBtnHandler != null)
            (HandBtnHandler.OnPointerDownAct, HandBtnHandler.OnPointerUpAct) = (_ => OnHandDown(), _ => OnHandUp());
        HandPutBtnHandler?.OnPointerUpAct = _ => OnHandUp();
        (RotateBkg.OnPointerDownAct, RotateBkg.OnPointerMoveAct, RotateBkg.OnPointerUpAct) =
            (OnFingerRotateDown, OnFingerRotate, OnFingerRotateUp);
        useItemBtn?.OnPointerUpAct = _ => OnClickUseMode();

        UseModeBtnObj?.IsActive = false;
        body?.IsActive = false;
        HandBtn?.Owner.IsActive = false;
        HandPutBtnHandler?.isCanClick = false;
        ButtonAreaObj = Owner.Children.FirstOrDefault()?.Find(ButtonAreaName);
        ButtonAreaObj?.IsActive = false;
        FindButtons();
    }

    protected override void Started() => aimCursor?.IsActive = false;

    protected override void Tick()
    {
        if (isOperateHold)
            Grabber?.OnHoldOperateBtn(Vector3.Zero);
    }

    protected override void AppPaused(bool isPaused)
    {
        if (!isPaused)
            return;
        if (isOperateHold)
        {
            isOperateHold = false;
            Grabber?.OnClickOperateUp();
        }

        curRotateID = NoFinger;
    }

    public void OpenMobileUI(bool isOpen) => body?.IsActive = isOpen;

    public void ShowWhenHold(bool isShow) => ButtonAreaObj?.IsActive = isShow;

    public void EnableHandBtn(bool isEnable) => HandBtn?.IsInteractable = isEnable;

    public static bool GetCanShootToScreen() => true;

    /// <summary>The cursor stays hidden, whatever is asked.</summary>
    public void ShowCursor(bool isShow) => aimCursor?.IsActive = false;

    public Ray GetFingerRay() => FingerRay;

    public static bool isInBottomDeadZone(PointerInfo data) => data.Position.Y < .25f * Screen.Height
        && (data.Position.X < .2f * Screen.Width || data.Position.X > .8f * Screen.Width);

    sealed class Single
    {
        public UIMobile? Controls;
        public bool InUseMode;
    }
}
