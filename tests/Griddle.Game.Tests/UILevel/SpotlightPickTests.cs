using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>A click in the spotlight while it points at an item in the restaurant, as a new player makes it in the first stage.</summary>
public sealed class SpotlightPickTests
{
    /// <summary>The burger lesson's eighth step: the cooked patty in the skillet, whose hole takes in the skillet's rim.</summary>
    const int PattyStep = 10108, PattyStepOfChain = 8;

    /// <summary>The burger lesson's fourth step: the lettuce on its tray.</summary>
    const int LettuceStep = 10104, LettuceStepOfChain = 4;

    /// <summary>The burger lesson's twelfth step: the finished burger, sparkling on the board.</summary>
    const int FinishedBurgerStep = 10112, FinishedBurgerStepOfChain = 12;

    /// <summary>The cola lesson's fourth step: the filled cup under the machine's tap.</summary>
    const int FullCupStep = 10204, FullCupStepOfChain = 4;

    const float HoleOpenSeconds = 1.5f, AnswerSeconds = 1;
    const int SamplesAcross = 12;

    [Fact]
    public void A_click_in_the_hole_takes_only_the_pointed_item_and_nothing_that_lies_beside_it()
    {
        using var newcomer = new Newcomer();
        var game = newcomer.Game;
        newcomer.PlayFirstLessonTo(PattyStepOfChain, seconds: 120);
        WaitForTheHoleAt(PattyStep, game);
        var spotlight = StrongGuideManager.Instance.EV!;
        var patty = spotlight.cur3DTarget!;

        var besideThePatty = PointsIn(spotlight.PassArea).First(point => ItemsUnder(point) is var items
            && items.Contains(IngredientName.cj_skillet) && !items.Contains(patty.Id));
        game.Click(besideThePatty);
        game.Wait(AnswerSeconds);

        Assert.Null(Cook.Held);
        Assert.Equal(PattyStep, Newcomer.Step);

        game.Click(PointsIn(spotlight.PassArea).First(point => ItemsUnder(point).FirstOrDefault() == patty.Id));
        game.WaitUntil(() => Newcomer.Step != PattyStep, AnswerSeconds * 5, "the lesson to go on");
        Assert.Same(patty, Cook.Held);
    }

    [Fact]
    public void After_the_window_is_resized_the_hole_and_the_click_through_it_are_on_the_item_where_it_now_stands()
    {
        using var newcomer = new Newcomer();
        var game = newcomer.Game;
        newcomer.PlayFirstLessonTo(LettuceStepOfChain, seconds: 60);
        WaitForTheHoleAt(LettuceStep, game);
        var lettuce = StrongGuideManager.Instance.EV!.cur3DTarget!;

        Screen.Resize(1024, 768);
        game.Wait(AnswerSeconds);
        var guide = SpotlightFollower.Overlay!;
        var seen = Camera.Main!.WorldToScreen(lettuce.Owner.Position).XY;
        var hole = SpotlightFollower.HoleOnScreen(guide);
        Assert.True(Vector2.Distance(seen, hole) < guide.SpotRadius * Screen.Height / Canvas.UnitsHigh / 2,
            $"The hole is at {hole}, the lettuce now at {seen}.");

        game.Click(seen);
        game.WaitUntil(() => Newcomer.Step != LettuceStep, AnswerSeconds * 5, "the lesson to go on");
        Assert.Same(lettuce, Cook.Held);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hole_on_the_full_cola_cup_sits_on_the_cup_and_not_under_it(int width, int height)
    {
        using var newcomer = new Newcomer(width, height);
        var game = newcomer.Game;
        newcomer.NextChain();
        newcomer.NextChain();
        newcomer.Player.WaitForChain(seconds: 90);
        newcomer.Player.FollowChain(seconds: 60, leaveAtStep: FullCupStepOfChain);
        WaitForTheHoleAt(FullCupStep, game);

        var guide = SpotlightFollower.Overlay!;
        var cup = guide.SpotTarget!.Value;
        Assert.True(Vector2.Distance(guide.SpotCentre, cup.Center) < cup.Height / 4,
            $"The hole is at {guide.SpotCentre}, the cup spans {cup}.");
    }

    /// <summary>
    /// A burger sparkles once it is complete, whatever it holds and in whatever order: the customer judges it by its bubble.
    /// The step that shows the sparkle says so, rather than calling every complete burger perfect.
    /// </summary>
    [Fact]
    public void The_step_on_the_sparkling_burger_calls_it_complete_and_sends_the_player_to_the_bubble()
    {
        using var newcomer = new Newcomer();
        newcomer.PlayFirstLessonTo(FinishedBurgerStepOfChain, seconds: 150);
        WaitForTheHoleAt(FinishedBurgerStep, newcomer.Game);

        string said = SpotlightFollower.Overlay!.text.Text;
        Assert.Contains("complete", said, StringComparison.Ordinal);
        Assert.Contains("bubble", said, StringComparison.Ordinal);
        Assert.DoesNotContain("perfect", said, StringComparison.OrdinalIgnoreCase);
    }

    static void WaitForTheHoleAt(int step, TestGame game)
    {
        Assert.Equal(step, Newcomer.Step);
        game.Wait(HoleOpenSeconds);
    }

    static IEnumerable<Vector2> PointsIn(Area area) =>
        from row in Enumerable.Range(0, SamplesAcross)
        from column in Enumerable.Range(0, SamplesAcross)
        select area.Min + area.Size * new Vector2((column + .5f) / SamplesAcross, (row + .5f) / SamplesAcross);

    static List<IngredientName> ItemsUnder(Vector2 screenPoint)
    {
        var hits = new List<CastHit>();
        Casts.RayAll(Camera.Main!.RayThrough(screenPoint), Cook.Hand.m_maxGrabDistance, Cook.Hand.m_grabObjectsLayer, hits);
        return [.. hits.Select(hit => hit.Collider.Owner.GetInParents<DistanceGrabbable>()).OfType<DistanceGrabbable>().Select(item => item.Id)];
    }
}
