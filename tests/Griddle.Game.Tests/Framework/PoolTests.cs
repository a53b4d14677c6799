/*
 * Checks how the scene's object manager reuses pooled objects, times effects and copes with
 * missing templates. Two templates are added to the game's catalogue under test names, so these
 * pools start empty. An inactive object counts as free unless it is destroyed or its grab
 * component is bound to an item, and switching one off is how the tests give it back.
 */
using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    const string Puff = "test_puff", Spare = "test_spare";

    readonly TestGame game = TestGame.InLobby(new GameSetup
    {
        Replace = catalog =>
        {
            catalog.AddTemplate("Effect/" + Puff, () => new SceneObject("unnamed"));
            catalog.AddTemplate("Effect/" + Spare, () => new SceneObject("unnamed").With(new DistanceGrabbable()));
        },
    });

    static SceneObjectManager Pools => SceneObjectManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_newest_free_object_is_reused_and_a_destroyed_one_is_skipped()
    {
        // Effects come back active, so four requests in a row make four different objects.
        SceneObject[] made = [.. Enumerable.Range(0, 4).Select(_ => Pools.GetEffect(Puff, SceneObjectManager.UntilDeactivated)!)];
        made[0].IsActive = made[1].IsActive = false;
        made[2].DestroyNow();

        // Objects 0 and 1 are free, 2 is destroyed and 3 is still in use, so the newest free one
        // is 1. It comes back inactive and named after its pool, not "unnamed"; switching it on is
        // left to the caller.
        var taken = Pools.GetPoolObject(Puff, GrabbableType.food)!;
        Assert.Same(made[1], taken);
        Assert.Equal((Puff, false), (taken.Name, taken.IsActive));
    }

    [Fact]
    public void An_object_with_a_grab_component_is_handed_out_again_until_the_component_is_bound_to_an_item()
    {
        var spare = Pools.GetPoolObject(Spare, PoolEnum.Effect)!;
        // The first request left the object inactive, so it is still free and comes back again.
        Assert.Same(spare, Pools.GetPoolObject(Spare, PoolEnum.Effect));

        spare.Require<DistanceGrabbable>().Init((int)IngredientName.cj_knife, null);

        Assert.NotSame(spare, Pools.GetPoolObject(Spare, PoolEnum.Effect));
    }

    [Fact]
    public void An_effect_lasts_as_long_as_each_use_asks()
    {
        var effect = Pools.GetEffect(Puff, 1)!;
        game.Wait(.9f);
        Assert.True(effect.IsActive);
        game.Wait(.2f);

        // Reuses the object whose one second has just run out; the three seconds that follow show
        // that the old limit does not carry over.
        Assert.Same(effect, Pools.GetEffect(Puff, SceneObjectManager.UntilDeactivated));
        game.Wait(3);
        Assert.True(effect.IsActive);

        effect.IsActive = false;
        // The two seconds count from this request, whatever the earlier uses asked for.
        Pools.GetEffect(Puff, 2);
        game.Wait(1.9f);
        Assert.True(effect.IsActive);
        game.Wait(.2f);
        Assert.False(effect.IsActive);
    }

    [Fact]
    public void A_missing_template_gives_nothing_and_a_missing_bubble_window_drops_the_number()
    {
        Assert.Null(Pools.GetEffect("no_such_effect", 2));
        Assert.Null(Pools.GetPoolObject(Puff, PoolEnum.none));
        Assert.Contains("Error:There is no effect named no_such_effect", game.Errors);

        // Closes the window that carries the number bubbles. The three calls that follow must then
        // neither throw nor leave a visible number in the scene.
        UIManager3D.Instance.GetUIForm(UIFormID.UICustomer)?.Exit();
        var target = Scene.Spawn("target");
        Pools.GetDamageEffect(25, target);
        Pools.GetMoneyEffect(10, target);
        Pools.LostMoneyEffect(5, Vector3.Zero);
        game.Wait(.1f);
        Assert.DoesNotContain(Scene.Objects, shown => shown.IsActiveInScene && shown.Find("effect/value") != null);
    }
}
