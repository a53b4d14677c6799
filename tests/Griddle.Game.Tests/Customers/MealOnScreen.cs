using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// Watches a served meal on screen from its first bite to its last, against the eater's head box: how far the food's middle
/// strays up or down from the mouth, in heights of the head, and the least its longer side is of the head's width.
/// </summary>
public sealed class MealOnScreen(TestGame game, AICustomer eater, SceneObject food)
{
    /// <summary>The first bite lands this long into the meal; before it the hand is still coming up.</summary>
    const float FirstBiteSeconds = .45f;

    const float MealSeconds = 5;

    /// <summary>Food's middle from the mouth may be up to half a head: before the face, not down at the chest.</summary>
    public const float AtTheFace = .5f;

    /// <summary>The least that the food's longer side may be of the head's width, so that it still reads as the dish served.</summary>
    public const float ShareOfTheHead = .11f;

    public float Farthest { get; private set; }

    public float Smallest { get; private set; } = float.MaxValue;

    public MealOnScreen WatchUntilEaten()
    {
        float eating = 0;
        game.WaitUntil(() =>
        {
            if (!food.IsActive)
                return true;
            if (eater.MAIState == AIStateEnum.Eat)
                eating += game.FrameSeconds;
            if (eating > FirstBiteSeconds)
                Measure();
            return false;
        }, MealSeconds, "the meal to be eaten");
        return this;
    }

    public void AssertReads(string dish, bool isCup)
    {
        Assert.True(Smallest > ShareOfTheHead, $"the {dish} shrank to {Smallest:0.00} of the head's width");
        Assert.True(isCup || Farthest < AtTheFace, $"the {dish} went {Farthest:0.00} heads away from the mouth");
    }

    void Measure()
    {
        var (head, dish) = (ScreenBox(eater.tran!.Child(BodyPaths.Head)), ScreenBox(food));
        var mouth = ScreenBox(eater.tran!.Child(BodyPaths.Head + "/face/mouthO")).Middle;
        Smallest = MathF.Min(Smallest, MathF.Max(dish.Size.X, dish.Size.Y) / head.Size.X);
        Farthest = MathF.Max(Farthest, MathF.Abs(dish.Middle.Y - mouth.Y) / head.Size.Y);
    }

    /// <summary>The middle and the size of the box round the part's drawn points on the screen, in pixels.</summary>
    static (Vector2 Middle, Vector2 Size) ScreenBox(SceneObject part)
    {
        var seen = part.GetAllInChildren<MeshView>(includeInactive: true)
            .SelectMany(shown => shown.Mesh.Vertices.ToArray().Select(vertex => shown.Owner.PointToWorld(vertex.Position)))
            .Select(point => Camera.Main!.WorldToScreen(point).XY).ToList();
        var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        return ((min + max) / 2, max - min);
    }
}
