using Griddle.Content.Restaurant;
using Griddle.Game.UILevel;

namespace Griddle.Content.Windows.Round;

/// <summary>
/// The order bubbles that hang beside the seated customers' heads, and the layer for the floating numbers. Each bubble is a
/// small canvas in the room, readable from the cook's place.
/// </summary>
static class OrderBubbles
{
    // A bubble is drawn on 1100 by 800 units, which the burger stack's drops and steps were measured against.
    const float Width = 1100, Height = 800, ListRows = 6;

    /// <summary>
    /// The patience ring hangs on the bubble's lower outer corner, away from the customer and from the round's top bar,
    /// half over the bubble's edge.
    /// </summary>
    const float RingSize = 250, RingInset = 30;

    // The ingredient list: two columns of three, each an icon over a quarter of the bubble high and its count beside it.
    const float RowWidth = 322, RowHeight = 218, ListIconSize = 208, ListGap = 8, ListLeft = 34, CountSize = 100;

    /// <summary>How much larger the rows of a list of one or two are drawn, as far as the room beside the dish allows.</summary>
    const float ShortListScale = 1.8f;
    const float MarkSize = 300, GlowSize = 1250;

    /// <summary>Two dishes stand this far either side of the middle, with the plus between them.</summary>
    const float PairX = 250;

    /// <summary>The cook looks along −z, so the bubbles turn round to be read.</summary>
    const float FacingCook = 180;

    /// <summary>With one queue line the left bubble comes this much of the way in, nearer its lone customer.</summary>
    const float OneLineShare = .85f;

    static readonly Color Green = Palette.Lettuce, Yellow = Palette.Mustard, Red = Palette.Tomato;

    public static SceneObject Build()
    {
        var bubbles = Enumerable.Range(0, UICustomer.BubbleCount).Select(Bubble).ToArray();
        var left = bubbles[0];
        var one = Pose("LeftOrderPosOne", Layout.OrderBubble(0) with { X = Layout.OrderBubble(0).X * OneLineShare });
        var two = Pose("LeftOrderPosTwo", left.LocalPosition);
        return new SceneObject("UICustomer").With(bubbles).With(new SceneObject("DamageEffect"), one, two)
            .With(new UICustomer
            {
                LeftOrderT = left,
                LeftOrderPosOne = one,
                LeftOrderPosTwo = two,
                C_Green = Green,
                C_Yellow = Yellow,
                C_Red = Red,
            });
    }

    static SceneObject Pose(string name, Vector3 position)
    {
        var pose = new SceneObject(name).At(position).Turned(y: FacingCook);
        pose.LocalScale = new Vector3(Layout.OrderBubbleSize.X / Width);
        return pose;
    }

    static SceneObject Bubble(int seat)
    {
        bool customerOnRight = seat is not (1 or Layout.GuideSeat);
        return WorldCanvas("Order" + seat, Width, Height, Layout.OrderBubbleSize.X / Width,
                Icon("OrderGlow", Icons.Glow, GlowSize).Tinted(Palette.Tomato).Hidden(),
                SpeechBubble("board", Width, Height, customerOnRight ? Align.Right : Align.Left),
                OneDish(),
                TwoDishes(),
                Holder("timer", RingSize, RingSize,
                        Icon("back", Icons.Disc, RingSize).Tinted(Palette.Cream),
                        Icon("Image", Icons.Ring, RingSize).Tuned<Image>(ring => ring.FillStyle = FillStyle.Clockwise),
                        Icon("clock", Icons.Clock, RingSize * .55f))
                    .Pin(customerOnRight ? Align.BottomLeft : Align.BottomRight, customerOnRight ? RingInset : -RingInset, RingInset))
            .At(Layout.OrderBubble(seat)).Turned(y: FacingCook);
    }

    static SceneObject OneDish() => Page("bag1",
        Icon("food", null, 520).Tuned<Image>(image => image.KeepsAspect = true),
        Holder("multiFood", 300, 300),
        Holder("list", 2 * RowWidth + ListGap, 3 * RowHeight + 2 * ListGap, [.. Enumerable.Range(0, (int)ListRows).Select(ListRow)])
            .With(new OrderListLayout(new(RowWidth, RowHeight), ListGap, ShortListScale))
            .Pivoted(Align.Left).Pin(Align.Left, ListLeft, -10),
        DoneMark("clearImage"));

    static SceneObject ListRow(int row) => Holder("row" + row, RowWidth, RowHeight,
        Icon("Image", null, ListIconSize).Tuned<Image>(image => image.KeepsAspect = true).Pin(Align.Left, ListIconSize / 2),
        OutlinedText("num", "x1", CountSize, RowWidth - ListIconSize).OnOneLine().Aligned(Align.Left).Pivoted(Align.Left)
            .Pin(Align.Left, ListIconSize - 6));

    static SceneObject TwoDishes() => Page("bag2",
        Icon("foodL", null, 380).At(-PairX),
        Icon("foodR", null, 380).At(PairX),
        Icon("plus", Icons.Plus, 120).Tinted(Palette.Mustard),
        DoneMark("clearImageL").At(-PairX),
        DoneMark("clearImageR").At(PairX)).Hidden();

    static SceneObject DoneMark(string name) => Icon(name, Icons.Tick, MarkSize)
        .With(Icon("UICustomer-fx_jinbi_glow_01", Icons.Sparkle, MarkSize * 1.6f).Tinted(Palette.Gold).With(new BurstOnEnable()))
        .Hidden();

    /// <summary>The older bubbles' window, which keeps eight of them and shows none.</summary>
    public static SceneObject Preorders() => new SceneObject("UIPreorderFood3D")
        .With(new UIPreorderFood3D { PreoderContainerTemplate = new Template("PreorderUIContainer", Preorder) });

    static SceneObject Preorder()
    {
        var one = Page("Bag1", Icon("food", null, 520).Keep(out Image single));
        var two = Page("Bag2", Icon("foodL", null, 380).At(-230).Keep(out Image left), Icon("foodR", null, 380).At(230).Keep(out Image right))
            .Hidden();
        var bubble = WorldCanvas("PreorderUIContainer", Width, Height, Layout.OrderBubbleSize.X / Width,
            SpeechBubble("board", Width, Height, Align.Bottom), one, two);
        return bubble.With(new PreorderUIContainer
        {
            thisG = bubble,
            img_SingeFood = single,
            img_DouFoodL = left,
            img_DouFoodR = right,
            Bag1 = one,
            Bag2 = two,
            FixedHeightY = Layout.OrderBubble(0).Y,
            FixedRotation = Quaternion.FromAngles(new Vector3(0, FacingCook, 0)),
        });
    }
}
