using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A station with room for two sizzles for as long as anything fries in it, as the player hears it.</summary>
[PlaysLong]
public sealed class SizzleByMouseTests
{
    /// <summary>The second patty goes in this much later, so that it still fries when the first is ruined.</summary>
    const float LaterSeconds = 3;

    /// <summary>Long enough for a piece taken from its tray to be put back there, so that the next click takes another.</summary>
    const float RespawnSeconds = 1;

    /// <summary>How far from the pan's centre a piece may lie, and how far two footprints may meet without counting.</summary>
    const float InPanMetres = .1f, TouchingMetres = .01f;

    /// <summary>From the pan's outer edge to the inner edge of its lip, with a little room to spare.</summary>
    const float RimWidthMetres = .02f;

    /// <summary>How far from the middle of the fryer's oil a piece may lie.</summary>
    const float InFryerMetres = .15f;

    /// <summary>Two pieces go to the station by clicks; the first is taken off once cooked, and the second still sizzles.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_meat, IngredientName.cj_skillet)]
    [InlineData(IngredientName.jcsc_raw_potato, IngredientName.cj_frying_pan)]
    public void Taking_one_piece_off_leaves_the_sizzle_on_while_another_still_fries(IngredientName food, IngredientName station)
    {
        var cook = Player.Shift.Open(beforeEntering: () => TwoSlots(station));
        using var game = cook.Game;
        var first = Cook.AtHome(food);
        cook.Click(first);
        var second = Cook.AtHome(food);
        cook.Click(second);
        FryingStation fryer = station == IngredientName.cj_skillet ? MapManager.Instance.SkilletTriggers[0] : MapManager.Instance.PanTriggers[0];
        Assert.Equal(2, fryer.mFryGrabbables.Count);

        cook.WaitUntilCooked(first).Click(first);

        Assert.Same(first, Cook.Held);
        Assert.True(second.mAiGrabbable.isFry);
        Assert.True(Loop(fryer) is { IsPlaying: true }, "the station fell silent while food still fries in it");
    }

    [Fact]
    public void A_patty_that_burns_away_leaves_the_sizzle_on_while_another_still_fries()
    {
        var cook = Player.Shift.Open(beforeEntering: () => TwoSlots(IngredientName.cj_skillet));
        using var game = cook.Game;
        var skillet = MapManager.Instance.SkilletTriggers[0];
        var first = Cook.AtHome(IngredientName.jcsc_meat);
        cook.Click(first);
        game.Wait(LaterSeconds);
        var second = Cook.AtHome(IngredientName.jcsc_meat);
        cook.Click(second);

        game.WaitUntil(() => !first.Owner.IsActiveInScene, BasicConfigSingle.Inst.MBasicConfig.frytime3 + 2, "the first patty to burn away");

        Assert.True(second.mAiGrabbable.isFry);
        Assert.True(skillet.Skillet_FryAudioSource is { IsPlaying: true }, "the skillet fell silent while a patty still fries in it");
    }

    /// <summary>A patty and a steak clicked into a pan with room for two lie side by side in it, neither inside the other.</summary>
    [Fact]
    public void A_patty_and_a_steak_fry_side_by_side_in_a_pan_for_two()
    {
        var cook = Player.Shift.Open(beforeEntering: () => TwoSlots(IngredientName.cj_skillet));
        using var game = cook.Game;
        var skillet = MapManager.Instance.SkilletTriggers[0];
        var patty = Cook.AtHome(IngredientName.jcsc_meat);
        cook.Click(patty);
        var steak = Cook.AtHome(IngredientName.jcsc_steak);
        cook.Click(steak);
        game.Wait(1);

        Assert.Equal([patty, steak], skillet.mFryGrabbables);
        var footprints = new[] { patty, steak }.Select(piece => Footprint(piece, skillet.Owner)).ToArray();
        Assert.False(footprints[0].Overlaps(footprints[1]), $"in the pan the patty lies over {footprints[0]}, the steak over {footprints[1]}");
        Assert.All(new[] { patty, steak }, piece => Assert.True(
            (piece.Owner.Position - skillet.Owner.Position).Flat.Length() < InPanMetres, $"{piece.Owner.Name} lies at {piece.Owner.Position}"));
    }

