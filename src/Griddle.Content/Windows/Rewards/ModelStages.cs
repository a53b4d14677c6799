using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;

namespace Griddle.Content.Windows.Rewards;

/// <summary>
/// Little stages on which the reward windows film a customer into a picture: a lens in front and the models behind it,
/// under "ModelParent", turned a little to the viewer.
/// </summary>
static class ModelStages
{
    /// <summary>The VIP's stage, which its window loads on its own.</summary>
    public const string VipPath = UIVIPGoldClaim.ModelStagePath;

    const int FilmPixels = 512;
    const float CameraDistance = 6, OutlinePixels = 3;

    /// <summary>Half the height that the lens sees, in metres, with a customer filmed at <see cref="LifeSize"/>.</summary>
    public const float FramedHalfHeight = 2;

    /// <summary>Customers are filmed larger than life, so that one fills the picture from its feet to its ears.</summary>
    const float LifeSize = 4f;

    const float FeetBelowMiddle = 1.9f, TurnToViewer = 200;

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate(VipPath, Vip);

    /// <summary>The five kinds of VIP, in the order the gold window names them: sheep, potato, pig, chicken and cattle.</summary>
    static SceneObject Vip() => Stage("UIRawImageCamera_VIP",
        [.. new[] { Sheep.Plan, Potato.Plan, Pig.Plan, Chicken.Plan, Cattle.Plan }.Select(plan => Posing(plan, Clips.Idle).Hidden())]);

    /// <summary>A stage with its lens, whose film the window shows, and its models, framed whole.</summary>
    public static SceneObject Stage(string name, params SceneObject[] models) => Stage(name, FeetBelowMiddle, models);

    /// <summary>A stage whose lens looks at a height, in metres above the models' feet.</summary>
    public static SceneObject Stage(string name, float lookAt, params SceneObject[] models)
    {
        var camera = new Camera
        {
            Target = new Texture(FilmPixels, FilmPixels),
            OrthographicSize = FramedHalfHeight,
            Far = CameraDistance * 2,
            LayerMask = 1 << Layers.Interface,
            ShadowDistance = 0,
            OutlineWidth = OutlinePixels,
            Lighting = Lighting.Afternoon with { Direction = new Vector3(.45f, -.55f, .7f).Normalized },
        };
        var stage = Group(name, Group("Camera").With(camera).At(y: lookAt), Group("ModelParent", models).At(z: CameraDistance));
        UtilTools.SetLayerRecursively(stage, Layers.Interface);
        return stage;
    }

    /// <summary>A customer that plays its clips one after another and rests in the last, instead of walking the restaurant.</summary>
    public static SceneObject Posing(BodyPlan plan, params Clip[] clips)
    {
        var body = Characters.Rig.Build(plan, CustomerGraph.Customer, detail: 1).Turned(y: TurnToViewer).Scaled(LifeSize);
        var model = body.Child(BodyPaths.Model);
        model.Get<Animator>()?.RemoveNow();
        model.With(new ClipPlayer(clips) { PlaysWhenEnabled = true });
        return body;
    }

    /// <summary>The picture that shows a stage's film.</summary>
    public static SceneObject Picture(string name, float size) => Holder(name, size, size).With(new Image());

    public static Camera LensOf(SceneObject stage) => stage.Child("Camera").Require<Camera>();
}
