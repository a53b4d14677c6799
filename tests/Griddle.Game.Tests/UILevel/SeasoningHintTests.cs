using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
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
    const float WalkSeconds = 40, HintSeconds = 4;

    /// <summary>How far the bubble's tail may end from the food it points at.</summary>
    const float TailReachPixels = 40;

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
        game.Drag(new Vector2(600, 600), new Vector2(450, 560));
        game.Wait(1);
        AssertPointsAt(hint, steak);

        cook.Take(IngredientName.twl_salt).Click(steak);
        game.Wait(1);
        Assert.False(hint.HintO.IsActiveInScene, "The hint stayed after the salting.");
        Assert.True(steak.mAiGrabbable.mSalt > 0, "The click with the salt did not salt the steak.");

        var second = Visits.Arrive(Visits.Pig, seat: 2, SaltedSteak);
        game.WaitUntil(() => second.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the second customer to order");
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
        game.Wait(HintSeconds);

        Assert.False(hint.HintO.IsActiveInScene, "A salt hint came for the fries, over another food.");
    }

    /// <summary>A round with a customer who ordered a salted steak, and the salt's hint up for it.</summary>
    static (Cook Cook, UITriggerWeakGuide Hint) SaltHintUp()
    {
        var cook = Shift.Open();
        var hint = UITriggerWeakGuide.Instance!;
        var customer = Visits.Arrive(Visits.Pig, seat: 1, SaltedSteak);
        cook.Game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, WalkSeconds, "the customer to order");
        cook.Game.WaitUntil(() => hint.HintO.IsActiveInScene, HintSeconds, "the salt hint");
        return (cook, hint);
    }

    static void AssertPointsAt(UITriggerWeakGuide hint, DistanceGrabbable food)
    {
        var tip = hint.HintO.Rect.ScreenArea.Center;
        var lies = Cook.OnScreen(food.Owner.Position);
        Assert.True(Vector2.Distance(tip, lies) < TailReachPixels, $"The hint points at {tip}, the {food.Id} lies at {lies}.");
    }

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
        Assert.False(hint.SpeakT.IsActiveInScene, "The salt hint stands over the pause window.");
        Assert.All([pause.musicBtn, pause.soundBtn, pause.shakeBtn, pause.continueBtn, pause.exitBtn],
            button => Assert.True(TestGame.CanClick(button.Owner), $"{button.Owner.Name} is covered."));

        game.Click(pause.continueBtn.Owner);
        game.Wait(1);
        Assert.True(hint.SpeakT.IsActiveInScene, "The salt hint did not come back with the round.");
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
        UIManager.Instance.ShowForm(UIFormID.UITriggerWeakGuide);
        var words = UITriggerWeakGuide.Instance!.Words;
        IngredientName[] items =
            [IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing];

        foreach (var item in items)
        {
            words.Text = MultinationalTextManager.instance.getValue("^round_hint_" + item);
            game.Step();
            Assert.False(words.Overflows, $"{item}: {words.Text}");
            Assert.DoesNotContain("Translation missing", words.Text, StringComparison.Ordinal);
        }
    }
}
