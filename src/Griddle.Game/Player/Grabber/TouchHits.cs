namespace Griddle.Game.Player;

/// <summary>What the touch hand's rays touched: the grab component behind a collider.</summary>
public static class TouchHits
{
    /// <summary>The grab component on the collider's object or a parent, or on the object of the body it is attached to.</summary>
    public static DistanceGrabbable? ItemOf(Collider collider) =>
        collider.Owner.GetInParents<DistanceGrabbable>() ?? collider.AttachedBody?.Owner.Get<DistanceGrabbable>();
}
