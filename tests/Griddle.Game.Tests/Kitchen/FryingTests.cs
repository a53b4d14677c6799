/*
 * Follows food through its frying stages: 0 raw, 1 cooked, 2 charred, and finally ruined and out
 * of play. Frying starts when food is dropped on the skillet or into the oil, or by calling
 * StartFry directly, and the time gathers in mFryTime. The waits are worked out from the
 * kitchenware's cooking times and the basic config, so the tests hold when those values are tuned.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>Food cooks in hot oil and on a hot skillet for as long as it lies there, and burns if it is left too long.</summary>
public sealed class FryingTests : IDisposable
{
    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    static Trigger_Skillet Skillet => Kitchen.Map.SkilletTriggers[0];

    static Trigger_Pan Fryer => Kitchen.Map.PanTriggers[0];

    static float FryerSeconds => PlayerProp.Inst.FriedTime;

    static float Charred => BasicConfigSingle.Inst.MBasicConfig.frytime2;

    static float Ruined => BasicConfigSingle.Inst.MBasicConfig.frytime3;

    [Fact]
    public void A_patty_on_the_hot_skillet_cooks_then_chars_then_leaves_play_ruined()
    {
        var patty = Kitchen.Fresh(IngredientName.jcsc_meat, 0);
        game.DropInto(patty, Skillet.Owner);
        Assert.True(patty.mAiGrabbable.isFry);

        game.Wait(PlayerProp.Inst.SkilletTime + .1f);
        Assert.Equal(1, patty.mAiGrabbable.mStage);
        Assert.True(patty.Owner.FindDeep(nameof(FoodTexture.food_cooked))!.IsActive);
        Assert.False(patty.Owner.FindDeep(nameof(FoodTexture.food_raw))!.IsActive);
        // The waits add up: this one ends .1 s past the charring time, and the next ends 1.6 s
        // past the ruin time, which leaves room for the patty to go.
        game.Wait(Charred - PlayerProp.Inst.SkilletTime);
        Assert.Equal(2, patty.mAiGrabbable.mStage);
        game.Wait(Ruined - Charred + 1.5f);
        Assert.False(patty.Owner.IsActiveInScene);
    }

    [Fact]
    public void A_potato_lifted_out_of_the_oil_stops_and_frying_again_goes_on_from_where_it_stopped()
    {
        var potato = Kitchen.Fresh(IngredientName.jcsc_raw_potato, 0);
        // It hops in on its way from a tap, as the touch hand sends it, and so keeps its body, which a lift takes out again.
        potato.ismove = true;
        game.DropInto(potato, Fryer.Owner);
        Assert.Same(Fryer.Owner.Child("foodLayer"), potato.Owner.Parent);
        game.Wait(FryerSeconds / 2);

        // Lifting takes both a new parent outside the fryer and a move clear of the oil; the two
        // steps let the game notice.
        potato.Owner.SetParent(Kitchen.Map.reCreateObjsT);
        potato.Owner.Position += new Vector3(0, .5f, 0);
        game.Step(2);
        Assert.False(potato.mAiGrabbable.isFry);
        float fried = potato.mAiGrabbable.mFryTime;
        // A full frying time passes out of the oil, enough to cook the potato if it were still
        // counting.
        game.Wait(FryerSeconds);
        Assert.Equal((0, fried), (potato.mAiGrabbable.mStage, potato.mAiGrabbable.mFryTime));

        potato.mAiGrabbable.StartFry();
        // Half the time plus .1 s is only enough because the first half was kept; from zero the
        // potato would stay raw.
        game.Wait(FryerSeconds / 2 + .1f);
        Assert.Equal(1, potato.mAiGrabbable.mStage);
    }

    [Fact]
    public void In_the_guided_round_food_never_burns()
    {
        HamburgGameManager.Instance.mGameMode = GameMode.guidemode;
        var steak = Kitchen.Fresh(IngredientName.jcsc_steak, 0);
        steak.mAiGrabbable.StartFry();

        // In other modes this long a wait would ruin the steak, but here it stays at stage 1.
        game.Wait(Ruined + 1);

        Assert.Equal(1, steak.mAiGrabbable.mStage);
    }
}
