namespace Griddle.Game.Customers;

// The meal going down bite by bite, so that a served dish is seen to be eaten and not to vanish.
public partial class AICustomer
{
    /// <summary>What is left of the food after each bite, as a share of its size before it.</summary>
    const float BiteLeaves = .72f;

    const float CrumbsSeconds = 1;

    /// <summary>A bite lands: the food in hand gets smaller and crumbs fall from it.</summary>
    public void AniEvent_Bite()
    {
        if (mGetFood?.mObject is not { IsActive: true } food || food.Parent != handFoodT)
            return;
        food.LocalScale *= BiteLeaves;
        if (Effects.GetEffect(EffectName.effects_crumbs, CrumbsSeconds) is { } crumbs)
            crumbs.Position = food.Position;
    }
}
