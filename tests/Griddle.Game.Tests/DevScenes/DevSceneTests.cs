/*
 * Plays the developer scenes for customer models, navigation, the tongue, coin flights and the
 * ragdoll. Open starts a game on a scene found by name and takes one step so that its objects
 * exist; Press and ButtonNamed then give the input. Time moves only when a test steps or waits, so
 * the waits are chosen to land between known moments of an animation. The results are read from
 * the scene's own components, positions and pin weights.
 */
using Griddle.Content.Scenes.Dev;
using Griddle.Game.Data;
using Griddle.Game.DevScenes;
using Griddle.Game.Round.Coins;

namespace Griddle.Game.Tests.DevScenes;

/// <summary>The developer scenes, opened as the command line opens them and played by their keys and buttons.</summary>
public sealed class DevSceneTests
{
    static TestGame Open(string name)
    {
        var game = new TestGame(new GameSetup { Start = DevSceneShelf.Find(name)!.Start });
        game.Step();
        return game;
    }

    /// <summary>
    /// Down and up are pushed in separate steps, so the scene sees the key held for one step and
    /// released in the next. One call therefore counts as one press.
    /// </summary>
    static void Press(TestGame game, Key key)
    {
        Keyboard.Push(new KeyEvent(key, true));
        game.Step();
        Keyboard.Push(new KeyEvent(key, false));
        game.Step();
    }

    /// <summary>
    /// Takes the first match and throws if there is none, so a renamed button fails the test at
    /// once.
    /// </summary>
    static SceneObject ButtonNamed(string name) =>
        Scene.FindComponents<Button>().First(button => button.Owner.Name == name).Owner;

    /// <summary>
    /// Scenes with an empty key list are driven by their buttons alone. The ragdoll's keys let it
    /// go limp, change the part it hangs by twice and pin it again.
    /// </summary>
    public static TheoryData<string, Key[]> ScenesAndKeys => new()
    {
        { "model", [Key.A, Key.D, Key.W, Key.S, Key.J] },
        { "navigation", [] },
        { "tongue", [Key.Space, Key.A] },
        { "coins", [] },
        { "ragdoll", [Key.R, Key.Q, Key.Q, Key.R] },
    };

