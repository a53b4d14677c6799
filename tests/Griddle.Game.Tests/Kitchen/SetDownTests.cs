/*
 * Calls an item's set-down and resting methods directly, with colliders pushed onto its
 * mTriggerStack by hand in place of real contacts. Each test runs in a shift of its own, because
 * xUnit builds a new instance per test and disposes it afterwards.
 */
using Griddle.Game.Data;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>
/// Setting an item down onto the topmost trigger it last touched, and the plainer ways of letting it rest: paths that no contact
/// reaches in play.
/// </summary>
public sealed class SetDownTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    [Fact]
    public void An_ingredient_set_on_a_bowl_goes_in_and_one_set_on_the_skillet_fries_and_the_stack_empties()
    {
        var (lettuce, bowl) = (Cook.AtHome(IngredientName.jcsc_lettuce), Cook.AtHome(IngredientName.cj_salad_bowl));
        // The push must come before OnGrabbableDown, which picks its target from this stack; with
        // the stack empty it only logs a warning.
        lettuce.mTriggerStack.Push(bowl.mCollider!);
        lettuce.OnGrabbableDown();
        Assert.Contains((int)IngredientName.jcsc_lettuce, bowl.mAiGrabbable.mFoodCheckList);
        Assert.Empty(lettuce.mTriggerStack);

        var (meat, skillet) = (Cook.AtHome(IngredientName.jcsc_meat), Cook.AtHome(IngredientName.cj_skillet));
        meat.mTriggerStack.Push(skillet.mCollider!);
        meat.OnGrabbableDown();
        Assert.True(meat.mAiGrabbable.IsFry);
    }

    [Fact]
    public void With_nothing_touched_it_warns_and_changes_nothing()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        lettuce.OnGrabbableDown();
        Assert.Contains(cook.Game.Log, line => line.Text == "Warning:There is no Trigger Collider!!!");
        Assert.False(lettuce.mAiGrabbable.IsFry);
    }

    [Fact]
    public void The_plainer_protections_let_an_item_rest_once_it_is_still_or_at_once()
    {
        var (lettuce, bun) = (Cook.AtHome(IngredientName.jcsc_lettuce), Cook.AtHome(IngredientName.jcsc_downbread));
        lettuce.mRigidbody!.Velocity = new Vector3(0, 3, 0);
        lettuce.StartCancelColliderWhenStill();
        cook.Game.Step();
        // One step after being given an upward speed of 3 the lettuce is still moving, so its body
        // must remain; only later may it go.
        Assert.NotNull(lettuce.mRigidbody);
        cook.Game.WaitUntil(() => lettuce.mRigidbody == null, 5);

        // No step runs between this call and the check, so the body must be gone when the call
        // returns.
        bun.CancelColliderAtOnce();
        Assert.Null(bun.mRigidbody);
    }
}
