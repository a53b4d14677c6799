using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.UILevel;

/// <summary>
/// The little stage, far from the restaurant, on which a result window films one of five customers into its picture. The
/// stage's "ModelParent" holds them in the order of <see cref="CustomerDic"/>.
/// </summary>
public sealed class ResultModelStage
{
    /// <summary>Where the stage stands, so that its camera sees nothing of the restaurant.</summary>
    const float StageX = 10000;

    public static readonly CustomerType[] CustomerDic =
        [CustomerType.Sheep, CustomerType.Potato, CustomerType.Pig, CustomerType.Chicken, CustomerType.Cattle];

    public static int ModelCount => CustomerDic.Length;

    /// <summary>Made from the window's stage template, with the picture showing what its camera films.</summary>
    public ResultModelStage(string templatePath, Image picture)
    {
        worldRawImageCamera = UtilTools.CreateInstance(Assets.Require<Template>(templatePath), null, active: false);
        worldRawImageCamera.Position = worldRawImageCamera.Position with { X = StageX };
        picture.Texture = worldRawImageCamera.GetInChildren<Camera>(includeInactive: true)?.Target;
    }

    public SceneObject worldRawImageCamera { get; }

    public int modelIndex { get; private set; }

    /// <summary>The customer chosen to step out, or none when the stage has fewer models.</summary>
    public SceneObject? currentModel { get; private set; }

    /// <summary>Chooses a customer at random; the stage stands empty until it steps out.</summary>
    public void SelectRandom()
    {
        modelIndex = Rng.Range(0, ModelCount);
        var models = worldRawImageCamera.Child("ModelParent").Children;
        currentModel = modelIndex < models.Count ? models[modelIndex] : null;
        models.ForEach(model => model.IsActive = false);
        worldRawImageCamera.IsActive = true;
    }

    /// <summary>The chosen customer steps out and says how it feels.</summary>
    public void StepOut(AudioConfig.AudioType voice)
    {
        currentModel?.IsActive = true;
        AudioManager.Instance.PlayCustomerSound(CustomerDic[modelIndex], voice);
    }

    public void Destroy() => worldRawImageCamera.Destroy();
}
