using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant;

/// <summary>The places where the cooking is done, each at its spot on the worktop.</summary>
static class Stations
{
    const float StoveWidth = .36f;
    const float FryerWall = .03f;

    public static SceneObject Board()
    {
        var size = Layout.BoardSize;
        var wood = Palette.Wood.Lighter(.42f);
        var board = Merge(
            Slab(wood.Darker(.1f), size.Y, Curves.RoundedRectangle(size.X, size.Z, .05f, steps: 4)).At(y: -size.Y - .001f),
            Coats(
                Card(Palette.Wood, size.X - .045f, size.Z - .045f, .035f),
                Card(wood, size.X - .06f, size.Z - .06f, .028f).Striped(wood.Lighter(.22f), across: (1, 0, 0), .092f, .046f))
                .Scaled(z: .15f).Lying().At(y: -.001f));
        return CookView.Fitted("board", board, Layout.Board).Tagged(Tags.Board).OnLayer(Layers.Worktop).Solid(size, y: -size.Y / 2);
    }

    /// <summary>
    /// A burner let into the worktop. Its origin is the top of the grate, and its heat reaches a skillet standing there. A lit
    /// burner shows its flames and lamps only while something cooks on it, so that an idle one looks plainly off.
    /// </summary>
    public static SceneObject Stove(bool isLit)
    {
        float height = Layout.Stove.Y - Layout.WorktopHeight;
        var hob = Merge(
            Slab(Coral, .012f, Curves.RoundedRectangle(StoveWidth, StoveWidth + .06f, .05f)).At(z: .03f).Glossy(.6f),
            Cylinder(Palette.Iron, .16f, .004f).At(y: .012f),
            Cylinder(Palette.Steel, .06f, .01f).At(y: .014f).Glossy(),
            Box(Palette.Steel.Darker(.35f), .016f, .014f, .09f).Ring(6, .11f).At(y: height - .007f),
            Knob().Row(2, x: .22f).At(0, .012f, .195f),
            Lamps(Palette.Iron).At(0, .012f, .208f));
        var flames = Cone(Palette.Gold, .013f, .036f).Faded(Palette.Tomato, .008f, .05f).Detail(.6f).Turned(x: 50).Ring(18, .135f)
            .At(y: .016f) + Lamps(Palette.Mustard).At(0, .0125f, .208f);

        var stove = CookView.Fitted("stove", hob.At(y: -height), Layout.Stove)
            .OnLayer(Layers.Worktop).Solid(new(StoveWidth, height, StoveWidth), y: -height / 2)
            .With(Point("heat").Tagged(Tags.Oil).Trigger(new(.2f, .06f, .2f)));
        return isLit
            ? stove.With(CookView.FittedPart(BurnerFlames.Flames, flames.Glowing().At(y: -height), Layout.Stove).Hidden()).With(new BurnerFlames())
            : stove;
    }

    /// <summary>Only the basket's floor bears the fryer's name, as that is what food comes to rest on.</summary>
    public static SceneObject Fryer(bool isLit)
    {
        var size = Layout.FryerSize;
        float oil = Layout.FryerOilHeight - Layout.WorktopHeight;
        var wall = new Vector3(FryerWall, size.Y, size.Z);
        var end = new Vector3(size.X, size.Y, FryerWall);

        // What is set down in the fryer rests on the basket at the oil's face: on a floor under it, the fries box sank in.
        return CookView.Fitted("fryer", FryerBody(size, oil, isLit), Layout.Fryer)
            .OnLayer(Layers.Worktop).Solid(size with { Y = oil }, y: oil / 2)
            .With(
                Point("sides", y: size.Y / 2).OnLayer(Layers.Worktop)
                    .Solid(wall, x: (size.X - FryerWall) / 2).Solid(wall, x: (FryerWall - size.X) / 2)
                    .Solid(end, z: (size.Z - FryerWall) / 2).Solid(end, z: (FryerWall - size.Z) / 2),
                // Food hops in 0.1 to the trigger's right, so its right is turned to run along the longer side.
                Point("trigger", y: oil + .01f).Turned(y: -90).Trigger(new(size.Z - .04f, .16f, size.X - .04f), y: .04f)
                    .With(Point("foodLayer")).With(isLit ? [new Trigger_Pan()] : []));
    }

    /// <summary>
    /// The fryer as the kitchen store shows it: hot, with its oil aglow and bubbling, inked like the items beside it, and
    /// with none of its rules.
    /// </summary>
    public static SceneObject FryerPicture() =>
        Model("fryer", FryerBody(Layout.FryerSize, Layout.FryerOilHeight - Layout.WorktopHeight, isLit: true));

