namespace Griddle.Game.UILevel;

/// <summary>The spotlight tutorial, as far as the customers tell it of their orders. Its steps come with the tutorials.</summary>
public sealed class StrongGuideManager : Singleton<StrongGuideManager>
{
    /// <summary>The dish that the last seated customer ordered.</summary>
    public string LastOrder { get; private set; } = "";

    public void CheckFoodOrderTrigger(string dish) => LastOrder = dish;
}
