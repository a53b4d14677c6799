using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>Seasonings shaken and sauces squeezed by clicks: each lands on what was clicked and shows on it at every degree.</summary>
[PlaysLong]
public sealed class SeasoningByMouseTests
{
    const int MostShakes = 4;

    /// <summary>After the heaviest of the first seasoning, each shake of the second shows one model of both.</summary>
    [Theory]
    [InlineData(IngredientName.twl_salt, IngredientName.twl_paprika, "peppery_mix_salt")]
    [InlineData(IngredientName.twl_paprika, IngredientName.twl_salt, "salt_mix_peppery")]
    public void A_second_seasoning_over_the_heaviest_first_shows_both_at_each_of_its_degrees(
        IngredientName first, IngredientName second, string mixed)
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        var shown = plate.mAiGrabbable.mFoodList[0].Owner.Child(ItemPaths.SeasoningShown);

        cook.Take(first);
        for (int shake = 0; shake < MostShakes; shake++)
            cook.Click(plate);
        cook.PutBack().Take(second);

        string[] looks = ["little_" + mixed, "normal_" + mixed, "normal_" + mixed, "huge_" + mixed];
        foreach (string look in looks)
        {
            cook.Click(plate);
            Assert.Equal([look], shown.Children.Select(model => model.Name));
        }
    }

    /// <summary>The patty lies low in the skillet: a shake that came down beside it would season the skillet, which takes nothing.</summary>
    [Theory]
    [InlineData(IngredientName.twl_salt)]
    [InlineData(IngredientName.twl_paprika)]
    public void Every_shake_over_a_patty_in_the_skillet_seasons_the_patty_up_to_the_heaviest(IngredientName shaker)
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var patty = Cook.AtHome(IngredientName.jcsc_meat);
        cook.Click(patty);
        Assert.Equal(nameof(IngredientName.cj_skillet), patty.Owner.Parent?.Parent?.Name);

        cook.Take(shaker);
        for (int shake = 1; shake <= MostShakes; shake++)
        {
            cook.Click(patty);
            Assert.Equal(shake, shaker == IngredientName.twl_salt ? patty.mAiGrabbable.mSalt : patty.mAiGrabbable.mPepper);
        }
    }

    /// <summary>A click on a steak wherever it lies salts that steak, and each shake is paid once.</summary>
    [Theory]
    [InlineData("on its plate on the board")]
    [InlineData("on its plate at home")]
    [InlineData("in the skillet")]
    [InlineData("with another on its plate at home")]
    public void Each_shake_over_a_steak_salts_that_steak_and_costs_its_price_once(string where)
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var steak = SteakLying(cook, where);
        var round = HamburgGameManager.Instance;
        int price = PlayerProp.Inst.GetPlayerIngredientCost(IngredientName.twl_salt);

        cook.Take(IngredientName.twl_salt);
        for (int shake = 1; shake <= 2; shake++)
        {
            int before = round.RoundOtherMoney;
            cook.Click(steak);
            Assert.Equal(shake, steak.mAiGrabbable.mSalt);
            Assert.Equal(before - price, round.RoundOtherMoney);
        }
    }

    static DistanceGrabbable SteakLying(Cook cook, string where)
    {
        if (where == "in the skillet")
        {
            var raw = Cook.AtHome(IngredientName.jcsc_steak);
            cook.Click(raw);
            return raw;
        }

        var plate = where.EndsWith("at home", StringComparison.Ordinal) ? Cook.AtHome(IngredientName.cj_plate) : cook.SetOnBoard(IngredientName.cj_plate);
        for (int steaks = where.StartsWith("with another", StringComparison.Ordinal) ? 2 : 1; steaks > 0; steaks--)
            cook.Bring(IngredientName.jcsc_steak, plate);
        return plate.mAiGrabbable.mFoodList[^1];
    }

    /// <summary>
    /// A burger is a small target, and a tall one reaches up to the bottle: each squeeze, the first after taking the bottle too,
    /// lays a layer of its sauce.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.twl_tomato_dressing, IngredientName.twl_tomato, 1)]
    [InlineData(IngredientName.twl_salad_dressing, IngredientName.twl_salad, 1)]
    [InlineData(IngredientName.twl_tomato_dressing, IngredientName.twl_tomato, 2)]
    public void Every_squeeze_over_a_burger_lays_a_layer_of_its_sauce(IngredientName bottle, IngredientName sauce, int patties)
    {
        const int Squeezes = 3;
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var burger = cook.SetOnBoard(IngredientName.jcsc_downbread);
        cook.Bring(IngredientName.jcsc_lettuce, burger);
        for (int patty = 0; patty < patties; patty++)
            cook.Bring(IngredientName.jcsc_meat, burger);

        cook.Take(bottle);
        for (int squeeze = 0; squeeze < Squeezes; squeeze++)
            cook.Click(burger);
        game.Wait(1);

        IngredientName[] layers = [IngredientName.jcsc_lettuce, .. Enumerable.Repeat(IngredientName.jcsc_meat, patties), .. Enumerable.Repeat(sauce, Squeezes)];
        Assert.Equal(layers, burger.mAiGrabbable.mFoodList.Select(piece => piece.Id));
    }

    /// <summary>
    /// A squeeze over a bun that still lies in its tray makes no burger: no layer of sauce may be left lying there, where the
    /// next burger built with that bun, or on the spot it falls to, would take it in as its own first layer.
    /// </summary>
    [Fact]
    public void A_squeeze_over_a_bun_in_its_tray_leaves_no_sauce_for_the_next_burger()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        cook.Take(IngredientName.twl_tomato_dressing).Click(bun).PutBack();
        game.Wait(1);

        Assert.DoesNotContain(Scene.Objects, thing => thing.Name == nameof(IngredientName.twl_tomato) && thing.IsActiveInScene);
        var burger = cook.SetOnBoard(IngredientName.jcsc_downbread);
        cook.Bring(IngredientName.jcsc_lettuce, burger);
        Assert.Equal([IngredientName.jcsc_lettuce], burger.mAiGrabbable.mFoodList.Select(piece => piece.Id));
    }

    /// <summary>
    /// A salad's dressing is its only mark of being dressed: each squeeze shows one over the vegetables, spread across a good
    /// share of the heap both ways, never one thin line that the leaves swallow.
    /// </summary>
    [Fact]
    public void Every_squeeze_over_a_salad_spreads_dressing_across_its_vegetables()
    {
        const float LeastShareOfHeap = .3f;
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var bowl = cook.Plated(IngredientName.cj_salad_bowl, IngredientName.jcsc_mixed_vegetables, 1);
        var vegetables = bowl.mAiGrabbable.mFoodList.Single().Owner;
        var heap = Spread(vegetables.Child(ItemPaths.Model));

        cook.Take(IngredientName.twl_salad_dressing);
        for (int squeeze = 0; squeeze < MostShakes; squeeze++)
        {
            cook.Click(bowl);
            var dressing = Assert.Single(vegetables.Child(ItemPaths.SeasoningShown).Children);
            Assert.Contains("shala", dressing.Name);
            Assert.True(dressing.IsActiveInScene);
            var spread = Spread(dressing);
            Assert.True(spread.X >= heap.X * LeastShareOfHeap && spread.Z >= heap.Z * LeastShareOfHeap,
                $"{dressing.Name} spans {spread} of a heap {heap}");
        }
    }

    /// <summary>
    /// A heap of salt is pressed flat by the next piece of a burger and lifted clear of the piece it lies on: the bun's over
    /// its dome, the leaf's along its depth, as the leaf lies on its side.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_downbread, .013f, false)]
    [InlineData(IngredientName.jcsc_lettuce, .002f, true)]
    [InlineData(IngredientName.jcsc_meat, .002f, false)]
    public void A_heap_of_salt_under_the_next_piece_of_a_burger_is_pressed_flat_and_lifted_clear(IngredientName layer, float rise, bool onItsSide)
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var burger = cook.SetOnBoard(IngredientName.jcsc_downbread);
        if (layer != IngredientName.jcsc_downbread)
            cook.Bring(layer, burger);
        var seasoned = layer == IngredientName.jcsc_downbread ? burger : burger.mAiGrabbable.mFoodList[^1];

        cook.Take(IngredientName.twl_salt);
        for (int shake = 0; shake < MostShakes; shake++)
            cook.Click(burger);
        cook.PutBack();
        var heap = Assert.Single(seasoned.Owner.Child(ItemPaths.SeasoningShown).Children);
        float lying = heap.LocalPosition.Y;
        cook.Bring(IngredientName.twl_cheese_flakes, burger);

        Assert.Equal(onItsSide ? new Vector3(1, 1, .1f) : new Vector3(1, .1f, 1), heap.LocalScale);
        Assert.Equal(lying + rise, heap.LocalPosition.Y, tolerance: 1e-6);
    }

    /// <summary>
    /// In a slow window the hand that squeezed a sauce still goes all the way to where it is sent: its rest or out of the view
    /// when the bottle is put down, its hold with the next item taken, and out of the view once that is put on the burger.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void After_a_squeeze_in_a_slow_window_the_hand_reaches_each_pose_it_goes_to(int framesPerSecond)
    {
        const float Near = .01f, SettleSeconds = 1;
        var cook = Player.Shift.Open(framesPerSecond);
        using var game = cook.Game;
        var burger = cook.SetOnBoard(IngredientName.jcsc_downbread);
        var hands = Cook.Hands2!;
        void AssertAtItsPose(string when)
        {
            game.Wait(SettleSeconds);
            var pose = hands.isRShowPlayed ? hands.RhandPoseLocal : hands.RhandHidePoseLocal;
            float off = Vector3.Distance(hands.RhandTrans.LocalPosition, pose.Position);
            Assert.True(off < Near, $"{when} the hand stopped {off} short of its {(hands.isRShowPlayed ? "rest" : "place out of view")}");
        }

        cook.Take(IngredientName.twl_tomato_dressing).Click(burger).PutBack();
        AssertAtItsPose("after the sauce");
        cook.Take(IngredientName.jcsc_lettuce);
        Assert.True(hands.isRShowPlayed);
        AssertAtItsPose("with the lettuce");
        cook.Click(burger);
        AssertAtItsPose("after the lettuce");
    }

    /// <summary>The size of a model's meshes in the food's own frame, however the food lies in the bowl.</summary>
    static Vector3 Spread(SceneObject model)
    {
        var meshes = model.GetAllInChildren<MeshView>().Select(mesh => mesh.Mesh.Bounds).ToList();
        return meshes.Skip(1).Aggregate(meshes[0], (all, next) => all.Including(next)).Size;
    }
}
