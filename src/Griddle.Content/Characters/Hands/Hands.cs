using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Characters.Hands;

/// <summary>
/// The player's two on-screen hands, placed from the camera: low at the sides of the view, so that the worktop stays in sight.
/// Each root carries its clips; below it the arm, the hand node, one model per skin and the fist's hit volume.
/// </summary>
public static class Hands
{
    static readonly Vector3 RightShown = new(.19f, -.21f, .4f), RightHidden = new(.25f, -.55f, .3f);

    /// <summary>
    /// The right hand at rest lies palm up, low at the side of the view below the stove, tipped down a little and turned in:
    /// what it holds lies in its fingers in sight above it, and its back and cuff stay below the stove and left of the buttons.
    /// Lying on its side with its back to the view, it hid what it held under its palm.
    /// </summary>
    static readonly Vector3 RightShownAngles = new(8, -28, 180);

    /// <summary>How far ahead a gun at rest points at the middle of the view: about where the customers and robbers stand.</summary>
    const float GunRestAimMetres = 3.2f;
    static readonly Vector3 FistSize = new(.09f, .07f, .12f);

    /// <summary>
    /// Where a held item's grip lies, from the wrist: off the palm, where the holding fingers close. Further out along the
    /// fingers, items would float beyond their tips.
    /// </summary>
    static readonly Vector3 HoldPoint = new(0, -.035f, .085f);

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate(HandPaths.Template, Rig);

    /// <summary>
    /// Where the right arm comes from: below the view's lower right, out of sight at every window shape, so that a hand flown
    /// out over the worktop has its forearm reaching in from below at the right and not standing up the middle of the view,
    /// and the resting hand's arm runs down off the screen and not across the buttons in the corner.
    /// </summary>
    static readonly Vector3 RightShoulder = new(.2f, -.8f, .3f);

    public static SceneObject Rig()
    {
        var (rightShoulder, leftShoulder) = (Point("ShoulderR", RightShoulder), Point("ShoulderL", Mirror(RightShoulder)));
        return Group("hands", Group(HandPaths.RootParent,
            Root(isLeft: false, rightShoulder).With(Point("hold", HoldPoint)),
            Root(isLeft: true, leftShoulder),
            rightShoulder,
            leftShoulder,
            Point("RootHidePosR", RightHidden).Turned(x: 30),
            Point("RootHidePosL", Mirror(RightHidden)).Turned(x: 30),
            Point("CutPosTransR", .16f, -.24f, .46f).Turned(x: 55, y: -15, z: -80),
            Point("CutPosTransL", -.16f, -.24f, .46f).Turned(x: 55, y: 15, z: 80)));
    }

    /// <summary>
    /// A skin's model in the pose it holds a gun with, one child per skin, for the pistol's own hands; shown, they wear the
    /// player's chosen skin.
    /// </summary>
    public static SceneObject GunGrip(string name, bool isLeft, Xyz wrist)
    {
        var grip = Group(name, HandSkin.All.Select(skin => HandModel.Build(skin, isLeft, curl: 70).Hidden(skin != HandSkin.All[0])))
            .At(wrist).Turned(x: 70, z: isLeft ? 90 : 0).Scaled(.9f).Hidden();
        return grip.With(new GunHandSkinSetter { HandParentT = grip });
    }

    /// <summary>How the right hand at rest is turned from the view.</summary>
    public static Quaternion RightRestTurn => Quaternion.FromAngles(RightShownAngles);

    /// <summary>
    /// The hand that a gun at rest lies in, as the view sees it: low at the right, tipped down, turned in and rolled, as a hand
    /// lies at the side of the view. The gun shows its own hands and the hand model is hidden, so the gun keeps this pose
    /// whatever the empty hand's rest.
    /// </summary>
    static readonly Vector3 GunRestHandAt = new(.19f, -.2f, .4f), GunRestHandAngles = new(8, -12, 45);

    /// <summary>
    /// The snap pose in the resting right hand that lays a gun where it rests in the view, its barrel on the middle of the view,
    /// where the aim dot is. Turned from the barrel's line alone, it keeps the gun hand's roll, as it does once it has fired.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) GunRestInRightHand()
    {
        var gunHand = Quaternion.FromAngles(GunRestHandAngles);
        var grip = GunRestHandAt + gunHand * HoldPoint;
        var toAim = new Vector3(0, 0, GunRestAimMetres) - grip;
        var inView = gunHand * Quaternion.Between(Vector3.Forward, Quaternion.Inverse(gunHand) * toAim);
        var hand = RightRestTurn;
        return (Quaternion.Inverse(hand) * (grip - (RightShown + hand * HoldPoint)), Quaternion.Inverse(hand) * inView);
    }

    static SceneObject Root(bool isLeft, SceneObject shoulder)
    {
        string side = isLeft ? "L" : "R";
        string node = isLeft ? HandPaths.LeftHandNode : HandPaths.RightHandNode;
        var skins = Group("skins", HandSkin.All.Select(skin => HandModel.Build(skin, isLeft, shoulder: shoulder).Hidden(skin != HandSkin.All[0])))
            .With(new Animator(HandGrips.Graph));
        var fist = Point("fist", z: .07f).Tagged(Tags.Hand).OnLayer(Layers.IgnoredByVessels).Trigger(FistSize);
        var arm = Group(HandPaths.Arm, Group(node.Split('/')[0], Group(node.Split('/')[1], skins, fist)));

        var shown = isLeft ? Mirror(RightShown) : RightShown;
        return Group("RootHand" + side, Group(HandPaths.Swing, arm))
            .At(shown).Turned(RightShownAngles.X, isLeft ? -RightShownAngles.Y : RightShownAngles.Y, isLeft ? -RightShownAngles.Z : RightShownAngles.Z)
            .With(new ClipPlayer(isLeft ? HandClips.Left : HandClips.Right) { PlaysWhenEnabled = true });
    }

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    static SceneObject Hidden(this SceneObject part, bool isHidden) => isHidden ? part.Hidden() : part;
}
