namespace Griddle.Game.Player;

/// <summary>What the headset hands need of an item: the highlight shown while one targets it, and the hand that holds it.</summary>
public sealed class HeadsetHold(Func<bool> isHeld)
{
    bool inRange, targeted;

    /// <summary>The highlight shown while a headset hand targets the item; most items have none.</summary>
    public GrabbableCrosshair? Crosshair { get; set; }

    /// <summary>The scene's headset grab manager, if it has one.</summary>
    public GrabManager? CrosshairManager { get; private set; }

    /// <summary>The headset grabber that holds the item; none when the touch grabber holds it or nothing does.</summary>
    public DistanceGrabber? Hand { get; set; }

    /// <summary>A headset hand pulls the item to its grip point rather than holding it where it closed on it.</summary>
    public bool SnapsPosition { get; set; }

    public bool SnapsOrientation { get; set; }

    /// <summary>Where a snapping item sits in the hand, or none for the grip point itself.</summary>
    public SceneObject? SnapOffset { get; set; }

    public bool InRange
    {
        get => inRange;
        set
        {
            inRange = value;
            Refresh();
        }
    }

    public bool Targeted
    {
        get => targeted;
        set
        {
            targeted = value;
            Refresh();
        }
    }

    public void FindHighlights(SceneObject item)
    {
        Crosshair = item.GetInChildren<GrabbableCrosshair>();
        CrosshairManager = Scene.FindComponent<GrabManager>();
        Refresh();
    }

    /// <summary>None while held; targeted when in range and targeted, enabled when only in range.</summary>
    public void Refresh()
    {
        Crosshair?.SetState(isHeld() ? CrosshairState.Disabled
            : inRange && targeted ? CrosshairState.Targeted
            : inRange ? CrosshairState.Enabled
            : CrosshairState.Disabled);
    }

    public void LetGo(DistanceGrabbable item)
    {
        Hand?.ForceRelease(item);
        Hand = null;
    }
}