    /// <summary>
    /// The cola machine: a cup set on its drip tray fills from the tap above, and a press on the blue button drops six cubes
    /// from the ice hopper on top down the chute into the same cup. Its taps face +z.
    /// </summary>
    public static SceneObject ColaTap()
    {
        var room = Layout.ColaMachineRoom;
        const float BodyDepth = .13f, HeadHeight = .075f, Hopper = .1f, HopperWall = .01f, HopperHeight = .07f, Side = .075f,
            LidThickness = .006f;

        // Low enough on the front that the machine's head, seen from above, hides none of the ice button.
        const float ButtonHeightShare = .45f;
        float back = -room.Z / 2, front = back + BodyDepth, headY = room.Y - HeadHeight / 2, spout = room.Y - HeadHeight;
        var cupSpot = new Vector3(-Side, 0, front + .05f);
        var crown = Crown(room, new(Side, back + BodyDepth / 2), Hopper + 2 * HopperWall, HopperHeight + LidThickness);
        var body = Merge(
            Box(Palette.Tomato, room.X, room.Y, BodyDepth, .02f).At(0, room.Y / 2, back + BodyDepth / 2),
            Box(Palette.Tomato.Darker(.15f), room.X, HeadHeight, room.Z - BodyDepth, .015f).At(0, headY, front + (room.Z - BodyDepth) / 2),
            Cylinder(Palette.Steel, .011f, .025f).At(cupSpot.X, spout - .025f, cupSpot.Z).Glossy(),
            TapLever().At(cupSpot.X, spout, cupSpot.Z),
            Box(Palette.Steel, .13f, .01f, .1f, .004f).At(cupSpot.X, .005f, cupSpot.Z).Glossy(),
            Box(Palette.Glass.WithAlpha(.4f), .026f, .04f, .026f).At(cupSpot.X + .045f, spout - .02f, cupSpot.Z - .02f),
            HopperWalls(Hopper, HopperWall, HopperHeight).At(Side, room.Y, back + BodyDepth / 2),
            HopperLid(Hopper + 2 * HopperWall, LidThickness).At(Side, room.Y + HopperHeight, back + BodyDepth / 2),
            Merge(crown.Select(part => Box(Palette.Sky, part.Size.X, part.Size.Y, part.Size.Z, .004f).At(part.Middle))),
            FizzSign().At(0, headY, room.Z / 2 + .001f)).Glossy(.4f);
        var hopper = Point("ice_box", Side, room.Y, back + BodyDepth / 2).OnLayer(Layers.Worktop)
            .Solid(new(HopperWall, HopperHeight, Hopper), x: (Hopper + HopperWall) / 2, y: HopperHeight / 2)
            .Solid(new(HopperWall, HopperHeight, Hopper), x: -(Hopper + HopperWall) / 2, y: HopperHeight / 2)
            .Solid(new(Hopper, HopperHeight, HopperWall), z: (Hopper + HopperWall) / 2, y: HopperHeight / 2)
            .Solid(new(Hopper, HopperHeight, HopperWall), z: -(Hopper + HopperWall) / 2, y: HopperHeight / 2)
            .With(Point("Box", y: .02f));
        var buttonSpot = new Vector3(Side + .005f, room.Y * ButtonHeightShare, front + .02f);
        var hopperFromButton = new Vector3(Side, room.Y + HopperHeight / 2, back + BodyDepth / 2) - buttonSpot;

        // The cubes come out of the spout, just below the machine's head, straight over the cup on the tray.
        return Point("place", Layout.ColaMachine)
            .With(crown.Aggregate(CookView.FittedPart("machine", body, Layout.ColaMachine).OnLayer(Layers.Worktop)
                    .Solid(new(room.X, room.Y, BodyDepth), y: room.Y / 2, z: back + BodyDepth / 2)
                    // A cup put on the ice box lands on its lid, and one put just off it on the crown beside, both flat: on the
                    // bare walls' thin tops it tipped over.
                    .Solid(new(Hopper + 2 * HopperWall, LidThickness, Hopper + 2 * HopperWall), Side, room.Y + HopperHeight + LidThickness / 2, back + BodyDepth / 2),
                (machine, part) => machine.Solid(part.Size, part.Middle.X, part.Middle.Y, part.Middle.Z)))
            .With(Point("tap", cupSpot).OnLayer(Layers.Pour).Trigger(new(.11f, .18f, .11f), y: .09f)
                .With(Scenery("pour", Cylinder(Griddle.Content.Items.FoodPaints.Cola, .006f, spout - .05f).At(y: .03f)).Hidden())
                .With(new Trigger_ColoMashine_Ver2()))
            .With(Point("ice").With(hopper).With(new Auto_CokeIceCheck()))
            .With(Point("ice_drop", cupSpot.X, spout - .03f, cupSpot.Z))
            .With(IceButton(Point("ice_button", buttonSpot), hopperFromButton, new(Hopper + 2 * HopperWall, HopperHeight, Hopper + 2 * HopperWall)));
    }

