using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Player;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The bell stand's switches in the room, which ask whether customers are to come in one after another.</summary>
public sealed class BellTests
{
    /// <summary>Whatever switched the bell (a stage's start, the challenge, a round's end), the needle points at the word that says how customers come.</summary>
    [Theory]
    [InlineData(true, "^uibell_regular")]
    [InlineData(false, "^uibell_single")]
    public void The_needle_points_at_the_word_of_the_bell_as_it_was_switched(bool bellOn, string word)
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        HamburgGameManager.Instance.SwitchBell(!bellOn);
        HamburgGameManager.Instance.SwitchBell(bellOn);
        game.Step();

        Assert.Equal(MultinationalTextManager.instance.getValue(word), WordUnderTheNeedle());
    }

    /// <summary>
    /// Straight from the lobby into the challenge, the bell rings as the game first set it, and the dial says so before
    /// anything has switched it.
    /// </summary>
    [Fact]
    public void Straight_from_the_lobby_the_needle_points_at_the_word_of_the_bell()
    {
        using var game = TestGame.InLobby();
        PlayerProp.Inst.SaveLevelDataV1("10031");
        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Wait(1);

        Assert.True(HamburgGameManager.Instance.IsBellOn);
        Assert.Equal(MultinationalTextManager.instance.getValue("^uibell_regular"), WordUnderTheNeedle());
    }

    static string WordUnderTheNeedle()
    {
        var needle = MapManager.Instance.Touch_modeT!.Child(MapPaths.BellPointer);
        var tip = needle.Position + needle.Up * NeedleMetres;
        var words = Scene.FindComponent<UIBell>()!.Owner.GetAllInChildren<Label>().Where(label => label.Owner.Name != "text3");
        return words.MinBy(label => Vector3.Distance(label.Owner.Position, tip))!.Text;
    }

    const float NeedleMetres = .1f;

    [Theory]
    [InlineData(false, "single", "^uibell_text1")]
    [InlineData(true, "regular", "^uibell_text2")]
    [InlineData(true, "single", null)]
    [InlineData(false, "regular", null)]
    public void The_switches_ask_about_the_bell_as_it_is_and_yes_rings_it(bool bellOn, string button, string? question)
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var round = HamburgGameManager.Instance;
        round.SwitchBell(bellOn);
        var bellSwitch = Scene.FindComponent<UIBell>()!.Owner.Child(button);
        cook.Show(bellSwitch.Position);

        game.Click(bellSwitch);
        game.Step(2);
        Assert.Equal(question != null, game.IsShowing(UIFormID.UIBellShow));
        if (question == null)
            return;

        var asking = game.Window<UIBellShow>(UIFormID.UIBellShow);
        Assert.Equal(MultinationalTextManager.instance.getValue(question), asking.Owner.Child("Panel/Content").Require<Label>().Text);

        // Shown on the screen, the question stays where it opened instead of following the cook's eyes through the room.
        game.Wait(1);
        Assert.True(Vector2.Distance(Screen.Size / 2, asking.Owner.Child("Panel").Rect.ScreenArea.Center) < Screen.Height / 5f,
            "The question has left the middle of the screen.");
        game.Click(UIFormID.UIBellShow, "YesBtn");
        game.Step(2);
        Assert.False(game.IsShowing(UIFormID.UIBellShow));
        Assert.True(round.IsBellOn);
        Assert.Equal(45, MapManager.Instance.Touch_modeT!.Child(MapPaths.BellPointer).LocalAngles.Z, tolerance: .01f);
    }
    /// <summary>
    /// The question pauses nothing: in the challenge and on a stage against the clock it says that the time goes on, as it
    /// does while the question is up.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("10041")]
    public void The_question_says_that_the_clock_runs_on_while_it_is_up(string? timeStage)
    {
        using var game = TestGame.InLobby();
        PlayerProp.Inst.SaveLevelDataV1("10031");
        Shift.OwnEveryDish();
        if (timeStage == null)
            game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        else
            UIMain.Current!.testEnterLevel(timeStage);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow) && !game.IsShowing(UIFormID.UILevelLoading), 10, "the round");
        game.Wait(1);
        var cook = new Cook(game);
        var bellSwitch = Scene.FindComponent<UIBell>()!.Owner.Child(HamburgGameManager.Instance.IsBellOn ? "regular" : "single");
        cook.Show(bellSwitch.Position);

        game.Click(bellSwitch);
        game.Step(2);
        var question = game.Window<UIBellShow>(UIFormID.UIBellShow).Owner.Child("Panel/Content").Require<Label>();
        Assert.EndsWith(MultinationalTextManager.instance.getValue("^uibell_clock_runs"), question.Text, StringComparison.Ordinal);
        Assert.False(question.Overflows, "The question's words run out of its panel.");
        string before = ClockText();
        game.Wait(2);
        Assert.NotEqual(before, ClockText());
    }

    static string ClockText() => HamburgGameManager.Instance.mGameMode == GameMode.fivelimitmode
        ? RoundGame.TopBar.casualConditionText.Text
        : RoundGame.TopBar.conditionsTypeText.Text;
}
