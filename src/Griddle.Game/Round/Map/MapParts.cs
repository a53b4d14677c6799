namespace Griddle.Game.Round;

/// <summary>What the map's classes do alike to the parts of the restaurant, any of which a template may leave out.</summary>
static class MapParts
{
    public static void Show(SceneObject? part, bool isShown)
    {
        if (part != null)
            part.IsActive = isShown;
    }
}
