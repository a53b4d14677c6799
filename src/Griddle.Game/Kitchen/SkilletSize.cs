using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The skillet's size for its slots. A steak is nearly as long as a plain round pan is wide, and pieces side by side are wider
/// still, so each pan is sized for what it holds: the pan for one is a roomier round one, the pans for two and three long oval
/// ones. Its bowl, floor and trigger grow, while the handle and the food keep their size; the handle moves out with the rim
/// that it leaves, so that it still joins the bowl rather than starting inside it.
/// </summary>
sealed class SkilletSize
{
    /// <summary>Across the handle, where pieces lie side by side a steak's width apart, and along it, where a shared steak lies lengthwise.</summary>
    static readonly Vector3 PanForOneScale = new(1.15f, 1, 1.15f), PanForTwoScale = new(1.8f, 1, 1.35f), PanForThreeScale = new(2.4f, 1, 1.35f);

    readonly SceneObject? bowl;
    readonly Vector3 bowlScale;
    readonly (BoxCollider Box, Vector3 Size, Vector3 Center)[] boxes;

    /// <summary>The handle, whose origin is its root, and the hand's hold on it, at their places on the plain bowl.</summary>
    readonly (SceneObject Part, Vector3 Home)? handle, hold;

    /// <summary>The solids that take a click on the handle, with their middles on the plain bowl.</summary>
    readonly (BoxCollider Box, Vector3 Center)[] handleSolids;

    /// <param name="floor">The skillet's solid floor, which grows with its bowl.</param>
    public SkilletSize(SceneObject skillet, SceneObject trigger, BoxCollider? floor)
    {
        bowl = skillet.Find(ItemPaths.SkilletBowl);
        bowlScale = bowl?.LocalScale ?? Vector3.One;
        // The trigger's box grows too: the food in it is kept inside that box.
        boxes = [.. trigger.GetAll<BoxCollider>().Concat(floor is null ? [] : [floor]).Select(box => (box, box.Size, box.Center))];

        if (skillet.Find(ItemPaths.SkilletHandle) is not { } root)
        {
            handleSolids = [];
            return;
        }

        handle = (root, root.LocalPosition);
        hold = skillet.Find(ItemPaths.Snap) is { } snap ? (snap, snap.LocalPosition) : null;
        // The handle points along -z, so what lies beyond its root is the handle's.
        handleSolids = [.. skillet.GetAll<BoxCollider>().Where(box => box.Center.Z < root.LocalPosition.Z).Select(box => (box, box.Center))];
    }

    /// <summary>Gives the pan the size that its slots need.</summary>
    public void Fit(int slots)
    {
        var scale = slots switch
        {
            <= 1 => PanForOneScale,
            2 => PanForTwoScale,
            _ => PanForThreeScale,
        };
        if (bowl != null)
            bowl.LocalScale = bowlScale * scale;
        foreach (var (box, size, center) in boxes)
            (box.Size, box.Center) = (size * scale, center * scale);
        MoveHandleOut(scale.Z);
    }

    /// <summary>
    /// Moves the handle out along itself to the rim of a bowl stretched by <paramref name="alongScale"/> that way: the root stood
    /// on the plain bowl's rim, and the rim's reach grows with the stretch. The hand's hold point is written mirrored through the
    /// pan's middle, so it moves the other way.
    /// </summary>
    void MoveHandleOut(float alongScale)
    {
        if (handle is not (var root, var home))
            return;
        var outward = new Vector3(0, 0, home.Z * (alongScale - 1));
        root.LocalPosition = home + outward;
        if (hold is (var snap, var held))
            snap.LocalPosition = held - outward;
        foreach (var (box, center) in handleSolids)
            box.Center = center + outward;
    }
}
