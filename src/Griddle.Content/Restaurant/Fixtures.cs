using Griddle.Content.Restaurant.Room;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby.MenuWall;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant;

/// <summary>The smaller pieces of the room that the rules move, show or listen to.</summary>
static class Fixtures
{
    /// <summary>
    /// The moving half of a stool, whose post is stretched to suit whoever sits on it. Its foot is part of the room.
    /// </summary>
    public static SceneObject Stool(int seat)
    {
        var post = Cylinder(Palette.Steel, .025f, Layout.StoolPost).Detail(.6f);
        var stool = Group("stool")
            .WithAt(MapPaths.ChairPost, Model("post", Shadowless, post).At(y: Layout.StoolFoot))
            .WithAt(MapPaths.ChairPostTop, Point("top", y: Layout.StoolPost))
            .WithAt(MapPaths.ChairCushion,
                Model("cushion", Shadowless, DiningRoom.Cushion()).At(y: Layout.StoolFoot + Layout.StoolPost))
            .At(Layout.Seat(seat));
        return seat == Layout.GuideSeat ? stool.Hidden() : stool;
    }

    /// <summary>
    /// The dial that calls customers in faster. Its face looks along -z. The needle leans left, to the red "Non-stop", while
    /// the bell rings, and right, to the green "One by one", while it is off; the left switch asks to ring it. It is built as
    /// the bell first is, ringing, so that before anything has switched the bell the dial does not say the opposite.
    /// </summary>
    public static SceneObject BellStand()
    {
        const float RingingNeedleDegrees = 45, PressedButtonZ = -.03649076f;
        static SceneObject Button(Color color, float x) =>
            Scenery("button", Cylinder(color, .045f, .025f).Detail(.7f).Turned(x: -90).Glossy()).At(x, -.1365656f, PressedButtonZ);

        var face = Coats(
            Card(Palette.Cream, .36f, .36f, .04f),
            Flat(Coral, [(0, 0), .. Curves.Arc((0, 0), .14f, 10, 88)])
                + Flat(Palette.Lettuce, [(0, 0), .. Curves.Arc((0, 0), .14f, 92, 170)]));
        return Scenery("stand",
                Box(Palette.Teal, .42f, .44f, .05f, .022f),
                Box(Palette.Teal.Darker(.15f), .3f, .03f, .16f).At(y: -.205f, z: .03f),
                face.At(z: .024f).Turned(y: 180),
                (Dome(Palette.Gold, .06f) + Capsule(Palette.Steel, .01f, .04f).At(y: .065f)).Glossy().At(y: .22f))
            .WithAt(MapPaths.BellPointer,
                Scenery("needle", Rod(Palette.Ink, .016f, (0, 0, 0), (0, .115f, 0), endRadius: .005f)).At(z: -.04f).Turned(z: RingingNeedleDegrees))
            .WithAt(MapPaths.BellRegularButton, Button(Palette.Lettuce, .1222488f))
            .WithAt(MapPaths.BellSingleButton, Button(Palette.Tomato, -.1223798f))
            .With(BellSwitches())
            .Posed(Layout.BellStand);
    }

    /// <summary>The words on the dial's face and the two switches that ask about the bell, over the buttons they name.</summary>
    static SceneObject BellSwitches()
    {
        // The dial is read from an arm's length away: its words are as large as its face allows, and a switch's word, which is
        // wider than its button, leans in towards the middle so that it ends inside the face's edge.
        const float MetresPerUnit = .001f, FaceUnits = 360, ButtonUnits = 110, ButtonX = 122.3f, ButtonY = -125, WordUnits = 44,
            EdgeUnits = 14, MiddleGapUnits = 12, SwitchWordUnits = FaceUnits / 2 - EdgeUnits - MiddleGapUnits / 2,
            SwitchWordInwards = ButtonX - (FaceUnits / 2 - EdgeUnits - SwitchWordUnits / 2);
        // Two lines between the button and the dial, so that a long word such as "One by one" breaks instead of shrinking away.
        const float SwitchWordSize = 36, SwitchWordLines = 2.2f, SwitchWordAboveButton = 95;
        static SceneObject Switch(string name, string word, string text, float x) =>
            Holder(name, ButtonUnits, ButtonUnits,
                    Text(word, text, SwitchWordSize, SwitchWordUnits, SwitchWordLines * SwitchWordSize)
                        .At(-Math.Sign(x) * SwitchWordInwards, SwitchWordAboveButton))
                .With(new Button()).At(x, ButtonY);

        return WorldCanvas("UIBell", FaceUnits, FaceUnits, MetresPerUnit,
                Text("text3", "^uibell_title", WordUnits, FaceUnits - 2 * EdgeUnits).At(y: FaceUnits / 2 - 30),
                Switch("single", "btn1", "^uibell_regular", -ButtonX),
                Switch("regular", "btn2", "^uibell_single", ButtonX))
            .At(z: -.06f)
            .With(new UIBell());
    }

    /// <summary>A sign on the kitchen's right wall that answers a tap.</summary>
    public static SceneObject WallSign(Shape sign, float z, float y)
    {
        var bounds = sign.ToMesh().Bounds;
        return Model("sign", Shadowless, sign.Scaled(x: -1)).At(Layout.Plan(Layout.RightWall, y, z)).Turned(y: 90)
            .OnLayer(Layers.Interactable).Trigger(bounds.Size);
    }

    /// <summary>Lets a tap on the sign reach what it does.</summary>
    public static SceneObject Tappable(this SceneObject sign, MenuWallSign action) => sign.With(new Trigger_MobileEvent(), action);

    public static SceneObject CatStage() => CookView.Fitted("stage",
        Lathe(Palette.Mustard, Curves.Smooth((0, -.05f), (.16f, -.048f), (.195f, -.02f), (.16f, .004f), (0, 0))).Wedged(Palette.Cream, 8)
            .Detail(.8f), Layout.Cat);

    /// <summary>
    /// An egg cup with the display grenade in it. A click on it, as on rubbish, hands the cook a real grenade made on the spot.
    /// </summary>
    public static SceneObject GrenadeCup() => Scenery("cup",
            Lathe(Coral, (.04f, -.02f), (.02f, -.006f), (.048f, .012f), (.052f, .03f), (.045f, .03f), (.025f, .002f), (0, 0))
                .Glossy()
            + Griddle.Content.Items.Weapons.GrenadeShape().At(y: .008f))
        .At(Layout.Grenade).OnLayer(Layers.Rubbish).Solid(new(.09f, .11f, .09f), y: .045f);

    /// <summary>Marks a serving spot. Its dial is kept up to date but hidden, as the order bubble shows the same ring.</summary>
    public static SceneObject SeatTimer()
    {
        const float MetresPerUnit = .001f;
        return Group("timer",
                Icon(MapPaths.TimerFill, Icons.Ring, 260).Tuned<Image>(image => image.FillStyle = FillStyle.Clockwise)
                    .Scaled(MetresPerUnit).Hidden(),
                Text(MapPaths.TimerLabel, "", 90, 200).Scaled(MetresPerUnit).Hidden())
            .With(new Canvas(QuadSpace.World));
    }

    /// <summary>A ring of light on a serving spot.</summary>
    public static SceneObject Highlight() => Scenery("ring", Torus(Palette.Gold, .15f, .012f).Glowing()).At(y: .012f).Hidden();

    public static SceneObject Posed(this SceneObject part, Layout.Pose pose) =>
        part.At(pose.Position).Turned(pose.Angles.X, pose.Angles.Y, pose.Angles.Z);
}
