using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>The holders of the loot that dead customers dropped, one each, which are emptied when a table is set up and a round ends.</summary>
public sealed class DroppedLoot
{
    /// <summary>Holders of the loot that dead customers dropped, one each.</summary>
    public List<SceneObject> DropObjs { get; } = [];

    public void AddDrop(SceneObject holder)
    {
        if (!DropObjs.Contains(holder))
            DropObjs.Add(holder);
    }

    public void RecycleAllDrops()
    {
        foreach (var holder in Enumerable.Reverse(DropObjs).Where(holder => holder.Exists() && holder.Children.Count > 0))
        {
            var loot = holder.Children[0];
            foreach (var item in loot.Children.Where(item => item.IsActive).ToArray())
                item.Get<DistanceGrabbable>()?.Exit();
            loot.IsActive = false;
        }
    }
}
