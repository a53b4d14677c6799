namespace Griddle.Game.Round;

public sealed partial class MapManager
{
    /// <summary>A node of the customers' walking paths, found in the map by its name.</summary>
    /// <param name="PreNodes">The nodes from which a customer comes here.</param>
    /// <param name="NextNodes">The nodes to which a customer goes on.</param>
    public readonly record struct PathNode(string name, SceneObject tran, List<string> PreNodes, List<string> NextNodes);
}
