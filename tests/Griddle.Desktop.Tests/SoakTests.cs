using System.Text.Json;
using Griddle.Dev.Soak;
using Griddle.Driver;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILevel;

namespace Griddle.Desktop.Tests;

/// <summary>The rough player of <c>./dev soak</c>: a short run through rounds from a save, and the seed that replays it.</summary>
public sealed class SoakTests
{
    const string Minutes = "6";

    static readonly string[] Figures = ["gameMinutes", "exceptions", "stalls", "objectsAtStart", "objectsAtEnd"];

    [Fact]
    public void A_short_soak_ends_with_its_figures_and_the_same_seed_plays_it_again_alike()
    {
        using RunningProgram first = Soak(seed: 4), again = Soak(seed: 4);

        string line = first.Output, replayed = again.Output;
        Assert.True(first.ExitCode() == 0, first.Errors);
        var figures = JsonDocument.Parse(line).RootElement;
        Assert.All(Figures, name => Assert.True(figures.TryGetProperty(name, out _), $"No {name} in {line}"));
        Assert.True(figures.GetProperty("gameMinutes").GetDouble() >= 6, line);
        Assert.InRange(figures.GetProperty("objectsAtStart").GetInt32(), 1, int.MaxValue);
        Assert.Equal(line, replayed);

        static RunningProgram Soak(int seed) => RunningProgram.Dev(["soak", "--minutes", Minutes, "--seed", $"{seed}"]);
    }

    /// <summary>
    /// Before the first stage is passed the cola cup is refused until the cola lesson has begun, so a soak that passed over
    /// the lessons stood still there for good. This seed's first life starts on a fresh save.
    /// </summary>
    [Fact]
    public void A_soak_from_a_fresh_save_follows_the_first_stages_lessons_through_to_the_second_stage()
    {
        const string FreshSaveSeed = "35", FirstStage = "10011", SecondStage = "10021", ColaLessonStep = "10201";
        using var soak = RunningProgram.Dev(["soak", "--minutes", "3", "--seed", FreshSaveSeed, "--verbose"]);

        string output = soak.Output, told = soak.Errors;
        Assert.True(soak.ExitCode() == 0, told);
        int began = told.IndexOf($"stage {FirstStage} begins", StringComparison.Ordinal);
        int colaLesson = told.IndexOf($"lesson step {ColaLessonStep} shows in stage {FirstStage}", StringComparison.Ordinal);
        int next = told.IndexOf($"stage {SecondStage} begins", StringComparison.Ordinal);
        Assert.True(began >= 0 && colaLesson > began && next > colaLesson, told);
        Assert.Equal(0, JsonDocument.Parse(output).RootElement.GetProperty("stalls").GetInt32());
    }

    /// <summary>
    /// The second offer of more time in a round plays a commercial over the stopped game. The commercial is no window, but it
    /// runs to its end by itself and its own close button can be clicked, so it is no standstill: taken for one, it ended a
    /// soak's life in the middle of a sound round.
    /// </summary>
    [Fact]
    public void A_commercial_played_for_a_second_extension_is_no_standstill_and_its_reward_sets_the_round_going_again()
    {
        const int StagesBeforeATimeStage = 5;
        const float StageSeconds = 130, ExtensionSeconds = 40, FlightSeconds = 2.5f;
        using var game = TestGame.InLobby(new GameSetup { Seed = 1 });
        game.Plant(StagesBeforeATimeStage, coins: 0);
        game.EnterNextStage();
        var round = HamburgGameManager.Instance;

        TakeOffer(StageSeconds);
        game.Wait(FlightSeconds);
        Assert.Equal((1, 1f), (round.conditionaddNum, Clock.Scale));

        TakeOffer(ExtensionSeconds);
        game.Wait(1);
        Assert.NotNull(AdNetwork.Instance.Playing);
        Assert.Equal(0f, Clock.Scale);
        Assert.False(Soaker.IsLocked);

        game.WatchCommercial();
        game.Wait(FlightSeconds);
        Assert.Equal((2, 1f, false), (round.conditionaddNum, Clock.Scale, game.IsShowing(UIFormID.UIConditionInsufficient)));

        void TakeOffer(float within)
        {
            var offer = game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient, within);
            game.Wait(.5f);
            game.Click(offer.adsBtn.Owner);
        }
    }
}