    /// <summary>The dish under the coin can. Its walls are taller than they look, so that no coin rolls into the kitchen.</summary>
    public static SceneObject CoinDish()
    {
        const float Half = .17f;
        Vector3 wall = new(.02f, .12f, 2 * Half), end = new(2 * Half, .12f, .02f);
        var dish = Lathe(Palette.Teal, (0, -Layout.TrayFloor), (.15f, -Layout.TrayFloor), (.18f, .018f), (.165f, .018f), (.145f, 0), (0, 0))
            .Banded(Palette.Cream, .012f, 1).Glossy(.6f);
        return CookView.Fitted("coin dish", dish, Layout.CoinCan).Solid(new(2 * Half, Layout.TrayFloor, 2 * Half), y: -Layout.TrayFloor / 2)
            .Solid(wall, Half, .06f).Solid(wall, -Half, .06f).Solid(end, 0, .06f, Half).Solid(end, 0, .06f, -Half);
    }

    static Shape FryerBody(Vector3 size, float oil, bool isLit)
    {
        var fat = Color.Mix(Palette.Mustard, Palette.Wood, .35f);
        // The basket's wires lie under the oil, so they take its colour, paler, and stay thin: a dark grid reads as a waffle.
        var wires = Flat(Color.Mix(fat, Palette.Steel, .4f), Curves.Rectangle(.0028f, size.X - .05f)).Row(6, x: .048f);
        Shape Bubble(int i) => Dome(Palette.Gold.Lighter(.35f), .008f + .004f * Jitter(i)).Detail(.8f)
            .At(.12f * Jitter(i, 1), oil, .125f * Jitter(i, 2));

        return Merge(
            Box(Palette.Teal, size.X, oil - .002f, size.Z, .022f).At(y: oil / 2 - .001f),
            Trays.Rim(Palette.Steel, size.X - .03f, size.Z - .03f, .017f).At(y: oil + .004f),
            (Card(fat, size.X - .04f, size.Z - .04f, .03f) + (wires + wires.Turned(z: 90)).At(z: .0005f)).Lying()
                .Glowing(isLit ? .4f : 0).At(y: oil),
            Repeat(isLit ? 14 : 0, Bubble),
            Tube(Palette.Steel, .006f, (0, oil, size.Z / 2 - .05f), (0, size.Y + .01f, size.Z / 2 - .025f),
                (0, size.Y + .012f, size.Z / 2 + .02f)),
            Rod(Palette.Tomato, .015f, (0, size.Y + .012f, size.Z / 2 + .02f), (0, size.Y + .015f, size.Z / 2 + .09f)),
            Knob().Scaled(.8f).Turned(x: 90).Row(2, x: .2f).At(0, .034f, size.Z / 2)).Glossy(.7f);
    }

    /// <summary>
    /// The blue button that drops the ice. It stays pushed in and lit while the cubes fall, so that a press shows even when
    /// the hopper is empty. A tap on the ice box above presses it too: the box is what a player takes the ice from.
    /// </summary>
    /// <summary>
    /// A big round button that bears the ice cube it gives: small, plain and under the machine's head, it was not found by a
    /// player looking for ice.
    /// </summary>
    static SceneObject IceButton(SceneObject spot, Vector3 hopper, Vector3 hopperSize)
    {
        const float FaceOffset = -.014f, Travel = .006f, Radius = .046f, Thickness = .012f, SignScale = 2;
        var button = Cylinder(Palette.Teal, Radius, Thickness).Turned(x: 90).Glossy(.6f)
            + Torus(Palette.Cream, Radius - .002f, .003f).Turned(x: 90).At(z: Thickness)
            + IceSign().Scaled(SignScale).At(z: Thickness + .001f);
        var up = Scenery("button up", button).At(z: FaceOffset);
        var down = Scenery("button down", button.Painted(Palette.Teal.Lighter(.35f)).Glowing(.5f)).At(z: FaceOffset - Travel).Hidden();
        return spot.OnLayer(Layers.Interactable).Trigger(new(2 * Radius, 2 * Radius, .05f))
            .Trigger(hopperSize, hopper.X, hopper.Y, hopper.Z)
            .With(up, down)
            .With(new Trigger_MobileEvent(), new Trigger_ColoMashine { OnSwitch = down, OffSwitch = up });
    }

    /// <summary>An ice cube over the button that drops the ice.</summary>
    static Shape IceSign() => Coats(
        Card(Palette.Sky.Lighter(.35f), .03f, .03f, .007f).Turned(z: 12),
        Card(Palette.White, .008f, .013f, .003f).At(-.006f, .004f).Turned(z: 12));

