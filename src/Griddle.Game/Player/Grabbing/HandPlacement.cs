using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>Where an item sits in a hand, and the parent that it goes back under when it is let go.</summary>
public sealed class HandPlacement
{
    const string SnapChild = "snap", SnapLeftChild = "snap_left";

    /// <summary>The parent the item goes back under when released.</summary>
    public SceneObject? OriginParent { get; set; }

    /// <summary>The item's hand attachment points, "snap" and "snap_left".</summary>
    public SceneObject? OnHand { get; private set; }

    public SceneObject? OnOtherHand { get; private set; }

    /// <summary>How the item is turned in the hand.</summary>
    public Quaternion RotationOnHand { get; set; } = Quaternion.Identity;

    /// <summary>A dropped item or a split-off steak goes back under the respawn root; anything else under its parent now.</summary>
    public void Find(SceneObject item, AIGrabbable model)
    {
        OriginParent = model.IsDrop || model.IsOrigin ? MapManager.Instance.reCreateObjsT : item.Parent;
        OnHand = item.Find(SnapChild);
        OnOtherHand = item.Find(SnapLeftChild);
    }
}