    /// <summary>
    /// Three pieces clicked into the pan for three lie inside its rim, none over another: side by side, three pieces a steak's
    /// width apart are wider than the pan for one or two.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_steak, IngredientName.jcsc_steak, IngredientName.jcsc_steak)]
    [InlineData(IngredientName.jcsc_meat, IngredientName.jcsc_steak, IngredientName.jcsc_meat)]
    public void Three_pieces_fry_apart_inside_the_rim_of_a_pan_for_three(IngredientName first, IngredientName second, IngredientName third)
    {
        var cook = Player.Shift.Open(beforeEntering: () => ThreeSlots(IngredientName.cj_skillet));
        using var game = cook.Game;
        var skillet = MapManager.Instance.SkilletTriggers[0];
        var pieces = ClickedIn(cook, first, second, third);

        Assert.Equal(pieces, skillet.mFryGrabbables);
        var footprints = pieces.Select(piece => Footprint(piece, skillet.Owner)).ToArray();
        foreach (var (one, other) in new[] { (0, 1), (1, 2), (0, 2) })
            Assert.False(footprints[one].Overlaps(footprints[other]), $"piece {one} lies over {footprints[one]}, piece {other} over {footprints[other]}");
        float rim = Floor(skillet.Owner.Parent!.Child(ItemPaths.Model), skillet.Owner).Max(point => Math.Abs(point.X));
        Assert.All(pieces, piece =>
        {
            float farthest = Floor(piece.Owner, skillet.Owner).Max(point => point.Length());
            Assert.True(farthest < rim - TouchingMetres, $"{piece.Owner.Name} reaches {farthest} m from the middle of a pan whose rim is {rim} m out");
        });
    }

    /// <summary>
    /// Whatever a skillet of each size holds, clicked in piece by piece, lies inside the inner edge of its rim, seen from above:
    /// a steak is nearly as long as a plain round pan is wide, and two or three side by side are wider still.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { IngredientName.jcsc_steak })]
    [InlineData(0, new[] { IngredientName.jcsc_meat })]
    [InlineData(1, new[] { IngredientName.jcsc_steak, IngredientName.jcsc_steak })]
    [InlineData(1, new[] { IngredientName.jcsc_meat, IngredientName.jcsc_steak })]
    [InlineData(1, new[] { IngredientName.jcsc_meat, IngredientName.jcsc_meat })]
    [InlineData(3, new[] { IngredientName.jcsc_steak, IngredientName.jcsc_steak, IngredientName.jcsc_steak })]
    [InlineData(3, new[] { IngredientName.jcsc_meat, IngredientName.jcsc_steak, IngredientName.jcsc_meat })]
    public void Every_piece_a_skillet_holds_lies_inside_its_rim(int levelUps, IngredientName[] foods)
    {
        var cook = Player.Shift.Open(beforeEntering: () => LevelUp(IngredientName.cj_skillet, levelUps));
        using var game = cook.Game;
        var skillet = MapManager.Instance.SkilletTriggers[0];
        var pieces = ClickedIn(cook, foods);

        Assert.Equal(pieces, skillet.mFryGrabbables);
        var bowl = Floor(skillet.Owner.Parent!.Find(ItemPaths.SkilletBowl)!, skillet.Owner);
        float across = bowl.Max(point => Math.Abs(point.X)) - RimWidthMetres, along = bowl.Max(point => Math.Abs(point.Z)) - RimWidthMetres;
        Assert.All(pieces, piece =>
        {
            var farthest = Floor(piece.Owner, skillet.Owner).MaxBy(point => Square(point.X / across) + Square(point.Z / along));
            Assert.True(Square(farthest.X / across) + Square(farthest.Z / along) < 1,
                $"{piece.Owner.Name} reaches {farthest} in a pan whose rim's inner edge is {across} m across and {along} m along the handle");
        });
    }