    [Theory]
    [MemberData(nameof(ScenesAndKeys))]
    public void Each_scene_opens_and_takes_its_keys_and_every_button_without_a_fault(string name, Key[] keys)
    {
        using var game = Open(name);
        foreach (var key in keys)
        {
            Press(game, key);
            game.Wait(1);
        }

        // The list is copied before the clicking starts, because a click may add or remove objects
        // in the scene being searched.
        foreach (var button in Scene.FindComponents<Button>().Select(found => found.Owner).ToList())
            game.Click(button);
        // Leaves time for what the last clicks set going, so that a late fault is still caught.
        game.Wait(3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_model_test_keeps_one_customer_a_kind_hides_the_others_and_moves_its_target_by_keys()
    {
        using var game = Open("model");
        var test = ModelTest.Inst!;
        var pig = test.currentCustomer!;
        Assert.Equal(CustomerType.Pig, pig.mCustomerType);

        game.Click(ButtonNamed("Sheep"));
        Assert.False(pig.mObject!.IsActive);
        Assert.Equal(CustomerType.Sheep, test.currentCustomer!.mCustomerType);
        game.Click(ButtonNamed("Pig"));
        // Same object, not merely same kind: going back to Pig shows the customer made earlier
        // instead of making another.
        Assert.Same(pig, test.currentCustomer);
        Assert.True(pig.mObject.IsActive && !test.customerDic[CustomerType.Sheep].mObject!.IsActive);

        var target = test.ThrowTarget!.Position;
        Press(game, Key.A);
        Press(game, Key.W);
        Press(game, Key.W);
        // A moves the target by .1 along x, and each W by .1 along y, so three presses give (.1,
        // .2, 0).
        Assert.Equal(target + new Vector3(.1f, .2f, 0), test.ThrowTarget.Position);
    }

    /// <summary>
    /// With the target on the starting point there is no direction to fly in, and the speed must
    /// come out as 0 rather than as not-a-number.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void A_thrown_plate_flies_at_the_target_and_stands_still_when_the_target_is_where_it_starts(bool targetAtStart, float speed)
    {
        using var game = Open("model");
        var test = ModelTest.Inst!;
        if (targetAtStart)
            test.ThrowTarget!.Position = test.PlayerPoint!.Position;

        game.Click(ButtonNamed(ModelTest.ThrowButton));
        // The thrown plate is the newest child of PlayerPoint, hence the last.
        var plate = test.PlayerPoint!.Children.Last().Require<Body>();
        Assert.Equal(speed, plate.Speed, tolerance: .5f);
    }

    /// <summary>
    /// 345 splits into 3 hundreds, 4 tens and 5 ones, so twelve coins carry it, not 345.
    /// </summary>
    [Theory]
    [InlineData("7 coins", new[] { 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData("345 coins", new[] { 100, 100, 100, 10, 10, 10, 10, 1, 1, 1, 1, 1 })]
    public void A_coin_flight_sends_the_hundreds_then_the_tens_then_the_ones_a_fifth_of_a_second_apart(string button, int[] values)
    {
        using var game = Open("coins");
        var flights = Scene.FindComponent<CoinFlyTest>()!.Owner;
        game.Click(ButtonNamed(button));
        // Coin n leaves .2 * n seconds after the click. For seven coins this stops at 1.3 s, when
        // six have left, and the next wait ends at 1.5 s, just after the seventh.
        game.Wait(.2f * values.Length - .1f);
        Assert.Equal(values.Length - 1, Coins());
        game.Wait(.2f);
        Assert.Equal(values, flights.GetAllInChildren<ParabolicMovement>(includeInactive: true).Select(coin => coin.Value));

        // Inactive coins are counted too, so a coin that has been switched off does not lower the
        // number.
        int Coins() => flights.GetAllInChildren<ParabolicMovement>(includeInactive: true).Count;
    }

    [Fact]
    public void R_hangs_the_ragdoll_limp_or_pins_it_back_to_its_pose_and_Q_cycles_the_part_it_hangs_by()
    {
        using var game = Open("ragdoll");
        var test = Scene.FindComponent<RagdollTest>()!;
        var bones = test.ragdoll!.Muscles.Select(muscle => muscle.Bone).ToList();
        // The pose is recorded before R is pressed, and both later checks measure against it by
        // bone index.
        var posed = bones.Select(bone => bone.Position).ToList();
        Press(game, Key.R);
        Assert.Equal(0, test.ragdoll.PinWeight);
        Assert.True(test.cjTarget!.Owner.IsActive);
        game.Wait(2);
        // One bone more than .2 away is enough to show the body hanging; the check at the end is
        // stricter and wants each bone within .05 of its pose.
        Assert.Contains(bones, bone => Vector3.Distance(bone.Position, posed[bones.IndexOf(bone)]) > .2f);

        int parts = test.targetRbs.Length;
        // One press more than there are parts, to see the index wrap and go on. With three parts
        // it would read 1, 2, 0, 1.
        for (int press = 1; press <= parts + 1; press++)
        {
            Press(game, Key.Q);
            Assert.Equal(press % parts, test.targetRbIndex);
            Assert.Same(test.targetRbs[press % parts], test.cjTarget.Connected);
        }

        Press(game, Key.R);
        Assert.Equal(1, test.ragdoll.PinWeight);
        Assert.False(test.cjTarget.Owner.IsActive);
        game.Wait(2);
        Assert.All(bones, bone => Assert.True(Vector3.Distance(bone.Position, posed[bones.IndexOf(bone)]) < .05f, $"{bone.Name} stands again"));
    }

    [Fact]
    public void The_straight_roll_reaches_the_fly_and_brings_the_tongue_back_into_the_mouth()
    {
        using var game = Open("tongue");
        var tongue = Scene.FindComponent<rollTest>()!;
        // Copied into an array before the roll, since the bones move and a lazy query would give
        // their later positions.
        var rest = tongue.mTongues.Select(bone => bone.Position).ToArray();
        Press(game, Key.Space);
        game.Wait(.5f);
        Assert.True(Vector3.Distance(tongue.mTongues[0].Position, tongue.target!.Position) < .01f, "the root reaches the fly first");

        game.Wait(1.2f);
        // The whole tongue folds up at the root's resting place, so each bone is compared with
        // rest[0], not with its own start.
        Assert.All(tongue.mTongues, bone => Assert.True(Vector3.Distance(bone.Position, rest[0]) < .01f, "back in the mouth"));
    }

    /// <summary>Nothing calls the two older rolls; they are played here as a scene button would.</summary>
    [Fact]
    public void The_older_rolls_turn_only_the_bones_they_say_and_the_first_puts_its_bone_back_after_a_rest()
    {
        using var game = Open("tongue");
        var tongue = Scene.FindComponent<rollTest>()!;
        var (root, second, third) = (tongue.mTongues[0], tongue.mTongues[1], tongue.mTongues[2]);
        var rootTurn = root.Rotation;

        // This roll is watched at .5 s on the way out and at 2.5 s on the way back. The last wait,
        // to 4 s, lets it finish before the other roll moves the same bones.
        tongue.RotateTongue2(tongue.target!);
        game.Wait(.5f);
        Assert.True(Same(rootTurn, root.Rotation), "the root stays as it was on the way out");
        Assert.True(Looks(second, third), "the second bone looks at the third");
        game.Wait(2);
        Assert.True(Looks(root, second) && Looks(second, third), "on the way back the root looks at the second bone");
        game.Wait(1.5f);

        tongue.RotateTongue(tongue.target!);
        game.Wait(1.1f);
        // Taken at 1.1 s, when the bone is out. Its turn must be unchanged at 2.5 s, and by 3.3 s
        // its place must be restored.
        var reached = second.Rotation;
        game.Wait(1.4f);
        Assert.True(Same(reached, second.Rotation), "on the way back the second bone keeps its turn");
        game.Wait(.8f);
        // mTongueOrigin is in the parent's space, so it is compared with LocalPosition, unlike the
        // world positions used elsewhere.
        Assert.True(Vector3.Distance(tongue.mTongueOrigin, second.LocalPosition) < 1e-4f, "the second bone is back where it began");

        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows about half a degree of difference.
        static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > .99999f;

        // Both vectors have length one, so the dot product is the cosine of the angle between
        // them; .999 allows about 2.5 degrees.
        static bool Looks(SceneObject bone, SceneObject at) => Vector3.Dot(bone.Forward, Vector3.Normalize(at.Position - bone.Position)) > .999f;
    }
}
