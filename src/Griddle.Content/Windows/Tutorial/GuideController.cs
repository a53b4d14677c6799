namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// The hand controller that the guided round holds up beside what to take: a chunky toy remote, in one paint for each kind of
/// controller, whose buttons, trigger and grips are parts of their own so that the one to press can light up.
/// </summary>
static class GuideController
{
    /// <summary>It hovers this high over the point that it is placed at, clear of the item beside it.</summary>
    const float Hover = .03f;

    /// <summary>A little larger than life, so that its buttons read from behind the counter.</summary>
    const float Size = 1.3f;

    const float HandleTilt = 20, HeadHeight = .1f;

    /// <summary>
    /// The round turns the controller to face what it points at, from the player's side of it: turned round, its trigger faces
    /// the player, who could not see it lit on the far side.
    /// </summary>
    const float TowardTheViewer = 180;

    public static Material Normal { get; } = Material.Outlined;

    /// <summary>A lit button glows, whatever light falls on it.</summary>
    public static Material Highlight { get; } = Material.Outlined with { Tint = Palette.Mustard, IsUnlit = true };

    public static SceneObject Build() => Group("RightControllerPf",
        Model(GuideHandPaths.Model1, Palette.Teal, SquareHead),
        Model(GuideHandPaths.Model5, Palette.Tomato, RoundHead).Hidden());

    static SceneObject Model(string name, Color paint, Func<Color, Shape> head) => Group(name,
            Part("Body", Merge(
                Capsule(paint, .018f, .085f).At(y: -.04f).Turned(x: HandleTilt).At(y: HeadHeight - .01f),
                head(paint),
                Cylinder(Palette.Iron, .0035f, .008f).At(-.013f, HeadHeight + .012f, .004f),
                Dome(Palette.Iron, .0075f, .005f).At(-.013f, HeadHeight + .019f, .004f).Glossy(.5f)).Detail(2)),
            Part("ButtonA", Button(.0065f).At(.012f, HeadHeight + .013f, .014f)),
            Part("ButtonB", Button(.0065f).At(.014f, HeadHeight + .013f, -.004f)),
            Part("Menu", Button(.0042f).At(-.013f, HeadHeight + .013f, -.016f)),
            Part("Trigger", Capsule(Palette.White, .0075f, .034f).Detail(2).Turned(x: -55).At(0, HeadHeight - .022f, .03f)),
            Part("Grip", Merge(Pad(1), Pad(-1))))
        .Scaled(Size).Turned(y: TowardTheViewer).At(y: Hover);

    static Shape SquareHead(Color paint) => Box(paint, .06f, .028f, .066f, .013f).At(0, HeadHeight, .004f).Glossy(.3f);

    static Shape RoundHead(Color paint) => Sphere(paint, .032f, .016f, .035f).At(0, HeadHeight, .004f).Glossy(.3f);

    static Shape Button(float radius) => (Cylinder(Palette.White, radius, .004f) + Dome(Palette.White, radius, .0025f).At(y: .004f))
        .Detail(2).Glossy(.4f);

    /// <summary>A grip pad on one side of the handle.</summary>
    static Shape Pad(int side) => Box(Palette.White, .007f, .042f, .022f, .003f)
        .At(side * .017f, -.045f, -.002f).Turned(x: HandleTilt).At(y: HeadHeight - .01f);

    static SceneObject Part(string name, Shape shape) => Parts.Model(name, Normal, shape);
}
