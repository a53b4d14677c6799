namespace Griddle.Game.UILobby;

// What the lobby does every frame: the next-day countdown, the developer's coin keys and the drag that turns the view.
public sealed partial class UIMain
{
    const int DeveloperCoins = 1000;
    const float LabelRefreshSeconds = 1;

    float _countdownTimer;

    public const int NoFinger = -999;

    /// <summary>The pointer that holds the drag area: the mouse is 0; <see cref="NoFinger"/> while none does.</summary>
    public static int curRotateID { get => World.Shared<Drag>().Id; set => World.Shared<Drag>().Id = value; }

    /// <summary>A finger holds the drag area.</summary>
    public static bool isMouseOverRotateArea => curRotateID != NoFinger;

    protected override void Tick()
    {
        HandleDeveloperKeys();
        if (!nextDayLoginBtnText.Owner.IsActiveInScene)
            return;
        _countdownTimer += Clock.Delta;
        if (_countdownTimer < LabelRefreshSeconds)
            return;
        _countdownTimer -= LabelRefreshSeconds;
        RefreshNextDayLabel();
    }

    void RefreshNextDayLabel()
    {
        long seconds = PlayerProp.Inst.GetNextDayLoginCountdownDifference();
        var left = TimeSpan.FromSeconds(seconds);
        nextDayLoginBtnText.Text = seconds <= 0
            ? Translate("^nextdaylogin_mainget")
            : $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    // On a desktop these would be live cheats, so they wait for the debug flag.
    static void HandleDeveloperKeys()
    {
        if (!Config.IsDebug)
            return;
        if (Keyboard.WasPressed(Key.L))
            HamburgGameManager.Instance.ChangeMoney(DeveloperCoins, true);
        if (Keyboard.WasPressed(Key.K))
            HamburgGameManager.Instance.ChangeMoney(DeveloperCoins, false);
    }

    sealed class Drag
    {
        public int Id = NoFinger;
    }

    /// <summary>
    /// The lobby's see-through drag area: dragging it turns the view. While a round's touch controls are up it lets the pointer
    /// through to them, since their own drag area turns the view then and its taps reach the kitchen.
    /// </summary>
    public sealed class RotateArea : Component, IPointerDown, IPointerDrag, IPointerUp, IHitFilter
    {
        const int Mouse = 0;

        public bool Catches(Vector2 screenPoint) => UIMobile.instance?.body is not { IsActiveInScene: true };

        public void PointerDown(PointerInfo pointer)
        {
            if (curRotateID == NoFinger)
                curRotateID = Mouse;
        }

        public void PointerDragged(PointerInfo pointer)
        {
            if (curRotateID == Mouse)
                CameraManager.Instance.centerCam?.Get<MobileCamRotater>()?.RotateCamera(pointer.Delta.X, pointer.Delta.Y);
        }

        public void PointerUp(PointerInfo pointer)
        {
            if (curRotateID == Mouse)
                curRotateID = NoFinger;
        }
    }
}
