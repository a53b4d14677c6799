using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The knife in the hand cuts a cooked steak at its next cut line, once for each time it is drawn across.</summary>
public sealed class KnifeTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    /// <summary>How near the plate beneath it a piece resting on it comes (flat, it touches the curved plate at one edge only); where a click takes the plate by its rim.</summary>
    const float OnPlateMetres = .004f, RimInsetMetres = .012f;

    public void Dispose() => cook.Game.Dispose();

    SceneObject Blade()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        cook.Click(knife);
        Assert.Same(knife, Cook.Held);
        return knife.Owner.Child(ItemPaths.KnifeBlade);
    }

    /// <summary>Brings the steak's first whole cut line to the blade.</summary>
    void Draw(SceneObject blade, DistanceGrabbable steak)
    {
        var line = Enumerable.Range(0, ItemPaths.SteakPieceCount - 1).Select(cut => steak.Owner.Child(ItemPaths.SteakCut(cut)))
            .First(cut => cut.IsActive);
        steak.Owner.Position += blade.Get<Collider>()!.Bounds.Center - line.Get<Collider>()!.Bounds.Center;
        cook.Game.Step(2);
    }

    static SteakType Cut(DistanceGrabbable steak) => steak.Owner.Require<AISteak>().steakType;

    /// <summary>The part that the last cut split off.</summary>
    static DistanceGrabbable CutOff() => Kitchen.Map.reCreateObjsT!.Children.Last(child => child.IsActive && child.Get<AISteak>() != null)
        .Require<DistanceGrabbable>();

    void MoveAway(SceneObject blade)
    {
        blade.Parent!.Position += new Vector3(0, .1f, 0);
        cook.Game.Step();
    }

    [Fact]
    public void A_cooked_steak_splits_piece_by_piece_and_each_cut_waits_for_the_knife_to_move_away()
    {
        var blade = Blade();
        var steak = Kitchen.Cooked(IngredientName.jcsc_steak, 0);

        Draw(blade, steak);
        var rest = CutOff();
        Assert.Equal((SteakType.steak1, SteakType.steak234), (Cut(steak), Cut(rest)));
        Assert.Equal(1, rest.mAiGrabbable.mStage);
        Draw(blade, rest);
        Assert.Equal(SteakType.steak234, Cut(rest));

        MoveAway(blade);
        Draw(blade, rest);
        var last = CutOff();
        Assert.Equal((SteakType.steak2, SteakType.steak34), (Cut(rest), Cut(last)));

        MoveAway(blade);
        Draw(blade, last);
        Assert.Equal((SteakType.steak3, SteakType.steak4), (Cut(last), Cut(CutOff())));
    }

    [Theory]
    [InlineData(FoodTexture.food_cooked, 1)]
    [InlineData(FoodTexture.food_charred, 2)]
    public void The_part_cut_off_a_steak_looks_as_done_as_the_steak(FoodTexture look, int stage)
    {
        var blade = Blade();
        var steak = Kitchen.Cooked(IngredientName.jcsc_steak, 0, stage);
        steak.mAiGrabbable.ChangeModel(look);

        Draw(blade, steak);

        var shown = CutOff().Owner.Child(ItemPaths.SteakPiece(ItemPaths.SteakPieceCount)).Branch()
            .Where(part => Enum.TryParse(part.Name, out FoodTexture _) && part.IsActive).Select(part => part.Name);
        Assert.Equal([look.ToString()], shown);
    }

    [Fact]
    public void The_piece_left_of_a_cut_steak_is_taken_by_its_middle()
    {
        var blade = Blade();
        var steak = Kitchen.Cooked(IngredientName.jcsc_steak, 0);

        var piece = TakeBackAfterOneCut(blade, steak);

        Assert.True(piece.LocalPosition.Flat.Length() < .001f, $"the piece hangs at {piece.LocalPosition}");
    }

    /// <summary>Cuts the steak once, puts the knife back, lays the steak on a cooking spot and takes it: the piece left.</summary>
    SceneObject TakeBackAfterOneCut(SceneObject blade, DistanceGrabbable steak)
    {
        const float SettleSeconds = .5f;
        Draw(blade, steak);
        Assert.Equal(SteakType.steak1, Cut(steak));
        cook.PutBack();

        steak.Owner.Position = Kitchen.Map.FoodSlotTList[0].Position + new Vector3(0, .02f, 0);
        cook.Game.Wait(SettleSeconds);
        cook.Click(steak);

        Assert.Same(steak, Cook.Held);
        return steak.Owner.Child(ItemPaths.SteakPieces).Children.Single(part => part.IsActive);
    }

    [Fact]
    public void The_salt_on_the_piece_left_of_a_cut_steak_stays_on_it_when_taken()
    {
        var blade = Blade();
        var steak = Kitchen.Cooked(IngredientName.jcsc_steak, 0);
        steak.mAiGrabbable.AddSeasoning_Ingredient(IngredientName.twl_salt);

        var piece = TakeBackAfterOneCut(blade, steak);

        var specks = steak.Owner.Child(ItemPaths.SeasoningShown).Branch()
            .Single(part => part.IsActiveInScene && part.Get<MeshView>() != null && AISteak.PieceDigit(part.Name) == 1);
        var offset = specks.Position - piece.Position;
        Assert.True(new Vector3(offset.X, 0, offset.Z).Length() < .001f, $"the salt lies {offset} off its piece");
    }

    [Fact]
    public void A_click_with_the_knife_on_a_cooked_steak_on_its_plate_cuts_it()
    {
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        var steak = plate.Owner.GetInChildren<AISteak>()!.Owner.Require<DistanceGrabbable>();
        cook.Take(IngredientName.cj_knife);

        cook.Click(steak);
        cook.Game.WaitUntil(() => Cut(steak) != SteakType.steak1234, 3, "the steak to be cut");

        Assert.Equal(SteakType.steak1, Cut(steak));
        Assert.Equal(2, plate.Owner.Branch().Count(part => part.Get<AISteak>() is { } piece && piece.Owner.IsActiveInScene));
    }

    [Fact]
    public void The_arm_that_cuts_reaches_in_from_the_edge_of_the_view()
    {
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        var steak = plate.Owner.GetInChildren<AISteak>()!.Owner.Require<DistanceGrabbable>();
        cook.Take(IngredientName.cj_knife);
        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;

        // Clicked as the driver's click does, without its wait for the hand to come back.
        var middle = steak.mCollider!.Bounds.Center;
        cook.Show(middle);
        cook.Game.Click(Cook.OnScreen(middle));
        cook.Game.WaitUntil(() => hands.IsCutting, 3, "the hand to cut");

        // Each part of the shown hand is drawn along its own z; the arm's end is the one of them farthest from the wrist, and it
        // must lie beyond the view's edge or behind the eye.
        var wrist = Cook.Hand.skinParentR!.Children.Single(child => child.IsActive);
        var ends = wrist.Branch().Where(part => part.IsActiveInScene).Select(part => part.Get<MeshView>()).OfType<MeshView>()
            .SelectMany(view => new[] { view.Mesh.Bounds.Min.Z, view.Mesh.Bounds.Max.Z }.Select(z => view.Owner.PointToWorld(new Vector3(0, 0, z))));
        var end = Camera.Main!.WorldToScreen(ends.MaxBy(point => Vector3.Distance(point, wrist.Position)));
        var size = Camera.Main.PixelSize;
        Assert.True(end.Z <= 0 || end.X < 0 || end.X > size.X || end.Y < 0 || end.Y > size.Y,
            $"The cutting arm ends at {end.XY} on a {size} screen, cut off in mid-air.");
    }

    /// <summary>
    /// The click's stroke goes down past the cut line and back up: however the plate is turned, the part it split off must not
    /// be cut again on the way up, and each next click must still cut it, down to the last two pieces, which lie away from the
    /// plate's middle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void Each_click_with_the_knife_cuts_a_steak_on_its_plate_once_however_the_plate_is_turned(float yaw)
    {
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        plate.Owner.Rotation = Quaternion.Around(Vector3.Up, yaw);
        cook.Game.Wait(.5f);
        var steak = plate.Owner.GetInChildren<AISteak>()!.Owner.Require<DistanceGrabbable>();
        cook.Take(IngredientName.cj_knife);

        cook.Click(steak);
        Assert.Equal([SteakType.steak1, SteakType.steak234], PartsOn(plate));

        cook.Click(PartsOnPlate(plate).Single(part => Cut(part) == SteakType.steak234));
        Assert.Equal([SteakType.steak1, SteakType.steak2, SteakType.steak34], PartsOn(plate));

        cook.Click(PartsOnPlate(plate).Single(part => Cut(part) == SteakType.steak34));
        Assert.Equal([SteakType.steak1, SteakType.steak2, SteakType.steak3, SteakType.steak4], PartsOn(plate));
    }

    /// <summary>
    /// A steak on a plate, whole or cut into its four pieces by clicks of the knife, lies on the plate's floor when the plate is
    /// picked up: not above it, and not sunk into it; and every piece, the end ones too, lies within the plate's rim, on the
    /// counter and in the hand.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_pieces_of_a_steak_lie_on_the_held_plate(int cuts)
    {
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        cook.Take(IngredientName.cj_knife);
        for (int cut = 0; cut < cuts; cut++)
            cook.Click(PartsOnPlate(plate).Single(part => Cut(part) is SteakType.steak1234 or SteakType.steak234 or SteakType.steak34));
        cook.PutBack();

        var model = plate.Owner.Child(ItemPaths.Model).GetAllInChildren<MeshView>();
        var inPlate = plate.Owner.Rotation.Inverted;
        var top = TopOfPlate(model.SelectMany(Shown));
        float rim = model.SelectMany(Shown).Max(point => point.Flat.Length());
        AllWithinTheRim("on the counter");
        cook.Click(plate.Owner.PointToWorld(new Vector3(rim - RimInsetMetres, 0, 0)));
        Assert.Same(plate, Cook.Held);
        cook.Game.Wait(.5f);

        inPlate = plate.Owner.Rotation.Inverted;
        float Gap(DistanceGrabbable piece) => ShownOf(piece).Min(point => point.Y - HeightAt(top, point.Flat.Length()));
        Assert.All(PartsOnPlate(plate), part => Assert.True(Math.Abs(Gap(part)) < OnPlateMetres,
            $"{Cut(part)} lies {Gap(part)} m above the plate beneath it"));
        AllWithinTheRim("in the hand");

        IEnumerable<Vector3> Shown(MeshView part) =>
            part.Mesh.Vertices.ToArray().Select(vertex => inPlate * (part.Owner.PointToWorld(vertex.Position) - plate.Owner.Position));

        IEnumerable<Vector3> ShownOf(DistanceGrabbable piece) =>
            piece.Owner.GetAllInChildren<MeshView>().Where(part => part.Owner.IsActiveInScene).SelectMany(Shown);

        float Reach(DistanceGrabbable piece) => ShownOf(piece).Max(point => point.Flat.Length());

        // Within the rim is inside the top of its crest, where the plate's top stops rising.
        void AllWithinTheRim(string where)
        {
            inPlate = plate.Owner.Rotation.Inverted;
            Assert.All(PartsOnPlate(plate), part => Assert.True(Reach(part) <= top[^1].Radius,
                $"{where}, {Cut(part)} reaches {Reach(part):0.000} m from the plate's middle, past its rim at {top[^1].Radius:0.000} m"));
        }
    }

    /// <summary>The plate's top seen from its middle out: the highest point at each distance, up to the top of its rim.</summary>
    static (float Radius, float Height)[] TopOfPlate(IEnumerable<Vector3> plate)
    {
        var top = new List<(float Radius, float Height)>();
        foreach (var ring in plate.GroupBy(point => MathF.Round(point.Flat.Length(), 3)).OrderBy(ring => ring.Key))
        {
            float height = ring.Max(point => point.Y);
            if (top.Count == 0 || height >= top[^1].Height)
                top.Add((ring.Key, height));
        }

        return [.. top];
    }

    static float HeightAt((float Radius, float Height)[] top, float radius)
    {
        int outer = Array.FindIndex(top, ring => ring.Radius >= radius);
        if (outer <= 0)
            return outer == 0 ? top[0].Height : top[^1].Height;
        var (inner, next) = (top[outer - 1], top[outer]);
        return inner.Height + (next.Height - inner.Height) * (radius - inner.Radius) / (next.Radius - inner.Radius);
    }

    static IEnumerable<DistanceGrabbable> PartsOnPlate(DistanceGrabbable plate) =>
        plate.Owner.Branch().Where(part => part.Get<AISteak>() != null && part.IsActiveInScene).Select(part => part.Require<DistanceGrabbable>());

    static SteakType[] PartsOn(DistanceGrabbable plate) => [.. PartsOnPlate(plate).Select(Cut).Order()];

    [Fact]
    public void A_raw_steak_is_not_cut()
    {
        var blade = Blade();
        var steak = Kitchen.Fresh(IngredientName.jcsc_steak, 0);

        Draw(blade, steak);

        Assert.Equal(SteakType.steak1234, Cut(steak));
    }
}
