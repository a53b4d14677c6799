using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>Letting go of the held item: put down at a point, thrown, put back where it lives, or emptied at the round's end.</summary>
public sealed class HeldRelease(Component hand, TouchHold hold, HandSounds sounds, HeldButtons buttons, HeldItemMoves moves)
{
    const float ThrowSpeed = 10, ThrowFade = .1f, ThrowSeconds = .3f;
    const float SamePlace = .00001f;
    static readonly Vector3 DressingTilt = new(9, 0, 0);

    Routine? letGo;

    /// <summary>A put, a throw or a put-back is under way.</summary>
    public bool IsLettingGo => letGo?.IsRunning == true;

    /// <summary>The item of the latest put, throw or put-back.</summary>
    public DistanceGrabbable? LetGoItem { get; private set; }

    /// <summary>Runs after the next put: the spotlight tutorial's step.</summary>
    public Action? StrongAction { get; set; }

    DistanceGrabbable? held => hold.Item;

    static HandAnimManager? Hands => MouseInputGrabber.Hands;

    /// <summary>Puts the held item down at a point, where it is let go without any speed.</summary>
    public void StartPutTween(Vector3 pointPos, Quaternion pointQua)
    {
        if (held != null)
            letGo = hand.StartRoutine(PutToPoint(LetGoItem = held, pointPos));
    }

    IEnumerator<Wait> PutToPoint(DistanceGrabbable item, Vector3 pointPos)
    {
        Hands?.SetHandModleOn(isRight: true, isOn: true);
        item.SetHandModeldOn(false, true);
        bool arrived = false;
        Hands?.SetHandToOperatePoint(pointPos, OperateHandPoseType.PutDown, () => arrived = true, isRightHand: true, flyHandToChest: false);
        yield return Wait.Until(() => arrived || Hands == null || held != item);
        if (held != item)
            yield break;

        item.Owner.SetParent(null);
        // Every item is set down upright, as the potato box is: let go tilted as the hand holds it, a cup, a bun or a
        // shaker falls on its side, and a finished dish is never sent home, so it would lie there for the rest of the round.
        if (item.Id is IngredientName.twl_salad_dressing or IngredientName.twl_tomato_dressing)
            item.Owner.Angles = DressingTilt;
        else
            item.Owner.Rotation = Quaternion.Around(Vector3.Up, item.Owner.Angles.Y);
        GrabEndWithVel(Vector3.Zero, Vector3.Zero);
        StrongAction?.Invoke();
    }

    public void ThrowGrabedObjToDir(Vector3 aimPos)
    {
        if (held != null)
            letGo = hand.StartRoutine(ThrowGrabbedObjToDir(LetGoItem = held, aimPos));
    }

    IEnumerator<Wait> ThrowGrabbedObjToDir(DistanceGrabbable item, Vector3 aimPos)
    {
        Hands?.CrossFadeAnim(DualHandAnimationType.Throw_RootHandR, ThrowFade);
        yield return Wait.Seconds(ThrowSeconds);
        Hands?.CrossFadeAnim(DualHandAnimationType.PutDown_RootHandR, ThrowFade);
        if (held != item)
            yield break;
        item.Owner.SetParent(null);
        GrabEndWithVel(ThrowVelocity(item.Owner.Position, aimPos), Vector3.Zero);
    }

    /// <summary>Straight at the point, whatever its distance; none when the item is already there.</summary>
    static Vector3 ThrowVelocity(Vector3 from, Vector3 aimPos) =>
        Vector3.Distance(from, aimPos) <= SamePlace ? Vector3.Zero : ThrowSpeed * (aimPos - from).Normalized;

    public void ThrowGrabedObjFwd()
    {
        if (held != null)
            letGo = hand.StartRoutine(ThrowGrabbedObj(LetGoItem = held));
    }

    IEnumerator<Wait> ThrowGrabbedObj(DistanceGrabbable item)
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        var forward = head.Forward;
        bool arrived = false;
        Hands?.SetHandToOperatePoint(head.Position + forward, OperateHandPoseType.PutDown, () => arrived = true, isRightHand: true, flyHandToChest: false);
        yield return Wait.Until(() => arrived || Hands == null || held != item);
        Hands?.CrossFadeAnim(DualHandAnimationType.Throw_RootHandR, ThrowFade);
        if (held != item)
            yield break;
        item.Owner.SetParent(null);
        GrabEndWithVel(ThrowSpeed * forward, Vector3.Zero);
    }

    /// <summary>Puts the held item back where it lives, and frees the cooking slot that it had taken.</summary>
    public void OnClickDropDown()
    {
        if (held is not { } item)
            return;
        LetGoItem = item;
        moves.StopFollowing();
        moves.StopInteractiveMove();
        var map = MapManager.Instance;
        bool released = false;
        map.OnDropMobileTrashTemp(item, () =>
        {
            if (held == item)
                GrabEnd();
            released = true;
        });
        letGo = hand.StartRoutine(Until(() => released || held != item));
        map.ClearCookPosBaseType(AIManager.Instance.GetCurDragablePosIndex(item));
    }

    static IEnumerator<Wait> Until(Func<bool> condition)
    {
        yield return Wait.Until(condition);
    }

    /// <summary>Lets go with the hand's speed, which for a touch hand is none.</summary>
    public void GrabEnd() => GrabEndWithVel(Vector3.Zero, Vector3.Zero);

    public void GrabEndWithVel(Vector3 lineVel, Vector3 angVel)
    {
        var item = held;
        hold.Forget();
        hold.IsMoving = false;
        item?.GrabEnd(lineVel, angVel);
        hold.EnableGrabVolumes(true);
        AfterGrabEnd();
    }

    void AfterGrabEnd()
    {
        sounds.PlayPutdown();
        Hands?.SetHandModleOn(isRight: true, isOn: true);
        buttons.Clear();
        UIMobile.instance?.ShowCursor(false);
    }

    /// <summary>The round is over: the hand lets go, and only an item that the release could not free is sent home.</summary>
    public void CleanHand()
    {
        Hands?.CrossFadeAnim(DualHandAnimationType.PutDown_RootHandR, ThrowFade);
        var item = held;
        GrabEnd();
        if (item is { isGrabbed: true })
            item.Return();
    }
}
