using Griddle.Game.Data.Save;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

// The drag area: a drag turns the view once it has gone a quarter inch, and a quick release that has not is a tap.
public sealed partial class UIMobile
{
    /// <summary>How far a finger goes before its drag turns the view; what it moved before that is not turned.</summary>
    public const float DragStartInches = .25f;

    void OnFingerRotateDown(PointerInfo pointer)
    {
        if (curRotateID == NoFinger)
            (curRotateID, rotateStartData) = (MouseFinger, pointer);
        tapTimeStamp = Clock.Time;
        rotateLock = true;
        FingerRay = RayThrough(pointer.Position);
        Grabber?.TryFingerRayDown(FingerRay);
    }

    void OnFingerRotate(PointerInfo pointer)
    {
        if (!HamburgGameManager.Instance.isNewGuideMode && PlayerProp.Inst.PlayerStageLevelData.getLevelIndex() >= 1
            && curRotateID == MouseFinger)
        {
            if (HasDragged(pointer))
                rotateLock = false;
            if (!rotateLock)
                CamRotate?.RotateCamera(pointer.Delta.X, pointer.Delta.Y);
        }

        FingerRay = RayThrough(pointer.Position);
    }

    void OnFingerRotateUp(PointerInfo pointer)
    {
        bool isTap = true;
        if (curRotateID == MouseFinger)
        {
            curRotateID = NoFinger;
            isTap = InchesFromPress(pointer) < DragStartInches;
        }

        Grabber?.OnFingerUp();
        if (!isTap || Clock.Time >= tapTimeStamp + tapThreshold)
            return;
        FingerRay = RayThrough(pointer.Position);
        Grabber?.TryFingerRayUp(FingerRay);
    }

    bool HasDragged(PointerInfo pointer) => InchesFromPress(pointer) > DragStartInches;

    float InchesFromPress(PointerInfo pointer) => Vector2.Distance(rotateStartData.Position, pointer.Position) / Screen.Dpi;

    /// <summary>The camera that turns screen points into world rays: the rig's, through which the player looks.</summary>
    public static Camera? ScreenCam => Camera.Main;

    static Ray RayThrough(Vector2 screenPoint) => ScreenCam?.RayThrough(screenPoint) ?? default;
}
