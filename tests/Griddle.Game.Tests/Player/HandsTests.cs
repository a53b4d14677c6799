/*
 * Checks which skin the hands wear and how an item's body comes and goes as it enters and leaves a
 * vessel. An item that settles becomes a child of its vessel and loses its body; taken again it
 * gets a body back, and one that bounces out keeps it. The last test sends the empty hand to the
 * cat and checks that a busy cat is left alone. Each test works on its own shift, opened before
 * its body runs.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Player;

/// <summary>The hands' skins and what a vessel does with an item that will not stay in it.</summary>
public sealed class HandsTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    [Theory]
    [InlineData(2, "hand2")]
    [InlineData(101, "cut hand")]
    [InlineData(6, "Hand")]
    [InlineData(-1, "Hand")]
    public void The_hands_wear_the_saved_skin_and_an_unknown_one_wears_the_first(int saved, string worn)
    {
        // SwitchHandModel goes by this saved value, so it has to be set before the call. Neither 6
        // nor -1 belongs to a skin, and both must lead to the first one.
        PlayerProp.Inst.mPlayerData.PlayerData_handindex = saved;

        Cook.Hand.SwitchHandModel();

        // Comparing the whole list of active children also catches an old skin left showing beside
        // the new one, on either hand.
        foreach (var skins in new[] { Cook.Hand.skinParentL!, Cook.Hand.skinParentR! })
            Assert.Equal([worn], skins.Children.Where(skin => skin.IsActive).Select(skin => skin.Name));
    }

    [Fact]
    public void An_item_that_bounces_out_of_its_vessel_keeps_its_body_and_falls()
    {
        var vessel = Scene.Spawn(new SceneObject("bowl").With(new SceneObject("trigger").With(new BoxCollider { Size = new(.2f, .05f, .2f), IsTrigger = true })));
        vessel.Position = MapManager.Instance.FoodSlotTList[0].Position + new Vector3(0, .6f, 0);
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        lettuce.Owner.SetParent(vessel.Child("trigger"));
        // The trigger reaches .1 to each side of its centre, so at .4 the lettuce is well outside
        // the vessel while still its child.
        lettuce.Owner.Position = vessel.Position + new Vector3(.4f, .1f, 0);
        float height = lettuce.Owner.Position.Y;
        lettuce.mRigidbody!.Velocity = new Vector3(1.5f, 2, 0);

        lettuce.StartCancelCollider();
        // The lettuce starts upwards at 2, so it needs this time to pass its peak and fall below
        // where it began.
        cook.Game.Wait(1);

        Assert.NotNull(lettuce.Owner.Get<Body>());
        Assert.True(lettuce.Owner.Position.Y < height - .05f);
    }

    [Fact]
    public void A_cooked_patty_put_back_in_the_skillet_settles_there_as_part_of_it_and_taken_again_is_loose()
    {
        var patty = Cook.AtHome(IngredientName.jcsc_meat);
        cook.Click(patty).WaitUntilCooked(patty).Click(patty);
        Assert.Same(patty, Cook.Held);
        var skillet = MapManager.Instance.SkilletTriggers[0];

        cook.Click(skillet.Owner.Position);
        cook.Game.Wait(1);
        Assert.Same(skillet.Owner, patty.Owner.Parent);
        // Without a body of its own the patty moves with the skillet as one thing.
        Assert.Null(patty.Owner.Get<Body>());

        cook.Click(patty).Click(MapManager.Instance.FoodSlotTList[0].Position);
        Assert.Null(Cook.Held);
        Assert.NotNull(patty.Owner.Get<Body>());
        Assert.NotSame(skillet.Owner, patty.Owner.Parent);
    }

    [Fact]
    public void A_potato_that_falls_into_the_oil_settles_there_as_part_of_the_fryer_and_taken_again_is_loose()
    {
        var potato = Cook.AtHome(IngredientName.jcsc_raw_potato);
        var fryer = MapManager.Instance.PanTriggers[0];
        // Let go just above the fryer without any click, so what follows comes from the fall
        // alone.
        potato.Owner.Position = fryer.Owner.Position + new Vector3(0, .15f, 0);
        cook.Game.Wait(1.5f);
        Assert.Same(fryer.Owner.Child("foodLayer"), potato.Owner.Parent);
        Assert.Null(potato.Owner.Get<Body>());
        Assert.True(potato.mAiGrabbable.isFry);

        cook.WaitUntilCooked(potato).Click(potato);
        Assert.NotNull(potato.Owner.Get<Body>());
        Assert.False(potato.mAiGrabbable.isFry);
    }

    [Fact]
    public void A_click_on_the_cats_head_sends_the_empty_hand_to_pet_it_and_a_busy_cat_takes_no_click()
    {
        var head = MapManager.Instance.Map!.GetInChildren<AICatHeadDetection>()!.Owner;

        cook.Show(head.Position);
        // Aims at the middle of the head's collider, or at the head's position if it has none.
        cook.Game.Click(Cook.OnScreen(head.Get<Collider>()?.Bounds.Center ?? head.Position));
        cook.Game.Wait(.5f);

        Assert.True(head.GetInParents<AICat>()!.isBusy);
        Assert.Equal(OperateHandPoseType.Pet, HamburgGameManager.Instance.PlayerHandAnimManager!.curPoseType);

        // While the cat purrs, its head takes no tap at all.
        int tapped = cook.Game.Log.Count(line => line.Text.StartsWith("OnSimTrigger", StringComparison.Ordinal));
        cook.Game.Click(Cook.OnScreen(head.Get<Collider>()?.Bounds.Center ?? head.Position));
        cook.Game.Wait(.2f);
        Assert.True(head.GetInParents<AICat>()!.isBusy);
        // The log had the same number of tap lines before the second click, so that click sent
        // none; the cat still being busy would not show this by itself.
        Assert.Equal(tapped, cook.Game.Log.Count(line => line.Text.StartsWith("OnSimTrigger", StringComparison.Ordinal)));
    }
}
