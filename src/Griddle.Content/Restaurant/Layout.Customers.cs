namespace Griddle.Content.Restaurant;

public static partial class Layout
{
    /// <summary>The guided round's seat. It shares the place of seat 1, so that its customer is in view and in reach.</summary>
    public const int GuideSeat = 2;

    public const float SeatZ = -.1f;

    /// <summary>The height of a stool's fixed foot, and of the post on it at a stretch of 1. A cushion lies on top.</summary>
    public const float StoolFoot = .4f, StoolPost = .22f;

    /// <summary>The room that a seated customer's head has: its centre's height and its width.</summary>
    public const float SeatedHeadHeight = 1.4f, SeatedHeadWidth = .5f;

    /// <summary>
    /// How far each seat stands from the middle, in metres. A line stands straight behind its seat, and far from the middle it
    /// draws in towards the middle as it goes back, so from the cook's place those waiting show beside the seated one.
    /// </summary>
    const float SeatSpread = .9f;

    /// <summary>
    /// Where one leaving a seat turns for the door: out from the middle and back, out of the cook's aim at the next one coming
    /// up to the seat, and far enough out that the way on to the door passes those waiting behind the first two places.
    /// </summary>
    const float ExitCornerSpread = 1.8f, ExitCornerZ = -.8f;

    /// <summary>
    /// How far an order bubble's centre stands out from its seat, and its height, in metres: beside the head, with its outer
    /// edge inside a square screen's side and its lower edge over the cat's head on the counter.
    /// </summary>
    const float BubbleBesideSeat = .52f, BubbleHeight = 1.48f;

    const float ServingZ = .42f;

    /// <summary>The room that an order bubble has, in metres.</summary>
    public static Vector2 OrderBubbleSize { get; } = new(.52f, .42f);

    /// <summary>Customers walk straight from node to node. They appear and vanish behind the piers beside the door.</summary>
    public static IReadOnlyDictionary<string, Vector3> PathNodes { get; } = new Dictionary<string, Vector3>
    {
        ["create"] = Plan(1.3f, 0, -4.75f),
        ["door"] = Plan(0, 0, -3.55f),
        ["VIPPos"] = Seat(0),
        ["robber"] = Plan(0, 0, -2.2f),
        ["robber1"] = Plan(0, 0, -1),
        ["corner0"] = Plan(-SeatSpread, 0, -1.8f),
        ["corner1"] = Plan(SeatSpread, 0, -1.8f),
        ["corner2"] = Plan(SeatSpread, 0, -1.8f),
        ["corner3"] = Plan(-1.2f, 0, -1.8f),
        ["seat0"] = Seat(0),
        ["seat1"] = Seat(1),
        ["seat2"] = Seat(2),
        ["seat3"] = Seat(3),
        ["exitcorner0"] = Plan(-ExitCornerSpread, 0, ExitCornerZ),
        ["exitcorner1"] = Plan(ExitCornerSpread, 0, ExitCornerZ),
        ["exitcorner2"] = Plan(ExitCornerSpread, 0, ExitCornerZ),
        ["exitcorner3"] = Plan(-1.15f, 0, -.75f),
        ["exitdoor"] = Plan(0, 0, -2.7f),
        ["exit"] = Plan(0, 0, -4.3f),
        ["exit2"] = Plan(-1.45f, 0, -4.75f),
    };

    /// <summary>On the floor under the stool. Seat 0 is on the cook's left.</summary>
    public static Vector3 Seat(int seat) => Plan(seat == 3 ? -1.6f : SideOf(seat) * SeatSpread, 0, SeatZ);

    /// <summary>
    /// On the counter. The spare seats share the spots of the first two, so that no dish glides to an empty place.
    /// </summary>
    public static Vector3 ServingSpot(int seat) => Plan(SideOf(seat) * SeatSpread, CounterHeight, ServingZ);

    /// <summary>The centre of the seat's order bubble: beside the head, under the top bar.</summary>
    public static Vector3 OrderBubble(int seat) => Plan(SideOf(seat) * (SeatSpread + BubbleBesideSeat), BubbleHeight, .1f);

    static float SideOf(int seat) => seat is 1 or GuideSeat ? 1 : -1;
}
