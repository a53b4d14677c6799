namespace Griddle.Game.Kitchen;

/// <summary>
/// The skillet's size for its slots. Three pieces side by side are wider than the round pan for one or two, so the pan for three
/// is a long oval one: its bowl, floor and trigger grow across the handle, while the handle and the food keep their size.
/// </summary>
sealed class SkilletSize
{
    /// <summary>
    /// How much the pan for three grows across the handle, where its pieces lie side by side a steak's width apart, and along
    /// it, where a steak lies lengthwise: then each piece lies on its floor, inside its walls.
    /// </summary>
    static readonly Vector3 PanForThreeScale = new(2.3f, 1, 1.2f);

    const int SlotsOfTheLargerPan = 3;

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
        var scale = slots >= SlotsOfTheLargerPan ? PanForThreeScale : Vector3.One;
        if (bowl != null)
            bowl.LocalScale = bowlScale * scale;
        foreach (var (box, size, center) in boxes)
            (box.Size, box.Center) = (size * scale, center * scale);
    }
}
