/*
 * Checks the cat's reactions through the name of the animation clip it is playing, together with
 * its busy flag and the knife effect left on it. Dishes reach it by being dropped at the head's
 * "pet" volume, while ThrowFood, LuCat and Harmed are called directly to start a reaction without
 * that contact.
 */
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The cat eats the dishes brought to its head and shows what it thought of them, and takes one blow a second.</summary>
public sealed class CatTests : IDisposable
{
    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    static AICat Cat => Kitchen.Map.Map!.GetInChildren<AICat>()!;

    static SceneObject Head => Cat.Owner.Child(PropPaths.CatHead + "/pet");

    static string Clip => Cat.mAni!.State.Name!;

    [Theory]
    // A burger of 91 pleases it; one with raw meat scores 0 and angers it.
    [InlineData(1, "ani_satisfied")]
    [InlineData(0, "ani_angry")]
    public void A_finished_dish_brought_to_its_head_is_eaten_and_it_shows_what_it_thought(int meatStage, string mood)
    {
        var burger = game.Burger("1007,1017,1009,1006");
        // The first entry is the patty, as the bottom bun is the vessel and not in the list. Its
        // stage is changed after stacking, so both cases use the same burger.
        burger.mAiGrabbable.mFoodList[0].mAiGrabbable.mStage = meatStage;

        game.DropInto(burger, Head);

        Assert.False(burger.Owner.IsActiveInScene);
        Assert.Equal("ani_eat", Clip);
        Assert.True(Cat.isBusy);
        game.WaitUntil(() => Clip == mood, seconds: 4);
    }

    [Fact]
    public void An_unfinished_dish_is_left_alone_and_petting_does_nothing_while_it_eats()
    {
        var bun = Kitchen.Fresh(IngredientName.jcsc_downbread);
        game.DropInto(bun, Head);
        Assert.True(bun.Owner.IsActiveInScene);

        // Puts the cat into its eating state without a dish; the petting that follows must not
        // replace that clip.
        Cat.ThrowFood(80);
        Cat.LuCat();
        game.Step();
        Assert.Equal("ani_eat", Clip);
    }

    [Fact]
    public void A_thrown_knife_goes_home_and_shows_stuck_for_ten_seconds_and_a_second_blow_within_a_second_does_nothing()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        // Noted before the knife is moved to the cat, since the blow has to send it back exactly
        // here.
        var home = knife.Owner.Position;
        knife.Owner.Position = Cat.Owner.Position + new Vector3(0, .2f, 0);

        Cat.Harmed(knife);
        game.Step();
        var stuck = Cat.mKnifePoints[0].Parent!.Children.Single(child => child.Name == nameof(EffectName.knife));
        Assert.Equal(0, Vector3.Distance(home, knife.Owner.Position), tolerance: 1e-4);
        Assert.Equal("ani_hit", Clip);

        game.Wait(.5f);
        Cat.Harmed(knife);
        Assert.Equal("ani_hit", Clip);
        Assert.True(stuck.IsActive);
        // With the half second above, this is 10.5 s after the first blow, past the ten seconds
        // the stuck knife shows.
        game.Wait(10);
        Assert.False(stuck.IsActive);
    }
}
