/*
 * Plays rounds in which a customer orders a seasoned dish, and checks when the weak guide's hint
 * comes, what it points at and when it goes. Most tests share one path: open a shift, let a
 * customer arrive, wait until the customer has ordered, then wait for the hint. Positions are
 * compared in screen pixels, with the food's place in the world projected through Cook.OnScreen.
 * The last test needs no round: it opens the hint's form in the lobby and only measures its words.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Customers;
using Griddle.Game.Tests.Player;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// The hint that first teaches salt, paprika and the dressings: it comes with the first order that asks for one and is made
/// of the food the hint points at.
/// </summary>
[PlaysLong]
public sealed class SeasoningHintTests
{
    const string SaltedFries = "FF_s", SaltedSteak = "GS_s";
    /// <summary>
    /// WalkSeconds is only a limit for waiting. HintSeconds is both the limit within which a hint
    /// has to come and, in the tests that expect none, the full time to wait before saying so.
    /// </summary>
    const float WalkSeconds = 40, HintSeconds = 4;

    /// <summary>How far the bubble's tail may end from the food it points at.</summary>
    const float TailReachPixels = 40;

    /// <summary>
    /// The hint is checked at four moments: when it comes, after the view has turned, after the
    /// salting, and during a second order of the same dish, when it has to stay away.
    /// </summary>
    [Fact]
    public void The_first_order_of_a_salted_steak_points_the_salt_at_the_steak_as_the_view_turns_until_it_is_salted_and_not_again()
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var hint = UITriggerWeakGuide.Instance!;
        var steak = Cook.AtHome(IngredientName.jcsc_steak);

        var first = Visits.Arrive(Visits.Pig, seat: 1, SaltedSteak);
        game.WaitUntil(() => first.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the first customer to order");
        game.WaitUntil(() => hint.HintO.IsActiveInScene, HintSeconds, "the salt hint");
        game.Wait(1);

        Assert.Equal(MultinationalTextManager.instance.getValue("^round_hint_twl_salt"), hint.Words.Text);
        AssertPointsAt(hint, steak);
        // Dragging moves the steak's place on screen, so a hint that kept its first position would
        // fail the second AssertPointsAt, which projects the steak anew.
        game.Drag(new Vector2(600, 600), new Vector2(450, 560));
        game.Wait(1);
        AssertPointsAt(hint, steak);

        cook.Take(IngredientName.twl_salt).Click(steak);
        game.Wait(1);
        Assert.False(hint.HintO.IsActiveInScene, "The hint stayed after the salting.");
        Assert.True(steak.mAiGrabbable.mSalt > 0, "The click with the salt did not salt the steak.");

        var second = Visits.Arrive(Visits.Pig, seat: 2, SaltedSteak);
        game.WaitUntil(() => second.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the second customer to order");
        // An absence shows only once the time has run out, so this waits the whole HintSeconds and
        // not for a condition.
        game.Wait(HintSeconds);
        Assert.False(hint.HintO.IsActiveInScene, "The salt hint came again in the same round.");
    }

    /// <summary>The salt's hint points at the first of its foods on the counter, the steak, which fries are not made of.</summary>
    [Fact]
    public void An_order_of_salted_fries_brings_no_hint_that_would_point_the_salt_at_the_steak()
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var hint = UITriggerWeakGuide.Instance!;

        var customer = Visits.Arrive(Visits.Pig, seat: 1, SaltedFries);
        game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the customer to order");
        // Counted from the moment the order stands, the same span in which the salted steak's hint
        // has to appear.
        game.Wait(HintSeconds);

        Assert.False(hint.HintO.IsActiveInScene, "A salt hint came for the fries, over another food.");
    }

    /// <summary>A round with a customer who ordered a salted steak, and the salt's hint up for it.</summary>
    static (Cook Cook, UITriggerWeakGuide Hint) SaltHintUp()
    {
        // The game is not disposed here: the caller takes it from the returned cook and holds it
        // in its own using.
        var cook = Shift.Open();
        var hint = UITriggerWeakGuide.Instance!;
        var customer = Visits.Arrive(Visits.Pig, seat: 1, SaltedSteak);
        cook.Game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the customer to order");
        cook.Game.WaitUntil(() => hint.HintO.IsActiveInScene, HintSeconds, "the salt hint");
        return (cook, hint);
    }

    /// <summary>Each hint, by an order that brings it and the food it points at, on a wide and a square screen.</summary>
    public static TheoryData<string, IngredientName, int, int> Hints => new()
    {
        { "GS_s", IngredientName.jcsc_steak, 1280, 720 }, { "GS_p", IngredientName.jcsc_steak, 1024, 768 },
        { "HB_mlt_1", IngredientName.jcsc_downbread, 1280, 720 }, { "HB_mlt_1", IngredientName.jcsc_downbread, 1024, 768 },
        { "SAL_s_1", IngredientName.jcsc_mixed_vegetables, 1280, 720 }, { "SAL_s_1", IngredientName.jcsc_mixed_vegetables, 1024, 768 },
    };

    /// <summary>The layers of what a click takes, switches or serves at.</summary>
    static readonly int[] ClickLayers = [Layers.Pickable, Layers.Interactable, Layers.Drop, Layers.Pour, Layers.Rubbish];

    /// <summary>
    /// Each order is played on its own screen size. The checks run from the hint's tip to the
    /// bubble, then to the line between bubble and food, all on the same settled picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_points_at_its_food_and_its_bubble_covers_nothing_a_click_reaches(string order, IngredientName food, int width, int height)
    {
        var cook = Shift.Open(screen: (width, height));
        using var game = cook.Game;
        var hint = UITriggerWeakGuide.Instance!;
        var customer = Visits.Arrive(Visits.Pig, seat: 1, order);
        game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the customer to order");
        game.WaitUntil(() => hint.HintO.IsActiveInScene, HintSeconds, "the hint");
        game.Wait(1);

        AssertPointsAt(hint, Cook.AtHome(food));
        var bubble = hint.SpeakT.Rect.ScreenArea;
        var screen = new Area(Vector2.Zero, Screen.Size);
        // The overlap equals the bubble only when the bubble lies wholly inside the screen; a
        // bubble cut by an edge gives a smaller area.
        Assert.True(screen.Overlap(bubble) == bubble, $"The bubble at {bubble} leaves the screen.");
        // Inactive colliders and those on other layers are left out, since the bubble may cover
        // what no click is meant for.
        var targets = MapManager.Instance.Map!.GetAllInChildren<Collider>()
            .Where(collider => collider.Owner.IsActiveInScene && ClickLayers.Contains(collider.Owner.Layer));
        Assert.All(targets, target =>
        {
            // The upright box is at least as large as the thing looks, so the check is stricter
            // than the visible outline.
            var shown = OnScreen(target.Bounds);
            Assert.True(shown.Overlap(bubble).IsEmpty, $"The bubble at {bubble} covers {target.Owner.Parent?.Name}/{target.Owner.Name} at {shown}.");
        });
        // Neither end is the hint's own drawn line: the check runs straight from the food's
        // projected position to the middle of the bubble's tail.
        var (dish, tail) = (Cook.OnScreen(Cook.AtHome(food).Owner.Position), hint.SpeakT.Child("tail").Rect.ScreenArea.Center);
        var named = OnScreen(Cook.AtHome(hint.targetIngredientName).Owner.Get<Collider>()!.Bounds);
        // Tries 41 points, both ends included: step 0 is the food, step 10 lies a quarter of the
        // way and step 40 is the tail. The cast to float matters, as whole-number division would
        // give 0 for every step but the last.
        Assert.False(Enumerable.Range(0, LineSteps + 1).Select(step => Vector2.Lerp(dish, tail, step / (float)LineSteps)).Any(named.Contains),
            $"The line from {dish} to {tail} runs over the {hint.targetIngredientName} at {named}.");
    }

    /// <summary>The line down to the food is tried at points along it.</summary>
    const int LineSteps = 40;

    /// <summary>The upright box round where a box of the world shows on screen.</summary>
    static Area OnScreen(Bounds box)
    {
        // The three low bits of the number choose Min or Max for X, Y and Z. Corner 5, binary 101,
        // takes Max.X, Min.Y and Max.Z.
        var corners = Enumerable.Range(0, 8).Select(corner => Cook.OnScreen(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z))).ToList();
        // Vector2.Min and Max work on each axis apart, so the area's edges may come from different
        // corners. All eight are needed because the camera's angle decides which of them lie
        // outermost.
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Measures from the middle of HintO to the food's projected position. The limit is in pixels
    /// and does not grow with the screen.
    /// </summary>
    static void AssertPointsAt(UITriggerWeakGuide hint, DistanceGrabbable food)
    {
        var tip = hint.HintO.Rect.ScreenArea.Center;
        var lies = Cook.OnScreen(food.Owner.Position);
        Assert.True(Vector2.Distance(tip, lies) < TailReachPixels, $"The hint points at {tip}, the {food.Id} lies at {lies}.");
    }

    /// <summary>
    /// Leaves through the pause window's exit button, then starts the challenge from the lobby, so
    /// a hint kept alive from the old round would show in one place or the other.
    /// </summary>
    [Fact]
    public void A_hint_up_when_the_player_leaves_the_round_is_gone_in_the_lobby()
    {
        var (cook, hint) = SaltHintUp();
        using var game = cook.Game;

        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();

        Assert.False(hint.HintO.IsActiveInScene, "The salt hint hangs over the lobby.");

        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        // Gives a leftover hint the usual time to appear in the new round before its absence
        // counts.
        game.Wait(HintSeconds);
        Assert.False(hint.HintO.IsActiveInScene, "The stage's salt hint came back in the challenge.");
    }

    /// <summary>The hint's window lies above the pause window: its bubble must not stand over the pause window's buttons.</summary>
    [Fact]
    public void A_hint_up_when_the_player_pauses_waits_behind_the_pause_window_and_comes_back_with_the_round()
    {
        var (cook, hint) = SaltHintUp();
        using var game = cook.Game;

        game.Press(UIFormID.UIMain, "SettingBtn");
        var pause = UIManager.Instance.GetUIForm<UILevelSetting>(UIFormID.UILevelSetting)!;
        game.Wait(1);
        // Bubble and line are separate objects, and either one still showing fails the test.
        Assert.False(hint.SpeakT.IsActiveInScene || hint.Line.IsActiveInScene, "The salt hint stands over the pause window.");
        // Visibility alone would not prove the point, so each button is asked whether a click can
        // reach it.
        Assert.All([pause.musicBtn, pause.soundBtn, pause.shakeBtn, pause.continueBtn, pause.exitBtn],
            button => Assert.True(TestGame.CanClick(button.Owner), $"{button.Owner.Name} is covered."));

        game.Click(pause.continueBtn.Owner);
        game.Wait(1);
        Assert.True(hint.SpeakT.IsActiveInScene, "The salt hint did not come back with the round.");
        Assert.True(hint.Line.IsActiveInScene, "The salt hint's line did not come back with the round.");
        // Coming back is not enough: the hint has to point at the steak again.
        AssertPointsAt(hint, Cook.AtHome(IngredientName.jcsc_steak));
    }

    /// <summary>The bubble is small: every item's words fit it in every language, on the narrowest and the squarest screen.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fr", 1024, 768)]
    [InlineData("es", 1024, 768)]
    [InlineData("ja", 1280, 720)]
    [InlineData("zh-CN", 1024, 768)]
    public void Every_hint_fits_its_bubble(string language, int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { Language = language, ScreenSize = (width, height) });
        // Shown directly, without an order, so that every item's words can be tried on one open
        // form.
        UIManager.Instance.ShowForm(UIFormID.UITriggerWeakGuide);
        var words = UITriggerWeakGuide.Instance!.Words;
        IngredientName[] items =
            [IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing];

        foreach (var item in items)
        {
            // The key is built from the enum member's name, so twl_salt reads
            // ^round_hint_twl_salt. Renaming a member without its text key breaks the lookup.
            words.Text = MultinationalTextManager.instance.getValue("^round_hint_" + item);
            game.Step();
            Assert.False(words.Overflows, $"{item}: {words.Text}");
            // The notice for a missing text could be short enough to fit, so the overflow check
            // alone would let it pass.
            Assert.DoesNotContain("Translation missing", words.Text, StringComparison.Ordinal);
        }
    }
}
