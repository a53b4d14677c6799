namespace Griddle.Game.Kitchen;

/// <summary>What a skillet or a fryer does with the food that lies in it when a round ends.</summary>
static class FryingFood
{
    public static void ExitAll(SceneObject holder)
    {
        foreach (var child in holder.Children.ToArray())
            if (child.IsActive && child.Get<DistanceGrabbable>() is { } item)
                item.Exit();
    }
}
