namespace Griddle.Game.Round;

// The talking trash can, which registers itself as it starts.
public sealed partial class MapManager
{
    public AIDustbin? mDustbin { get; set; }
}
