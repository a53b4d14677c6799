using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// The pointer that the guided round holds up beside what to take: a chunky toy computer mouse with its buttons and lead
/// towards the item, in one paint for each kind of controller. Its buttons, wheel and side grips are parts of their own
/// so that the one to press can light up; standing up on its end, as a hand controller would, it read as a sauce bottle.
/// </summary>
static class GuideController
{
    /// <summary>It hovers this high over the point that it is placed at, clear of the plate or the tray beneath it.</summary>
    const float Hover = .06f;

    /// <summary>Larger than life, so that its lit button reads from behind the counter.</summary>
    const float Size = 1.3f;

    /// <summary>
    /// Its front is raised towards the player, who looks down at the counter at a slant and so sees its two buttons and wheel
    /// from above, as on the desk in front of them.
    /// </summary>
    const float RaisedFrontDegrees = -40;

    /// <summary>Half the shell's length and width, and its height, in metres before <see cref="Size"/>.</summary>
    const float HalfLength = .055f, HalfWidth = .034f, Height = .032f;

    /// <summary>The buttons' skin lies this far out from the shell, and the gap between them is this wide.</summary>
    const float Skin = .0012f, Gap = .004f;

    /// <summary>The buttons cover the front of the shell, from this far ahead of its middle.</summary>
    const float ButtonsFrom = .006f;

    public static Material Normal { get; } = Material.Outlined;

    /// <summary>A lit button glows, whatever light falls on it.</summary>
    public static Material Highlight { get; } = Material.Outlined with { Tint = Palette.Mustard, IsUnlit = true };

    public static SceneObject Build() => Group("RightControllerPf",
        Model(GuideHandPaths.Model1, Palette.Teal),
        Model(GuideHandPaths.Model5, Palette.Tomato).Hidden());

    /// <summary>The round turns it to face what it points at, so its front, with the buttons and the lead, lies along +z.</summary>
    static SceneObject Model(string name, Color paint) => Group(name,
            Part("Body", Merge(Shell(paint, 0).Glossy(.3f), Cable())),
            Part("Trigger", Button(left: true)),
            Part("ButtonA", Button(left: false)),
            Part("Menu", Cylinder(Palette.Iron, .0075f, .005f).Detail(2).At(y: -.0025f).Turned(z: 90)
                .At(0, Height - .002f, ButtonsFrom + .016f)),
            Part("ButtonB", Box(Palette.White, .004f, .006f, .014f, .002f).At(-HalfWidth + .004f, Height * .4f, 0)),
            Part("Grip", Merge(Flank(1), Flank(-1))))
        .Turned(x: RaisedFrontDegrees).Scaled(Size).At(y: Hover);

    /// <summary>The mouse's shell: a flattened half egg on its flat side, or a skin just outside it.</summary>
    static Shape Shell(Color color, float outward) =>
        Dome(color, HalfLength + outward, Height + outward).Detail(2).Scaled(x: (HalfWidth + outward) / (HalfLength + outward));

    /// <summary>A button: the skin over one front quarter of the shell, short of the middle line by half the gap.</summary>
    static Shape Button(bool left) => Shell(Palette.White, Skin).Glossy(.4f)
        .Without(point => MathF.Max(ButtonsFrom - point.Z, left ? point.X + Gap / 2 : Gap / 2 - point.X));

    /// <summary>The lead, out of the front and curling away towards what the mouse points at.</summary>
    static Shape Cable() => Tube(Palette.Iron, .0025f, (0, .006f, HalfLength - .004f), (0, .007f, HalfLength + .015f),
        (.012f, .004f, HalfLength + .03f), (.004f, .002f, HalfLength + .05f));

    /// <summary>A rubber grip along one flank, where the thumb or the ring finger holds it.</summary>
    static Shape Flank(int side) => Box(Palette.White, .004f, Height * .35f, .045f, .002f)
        .At(side * (HalfWidth - .002f), Height * .2f, -.008f);

    static SceneObject Part(string name, Shape shape) => Parts.Model(name, Normal, shape);
}
