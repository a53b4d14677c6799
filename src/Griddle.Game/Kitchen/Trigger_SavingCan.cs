using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using Griddle.Game.UILobby;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The saving can's switch: a tap on it opens the saving can's window, and so does a click in the lobby, where the drag area
/// holds the pointer, that is pressed and released over the can.
/// </summary>
public class Trigger_SavingCan : Component
{
    const float ReachMetres = 20;

    AISavingCan? can;
    Collider? volume;
    bool pressedOverCan;

    protected override void Created()
    {
        can = Owner.GetInParents<AISavingCan>();
        volume = Owner.Get<Collider>();
        Owner.Get<Trigger_MobileEvent>()?.SimTriggerEnter += OnSimTrigger;
    }

    public void OnSimTrigger(Collider other) => can?.OnSavingCanClick();

    protected override void Tick()
    {
        foreach (var pointer in Pointer.Events)
        {
            if (pointer.Action == PointerAction.Down)
                pressedOverCan = IsOver(pointer.Position) && IsHeldByRotateArea(pointer.Position);
            else if (pointer.Action == PointerAction.Up)
                OnPointerReleased(pointer.Position);
        }
    }

    void OnPointerReleased(Vector2 point)
    {
        bool isClick = pressedOverCan && IsOver(point);
        pressedOverCan = false;
        if (isClick)
            can?.OnSavingCanClick();
    }

    /// <summary>
    /// The lobby's drag area took the press: it holds the pointer still, or, when the release came in the same frame, it is what
    /// the press landed on.
    /// </summary>
    static bool IsHeldByRotateArea(Vector2 point) => UIMain.isMouseOverRotateArea
        || (UIMain.Current?.RotateBkg.Owner is { } area && Canvas.HitAt(point)?.IsWithin(area) == true);

    bool IsOver(Vector2 point) => volume != null && Camera.Main is { } view
        && Casts.Ray(view.RayThrough(point), out var hit, ReachMetres, Layers.SwitchMask) && hit.Collider == volume;
}
