/*
 * Plays grabs through a real shift: a test looks up an item with Cook.AtHome, clicks on it or on a
 * place, lets game time run and then checks Cook.Held, where the item is and the state of its body
 * and collider. Tests that care about a moment within the hand's movement send raw Game.Click
 * calls and advance the time themselves, ending with cook.WaitForHand where the movement must be
 * over. A raw click needs a point that is in view, so cook.Show comes before Cook.OnScreen there.
 * The managers are reached through static instances, which belong to the shift that the test's own
 * Cook opened.
 */
using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.Player;

/// <summary>Taking, putting, throwing and putting back with the mouse, and the clicks that must do no harm.</summary>
[PlaysLong]
public sealed class GrabTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no item, hand state or money
    /// carries over from one case to the next.
    /// </summary>
    readonly Cook cook = Shift.Open();

    TestGame Game => cook.Game;

    public void Dispose() => Game.Dispose();

    /// <summary>The cosine of the most that an item standing up may lean: 15 degrees.</summary>
    const float Upright = .966f;

    static SceneObject Board => MapManager.Instance.FoodSlotTList[0];

    [Fact]
    public void A_click_takes_an_item_into_the_hand_and_a_click_on_the_board_puts_it_there_still()
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);

        cook.Click(bun);
        Assert.Same(bun, Cook.Held);
        Assert.True(bun.Owner.IsWithin(Cook.Hand.mHandHoldTR));

        cook.Click(Board.Position);
        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(Board.Position.Flat, bun.Owner.Position.Flat) < .15f);
        // Passes both when the bun has no body at all and when its body is almost at rest; a bun
        // that is still sliding or rolling fails.
        Assert.True(bun.mRigidbody is null or { Speed: < .5f });
    }

    [Fact]
    public void While_the_spotlight_tutorial_points_at_an_item_only_that_item_is_taken_even_behind_another()
    {
        var (lettuce, bun) = (Cook.AtHome(IngredientName.jcsc_lettuce), Cook.AtHome(IngredientName.jcsc_downbread));
        // The path names the bun at its home as the step's target, and the step's id, 1, is the
        // argument that ShowForm gets below.
        GuideSteps.Use("""{ "id": 1, "nextId": 0, "relevanceTargetType": 1, "relevanceTargetPath": "Map/cj_all/Table_Game/grab/jcsc_downbread", "dialogueLanguageKey": "^strongguide_10102", "completeType": 2 }""");
        cook.Show(bun.Owner.Position);
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 1);
        Game.Wait(1);
        // Makes sure that the spotlight really is on the bun before the click; without it the test
        // could fail or pass for reasons that have nothing to do with the tutorial.
        Assert.Same(bun, StrongGuideManager.Instance.EV?.cur3DTarget);

        // The lettuce is held up between the eye and the bun, in the spotlight's hole.
        var eye = Camera.Main!.Owner.Position;
        var onBun = bun.mCollider!.Bounds.Center;
        // Without this the lettuce would fall out of the line of sight before the click.
        lettuce.mRigidbody!.IsKinematic = true;
        // Shifts the lettuce by the gap between its collider's centre and the point four fifths of
        // the way from the eye to the bun, so the shape's middle, not the object's origin, covers
        // the bun.
        lettuce.Owner.Position += eye + (onBun - eye) * .8f - lettuce.mCollider!.Bounds.Center;
        Game.Step();
        Game.Click(Cook.OnScreen(onBun));
        cook.WaitForHand();

        Assert.Same(bun, Cook.Held);
        // The home entry still gives the same lettuce, so it was neither taken nor replaced by a
        // new one.
        Assert.Same(lettuce, Cook.AtHome(IngredientName.jcsc_lettuce));
    }

    [Fact]
    public void A_filled_cup_taken_from_the_machine_stays_where_it_is_put_and_frees_the_machine()
    {
        var cola = cook.Cola(ice: 0);

        cook.Click(cola).Click(Board.Position);

        Assert.True(Vector3.Distance(Board.Position.Flat, cola.Owner.Position.Flat) < .15f, $"the cup went to {cola.Owner.Position}");
        // A trigger is available again only if taking the cup released the one it was filled at.
        Assert.NotNull(MapManager.Instance.GetAvailableCokeTrigger());
    }

    /// <summary>The hand holds the cup tilted; put down on the board, the filled cup stands up there instead of falling on its side.</summary>
    [Fact]
    public void A_filled_cup_put_down_stands_upright()
    {
        var cola = cook.Cola(ice: 1);

        cook.Click(cola).Click(Board.Position);
        // Gives a cup that was let go at a slant the time to topple, so that the check sees where
        // it ends and not how it starts.
        Game.Wait(2);

        // The cup's own up axis in the world. Its height part is the cosine of the lean: 1 when
        // upright, .966 at 15 degrees and 0 when lying on its side.
        var up = cola.Owner.Rotation * Vector3.Up;
        Assert.True(up.Y > Upright, $"the cup lies with its top towards {up}");
    }

    /// <summary>
    /// The ice box sits on top of the cola machine, where a filled cup taken from its tap is easily put: clicked on the box's
    /// middle, inside its rim or just past it, the cup comes to rest standing on the machine's top, not tipped over an edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(.045f, 0)]
    [InlineData(0, -.045f)]
    [InlineData(-.065f, 0)]
    [InlineData(0, .065f)]
    public void A_cup_put_on_the_ice_box_stands_there(float across, float toward)
    {
        // Heights above the ice box's origin: the click is aimed at .07, and the cup must come to
        // rest at .076 give or take .005, so between .071 and .081.
        const float WallTopMetres = .07f, MachineTopMetres = .076f, OnTopMetres = .005f;
        var iceBox = MapManager.Instance.CurTableObj!.FindDeep("ice_box")!;
        var cup = cook.Cola(ice: 0);

        cook.Click(cup).Click(iceBox.Position + new Vector3(across, WallTopMetres, toward));
        Game.Wait(2);

        Assert.Null(Cook.Held);
        var up = cup.Owner.Rotation * Vector3.Up;
        Assert.True(up.Y > Upright, $"the cup lies with its top towards {up}");
        // Measured from the box's own position, so the check holds wherever the machine stands. A
        // cup that sank into the box or slid down off the machine gives too small a number even if
        // it stands upright.
        float height = cup.Owner.Position.Y - iceBox.Position.Y;
        Assert.True(Math.Abs(height - MachineTopMetres) < OnTopMetres, $"the cup stands {height} m above the ice box's floor, off the machine's top");
    }

    [Fact]
    public void A_click_on_nothing_throws_and_the_drop_button_puts_back_home()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        var lettuceHome = lettuce.Owner.Position;
        cook.Click(lettuce).ClickNothing();
        Assert.Null(Cook.Held);
        // More than half a metre from home tells a throw from an item that was merely let go or
        // sent back.
        Assert.True(Vector3.Distance(lettuceHome, lettuce.Owner.Position) > .5f);

        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        cook.Click(knife).PutBack();
        Assert.Null(Cook.Held);
        // Within a centimetre of the place noted before the knife was taken, so it went home and
        // was not just dropped nearby.
        Assert.True(Vector3.Distance(home, knife.Owner.Position) < .01f);
    }

    [Fact]
    public void A_click_on_nothing_throws_the_item_straight_at_the_point_under_the_finger()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        cook.Click(lettuce);
        var sky = new Vector2(Screen.Width / 2f, Screen.Height * .95f);
        // The point on the finger's ray at the hand's greatest put distance, worked out before the
        // click so that it rests on the same view as the click.
        var aim = Camera.Main!.RayThrough(sky).At(Cook.Hand.m_maxPutDistance);

        Game.Click(sky);
        // Stops as soon as the hand is empty, so the velocity is read before gravity has had time
        // to bend the flight.
        Game.WaitUntil(() => Cook.Held == null, 2, "the throw");

        var thrown = lettuce.mRigidbody!.Velocity;
        // A given speed of 10 leaves at 9, as the theory on release speeds below shows, so the
        // lettuce must fly at 9 within .01.
        Assert.Equal(DistanceGrabbable.ReleaseVelocity(new Vector3(0, 0, 10)).Length(), thrown.Length(), .01f);
        var way = aim - lettuce.Owner.Position;
        // The dot product of two unit vectors is the cosine of the angle between them, so being
        // above the cosine of half a degree means less than half a degree off the line to the
        // point.
        Assert.True(Vector3.Dot(thrown.Normalized, way.Normalized) > MathF.Cos(.5f * Scalar.RadiansPerDegree), $"thrown along {thrown}, the point lies along {way}");
    }

    /// <summary>
    /// A seat's spot takes only a finished dish that its customer waits for; anything else clicked there flies on and hits
    /// whoever sits behind it, so the player is told why it was not served. A click elsewhere says nothing of the kind.
    /// </summary>
    [Fact]
    public void An_item_clicked_onto_a_seats_spot_that_does_not_take_it_is_thrown_and_the_player_is_told_why()
    {
        const string NotServed = "Only a finished dish that this customer waits for is served here. Anything else is thrown at them!";
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        cook.Click(lettuce);
        cook.Click(Board.Position);
        // The counterpart to the check at the end: a put on the board must not bring up the
        // message, or its later presence would prove nothing about the seat.
        Assert.DoesNotContain(NotServed, ShownTips());

        var plate = Cook.AtHome(IngredientName.cj_plate);
        cook.Click(plate);
        // The plate is empty, so it is no finished dish, and the seat's spot must refuse it.
        cook.Click(MapManager.Instance.DishT0!);
        Game.WaitUntil(() => Cook.Held == null, 2, "the throw");

        // Still moving faster than 1 m/s when the hand is empty, so the plate was thrown and not
        // set down on the spot.
        Assert.True(plate.mRigidbody!.Speed > 1, $"The plate left the hand at {plate.mRigidbody.Speed} m/s.");
        Assert.Contains(NotServed, ShownTips());
    }

    /// <summary>
    /// Collects the texts of labels under objects that carry a UITips. Labels that are not active
    /// in the scene are left out, so a tip that exists but is hidden does not count as shown.
    /// </summary>
    static IEnumerable<string> ShownTips() => Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);

    /// <summary>A vessel that holds food is food itself, but only what a dish took in stops being a solid thing.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_downbread, IngredientName.jcsc_lettuce)]
    [InlineData(IngredientName.cj_plate, IngredientName.jcsc_steak)]
    [InlineData(IngredientName.cj_salad_bowl, IngredientName.jcsc_mixed_vegetables)]
    public void A_vessel_with_food_in_it_set_down_on_the_bare_worktop_rests_there(IngredientName vessel, IngredientName food)
    {
        var dish = cook.Plated(vessel, food, 1);
        // Halfway between the homes of the meat and the steak, a stretch of worktop with no slot
        // or vessel to catch the dish.
        var worktop = Vector3.Lerp(Cook.AtHome(IngredientName.jcsc_meat).Owner.Position, Cook.AtHome(IngredientName.jcsc_steak).Owner.Position, .5f);

        cook.Click(dish).Click(worktop);
        Game.Wait(2);

        Assert.Null(Cook.Held);
        // The distance includes height, so a dish that sank through the worktop fails just as one
        // that slid away does.
        Assert.True(Vector3.Distance(worktop, dish.Owner.Position) < .15f, $"the {vessel} went to {dish.Owner.Position}, not onto {worktop}");
        // As a trigger the collider would let the dish fall through the worktop, so it must be
        // solid again after the put.
        Assert.False(dish.mCollider!.IsTrigger);
    }

    [Theory]
    [InlineData(IngredientName.cj_knife)]
    [InlineData(IngredientName.cj_baseball_bat)]
    [InlineData(IngredientName.cj_skillet)]
    [InlineData(IngredientName.fire_extinguisher)]
    public void A_taken_tool_sits_on_the_hand_in_its_snap_points_pose(IngredientName tool)
    {
        var item = Cook.AtHome(tool);
        var snap = item.m_snapOffsetOnHand!;

        cook.Click(item);

        Assert.Same(item, Cook.Held);
        // Checked before the pose, because the local position and rotation below mean something
        // only relative to this parent.
        Assert.Same(Cook.Hand.mHandHoldTR, item.Owner.Parent);
        Assert.True(Vector3.Distance(snap.LocalPosition, item.Owner.LocalPosition) < 1e-4f, $"{tool} sits at {item.Owner.LocalPosition}");
        Assert.True(Rotations.AngleBetween(snap.LocalRotation, item.Owner.LocalRotation) < .1f);
    }

    /// <summary>Points of the skillet in its own frame: the middle of the pan, the handle's neck and its grip.</summary>
    [Theory]
    [InlineData(0, .01f, 0)]
    [InlineData(0, .045f, -.15f)]
    [InlineData(0, .05f, -.21f)]
    public void A_click_anywhere_on_the_skillet_handle_or_pan_takes_it(float x, float y, float z)
    {
        var skillet = Cook.AtHome(IngredientName.cj_skillet);

        // The points are given in the skillet's frame and turned into world points here, so they
        // stay on the same part of it wherever its home is or however it is turned.
        cook.Click(skillet.Owner.PointToWorld(new Vector3(x, y, z)));

        Assert.Same(skillet, Cook.Held);
    }

    [Theory]
    [InlineData(IngredientName.cj_knife)]
    [InlineData(IngredientName.cj_potato_box)]
    public void A_taken_item_is_held_in_the_closing_fingers_by_a_point_within_it(IngredientName item)
    {
        const float Within = .005f;
        var taken = Cook.AtHome(item);

        cook.Click(taken);
        cook.WaitForHand();

        Assert.Same(taken, Cook.Held);
        var hold = Cook.Hand.mHandHoldTR.Position;
        // Every skin's model has its wrist where their parent stands, with the fingers along its z and the palm down.
        var inHand = Cook.Hand.skinParentR!.PointToLocal(hold);
        // The allowed box in the wrist's frame, in metres: at most .04 to either side, below the
        // wrist by less than .06, and .04 to .11 along the fingers.
        Assert.True(MathF.Abs(inHand.X) < .04f && inHand.Y is > -.06f and < 0 && inHand.Z is > .04f and < .11f,
            $"The hand holds at {inHand} from its wrist, not under its palm where the fingers close.");
        var solid = taken.Owner.Get<Collider>()!;
        // Six points around the hold, 5 mm away from it in both directions along each world axis.
        var around = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(axis => new[] { axis, -axis })
            .Select(axis => hold + axis * Within);
        // A point inside the collider is its own closest point, so a distance under .1 mm counts
        // as inside. With all six inside, the hold lies within the item and not on its surface.
        Assert.All(around, point => Assert.True(Vector3.Distance(solid.ClosestPoint(point), point) < 1e-4f,
            $"The {item} is held by {taken.Owner.PointToLocal(hold)} of it, on or beyond its edge."));
    }

    [Fact]
    public void A_taken_cup_lies_under_the_palm_and_shows_nowhere_above_the_back_of_the_hand()
    {
        var cup = cook.Cola(ice: 0);

        cook.Click(cup);
        cook.WaitForHand();

        Assert.Same(cup, Cook.Held);
        // Every skin's model has its wrist where their parent stands, with the fingers along its z and the palm down.
        var wrist = Cook.Hand.skinParentR!;
        var solid = cup.Owner.Get<Collider>()!;
        // Four points along the hand, one unit above the wrist. The spot of the cup closest to
        // each is roughly the highest one under it.
        var overTheHand = new[] { .02f, .06f, .1f, .14f }.Select(along => wrist.PointToWorld(new Vector3(0, 1, along)));
        Assert.All(overTheHand, above =>
        {
            // Taken back into the wrist's frame, where y is 0 at the wrist; any value of 0 or more
            // means that the cup shows above the hand.
            var highest = wrist.PointToLocal(solid.ClosestPoint(above));
            Assert.True(highest.Y < 0, $"The cup rises to {highest} of the wrist, over the back of the hand.");
        });
    }

    [Theory]
    [InlineData(IngredientName.cj_plate)]
    [InlineData(IngredientName.jcsc_downbread)]
    [InlineData(IngredientName.cj_salad_bowl)]
    public void The_hand_and_what_it_holds_leave_the_skillet_in_sight(IngredientName item)
    {
        cook.Click(Cook.AtHome(item));
        Game.Wait(1);

        // What could block the view: the held item's collider and the right fist's, which stands
        // for the hand.
        var solids = new[] { Cook.Held!.Owner.Get<Collider>()!, Cook.Hand.Owner.Find(HandPaths.RightFist)!.Get<Collider>()! };
        // Uses the skillet's home place from the map; the skillet itself is not among the solids,
        // so it cannot hide itself.
        var skillet = MapManager.Instance.GetOriginTrans(nameof(IngredientName.cj_skillet))!.Position;
        Assert.False(Hides(Cook.OnScreen(skillet), skillet, solids), $"The hand or the {item} hides the skillet.");
    }

    /// <summary>Whether any of the solids stands on the line of sight through a point of the screen, short of the point seen.</summary>
    static bool Hides(Vector2 screenPoint, Vector3 behind, Collider[] solids)
    {
        // The sight is sampled every 4 mm, so this step must stay smaller than the thinnest part
        // of a solid that should be noticed. A larger step is quicker but can jump over a plate's
        // edge.
        const float StepMetres = .004f;
        var sight = Camera.Main!.RayThrough(screenPoint);
        // The walk ends at the point seen, so solids behind it do not count as hiding it.
        float far = Vector3.Distance(sight.Origin, behind);
        for (float along = 0; along < far; along += StepMetres)
        {
            var point = sight.At(along);
            if (solids.Any(solid => Vector3.Distance(solid.ClosestPoint(point), point) < 1e-4f))
                return true;
        }

        return false;
    }

    [Fact]
    public void The_drop_button_tucks_the_hand_away_at_once_and_lets_go_half_a_throw_later()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        cook.Click(knife);
        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;
        Assert.True(hands.isRShowPlayed);

        Game.Click(UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop]);

        // Compared in the same moment as the click: the hand is already marked as put away while
        // the knife is still held. Waiting before this line would lose the difference between the
        // two.
        Assert.Equal((false, knife), (hands.isRShowPlayed, Cook.Held));
        // A whole throw time, which leaves room for the release that comes halfway through it.
        Game.Wait(Config.GameSetData.HandThrowTime);
        Assert.Null(Cook.Held);
    }

    [Fact]
    public void An_item_put_back_home_while_in_the_hand_leaves_the_hand()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        cook.Click(knife);

        // Sends the knife home through the map, without telling the hand, which has to notice by
        // itself within the two steps that follow.
        MapManager.Instance.ResetOriginPos(knife);
        Game.Step(2);

        Assert.Null(Cook.Held);
        Assert.Equal(0, Vector3.Distance(home, knife.Owner.Position), tolerance: .01f);
    }

    [Fact]
    public void Double_clicks_while_the_hand_reaches_puts_or_puts_back_do_no_harm()
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        DoubleClick(bun.Owner.Position);
        Assert.Same(bun, Cook.Held);
        Assert.True(bun.Owner.IsWithin(Cook.Hand.mHandHoldTR));

        DoubleClick(Board.Position);
        Assert.Null(Cook.Held);
        // A bun without a body passes too; one whose body is still kinematic would hang where the
        // hand left it.
        Assert.False(bun.mRigidbody?.IsKinematic ?? false);

        cook.Click(bun);
        Game.Click(UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop]);
        // The second press arrives before the hand has finished with the first, so the put-back
        // must not run twice or upset the hand.
        Game.Click(UIMobile.instance.InteractBtnObjDic[MobileBtnType.Btn_Drop]);
        cook.WaitForHand();
        Assert.Null(Cook.Held);
        // The bun that was put back may be destroyed or just inactive; Exists is asked first so
        // that a destroyed one is not looked into.
        Assert.False(bun.Exists() && bun.Owner.IsActiveInScene);
        Assert.True(Cook.AtHome(IngredientName.jcsc_downbread).Owner.IsActiveInScene);
    }

    /// <summary>A player clicks where the item should go without waiting for it to reach the hand: it goes there once it arrives.</summary>
    [Theory]
    [InlineData(.1f)]
    [InlineData(.3f)]
    public void A_click_made_while_the_taken_item_comes_to_the_hand_puts_it_where_that_click_pointed(float secondsAfterPick)
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        // Both points are shown before the first click, so the time between the clicks is just the
        // given seconds.
        cook.Show(Board.Position).Show(bun.Owner.Position);
        Game.Click(Cook.OnScreen(bun.mCollider!.Bounds.Center));
        Game.Wait(secondsAfterPick);
        // The item must still be on its way at .1 and at .3 seconds. If the movement were ever
        // made shorter than that, this line would fail, where otherwise the test would silently
        // turn into an ordinary put.
        Assert.True(Cook.Hand.m_movingObjectToHand2);

        Game.Click(Cook.OnScreen(Board.Position));
        cook.WaitForHand();

        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(Board.Position.Flat, bun.Owner.Position.Flat) < .15f, $"the bun went to {bun.Owner.Position}");
        // Taking another item shows that the remembered click was used up and has left the hand in
        // working order.
        cook.Take(IngredientName.jcsc_lettuce);
        Assert.Equal(IngredientName.jcsc_lettuce, Cook.Held?.Id);
    }

    /// <summary>A player clicks the next item while the hand still sets the last one down: it is taken once the hand is free.</summary>
    [Fact]
    public void A_click_made_while_the_hand_sets_an_item_down_takes_the_next_item_once_the_hand_is_free()
    {
        var (bun, lettuce) = (Cook.AtHome(IngredientName.jcsc_downbread), Cook.AtHome(IngredientName.jcsc_lettuce));
        cook.Click(bun).Show(lettuce.Owner.Position).Show(Board.Position);
        Game.Click(Cook.OnScreen(Board.Position));
        // Without a busy hand the next click would be an ordinary take, and the test would not
        // reach the case it is for.
        Assert.True(Cook.Hand.IsBusy);

        Game.Click(Cook.OnScreen(lettuce.mCollider!.Bounds.Center));
        cook.WaitForHand();

        Assert.True(Vector3.Distance(Board.Position.Flat, bun.Owner.Position.Flat) < .15f, $"the bun went to {bun.Owner.Position}");
        Assert.Same(lettuce, Cook.Held);
    }

    [Fact]
    public void The_second_click_of_a_double_click_that_puts_an_item_down_leaves_it_there()
    {
        var plate = Cook.AtHome(IngredientName.cj_plate);
        cook.Click(plate);
        // The second click lands on the plate that was just put there; handled as a click of its
        // own, it would take the plate up again and Held would not be null.
        DoubleClick(Board.Position);

        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(Board.Position.Flat, plate.Owner.Position.Flat) < .15f, $"the plate went to {plate.Owner.Position}");
    }

    [Fact]
    public void The_drop_button_pressed_while_the_hand_still_reaches_puts_the_item_back_and_frees_the_hand()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        cook.Show(home);
        Game.Click(Cook.OnScreen(knife.mCollider!.Bounds.Center));
        // The press below has to come during the reach, so this makes sure that the hand is still
        // under way.
        Assert.True(Cook.Hand.m_movingObjectToHand2);

        Game.Click(UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop]);
        Game.Wait(Config.GameSetData.HandThrowTime);

        Assert.Null(Cook.Held);
        // The item keeps its own mark of being grabbed, which has to be cleared along with the
        // hand's hold; the take below then shows that the hand is free.
        Assert.False(knife.isGrabbed);
        Assert.True(Vector3.Distance(home, knife.Owner.Position) < .01f);
        cook.Take(IngredientName.jcsc_lettuce);
        Assert.Equal(IngredientName.jcsc_lettuce, Cook.Held?.Id);
    }

    [Fact]
    public void A_vessel_that_takes_the_item_ends_the_grab_only_once_the_item_flies_in_not_while_the_hand_reaches()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        cook.Show(lettuce.Owner.Position);
        Game.Click(Cook.OnScreen(lettuce.mCollider!.Bounds.Center));
        Assert.True(Cook.Hand.m_movingObjectToHand2);

        // Made too early on purpose: the hand is still reaching, so the call must change nothing
        // and the lettuce stays the held item.
        Cook.Hand.BreakFlyGrabbed(lettuce);
        Assert.Same(lettuce, Cook.Held);

        // The grab has two stages, first the reach and then the item's flight. The same call
        // counts only in the second, so the test waits until the flight routine runs.
        Game.WaitUntil(() => Cook.Hand.GrabbedFlyCor?.IsRunning == true, 2, "the item's flight");
        Cook.Hand.BreakFlyGrabbed(lettuce);
        Assert.Null(Cook.Held);
        Assert.False(lettuce.isGrabbed);
    }

    [Fact]
    public void A_taken_plate_passes_through_things_for_a_second_and_is_solid_after_while_still_held()
    {
        var plate = Cook.AtHome(IngredientName.cj_plate);
        var shape = plate.mCollider!;
        cook.Show(plate.Owner.Position);
        Game.Click(Cook.OnScreen(shape.Bounds.Center));
        Assert.True(shape.IsTrigger);

        // The plate's timer runs on the customer manager, not on the plate, whose own routines a vessel or a pool may end.
        plate.StopAllRoutines();
        // The two waits put the change between .8 and 1.2 seconds after the click, on either side
        // of the one second.
        Game.Wait(.8f);
        Assert.True(shape.IsTrigger);
        Game.Wait(.4f);

        Assert.Same(plate, Cook.Held);
        Assert.False(shape.IsTrigger);
    }

    [Fact]
    public void Every_item_at_home_draws_its_model_with_overrides_of_its_own()
    {
        var items = MapManager.Instance.GrabbableSeatDic.Values.OfType<DistanceGrabbable>().Where(item => item.m_renderer != null).ToList();

        // Assert.All passes on an empty list, so without this line the test would prove nothing if
        // no item had a renderer.
        Assert.NotEmpty(items);
        Assert.All(items, item => Assert.Equal(item.m_mpb?.Tint, item.m_renderer!.Tint));
        // As many different override objects as items means that no two share one, so tinting one
        // item cannot tint another. Two items with none at all would fail as well, since null
        // counts once.
        Assert.Equal(items.Count, items.Select(item => item.m_mpb).Distinct().Count());
    }

    [Fact]
    public void A_chicken_that_no_dish_holds_is_let_go_where_the_hand_leaves_it_though_its_model_once_counted_it_food()
    {
        var chicken = Cook.AtHome(IngredientName.jcsc_chicken);
        // The model keeps what it was through a stay out of play; only the grab component knows whether a dish holds it now.
        chicken.mAiGrabbable.IsFood = true;
        // The first click sends the raw chicken off to cook, and the second takes it up once it is
        // done.
        cook.Click(chicken).WaitUntilCooked(chicken).Click(chicken).Show(Board.Position);
        Assert.Same(chicken, Cook.Held);

        Game.Click(Cook.OnScreen(Board.Position));
        float inHand = 0;
        Game.WaitUntil(() =>
        {
            // The condition runs again and again until the hand is empty, so this keeps the height
            // at the last check while the chicken was still held.
            if (Cook.Held != null)
                inHand = chicken.Owner.Position.Y;
            return Cook.Held == null;
        }, 3, "the put");

        // Letting go may lower the chicken but not lift it: a rise would mean that it was moved
        // somewhere other than where the hand left it.
        Assert.True(chicken.Owner.Position.Y <= inHand, $"the chicken rose {chicken.Owner.Position.Y - inHand} as it was let go");
    }

    [Fact]
    public void An_item_out_of_reach_is_not_taken_nor_paid_for_nor_left_frozen()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        // The offset along z alone is half a unit longer than LongReach, so the lettuce is out of
        // reach whatever the height adds.
        lettuce.Owner.Position = Cook.Hand.mHandHoldTR.Position + new Vector3(0, -.3f, -MouseInputGrabber.LongReach - .5f);
        Game.Wait(.5f);
        // Noted after the lettuce has been moved and before the click, so any difference at the
        // end comes from the refused take.
        int spent = HamburgGameManager.Instance.RoundOtherMoney;

        cook.Click(lettuce);

        Assert.Null(Cook.Held);
        // A take makes the item kinematic and a trigger; if either were set before the reach is
        // checked, a refused item would hang in the air or fall through things.
        Assert.False(lettuce.mRigidbody!.IsKinematic);
        Assert.False(lettuce.mCollider!.IsTrigger);
        Assert.Equal(spent, HamburgGameManager.Instance.RoundOtherMoney);
        Assert.Same(lettuce, Cook.AtHome(IngredientName.jcsc_lettuce));
    }

    [Fact]
    public void A_click_on_an_item_out_of_reach_is_used_up_and_taps_no_switch_behind_it()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        lettuce.Owner.Position = Cook.Hand.mHandHoldTR.Position + new Vector3(0, -.3f, -MouseInputGrabber.LongReach - .5f);
        Game.Wait(.5f);
        var eye = Camera.Main!.Owner.Position;
        int taps = 0;
        var relay = new Trigger_MobileEvent();
        relay.SimTriggerEnter += _ => taps++;
        // A trigger sphere on the layer of things that can be tapped, with a relay that counts
        // each tap it is sent.
        var behind = Scene.Spawn(new SceneObject("switch") { Layer = Layers.Interactable }
            .With(new SphereCollider { Radius = .3f, IsTrigger = true }, relay));
        // On the same line from the eye, half as far again as the lettuce, so a ray that went on
        // past the lettuce would meet the switch.
        behind.Position = eye + (lettuce.Owner.Position - eye) * 1.5f;
        Game.Step();

        cook.Click(lettuce);

        Assert.Null(Cook.Held);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void A_press_that_moves_a_quarter_inch_before_its_release_is_no_tap()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        cook.Show(lettuce.Owner.Position);
        // Whole pixels, so that the press lies exactly a quarter inch from the release.
        var on = Vector2.Round(Cook.OnScreen(lettuce.mCollider!.Bounds.Center));

        // The press lies DragStartInches to the side, turned into pixels by the screen's dpi,
        // while the release is exactly on the lettuce. Just the distance moved can therefore keep
        // it from being a tap.
        Game.Press(on + new Vector2(Screen.Dpi * UIMobile.DragStartInches, 0));
        Game.MoveTo(on);
        Game.Release(on);
        cook.WaitForHand();
        Assert.Null(Cook.Held);

        // The same lettuce is taken by a plain click, so the refusal above was due to the movement
        // and not to the lettuce or the view.
        cook.Click(lettuce);
        Assert.Same(lettuce, Cook.Held);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_rounds_end_the_hand_lets_go_of_what_it_holds_or_what_flies_in_and_sends_nothing_home_itself(bool whileFlyingIn)
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        if (whileFlyingIn)
        {
            cook.Show(lettuce.Owner.Position);
            Game.Click(Cook.OnScreen(lettuce.mCollider!.Bounds.Center));
            // Waits past the reach, so that CleanHand comes while the lettuce itself is in flight
            // and not yet in the hand.
            Game.WaitUntil(() => Cook.Hand.GrabbedFlyCor?.IsRunning == true, 2, "the item's flight");
        }
        else
        {
            cook.Click(lettuce);
        }

        // Called directly, as the only cause for the hand to let go; the round itself goes on in
        // this test.
        Cook.Hand.CleanHand();
        Game.Wait(.5f);

        Assert.Null(Cook.Held);
        Assert.False(lettuce.Owner.IsWithin(Cook.Hand.mHandHoldTR));
        Assert.False(lettuce.isGrabbed);
        // Still active and, by the next line, with a free body: the hand just lets go and leaves
        // the item in play.
        Assert.True(lettuce.Owner.IsActiveInScene);
        Assert.False(lettuce.mRigidbody!.IsKinematic);
    }

    [Fact]
    public void A_click_on_rubbish_does_not_take_the_last_target_once_a_customer_has_it()
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        cook.Click(bun).Click(Board.Position);
        // Marks the bun as one that a customer has finished with, while it is still the last thing
        // the hand dealt with.
        bun.mAiGrabbable.IsCustomerFinish = true;
        // A bare box on the rubbish layer without a grab component, so the click hits something
        // but gives the hand no item of its own to take.
        var rubbish = Scene.Spawn(new SceneObject("wrapper") { Layer = Layers.Rubbish }.With(new BoxCollider { Size = new(.1f, .1f, .1f) }));
        // Beside the bun and not on it, so if the bun ends up in the hand, it came from the
        // remembered target and not from the click.
        rubbish.Position = Board.Position + new Vector3(.15f, .05f, 0);
        Game.Step();

        cook.Click(rubbish.Position);

        Assert.Null(Cook.Held);
    }

    [Fact]
    public void A_click_on_the_rifle_before_a_second_days_login_takes_no_litter_lying_behind_it()
    {
        // The drawer is clicked and given a second before the rifle is looked up and aimed at.
        cook.Click(MapManager.Instance.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        Game.Wait(1);
        var rifle = Cook.AtHome(IngredientName.cj_rifle);
        var eye = Camera.Main!.Owner.Position;
        var peel = MapManager.Instance.Recreate_Rubish(IngredientName.banana_peel, PoolEnum.Rubish, _isSound: false)!;
        (peel.mRigidbody!.IsKinematic, peel.Owner.Layer) = (true, Layers.Rubbish);
        var middle = rifle.mCollider!.Bounds.Center;
        // Puts the peel's centre 15 percent farther from the eye than the rifle's, on the same
        // line, so a click that passed through the rifle would hit the peel.
        peel.Owner.Position += eye + (middle - eye) * 1.15f - peel.mCollider!.Bounds.Center;
        Game.Step();

        Game.Click(Cook.OnScreen(middle));
        cook.WaitForHand();

        Assert.Null(Cook.Held);
        // The click did reach the rifle: it brought up the login form in place of a take.
        Assert.True(Game.IsShowing(UIFormID.UINextDayLogin));
    }

    [Fact]
    public void A_grab_whose_item_is_out_of_reach_when_the_hand_sets_off_leaves_the_hand_free()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        // Sets the target directly, without a click, so that the reach is tested by GrabBegin
        // alone. The lettuce is moved away after that, as when an item leaves between the click
        // and the hand's start.
        Cook.Hand.m_target = lettuce;
        lettuce.Owner.Position = Cook.Hand.mHandHoldTR.Position + new Vector3(0, 0, -MouseInputGrabber.LongReach - .5f);

        Cook.Hand.GrabBegin();
        Game.Wait(.5f);

        Assert.Null(Cook.Held);
        // A hand left busy by the failed grab could not take the next item.
        cook.Take(IngredientName.jcsc_downbread);
        Assert.Equal(IngredientName.jcsc_downbread, Cook.Held?.Id);
    }

    [Fact]
    public void Items_put_back_again_and_again_lie_out_of_play_and_do_not_outlast_the_round()
    {
        // Each turn takes the lettuce now at home and sends it back, which leaves one spent
        // lettuce behind, so four turns must leave four.
        for (int round = 0; round < 4; round++)
            cook.Take(IngredientName.jcsc_lettuce).PutBack();
        Game.Step();

        var map = MapManager.Instance;
        var lettuces = map.Map!.Branch().Where(part => part.Name == nameof(IngredientName.jcsc_lettuce)).ToList();
        // The one active lettuce must be the one that stands at home; an extra active one would be
        // a leftover still in play.
        Assert.Equal([Cook.AtHome(IngredientName.jcsc_lettuce).Owner], lettuces.Where(lettuce => lettuce.IsActive));
        var spent = lettuces.Where(lettuce => !lettuce.IsActive).ToList();
        Assert.Equal(4, spent.Count);
        Assert.All(spent, lettuce => Assert.Same(map.reCreateObjsT, lettuce.Parent));

        // The round is left first and the map reset after it, and the step that follows lets
        // removals take effect before the count.
        map.OnExitGameMode();
        map.ResetAll();
        Game.Step();
        // With the four spent ones kept, the count would be at least 4, so 1 or 2 shows that they
        // are gone.
        Assert.InRange(map.Map.Branch().Count(part => part.Name == nameof(IngredientName.jcsc_lettuce)), 1, 2);
    }

    /// <summary>
    /// Speeds up to and including 2 come out as given, 2.5 already comes out as 6, and 10 is held
    /// back to 9. Zero must give zero, which guards against dividing by the length of a still
    /// hand's velocity.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(2, 2)]
    [InlineData(2.5f, 6)]
    [InlineData(4, 7)]
    [InlineData(10, 9)]
    [InlineData(0, 0)]
    public void Slow_releases_keep_their_speed_and_fast_ones_carry(float given, float speed) =>
        Assert.Equal(speed, DistanceGrabbable.ReleaseVelocity(new Vector3(0, 0, given)).Length(), .001f);

    /// <summary>
    /// The screen point is worked out once, so both clicks fall on the same pixel whatever the
    /// first one sets in motion. The hand is waited for just once, after the second click, which
    /// therefore arrives while the first is still being carried out.
    /// </summary>
    void DoubleClick(Vector3 point)
    {
        cook.Show(point);
        var screen = Cook.OnScreen(point);
        Game.Click(screen);
        Game.Click(screen);
        cook.WaitForHand();
    }
}
