using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>The cow who explains the tutorial, on a little stage of her own with the camera that films her face.</summary>
static class TalkingCow
{
    const int FilmPixels = 512;
    const float CameraDistance = 6, OutlinePixels = 3;

    /// <summary>
    /// She is filmed larger than life, but no larger than leaves her horns inside the close camera's picture, which is centred
    /// on her neck, while she nods as she talks.
    /// </summary>
    const float CloseUp = 1.9f;

    const string TalkState = "Talk_Idle";
    const int TalkLayer = 1;

    /// <summary>She stands idle, and talks on the layer over it.</summary>
    static readonly AnimatorGraph Graph = new(
        new AnimatorLayer().State("idle", Clips.Idle),
        new AnimatorLayer("talk").State(TalkState, Clips.Talking(ExpressionType.basic)));

    public static SceneObject Build()
    {
        var film = new Texture(FilmPixels, FilmPixels);
        var camera = new Camera
        {
            Target = film,
            OrthographicSize = 1.15f,
            Far = CameraDistance * 2,
            LayerMask = 1 << Layers.Interface,
            ShadowDistance = 0,
            OutlineWidth = OutlinePixels,
            Lighting = Lighting.Afternoon with { Direction = new Vector3(.45f, -.55f, .7f).Normalized },
        };
        var cow = Characters.Rig.Build(Cattle.Plan, Graph, detail: 1).Turned(y: 200).Scaled(CloseUp).At(z: CameraDistance);
        UtilTools.SetLayerRecursively(cow, Layers.Interface);
        var lens = Group("Camera").With(camera);
        return Group("UIStrongGuideRawCamera", lens, cow).With(new UIStrongGuide_RawCharacterCam
        {
            CattelAnimator = cow.Child(BodyPaths.Model).Require<Animator>(),
            CamT = lens,
            ChatarcterNeckBoneT = cow.Child(BodyPaths.Head),
            camera = camera,
            TalkState = TalkState,
            TalkLayer = TalkLayer,
        });
    }
}
