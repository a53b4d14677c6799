/*
 * Puts a made-up BodyFit in place of the pig's and checks that the held dish, anger effect, seat,
 * chair, expression and loot all follow it. The swap is made in the catalog while the Crowd is
 * being built, so the restaurant has it from the start. Tests seat customers directly in WaitEat
 * through Crowd.Seat, step the game, and read the outcome from the scene objects and from
 * AIManager's and the customer's own values.
 */
using Griddle.Content;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// What a kind's body publishes about its shape is what the rules go by: a pig whose body says otherwise holds its dish,
/// shows its anger, sits, has its chair stretched and leaves its loot where and as its body says, with no table to change.
/// </summary>
public sealed class BodyFitTests : IDisposable
{
    /// <summary>
    /// The three offsets share no component, so a dish placed by the cola's or the head effect's
    /// offset cannot pass for one placed by Food.
    /// </summary>
    static readonly BodyFit Other = new()
    {
        Food = new Vector3(.011f, .022f, .033f),
        Cola = new Vector3(-.044f, .055f, -.066f),
        HeadEffect = new Vector3(0, 1.234f, .05f),
        SitHeight = .321f,
        ChairHeight = .777f,
        Loot = nameof(IngredientName.jcsc_raw_potato),
        FaceByLayers = true,
        Little = true,
    };

    readonly Crowd crowd = new(catalog =>
    {
        catalog.Add(BodyFit.PathOf(CustomerType.Pig), () => Other);
        // The with expression makes a copy, so the fit loaded from GameContent.Catalog keeps its
        // own FaceByLayers and only this crowd sees the changed one.
        catalog.Add(BodyFit.PathOf(CustomerType.Orangutan),
            () => GameContent.Catalog.Load<BodyFit>(BodyFit.PathOf(CustomerType.Orangutan))! with { FaceByLayers = true });
    });

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void A_pig_holds_its_dish_shows_its_anger_and_sits_where_its_body_says()
    {
        var pig = Seat(CustomerType.Pig, seat: 1, AIStateEnum.WaitEat);
        Config.IsPhotoGraph = true;
        crowd.Game.Step();
        var dish = Occupant(IngredientName.jcsc_downbread);
        Take(dish);
        (dish.MAIGrabbable.mDishFoodType, dish.MAIGrabbable.IsFinish, dish.Owner.IsActive) = (FoodType.cpsc_hamburg, true, true);
        Manager.NotifyCustomer(pig.mSeatNum, dish);
        // The parent is checked first because LocalPosition is measured from it: the dish must lie
        // .011, .022, .033 from the hand's food node.
        Assert.Equal(pig.handFoodT, dish.Owner.Parent);
        Assert.Equal(Other.Food, dish.Owner.LocalPosition);

        pig.PlayAngry(1);
        // Single fails the test both when the effect is missing and when it was put on twice.
        var anger = pig.Effect_Satisfied!.Children.Single(effect => effect.Name.Contains(nameof(EffectName.effects_angry)));
        Assert.Equal(Other.HeadEffect, anger.LocalPosition);

        Map.AdjustSeatChairHeight(1, CustomerType.Pig);
        // Only the post's height is stretched, to .777; its width and depth stay at 1.
        Assert.Equal(new Vector3(1, Other.ChairHeight!.Value, 1), Map.SeatChairTs[1].Child(MapPaths.ChairPost).LocalScale);
        Assert.Equal(Other.SitHeight, AIManager.SitPos[CustomerType.Pig].Y);
        Assert.Equal([Other.Food, Other.Cola, Other.HeadEffect],
            new[] { pig.foodOffsetDict, pig.foodOffsetDictCoke, pig.headEffectLocalPos }.Select(map => (Vector3?)map[CustomerType.Pig]));
    }

    [Fact]
    public void A_pig_whose_body_is_little_falls_over_with_joy_and_an_orangutan_whose_face_is_layers_swaps_no_picture()
    {
        var pig = Seat(CustomerType.Pig, seat: 1, AIStateEnum.WaitEat);
        var orangutan = Seat(CustomerType.Orangutan, seat: 2, AIStateEnum.WaitEat);
        crowd.Game.Step();
        // Taken before the switch to angry, since the check is that the material still carries
        // this same picture afterwards.
        var face = orangutan.mBodyRenderer!.Material.Texture;

        pig.PlayExpression(ExpressionType.bright);
        orangutan.SwitchTexture(ExpressionType.angry);

        Assert.True(pig.HasBright);
        Assert.Equal(face, orangutan.mBodyRenderer.Material.Texture);
    }

    [Fact]
    public void A_pig_that_dies_leaves_what_its_body_says()
    {
        var pig = Seat(CustomerType.Pig, seat: 1, AIStateEnum.WaitEat);
        crowd.Game.Step();
        pig.NextState(AIStateEnum.Die);
        crowd.Game.WaitUntil(() => Map.DropObjs.Count > 0, 10, "the loot on the floor");

        var drop = Assert.Single(Map.DropObjs);
        // Skips the first node of the dropped branch and takes the first part that can be grabbed;
        // its name must be jcsc_raw_potato.
        Assert.Equal(Other.Loot, drop.Branch().Skip(1).First(part => part.Get<DistanceGrabbable>() != null).Name);
    }
}