    static float Square(float value) => value * value;

    /// <summary>Two pieces clicked into a fryer with room for two lie side by side in its oil, the second not on top of the first.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_raw_potato)]
    [InlineData(IngredientName.jcsc_chicken)]
    public void Two_pieces_fry_side_by_side_in_a_fryer_for_two(IngredientName food)
    {
        var cook = Player.Shift.Open(beforeEntering: () => TwoSlots(IngredientName.cj_frying_pan));
        using var game = cook.Game;
        var fryer = MapManager.Instance.PanTriggers[0];
        var first = Cook.AtHome(food);
        cook.Click(first);
        var second = Cook.AtHome(food);
        cook.Click(second);
        var pieces = new[] { first, second };
        game.Wait(1);

        Assert.Equal(pieces, fryer.mFryGrabbables);
        var footprints = pieces.Select(piece => Footprint(piece, fryer.Owner)).ToArray();
        Assert.False(footprints[0].Overlaps(footprints[1]), $"in the fryer one piece lies over {footprints[0]}, the other over {footprints[1]}");
        Assert.All(pieces, piece => Assert.True(Math.Abs(piece.Owner.Position.Y - pieces[0].Owner.Position.Y) < TouchingMetres,
            $"{piece.Owner.Name} lies at {piece.Owner.Position}, the other at {pieces[0].Owner.Position}"));
        Assert.All(pieces, piece => Assert.True(
            (piece.Owner.Position - fryer.Owner.Position).Flat.Length() < InFryerMetres, $"{piece.Owner.Name} lies at {piece.Owner.Position}"));
    }

    /// <summary>
    /// What a piece covers of the pan's floor, seen in the pan's own frame and a little shrunk, so that pieces that only touch
    /// do not count as overlapping.
    /// </summary>
    static Bounds Footprint(DistanceGrabbable piece, SceneObject pan)
    {
        var points = Floor(piece.Owner, pan);
        var all = points.Aggregate(new Bounds(points[0], points[0]), (sum, point) => sum.Including(point));
        var inset = new Vector3(TouchingMetres, 0, TouchingMetres);
        return new Bounds(all.Min + inset, all.Max - inset);
    }

    /// <summary>Where the meshes under <paramref name="shown"/> lie over the pan's floor, in the pan's own frame.</summary>
    static List<Vector3> Floor(SceneObject shown, SceneObject pan)
    {
        var inPan = pan.Rotation.Inverted;
        return [.. shown.GetAllInChildren<MeshView>()
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => inPan * (part.Owner.PointToWorld(vertex.Position) - pan.Position)))
            .Select(point => point with { Y = 0 })];
    }

    static void TwoSlots(IngredientName station) => LevelUp(station, times: 1);

    /// <summary>The skillet's fourth level, the first with three slots.</summary>
    static void ThreeSlots(IngredientName station) => LevelUp(station, times: 3);

    static void LevelUp(IngredientName station, int times)
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = 5000;
        for (int level = 0; level < times; level++)
            Assert.True(PlayerProp.Inst.TryLevelUpKitchenWare(station));
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
    }

    static Speaker? Loop(FryingStation fryer) => fryer switch
    {
        Trigger_Skillet skillet => skillet.Skillet_FryAudioSource,
        Trigger_Pan pan => pan.Pan_FryAudioSource,
        _ => null,
    };

    /// <summary>Clicks each raw piece at its home, one after another, so that it hops onto the skillet, and lets them settle.</summary>
    static DistanceGrabbable[] ClickedIn(Cook cook, params IngredientName[] foods)
    {
        var pieces = foods.Select(food =>
        {
            var piece = Cook.AtHome(food);
            cook.Click(piece);
            cook.Game.Wait(RespawnSeconds);
            return piece;
        }).ToArray();
        cook.Game.Wait(1);
        return pieces;
    }
}
