using Griddle.Game.Data.Save;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

// What the lobby does every frame: the next-day countdown, the developer's coin keys and the drag that turns the view.
public sealed partial class UIMain
{
    const int DeveloperCoins = 1000;
    const float LabelRefreshSeconds = 1;

    float _countdownTimer;

    public const int NoFinger = -999;

    /// <summary>The one pointer a desktop has.</summary>
    const int Mouse = 0;

    /// <summary>The pointer that holds the drag area: the mouse is 0; <see cref="NoFinger"/> while none does.</summary>
    public static int curRotateID { get => World.Shared<Drag>().Id; set => World.Shared<Drag>().Id = value; }

    /// <summary>A finger holds the drag area.</summary>
    public static bool isMouseOverRotateArea => curRotateID != NoFinger;

    protected override void Tick()
    {
        HandleDeveloperKeys();
        if (!nextDayLoginBtnText.Owner.IsActiveInScene)
            return;
        // The next-day window stops time while it shows its own count; on game time this label would stand still behind it.
        _countdownTimer += Clock.RealDelta;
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

    // Typing the letters into a text field, such as the feedback's, would otherwise change the player's coins.
    static void HandleDeveloperKeys()
    {
        if (Keyboard.WantsText)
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

    // The drag area turns the view only for the finger that first pressed it; other fingers are left alone.
    void WireDragArea()
    {
        (RotateBkg.OnPointerDownAct, RotateBkg.OnPointerMoveAct, RotateBkg.OnPointerUpAct) = (OnDragDown, OnDragMove, OnDragUp);
    }

    static void OnDragDown(PointerInfo pointer)
    {
        if (curRotateID == NoFinger)
            curRotateID = Mouse;
    }

    static void OnDragMove(PointerInfo pointer)
    {
        if (curRotateID == Mouse)
            CameraManager.Instance.CamRotater?.RotateCamera(pointer.Delta.X, pointer.Delta.Y);
    }

    static void OnDragUp(PointerInfo pointer)
    {
        if (curRotateID == Mouse)
            curRotateID = NoFinger;
    }
}
