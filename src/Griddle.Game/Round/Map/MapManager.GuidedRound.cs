namespace Griddle.Game.Round;

// What the guided round needs of the map: its pointing arrow, a look-up by path, and the highlight of what the arrow shows.
public sealed partial class MapManager
{
    /// <summary>The arrow before the eyes that turns toward the guided round's target, taken once from its pool.</summary>
    public GuideTrackArrow? mGuideTrackArrow { get; set; }

    /// <summary>An object of the map by its path from the map's root.</summary>
    public SceneObject? FindInMap(string path) => Find(path);

    /// <summary>Marks what the guided round points at; the arrow above it is the mark, so nothing more is drawn.</summary>
    public void GuideHighlight(SceneObject target) => DebugExtra.Log("Guide points at " + target.Name);
}
