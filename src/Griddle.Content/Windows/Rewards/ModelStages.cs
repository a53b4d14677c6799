using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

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

    /// <summary>
    /// At life size a jump for joy would leave the picture, so the result windows' customers hop lower, and their lens takes in
    /// the chicken's comb and the cow's horns at the top of the hop.
    /// </summary>
    const float JumpMoveScale = .3f, JumpFramedHalfHeight = 2.9f, JumpFeetBelowMiddle = 2.75f;

    /// <summary>The five kinds that the VIP and the result windows film, in the order they name them.</summary>
    static readonly BodyPlan[] FiveKinds = [Sheep.Plan, Potato.Plan, Pig.Plan, Chicken.Plan, Cattle.Plan];

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(VipPath, Vip);
        catalog.AddTemplate(UIStageSucceed.ModelStagePath, Cheering);
        catalog.AddTemplate(UIStageFail.ModelStagePath, Sighing);
    }

    /// <summary>The VIP's lens takes in every kind whole, up to the chicken's comb and the cow's horns.</summary>
    const float VipFramedHalfHeight = 2.9f, VipFeetBelowMiddle = 2.75f;

    static SceneObject Vip()
    {
        var stage = FiveKindsStage("UIRawImageCamera_VIP", Clips.Idle);
        LensOf(stage).OrthographicSize = VipFramedHalfHeight;
        stage.Child("Camera").At(y: VipFeetBelowMiddle);
        return stage;
    }

    /// <summary>A cleared stage: the customer jumps for joy, beams, and stays.</summary>
    static SceneObject Cheering() => ResultStage("UIRawImageCamera", Clips.Exultant, Clips.Satisfied, Clips.Idle);

    /// <summary>A missed stage: the customer slumps, shakes its head, and stays.</summary>
    static SceneObject Sighing() => ResultStage("UIRawImageCamera_Fail", Clips.Silent, Clips.Idle);

    /// <summary>A result window's stage, whose lens frames the tallest kind at the top of a little jump for joy.</summary>
    static SceneObject ResultStage(string name, params Clip[] clips)
    {
        var stage = FiveKindsStage(name, clips);
        foreach (var player in stage.GetAllInChildren<ClipPlayer>(includeInactive: true))
            player.MoveScale = JumpMoveScale;
        LensOf(stage).OrthographicSize = JumpFramedHalfHeight;
        stage.Child("Camera").At(y: JumpFeetBelowMiddle);
        return stage;
    }

    static SceneObject FiveKindsStage(string name, params Clip[] clips) =>
        Stage(name, [.. FiveKinds.Select(plan => Posing(plan, clips).Hidden())]);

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