    /// <summary>The paddle behind the spout that a cup pushes to pour.</summary>
    static Shape TapLever() =>
        Rod(Palette.Steel, .004f, (0, -.004f, -.022f), (0, -.05f, -.018f)).Glossy()
        + Sphere(Palette.Tomato, .009f).At(0, -.052f, -.018f).Glossy(.6f);

    /// <summary>
    /// The cream sign on the machine's head: a glass of cola with a wavy top and bubbles rising, so that the red box reads as
    /// the drinks machine from across the kitchen.
    /// </summary>
    static Shape FizzSign()
    {
        const float Width = .2f, Height = .056f, Depth = .004f, Reach = .088f, Floor = -.02f;
        Xy[] surface = [.. Enumerable.Range(0, 9).Select(i => new Xy(Reach * (i / 4f - 1), .011f + .004f * MathF.Sin(i * 1.9f)))];
        Xy[] cola = [.. surface, (Reach, Floor + .004f), (Reach - .005f, Floor), (.005f - Reach, Floor), (-Reach, Floor + .004f)];
        (float X, float Y, float Radius)[] bubbles =
            [(-.06f, -.004f, .006f), (-.025f, -.011f, .0045f), (.012f, 0, .0065f), (.048f, -.01f, .0045f), (.07f, .004f, .005f),
             (-.042f, .01f, .004f), (.032f, .011f, .0035f)];
        return Merge(
            Extrude(Palette.Cream, Depth, Curves.RoundedRectangle(Width, Height, .014f), .0015f).At(z: Depth / 2),
            Extrude(Griddle.Content.Items.FoodPaints.Cola, Depth, cola, .001f).At(z: Depth),
            Merge(bubbles.Select(bubble => Sphere(Palette.White, bubble.Radius, bubble.Radius, .0015f).At(bubble.X, bubble.Y, Depth * 1.6f)))
                .Glowing(.3f).Detail(.6f));
    }

    /// <summary>
    /// The top of the machine around the ice box, as high as the box's lid and in its pale blue: the box is let into it, so that
    /// the machine's top is one flat surface and reads as an ice chest. Each part is a block's size and middle.
    /// </summary>
    static (Vector3 Size, Vector3 Middle)[] Crown(Vector3 room, Xy box, float boxWidth, float height)
    {
        float left = -room.X / 2, right = room.X / 2, back = -room.Z / 2, front = room.Z / 2;
        float boxLeft = box.X - boxWidth / 2, boxRight = box.X + boxWidth / 2, boxBack = box.Y - boxWidth / 2, boxFront = box.Y + boxWidth / 2;
        (Vector3, Vector3) Block(float x0, float x1, float z0, float z1) =>
            (new(x1 - x0, height, z1 - z0), new((x0 + x1) / 2, room.Y + height / 2, (z0 + z1) / 2));
        return [.. new[]
            {
                Block(left, boxLeft, back, front), Block(boxRight, right, back, front),
                Block(boxLeft, boxRight, boxFront, front), Block(boxLeft, boxRight, back, boxBack),
            }.Where(part => part.Item1.X > 0 && part.Item1.Z > 0)];
    }

    /// <summary>A clear lid on the bin, framed in its walls' blue, so that the cubes still show through it.</summary>
    static Shape HopperLid(float width, float thickness)
    {
        const float Frame = .008f;
        var side = Box(Palette.Sky.Darker(.1f), Frame, thickness, width, .002f);
        var end = Box(Palette.Sky.Darker(.1f), width - 2 * Frame, thickness, Frame, .002f);
        float offset = (width - Frame) / 2;
        return Merge(
            Box(Palette.Glass.WithAlpha(.35f), width - 2 * Frame, thickness * .6f, width - 2 * Frame).At(y: thickness / 2),
            side.At(offset, thickness / 2), side.At(-offset, thickness / 2), end.At(0, thickness / 2, offset), end.At(0, thickness / 2, -offset));
    }

    /// <summary>An open-topped bin of pale blue walls, so that the cubes in it show from the cook's side.</summary>
    static Shape HopperWalls(float inside, float wall, float height)
    {
        var side = Box(Palette.Sky, wall, height, inside + 2 * wall, .004f);
        var end = Box(Palette.Sky, inside, height, wall, .004f);
        float offset = (inside + wall) / 2;
        return Merge(side.At(offset, height / 2), side.At(-offset, height / 2), end.At(0, height / 2, offset), end.At(0, height / 2, -offset),
            Box(Palette.Sky.Darker(.1f), inside, .004f, inside).At(y: .002f));
    }

    /// <summary>The three lamps in front of the knobs.</summary>
    static Shape Lamps(Color color) => Dome(color, .011f).Row(3, x: .04f);

    static Shape Knob() => Cylinder(Palette.Cream, .024f, .014f, top: .02f) + Box(Palette.Teal, .009f, .012f, .04f).At(y: .017f);
}
