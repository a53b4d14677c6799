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
    bool wasRotateAreaHeld, pressedOverCan;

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
                pressedOverCan = IsOver(pointer.Position);
            else if (pointer.Action == PointerAction.Up)
                OnPointerReleased(pointer.Position);
        }
    }

    // The drag area lets go of the pointer as the release arrives, so whether it held it is read as the frame before ended.
    protected override void LateTick() => wasRotateAreaHeld = UIMain.isMouseOverRotateArea;

    void OnPointerReleased(Vector2 point)
    {
        bool isClick = pressedOverCan && wasRotateAreaHeld && IsOver(point);
        pressedOverCan = false;
        if (isClick)
            can?.OnSavingCanClick();
    }

    bool IsOver(Vector2 point) => volume != null && Camera.Main is { } view
        && Casts.Ray(view.RayThrough(point), out var hit, ReachMetres, Layers.SwitchMask) && hit.Collider == volume;
}
