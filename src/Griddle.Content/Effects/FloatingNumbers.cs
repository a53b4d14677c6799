using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Effects;

/// <summary>
/// Numbers that pop up in the room, drift and put themselves away. The game writes into the label "effect/value".
/// </summary>
static class FloatingNumbers
{
    const float Seconds = 1.4f;

    /// <summary>Over the order bubbles.</summary>
    const int DrawOrder = 50;

    static readonly ClipProperty Opacity = ClipProperty.Of<FadeGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    static readonly Clip Rise = Drift("rise", from: 0, to: 90);
    static readonly Clip RiseAbove = Drift("rise above", from: 75, to: 165);
    static readonly Clip Sink = Drift("sink", from: 90, to: 30);

    /// <summary>
    /// Damage is placed well over the head, which for a seated customer is at the top edge of the view. A burst of hits
    /// raises one number after another over the same head, so each rises in the next of these lanes, three
    /// across and two high: two that come up one after the other stand side by side, and none rises into another.
    /// </summary>
    static readonly (float Across, float Up)[] Lanes = [(0, 0), (180, 110), (-180, 0), (0, 110), (180, 0), (-180, 110)];

    const float LaneFrom = -190, LaneTo = -100, DamageSize = 68;

    /// <summary>A number pops up a little larger than its size before it settles.</summary>
    const float PopOvershoot = 1.12f;

    static readonly Clip[] RiseFromBelow =
    [
        .. Lanes.Select((lane, i) => Drift($"rise from below {i}", from: LaneFrom + lane.Up, to: LaneTo + lane.Up, lane.Across)),
    ];

    public static SceneObject Damage()
    {
        var number = Number(new Label("<sprite=10><sprite=2><sprite=5><sprite=0>") { Sprites = EffectSprites.Digits }, DamageSize, RiseFromBelow);
        number.Require<ClipPlayer>().PlaysWhenEnabled = false;
        number.Child("effect").With(LanesReach());
        return number.With(new NextLane());
    }

    /// <summary>
    /// An empty box round every place that a damage number can rise to in its lanes. The game keeps the box on the screen, under
    /// the top bar, so that a number over a head at the edge of the view stays wholly in sight, and the lanes stay apart.
    /// </summary>
    static SceneObject LanesReach()
    {
        var size = ValueSize(DamageSize) * PopOvershoot;
        float left = Lanes.Min(lane => lane.Across) - size.X / 2, right = Lanes.Max(lane => lane.Across) + size.X / 2;
        float bottom = LaneFrom + Lanes.Min(lane => lane.Up) - size.Y / 2, top = LaneTo + Lanes.Max(lane => lane.Up) + size.Y / 2;
        var reach = Group("reach");
        reach.Rect.Size = new(right - left, top - bottom);
        return reach.At((left + right) / 2, (bottom + top) / 2);
    }

    static Vector2 ValueSize(float size) => new(size * 5, size * 1.4f);

    public static SceneObject Pay() => Number(Outlined("25", Palette.Gold), 76, Rise, icon: "Kit/Coin");

    /// <summary>It appears together with the pay, so it flies higher.</summary>
    public static SceneObject Tip() => Number(Outlined("5", Palette.Lettuce.Lighter(.2f)), 56, RiseAbove, icon: "Effect/Heart");

    public static SceneObject Loss() => Number(Outlined("-10", Palette.Tomato.Lighter(.3f)), 56, Sink, icon: "Kit/Coin");

    static Label Outlined(string sample, Color color) =>
        new(sample) { Color = color, OutlineColor = Palette.Ink, OutlineWidth = .45f };

    static Clip Drift(string name, float from, float to, float across = 0) => Clip.Once(name, Seconds)
        .Key(0, Move("value", x: across, y: from)).Key(Seconds, Move("value", x: across, y: to), Ease.OutCubic)
        .Also().Key(0, Scale("value", .2f)).Key(.25f, Rest, Ease.OutBack)
        .Also().Hold(Seconds - .35f).Key(Seconds, Set("effect", Opacity, 0));

    static SceneObject Number(Label label, float size, Clip motion, string? icon = null) => Number(label, size, [motion], icon);

    static SceneObject Number(Label label, float size, Clip[] motions, string? icon = null)
    {
        (label.FontSize, label.Wraps, label.ShrinksToFit) = (size, false, false);
        var value = Group("value").With(label);
        value.Rect.Size = ValueSize(size);
        if (icon is not null) PutIconBefore(label, icon);

        var canvas = Group("effect", value)
            .With(new Canvas(QuadSpace.WorldOverlay) { Order = DrawOrder }, new FadeGroup(), new ScreenSized());
        return Group("number", canvas)
            .With(new ClipPlayer(motions) { PlaysWhenEnabled = true }, new EffectRecycle { recycleTime = Seconds });
    }

    static void PutIconBefore(Label label, string sprite)
    {
        label.Alignment = Align.Left;
        label.Rect.Pivot = new(0, .5f);
        var icon = Point("icon").With(new Image(Assets.Load<Sprite>(sprite)));
        label.Owner.With(icon);
        icon.Rect.Size = new(label.FontSize * .9f);
        icon.At(x: -label.FontSize * .55f);
    }
}
