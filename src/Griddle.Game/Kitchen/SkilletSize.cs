using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The skillet's size for its slots. A steak is nearly as long as a plain round pan is wide, and pieces side by side are wider
/// still, so each pan is sized for what it holds: the pan for one is a roomier round one, the pans for two and three long oval
/// ones. Its bowl, floor and trigger grow, while the handle and the food keep their size.
/// </summary>
sealed class SkilletSize
{
    /// <summary>Across the handle, where pieces lie side by side a steak's width apart, and along it, where a shared steak lies lengthwise.</summary>
    static readonly Vector3 PanForOneScale = new(1.15f, 1, 1.15f), PanForTwoScale = new(1.8f, 1, 1.35f), PanForThreeScale = new(2.4f, 1, 1.35f);

    readonly SceneObject? bowl;
    readonly Vector3 bowlScale;
    readonly (BoxCollider Box, Vector3 Size, Vector3 Center)[] boxes;

    /// <param name="floor">The skillet's solid floor, which grows with its bowl.</param>
    public SkilletSize(SceneObject skillet, SceneObject trigger, BoxCollider? floor)
    {
        bowl = skillet.Find(ItemPaths.SkilletBowl);
        bowlScale = bowl?.LocalScale ?? Vector3.One;
        // The trigger's box grows too: the food in it is kept inside that box.
        boxes = [.. trigger.GetAll<BoxCollider>().Concat(floor is null ? [] : [floor]).Select(box => (box, box.Size, box.Center))];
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
    }
}
