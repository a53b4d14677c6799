using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The walking paths of the customers: nodes found in the map by name, with their neighbours written out as text.</summary>
public sealed class PathGraph
{
    /// <summary>Each node's predecessors, a ";", then its successors, each side a comma list.</summary>
    public OrderedDictionary<string, string> PathNodeRegistry { get; } = new()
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

    public Dictionary<string, MapManager.PathNode> PathNodes { get; } = [];

    public SceneObject? GetPathNode(string _nodename)
    {
        if (PathNodes.TryGetValue(_nodename, out var node))
            return node.tran;

        foreach (string name in PathNodes.Keys)
            DebugExtra.Log(name);
        Log.Error("Error: Can't find the pathnode " + _nodename);
        return null;
    }

    /// <summary>Finds every registered node in the map; one that is missing is left out.</summary>
    public void InitPathNodes(Func<string, SceneObject?> find)
    {
        foreach (var (name, value) in PathNodeRegistry)
        {
            var tran = find(MapPaths.PathNode(name));
            if (tran == null)
            {
                Log.Error("PathNode:+PathPoints/" + name + " not found !!!");
                Log.Error("Error: Can't find the pathnode " + name);
                continue;
            }

            int split = value.IndexOf(';');
            PathNodes[name] = split < 0
                ? new MapManager.PathNode(name, tran, [], [])
                : new MapManager.PathNode(name, tran, [.. value[..split].Split(',')], [.. value[(split + 1)..].Split(',')]);
        }
    }
}
