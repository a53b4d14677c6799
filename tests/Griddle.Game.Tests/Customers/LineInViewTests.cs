using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// A line of the widest customers, seen from the cook's place at the counter: each one waiting stands straight behind the
/// seat, its place's spacing back, and still shows beside the one in the seat on the screen, so that the line reads as a
/// line instead of as bodies inside each other.
/// </summary>
[PlaysLong]
public sealed class LineInViewTests
{
    const string Cow = "10101", Sheep = "10401", Burger = "HB_ml_1";

    /// <summary>
    /// The share of the seated body's picture that a waiting body's picture may lie over: the box of each part is measured,
    /// which is somewhat more than the part itself shows, and the boxes of wide ears and horns lie over much of the air
    /// around a head. With the seats near the middle the first one waiting lay over well over a third of a seated cow.
    /// </summary>
    const float MostCovered = .3f;

    /// <summary>In metres: the spacing of places in a line, and how near to its spot a body stands.</summary>
    const float PlaceSpacing = .85f, OnTheSpot = .05f;

    /// <summary>In metres: bodies keep off each other's footprints to within this.</summary>
    const float BodyOverlap = .02f;

    /// <summary>In pixels: the grid on which the pictures of two bodies are compared.</summary>
    const int Pixel = 2;

    [Theory]
    [InlineData(Cow, 1280, 720)]
    [InlineData(Sheep, 1280, 720)]
    [InlineData(Cow, 1024, 768)]
    [InlineData(Sheep, 1024, 768)]
    public void Those_waiting_stand_clear_of_the_seated_one(string kind, int width, int height)
    {
        using var diner = new Diner(kind, [Burger], customers: 5, screen: (width, height));
        var seated = diner.Waiter.NextWaiting();
        var closest = ClosestWalkers.Watch(diner.Game);
        diner.Game.WaitUntil(() => InLine().Count() >= 2, 40, "two in the line");
        diner.Game.Wait(4);

        var seatedPicture = Picture(seated);
        Assert.All(InLine(), waiting =>
        {
            var spot = MapManager.Instance.GetPathNode("seat" + waiting.mSeatNum)!.Position - Vector3.UnitZ * (PlaceSpacing * PlaceOf(waiting));
            Assert.True((waiting.Position - spot).Flat.Length() < OnTheSpot, $"at place {PlaceOf(waiting)} one stands at {waiting.Position}, not at {spot}");
            float covered = Covered(seatedPicture, Picture(waiting));
            Assert.True(covered <= MostCovered, $"at place {PlaceOf(waiting)} one waiting lies over {covered:P0} of the seated one");
        });
        Assert.True(closest.Apart > -BodyOverlap, $"one walked {-closest.Apart} m into another: {closest.Who}");
        var bodies = InLine().Append(seated).ToList();
        foreach (var (one, other) in bodies.SelectMany((one, i) => bodies.Skip(i + 1).Select(other => (one, other))))
        {
            float apart = (one.Position - other.Position).Flat.Length() - one.MAgent!.Radius - other.MAgent!.Radius;
            Assert.True(apart > -BodyOverlap, $"a {one.MAIState} one and a {other.MAIState} one stand {-apart} m inside each other");
        }
    }

    static IEnumerable<AICustomer> InLine() => AIManager.Instance.mAIList.OfType<AICustomer>().Where(one => one.MAIState == AIStateEnum.Queue);

    static int PlaceOf(AICustomer customer) => MapManager.Instance.GetAiQueueIndex(customer.MObject, customer.mSeatNum);

    /// <summary>The screen rectangles of the body's shown parts, each its box seen from the eye.</summary>
    static List<(Vector2 Min, Vector2 Max)> Picture(AICustomer customer) =>
    [
        .. customer.tran!.Child(BodyPaths.ModelRoot).GetAllInChildren<MeshView>().Select(part => OnScreen(part.WorldBounds)),
    ];

    static (Vector2 Min, Vector2 Max) OnScreen(Bounds box)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z))
            .Select(corner => Cook.OnScreen(corner))
            .ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The share of the seated picture's pixels that the other picture lies over too.</summary>
    static float Covered(List<(Vector2 Min, Vector2 Max)> seated, List<(Vector2 Min, Vector2 Max)> other)
    {
        var min = seated.Select(part => part.Min).Aggregate(Vector2.Min);
        var max = seated.Select(part => part.Max).Aggregate(Vector2.Max);
        int shown = 0, covered = 0;
        for (float y = min.Y; y <= max.Y; y += Pixel)
        {
            for (float x = min.X; x <= max.X; x += Pixel)
            {
                var point = new Vector2(x, y);
                if (!seated.Any(part => Holds(part, point)))
                    continue;
                shown++;
                if (other.Any(part => Holds(part, point)))
                    covered++;
            }
        }

        return shown == 0 ? 0 : (float)covered / shown;
    }

    static bool Holds((Vector2 Min, Vector2 Max) part, Vector2 point) =>
        point.X >= part.Min.X && point.X <= part.Max.X && point.Y >= part.Min.Y && point.Y <= part.Max.Y;
}
