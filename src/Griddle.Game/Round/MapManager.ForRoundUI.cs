namespace Griddle.Game.Round;

// What the bell dialog calls of the restaurant.
public sealed partial class MapManager
{
    /// <summary>
    /// Turns the bell stand's needle and buttons to the round's bell. The stand is not in this restaurant yet, so there is
    /// nothing to turn; the map's own version replaces this one.
    /// </summary>
    public void Switch_Bell() { }
}
