using Griddle.Game.Data;

namespace Griddle.Game.Player;

/// <summary>
/// Moves of the held item that the game keeps but that nothing calls in play: following the finger over the put surfaces, a
/// timed flight to a pose, and a held gatling's shrinking.
/// </summary>
public sealed class HeldItemMoves(Component hand, TouchHold hold, TouchReach reach)
{
    const float GatlingHeldScale = .6f, GatlingShrinkPerSecond = 2;

    /// <summary>Only ever stopped in play: the routine that keeps the held item under the finger.</summary>
    public Routine? GrabObjUpdateCor { get; private set; }

    /// <summary>Only ever stopped in play: the routine that flies the held item to a pose.</summary>
    public Routine? InterActiveMoveCor { get; private set; }

    DistanceGrabbable? held => hold.Item;

    public void StopFollowing() => GrabObjUpdateCor?.Stop();

    public void StopInteractiveMove() => InterActiveMoveCor?.Stop();

    /// <summary>Keeps the held item on the surface under the finger, every frame, until the routine is stopped.</summary>
    public void GrabObjPosUpdate(Vector3 offset)
    {
        GrabObjUpdateCor?.Stop();
        GrabObjUpdateCor = hand.StartRoutine(FollowFinger(offset));
    }

    IEnumerator<Wait> FollowFinger(Vector3 offset)
    {
        while (held != null)
        {
            UpdateGrabbedObjPos(offset);
            yield return Wait.NextFrame;
        }
    }

    public void UpdateGrabbedObjPos(Vector3 offset)
    {
        if (held != null && GetGrabbedObjRayPos(offset, out var point, out var turn))
            (held.Owner.Position, held.Owner.Rotation) = (point, turn);
    }

    /// <summary>Where the finger ray meets a put surface, lifted by the offset, with the held item's own turn.</summary>
    public bool GetGrabbedObjRayPos(Vector3 offset, out Vector3 pointPos, out Quaternion pointQua)
    {
        (pointPos, pointQua) = (Vector3.Zero, held?.Owner.Rotation ?? Quaternion.Identity);
        if (UIMobile.instance is not { } controls || !Casts.Ray(controls.FingerRay, out var hit, reach.PutDistance, reach.PutLayers))
            return false;
        pointPos = hit.Point + offset;
        return true;
    }

    /// <summary>Flies the held item to a pose over a time.</summary>
    public void FlyGrabbedToPoint(Vector3 pointPos, Quaternion pointQua, float flyTime)
    {
        if (held == null)
            return;
        InterActiveMoveCor?.Stop();
        InterActiveMoveCor = hand.StartRoutine(FlyHeldTo(held.Owner, pointPos, pointQua, flyTime));
    }

    static IEnumerator<Wait> FlyHeldTo(SceneObject item, Vector3 pointPos, Quaternion pointQua, float flyTime)
    {
        for (float left = flyTime; left > 0; left -= Clock.Delta)
        {
            float share = Scalar.Clamp01(1 - left / flyTime);
            item.Position = Vector3.Lerp(item.Position, pointPos, share);
            item.Rotation = Quaternion.Slerp(item.Rotation, pointQua, share);
            yield return Wait.NextFrame;
        }

        (item.Position, item.Rotation) = (pointPos, pointQua);
    }

    /// <summary>One frame of a held gatling shrinking toward the size it has in the hand.</summary>
    public void OnMove()
    {
        if (held != null && IngredientTraits.Of(held.Id).ShrinksInHand)
            held.Owner.LocalScale = Vector3.Lerp(held.Owner.LocalScale, new Vector3(GatlingHeldScale), Scalar.Clamp01(GatlingShrinkPerSecond * Clock.Delta));
    }
}
