namespace Griddle.Game.Round;

// The walking paths of the customers: nodes found in the map by name, with their neighbours written out as text.
public sealed partial class MapManager
{
    /// <summary>Each node's predecessors, a ";", then its successors, each side a comma list.</summary>
    public readonly OrderedDictionary<string, string> PathNodeRegistry = new()
    {
        ["create"] = "",
        ["VIPPos"] = "VIPPos",
        ["door"] = ";corner0,corner1,corner2,corner3,robber",
        ["robber"] = "door;robber1",
        ["robber1"] = "robber;",
        ["corner0"] = "door;seat0",
        ["corner1"] = "door;seat1",
        ["corner2"] = "door;seat2",
        ["corner3"] = "door;seat3",
        ["seat0"] = "exitcorner0;",
        ["seat1"] = "exitcorner1;",
        ["seat2"] = "exitcorner2;",
        ["seat3"] = "exitcorner3;",
        ["exitcorner0"] = "exitdoor",
        ["exitcorner1"] = "exitdoor",
        ["exitcorner2"] = "exitdoor",
        ["exitcorner3"] = "exitdoor",
        ["exitdoor"] = "exit",
        ["exit"] = "exit2",
        ["exit2"] = "",
    };

    public readonly Dictionary<string, PathNode> PathNodes = [];

    /// <param name="PreNodes">The nodes from which a customer comes here.</param>
    /// <param name="NextNodes">The nodes to which a customer goes on.</param>
    public readonly record struct PathNode(string name, SceneObject tran, List<string> PreNodes, List<string> NextNodes);

    public SceneObject? GetPathNode(string _nodename)
    {
        if (PathNodes.TryGetValue(_nodename, out var node))
            return node.tran;

        foreach (string name in PathNodes.Keys)
            DebugExtra.Log(name);
        Log.Error("Error: Can't find the pathnode " + _nodename);
        return null;
    }

    void InitPathNodes()
    {
        foreach (var (name, value) in PathNodeRegistry)
        {
            var tran = Find(MapPaths.PathNode(name));
            if (tran == null)
            {
                Log.Error("PathNode:+PathPoints/" + name + " not found !!!");
                Log.Error("Error: Can't find the pathnode " + name);
                continue;
            }

            int split = value.IndexOf(';');
            PathNodes[name] = split < 0
                ? new PathNode(name, tran, [], [])
                : new PathNode(name, tran, [.. value[..split].Split(',')], [.. value[(split + 1)..].Split(',')]);
        }
    }
}
