using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// The guided round as a newcomer plays it with the mouse: opened with the lobby's how-to-play book, and played move by move
/// up to the step that a test looks at.
/// </summary>
sealed class Lesson : IDisposable
{
    /// <summary>The longest that the lesson keeps the player waiting: the customer eats and pays before the last steps.</summary>
    const float LongestWaitSeconds = 60;

    readonly Newcomer? newcomer;
    readonly List<(int At, Action Move)> moves;

    /// <summary>A newcomer who has passed the first two stages.</summary>
    public Lesson()
        : this(new Newcomer().At("10031"))
    {
    }

    Lesson(Newcomer newcomer)
        : this(newcomer.Game) => this.newcomer = newcomer;

    /// <summary>A game of the caller's, which stands in its lobby and which the caller disposes of.</summary>
    public Lesson(TestGame game)
    {
        Game = game;
        Cook = new Cook(Game);
        moves =
        [
            (3, () => Cook.Take(IngredientName.cj_plate)),
            (4, () => Cook.Click(Map.FoodSlotTList[0].Position)),
            (5, () => Cook.Take(IngredientName.jcsc_downbread)),
            (6, () => Cook.Click(Round.GuideObj_plate!)),
            (7, () => Cook.Take(IngredientName.jcsc_lettuce)),
            (8, () => Cook.Click(Burger)),
            (9, () => Cook.Take(IngredientName.jcsc_meat)),
            (12, () => Cook.Click(Map.GetOriginTrans(nameof(IngredientName.cj_skillet))!.Child("trigger/jcsc_meat"))),
            (13, () => Cook.Click(Burger)),
            (14, () => Cook.Take(IngredientName.jcsc_upbread)),
            (15, () => Cook.Click(Burger)),
            (16, () => Cook.Click(Burger)),
            (17, () => Cook.Click(Map.FindInMap(MapPaths.ServingSpot(2))!)),
            (19, () => Cook.Click(LandedCoin())),
        ];
    }

    public TestGame Game { get; }

    public Cook Cook { get; }

    public static HamburgGameManager Round => HamburgGameManager.Instance;

    static MapManager Map => MapManager.Instance;

    /// <summary>The bottom bun, which the lesson's burger is built on.</summary>
    public static DistanceGrabbable Burger => Round.GuideObj_downbread!;

    /// <summary>The customer's coin, once it lies on the desk.</summary>
    public static SceneObject? Coin => Scene.Objects.FirstOrDefault(coin => coin.Get<ParabolicMovement>() != null && coin.IsActiveInScene);

    /// <summary>The customer's coin, waited for until it has fallen into the can and lies on the desk, as a player waits.</summary>
    public SceneObject LandedCoin()
    {
        Game.WaitUntil(() => Coin?.Get<Body>() != null, LongestWaitSeconds, "the customer's coin to land");
        return Coin!;
    }

    /// <summary>The arrow over the next thing to take or fill, while it shows.</summary>
    public static SceneObject? Arrow => Round.guideArrow is { IsActiveInScene: true } shown ? shown : null;

    /// <summary>Opens the book from the lobby and starts the lesson with its guide button.</summary>
    public Lesson Open()
    {
        Game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/HowToBtn"));
        Game.Click(Game.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main/mainbag/guidebtn"));
        return this;
    }

    /// <summary>Makes every move that comes before the step index, and waits until the round stands at it.</summary>
    public Lesson PlayTo(int index)
    {
        int from = Round.GuideIndex;
        foreach (var (at, move) in moves.Where(move => move.At >= from && move.At < index))
        {
            Reaches(at);
            move();
        }

        return Reaches(index);
    }

    public Lesson Reaches(int index, float seconds = LongestWaitSeconds)
    {
        Game.WaitUntil(() => Round.GuideIndex == index, seconds, $"the lesson's step index {index}");
        return this;
    }

    public void EnterNextStage() => newcomer!.EnterNextStage();

    public List<int> NextChain() => newcomer!.NextChain();

    public void Dispose() => newcomer?.Dispose();
}
