using Griddle.Game.Customers.SceneContract;

namespace Griddle.Content.Characters;

/// <summary>The circle animator: while "ishit" is on the whole figure reels round; "over" steadies it at once.</summary>
static class CircleGraph
{
    const string Still = "still", Circling = "circling";

    public static readonly AnimatorGraph Graph = new(new AnimatorLayer()
        .State(Still, clip: null)
        .State(Circling, Clips.Circling)
        .Go(Still, Circling, When.On(BodyAnimation.IsHit))
        .Go(Circling, Still, When.Off(BodyAnimation.IsHit))
        .FromAny(Still, When.Triggered(BodyAnimation.CircleOver)));
}
